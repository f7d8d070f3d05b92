/*
 * Tests what two members of one guild can do with its money, skills, quest and auctions, using two
 * connections to the same world. TwoMembers brings each test to the same start: Lan as master, Hoa
 * accepted, and 1,000,000 in the guild. The tests then send commands from both sides, to show
 * which ones depend on being master, lister or bidder. Since the connections are separate, a
 * heartbeat is used to make sure one client's command has been handled before the other relies on
 * it.
 */
using Karsu.Client.Data;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world's guild salaries, skills, quest, city war and auction, on a guild Lan founds and Hoa joins.</summary>
public sealed class GuildTreasuryAnswerTests : IDisposable
{
    /// <summary>
    /// Some answers come under another number: SkillLevelUp under SkillList, QuestCmd under
    /// QuestList and Bid under BidNotice.
    /// </summary>
    private const int ClientHeart = 23, Create = 50100, GetInfo = 50101, Donate = 50108, ResponseAsk = 50117, Salary = 51128, PaySalary = 51129,
        SkillList = 60001, QuestList = 60003, AskToJoin = 60005, SkillLevelUp = 60008, QuestCmd = 60009, WarInfo = 60013, WarRegister = 60014, Shop = 60015,
        AddAuction = 50400, AllAuction = 50401, RemoveAuction = 50402, OwnAuction = 50403, Bid = 50404, Refund = 50405, BidNotice = 50406;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });

    public void Dispose() => _world.Dispose();

    private static string T(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Looks at one connection only, so a test that expects silence on both must call it for each
    /// client. The heartbeat's answer also shows that the commands sent before it on that
    /// connection have been handled.
    /// </summary>
    private static void AssertNoAnswer(ScriptedClient client, int roleId)
    {
        client.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = roleId, ClientTicks = 1 }));
        Assert.Equal(ClientHeart, client.ReadFrame().Cmd);
    }

    /// <summary>
    /// The caller owns both clients and must dispose them.
    /// </summary>
    private (ScriptedClient Master, RoleData Lan, ScriptedClient Member, RoleData Hoa, string Guild) TwoMembers()
    {
        var (master, lan) = EnteredRole.Enter(_world, "lan", "Lan");
        var (member, hoa) = EnteredRole.Enter(_world, "hoa", "Hoa");
        master.SendText(Create, "HoaSen:1");
        string guild = master.ReadText(Create).Split(':')[1];
        member.SendText(AskToJoin, T(hoa.RoleID) + ":" + guild);
        // The request must be in place before the master accepts it from the other connection;
        // without this wait the two could be handled in either order.
        AssertNoAnswer(member, hoa.RoleID);
        master.SendText(ResponseAsk, "1:" + T(hoa.RoleID) + ":" + guild);
        master.SendText(Donate, "0:1000000");
        // Makes sure that the acceptance and the donation have taken effect before either client
        // goes on.
        AssertNoAnswer(master, lan.RoleID);
        return (master, lan, member, hoa, guild);
    }

    [Fact]
    public void The_master_pays_chosen_members_out_of_the_guild_money_and_no_one_else_pays()
    {
        var (master, lan, member, hoa, guild) = TwoMembers();
        using var _ = master;
        using var __ = member;
        var members = master.ReadRecordOf<List<GuildMember>>(Salary, T(lan.RoleID) + ":" + guild);
        Assert.Equal(["Lan", "Hoa"], members.Select(m => m.RoleName));

        // The pay text is id,name pairs split by semicolons, then the amount for each member. Two
        // at 100,000 take 200,000 and leave 800,000; two at 500,000 would need 1,000,000 and are
        // refused.
        string both = $"{T(lan.RoleID)},Lan;{T(hoa.RoleID)},Hoa";
        master.SendText(PaySalary, both + ":100000:0");
        Assert.Equal("1", master.ReadText(PaySalary));
        Assert.Equal(800_000, master.ReadRecordOf<GuildInfo>(GetInfo, T(lan.RoleID) + ":" + guild).Data!.Money);
        master.SendText(PaySalary, both + ":500000:0");
        Assert.Equal("-1", master.ReadText(PaySalary));
        // One id that is not a member refuses the whole payment, even though Hoa is one and the
        // money would do.
        master.SendText(PaySalary, $"{T(hoa.RoleID)},Hoa;999,X:100000:0");
        Assert.Equal("-1", master.ReadText(PaySalary));
        member.SendText(PaySalary, both + ":100000:0");
        Assert.Equal("-1", member.ReadText(PaySalary));
    }

    [Fact]
    public void Skills_rise_to_their_top_level_the_quest_changes_and_the_war_wants_six_members()
    {
        var (master, lan, member, hoa, guild) = TwoMembers();
        using var _ = master;
        using var __ = member;
        string own = T(lan.RoleID) + ":" + guild;
        master.SendText(SkillList, own);
        Assert.Empty(master.ReadFrame().Body);
        master.SendText(SkillLevelUp, "2");
        Assert.Equal([(2, 1)], master.ReadRecord<List<SkillDef>>(SkillList).Select(s => (s.SkillID, s.Level)));
        // Skill 2 is already at its top after one rise, and Hoa is not the master, so neither
        // command is answered. Each connection needs its own heartbeat.
        master.SendText(SkillLevelUp, "2");
        member.SendText(SkillLevelUp, "1");
        AssertNoAnswer(master, lan.RoleID);
        AssertNoAnswer(member, hoa.RoleID);

        var quest = master.ReadRecordOf<GuildTask>(QuestList, own);
        Assert.Equal((ConfigSet.GuildTaskID, 0), (quest.TaskID, quest.TaskCountInDay));
        // Both quest commands raise the day's count: 0 moves on to the next task, while 1 leaves
        // task id 0, meaning no task.
        master.SendText(QuestCmd, "0");
        quest = master.ReadRecord<GuildTask>(QuestList);
        Assert.Equal((ConfigSet.NextGuildTaskID, 1), (quest.TaskID, quest.TaskCountInDay));
        master.SendText(QuestCmd, "1");
        quest = master.ReadRecord<GuildTask>(QuestList);
        Assert.Equal((0, 2), (quest.TaskID, quest.TaskCountInDay));

        var war = master.ReadRecordOf<GuildWarInfo>(WarInfo, "");
        Assert.Equal((0, GuildWarCity.CityName, 2), (war.Status, war.ListCity!.Single().CityName, war.ListMemberCanPick!.Count));
        master.SendText(WarRegister, guild + ":" + T(lan.RoleID) + ":" + T(hoa.RoleID));
        // Opening the shop sends no frame; it shows only in the game's own list, which is read
        // after the heartbeat so that the command has been handled.
        master.SendText(Shop, "");
        AssertNoAnswer(master, lan.RoleID);
        Assert.Equal([lan.RoleID], _world.Game.GuildShopOpenings);
    }

    [Fact]
    public void A_listed_item_is_seen_by_the_guild_bid_on_by_a_member_taken_back_by_its_lister()
    {
        var (master, lan, member, hoa, _) = TwoMembers();
        using var m = master;
        using var h = member;
        // First throws if Lan's starting goods hold nothing that meets all three conditions, so
        // this test depends on the sample goods.
        var item = lan.GoodsDataList!.First(g => g.Site == 0 && g.Using < 0 && g.Binding == 0);
        master.SendText(AddAuction, T(item.Id) + ":500:100:1");
        var listing = master.ReadRecord<GuildAuctionGoodsData>(AddAuction);
        Assert.Equal((item.Id, 500, 500, 100, lan.RoleID), (listing.Id, listing.InitPrice, listing.CurrentAuctionPrice, listing.MinAuctionPrice, listing.RoleID));
        // The item is already listed; neither this text, with 13 in its last field, nor the exact
        // repeat is answered.
        master.SendText(AddAuction, T(item.Id) + ":500:100:13");
        master.SendText(AddAuction, T(item.Id) + ":500:100:1");
        AssertNoAnswer(master, lan.RoleID);

        Assert.Equal([item.Id], member.ReadRecordOf<List<GuildAuctionGoodsData>>(AllAuction, "").Select(l => l.Id));
        member.SendText(OwnAuction, "");
        Assert.Empty(member.ReadFrame().Body);
        // 499 is under the current price of 500 and is ignored. 600 is taken, being 500 plus the
        // MinAuctionPrice of 100, and it then shows as Hoa's own price in the list.
        member.SendText(Bid, T(item.Id) + ":499");
        AssertNoAnswer(member, hoa.RoleID);
        member.SendText(Bid, T(item.Id) + ":600");
        Assert.Equal(T(item.Id) + ":600:Hoa:600", member.ReadText(BidNotice));
        Assert.Equal(600, member.ReadRecordOf<List<GuildAuctionGoodsData>>(AllAuction, "").Single().MeAuctionPrice);
        // Hoa holds the highest bid, and asking for it back gets no answer.
        member.SendText(Refund, T(item.Id));
        AssertNoAnswer(member, hoa.RoleID);

        member.SendText(RemoveAuction, T(item.Id));
        AssertNoAnswer(member, hoa.RoleID);
        // Only the lister's removal is answered, and the standing bid of 600 does not prevent it.
        master.SendText(RemoveAuction, T(item.Id));
        Assert.Equal(T(item.Id), master.ReadText(RemoveAuction));
        master.SendText(OwnAuction, "");
        Assert.Empty(master.ReadFrame().Body);
    }
}
