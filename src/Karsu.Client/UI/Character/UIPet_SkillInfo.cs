using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>One skill of a pet: its icon; a tap shows the skill at the row's level.</summary>
public sealed class UIPet_SkillInfo : Behaviour
{
    public const float RowSize = 56;

    public SpriteFromAssetBundle? UIImage_Icon { get; set; }

    public int SkillID { get; private set; } = -1;

    public int SkillLevel { get; private set; }

    /// <summary>True hides the icon of a skill the skill table lacks (the study window) instead of trying to load it.</summary>
    public bool HideUnknownIcon { get; set; }

    public bool IsIconShown => UIImage_Icon is { } icon && icon.GameObject.ActiveSelf;

    public void Set(int skillID, int level)
    {
        (SkillID, SkillLevel) = (skillID, level);
        if (UIImage_Icon is not { } icon) return;
        if (Loader.Skills.TryGetValue(skillID, out var skill))
        {
            icon.GameObject.SetActive(true);
            SkillIcons.Show(icon, skill);
        }
        else icon.GameObject.SetActive(!HideUnknownIcon);
    }

    protected override void Awake()
    {
        if (GetComponent<Button>() is { } button) button.Clicked += ShowInfo;
    }

    public void ShowInfo()
    {
        if (Loader.Skills.TryGetValue(SkillID, out var skill)) ZyGlobal.ShowSkillItemInfo(skill, SkillLevel, SkillLevel);
    }

    /// <summary>The hidden row template of a skill list.</summary>
    internal static void Template(UiNode list) =>
        list.RowTemplate<UIPet_SkillInfo>("UIPet_SkillInfo", row =>
        {
            row.Size(RowSize, RowSize).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
            row.Picture("UIImage_Icon", null, i => i.Stretch(4, 4, 4, 4).With<SpriteFromAssetBundle>(s => (s.PixelPerfect, s.Decoration) = (false, true)));
        });
}
