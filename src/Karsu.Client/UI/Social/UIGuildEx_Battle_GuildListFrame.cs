/*
 * Lists guild names in a popup, one row per name. Show wires the frame, makes it visible and
 * assigns Data, whose setter throws away the old rows and adds new ones from the hidden template.
 * The row class at the end only puts its name into a label, and Build creates the popup together
 * with that template.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>The names of the guilds registered for the war.</summary>
public sealed class UIGuildEx_Battle_GuildListFrame : Behaviour
{
    private List<string>? _data;
    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public UIGuildEx_Battle_GuildListFrame_GuildInfo? UI_GuildInfoTemplate { get; set; }

    public List<string>? Data
    {
        get => _data;
        set
        {
            _data = value;
            Wire();
            // Old rows are cleared first, so setting Data twice replaces the list instead of
            // appending to it. A null list leaves it empty.
            GuildParts.ClearRows(UI_GuildInfoTemplate);
            foreach (string name in value ?? [])
            {
                // Without a new row there is nowhere to put this name or the ones after it, so the
                // loop ends.
                if (GuildParts.AddRow(UI_GuildInfoTemplate) is not { } row) break;
                row.Data = name;
            }
            HudParts.MarkLayout(UI_GuildInfoTemplate);
        }
    }

    public IEnumerable<UIGuildEx_Battle_GuildListFrame_GuildInfo> Rows => GuildParts.Rows(UI_GuildInfoTemplate);

    public void Show(List<string> guilds)
    {
        Wire();
        GameObject.SetActive(true);
        Data = guilds;
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        // Awake, Show and the Data setter can all arrive here; the flag keeps the close handler
        // from being bound twice.
        _wired = true;
        GuildParts.On(UIButton_Close, () => GameObject.SetActive(false));
        // The template is only a pattern for rows and must not appear as an entry itself.
        UI_GuildInfoTemplate?.GameObject.SetActive(false);
    }

    internal static void Build(UiNode window) =>
        GuildRowParts.Popup<UIGuildEx_Battle_GuildListFrame>(window, "UIFrame_GuildList", "Bang hội đăng ký", 320, 400, f =>
        {
            f.VerticalStack("UIList_Guilds", 4, default, list =>
            {
                list.Anchor(0.5f, 0).At(0, 48).Size(290, 340);
                list.RowTemplate<UIGuildEx_Battle_GuildListFrame_GuildInfo>("UI_GuildInfoTemplate", row =>
                {
                    row.Size(290, 32).With<Image>(i => i.Color = UiBlocks.RowColor);
                    row.Label("UIText_Name", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(8, 0).Size(270, 32));
                });
            });
        });
}

/// <summary>One registered guild's name.</summary>
public sealed class UIGuildEx_Battle_GuildListFrame_GuildInfo : Behaviour
{
    private string? _data;

    public Label? UIText_Name { get; set; }

    public string? Data
    {
        get => _data;
        set
        {
            _data = value;
            HudParts.SetText(UIText_Name, value);
        }
    }
}
