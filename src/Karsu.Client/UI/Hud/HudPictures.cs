using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The notice pictures of the play screen: the streak digits, the notice buttons' icons and the faction avatars.</summary>
public static class HudPictures
{
    public const string BundleDir = "Game/MainUI/Notice.bundle";
    public const string AtlasName = "Notice";

    /// <summary>The avatar of a faction, as the team and request rows show it.</summary>
    public const string FactionAvatarPrefix = "icon_zd_";

    public const string DigitPrefix = "number_";

    /// <summary>The notice buttons' icons, by button.</summary>
    public static readonly IReadOnlyList<string> NoticeIcons =
        ["notice_team", "notice_askteam", "notice_guild", "notice_mail", "notice_friend", "notice_rps", "notice_exchange"];

    /// <summary>A picture on the node, loaded from the notice atlas each time it is shown.</summary>
    public static UiNode Picture(UiNode node, string spriteName)
    {
        node.With<Image>(i => i.RaycastTarget = false);
        node.With<SpriteFromAssetBundle>(p =>
        {
            p.BundleDir = BundleDir;
            p.AtlasName = AtlasName;
            p.SpriteName = spriteName;
            p.PixelPerfect = false;
        });
        return node;
    }

    /// <summary>Shows the faction's avatar on a picture made by <see cref="Picture"/>.</summary>
    public static void ShowFactionAvatar(Component? picture, int factionID)
    {
        if (picture?.GetComponent<SpriteFromAssetBundle>() is not { } sprite) return;
        sprite.SpriteName = FactionAvatarPrefix + factionID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (picture.IsAlive && picture.GameObject.ActiveInHierarchy) sprite.Load();
    }
}
