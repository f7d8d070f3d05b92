/*
 * Covers the guild's money, items, salaries, skills, quests and war as Zy_TCPHandler sends and
 * receives them. Requests are compared byte for byte with what the loopback server reads, in
 * sending order. Replies are judged by the play zone's windows, and many tests turn on whether a
 * window was already open: a reply may open it, feed it or be lost.
 */
using System.Text;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

[Collection(StaticRootsCollection.Name)]
public sealed class GuildTreasuryTests : GameReplyTest
{
    /// <summary>
    /// Pairs are written key_value and joined by bars behind a leading 1 and colon. An empty
    /// dictionary still sends that prefix, and a negative key keeps its sign.
    /// </summary>
    public static TheoryData<Dictionary<int, int>, string> Dedications => new()
    {
        { new Dictionary<int, int>(), "1:" },
        { new Dictionary<int, int> { [3] = 2, [8] = 1 }, "1:3_2|8_1" },
        { new Dictionary<int, int> { [-4] = 10 }, "1:-4_10" },
    };

    [Theory]
    [MemberData(nameof(Dedications))]
    public void Dedicated_items_go_out_as_key_value_pairs_joined_by_bars(Dictionary<int, int> items, string expected)
    {
        Zy_TCPHandler.SendDedicateItemsToGuild(items);

        AssertNextText(CMD_GUILD_DONATE, expected, Encoding.ASCII);
    }

    [Fact]
    public void War_registration_sends_the_guild_then_one_field_per_role()
    {
        // With no roles the colon after the guild id stays, so the server receives 9: and not a
        // bare 9.
        Zy_TCPHandler.SendRegisterGuildWar([]);
        Zy_TCPHandler.SendRegisterGuildWar([4, 5]);

        AssertNextText(CMD_GUILD_WAR_REGISTER, "9:", Encoding.ASCII);
        AssertNextText(CMD_GUILD_WAR_REGISTER, "9:4:5", Encoding.ASCII);
    }

    [Fact]
    public void Treasury_requests_go_out_in_the_servers_field_order()
    {
        // The amount is the first argument but the last field: 5000 and 2 go out as 2:5000.
        Zy_TCPHandler.SendDedicateMoneyToGuild(5000, 2);
        Zy_TCPHandler.SendGetGuildSalary();
        Zy_TCPHandler.SendAbandonGuildTask();
        Zy_TCPHandler.SendGuildLevelUp();

        AssertNextText(CMD_GUILD_DONATE, "2:5000", Encoding.ASCII);
        AssertNextText(CMD_GUILD_SALARY, "7:9", Encoding.ASCII);
        AssertNextText(CMD_GUILD_QUEST_CMD, "1", Encoding.ASCII);
        AssertNext(CMD_GUILD_LEVELUP, []);
    }

    [Fact]
    public void A_slogan_with_a_colon_sends_nothing_and_a_plain_one_travels_as_a_record()
    {
        // This one must send nothing; otherwise it would be the request read below, and the slogan
        // check would fail.
        Zy_TCPHandler.SendChangeGuildNotification("a:b");
        Zy_TCPHandler.SendChangeGuildNotification("Đoàn kết");

        (var cmd, byte[] payload) = NextRequest();
        Assert.Equal(CMD_GUILD_CHANGE_NOTIFY, cmd);
        var slogan = DataHelper.BytesToObject<GuildChangeSlogan>(payload, 0, payload.Length)!;
        Assert.Equal((9, "Đoàn kết"), (slogan.GuildID, slogan.Slogan));
    }

    [Fact]
    public void Salaries_open_in_place_of_the_main_window_and_later_only_replace_their_list()
    {
        Zone.OpenUIGuild(new GuildInfo { Data = new MiniGuildInfo() });

        Reply(Zy_TCPHandler.ReceiveGetGuildSalary, new List<GuildMember> { new() { RoleID = 1 } });
        var window = Zone.UIGuildSalary!;
        // The first salary reply closes the main window as it opens its own. The second finds the
        // salary window open, swaps its list and leaves the reopened main window alone.
        Assert.Null(Zone.UIGuild);

        Zone.OpenUIGuild(new GuildInfo { Data = new MiniGuildInfo() });
        Reply(Zy_TCPHandler.ReceiveGetGuildSalary, new List<GuildMember> { new() { RoleID = 2 }, new() { RoleID = 3 } });
        Assert.Same(window, Zone.UIGuildSalary);
        Assert.Equal([2, 3], window.TotalData!.Select(m => m.RoleID));
        Assert.NotNull(Zone.UIGuild);
    }

    /// <summary>
    /// The count must be above zero to clear the money: 2 sets it to 0, while 0 and -1 leave the
    /// 500.
    /// </summary>
    [Theory]
    [InlineData("2", 0)]
    [InlineData("0", 500)]
    [InlineData("-1", 500)]
    public void Only_a_payment_to_some_members_clears_the_salary_window(string count, int moneyLeft)
    {
        Zone.OpenUIGuild(new GuildInfo { Data = new MiniGuildInfo() });
        Reply(Zy_TCPHandler.ReceiveGetGuildSalary, new List<GuildMember> { new() { RoleID = 1 } });
        Zone.UIGuildSalary!.Money = 500;

        Reply(Zy_TCPHandler.ReceiveSendGuildSalary, count);

        Assert.Equal(moneyLeft, Zone.UIGuildSalary.Money);
    }

    [Fact]
    public void A_guild_update_lowers_the_open_main_windows_money_and_is_lost_while_it_is_closed()
    {
        var change = new G2C_GuildChanged { GuildID = 9, PhePhai = 2, Money = 300 };
        Reply(Zy_TCPHandler.ReceiveUpdateGuildData, change);

        var guild = new MiniGuildInfo { PhePhai = 1, Money = 1000 };
        Zone.OpenUIGuild(new GuildInfo { Data = guild });
        Reply(Zy_TCPHandler.ReceiveUpdateGuildData, change);

        // Money in the update is an amount to take off, 1000 - 300 = 700, whereas PhePhai is
        // overwritten. The update sent before the window opened was not kept, or the result would
        // be 400.
        Assert.Equal((2, 700), (guild.PhePhai, guild.Money));
    }

    [Fact]
    public void Skill_quest_and_war_replies_open_their_window_or_feed_the_open_one()
    {
        EmptyReply(Zy_TCPHandler.ReceiveGetGuildSkills);
        EmptyReply(Zy_TCPHandler.ReceiveGetGuildQuest);
        EmptyReply(Zy_TCPHandler.ReceiveGuildWarData);
        // The three empty replies differ: skills open a window with an empty list, the quest gives
        // a notice, and the war does nothing.
        Assert.Empty(Zone.UIGuildSkill!.Data!);
        Assert.Equal([Zy_TCPHandler.GuildQuestFailedText], Notices);
        Assert.Null(Zone.UIGuildQuest);
        Assert.Null(Zone.UIGuildBattle);

        Reply(Zy_TCPHandler.ReceiveGetGuildSkills, new List<SkillDef> { new() });
        Reply(Zy_TCPHandler.ReceiveGuildWarData, new GuildWarInfo { Status = 1 });
        // The skill window was already open from the empty reply, so this record feeds it; the war
        // window opens here for the first time.
        Assert.Single(Zone.UIGuildSkill.Data!);
        Assert.NotNull(Zone.UIGuildBattle);
    }
}
