/*
 * Builds the HUD notice pieces for tests, one method to a piece and all alike: register the
 * piece's template, then load it by its TemplateName. Registering has to come first, since the
 * load looks the template up by name. Nothing is parented here, so a test that needs a piece on a
 * canvas must place it itself.
 */
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Hud;
using Karsu.Engine.UI;

namespace Karsu.Client.Tests.Hud;

/// <summary>The HUD notice pieces as their templates build them, not placed on any canvas.</summary>
internal static class HudNoticeTemplates
{
    /// <summary>
    /// Registration is repeated on each call, so callers need no setup and may ask for pieces in
    /// any order. The load result is not checked for null, so a failed load shows up at the
    /// caller's first use.
    /// </summary>
    public static UIMiniTaskAndTeamFrame TaskFrame()
    {
        UIMiniTaskAndTeamFrame.RegisterTemplate();
        return UiTemplates.Load<UIMiniTaskAndTeamFrame>(UIMiniTaskAndTeamFrame.TemplateName)!;
    }

    public static UIEventBroadboardMini Board()
    {
        UIEventBroadboardMini.RegisterTemplate();
        return UiTemplates.Load<UIEventBroadboardMini>(UIEventBroadboardMini.TemplateName)!;
    }

    public static UIStreakKillNotification Streak()
    {
        UIStreakKillNotification.RegisterTemplate();
        return UiTemplates.Load<UIStreakKillNotification>(UIStreakKillNotification.TemplateName)!;
    }

    public static UINotify Notify()
    {
        UINotify.RegisterTemplate();
        return UiTemplates.Load<UINotify>(UINotify.TemplateName)!;
    }

    public static UICargoCarriageTaskInfo Cargo()
    {
        UICargoCarriageTaskInfo.RegisterTemplate();
        return UiTemplates.Load<UICargoCarriageTaskInfo>(UICargoCarriageTaskInfo.TemplateName)!;
    }

    public static UINearPlayers Enemies()
    {
        UINearPlayers.RegisterTemplate();
        return UiTemplates.Load<UINearPlayers>(UINearPlayers.TemplateName)!;
    }

    public static UISpecialChatBox SpecialChat()
    {
        UISpecialChatBox.RegisterTemplate();
        return UiTemplates.Load<UISpecialChatBox>(UISpecialChatBox.TemplateName)!;
    }

    public static UISelectItem SelectItem()
    {
        UISelectItem.RegisterTemplate();
        return UiTemplates.Load<UISelectItem>(UISelectItem.TemplateName)!;
    }
}
