/*
 * Loads the mini chat, the quick item box and the NPC shortcut from their templates and checks
 * what they show, send and write back. A WorldFixture supplies the leader, role data and scene,
 * while a ToolkitCanvas collects the message boxes and tips that refusals raise. Outgoing actions
 * such as SendChat, GoTo and UseItem are replaced by delegates that add to a list, so a refusal
 * shows as a list that did not grow. Loader, ZyGlobal and Global are static, so the tests set them
 * up before the call that reads them, and the shared collection keeps them from running beside
 * other tests of that collection.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Core;
using Karsu.Client.Tests.Toolkit;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Hud;

/// <summary>The mini chat, the quick item slots and the NPC shortcut as their templates build them, in a small world.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MiniChatAndQuickItemsTests : IDisposable
{
    private readonly WorldFixture _w = new();
    private readonly ToolkitCanvas _canvas = new();

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, but the static
    /// values outlive it. The private partner and the maps are reset here so they cannot decide the
    /// next test's starting channel or location link.
    /// </summary>
    public void Dispose()
    {
        ZyGlobal.LastPrivateToRoleName = "";
        Loader.Maps.Clear();
        _canvas.Dispose();
        _w.Dispose();
    }

    /// <summary>
    /// The template is registered first because Load finds it by name. Set
    /// ZyGlobal.LastPrivateToRoleName before calling this when the starting channel matters, since
    /// the new chat picks its channel from it.
    /// </summary>
    private static UIChatBoxMini NewChat()
    {
        UIChatBoxMini.RegisterTemplate();
        return UiTemplates.Load<UIChatBoxMini>(UIChatBoxMini.TemplateName)!;
    }

    /// <summary>
    /// A remembered partner wins over the default: "Lan" gives the private channel with her name
    /// coloured in the label, and an empty name falls back to the nearby channel.
    /// </summary>
    [Theory]
    [InlineData("Lan", ChatChannel.Private, "Mật - <color=#6bc4ff>[Lan]</color>")]
    [InlineData("", ChatChannel.Near, "Lân cận")]
    public void The_chat_starts_on_the_last_private_partner_or_nearby(string partner, ChatChannel channel, string label)
    {
        ZyGlobal.LastPrivateToRoleName = partner;
        var chat = NewChat();
        Assert.Equal((channel, label), (chat.selectedChatChannel, chat.ChannelLabel));
        // The list is compared in order, so moving a channel in the chooser fails this test as
        // surely as dropping one. It is the same for both starting channels.
        Assert.Equal(["Lân cận", "Đội ngũ", "Môn phái", "Bang hội", "Thế giới", "Liên máy chủ", "Đặc biệt", "Mật"],
            chat.UI_SelectChannelFrame!.Channels.Select(c => c.Value));
    }

    /// <summary>
    /// Three attempts on one chat, two refused and one sent. The newest message box is read with ^1
    /// because the earlier one may still be open.
    /// </summary>
    [Fact]
    public void Sending_refuses_an_empty_line_and_a_nameless_private_one_then_sends_the_cleaned_text()
    {
        var chat = NewChat();
        var sent = new List<SpriteChat>();
        chat.SendChat = sent.Add;
        chat.ButtonSendChat_Clicked();
        Assert.Equal(UIChatBoxMini.TextEmptyMessage, _canvas.Open<UIMessageBox>()[^1].Content);

        // The text is filled in before this click, so the refusal can come only from the missing
        // partner name and not from the empty-line check.
        chat.SelectChannel(ChatChannel.Private, "");
        chat.UIInput_ChatMessage!.Text = "chào";
        chat.ButtonSendChat_Clicked();
        Assert.Equal(UIChatBoxMini.TextNoPrivateTarget, _canvas.Open<UIMessageBox>()[^1].Content);
        Assert.Empty(sent);

        chat.SelectChannel(ChatChannel.Near, "");
        // Tags are removed, the run of three spaces becomes one and the trailing space goes, which
        // leaves "Chào bạn".
        chat.UIInput_ChatMessage.Text = "<b>Chào</b>   bạn ";
        chat.ButtonSendChat_Clicked();
        var line = Assert.Single(sent);
        // The nearby channel travels as number 5, and the recipient stays empty because the line
        // is not private. The input is cleared after a successful send.
        Assert.Equal(("Lãnh Đạo", "", "Chào bạn", 5), (line.FromRoleName, line.ToRoleName, line.Content, line.Channel));
        Assert.Equal("", chat.UIInput_ChatMessage.Text);
    }

    /// <summary>
    /// Walks through the refusals by changing one condition at a time: no guild, then a guild but
    /// the wrong channel, then no role data. Between them the button is clicked twice on the guild
    /// channel to show that it toggles the voice frame.
    /// </summary>
    [Fact]
    public void Voice_needs_role_data_a_guild_and_the_guild_channel()
    {
        var chat = NewChat();
        var frame = chat.UI_VoiceChatFrame!;
        Assert.Equal(UIChatBoxMini.TextNoGuild, UIChatBoxMini.VoiceRefusal(ChatChannel.Guild));
        _w.LeaderRD.GuildID = 7;
        Assert.Equal(UIChatBoxMini.TextVoiceGuildOnly, UIChatBoxMini.VoiceRefusal(ChatChannel.Near));
        chat.SelectChannel(ChatChannel.Guild, "");
        chat.ButtonVoiceChat_Clicked();
        Assert.True(frame.Visible);
        chat.ButtonVoiceChat_Clicked();
        Assert.False(frame.Visible);
        // The guild channel was accepted a moment ago, so the refusal that follows can come only
        // from the missing role data.
        Global.Data = null;
        Assert.Equal(UIChatBoxMini.TextNoRoleData, UIChatBoxMini.VoiceRefusal(ChatChannel.Guild));
    }

    [Theory]
    [InlineData(83, true)]
    [InlineData(84, false)]
    public void The_location_fits_below_the_input_limit_or_is_refused(int typed, bool fits)
    {
        // The map must be filed under the scene's MapCode to be found, and the link then carries
        // the record's ID, here 2.
        Loader.Maps[_w.Data.GameScene!.MapCode] = new Map { ID = 2 };
        _w.Leader.PosX = 1234;
        _w.Leader.PosY = 567;
        var chat = NewChat();
        var text = new string('a', typed);
        chat.UIInput_ChatMessage!.Text = text;
        chat.ButtonSendCurrentLocation_Clicked();
        Assert.Equal(fits ? text + "@GOTO_2_1234_567" : text, chat.UIInput_ChatMessage.Text);
        if (!fits) Assert.Contains(UIChatBoxMini.TextTooLong, _canvas.Tip.Pending);
    }

    /// <summary>
    /// The first click has no map record. The record is added before the second, so that refusal
    /// comes from the copy scene alone. The tips are read in the order they were queued, and
    /// neither click may leave text in the input.
    /// </summary>
    [Fact]
    public void No_location_on_a_copy_scene_or_an_unknown_map()
    {
        var chat = NewChat();
        chat.ButtonSendCurrentLocation_Clicked();
        Loader.Maps[_w.Data.GameScene!.MapCode] = new Map { ID = 2 };
        _w.Setting.IsCopyScene = true;
        chat.ButtonSendCurrentLocation_Clicked();
        Assert.Equal([UIChatBoxMini.TextNoCurrentMap, UIChatBoxMini.TextNoLocationHere], _canvas.Tip.Pending.Take(2));
        Assert.Equal("", chat.UIInput_ChatMessage!.Text);
    }

    /// <summary>
    /// A walking link needs the GoTo kind and three non-negative whole numbers: map, x and y. The
    /// bad cases cover a missing part, a letter, a negative map and 99999999999, which is beyond an
    /// int. They are ignored without an exception, as are other kinds of link.
    /// </summary>
    [Theory]
    [InlineData("GoTo_2_100_200", true)]
    [InlineData("GoTo_2_100", false)]
    [InlineData("GoTo_a_1_2", false)]
    [InlineData("GoTo_-1_2_3", false)]
    [InlineData("GoTo_2_1_99999999999", false)]
    [InlineData("VoiceChat_1_2", false)]
    [InlineData("nothing", false)]
    [InlineData("ITEM_x", false)]
    public void Only_a_well_formed_location_link_walks(string link, bool walks)
    {
        var chat = NewChat();
        var walked = new List<(int, int, int)>();
        chat.GoTo = (m, x, y) => walked.Add((m, x, y));
        chat.OnClickLink(new SpriteChat(), link);
        Assert.Equal(walks ? [(2, 100, 200)] : [], walked);
    }

    [Fact]
    public void Lines_keep_the_last_fifty_drop_blacklisted_world_senders_and_show_notices()
    {
        var chat = NewChat();
        _w.LeaderRD.FriendDataList = [new FriendData { OtherRoleID = 9, FriendType = 2 }];
        for (var i = 0; i < 51; i++) chat.AddMessage(new SpriteChat { Channel = 5, FromRoleName = "An", Content = "dòng " + i });
        Assert.Equal(50, chat.Lines.Count);
        Assert.Equal("dòng 1", chat.Messages[0].Content);
        // Sender 9 matches the FriendType 2 record set above, so this message never reaches the
        // list.
        chat.AddMessage(new SpriteChat { Channel = 8, FromRoleID = 9, Content = "rác" });
        Assert.DoesNotContain(chat.Messages, m => m.Content == "rác");
        // A channel of -1 marks a notice, shown as bare text with no channel or sender in front.
        chat.AddMessage(new SpriteChat { Channel = -1, Content = "thông báo" });
        Assert.Equal("thông báo", chat.Lines[^1].Text);
        Assert.Contains("<color=#5dabfd>An</color>", chat.Lines[0].Text);
    }

    /// <summary>
    /// The taps come at 100000, 100300 and 100600. The second is refused 300 after the first; the
    /// third passes because it is measured from the last accepted tap. If a refused tap restarted
    /// the interval, the third would be only 300 late and fail.
    /// </summary>
    [Fact]
    public void Location_taps_walk_once_within_half_a_second()
    {
        var zone = new GameObject("Zone").AddComponent<PlayZone>();
        // The zone is switched off so that it does not run by itself; the test calls ChatGoTo
        // directly.
        zone.Enabled = false;
        try
        {
            ZyGlobal.NowTicks = 100_000;
            zone.ChatGoTo(1, 10, 10);
            var first = zone.LastClickMoveTicks;
            ZyGlobal.NowTicks += 300;
            zone.ChatGoTo(1, 10, 10);
            Assert.Equal(first, zone.LastClickMoveTicks);
            ZyGlobal.NowTicks += 300;
            zone.ChatGoTo(1, 10, 10);
            Assert.Equal(first + 600, zone.LastClickMoveTicks);
        }
        finally
        {
            // Runs even when an assertion fails, so that no later test finds a destroyed zone in
            // the static Instance.
            GameObject.Destroy(zone.GameObject);
            PlayZone.Instance = null;
        }
    }

    private BottomBar_QuickItemsBox NewQuickItems()
    {
        var bar = HudBars.New();
        return bar.UIQuickItemsBox!;
    }

    /// <summary>
    /// Follows one slot from a malformed text through counting and use to being emptied, with role
    /// data and slot checked together.
    /// </summary>
    [Fact]
    public void Slots_count_the_bag_repair_a_bad_text_and_empty_at_none()
    {
        Loader.Items[2501] = new ItemData { ItemID = 2501, Genre = (int)KE_ITEM_GENRE.item_medicine };
        // Four entries where five are expected. The whole text is replaced by the empty one rather
        // than keeping the readable 2501.
        _w.LeaderRD.QuickItems = "2501|-1|598|-1";
        var box = NewQuickItems();
        box.RefreshCounts();
        Assert.Equal(BottomBar_QuickItemsBox.EmptyQuickItems, _w.LeaderRD.QuickItems);

        _w.LeaderRD.QuickItems = "2501|-1|-1|-1|-1";
        // Two stacks of one kind, 3 and 2, show as 5 in the slot, while a click uses the first
        // stack, Id 11.
        _w.LeaderRD.GoodsDataList = [new GoodsData { Id = 11, GoodsID = 2501, GCount = 3 }, new GoodsData { Id = 12, GoodsID = 2501, GCount = 2 }];
        box.RefreshCounts();
        Assert.Equal((2501, 5), (box.UIItemBox_Items[0].Data!.GoodsID, box.UIItemBox_Items[0].Quantity));

        var used = new List<GoodsData>();
        box.UseItem = used.Add;
        box.ItemClicked(0);
        Assert.Equal(11, Assert.Single(used).Id);

        // With the bag empty, a click uses nothing. UpdateMedicineInBag then clears the slot,
        // writes -1 into the role's text and leaves a save pending.
        _w.LeaderRD.GoodsDataList = [];
        box.ItemClicked(0);
        Assert.Single(used);
        box.UpdateMedicineInBag(2501);
        Assert.Null(box.UIItemBox_Items[0].Data);
        Assert.Equal("-1|-1|-1|-1|-1", _w.LeaderRD.QuickItems);
        Assert.True(box.SavePending);
    }

    /// <summary>
    /// Both 2502 stacks merge into one offer, and item 100 is left out because its record has no
    /// medicine genre. Choosing puts 3 + 1 = 4 in the slot and keeps the binding. Clicking the
    /// empty slot is what opens the chooser.
    /// </summary>
    [Fact]
    public void The_chooser_offers_each_medicine_once_and_puts_the_bag_total_in_the_slot()
    {
        Loader.Items[2502] = new ItemData { ItemID = 2502, Genre = (int)KE_ITEM_GENRE.item_medicine };
        Loader.Items[100] = new ItemData { ItemID = 100 };
        _w.LeaderRD.QuickItems = BottomBar_QuickItemsBox.EmptyQuickItems;
        _w.LeaderRD.GoodsDataList =
        [
            new GoodsData { Id = 1, GoodsID = 2502, GCount = 3, Binding = 1 },
            new GoodsData { Id = 2, GoodsID = 2502, GCount = 1, Binding = 1 },
            new GoodsData { Id = 3, GoodsID = 100, GCount = 1 },
        ];
        var box = NewQuickItems();
        box.ItemClicked(0);
        Assert.Equal(BottomBar_QuickItemsBox.ChooserTitle, box.UISelectItem!.Title);
        var offered = Assert.Single(box.UISelectItem.Items);
        box.Choose(offered);
        var slot = box.UIItemBox_Items[0].Data!;
        Assert.Equal((2502, 4, 1), (slot.GoodsID, slot.GCount, slot.Binding));
        Assert.Equal("2502|-1|-1|-1|-1", _w.LeaderRD.QuickItems);
    }

    /// <summary>
    /// Reach includes 100 and ends before 101. Each NPC's id equals its distance from the leader,
    /// so the id offered tells which one was picked, and -1 stands for no target and a hidden
    /// shortcut.
    /// </summary>
    [Theory]
    [InlineData(60, 90, 60)]
    [InlineData(100, 1000, 100)]
    [InlineData(101, 1000, -1)]
    public void The_shortcut_offers_the_nearest_NPC_within_reach(int near, int far, int offered)
    {
        GSprite Npc(int id, int dx) => new() { SpriteType = GSpriteTypes.NPC, RoleID = id, PosX = _w.Leader.PosX + dx, PosY = _w.Leader.PosY };
        // The farther NPC is registered first, so picking the first one found would fail the 60
        // and 90 case.
        _w.Registry.AddObject(Npc(far, far));
        _w.Registry.AddObject(Npc(near, near));
        UIShortcutNPCTalk.RegisterTemplate();
        var shortcut = UiTemplates.Load<UIShortcutNPCTalk>(UIShortcutNPCTalk.TemplateName)!;
        shortcut.FindNearestNPC();
        Assert.Equal(offered, shortcut.TargetNPC?.RoleID ?? -1);
        Assert.Equal(offered != -1, shortcut.rectTransform!.GameObject.ActiveSelf);
    }
}
