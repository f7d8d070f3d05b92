/*
 * Shows one skill in a chooser row and forwards presses on the row to the Click handler that
 * Refresh assigns.
 */
using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>One skill of the quick-key chooser: its icon and name.</summary>
public sealed class UISkillQuickKeyChooser_Item : Behaviour
{
    public SpriteFromAssetBundle? UIImage_Icon { get; set; }
    public Label? UIText_Name { get; set; }

    public int SkillID { get; private set; } = -1;

    public Action? Click { get; set; }

    public string SkillName => UIText_Name?.Text ?? "";

    public void Set(SkillDataEx skill)
    {
        // Refresh compares this id with later skills to keep a skill from being listed twice.
        SkillID = skill.ID;
        if (UIText_Name is not null) UIText_Name.Text = skill.Name;
        SkillIcons.Show(UIImage_Icon, skill);
    }

    protected override void Awake()
    {
        // Looks Click up on each press, since Refresh sets it only after activating the copy.
        if (GetComponent<Button>() is { } button) button.Clicked += () => Click?.Invoke();
    }
}
