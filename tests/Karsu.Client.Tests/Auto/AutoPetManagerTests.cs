/*
 * Checks how the pet manager picks skills, chases a target, returns to its owner and reports its
 * position. The constructor builds a scene with straight paths, two skills, the pet and a monster
 * 100 away, and hands the pet to the manager last. Tests call LogicStep, DoUseSkill or ReportStep
 * directly, or let the host run the manager's own tasks, then read the sent requests and the
 * recorded walks. Target, the waiting flag and the last-cast ticks carry over between calls, so a
 * test that wants a second skill clears the flag and moves ZyGlobal.NowTicks on.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Auto;

/// <summary>
/// The leader's pet 5 with skills 201 (cooldown 3000 ms) and 202 (8000 ms), both of reach 200, next to an enemy
/// monster; the story board records the pet's walks.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoPetManagerTests : AutoWorldTest
{
    /// <summary>
    /// The owner's pet list holds the plain ID 5, while the sprite, the requests and the cast
    /// packets carry this sum.
    /// </summary>
    private const int PetRoleID = 2135293952 + 5;

    private readonly AutoPetManager _pets;
    private readonly RecordingStoryBoard _board;
    private readonly GSprite _pet;
    private readonly GSprite _monster;

    public AutoPetManagerTests()
    {
        // A fixed clock makes cooldowns exact; the cast tests expect this very value as the tick
        // of the last skill.
        ZyGlobal.NowTicks = 1_000_000;
        // The leader is read from the old scene before the new one takes its place, so the pet
        // keeps the same owner sprite.
        World.Data.GameScene = new OpenGround { Leader = World.Data.GameScene!.Leader };
        // Cooldowns are given in frames, 18 to the second: 54 / 18 = 3 s and 144 / 18 = 8 s.
        Loader.Skills[201] = Skill(201, cooldownFrames: 54);
        Loader.Skills[202] = Skill(202, cooldownFrames: 144);
        Loader.PetConfig = new Karsu.Client.Config.Records.PetConfigXML { BaseAttackSkillID = 100 };
        // Both skills are at level 2, so the properties of that level are the ones that count for
        // this pet.
        World.Role.Pets = [new PetData { ID = 5, RoleID = 1, Skills = new() { [201] = 2, [202] = 2 } }];
        _pet = new GSprite
        {
            SpriteType = GSpriteTypes.Pet, RoleID = PetRoleID, BaseID = PetRoleID, PosX = 600, PosY = 500,
            PetData = new PetDataMini { ID = PetRoleID, RoleID = 1, HP = 100, AtkSpeed = 0, CastSpeed = 0 },
        };
        World.Fixture.Registry.AddObject(_pet);
        _monster = World.Fixture.AddMonster(77, camp: 5);
        (_monster.PosX, _monster.PosY) = (700, 500);
        _monster.MonsterData!.HP = 50;
        World.Data.SystemMonsters[77] = _monster.MonsterData;
        _board = new GameObject("StoryBoard").AddComponent<RecordingStoryBoard>();
        _pets = new GameObject("AutoPet").AddComponent<AutoPetManager>();
        // A fixed seed makes the manager's random choices the same on each run.
        _pets.Random = new Random(37);
        // Assigning Pet also sets Owner, so the leader and the pet's data have to be in place
        // before this line.
        _pets.Pet = _pet;
    }

    public override void Dispose()
    {
        Loader.PetConfig = new Karsu.Client.Config.Records.PetConfigXML();
        base.Dispose();
    }

    /// <summary>
    /// Gives levels 1 to 3 the same cooldown and sets the reach only on the record, so a test can
    /// add a reach to one level and see it win.
    /// </summary>
    private static SkillDataEx Skill(int id, int cooldownFrames)
    {
        var skill = new SkillDataEx { ID = id, Type = 2, TargetType = "enemy", AttackRadius = 200, IsPhysical = true };
        for (var level = 1; level <= 3; level++)
        {
            var properties = new PropertyDictionary();
            properties.Set((ushort)MAGIC_ATTRIB.magic_skill_mintimepercast_v, new KMagicAttrib { nValue = [cooldownFrames, 0, 0] });
            skill.Properties[level] = properties;
        }
        return skill;
    }

    /// <summary>A scene without a map whose every path is the straight line.</summary>
    private sealed class OpenGround : GScene
    {
        public override List<System.Numerics.Vector2>? FindPath(GSprite sprite, System.Numerics.Vector2 from, System.Numerics.Vector2 to) => [from, to];
    }

    /// <summary>
    /// Records each walk instead of playing it. The pet therefore stays where it is until a test
    /// sets its position, and the end-of-walk action is kept but not run.
    /// </summary>
    public sealed class RecordingStoryBoard : StoryBoard
    {
        public List<(GSprite Sprite, string Path, Action? Done)> Walks { get; } = [];

        public override void AddOrUpdate(GSprite obj, string pathString, Action? moveDone, KE_NPC_DOING action, bool skipFirstPath) =>
            Walks.Add((obj, pathString, moveDone));
    }

    /// <summary>
    /// Takes the next request in order and fails if it is anything but a pet skill, so a stray
    /// position report would show up here.
    /// </summary>
    private (int SkillID, int TargetID) NextSkill()
    {
        var (cmd, payload) = Requests.Next();
        Assert.Equal(TCPGameServerCmds.CMD_PET_USE_SKILL, cmd);
        var request = DataHelper.BytesToObject<C2G_UseSkill>(payload, 0, payload.Length)!;
        return (request.SkillID, request.TargetID);
    }

    /// <summary>
    /// Points are parted by '|' and their coordinates by '_', so "1300_500|850_500" ends at (850,
    /// 500).
    /// </summary>
    private static Vector2 End(string path)
    {
        var last = path.Split('|')[^1].Split('_');
        return new Vector2(int.Parse(last[0]), int.Parse(last[1]));
    }

    [Fact]
    public void The_pet_takes_its_owner_and_a_new_pet_or_none_clears_what_it_did()
    {
        Assert.Same(World.Leader, _pets.Owner);
        // Gives the manager a running cooldown and a last skill, so that the reset by a null pet
        // has something to clear.
        _pets.PetUseSkillSuccess(201);
        _pets.LastUseSkillID = 201;

        _pets.Pet = null;

        Assert.Null(_pets.Owner);
        Assert.Equal(-1, _pets.LastUseSkillID);
        Assert.False(_pets.IsSkillCooldown(201));
    }

    [Fact]
    public void Of_two_usable_skills_the_longer_cooldown_goes_first_then_the_other_while_it_cools()
    {
        _pets.Target = _monster;

        _pets.LogicStep();
        Assert.Equal((202, 77), NextSkill());
        // GetSkillCooldown gives the full length and not the time left: 201 has not been cast and
        // still answers 3000.
        Assert.Equal((8000, 3000), (_pets.GetSkillCooldown(202), _pets.GetSkillCooldown(201)));

        // No cast packet arrives in this test to end the wait, so the flag is cleared by hand.
        // After 2000 ms skill 202 has 6000 ms to go, which leaves 201 as the only choice.
        _pets.IsWaitingToUseSkill = false;
        ZyGlobal.NowTicks += 2000;
        _pets.LogicStep();

        Assert.Equal((201, 77), NextSkill());
        Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void With_every_skill_cooling_the_base_attack_of_the_pets_goes()
    {
        _pets.Target = _monster;
        // Starts both cooldowns without casting, so neither skill can be picked at the unchanged
        // clock.
        _pets.PetUseSkillSuccess(201);
        _pets.PetUseSkillSuccess(202);
        // This is the ID set as BaseAttackSkillID in the constructor. Its reach of 150 covers the
        // 100 to the monster, so the pet strikes without a chase.
        Loader.Skills[100] = new SkillDataEx { ID = 100, Type = 1, TargetType = "enemy", AttackRadius = 150 };

        _pets.LogicStep();

        Assert.Equal((100, 77), NextSkill());
    }

    [Fact]
    public void An_owner_walking_while_the_pet_fights_near_does_not_call_it_back_but_without_a_target_it_does()
    {
        _pet.PosX = 750; // 250 from its owner, 50 from the monster
        _pets.Target = _monster;
        _pets.LogicStep();
        Assert.Equal((202, 77), NextSkill());
        Assert.False(_pets.IsBackingToOwner);

        // With the target gone and the owner 20 further on, the pet stands 230 away. Now the
        // owner's move counts, and the step gives one walk and no skill.
        _pets.Target = null;
        _pets.IsWaitingToUseSkill = false;
        World.Leader.PosX = 520;
        ZyGlobal.NowTicks += 2000;
        _pets.LogicStep();

        Assert.Single(_board.Walks);
        Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void A_pet_800_from_its_owner_walks_back_near_the_owner_and_stops_within_100()
    {
        _pets.LogicStep(); // records where the owner stands; the pet is already near
        Assert.Empty(_board.Walks);
        _pet.PosX = 1300;

        _pets.LogicStep();
        Assert.True(_pets.IsBackingToOwner);
        var (sprite, path, _) = Assert.Single(_board.Walks);
        Assert.Same(_pet, sprite);
        Assert.StartsWith("1300_500|", path, StringComparison.Ordinal);
        // The walk ends beside the owner, not on the same spot, and at most 90 away, which lies
        // inside the 100 at which the return stops.
        Assert.InRange(Vector2.Distance(End(path), World.Leader.PositionInVector2), 0.5f, 90f);

        // At 99 from the owner the return is over. The host steps let the manager's own task
        // notice this, and no second walk may follow.
        _pet.PosX = 599;
        Host.Step(3);

        Assert.False(_pets.IsBackingToOwner);
        Assert.False(_pet.IsMoving);
        Assert.Single(_board.Walks);
    }

    [Fact]
    public void A_target_out_of_reach_is_chased_and_one_at_the_edge_of_the_second_try_is_hit_once_then_dropped()
    {
        _pets.Target = _monster;
        _monster.PosX = 850; // 250 from the pet, reach 200

        // The flag tells a first try from a second. At 250 with reach 200 the first try walks to
        // the monster, while the second strikes from the same spot, then drops the target and ends
        // the chase.
        _pets.DoUseSkill(201, false);
        Assert.True(_pets.IsChasing);
        Assert.EndsWith("|850_500", Assert.Single(_board.Walks).Path, StringComparison.Ordinal);

        _pets.DoUseSkill(201, true);
        Assert.Equal((201, 77), NextSkill());
        Assert.Null(_pets.Target);
        Assert.False(_pets.IsChasing);
    }

    [Fact]
    public void The_pet_position_goes_to_the_server_once_it_moved_more_than_10()
    {
        _pets.ReportStep();
        // 610 is exactly 10 from the reported 600 and is not sent, because the move must be more
        // than 10; 621 is.
        _pet.PosX = 610;
        _pets.ReportStep();
        _pet.PosX = 621;
        _pets.ReportStep();

        Assert.Equal($"{PetRoleID}:600:500", Requests.NextText(out var first));
        Assert.Equal(TCPGameServerCmds.CMD_PET_CHANGEPOS, first);
        Assert.Equal($"{PetRoleID}:621:500", Requests.NextText(out _));
        Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void The_started_pet_tasks_report_and_fight_on_their_own_until_cleared()
    {
        _pets.Target = _monster;
        Host.Step(6);

        // The two tasks may send in either order, so the test looks for both commands without
        // fixing which comes first.
        var sent = new[] { Requests.Next().Cmd, Requests.Next().Cmd };
        Assert.Contains(TCPGameServerCmds.CMD_PET_USE_SKILL, sent);
        Assert.Contains(TCPGameServerCmds.CMD_PET_CHANGEPOS, sent);

        _pets.Clear();
        // A move of 100 would be reported at once by a task that was still running, so silence
        // proves that Clear ended them.
        _pet.PosX = 700;
        Host.Step(10);
        Assert.Null(_pets.Pet);
        Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void The_level_reach_attribute_replaces_the_record_reach_as_for_the_leader()
    {
        // Level 2 of skill 201 reaches 300 although the record says 200: the monster 250 away is struck without a chase.
        Loader.Skills[201].Properties[2].Set((ushort)MAGIC_ATTRIB.magic_skill_attackradius, new KMagicAttrib { nValue = [300, 0, 0] });
        _pets.Target = _monster;
        _monster.PosX = 850;

        _pets.DoUseSkill(201, false);

        Assert.Equal((201, 77), NextSkill());
        Assert.False(_pets.IsChasing);
        // A hit within reach keeps the target, unlike the hit on a second try from too far away.
        Assert.Same(_monster, _pets.Target);
    }

    /// <summary>
    /// The skill's flag decides which record the cast goes to. An ordinary skill sets
    /// LastUseSkillID and LastUseSkillTick; one free of attack speed leaves these at -1 and 0 and
    /// sets only LastUseSkillNoAffectAtkSpeedTick.
    /// </summary>
    [Theory]
    [InlineData(false, 201, 0L)]
    [InlineData(true, -1, 1_000_000L)]
    public void The_cast_shown_for_the_pet_ends_its_wait_and_paces_the_next_skill_as_the_leader_s(bool noAttackSpeedCooldown, int lastSkill, long noAffectTick)
    {
        Loader.Skills[201].IsSkillNoAddAttackSpeedCooldown = noAttackSpeedCooldown;
        _pets.IsWaitingToUseSkill = true;
        var cast = DataHelper.ObjectToBytes(new G2C_UseSkill { RoleID = PetRoleID, SkillID = 201, PosX = 600, PosY = 500 });

        Karsu.Client.Handlers.ZyTCPSkillManager.ReceiveObjectUseSkill(45010, cast, cast.Length);

        Assert.False(_pets.IsWaitingToUseSkill);
        Assert.Equal((lastSkill, noAffectTick), (_pets.LastUseSkillID, _pets.LastUseSkillNoAffectAtkSpeedTick));
        Assert.Equal(noAttackSpeedCooldown ? 0 : 1_000_000, _pets.LastUseSkillTick);
        // A physical blow at attack speed 0 holds the next skill back one second; the other kind only 99 ms.
        ZyGlobal.NowTicks += 500;
        // After 500 ms only the skill with the 99 ms pause is finished. Another 500 ms makes
        // exactly 1000, which already counts as finished for the ordinary one.
        Assert.Equal(noAttackSpeedCooldown, _pets.FinishedUseSkillAction);
        ZyGlobal.NowTicks += 500;
        Assert.True(_pets.FinishedUseSkillAction);
    }

    [Fact]
    public void A_cast_shown_for_another_sprite_leaves_the_pet_waiting()
    {
        _pets.IsWaitingToUseSkill = true;
        // The skill is one of the pet's own, but the caster is the monster 77, so the role ID
        // alone must keep the manager from taking the cast as its own.
        var cast = DataHelper.ObjectToBytes(new G2C_UseSkill { RoleID = 77, SkillID = 201, PosX = 700, PosY = 500 });

        Karsu.Client.Handlers.ZyTCPSkillManager.ReceiveObjectUseSkill(45010, cast, cast.Length);

        Assert.True(_pets.IsWaitingToUseSkill);
        Assert.Equal(-1, _pets.LastUseSkillID);
    }
}
