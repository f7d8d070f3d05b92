/*
 * Tests when ZyGlobal lets the leader start another skill, and also its level-up effects and
 * faction texts. FinishedUseSkillAction weighs the clock in NowTicks against several stored times
 * and the duration of the last skill, so tests write those statics, set the clock and read the
 * property. The constructor registers one skill whose duration follows a speed stat and one whose
 * duration follows its own frames. Times are in milliseconds, while frames run at 18 per second.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using Elemental = Karsu.Client.Config.Enum.Elemental;
using EffectType = Karsu.Client.Config.Enum.EffectType;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyGlobalSkillTimingTests : IDisposable
{
    private const int SpeedSkill = 100, FixedSkill = 200;
    private readonly WorldFixture _w = new();

    public ZyGlobalSkillTimingTests()
    {
        // A count of -1 makes the duration follow a speed stat, and IsPhysical false selects
        // CastSpeed as that stat.
        Loader.Skills[SpeedSkill] = new SkillDataEx { ID = SpeedSkill, FixedAttackActionCount = -1, IsPhysical = false };
        // 3 actions of (wait 10 + style-1 data 8) frames = 54 frames = 3 s.
        Loader.Skills[FixedSkill] = new SkillDataEx
        {
            ID = FixedSkill, FixedAttackActionCount = 3, WaitTime = 10, GenerateStyle = 1, GenerateStyleData = 8,
        };
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Right_after_start_the_leader_may_use_a_skill_unless_waiting()
    {
        // The client clock counts milliseconds since 1970; every stored time is still 0.
        ZyGlobal.NowTicks = 1_767_000_000_000;
        Assert.True(ZyGlobal.FinishedUseSkillAction);
        // The elapsed times all pass with a clock this large, so the waiting flag alone turns the
        // answer to false.
        SkillManager.IsWaitingToUseSkill = true;
        Assert.False(ZyGlobal.FinishedUseSkillAction);
    }

    /// <summary>
    /// The limit is inclusive: 99 ms after the stored tick still blocks, and exactly 100 ms frees
    /// the leader.
    /// </summary>
    [Theory]
    [InlineData(10_099, false)]
    [InlineData(10_100, true)]
    public void A_skill_without_attack_speed_cooldown_holds_for_100_ms(long now, bool expected)
    {
        ZyGlobal.LastUseSkillNoAffectAtkSpeedTick = 10_000;
        ZyGlobal.NowTicks = now;
        Assert.Equal(expected, ZyGlobal.FinishedUseSkillAction);
    }

    /// <summary>
    /// The hold is 500 ms from the request, again free at exactly the limit.
    /// </summary>
    [Theory]
    [InlineData(10_499, false)]
    [InlineData(10_500, true)]
    public void A_blink_request_holds_for_TimeBlink(long now, bool expected)
    {
        ZyGlobal.TimeSendUseBlinkSkill = 10_000;
        ZyGlobal.NowTicks = now;
        Assert.Equal(expected, ZyGlobal.FinishedUseSkillAction);
    }

    [Theory]
    [InlineData(-50, 10_999, false)]  // negative speed counts as 0: 18 / 18 = 1 s
    [InlineData(-50, 11_000, true)]
    [InlineData(100, 10_499, false)]  // 9 / 18 s
    [InlineData(100, 10_500, true)]
    public void A_speed_bound_skill_lasts_its_cast_speed(int castSpeed, long now, bool expected)
    {
        // Speed 100 gives 9 frames, 9 / 18 s = 500 ms, so an action sent at 10_000 ends at 10_500.
        // AttackSpeed is set to a different value so that reading the wrong stat would shift the
        // end.
        _w.LeaderRD.CastSpeed = castSpeed;
        _w.LeaderRD.AttackSpeed = 300;  // not read: the skill is not physical
        ZyGlobal.LastUseSkillID = SpeedSkill;
        ZyGlobal.TimeSendUseSkill = 10_000;
        ZyGlobal.NowTicks = now;
        Assert.Equal(expected, ZyGlobal.FinishedUseSkillAction);
    }

    [Fact]
    public void A_physical_skill_follows_the_attack_speed()
    {
        // Changes the entry that the constructor creates afresh for each test. Attack speed 260
        // then gives 5 frames, 5 / 18 s, or about 277.78 ms.
        Loader.Skills[SpeedSkill].IsPhysical = true;
        _w.LeaderRD.AttackSpeed = 260;
        ZyGlobal.LastUseSkillID = SpeedSkill;
        Assert.Equal(5000f / 18, ZyGlobal.GetFrameDurationSkill, 2);
    }

    [Fact]
    public void A_fixed_count_skill_follows_its_missile_frames()
    {
        // 54 frames at 18 per second make 3000 ms, whatever the leader's speed. Sent at 10_000,
        // the action therefore ends at 13_000.
        ZyGlobal.LastUseSkillID = FixedSkill;
        Assert.Equal(3000f, ZyGlobal.GetFrameDurationSkill, 2);
        ZyGlobal.TimeSendUseSkill = 10_000;
        ZyGlobal.NowTicks = 12_999;
        Assert.False(ZyGlobal.FinishedUseSkillAction);
        ZyGlobal.NowTicks = 13_000;
        Assert.True(ZyGlobal.FinishedUseSkillAction);
    }

    [Fact]
    public void An_unknown_skill_has_no_action_time()
    {
        ZyGlobal.LastUseSkillID = 999;
        // A leftover value is planted first, to show that reading the property for an unknown
        // skill gives 0 and not the stored 1234.
        ZyGlobal.GetFrameDurationSkill = 1234;
        ZyGlobal.NowTicks = 1_767_000_000_000;
        Assert.Equal(0f, ZyGlobal.GetFrameDurationSkill);
        Assert.True(ZyGlobal.FinishedUseSkillAction);
    }

    [Fact]
    public void Level_up_and_achievement_effects()
    {
        var other = _w.AddPlayer(7);
        ZyGlobal.PlayRoleLevelUpEffect(other);
        Assert.Equal(EffectType.CastEffect, other.ComponentCharacter!.Effects[1086]);

        ZyGlobal.PlayRoleAchievementUpEffect();
        Assert.Equal(EffectType.CastEffect, _w.Leader.ComponentCharacter!.Effects[1088]);

        var pet = _w.AddMonster(2135293952 + 4, -1, type: GSpriteTypes.Pet);
        // The pet sprite exists, but -1 selects no pet, so nothing may play. Setting 4, the number
        // added into the sprite's id, makes the same call reach it.
        _w.LeaderRD.CurrentPetID = -1;
        ZyGlobal.PlayPetLevelUpEffect();
        Assert.Empty(pet.ComponentMonster!.Effects);
        _w.LeaderRD.CurrentPetID = 4;
        ZyGlobal.PlayPetLevelUpEffect();
        Assert.Equal(EffectType.CastEffect, pet.ComponentMonster.Effects[1086]);
    }

    [Fact]
    public void Faction_texts_and_element_colours()
    {
        Loader.Factions[3] = new FactionXML { ID = 3, Name = "Thiếu Lâm", Elemental = Elemental.METAL };
        // Fire deliberately has no row in Loader.Elements. Its name colour still comes out, so
        // that colour depends on the element value alone, while the element text needs the row and
        // otherwise falls back to a default in white.
        Loader.Factions[4] = new FactionXML { ID = 4, Name = "Vô Danh", Elemental = Elemental.FIRE };
        Loader.Elements[Elemental.METAL] = new ElementData { ElementType = Elemental.METAL, Name = "Kim" };

        Assert.Equal("Thiếu Lâm", ZyGlobal.GetFactionName(3, out var color));
        Assert.Equal(Color.FromRgba(0xff, 0xff, 0x1a), color);
        Assert.Equal("Kim", ZyGlobal.GetFactionElementString(3, out color));
        Assert.Equal(Color.FromRgba(0xff, 0xff, 0x1a), color);
        Assert.Equal(1, ZyGlobal.GetFactionElement(3));

        Assert.Equal("Vô Danh", ZyGlobal.GetFactionName(4, out color));
        Assert.Equal(Color.FromRgba(0xff, 0xac, 0x47), color);
        Assert.Equal("Vô", ZyGlobal.GetFactionElementString(4, out color));  // fire has no element row
        Assert.Equal(Color.White, color);

        // An unknown faction gives an empty name, white and element 0 instead of throwing.
        Assert.Equal("", ZyGlobal.GetFactionName(99, out color));
        Assert.Equal(Color.White, color);
        Assert.Equal("Vô", ZyGlobal.GetFactionElementString(99, out color));
        Assert.Equal(Color.White, color);
        Assert.Equal(0, ZyGlobal.GetFactionElement(99));
    }
}
