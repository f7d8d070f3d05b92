/*
 * Checks how the world handles a role's pet, from its stored record to its place on the map,
 * position reports and casts. The constructor starts a world and enters one role, so each test
 * case has its own pair of world and connection. Tests send commands through ScriptedClient and
 * then read frames in the exact order the world sends them. Where no answer is expected,
 * AssertNoAnswer uses a heartbeat as a marker. Some results are also read directly from the
 * world's game state and log.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The role's pet in the world: its record, where the world shows it, its position reports and its casts.</summary>
public sealed class PetAnswerTests : IDisposable
{
    private const int EnterMap = 124, NewObjects = 30, PetPosition = 66, PetUseSkill = 71, CastShown = 45010, LifeChanged = 166, ClientHeart = 23;

    /// <summary>
    /// A concurrent queue, so that the world can log from its own threads while a test enumerates
    /// the entries.
    /// </summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _log = new();
    private readonly WorldHost _world;
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public PetAnswerTests()
    {
        _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _log.Enqueue });
        (_client, _role) = EnteredRole.Enter(_world, "thú nuôi", "Nuôi", sex: 1, faction: 3);
    }

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// The first pet's ID equals the role's ID, so the map addresses the pet by that ID plus a
    /// base.
    /// </summary>
    private int PetObjectId => ZyGlobal.PetObjectBase + _role.CurrentPetID;

    /// <summary>
    /// Takes the very next frame, so an unexpected frame in between fails the test; only cooldown
    /// frames are passed over, by ScriptedClient itself.
    /// </summary>
    private T Read<T>(int expectedCmd)
    {
        var (cmd, body) = _client.ReadFrame();
        Assert.Equal(expectedCmd, cmd);
        return DataHelper.BytesToObject<T>(body, 0, body.Length)!;
    }

    /// <summary>A command the world does not answer is followed by a heartbeat, whose answer must come next.</summary>
    private void AssertNoAnswer()
    {
        _client.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = _role.RoleID, ClientTicks = 5 }));
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
    }

    [Fact]
    public void A_new_role_has_its_pet_out_with_both_skills_and_the_map_shows_it_beside_the_role()
    {
        // The second pet rests; only the first is out.
        Assert.Equal([_role.RoleID, Game.WorldPets.SecondPetIdOf(_role.RoleID)], _role.Pets!.Select(p => p.ID));
        Assert.Equal(ConfigSet.SecondPetKind, _role.Pets![1].ResID);
        var pet = _role.Pets[0];
        Assert.Equal((pet.ID, _role.RoleID, ConfigSet.SamplePetKind), (_role.CurrentPetID, pet.RoleID, pet.ResID));
        Assert.Equal(new Dictionary<int, int> { [ConfigSet.PetBiteSkill] = 1, [ConfigSet.PetRoarSkill] = 1 }, pet.Skills);

        _client.SendText(EnterMap, "");
        // Entering the map sends two frames with the same id; this one is read only to reach the
        // second, which carries the pet.
        Read<AddNewObjects>(NewObjects);
        var shown = Assert.Single(Read<AddNewObjects>(NewObjects).Pets!);
        Assert.Equal((PetObjectId, _role.RoleID, 2060, 2000), (shown.ID, shown.RoleID, shown.PosX, shown.PosY));
        Assert.True(shown.MoveSpeed > 0);
        Assert.Equal((2060, 2000), _world.Game.PetPositionOf(_role.RoleID));
    }

    [Fact]
    public void The_pet_position_report_moves_the_pet_and_one_of_another_pet_or_unreadable_is_dropped()
    {
        // A report reads "object id:x:y". Only this one names the role's own pet and has numeric
        // coordinates, so its 1900, 2050 must survive the two that follow.
        _client.SendText(PetPosition, $"{PetObjectId}:1900:2050");
        _client.SendText(PetPosition, $"{PetObjectId + 1}:100:100");
        _client.SendText(PetPosition, $"{PetObjectId}:x:100");

        // Must come before the position check: the heartbeat's answer shows that the world has
        // already handled all three reports.
        AssertNoAnswer();
        Assert.Equal((1900, 2050), _world.Game.PetPositionOf(_role.RoleID));
    }

    /// <summary>
    /// Columns are skill, target and expected refusal text, with null for a cast that is shown. A
    /// target exactly at the reach of 120 is accepted, 160 is refused with "2", an unknown target
    /// with "7" and a skill the pet lacks with "4". Target -1 means no target.
    /// </summary>
    [Theory]
    [InlineData(ConfigSet.PetRoarSkill, -1, null)]
    [InlineData(ConfigSet.PetBiteSkill, 1001, null)]   // 120 to the side, reach 120
    [InlineData(ConfigSet.PetBiteSkill, 1002, "2")]    // 160 below: a pet's reach is the same every way
    [InlineData(ConfigSet.PetBiteSkill, 4242, "7")]
    [InlineData(ConfigSet.LeaderMeleeSkill, 1001, "4")] // the leader's skill is none of the pet's
    public void A_pet_cast_is_shown_for_the_pet_or_refused_by_its_code(int skillID, int targetID, string? refusal)
    {
        _client.SendRecord(PetUseSkill, DataHelper.ObjectToBytes(new C2G_UseSkill
        {
            SkillID = skillID, Direction = 2, TargetID = targetID, PosX = 2000, PosY = 2000, TargetPosX = -1, TargetPosY = -1,
        }));

        if (refusal is not null)
        {
            // A refusal comes back as text under the request's own command id, where an accepted
            // cast is announced under CastShown.
            Assert.Equal(refusal, _client.ReadText(PetUseSkill));
            return;
        }
        var cast = Read<G2C_UseSkill>(CastShown);
        // The caster in the answer is the pet's object id, not the role's, while direction and
        // position are those the client sent.
        Assert.Equal((PetObjectId, skillID, 2, 2000, 2000), (cast.RoleID, cast.SkillID, cast.Direction, cast.PosX, cast.PosY));
        // The cast came as a record with content, and the world's log says so.
        Assert.Contains(_log, l => l.Contains("CMD_PET_USE_SKILL (record, ", StringComparison.Ordinal) && !l.Contains("(record, 0 bytes)", StringComparison.Ordinal));
        // Without a target no life change may follow the cast; with one, the target's new life is
        // the next frame.
        if (targetID == -1)
        {
            AssertNoAnswer();
            return;
        }
        var life = Read<SpriteLifeChangeData>(LifeChanged);
        Assert.Equal((1001, 90), (life.RoleID, life.HP));
    }
}
