using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.PlayZones;

/// <summary>The mini chat box and the chat window of the play screen and what their buttons and links do.</summary>
public sealed partial class PlayZone
{
    /// <summary>Makes the mini chat box on the main root (afresh) and binds it.</summary>
    private void InitChatBoxMini()
    {
        Windows.UIChatBoxMini.Close();
        Windows.UIChatBoxMini.Open(bind: box =>
        {
            box.OpenChatBox = ShowUIChat;
            box.SendChat = static chat => GameInstance.Game.SpriteSendChat(chat);
            box.SendVoiceChat = (text, channel, data) =>
            {
                if (UIChatBoxMini.VoiceRefusal(channel) is { } refusal)
                {
                    ZyGlobal.AddNotification(refusal);
                    return;
                }
                VoiceChatManager.Instance?.SendVoiceChat(text, channel, data);
            };
            box.GoTo = ChatGoTo;
        });
    }

    private void BindUIChat(UIChat chat)
    {
        chat.SendChat = static line => GameInstance.Game.SpriteSendChat(line);
        chat.SendVoiceChat = static (target, channel, data) => VoiceChatManager.Instance?.SendVoiceChat(target, channel, data);
        chat.GoTo = ChatGoTo;
    }

    /// <summary>
    /// Walks to a place a chat line links to, at most once every <see cref="RefreshClickMoveAfterTicks"/> ms so a
    /// double tap does not restart the walk; a clock set back counts as time passed.
    /// </summary>
    public void ChatGoTo(int mapCode, int x, int y)
    {
        long now = ZyGlobal.GetCurrentTimeMilis();
        long since = now - LastClickMoveTicks;
        if (since >= 0 && since < RefreshClickMoveAfterTicks) return;
        LastClickMoveTicks = now;
        ZyGlobal.QuestAutoFindPath(mapCode, x, y, null);
    }
}
