/*
 * Runs the chat window from its template on a test canvas and checks what it stores, draws and
 * sends. The history is static in UIChat, apart from any window: AddMessageWithoutNotify fills it
 * directly, Open builds a window that draws from it, and AddMessage feeds an open one. Outgoing
 * actions leave through callbacks such as SendChat and ClearChat, which the tests point at lists
 * or counters. xUnit makes a new instance for each test, so the constructor and Dispose clear the
 * static state around each one.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Tests.Core;
using Karsu.Client.Tests.Toolkit;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Social;

/// <summary>The chat window as its template builds it, in a small world: the history, sending, and the links.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ChatWindowTests : IDisposable
{
    private readonly WorldFixture _w = new();
    private readonly ToolkitCanvas _canvas = new();

    /// <summary>
    /// The store outlives a window, so lines left by another test would otherwise be counted in
    /// this one.
    /// </summary>
    public ChatWindowTests() => UIChat.ClearStore();

    public void Dispose()
    {
        // Static state written by these tests is reset, or the next test would see it. The canvas
        // is then disposed before the world, in reverse order of creation.
        UIChat.ClearStore();
        ZyGlobal.LastPrivateToRoleName = "";
        Loader.Maps.Clear();
        _canvas.Dispose();
        _w.Dispose();
    }

    /// <summary>
    /// Lines stored before this call are drawn when the window is built; AddMessage needs the
    /// window it returns.
    /// </summary>
    private UIChat Open()
    {
        UIChat.RegisterTemplate();
        var chat = UiTemplates.Load<UIChat>(UIChat.TemplateName)!;
        chat.Transform.SetParent(_canvas.Manager.DynamicUIRoot, false);
        // The all-channels tab is built a few frames after the start.
        _canvas.Host.Step(8);
        return chat;
    }

    private static SpriteChat Line(ChatChannel channel, string content, long tick = 0, int from = 3, string name = "An") =>
        new() { Channel = (int)channel, Content = content, TickTime = tick, FromRoleID = from, FromRoleName = name };

    private static string[] Shown(UIChat chat) => chat.Lines.Select(l => l.Text).ToArray();

    [Fact]
    public void The_store_keeps_fifty_lines_a_channel_and_the_world_tab_interleaves_the_market_by_time()
    {
        // Fifty-one lines go in, 0 to 50, so the oldest falls out and "dòng 1" comes first.
        for (var i = 0; i < 51; i++) UIChat.AddMessageWithoutNotify(Line(ChatChannel.Near, "dòng " + i, i));
        var near = UIChat.StoredMessages(ChatChannel.Near);
        Assert.Equal((50, "dòng 1"), (near.Count, near[0].Content));

        UIChat.AddMessageWithoutNotify(Line(ChatChannel.Global, "một", 1));
        UIChat.AddMessageWithoutNotify(Line(ChatChannel.BlackMarket, "hai", 2));
        UIChat.AddMessageWithoutNotify(Line(ChatChannel.Global, "ba", 3));
        UIChat.AddMessageWithoutNotify(Line(ChatChannel.Allies, "không lưu"));
        Assert.Empty(UIChat.StoredMessages(ChatChannel.Allies));

        var chat = Open();
        // Fifty near lines plus three from the world and market channels; the allies line was not
        // kept.
        Assert.Equal(53, chat.Lines.Count);
        chat.SelectTab(ChatChannel.Global);
        // The prefix up to the last ": " is cut off to compare the content alone. Ticks 1, 2 and 3
        // put the market line between the two world lines, although it is stored under its own
        // channel.
        Assert.Equal(["một", "hai", "ba"], Shown(chat).Select(t => t[(t.LastIndexOf(": ", StringComparison.Ordinal) + 2)..]));
    }

    [Fact]
    public void A_blacklisted_sender_is_hidden_on_the_world_channel_only_on_arrival_and_on_rebuild()
    {
        // FriendType 2 puts role 7 on the blacklist; an ordinary friend has type 0.
        _w.LeaderRD.FriendDataList = [new FriendData { OtherRoleID = 7, FriendType = 2 }];
        var chat = Open();
        chat.AddMessage(Line(ChatChannel.Global, "rác", 1, from: 7));
        chat.AddMessage(Line(ChatChannel.Near, "xin chào", 2, from: 7));
        Assert.Single(chat.Lines);
        Assert.EndsWith("xin chào", chat.Lines[0].Text);
        // This line enters the store without passing through the open window, so the rebuild on a
        // tab switch has to filter it too.
        UIChat.AddMessageWithoutNotify(Line(ChatChannel.Global, "rác nữa", 3, from: 7));
        chat.SelectTab(ChatChannel.Near);
        chat.SelectTab(ChatChannel.All);
        Assert.EndsWith("xin chào", Assert.Single(chat.Lines).Text);
        chat.SelectTab(ChatChannel.Global);
        Assert.Empty(chat.Lines);
    }

    [Fact]
    public void An_allies_line_shows_red_until_a_tab_switch_and_clearing_all_keeps_the_store()
    {
        var chat = Open();
        chat.AddMessage(Line(ChatChannel.Near, "gần", 1));
        chat.AddMessage(Line(ChatChannel.Allies, "liên minh", 2));
        Assert.Contains("<color=#ff2e2e>liên minh</color>", chat.Lines[^1].Text);

        // Leaving the tab and coming back redraws it from the store, which holds no allies lines,
        // so the line is gone.
        chat.SelectTab(ChatChannel.Near);
        chat.SelectTab(ChatChannel.All);
        Assert.DoesNotContain(Shown(chat), t => t.Contains("liên minh", StringComparison.Ordinal));

        var cleared = 0;
        chat.ClearChat = () => cleared++;
        // Clearing waits for OK in the message box, then empties the drawn lines and calls
        // ClearChat once. The stored line survives and returns with the next tab switch.
        chat.ButtonClear_Clicked();
        _canvas.Single<UIMessageBox>().PressOK();
        Assert.Equal((0, 1), (chat.Lines.Count, cleared));
        Assert.Single(UIChat.StoredMessages(ChatChannel.Near));
        chat.SelectTab(ChatChannel.Near);
        Assert.Single(chat.Lines);
    }

    [Fact]
    public void Clearing_the_game_data_forgets_the_history_and_the_private_partner()
    {
        UIChat.AddMessageWithoutNotify(Line(ChatChannel.Private, "bí mật"));
        ZyGlobal.LastPrivateToRoleName = "Lan";
        Karsu.Client.World.Super.ClearGameData();
        Assert.Empty(UIChat.StoredMessages(ChatChannel.Private));
        Assert.Equal("", ZyGlobal.LastPrivateToRoleName);
    }

    [Fact]
    public void Sending_refuses_an_empty_line_runs_commands_locally_and_sends_the_cleaned_text()
    {
        var chat = Open();
        var sent = new List<SpriteChat>();
        chat.SendChat = sent.Add;
        chat.ButtonSendChat_Clicked();
        Assert.Equal(UIChat.TextEmptyMessage, _canvas.Single<UIMessageBox>().Content);

        // Tags are stripped, the double space becomes one and the end is trimmed before SendChat
        // gets the line.
        chat.UIInput_ChatMessage!.Text = "<b>chào</b>  bạn ";
        chat.ButtonSendChat_Clicked();
        var line = Assert.Single(sent);
        Assert.Equal(("Lãnh Đạo", "", "chào bạn", 5), (line.FromRoleName, line.ToRoleName, line.Content, line.Channel));

        // A leading slash makes the text a command: the first is found but fails, the second is
        // not found. Both end in a tip, neither reaches SendChat, and the input is emptied.
        chat.UIInput_ChatMessage.Text = "/SetRideState";
        chat.ButtonSendChat_Clicked();
        chat.UIInput_ChatMessage.Text = "/changeresarmor 3";
        chat.ButtonSendChat_Clicked();
        Assert.Equal(["Có lỗi khi thực hiện lệnh 'SetRideState'.", "Không tìm thấy lệnh 'changeresarmor'."], _canvas.Tip.Pending.TakeLast(2));
        Assert.Single(sent);
        Assert.Equal("", chat.UIInput_ChatMessage.Text);
    }

    [Theory]
    [InlineData(84, true)]
    [InlineData(85, false)]
    public void The_location_joins_the_input_only_below_its_limit(int typed, bool fits)
    {
        Loader.Maps[_w.Data.GameScene!.MapCode] = new Map { ID = 1 };
        _w.Leader.PosX = 200;
        _w.Leader.PosY = 300;
        var chat = Open();
        Assert.Equal(100, chat.UIInput_ChatMessage!.CharacterLimit);
        var text = new string('a', typed);
        chat.UIInput_ChatMessage.Text = text;
        chat.ButtonSendCurrentLocation_Clicked();
        Assert.Equal(fits ? text + "@GOTO_1_200_300" : text, chat.UIInput_ChatMessage.Text);
        if (!fits) Assert.Contains(UIChat.TextTooLong, _canvas.Tip.Pending);
    }

    [Fact]
    public void The_channel_frame_takes_a_typed_partner_but_not_oneself()
    {
        var chat = Open();
        var frame = chat.UI_SelectChannelFrame!;
        chat.ButtonSelectChatChannel_Clicked();
        _canvas.Host.Step(6);
        frame.UIInput_ChatTo!.Text = "Lãnh Đạo";
        frame.ButtonOKChatTo_Clicked();
        Assert.Equal(UIChat_SelectChannelFrame.TextSelf, _canvas.Single<UIMessageBox>().Content);

        // The name is trimmed and kept both in the window and in ZyGlobal, where it outlives the
        // window.
        frame.UIInput_ChatTo.Text = "  Lan  ";
        frame.ButtonOKChatTo_Clicked();
        Assert.Equal(("Lan", "Lan"), (chat.selectedPlayerName, ZyGlobal.LastPrivateToRoleName));
        frame.ChannelToggles[ChatChannel.Private].IsOn = true;
        Assert.Equal((ChatChannel.Private, "Mật - <color=#6bc4ff>[Lan]</color>"), (chat.selectedChatChannel, chat.ChannelLabel));
        Assert.False(frame.Visible);
    }

    [Fact]
    public void A_sticker_goes_into_the_input_by_its_index()
    {
        var chat = Open();
        var stickers = chat.UI_SelectStickerFrame!;
        chat.UIButton_SelectSticker!.Click();
        Assert.True(stickers.Visible);
        Assert.Equal(UIChat_SelectStickerFrame.StickerCount, stickers.Buttons.Count);
        stickers.Buttons[3].UIButton!.Click();
        Assert.Equal("#3", chat.UIInput_ChatMessage!.Text);
    }

    [Fact]
    public void A_tapped_name_opens_its_popup_and_the_popup_refuses_friends_twice()
    {
        _w.LeaderRD.FriendDataList = [new FriendData { OtherRoleID = 3, FriendType = 0 }];
        var chat = Open();
        var hoa = Line(ChatChannel.Near, "chào", 1, from: 3, name: "Hoa");
        chat.AddMessage(hoa);
        var popup = chat.UI_PlayerInfoPopup!;
        // The condition demands exactly one linked span in the line, the sender's name.
        Assert.Equal(UIChat.SelectRoleLink, Assert.Single(chat.Lines[0].Spans, s => s.LinkId is not null).LinkId);
        chat.OnClickLineLink(hoa, UIChat.SelectRoleLink, "Hoa");
        Assert.Equal((true, 3, "Hoa", "Hoa"), (popup.Visible, popup.RoleID, popup.RoleName, popup.UIText_Name!.Text));

        var asked = new List<int>();
        popup.AddFriend = asked.Add;
        // Role 3 is already a friend, so the callback must stay silent; the popup closes all the
        // same.
        popup.ButtonAddFriend_Clicked();
        Assert.Empty(asked);
        Assert.Equal(UIChat_PlayerInfoPopup.TextAlreadyFriend, _canvas.Tip.Pending[^1]);
        Assert.False(popup.Visible);
    }

    /// <summary>
    /// A walk needs three numbers that fit an int, in ASCII digits: 99999999999 overflows, and the
    /// Arabic-Indic one is refused although char.IsDigit would accept it. The links of other kinds
    /// do not walk.
    /// </summary>
    [Theory]
    [InlineData("GoTo_1_200_300", true)]
    [InlineData("GoTo_1_99999999999_3", false)]
    [InlineData("GoTo_١_2_3", false)]
    [InlineData("VoiceChat_a_b", false)]
    [InlineData("ITEM_x", false)]
    public void Only_a_well_formed_location_link_walks(string link, bool walks)
    {
        var walked = new List<(int, int, int)>();
        UIChat.OnClickChatLink(new SpriteChat(), link, (m, x, y) => walked.Add((m, x, y)));
        Assert.Equal(walks ? [(1, 200, 300)] : [], walked);
    }
}
