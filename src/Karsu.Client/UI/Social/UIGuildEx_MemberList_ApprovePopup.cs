/*
 * Lets a player pick one guild rank from a list of toggles and hands it to Approve. Build makes
 * the popup as a hidden child of a window; setting ApprovableRanks then rebuilds the rows, and
 * each row's handler stores its rank in ChosenRank. PressAccept reads that property once its own
 * guild and rank checks pass. GuildRank.Count marks that nothing is chosen, so each rebuild with
 * ranks to offer resets to it.
 */
using static Karsu.Client.Config.Enum;
using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The rank popup of the member list: one toggle per rank the player may give, and accept.</summary>
public sealed class UIGuildEx_MemberList_ApprovePopup : Behaviour
{
    public const string PickRankText = "Hãy chọn một chức vị muốn bổ nhiệm!";

    private List<GuildRank>? _ranks;
    /// <summary>
    /// Set by the first Wire call, so the button handlers are attached once although Show, Rebuild
    /// and Awake all call it.
    /// </summary>
    private bool _wired;

    public Toggle? UIToggle_RankTemplate { get; set; }
    public Button? UIButton_Accept { get; set; }
    public Button? UIButton_Close { get; set; }

    public Action<GuildRank>? Approve { get; set; }

    /// <summary>The rank chosen; <see cref="GuildRank.Count"/> while none is.</summary>
    public GuildRank ChosenRank { get; private set; } = GuildRank.Count;

    /// <summary>The ranks offered, in order; none or an empty list hides the popup.</summary>
    public List<GuildRank>? ApprovableRanks
    {
        get => _ranks;
        set
        {
            _ranks = value;
            Rebuild();
        }
    }

    public IEnumerable<Toggle> RankToggles => GuildParts.Rows(UIToggle_RankTemplate);

    public void Show()
    {
        Wire();
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>
    /// The checks run in order and only the first that fails is notified. Approve gets the rank
    /// when all pass; the popup is not hidden here.
    /// </summary>
    public void PressAccept()
    {
        if (!GuildParts.HasGuild) GuildParts.Notify(GuildParts.NoGuildText);
        else if (!GuildParts.IsMasterOrVice) GuildParts.Notify(GuildParts.MasterOrViceOnlyText);
        else if (ChosenRank == GuildRank.Count) GuildParts.Notify(PickRankText);
        else Approve?.Invoke(ChosenRank);
    }

    private void Rebuild()
    {
        Wire();
        // The pattern matches only a list with at least one rank, so null and empty both hide the
        // popup before any row is touched.
        if (_ranks is not { Count: > 0 } ranks)
        {
            Hide();
            return;
        }
        GuildParts.ClearRows(UIToggle_RankTemplate);
        ChosenRank = GuildRank.Count;
        foreach (var rank in ranks)
        {
            if (GuildParts.AddRow(UIToggle_RankTemplate) is not { } toggle) break;
            if (toggle.GameObject.Transform.Find("Label")?.GameObject.GetComponent<Label>() is { } label) label.Text = ZyGlobal.GetGuildRankName(rank);
            // rank and toggle are new in each pass of the loop, so every handler keeps its own
            // pair.
            toggle.ValueChanged += on =>
            {
                // Switching off is ignored, so toggles going off cannot overwrite the rank just
                // chosen.
                if (!on) return;
                ChosenRank = rank;
                GuildParts.SelectOnly(toggle, RankToggles);
            };
        }
        HudParts.MarkLayout(UIToggle_RankTemplate);
        // Only an active popup preselects a rank. After a rebuild while hidden, ChosenRank stays
        // at Count until a toggle is turned on.
        if (GameObject.ActiveInHierarchy) StartTask(ChooseFirst());
    }

    // The list lays out one frame after it was filled; the first rank is chosen once it stands.
    private IEnumerator ChooseFirst()
    {
        yield return null;
        yield return null;
        // Turning the toggle on runs the handler added in Rebuild, and that handler sets
        // ChosenRank. Without rows nothing happens.
        if (RankToggles.FirstOrDefault() is { } first) first.IsOn = true;
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, Hide);
        GuildParts.On(UIButton_Accept, PressAccept);
        UIToggle_RankTemplate?.GameObject.SetActive(false);
    }

    internal static void Build(UiNode window)
    {
        var node = window.Child("UI_ApprovePopup", f =>
        {
            f.Anchor(0.5f, 0.5f).Size(300, 360).With<Image>(i => i.Color = UiBlocks.FrameColor);
            f.Label("UIText_Title", "Bổ nhiệm", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 8).Size(200, 30));
            f.Button("UIButton_Close", "X", 32, 32, b => b.Anchor(1, 0).At(-4, 4));
            f.VerticalStack("UIList_Ranks", 4, default, list =>
            {
                list.Anchor(0.5f, 0).At(0, 48).Size(260, 240);
                list.RowTemplate("UIToggle_RankTemplate", row =>
                {
                    row.Size(260, 36).With<Image>(i => i.Color = UiBlocks.RowColor);
                    var mark = row.Panel("Checkmark", UiBlocks.AccentColor with { A = 0.35f }, c => c.Stretch());
                    // The mark stretches over the whole row, so it must not catch the clicks meant
                    // for the toggle.
                    mark.Get<Image>().RaycastTarget = false;
                    row.Label("Label", "", 17, TextAnchor.MiddleCenter);
                    row.With<Toggle>(t => t.Checkmark = mark.GameObject);
                });
            });
            f.Button("UIButton_Accept", "Bổ nhiệm", 140, 40, b => b.Anchor(0.5f, 1).At(0, -12));
        });
        var popup = node.GameObject.AddComponent<UIGuildEx_MemberList_ApprovePopup>();
        // The template and button nodes carry the names of the popup's properties; rename both
        // together.
        WidgetBinder.Bind(popup, node.GameObject);
        node.Hidden();
    }
}
