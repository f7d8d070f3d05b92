using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The ranged sample skill freezes the monster it hits, for a role at the sample spawn point (2000, 2000).</summary>
public sealed class FreezeAnswerTests : IDisposable
{
    private const int SeriesState = 45021, LifeChanged = 166;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });
    private readonly ScriptedClient _client;

    public FreezeAnswerTests() => (_client, _) = EnteredRole.Enter(_world, "băng tiễn", "Băng", sex: 1, faction: 5);

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    private void Use(int skillID, int targetID) =>
        _client.SendRecord(45009, DataHelper.ObjectToBytes(new C2G_UseSkill
        {
            SkillID = skillID, Direction = 6, TargetID = targetID, PosX = 2000, PosY = 2000, TargetPosX = -1, TargetPosY = -1,
        }));

    /// <summary>Reads frames up to and including the first of <paramref name="cmd"/>; the ids passed on the way.</summary>
    private (List<int> Passed, byte[] Body) ReadUntil(int cmd)
    {
        var passed = new List<int>();
        while (true)
        {
            var (id, body) = _client.ReadFrame();
            if (id == cmd) return (passed, body);
            passed.Add(id);
        }
    }

    [Fact]
    public void A_dart_that_leaves_the_monster_alive_freezes_it_for_two_seconds_after_its_life_and_a_blow_does_not()
    {
        Use(ConfigSet.LeaderBulletSkill, 1001);
        var (passed, body) = ReadUntil(SeriesState);
        Assert.Contains(LifeChanged, passed);
        var state = DataHelper.BytesToObject<G2C_SpriteSeriesState>(body, 0, body.Length)!;
        Assert.Equal((1001, 0, 1, 2f, WorldMarkSets.FreezeEffectID), (state.RoleID, state.SeriesID, state.Type, state.Time, state.StateEffectID));

        // The blow's answers end with the life and the blow's result; the next answer is to the next request.
        Use(ConfigSet.LeaderMeleeSkill, 1001);
        Assert.Equal(45010, _client.ReadFrame().Cmd);
        Assert.Equal(LifeChanged, _client.ReadFrame().Cmd);
        Assert.Equal(45014, _client.ReadFrame().Cmd);
        Use(ConfigSet.LeaderMeleeSkill, 1002);
        Assert.Equal("2", _client.ReadText(45009));
    }
}
