/*
 * Sends skill uses from the spawn point and checks the chain of frames each one sets off. An
 * accepted cast is shown (45010) and followed by its cooldown (45011); a melee hit then brings the
 * monster's new life and the blow's result, while a ranged hit brings a bullet and its burst
 * before the life change. A refused cast brings only a text code under the request's own command.
 * Since the constructor turns cooldown skipping off, a test must call Cooldown after each shown
 * cast before it reads on.
 */
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world's answers to skill use, for a role that entered the game at the sample spawn point (2000, 2000).</summary>
public sealed class SkillAnswerTests : IDisposable
{
    private const int UseSkill = 45009, CastShown = 45010, LifeChanged = 166, BlowResult = 45014;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public SkillAnswerTests()
    {
        (_client, _role) = EnteredRole.Enter(_world, "kiếm khách", "Kiếm", sex: 0, faction: 1);
        // Here every frame of a cast is read, its cooldown too.
        _client.SkipCooldowns = false;
    }

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// The position defaults to the spawn point, from which the distances to monsters 1001 and 1002
    /// are reckoned. Nothing is read here, so the caller must take the answers.
    /// </summary>
    private void Use(int skillID, int targetID, int posX = 2000, int posY = 2000) =>
        _client.SendRecord(UseSkill, DataHelper.ObjectToBytes(new C2G_UseSkill
        {
            SkillID = skillID, Direction = 6, TargetID = targetID, PosX = posX, PosY = posY, TargetPosX = -1, TargetPosY = -1,
        }));

    /// <summary>The skill and milliseconds of the next frame, which must be a cooldown.</summary>
    private (int SkillID, int Millis) Cooldown()
    {
        // The start tick depends on the world's clock, so it is only checked to be set; the caller
        // compares the rest.
        var cooldown = Read<G2C_SkillCooldown>(45011);
        Assert.True(cooldown.StartTick > 0);
        return (cooldown.SkillID, cooldown.CooldownTick);
    }

    /// <summary>
    /// The command is compared before the body is decoded, so a frame out of turn fails with its
    /// number and not with a decoding error.
    /// </summary>
    private T Read<T>(int expectedCmd)
    {
        var (cmd, body) = _client.ReadFrame();
        Assert.Equal(expectedCmd, cmd);
        return DataHelper.BytesToObject<T>(body, 0, body.Length)!;
    }

    [Fact]
    public void A_new_role_knows_the_three_sample_skills()
    {
        // Compared as a sequence, so the order of the skills counts too.
        Assert.Equal([ConfigSet.LeaderMeleeSkill, ConfigSet.LeaderBulletSkill, ConfigSet.LeaderBuffSkill], _role.SkillDataList!.Select(s => s.SkillID));
        Assert.All(_role.SkillDataList!, s => Assert.Equal(1, s.SkillLevel));
    }

    [Fact]
    public void A_blow_on_a_monster_in_reach_shows_the_cast_and_lowers_its_life_each_time()
    {
        // Monster 1001 stands 120 to the side; a blow of reach 150 reaches 150 sideways.
        Use(ConfigSet.LeaderMeleeSkill, 1001);

        var cast = Read<G2C_UseSkill>(CastShown);
        Assert.Equal((_role.RoleID, ConfigSet.LeaderMeleeSkill, 6, 2000), (cast.RoleID, cast.SkillID, cast.Direction, cast.PosX));
        Assert.Equal((ConfigSet.LeaderMeleeSkill, 1000), Cooldown());
        // The blow does 10 damage: 100 - 10 = 90, told once as the life change and once in the
        // result, in that order.
        var life = Read<SpriteLifeChangeData>(LifeChanged);
        Assert.Equal((1001, 90, 100), (life.RoleID, life.HP, life.MaxHP));
        var result = Read<SkillResult>(BlowResult);
        Assert.Equal((_role.RoleID, 1001, 10, 90), (result.CasterID, result.TargetID, result.Damage, result.TargetCurrentHP));

        // The world keeps the monster's life between casts, so the second blow starts from 90 and
        // leaves 80.
        Use(ConfigSet.LeaderMeleeSkill, 1001);
        Read<G2C_UseSkill>(CastShown);
        Cooldown();
        Assert.Equal(80, Read<SpriteLifeChangeData>(LifeChanged).HP);
        Assert.Equal(80, Read<SkillResult>(BlowResult).TargetCurrentHP);
    }

    [Fact]
    public void A_monster_out_of_reach_gets_result_two_and_an_unknown_one_result_seven()
    {
        // Monster 1002 stands 160 below: up and down count half, so a blow of 150 reaches 75 (+10).
        Use(ConfigSet.LeaderMeleeSkill, 1002);
        // 160 is beyond 75 + 10 = 85. The code comes in place of the cast, so no cooldown is read
        // after it.
        Assert.Equal("2", _client.ReadText(UseSkill));

        Use(ConfigSet.LeaderMeleeSkill, 4242);
        Assert.Equal("7", _client.ReadText(UseSkill));

        // Monster 1001 is in reach, so only the skill, which is none of the role's three, can be
        // the cause of code 4.
        Use(9999, 1001);
        Assert.Equal("4", _client.ReadText(UseSkill));
    }

    [Fact]
    public void A_cast_without_a_target_or_on_oneself_is_shown_alone()
    {
        Use(ConfigSet.LeaderBulletSkill, -1);
        Assert.Equal(ConfigSet.LeaderBulletSkill, Read<G2C_UseSkill>(CastShown).SkillID);
        Assert.Equal((ConfigSet.LeaderBulletSkill, 2000), Cooldown());

        // The buff names monster 1001 as its target, yet no life change may follow: the cast stays
        // on the caster.
        Use(ConfigSet.LeaderBuffSkill, 1001);
        Assert.Equal(ConfigSet.LeaderBuffSkill, Read<G2C_UseSkill>(CastShown).SkillID);
        Assert.Equal((ConfigSet.LeaderBuffSkill, 10000), Cooldown());

        // Nothing else came in between: the next answer is the one to this blow.
        Use(ConfigSet.LeaderMeleeSkill, 1002);
        Assert.Equal("2", _client.ReadText(UseSkill));
    }

    [Fact]
    public void A_ranged_blow_in_reach_sends_a_bullet_that_bursts_on_the_monster_as_it_arrives()
    {
        Use(ConfigSet.LeaderBulletSkill, 1001);

        // The order is fixed: cast, cooldown, bullet, burst, life. Reading them in another order
        // fails on the command.
        Read<G2C_UseSkill>(CastShown);
        Cooldown();
        var bullet = Read<G2C_CreateBullet>(45012);
        var burst = Read<G2C_BulletExplode>(45013);
        Assert.Equal((1001, _role.RoleID, ConfigSet.LeaderBulletResID, 2000, 2000), (bullet.TargetID, bullet.CasterID, bullet.ResID, bullet.FromX, bullet.FromY));
        Assert.True(bullet.Velocity > 10);
        // The burst repeats the bullet's id, target and end point, and its Delay equals the
        // bullet's LifeTime, which is what makes it show when the bullet arrives.
        Assert.Equal((bullet.BulletID, 1001, bullet.ToX, bullet.LifeTime), (burst.BulletID, burst.TargetID, burst.PosX, burst.Delay));
        Assert.Equal(90, Read<SpriteLifeChangeData>(LifeChanged).HP);
    }
}
