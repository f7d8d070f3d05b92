using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The icon of a currency on a window: the play screen atlas's sprite of it, or nothing.</summary>
internal static class MoneyIcon
{
    /// <summary>Makes <paramref name="node"/> an icon of the size its template gives.</summary>
    public static void Build(UiNode node) => node.With<SpriteFromAssetBundle>(s => s.PixelPerfect = false);

    /// <summary>Loads the icon of <paramref name="type"/>; a currency without one hides the icon.</summary>
    public static void Show(SpriteFromAssetBundle? icon, MoneyType type)
    {
        if (icon is null) return;
        ZyGlobal.GetMoneyDisplayImage(type, out var bundleDir, out var atlasName, out var spriteName);
        (icon.BundleDir, icon.AtlasName, icon.SpriteName) = (bundleDir, atlasName, spriteName);
        if (bundleDir.Length == 0)
        {
            icon.ClearSprite();
            icon.GameObject.SetActive(false);
            return;
        }
        icon.GameObject.SetActive(true);
        icon.Load();
    }
}
