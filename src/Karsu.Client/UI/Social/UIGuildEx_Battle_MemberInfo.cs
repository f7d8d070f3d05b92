/*
 * Switches one war slot between an add button and a name with a remove button, depending on
 * whether Data is null. It keeps no rules about picking: clicks are passed to Add and Remove, and
 * the owner answers by setting RoleID and Data.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>A war slot: an add button while empty, the member's name and a remove button once filled.</summary>
public sealed class UIGuildEx_Battle_MemberInfo : Behaviour
{
    private string? _data;
    private bool _wired;

    public Button? UIButton_Add { get; set; }
    public Label? UIText_Name { get; set; }
    public Button? UIButton_Remove { get; set; }

    /// <summary>
    /// Data does not touch this id, so the owner has to set or reset both together.
    /// </summary>
    public int RoleID { get; set; }

    public Action? Add { get; set; }
    public Action? Remove { get; set; }

    /// <summary>The member's name; none for an empty slot.</summary>
    public string? Data
    {
        get => _data;
        set
        {
            Wire();
            _data = value;
            // Only null is empty; "" counts as filled and shows the remove button beside a blank
            // name.
            bool filled = value is not null;
            HudParts.Show(UIButton_Add, !filled);
            HudParts.Show(UIText_Name, filled);
            HudParts.Show(UIButton_Remove, filled);
            HudParts.SetText(UIText_Name, value);
        }
    }

    public bool EnableEdit
    {
        set
        {
            // This changes whether the buttons respond, while Data decides which of them is
            // visible.
            GuildParts.SetInteractable(UIButton_Add, value);
            GuildParts.SetInteractable(UIButton_Remove, value);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // The callback is read at click time, so it may be assigned or replaced after wiring.
        GuildParts.On(UIButton_Add, () => Add?.Invoke());
        GuildParts.On(UIButton_Remove, () => Remove?.Invoke());
    }

    internal static void BuildRow(UiNode row)
    {
        row.Size(220, 40).With<Image>(i => i.Color = UiBlocks.RowColor);
        row.Button("UIButton_Add", "+ Thêm", 120, 32, b => b.Anchor(0.5f, 0.5f));
        row.Label("UIText_Name", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(8, 0).Size(160, 40));
        row.Button("UIButton_Remove", "X", 32, 32, b => b.Anchor(1, 0.5f).At(-4, 0));
    }
}
