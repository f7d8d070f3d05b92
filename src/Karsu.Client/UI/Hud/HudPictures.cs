using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// Pictures of the play screen named in its templates: the notice atlas's streak digits, notice buttons' icons and
/// faction avatars, and the main atlas's icons of the chat, radar, quick slots and NPC shortcut.
/// </summary>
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
    public static UiNode Picture(UiNode node, string spriteName) => Named(node, BundleDir, AtlasName, spriteName);

    /// <summary>
    /// An icon of the play screen's own atlas on the node, loaded each time it is shown and drawn in its own
    /// colours; until it loads, the node draws nothing.
    /// </summary>
    public static UiNode MainPicture(UiNode node, string spriteName)
    {
        node.With<Image>(i => (i.Color, i.Enabled) = (Color.White, false));
        Named(node, UISkillBar.MainBundleDir, UISkillBar.MainAtlasName, spriteName);
        return node.With<SpriteFromAssetBundle>(p => p.Decoration = true);
    }

    private static UiNode Named(UiNode node, string bundleDir, string atlasName, string spriteName)
    {
        node.With<Image>(i => i.RaycastTarget = false);
        node.With<SpriteFromAssetBundle>(p =>
        {
            p.BundleDir = bundleDir;
            p.AtlasName = atlasName;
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
