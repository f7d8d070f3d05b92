using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.UI.Character;

/// <summary>The figure behind a role's equipment: a man's or a woman's, from the role windows' atlas.</summary>
public static class RoleSexFigure
{
    /// <summary>The atlas's bundle, relative to the window sprite root, and its name.</summary>
    public const string BundleDir = "RoleInfo/RoleInfo.bundle";
    public const string AtlasName = "RoleInfo";

    public const string Man = "bg-man";
    public const string Woman = "bg-woman";

    /// <summary>The figure's sprite name for a role of that sex: any sex but 0 is a woman's.</summary>
    public static string SpriteOf(int roleSex) => roleSex != 0 ? Woman : Man;

    /// <summary>Shows the figure of that sex on the picture; where there is no window sprite cache it only names it.</summary>
    public static void Show(SpriteFromAssetBundle? picture, int roleSex)
    {
        if (picture is null) return;
        (picture.BundleDir, picture.AtlasName, picture.SpriteName) = (BundleDir, AtlasName, SpriteOf(roleSex));
        if (picture.IsActiveAndEnabled && UIResourceManager.Instance is not null) picture.Load();
    }
}
