using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The little writers the face panels share: a value bar with its "{0}/{1}" text, numbers, pictures.</summary>
internal static class HudFaceParts
{
    /// <summary>value / maximum on the bar (0 when the maximum is below <paramref name="least"/>), "value/maximum" in the text.</summary>
    public static void ShowBar(Slider? bar, Label? text, long value, long max, long least = 1)
    {
        bar?.SetValueWithoutNotify(max < least || max == 0 ? 0 : (float)((double)value / max));
        if (text is not null) text.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, max);
    }

    public static void ShowNumber(Label? text, int value)
    {
        if (text is not null) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public static void ShowText(Label? text, string value)
    {
        if (text is not null) text.Text = value;
    }

    /// <summary>The faction's name in its colour.</summary>
    public static void ShowFaction(Label? text, int factionID)
    {
        if (text is null) return;
        text.Text = Core.ZyGlobal.GetFactionName(factionID, out var colour);
        text.Color = colour;
    }

    /// <summary>The element's picture on the image; false when the element is not in the table.</summary>
    public static bool ShowElement(Image? image, int series, bool big)
    {
        if (!Loader.Elements.TryGetValue((Config.Enum.Elemental)series, out var element))
            return false;
        if (image is not null) image.Sprite = big ? element.BigSprite : element.NormalSprite;
        return true;
    }

    /// <summary>The avatar of the table on the picture; an unknown avatar leaves it as it was.</summary>
    public static void ShowAvatar(SpriteFromAssetBundle? picture, int avatarID)
    {
        if (picture is null || !Loader.RoleAvartas.TryGetValue(avatarID, out var avatar) || UIResourceManagerMissing()) return;
        (picture.BundleDir, picture.AtlasName, picture.SpriteName, picture.PixelPerfect) = (avatar.BundleDir, avatar.AtlasName, avatar.SpriteName, false);
        if (picture.IsActiveAndEnabled) picture.Load();
    }

    private static bool UIResourceManagerMissing() => Toolkit.UIResourceManager.Instance is null;
}
