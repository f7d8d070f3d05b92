/*
 * Follows a new role's two quests as the world reports their progress. A gathered grow point or a
 * killed monster makes the world send command 139 with colon-separated fields: the quest's DbID,
 * its task ID and the new count come first. The constructor enters the role, and each test then
 * reads the frames strictly in order.
 */
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The quests the world gives a role and how kills and gathering move them on (139).</summary>
public sealed class TaskAnswerTests : IDisposable
{
    private const int ClientHeart = 23, UseSkill = 45009, CastShown = 45010,
        LifeChanged = 166, GrowPointClick = 50041, ModTask = 139;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public TaskAnswerTests() => (_client, _role) = EnteredRole.Enter(_world, "nhiệm vụ", "Mai");

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    private void AssertNothingMore()
    {
        _client.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = _role.RoleID, ClientTicks = 1 }));
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
    }

    [Fact]
    public void A_new_role_holds_the_kill_and_the_gathering_quest_not_started()
    {
        // Each triple is DbID, task ID and progress; both quests start at 0.
        Assert.Equal([(1, 1, 0), (2, 2, 0)], _role.TaskDataList!.Select(t => (t.DbID, t.DoingTaskID, t.DoingTaskVal1)));
    }

    [Fact]
    public void A_gathered_grow_point_moves_the_gathering_quest_on_once()
    {
        // Quest 2 goes from 0 to 1, the third field of the answer.
        _client.SendText(GrowPointClick, "77");
        Assert.Equal("2:2:1:0:0", _client.ReadText(ModTask));

        // Neither another grow point nor text that is no number may bring a frame.
        _client.SendText(GrowPointClick, "78");
        _client.SendText(GrowPointClick, "x");
        AssertNothingMore();
    }

    [Fact]
    public void The_blow_that_kills_a_monster_counts_for_the_kill_quest()
    {
        // Ten blows of 10 damage use up the monster's 100 life, so the tenth kills. Cooldown
        // skipping is left on here, so the life change is read right after the cast.
        for (var blow = 1; blow <= 10; blow++)
        {
            _client.SendRecord(UseSkill, DataHelper.ObjectToBytes(new C2G_UseSkill
            {
                SkillID = ConfigSet.LeaderMeleeSkill, Direction = 6, TargetID = 1001, PosX = 2000, PosY = 2000, TargetPosX = -1, TargetPosY = -1,
            }));
            Assert.Equal(CastShown, _client.ReadFrame().Cmd);
            Assert.Equal(LifeChanged, _client.ReadFrame().Cmd);
            Assert.Equal(45014, _client.ReadFrame().Cmd);
        }

        // The monster leaves and drops its goods (31, 147) before the quest moves on.
        var (before, body) = _client.ReadUntil(ModTask);
        // The commands of the frames passed over before the quest's step, in order.
        Assert.Equal([31, 147], before);
        Assert.Equal("1:1:1:0:0", System.Text.Encoding.UTF8.GetString(body));
    }
}
