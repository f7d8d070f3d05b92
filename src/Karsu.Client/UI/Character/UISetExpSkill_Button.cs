/*
 * Holds the parts of one skill row, which UISetExpSkill.Rebuild fills through Set and marks
 * through IsCurrent. The mark has no field of its own: it is the active state of UIImage_Current,
 * so without that object IsCurrent reads false.
 */
using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>One skill of the experience-skill list: icon, name, level, experience, and the mark of the skill earning it.</summary>
public sealed class UISetExpSkill_Button : Behaviour
{
    public SpriteFromAssetBundle? UIImage_Icon { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_Exp { get; set; }
    public GameObject? UIImage_Current { get; set; }

    public int SkillID { get; private set; } = -1;

    public Action? Click { get; set; }

    public bool IsCurrent
    {
        get => UIImage_Current is { ActiveSelf: true };
        set => UIImage_Current?.SetActive(value);
    }

    public void Set(int skillID, SkillDataEx? skill, string level, string exp)
    {
        SkillID = skillID;
        Write(UIText_Name, skill?.Name ?? "");
        Write(UIText_Level, level);
        Write(UIText_Exp, exp);
        // Without a skill record the icon is left as it was, while the name is blanked.
        if (skill is not null) SkillIcons.Show(UIImage_Icon, skill);
    }

    protected override void Awake()
    {
        // Rebuild assigns Click after the copy exists, so the handler reads it at the press.
        if (GetComponent<Button>() is { } button) button.Clicked += () => Click?.Invoke();
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
