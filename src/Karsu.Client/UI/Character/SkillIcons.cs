using Karsu.Client.Config;
using Karsu.Client.Factory;

namespace Karsu.Client.UI.Character;

/// <summary>The one way the skill windows put a skill's picture on an icon.</summary>
public static class SkillIcons
{
    public static void Show(SpriteFromAssetBundle? icon, SkillDataEx skill)
    {
        if (icon is null) return;
        (icon.BundleDir, icon.AtlasName, icon.SpriteName) = (skill.IconBundleDir, skill.IconAtlasName, skill.Icon);
        icon.Load();
    }
}
