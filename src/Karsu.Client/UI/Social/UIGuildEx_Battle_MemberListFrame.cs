/*
 * Offers a list of members in a popup and reports the one chosen. Show makes the frame visible and
 * sets Data, which makes Refresh build one row per member from the hidden template. A click
 * travels from the row's button to the row's Select, then to the frame's Select with that member,
 * after which the frame hides. The frame does no filtering, so the caller passes only members that
 * may be picked.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The members that may still be picked for the war; choosing one hides the frame.</summary>
public sealed class UIGuildEx_Battle_MemberListFrame : Behaviour
{
    private List<MemberRegister>? _data;
    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public UIGuildEx_Battle_MemberListFrame_MemberInfo? UI_MemberInfoTemplate { get; set; }

    /// <summary>
    /// Read when a row is clicked, so the owner can replace it between openings without rebuilding
    /// the rows.
    /// </summary>
    public Action<MemberRegister>? Select { get; set; }

    public List<MemberRegister>? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public IEnumerable<UIGuildEx_Battle_MemberListFrame_MemberInfo> Rows => GuildParts.Rows(UI_MemberInfoTemplate);

    public void Show(List<MemberRegister> members)
    {
        // Wiring comes before the rows are built because it also hides the template they are made
        // from.
        Wire();
        GameObject.SetActive(true);
        Data = members;
    }

    private void Refresh()
    {
        Wire();
        // Removing the old rows also drops their click callbacks, which hold members of the
        // previous list.
        GuildParts.ClearRows(UI_MemberInfoTemplate);
        foreach (var member in _data ?? [])
        {
            if (GuildParts.AddRow(UI_MemberInfoTemplate) is not { } row) break;
            row.Data = member;
            // The loop variable is new for each pass, so every row reports its own member and not
            // the last one.
            row.Select = () =>
            {
                Select?.Invoke(member);
                // The frame hides even when no Select is set; the choice is reported first.
                GameObject.SetActive(false);
            };
        }
        HudParts.MarkLayout(UI_MemberInfoTemplate);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // Closing only hides the frame: Select is not raised, so the owner's picks stay unchanged.
        GuildParts.On(UIButton_Close, () => GameObject.SetActive(false));
        UI_MemberInfoTemplate?.GameObject.SetActive(false);
    }

    internal static void Build(UiNode window) =>
        GuildRowParts.Popup<UIGuildEx_Battle_MemberListFrame>(window, "UIFrame_MemberList", "Chọn thành viên", 420, 400, f =>
        {
            f.VerticalStack("UIList_Members", 4, default, list =>
            {
                list.Anchor(0.5f, 0).At(0, 48).Size(390, 340);
                list.RowTemplate<UIGuildEx_Battle_MemberListFrame_MemberInfo>("UI_MemberInfoTemplate", UIGuildEx_Battle_MemberListFrame_MemberInfo.BuildRow);
            });
        });
}

/// <summary>One member that may be picked: name, level and faction.</summary>
public sealed class UIGuildEx_Battle_MemberListFrame_MemberInfo : Behaviour
{
    private MemberRegister? _data;
    private bool _wired;

    public Button? UIButton_Select { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_Faction { get; set; }

    public Action? Select { get; set; }

    public MemberRegister? Data
    {
        get => _data;
        set
        {
            // The button is bound here as well as in Awake, so a row works whichever of the two
            // comes first.
            Wire();
            _data = value;
            // Null is stored, but the labels keep the text of the member shown before.
            if (value is null) return;
            HudParts.SetText(UIText_Name, value.RoleName);
            HudParts.SetText(UIText_Level, GuildParts.Number(value.Level));
            GuildParts.ShowFaction(UIText_Faction, value.Faction);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Select, () => Select?.Invoke());
    }

    internal static void BuildRow(UiNode row)
    {
        row.Size(390, 36).With<Image>(i => i.Color = UiBlocks.RowColor);
        // The three labels end at 158, 210 and 312 of the row's 390, which leaves 78 for the
        // 70-wide button and its margin of 4.
        row.Label("UIText_Name", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(8, 0).Size(150, 36));
        row.Label("UIText_Level", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(160, 0).Size(50, 36));
        row.Label("UIText_Faction", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(212, 0).Size(100, 36));
        row.Button("UIButton_Select", "Chọn", 70, 30, b => b.Anchor(1, 0.5f).At(-4, 0));
    }
}
