/*
 * Draws one hand-skill slot and keeps the id it shows. Build makes the node with its icon and
 * label, Awake forwards button presses to Click, and SetSkill fills or empties the slot. The
 * window reads SkillID back after SetSkill, so an unknown id reaches its skills array as -1.
 */
using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>One slot of the hand-skill window: the skill's icon and name, or empty.</summary>
public sealed class UISetHandSkill_Button : Behaviour
{
    public const float Size = 64;

    public SpriteFromAssetBundle? UIImage_Icon { get; set; }
    public Label? UIText_Name { get; set; }

    public int SkillID { get; private set; } = -1;

    public Action? Click { get; set; }

    public string SkillName => UIText_Name?.Text ?? "";

    /// <summary>Shows the skill; an id the skill table lacks empties the slot.</summary>
    public void SetSkill(int skillID)
    {
        bool known = Loader.Skills.TryGetValue(skillID, out var skill);
        SkillID = known ? skillID : -1;
        if (UIText_Name is not null) UIText_Name.Text = skill?.Name ?? "";
        if (UIImage_Icon is not { } icon) return;
        // Switched off for an unknown id, so an emptied slot does not go on showing the previous
        // skill's picture.
        icon.GameObject.SetActive(known);
        if (skill is null) return;
        SkillIcons.Show(icon, skill);
    }

    protected override void Awake()
    {
        // Click is read at press time, so the window may assign or replace it after this has run.
        if (GetComponent<Button>() is { } button) button.Clicked += () => Click?.Invoke();
    }

    /// <summary>A slot named <paramref name="name"/> at (x, y), bound.</summary>
    internal static void Build(UiNode parent, string name, float x, float y) =>
        parent.Child(name, slot =>
        {
            slot.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(Size, Size).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
            slot.Picture("UIImage_Icon", null, i => i.Stretch(4, 4, 4, 4).With<SpriteFromAssetBundle>(s => (s.PixelPerfect, s.Decoration) = (false, true))).Hidden();
            slot.Label("UIText_Name", "", 13, TextAnchor.UpperCenter, build: t => t.Anchor(0.5f, 1).Pivot(0.5f, 0).Size(Size + 24, 20));
            // Bound last, once the icon and label nodes exist.
            slot.With<UISetHandSkill_Button>(b => WidgetBinder.Bind(b, b.GameObject));
        });
}
