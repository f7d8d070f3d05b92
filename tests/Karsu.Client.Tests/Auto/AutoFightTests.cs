/*
 * Drives the auto fight through a real scene, one frame at a time, and checks it by its current
 * target and by the skill requests it sends. The constructor builds a fresh world with the leader
 * at (500, 500) and one attack skill, and Dispose puts back the static settings it changed. Most
 * tests place monsters or players, call StartAuto and then Run, because targets are chosen and
 * casts sent as frames pass. Some call the manager directly instead, and tests about walking swap
 * in a recorder for the leader's mover.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Net;
using Karsu.Client.Tests.Objects;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Auto;

/// <summary>Auto-train in a headless scene: the skill it casts, the targets it picks and leaves, and the walk back.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoFightTests : NetStateTest
{
    private readonly SkillWorld _w;
    private readonly AutoFightManager _fight;
    /// <summary>
    /// Read by the field initializer, before the constructor overwrites the static value, so
    /// Dispose can restore what was there.
    /// </summary>
    private readonly string _savedMainSkill = ZyGlobal.MainSkill;

    public AutoFightTests()
    {
        _w = new SkillWorld(WaitUntil);
        _fight = _w.World.Zone.GetComponent<AutoFightManager>()!;
        AutoFightManager.Instance = _fight;
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Defaults();
        _w.AddSkill(100, reach: 200);
        ZyGlobal.MainSkill = "0_100";
        // The play screen's own start enters the game afresh and clears the scene; only its manager runs here.
        _w.World.Zone.Enabled = false;
    }

    /// <summary>
    /// The fight is stopped while its world still exists, and the base goes last because the world
    /// was built on its WaitUntil.
    /// </summary>
    public override void Dispose()
    {
        _fight.StopAutoFight();
        ZyGlobal.MainSkill = _savedMainSkill;
        SkillManager.IsWaitingToUseSkill = false;
        _w.Dispose();
        base.Dispose();
    }

    // Frames of the scene with the client clock moving along; the server's answer to a cast is taken as given.
    private void Run(int frames, int msPerFrame = 100)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves only here, so frames stand for time: Run(60) is 6,000 ms, Run(3)
            // only 300 ms.
            ZyGlobal.NowTicks += msPerFrame;
            // Cleared before every step, since a cast made in an earlier frame may have left the
            // fight waiting for an answer that never comes here.
            SkillManager.IsWaitingToUseSkill = false;
            _w.Host.Step();
        }
    }

    // Two monsters in reach; the fight has begun on the nearer one, 20.
    private (GSprite First, GSprite Second) FightingTheNearerOfTwo()
    {
        // The monsters stand 60 and 150 from the leader, both within the skill's reach of 200, so
        // only distance separates them.
        var first = _w.AddMonster(20, 560, 500);
        var second = _w.AddMonster(21, 650, 500);
        _fight.StartAuto(false);
        Run(3);
        Assert.Same(first, _fight.AutoFightLastTarget);
        Assert.Equal(20, _w.NextUseSkill().TargetID);
        return (first, second);
    }

    /// <summary>
    /// "14000" has no separator, "0_1_2" has a part too many, and "0_999" is well formed but names
    /// a skill that was not added.
    /// </summary>
    [Theory]
    [InlineData("14000")]
    [InlineData("0_1_2")]
    [InlineData("0_999")]
    public void A_main_skill_that_does_not_read_never_casts(string mainSkill)
    {
        // Skill 14000 exists, so the first case fails for the form of its text and not for a
        // missing skill.
        _w.AddSkill(14000);
        _w.AddMonster(20, 600, 500);
        ZyGlobal.MainSkill = mainSkill;

        _fight.StartAuto(false);
        Run(20);

        Assert.True(_fight.IsAutoFighting);
        _w.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void A_target_whose_life_stands_still_is_left_and_a_landed_hit_clears_the_ignored_list()
    {
        var (first, second) = FightingTheNearerOfTwo();

        // The first monster's HP stays unchanged for these 6,000 ms, which is what makes the fight
        // leave it.
        Run(60);
        Assert.Same(second, _fight.AutoFightLastTarget);

        // The second one is hit; the first is a candidate again once the second stands still too.
        second.MonsterData!.HP = 30;
        // A few frames let the fight notice the HP drop before the second monster's life stands
        // still in its turn.
        Run(3);
        Assert.Same(second, _fight.AutoFightLastTarget);
        Run(60);
        Assert.Same(first, _fight.AutoFightLastTarget);
    }

    [Fact]
    public void A_target_that_leaves_the_view_is_given_up_for_the_next_monster()
    {
        var (_, second) = FightingTheNearerOfTwo();

        var scene = _w.World.Data.GameScene!;
        scene.MapLoadingCompleted = true;
        scene.ServerRoleLeave(20);
        Assert.Null(ZyGlobal.FindSpriteByID(20));
        // These 2,000 ms are well short of the 6,000 ms used for a target that stands still, so
        // the change comes from the monster leaving.
        Run(20);

        Assert.Same(second, _fight.AutoFightLastTarget);
        var cast = _w.NextUseSkill();
        // Casts at 20 may have been sent before it left, so up to five more requests are read to
        // get past them.
        for (var i = 0; i < 5 && cast.TargetID == 20; i++) cast = _w.NextUseSkill();
        Assert.Equal(21, cast.TargetID);
    }

    [Fact]
    public void Ignoring_bosses_never_picks_the_strong_monster_types()
    {
        ZyAutoAttackSetting.Config.Farm!.IgnoreBoss = true;
        var id = 30;
        // The id is raised before the position is worked out, so the monsters stand at 551 to 556,
        // all nearer than the normal one at 700.
        foreach (var type in new[] { 1, 2, 3, 4, 7, 10 }) _w.AddMonster(id++, 520 + id, 500, monsterType: type);
        var normal = _w.AddMonster(40, 700, 500, monsterType: 5);

        _fight.StartAuto(false);
        Run(3);

        Assert.Same(normal, _fight.AutoFightLastTarget);
    }

    [Fact]
    public void An_enemy_player_is_preferred_to_a_nearer_monster()
    {
        // The monster is 50 away and the player 100, so distance alone would choose the monster.
        _w.AddMonster(20, 550, 500);
        var player = _w.AddEnemyPlayer(77, 600, 500);
        _w.World.Data.OtherRoles[77] = player.RoleData!;
        player.RoleData!.RoleID = 77;
        (player.RoleData.PosX, player.RoleData.PosY) = (600, 500);

        _fight.StartAuto(false);
        Run(3);

        Assert.Same(player, _fight.AutoFightLastTarget);
    }

    [Fact]
    public void A_leader_far_from_its_start_stops_says_so_and_walks_back()
    {
        var mover = new RecordingWalker();
        ZyLeaderMovingManager.Mover = mover;
        _fight.StartAuto(false);
        Run(1);
        // Moved only after the start, so the start point stays at (500, 500), now 5,000 away
        // against a radius of 500.
        _w.Leader.PosX = 5500;

        Run(10);

        Assert.True(mover.ImmediateStops >= 1);
        Assert.Contains("Quay về vị trí bắt đầu auto vì chạy quá xa bán kinh đánh quái : Phạm vi <color=red>500</color>", _w.Notices);
        Assert.Contains(new Karsu.Drawing.Point(500, 500), mover.Roads);
    }

    /// <summary>
    /// The 700 case lies within the skill's reach of 800 and still gets no heal, so the buff keeps
    /// a shorter limit of its own. With 100 as full life, 10 counts as weak and 30 does not.
    /// </summary>
    [Theory]
    [InlineData(100, 10, true)]
    [InlineData(700, 10, false)]
    [InlineData(100, 30, false)]
    public void A_healer_heals_a_weak_teammate_close_by(int distance, int mateHP, bool healed)
    {
        _w.Role.FactionID = AutoFightManager.HealerFactionID;
        _w.Role.TeamID = 3;
        _w.AddSkill(AutoFightManager.EM_HealHPSkillID, targetType: "team", reach: 800);
        _w.World.Fixture.AddPlayer(60, new RoleData { RoleID = 60, CurrentHP = mateHP, MaxHP = 100, TeamID = 3 }, 500 + distance, 500);
        _w.World.Data.Teammates.Add(new RoleDataMini { RoleID = 60, HP = mateHP, MaxHP = 100 });

        _fight.AutoEMBuff();

        // The skill use itself decides whom a team skill names; the heal only has to be cast, once.
        if (healed) Assert.Equal(AutoFightManager.EM_HealHPSkillID, _w.NextUseSkill().SkillID);
        _w.Requests.AssertNothingSentBefore();
        // Healing must not leave the teammate selected as the target.
        Assert.Null(SkillManager.SelectedTarget);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void An_attacker_becomes_the_target_only_while_training_with_counter_attacks_on(bool fighting, bool pkMode, bool turned)
    {
        var attacker = _w.World.Fixture.AddPlayer(77, new RoleData { RoleID = 77, CurrentHP = 80, MaxHP = 100 }, 900, 500);
        ZyAutoAttackSetting.Config.EnableAutoPK = pkMode;
        // This text names no skill, so the fight casts nothing that could disturb the check.
        ZyGlobal.MainSkill = "x";
        if (fighting) _fight.StartAuto(false);

        _fight.ForceTaget(77);

        // The attacker's id is kept in all three cases; only turning to it depends on the mode.
        Assert.Equal(77, _fight.ForcedTargetID);
        Assert.Equal(turned, ReferenceEquals(attacker, SkillManager.SelectedTarget) && ReferenceEquals(attacker, _fight.AutoFightLastTarget));
    }

    [Fact]
    public void With_nothing_to_fight_the_target_faces_hide_and_the_leader_walks_to_its_start()
    {
        var mover = new RecordingWalker();
        ZyLeaderMovingManager.Mover = mover;
        // Hides may already have been counted during setup, so only the increase matters.
        var hides = _w.World.Zone.FaceHides;

        _fight.StartAuto(false);
        Run(3);

        Assert.True(_w.World.Zone.FaceHides > hides);
        Assert.Contains(new Karsu.Drawing.Point(500, 500), mover.Roads);
        _w.Requests.AssertNothingSentBefore();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chosen_ground_point_switch_keeps_casting_the_main_skill_with_no_target(bool on)
    {
        _w.World.Zone.UIBottomBar = Hud.HudBars.New();
        _w.World.Zone.UIBottomBar.UISkillBar!.AutoFightSpecifiedPostion = on;
        // A new bar marks its main button; the fight here casts the main skill set up for it.
        ZyGlobal.MainSkill = "0_100";
        // A monster is selected on purpose: the cast must still go out with target -1.
        SkillManager.SelectedTarget = _w.AddMonster(20, 560, 500);

        Run(6);

        if (on)
        {
            var use = _w.NextUseSkill();
            Assert.Equal((100, -1), (use.SkillID, use.TargetID));
        }
        else _w.Requests.AssertNothingSentBefore();
        // The switch casts from the frames alone, without StartAuto.
        Assert.False(_fight.IsAutoFighting);
    }

    /// <summary>
    /// Notes the roads and immediate stops asked for and ignores other orders. The leader never
    /// moves through it and no arrival callback runs, so a test sees the request to walk, not its
    /// outcome.
    /// </summary>
    private sealed class RecordingWalker : ZyLeaderMovingManager.ILeaderMover
    {
        public List<Karsu.Drawing.Point> Roads { get; } = [];
        public int ImmediateStops { get; private set; }

        public void StopMove(bool stopAutoFight, bool notifyServer) { }
        public void StopChasingTarget() { }
        public void AutoFindRoad(Karsu.Drawing.Point worldPoint, Action? arrived) => Roads.Add(worldPoint);
        public void MoveByDirVector(System.Numerics.Vector2 dirVector, float distance, Action? moveDone) { }
        public void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) => ImmediateStops++;
        public void ChaseTarget(GSprite target, int distance, Action? arrived) { }
    }
}
