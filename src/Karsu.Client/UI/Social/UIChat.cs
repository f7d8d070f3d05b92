/*
 * Runs the chat window from its widgets: Awake wires buttons, frames and tabs, and Start shows the
 * All tab a few frames later. An arriving line goes through AddMessage into the static per-channel
 * store, and becomes a widget if the current tab shows its channel; switching tabs clears the
 * widgets and redraws them from that store. The tab being read (currentChannel) and the channel
 * being written to (selectedChatChannel) are independent. Typed text leaves through the SendChat
 * callback, so the owner has to set the callbacks for a send, close or walk to have an effect.
 */
using System.Collections;
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The chat window: the history of the login by channel tab, the send channel with its private partner, the
/// message input with stickers and the leader's location, voice messages, and what the names and links in the
/// lines do. It raises callbacks only; the play zone sends.
/// </summary>
public sealed partial class UIChat : Behaviour
{
    /// <summary>
    /// Counts widgets, while MaxMessagesPerChannel counts stored lines of one channel. AddMessage
    /// applies this limit; a tab rebuild draws what Collect returns, so three channels of 40 lines
    /// give 120 widgets on the All tab until the next arrival cuts them to 50.
    /// </summary>
    public const int MaxLinesOnScreen = 50;
    /// <summary>The friend list's kind of a blacklisted player.</summary>
    public const int BlacklistFriendType = 2;
    public const int FriendFriendType = 0;
    /// <summary>
    /// Checked when a mail is started from the player popup: level 89 is refused, level 90 passes.
    /// </summary>
    public const int MinMailLevel = 90;

    public const string NoPartnerName = "Chưa có";
    /// <summary>
    /// {0} is the channel's name and {1} the partner; the tags need a label that reads rich text.
    /// </summary>
    public const string PrivateLabelFormat = "{0} - <color=#6bc4ff>[{1}]</color>";
    public const string TextEmptyMessage = "Hãy nhập vào nội dung chat.";
    public const string TextNoPrivateTarget = "Không có tên người chơi cần gửi tin mật!";
    public const string TextNoCurrentMap = "Không tìm thấy bản đồ hiện tại!";
    public const string TextNoLocationHere = "Bản đồ hiện tại không cho phép lấy vị trí!";
    public const string TextTooLong = "Độ dài tin nhắn đã vượt quá giới hạn!";
    public const string TextConfirmClear = "Xác nhận xóa toàn bộ tin nhắn trên kênh hiện tại?";
    public const string TextConfirmClose = "Nội dung Chat vẫn chưa được gửi. Xác nhận <color=yellow>thoát</color>?";
    public const string TextMailLevel = "Cấp dười 90 không thể gửi thư!!!!";
    /// <summary>
    /// Opens a tag that AddMessage closes after the content.
    /// </summary>
    public const string AlliesColorOpen = "<color=#ff2e2e>";

    /// <summary>The send channels offered by the channel frame, in order, with their names.</summary>
    public static readonly IReadOnlyList<KeyValuePair<ChatChannel, string>> SendChannels =
    [
        new(ChatChannel.Near, "Lân cận"), new(ChatChannel.Team, "Đội ngũ"), new(ChatChannel.Faction, "Môn phái"),
        new(ChatChannel.Guild, "Bang hội"), new(ChatChannel.Global, "Thế giới"), new(ChatChannel.KuaFuLine, "Liên máy chủ"),
        new(ChatChannel.Special, "Đặc biệt"), new(ChatChannel.Private, "Mật"),
    ];

    /// <summary>The tabs of the window, in order, with their names.</summary>
    public static readonly IReadOnlyList<KeyValuePair<ChatChannel, string>> Tabs =
    [
        new(ChatChannel.All, "Tất cả"), new(ChatChannel.Near, "Lân cận"), new(ChatChannel.Team, "Đội ngũ"),
        new(ChatChannel.Faction, "Môn phái"), new(ChatChannel.Guild, "Bang hội"), new(ChatChannel.Global, "Thế giới"),
        new(ChatChannel.KuaFuLine, "Liên máy chủ"), new(ChatChannel.Special, "Đặc biệt"), new(ChatChannel.Private, "Mật"),
        new(ChatChannel.System, "Hệ thống"),
    ];

    /// <summary>
    /// The head is the oldest widget, so Dequeue yields the one to destroy. It has to be emptied
    /// together with the container, or it would hand out widgets already destroyed.
    /// </summary>
    private readonly Queue<Label> tmpChatTextQueue = new();
    /// <summary>
    /// Filled by BuildTabs; a channel whose tab could not be built is absent, and Start and
    /// SelectTab allow for that.
    /// </summary>
    private readonly Dictionary<ChatChannel, Toggle> _tabs = new();
    private Transform? chatContainer;
    private Transform? channelTabContainer;
    private ScrollList? chatScrollView;
    /// <summary>
    /// The pending first step of a layout refresh, or null when none is waiting.
    /// </summary>
    private TaskHandle? _layoutTask;

    public Action? Close { get; set; }
    public Action<SpriteChat>? SendChat { get; set; }
    public Action? ClearChat { get; set; }
    /// <summary>Target role name (empty off the private channel), channel, recorded bytes.</summary>
    public Action<string, ChatChannel, byte[]>? SendVoiceChat { get; set; }
    /// <summary>
    /// Receives map code, x and y from a location link that parsed in full.
    /// </summary>
    public Action<int, int, int>? GoTo { get; set; }

    /// <summary>The tab shown.</summary>
    public ChatChannel currentChannel { get; private set; } = ChatChannel.All;

    /// <summary>The channel a message goes out on.</summary>
    public ChatChannel selectedChatChannel { get; private set; } = ChatChannel.Near;

    /// <summary>The private partner; <see cref="NoPartnerName"/> until one is chosen.</summary>
    public string selectedPlayerName { get; private set; } = NoPartnerName;

    /// <summary>The role the private channel talks to; setting a name turns the window to it.</summary>
    public string PrivateToRoleName
    {
        get => selectedPlayerName;
        set
        {
            // An empty name is ignored, so the channel and the partner stay as they were.
            if (!string.IsNullOrEmpty(value)) ChooseSendChannel(ChatChannel.Private, value);
        }
    }

    /// <summary>The line widgets on screen, oldest first.</summary>
    public IReadOnlyList<Label> Lines => tmpChatTextQueue.ToArray();

    /// <summary>What the channel button shows.</summary>
    public string ChannelLabel => UIText_ChatChannel?.Text ?? "";

    /// <summary>
    /// The order matters: containers are read from the templates first, then handlers are attached,
    /// then the send channel is chosen, and only then are the tabs built from the container found
    /// here. Widgets that are not bound are skipped.
    /// </summary>
    protected override void Awake()
    {
        UIText_ChatLine?.GameObject.SetActive(false);
        chatContainer = UIText_ChatLine?.Transform.Parent;
        channelTabContainer = UIToggle_Tab?.Transform.Parent;
        // Climbs from the line template over "Content" and "Viewport" to "ScrollView", which
        // carries the ScrollList; another nesting level in the template would leave this null.
        chatScrollView = UIText_ChatLine?.Transform.Parent?.Parent?.Parent?.GameObject.GetComponent<ScrollList>();
        UIToggle_Tab?.GameObject.SetActive(false);

        On(UIButton_SendCurrentLocation, ButtonSendCurrentLocation_Clicked);
        On(UIButton_Close, ButtonClose_Clicked);
        On(UIButton_SelectChatChannel, ButtonSelectChatChannel_Clicked);
        On(UIButton_SelectSticker, () =>
        {
            if (UI_SelectStickerFrame is not { } frame) return;
            if (frame.Visible) frame.Hide();
            else frame.Show();
        });
        On(UIButton_SendChat, ButtonSendChat_Clicked);
        On(UIButton_Clear, ButtonClear_Clicked);
        On(UIButton_VoiceChat, () =>
        {
            if (UI_VoiceChatFrame is not { } frame) return;
            if (frame.Visible) frame.Hide();
            else frame.Show();
        });

        if (UI_SelectChannelFrame is { } channels)
        {
            channels.Channels.Clear();
            channels.Channels.AddRange(SendChannels);
            // Selected before ChannelSelected is assigned, so this first selection cannot reach
            // ChooseSendChannel.
            channels.SelectChannel(ChatChannel.Near);
            // Passes the current partner along, so picking the private channel keeps the name
            // already chosen.
            channels.ChannelSelected = channel => ChooseSendChannel(channel, selectedPlayerName);
            channels.ChatTo = name =>
            {
                selectedPlayerName = name;
                // The static copy outlives the window; the next Awake reads it and opens on the
                // private channel with the same partner.
                ZyGlobal.LastPrivateToRoleName = name;
            };
        }
        if (ZyGlobal.LastPrivateToRoleName is { Length: > 0 } partner) ChooseSendChannel(ChatChannel.Private, partner);
        else ChooseSendChannel(ChatChannel.Near, selectedPlayerName);

        BuildTabs();

        // Sticker 12 is typed as "#12", under the same length limit as other inserted text.
        if (UI_SelectStickerFrame is { } stickers) stickers.SelectSticker = index => AppendWithinLimit("#" + index.ToString(CultureInfo.InvariantCulture));
        if (UI_VoiceChatFrame is { } voice)
        {
            // Target and channel are read when the recording is sent, not when the frame was
            // opened.
            voice.Send = bytes => SendVoiceChat?.Invoke(VoiceTarget(), selectedChatChannel, bytes);
            voice.Close = null;
        }
        if (UI_PlayerInfoPopup is { } popup)
        {
            popup.PrivateChat = name => ChooseSendChannel(ChatChannel.Private, name);
            popup.CreateNewMail = (id, name) =>
            {
                // Missing role data counts as level 0 and is refused.
                if ((Global.Data?.RoleData?.Level ?? 0) < MinMailLevel) ZyGlobal.AddNotification(TextMailLevel);
                else ZyGlobal.OpenNewMailBox(id, name);
                // Runs after either branch, so the window closes whether or not the mail box
                // opened.
                Close?.Invoke();
            };
            popup.AddFriend = static id => Net.GameInstance.Game.SpriteAskFriend(id);
            // Uses the same kind that IsBlacklisted looks for in the friend list.
            popup.AddToBlackList = static id => Net.GameInstance.Game.SpriteAddFriend(id, BlacklistFriendType);
            popup.InviteRockPaperScissors = static id => Net.GameInstance.Game.SpriteRockPaperScissors(id, 1, -1, -1);
        }

        UI_SelectChannelFrame?.Hide();
        UI_SelectStickerFrame?.Hide();
        UI_PlayerInfoPopup?.Hide();
        UI_VoiceChatFrame?.Hide();
    }

    protected override void Start()
    {
        currentChannel = ChatChannel.All;
        StartTask(AfterFrames(4, () =>
        {
            if (_tabs.TryGetValue(ChatChannel.All, out var all))
            {
                // Switching off first makes the switch to on a real change, even if the tab was on
                // already. The handler ignores the off step and draws the lines on the on step.
                all.IsOn = false;
                all.IsOn = true;
            }
            else
            {
                // Without an All tab there is no handler to draw the lines, so they are drawn
                // directly; currentChannel is already All.
                BuildChatContentByChannel(ChatChannel.All);
            }
            StartTask(AfterFrames(1, () => channelTabContainer?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild()));
        }));
    }

    protected override void Update()
    {
        // Polled each frame, so it also follows text put in by stickers, the location button or
        // Clear.
        if (UIButton_SendChat is { } send) send.Interactable = (UIInput_ChatMessage?.Text.Length ?? 0) > 0;
    }

    protected override void OnDestroy()
    {
        // At teardown the shared recorder may already be gone with its scene.
        if (Global.Recorder is { IsAlive: true } recorder) recorder.Release();
    }

    /// <summary>A line arrived while the window is open.</summary>
    public void AddMessage(SpriteChat chat)
    {
        if (chat is null || chat.Channel == (int)ChatChannel.Default) return;
        var channel = (ChatChannel)chat.Channel;
        // A blacklisted sender's world line is not even stored, so lifting the blacklist later
        // does not bring it back. Lines stored by AddMessageWithoutNotify are filtered in Collect
        // instead.
        if (channel == ChatChannel.Global && IsBlacklisted(chat.FromRoleID)) return;
        if (chatListData.TryGetValue(channel, out var queue))
        {
            queue.Enqueue(chat);
            // Repeats the channel grouping in Collect, and the two must agree: a BlackMarket line
            // is drawn at once on the Global tab but only stored while Near is up. If they
            // differed, a line would appear or vanish on the next tab switch.
            if (channel == currentChannel || currentChannel == ChatChannel.All
                || (currentChannel == ChatChannel.System && channel == ChatChannel.System_Broad_Chat)
                || (currentChannel == ChatChannel.Global && channel == ChatChannel.BlackMarket))
                CreateMessage(chat);
            // Runs after the enqueue, so the 51st line pushes out the oldest and 50 remain.
            Trim(queue);
        }
        else
        {
            // A channel without a history (the allies') is shown once, in red, on whatever tab is up.
            CreateMessage(new SpriteChat
            {
                FromRoleID = chat.FromRoleID, FromRoleName = chat.FromRoleName, ToRoleName = chat.ToRoleName,
                Content = AlliesColorOpen + chat.Content + "</color>", Channel = chat.Channel, Items = chat.Items,
                Pets = chat.Pets, BlackMarketItem = chat.BlackMarketItem, IsMasterGuild = chat.IsMasterGuild, TickTime = chat.TickTime,
            });
        }
        while (tmpChatTextQueue.Count > MaxLinesOnScreen) GameObject.Destroy(tmpChatTextQueue.Dequeue().GameObject);
        RefreshLayoutToBottom();
    }

    /// <summary>Shows the stored lines of a tab.</summary>
    public void BuildChatContentByChannel(ChatChannel channel)
    {
        // Leaves currentChannel alone. The tab handler sets it beforehand, because AddMessage uses
        // it to decide which new lines belong on screen.
        ClearLines();
        foreach (var chat in Collect(channel)) CreateMessage(chat);
        RefreshLayoutToBottom();
    }

    /// <summary>Switches to a tab, as a tap on it does.</summary>
    public void SelectTab(ChatChannel channel)
    {
        // Goes through the toggle so that its handler sets currentChannel and redraws; a channel
        // without a tab, such as BlackMarket, does nothing.
        if (_tabs.TryGetValue(channel, out var tab)) tab.IsOn = true;
    }

    private void CreateMessage(SpriteChat chat)
    {
        // Without a template or a Label on the copy the line is not drawn and nothing enters the
        // queue.
        if (UIText_ChatLine is not { } template || UiTemplates.Instantiate(template.GameObject, chatContainer)?.GetComponent<Label>() is not { } line)
            return;
        // The copy comes from a template that Awake switched off, so it has to be switched on.
        line.GameObject.SetActive(true);
        line.RichText = true;
        line.Text = ZyGlobal.DisplayChat(chat);
        // The handler keeps this line's own record, so an item or pet id in a link is looked up
        // among the things that came with that line.
        line.LinkClickedWithText += (id, text) => OnClickLineLink(chat, id, text);
        tmpChatTextQueue.Enqueue(line);
    }

    /// <summary>A tap on a link of a line: a sender's name opens the player popup, the other links run their action.</summary>
    public void OnClickLineLink(SpriteChat chat, string linkID, string linkText)
    {
        // The name link is handled here because it needs this window's popup; the static
        // OnClickChatLink serves the rest for the mini chat too.
        if (linkID == SelectRoleLink) OpenPlayerPopup(chat, linkText);
        else OnClickChatLink(chat, linkID, GoTo);
    }

    private void OpenPlayerPopup(SpriteChat chat, string clickedName)
    {
        var me = Global.Data?.RoleData;
        // A line without a sender name or with a negative role id has no player to show.
        if (UI_PlayerInfoPopup is not { } popup || string.IsNullOrEmpty(chat.FromRoleName) || chat.FromRoleID < 0) return;
        // No popup opens for oneself, whether the clicked text is one's own name or the line was
        // sent by oneself.
        if (me is not null && (clickedName == me.RoleName || chat.FromRoleID == me.RoleID)) return;
        // The popup is filled from the line's sender, not from the clicked text, and before it is
        // shown.
        popup.RoleID = chat.FromRoleID;
        popup.RoleName = chat.FromRoleName;
        popup.Show();
    }

    public void ButtonSendChat_Clicked()
    {
        var typed = UIInput_ChatMessage?.Text ?? "";
        // Checked here as well as in Update, since this method is public and can be called without
        // the button. The early returns leave the typed text in the input.
        if (typed.Length == 0)
        {
            ZyGlobal.ShowMessageBox(TextEmptyMessage, true);
            return;
        }
        if (selectedChatChannel == ChatChannel.Private && string.IsNullOrEmpty(selectedPlayerName))
        {
            ZyGlobal.ShowMessageBox(TextNoPrivateTarget, true);
            return;
        }
        // Text starting with a slash is a local command and does not reach SendChat.
        if (typed.StartsWith('/'))
        {
            var words = typed.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // "/abc 1 2" gives the command "abc" and the words "/abc", "1", "2", so arguments
            // start at index 1; a lone "/" gives an empty command.
            UIChat_Test.ResolveClientTestCommand(words.Length > 0 ? words[0][1..] : "", words);
        }
        else
        {
            SendChat?.Invoke(MakeOutgoing(typed, selectedChatChannel, selectedPlayerName));
        }
        UIInput_ChatMessage?.Clear();
    }

    public void ButtonSendCurrentLocation_Clicked() => AppendWithinLimit(CurrentLocationLink());

    public void ButtonClear_Clicked() => ZyGlobal.ShowMessageBox(TextConfirmClear, () =>
    {
        // Runs on confirmation and takes the tab shown at that moment. On All and System the
        // stored queues are kept and only the widgets go, so those lines return with the next
        // rebuild.
        if (currentChannel is not (ChatChannel.All or ChatChannel.System) && chatListData.TryGetValue(currentChannel, out var queue)) queue.Clear();
        ClearLines();
        RefreshLayoutToBottom();
        ClearChat?.Invoke();
    }, true);

    public void ButtonClose_Clicked()
    {
        // Unsent text asks first; an empty input closes at once.
        if ((UIInput_ChatMessage?.Text.Length ?? 0) > 0) ZyGlobal.ShowMessageBox(TextConfirmClose, () => Close?.Invoke(), true);
        else Close?.Invoke();
    }

    public void ButtonSelectChatChannel_Clicked()
    {
        if (UI_SelectChannelFrame is not { } frame) return;
        if (frame.Visible)
        {
            frame.Hide();
            return;
        }
        frame.Show();
        // The channel is read when the wait ends, so a choice made in those four frames is the one
        // marked.
        StartTask(AfterFrames(4, () => frame.SelectChannel(selectedChatChannel)));
    }

    /// <summary>The voice target: the private partner on the private channel, nobody elsewhere.</summary>
    private string VoiceTarget() => selectedChatChannel == ChatChannel.Private ? selectedPlayerName : "";

    /// <summary>
    /// Sets channel, partner, caption and frame together. The partner argument counts only for the
    /// private channel; on others the previous partner is kept for a later return.
    /// </summary>
    private void ChooseSendChannel(ChatChannel channel, string partner)
    {
        if (channel == ChatChannel.Private)
        {
            selectedPlayerName = partner;
            if (UI_SelectChannelFrame is { } frame)
            {
                // The name goes into the frame before the private channel is selected there.
                frame.PrivateChatToPlayerName = partner;
                frame.SelectChannel(ChatChannel.Private);
            }
        }
        selectedChatChannel = channel;
        // A channel missing from SendChannels yields a default pair with a null value, hence the
        // empty caption.
        var name = SendChannels.FirstOrDefault(c => c.Key == channel).Value ?? "";
        SetChannelLabel(channel == ChatChannel.Private ? string.Format(CultureInfo.InvariantCulture, PrivateLabelFormat, name, selectedPlayerName) : name);
        UI_SelectChannelFrame?.Hide();
    }

    private void SetChannelLabel(string text)
    {
        if (UIText_ChatChannel is { } label) label.Text = text;
    }

    /// <summary>
    /// Takes the limit from the input itself, so changing the widget's CharacterLimit also changes
    /// what stickers and locations may add.
    /// </summary>
    private void AppendWithinLimit(string? text) => AppendWithinLimit(UIInput_ChatMessage, text, UIInput_ChatMessage?.CharacterLimit ?? InputCharacterLimit);

    private void BuildTabs()
    {
        if (UIToggle_Tab is not { } template || channelTabContainer is null) return;
        // Walks backwards so that removing a child cannot shift the ones still to be visited; the
        // template is spared because the copies below come from it.
        for (var i = channelTabContainer.ChildCount - 1; i >= 0; i--)
        {
            var child = channelTabContainer.GetChild(i).GameObject;
            if (child != template.GameObject) GameObject.Destroy(child);
        }
        _tabs.Clear();
        foreach (var (channel, name) in Tabs)
        {
            if (UiTemplates.Instantiate(template.GameObject, channelTabContainer) is not { } copy || copy.GetComponent<Toggle>() is not { } tab) continue;
            copy.Name = name;
            copy.SetActive(true);
            if (copy.GetComponentInChildren<Label>(true) is { } caption) caption.Text = name;
            // Set silently and before the handler is attached, so building the tabs draws no
            // lines.
            tab.SetIsOnWithoutNotify(false);
            tab.Group = channelTabContainer.GameObject.GetComponent<ToggleGroup>();
            tab.ValueChanged += on =>
            {
                // In a group, the tab being left reports too; only the one switched on may redraw.
                if (!on) return;
                // Must come before the rebuild, so that state and lines name the same tab.
                currentChannel = channel;
                BuildChatContentByChannel(channel);
            };
            _tabs[channel] = tab;
        }
    }

    private void ClearLines()
    {
        // Emptied before the null check, so the queue is clear even without a container.
        tmpChatTextQueue.Clear();
        if (chatContainer is null) return;
        for (var i = chatContainer.ChildCount - 1; i >= 0; i--)
        {
            var child = chatContainer.GetChild(i).GameObject;
            // The hidden template lives among the lines and has to survive, as CreateMessage
            // copies it.
            if (UIText_ChatLine is null || child != UIText_ChatLine.GameObject) GameObject.Destroy(child);
        }
    }

    private void RefreshLayoutToBottom()
    {
        if (!GameObject.ActiveInHierarchy) return;
        // Restarts the wait, so several lines arriving in one frame lead to a single rebuild.
        if (_layoutTask is not null) StopTask(_layoutTask);
        _layoutTask = StartTask(AfterFrames(1, () =>
        {
            // Cleared once it runs, so a later call does not stop a finished task.
            _layoutTask = null;
            chatContainer?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
            // The scroll waits one more frame so that the marked rebuild can set the new height;
            // scrolling earlier would aim at the old bottom.
            StartTask(AfterFrames(1, () =>
            {
                if (chatScrollView is { } scroll) scroll.NormalizedPosition = 0;
            }));
        }));
    }

    /// <summary>
    /// Missing role data or friend list counts as not blacklisted, and an entry of another kind for
    /// the same role does not match.
    /// </summary>
    internal static bool IsBlacklisted(int roleID) =>
        Global.Data?.RoleData?.FriendDataList?.Any(f => f is not null && f.OtherRoleID == roleID && f.FriendType == BlacklistFriendType) == true;

    /// <summary>Waits that many frames, then runs the action once.</summary>
    private static IEnumerator AfterFrames(int frames, Action action)
    {
        // Each null yield waits one frame; with 0 the action runs as soon as the task is first
        // advanced. State used by the action is read then, not at the call.
        for (var i = 0; i < frames; i++) yield return null;
        action();
    }

    /// <summary>
    /// Skips a button that was not bound, so Awake can finish with an incomplete template.
    /// </summary>
    private static void On(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }
}
