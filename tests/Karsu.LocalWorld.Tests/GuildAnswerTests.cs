/*
 * Plays the guild commands of one role against a live world and reads back what the world sends.
 * Commands go out as colon-separated text through a ScriptedClient, and answers come back as text,
 * a record or an empty body. xUnit builds a new instance for each test, so each starts with its
 * own world, holding the scripted guild. Refused commands are often met with silence, which
 * AssertNoAnswer turns into something testable. Steps within a test build on each other, so their
 * order matters.
 */
using Karsu.Client.Data;
using Karsu.LocalWorld.Game;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world's guild table: founding, the record, members and ranks, join requests and their rule, dedication and the side.</summary>
public sealed class GuildAnswerTests : IDisposable
{
    /// <summary>
    /// A number names both a command and, as a rule, the answer to it; GuildChanged is here only
    /// read, as the answer to ChangeSide.
    /// </summary>
    private const int ClientHeart = 23, Create = 50100, GetInfo = 50101, Members = 50102, ChangeRank = 50103, Kick = 50104, Donate = 50108,
        ResponseAsk = 50117, Title = 51130, JoinList = 60000, OtherList = 60004, Rule = 60010, Notify = 60011, ChangeSide = 50177, GuildChanged = 50178;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Sends a heartbeat and requires its answer to be the next frame. A frame left over from an
    /// earlier command would arrive first and fail the test, so read each expected answer before
    /// calling this. One call covers all the silent commands sent before it.
    /// </summary>
    private static void AssertNoAnswer(ScriptedClient client, int roleId)
    {
        client.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = roleId, ClientTicks = 1 }));
        Assert.Equal(ClientHeart, client.ReadFrame().Cmd);
    }

    private static string T(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void A_founded_guild_is_listed_shown_and_run_by_its_master()
    {
        var (client, role) = EnteredRole.Enter(_world, "bang", "Lan");
        using var _ = client;
        string me = T(role.RoleID);

        Assert.Equal([ScriptedGuild.GuildId], client.ReadRecordOf<List<MiniGuildInfo>>(OtherList, "").Select(g => g.GuildId));
        client.SendText(Create, "HoaSen:2");
        var made = client.ReadText(Create).Split(':');
        Assert.Equal("0", made[0]);
        string guild = made[1];
        // The role already leads a guild, so a second founding is refused with -1 and guild id 0.
        client.SendText(Create, "Khác:1");
        Assert.Equal("-1:0", client.ReadText(Create));

        var info = client.ReadRecordOf<GuildInfo>(GetInfo, me + ":" + guild);
        Assert.Equal(("HoaSen", "Lan", 1, 1, 2), (info.Data!.GuildName, info.Data.MasterName, info.Data.GuilLevel, info.Data.TotalMember, info.Data.PhePhai));
        // Asking after a guild the role is not in is still answered, but with an empty body, so
        // the frame must be read here.
        client.SendText(GetInfo, me + ":" + T(ScriptedGuild.GuildId));
        Assert.Empty(client.ReadFrame().Body);

        var requests = client.ReadRecordOf<RequestJoinInfo>(JoinList, me + ":" + guild + ":1");
        var asker = Assert.Single(requests.TotalRequestJoin!);
        Assert.Equal((ScriptedObjects.PasserByRoleId, "1|0|0", 1, 1), (asker.RoleID, requests.AutoAcceptRule, requests.PageIndex, requests.TotalPage));
        client.SendText(ResponseAsk, "1:" + T(asker.RoleID) + ":" + guild);
        // Page 5 is past the end, and the world answers with page 1 instead of an empty page.
        var page = client.ReadRecordOf<GuildMemberData>(Members, me + ":" + guild + ":5");
        Assert.Equal([role.RoleID, asker.RoleID], page.TotalGuildMember!.Select(m => m.RoleID));
        Assert.Equal(1, page.PageIndex);

        client.SendText(ChangeRank, T(asker.RoleID) + ":2");
        Assert.Equal(T(asker.RoleID) + ":2", client.ReadText(ChangeRank));
        client.SendText(Rule, guild + ":1:60:0");
        Assert.Equal("60:0:0:1", client.ReadText(Rule));
        client.SendRecord(Notify, DataHelper.ObjectToBytes(new GuildChangeSlogan { GuildID = int.Parse(guild), Slogan = "Họp lúc 8 giờ" }));
        Assert.Equal("Họp lúc 8 giờ", client.ReadRecord<GuildChangeSlogan>(Notify).Slogan);
        client.SendText(Title, guild + ":" + T(asker.RoleID) + ":Bang chu");
        client.SendText(Donate, "0:1500000");
        // The unreadable "x" is skipped and equal ids are summed: 347 gets 3 + 2 = 5 and 348 gets
        // 1. Those 6 pieces and the 1,500,000 money make the 1,500,006 dedications checked below.
        client.SendText(Donate, "1:347_3|x|348_1|347_2");
        AssertNoAnswer(client, role.RoleID);

        info = client.ReadRecordOf<GuildInfo>(GetInfo, me + ":" + guild);
        Assert.Equal((1_500_000, "347_5|348_1", 1_500_006, "Họp lúc 8 giờ"), (info.Data!.Money, info.Data.ItemStore, info.TotalDedications, info.Data.Notification));

        // The guild is already on side 2, so this is silent; an answer to it would be read below
        // in place of the one for side 3. The real change takes 500,000 of the 1,500,000, and the
        // next one, to side 1, gets no answer.
        client.SendText(ChangeSide, "2");
        client.SendText(ChangeSide, "3");
        var changed = client.ReadRecord<G2C_GuildChanged>(GuildChanged);
        Assert.Equal((3, 1_000_000), (changed.PhePhai, changed.Money));
        client.SendText(ChangeSide, "1");
        AssertNoAnswer(client, role.RoleID);

        client.SendText(Kick, guild + ":" + T(asker.RoleID));
        Assert.Equal(T(asker.RoleID), client.ReadText(Kick));
        // The master can neither kick nor re-rank themselves, and both attempts pass in silence.
        client.SendText(Kick, guild + ":" + me);
        client.SendText(ChangeRank, me + ":1");
        AssertNoAnswer(client, role.RoleID);
    }

    [Fact]
    public void A_role_without_a_guild_runs_nothing_and_a_taken_name_is_refused()
    {
        var (client, role) = EnteredRole.Enter(_world, "khach", "Hoa");
        using var _ = client;
        client.SendText(Rule, T(ScriptedGuild.GuildId) + ":1:60:0");
        client.SendText(ChangeSide, "2");
        client.SendText(Donate, "0:5");
        client.SendText(Members, T(role.RoleID) + ":" + T(ScriptedGuild.GuildId) + ":1");
        AssertNoAnswer(client, role.RoleID);

        // Names are compared without regard to case, so the upper-case form counts as taken and
        // gives -2. Side 4 below gives -1, although this role has no guild.
        client.SendText(Create, ScriptedGuild.GuildName.ToUpperInvariant() + ":1");
        Assert.Equal("-2:0", client.ReadText(Create));
        client.SendText(Create, "HoaSen:4");
        Assert.Equal("-1:0", client.ReadText(Create));
    }
}

internal static class GuildClientExtensions
{
    /// <summary>
    /// Fits only commands answered under their own number with a record. For an empty body or
    /// another number, send and read separately.
    /// </summary>
    public static T ReadRecordOf<T>(this ScriptedClient client, int cmd, string text)
    {
        client.SendText(cmd, text);
        return client.ReadRecord<T>(cmd);
    }
}
