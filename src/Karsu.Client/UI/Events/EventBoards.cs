using System.Collections;
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>What the event scoreboards share: their drawn shape, their rows and their closing by themselves.</summary>
internal static class EventBoards
{
    public const string ListName = "UI_List";
    public const string RowTemplateName = "UI_RowTemplate";
    public const float AutoCloseSeconds = 10;
    public const float WindowWidth = 820;
    public const float WindowHeight = 520;

    /// <summary>The rounds of an elimination board and the matches of each: eight, four, two, one.</summary>
    public static readonly int[] ArenasPerRound = [8, 4, 2, 1];

    /// <summary>A board: title, the summary labels in a line, the column heads, then the list and its hidden row.</summary>
    public static void Board(UiNode root, string title, string[] summaries, string[] headers, float rowHeight = 34)
    {
        var content = UiBlocks.StandardFrame(root, title, WindowWidth, WindowHeight);
        for (int i = 0; i < summaries.Length; i++)
        {
            float x = i * 260;
            content.Label(summaries[i], "", 18, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(250, 28));
        }
        float width = (WindowWidth - 24) / Math.Max(1, headers.Length);
        content.Panel("UI_Header", UiBlocks.TitleBarColor, h =>
        {
            h.Anchor(0, 0).Pivot(0, 0).At(0, 34).Size(WindowWidth - 24, 30);
            for (int i = 0; i < headers.Length; i++)
            {
                float x = i * width;
                h.Label("Header" + (i + 1).ToString(CultureInfo.InvariantCulture), headers[i], 16, TextAnchor.MiddleCenter, UiBlocks.TitleColor,
                    t => t.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(width, 30));
            }
        });
        content.VerticalStack(ListName, 2, default, list =>
        {
            list.Stretch(0, 68, 0, 0);
            list.Get<StackLayout>().StretchCross = true;
            list.RowTemplate<UIEventBoard_Row>(RowTemplateName, row =>
            {
                row.Size(0, rowHeight).With<Image>(i => i.Color = UiBlocks.RowColor);
                for (int i = 0; i < headers.Length; i++)
                {
                    float x = i * width;
                    row.Label(UIEventBoard_Row.ColumnPrefix + (i + 1).ToString(CultureInfo.InvariantCulture), "", 16, TextAnchor.MiddleCenter,
                        build: t => t.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(width, rowHeight));
                }
            });
        });
    }

    /// <summary>An elimination board: four columns of rounds, each a fixed stack of matches.</summary>
    public static void RoundBoard(UiNode root, string title)
    {
        var content = UiBlocks.StandardFrame(root, title, WindowWidth, WindowHeight);
        float width = (WindowWidth - 24) / ArenasPerRound.Length;
        for (int r = 0; r < ArenasPerRound.Length; r++)
        {
            float x = r * width;
            int arenas = ArenasPerRound[r];
            content.VerticalStack("UI_Round" + (r + 1).ToString(CultureInfo.InvariantCulture), 4, default, round =>
            {
                round.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(width - 8, WindowHeight - UiBlocks.TitleHeight - 20);
                round.Get<StackLayout>().StretchCross = true;
                for (int a = 1; a <= arenas; a++)
                {
                    round.Panel("UI_Arena" + a.ToString(CultureInfo.InvariantCulture), UiBlocks.RowColor, pair =>
                    {
                        pair.Size(0, 48);
                        pair.Label("UIText_Role1", "", 15, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0).Pivot(0, 0).Size(width - 8, 24));
                        pair.Label("UIText_Role2", "", 15, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0).Pivot(0, 0).At(0, 24).Size(width - 8, 24));
                        WidgetBinder.Bind(pair.GameObject.AddComponent<UIEventBoard_Pair>(), pair.GameObject);
                    });
                }
            });
        }
    }

    /// <summary>The matches of each round of a drawn elimination board, round 1 first.</summary>
    public static UIEventBoard_Pair[][] FindRounds(Transform root)
    {
        var rounds = new UIEventBoard_Pair[ArenasPerRound.Length][];
        for (int r = 0; r < rounds.Length; r++)
        {
            var list = WidgetBinder.FindDescendant(root, "UI_Round" + (r + 1).ToString(CultureInfo.InvariantCulture));
            rounds[r] = list is null ? [] : list.Transform.Children.Select(c => c.GameObject.GetComponent<UIEventBoard_Pair>()).OfType<UIEventBoard_Pair>().ToArray();
        }
        return rounds;
    }

    /// <summary>Empties every match, then fills the one of each entry's round at its arena (from 1); other entries are skipped.</summary>
    public static void FillRounds(UIEventBoard_Pair[][] rounds, IEnumerable<(int Round, int Arena, string? Player1, string? Player2)> entries)
    {
        foreach (var round in rounds)
            foreach (var pair in round) pair.Set("", "");
        foreach (var (round, arena, p1, p2) in entries)
        {
            if (round < 1 || round > rounds.Length || arena < 1 || arena > rounds[round - 1].Length) continue;
            rounds[round - 1][arena - 1].Set(p1, p2);
        }
    }

    /// <summary>The hidden row template of a board; its parent is the list.</summary>
    public static UIEventBoard_Row? FindTemplate(Transform root) =>
        WidgetBinder.FindDescendant(root, RowTemplateName)?.GetComponent<UIEventBoard_Row>();

    /// <summary>Destroys the old rows and makes one per item, in order; the layout follows one frame later.</summary>
    public static void Fill<T>(Behaviour host, UIEventBoard_Row? template, List<UIEventBoard_Row> rows, IEnumerable<T> items, Func<T, string[]> columns)
    {
        EventWindowLayout.Clear(rows);
        foreach (var item in items)
        {
            if (EventWindowLayout.NewRow(template) is not { } row) continue;
            row.Data = item;
            row.Columns = columns(item);
            rows.Add(row);
        }
        EventWindowLayout.RebuildLater(host, template?.Transform.Parent);
    }

    /// <summary>Raises the window's close callback after ten seconds (the player was told when it opened).</summary>
    public static void StartAutoClose(Behaviour host, Func<Action?> close) => host.StartTask(CloseLater(close));

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Faction(int factionID) => ZyGlobal.GetFactionName(factionID, out _);

    public static void SetText(Label? label, string? text)
    {
        if (label is not null) label.Text = text ?? "";
    }

    public static void HookClose(Button? button, Func<Action?> close) => LeastWindow.HookClose(button, close);

    private static IEnumerator CloseLater(Func<Action?> close)
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        close()?.Invoke();
    }
}
