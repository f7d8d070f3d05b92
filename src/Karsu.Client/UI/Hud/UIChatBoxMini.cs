using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Social;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The small chat box of the play screen: the latest lines of every channel, a one-line input with its send
/// channel, stickers, the leader's location and guild voice messages, and the way to the full chat window.
/// </summary>
public sealed partial class UIChatBoxMini : Behaviour
{
    public const int MaxLines = 50;
    public const int InputCharacterLimit = 100;
    /// <summary>The blacklist's kind of friend entry.</summary>
    public const int BlacklistFriendType = 2;

    public const string TextEmptyMessage = "Hãy nhập vào nội dung chat.";
    public const string TextNoPrivateTarget = "Không có tên người chơi cần gửi tin mật!";
    public const string TextNoCurrentMap = "Không tìm thấy bản đồ hiện tại!";
    public const string TextNoLocationHere = "Bản đồ hiện tại không cho phép lấy vị trí!";
    public const string TextTooLong = "Độ dài tin nhắn đã vượt quá giới hạn!";
    public const string TextNoRoleData = "Không tìm thấy thông tin nhân vật!!";
    public const string TextNoGuild = "Chưa gia nhập Bang Hội, không thể gửi tin nhắn thoại.";
    public const string TextVoiceGuildOnly = "Tin nhắn thoại chỉ sử dụng cho kênh Chat Bang Hội.";
    public const string PrivateLabelFormat = "{0} - <color=#6bc4ff>[{1}]</color>";

    /// <summary>The send channels offered, in order, with their names.</summary>
    public static readonly IReadOnlyList<KeyValuePair<ChatChannel, string>> ChannelNames = UIChat.SendChannels;

    private readonly List<SpriteChat> _messages = new();
    private readonly List<Label> _lines = new();

    /// <summary>The hidden line template; its parent holds the lines.</summary>
    public Label? UIText_ChatLine { get; set; }

    public InputField? UIInput_ChatMessage { get; set; }

    public Button? UIButton_OpenChatBox { get; set; }
    public Button? UIButton_SelectSticker { get; set; }
    public Button? UIButton_SendChat { get; set; }
    public Button? UIButton_SelectChatChannel { get; set; }
    public Label? UIText_ChatChannel { get; set; }
    public Button? UIButton_SendCurrentLocation { get; set; }
    public Button? UIButton_VoiceChat { get; set; }

    [UiPart("UI_SelectChannelFrame")] public UIChat_SelectChannelFrame? UI_SelectChannelFrame { get; set; }
    [UiPart("UI_SelectStickerFrame")] public UIChat_SelectStickerFrame? UI_SelectStickerFrame { get; set; }
    [UiPart("UI_VoiceChatFrame")] public UIChat_VoiceChatFrame? UI_VoiceChatFrame { get; set; }

    public ChatChannel selectedChatChannel { get; private set; } = ChatChannel.Near;

    /// <summary>The partner of the private channel; empty for none.</summary>
    public string selectedPlayerName { get; private set; } = "";

    /// <summary>What the channel button shows.</summary>
    public string ChannelLabel => UIText_ChatChannel?.Text ?? "";

    public Action? OpenChatBox { get; set; }
    public Action<SpriteChat>? SendChat { get; set; }
    public Action<string, ChatChannel, byte[]>? SendVoiceChat { get; set; }
    public Action<int, int, int>? GoTo { get; set; }

    /// <summary>Lines kept, oldest first; the display holds one line for each.</summary>
    public IReadOnlyList<SpriteChat> Messages => _messages;

    /// <summary>The line labels shown, oldest first.</summary>
    public IReadOnlyList<Label> Lines => _lines;

    protected override void Awake()
    {
        UIText_ChatLine?.GameObject.SetActive(false);
        UI_SelectStickerFrame?.Hide();
        UI_SelectChannelFrame?.Hide();
        UI_VoiceChatFrame?.Hide();
        if (UIInput_ChatMessage is { } input)
        {
            input.CharacterLimit = InputCharacterLimit;
            input.Submitted += _ => ButtonSendChat_Clicked();
        }
        if (UI_SelectChannelFrame is { } channels)
        {
            channels.Channels.Clear();
            channels.Channels.AddRange(ChannelNames);
            channels.ChannelSelected = channel => SelectChannel(channel, selectedPlayerName);
            channels.ChatTo = name => SelectChannel(ChatChannel.Private, name);
        }
        if (UI_SelectStickerFrame is { } stickers)
            stickers.SelectSticker = index => UIInput_ChatMessage?.Append("#" + index.ToString(CultureInfo.InvariantCulture));
        if (UI_VoiceChatFrame is { } voice)
        {
            voice.Close = voice.Hide;
            voice.Send = bytes => SendVoiceChat?.Invoke(UIInput_ChatMessage?.Text ?? "", selectedChatChannel, bytes);
        }
        On(UIButton_OpenChatBox, () => OpenChatBox?.Invoke());
        On(UIButton_SendChat, ButtonSendChat_Clicked);
        On(UIButton_SendCurrentLocation, ButtonSendCurrentLocation_Clicked);
        On(UIButton_VoiceChat, ButtonVoiceChat_Clicked);
        On(UIButton_SelectChatChannel, () => Toggle(UI_SelectChannelFrame?.GameObject));
        On(UIButton_SelectSticker, () => Toggle(UI_SelectStickerFrame?.GameObject));

        if (ZyGlobal.LastPrivateToRoleName is { Length: > 0 } partner) SelectChannel(ChatChannel.Private, partner);
        else SelectChannel(ChatChannel.Near, "");
    }

    /// <summary>Sends on this channel from now on; the private channel names its partner on the button.</summary>
    public void SelectChannel(ChatChannel channel, string playerName)
    {
        selectedChatChannel = channel;
        selectedPlayerName = playerName ?? "";
        var name = ChannelNames.FirstOrDefault(c => c.Key == channel).Value ?? "";
        var label = channel == ChatChannel.Private && selectedPlayerName.Length > 0
            ? string.Format(CultureInfo.InvariantCulture, PrivateLabelFormat, name, selectedPlayerName)
            : name;
        if (UIText_ChatChannel is { } text) text.Text = label;
        UI_SelectChannelFrame?.Hide();
    }

    public void ButtonSendChat_Clicked()
    {
        var typed = UIInput_ChatMessage?.Text ?? "";
        if (typed.Length == 0)
        {
            ZyGlobal.ShowMessageBox(TextEmptyMessage, true);
            return;
        }
        if (selectedChatChannel == ChatChannel.Private && selectedPlayerName.Length == 0)
        {
            ZyGlobal.ShowMessageBox(TextNoPrivateTarget, true);
            return;
        }
        SendChat?.Invoke(UIChat.MakeOutgoing(typed, selectedChatChannel, selectedPlayerName));
        UIInput_ChatMessage?.Clear();
    }

    public void ButtonSendCurrentLocation_Clicked() =>
        UIChat.AppendWithinLimit(UIInput_ChatMessage, UIChat.CurrentLocationLink(), InputCharacterLimit);

    public void ButtonVoiceChat_Clicked()
    {
        if (VoiceRefusal(selectedChatChannel) is { } refusal)
        {
            ZyGlobal.AddNotification(refusal);
            return;
        }
        Toggle(UI_VoiceChatFrame?.GameObject);
    }

    /// <summary>Why a voice message cannot go out on that channel now, or none.</summary>
    public static string? VoiceRefusal(ChatChannel channel)
    {
        if (Global.Data?.RoleData is not { } role) return TextNoRoleData;
        if (role.GuildID <= 0) return TextNoGuild;
        return channel != ChatChannel.Guild ? TextVoiceGuildOnly : null;
    }

    /// <summary>Adds a line for the chat; the oldest goes past the cap, and a world line from a blacklisted sender is dropped.</summary>
    public void AddMessage(SpriteChat chat)
    {
        if (chat is null) return;
        if (chat.Channel == (int)ChatChannel.Global && IsBlacklisted(chat.FromRoleID)) return;
        _messages.Add(chat);
        if (_messages.Count > MaxLines) _messages.RemoveAt(0);
        if (UIText_ChatLine is not { } template) return;
        if (UiTemplates.Instantiate(template.GameObject)?.GetComponent<Label>() is not { } line) return;
        line.GameObject.SetActive(true);
        line.Text = ZyGlobal.DisplayChat(chat);
        line.LinkClicked += id => OnClickLink(chat, id);
        _lines.Add(line);
        if (_lines.Count > MaxLines)
        {
            GameObject.Destroy(_lines[0].GameObject);
            _lines.RemoveAt(0);
        }
        template.Transform.Parent?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
    }

    /// <summary>What a tap on a link of a line does; a link of no known form does nothing.</summary>
    public void OnClickLink(SpriteChat chat, string linkID) => UIChat.OnClickChatLink(chat, linkID, GoTo);

    private static bool IsBlacklisted(int roleID) =>
        Global.Data?.RoleData?.FriendDataList?.Any(f => f is not null && f.OtherRoleID == roleID && f.FriendType == BlacklistFriendType) == true;

    private static void On(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }

    private static void Toggle(GameObject? frame) => frame?.SetActive(!frame.ActiveSelf);
}
