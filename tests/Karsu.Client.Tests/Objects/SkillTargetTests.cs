/*
 * Casts skills through SkillManager in a SkillWorld and checks which request reaches the loopback
 * peer, which chase the recording mover is given, and which target stays selected. xUnit builds a
 * new instance for each test case, so each row starts with its own world and the leader at (500,
 * 500). Selection, settings and clock values are static, which is why the class joins the
 * static-roots collection and disposes the world after each case. Requests come back in the order
 * they were sent, so NextUseSkill calls must follow the order of the casts.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Net;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Objects;

/// <summary>Target choice, reach, the chase and what the cast request carries.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SkillTargetTests : NetStateTest
{
    private readonly SkillWorld _w;

    public SkillTargetTests() => _w = new SkillWorld(WaitUntil);

    /// <summary>
    /// The base constructor ran before the world was built, so teardown goes the other way: world
    /// first, base last.
    /// </summary>
    public override void Dispose()
    {
        _w.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Each row gives a different ground for needing no target: the flag, type 4, or a type 1 skill
    /// aimed at "self". The selected monster must not leak into the request, so the target id is -1
    /// and the aim point stays int.MinValue, while PosX and PosY carry the leader's own place.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "enemy")]
    [InlineData(false, 4, "enemy")]
    [InlineData(false, 1, "self")]
    public void A_skill_that_needs_no_target_goes_without_one_though_a_target_is_selected(bool noTarget, int type, string targetType)
    {
        var skill = _w.AddSkill(100, type: type, targetType: targetType);
        skill.IsSkillNoTarget = noTarget;
        SkillManager.SelectedTarget = _w.AddMonster(20, 600, 500);

        Assert.True(SkillManager.LeaderUseSkill(100, false, false, true));

        var sent = _w.NextUseSkill();
        Assert.Equal((100, -1, 500, 500), (sent.SkillID, sent.TargetID, sent.PosX, sent.PosY));
        Assert.Equal((int.MinValue, int.MinValue), (sent.TargetPosX, sent.TargetPosY));
    }

    [Fact]
    public void Without_a_target_the_player_is_told_even_when_silent_but_the_two_free_skills_go()
    {
        _w.AddSkill(100);
        _w.AddSkill(10157);
        _w.AddSkill(10043);

        // The last argument is the silent flag. It is true here, yet the missing target is still
        // reported, once, for skill 100; 10157 and 10043 skip the target requirement by their ids.
        Assert.False(SkillManager.LeaderUseSkill(100, false, false, true));
        Assert.True(SkillManager.LeaderUseSkill(10157, false, false, true));
        Assert.True(SkillManager.LeaderUseSkill(10043, false, false, true));

        Assert.Equal(["Không tìm thấy mục tiêu xung quanh!"], _w.Notices);
        // "is var" matches whatever it is given, so it just names the request inside the
        // expression and lets one dequeued request supply both values.
        Assert.Equal((10157, -1), _w.NextUseSkill() is var free ? (free.SkillID, free.TargetID) : default);
        Assert.Equal(10043, _w.NextUseSkill().SkillID);
        Assert.Equal(500, Karsu.Client.Core.ZyGlobal.TimeBlink);
    }

    /// <summary>
    /// Reach is not a circle. With reach 200, a target 200 away sideways is still hit, while one
    /// 101 away vertically is past the limit of 100 and must be chased.
    /// </summary>
    [Fact]
    public void A_target_at_the_reach_limit_is_hit_at_once_and_one_further_is_chased_once()
    {
        _w.AddSkill(100, reach: 200);
        var right = _w.AddMonster(20, 700, 500);
        var up = _w.AddMonster(21, 500, 601);

        SkillManager.SelectedTarget = right;
        Assert.True(SkillManager.LeaderUseSkill(100, false, false, false));
        Assert.Equal(20, _w.NextUseSkill().TargetID);
        Assert.Equal(200, _w.Leader.ComponentCharacter!.AttackRangeRadius);

        SkillManager.SelectedTarget = up;
        Assert.True(SkillManager.LeaderUseSkill(100, false, false, false));
        var chase = Assert.Single(_w.Mover.Chases);
        // The chase stops at 95, which is 5 inside the vertical limit of 100, so the leader ends
        // up within reach.
        Assert.Equal((up, 95), (chase.Target, chase.Distance));
        Assert.Same(up, SkillManager.LastWaitingTarget);

        // The first chase is still pending for this target and the recorder has marked the leader
        // as moving, so a repeated cast returns false and adds no second chase.
        Assert.False(SkillManager.LeaderUseSkill(100, false, false, false));
        Assert.Single(_w.Mover.Chases);
        _w.Requests.AssertNothingSentBefore();
        Assert.Equal(21, _w.World.Zone.TargetFaceRoleID);
    }

    [Fact]
    public void Arriving_from_a_chase_casts_again_with_notices()
    {
        _w.AddSkill(100, reach: 200);
        SkillManager.SelectedTarget = _w.AddMonster(21, 500, 601);
        SkillManager.LeaderUseSkill(100, false, false, true);

        // The recording mover never moves anyone, so the arrival is played by hand: place the
        // leader 11 from the target, clear the moving mark that ChaseTarget set, then run the
        // stored callback. The callback itself clears LastWaitingTarget and sends the cast.
        _w.Leader.PosY = 590;
        _w.Leader.IsMoving = false;
        _w.Mover.Chases[0].Arrived!();

        Assert.Null(SkillManager.LastWaitingTarget);
        Assert.Equal(21, _w.NextUseSkill().TargetID);
    }

    /// <summary>
    /// The target is 200 away vertically. The skill's own reach of 200 would allow 100, but the
    /// level reach of 400 allows exactly 200. Skill 101 (type 1, form 4) has a reach of just 100
    /// and is still sent without a chase.
    /// </summary>
    [Fact]
    public void A_level_reach_replaces_the_skill_reach_and_a_ranged_skill_is_sent_from_afar()
    {
        _w.AddSkill(100, reach: 200, levelReach: 400);
        _w.AddSkill(101, type: 1, form: 4, reach: 100);
        SkillManager.SelectedTarget = _w.AddMonster(21, 500, 700);

        Assert.True(SkillManager.LeaderUseSkill(100, false, false, false));
        Assert.True(SkillManager.LeaderUseSkill(101, false, false, false));

        Assert.Equal(21, _w.NextUseSkill().TargetID);
        Assert.Equal((101, 21), (_w.NextUseSkill() is var s ? (s.SkillID, s.TargetID) : default));
        Assert.Empty(_w.Mover.Chases);
    }

    [Fact]
    public void The_nearest_enemy_is_chosen_and_kept_when_asked_to_find_one()
    {
        _w.AddSkill(100, reach: 200);
        _w.AddMonster(20, 900, 500);
        var near = _w.AddMonster(21, 650, 500);

        // The second argument asks for a target search when none is selected. The monster 150 away
        // wins over the one 400 away and lies within reach 200, so the cast goes out at once.
        Assert.True(SkillManager.LeaderUseSkill(100, true, false, true));

        Assert.Same(near, SkillManager.SelectedTarget);
        Assert.Equal(21, _w.NextUseSkill().TargetID);
    }

    [Fact]
    public void A_dead_or_lifeless_selected_target_is_dropped_without_a_notice()
    {
        _w.AddSkill(100);
        var monster = _w.AddMonster(20, 600, 500);
        // SystemMonsters holds the same MonsterData object as the sprite, so this kills the
        // monster in both places. The cast is not silent, yet no notice appears, unlike a cast
        // with nothing selected.
        _w.World.Data.SystemMonsters[20].HP = 0;
        SkillManager.SelectedTarget = monster;

        Assert.False(SkillManager.LeaderUseSkill(100, false, false, false));
        Assert.Null(SkillManager.SelectedTarget);
        Assert.Empty(_w.Notices);
    }

    /// <summary>
    /// Distances are 100 for type 0, 200 for type 3 and 300 for type 1, and type 1 wins. Once it is
    /// retyped to 0, the monster at 100 wins, which shows that type 3 earns no priority.
    /// </summary>
    [Fact]
    public void Boss_priority_takes_a_farther_elite_over_a_nearer_monster_but_not_a_boss()
    {
        _w.AddMonster(20, 600, 500);
        _w.AddMonster(21, 700, 500, monsterType: 3);
        var elite = _w.AddMonster(22, 800, 500, monsterType: 1);
        ZyAutoAttackSetting.Config.Farm!.BossPriority = true;

        Assert.Same(elite, SkillManager.FindNearestEnemy(_w.Leader));

        _w.World.Data.SystemMonsters[22].MonsterType = 0;
        Assert.Equal(20, SkillManager.FindNearestEnemy(_w.Leader)!.RoleID);
    }

    /// <summary>
    /// The player 400 away comes before the monster 100 away because players lead the list. The
    /// monster 1200 away sideways appears for 0 and -2, which set no limit here, but not for -1,
    /// which applies a default one. A limit of 300 also drops the player.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 30, 20 })]
    [InlineData(0, new[] { 30, 20, 21 })]
    [InlineData(-2, new[] { 30, 20, 21 })]
    [InlineData(300, new[] { 20 })]
    public void Nearest_enemies_put_players_first_within_the_reach_sideways_counting_double(int maxDistance, int[] ids)
    {
        _w.AddMonster(20, 600, 500);
        _w.AddMonster(21, 1700, 500);
        _w.AddEnemyPlayer(30, 500, 900);

        var found = SkillManager.FindNearestEnemies(_w.Leader.PositionInVector2, maxDistance);

        Assert.Equal(ids, found.Select(s => s.RoleID));
    }

    /// <summary>
    /// The three monsters are each 100 away, so the sort must be stable to return them in the order
    /// they were added.
    /// </summary>
    [Fact]
    public void Equal_distances_keep_the_registry_order()
    {
        _w.AddMonster(20, 600, 500);
        _w.AddMonster(21, 400, 500);
        _w.AddMonster(22, 500, 600);

        Assert.Equal([20, 21, 22], SkillManager.FindNearestEnemies(new Vector2(500, 500), 0).Select(s => s.RoleID));
    }

    [Fact]
    public void Enemy_players_order_by_series_then_life_and_the_list_holds_at_most_the_number_asked()
    {
        _w.AddEnemyPlayer(30, 520, 500, hp: 90, series: 2);
        _w.AddEnemyPlayer(31, 540, 500, hp: 10, series: 1);
        _w.AddEnemyPlayer(32, 560, 500, hp: 50, series: 2);
        _w.AddEnemyPlayer(33, 580, 500, hp: 5, series: 4);
        var pk = ZyAutoAttackSetting.Config.PK!;

        // With no priority set, distance decides (20, 40, 60, 80 away), and the count of 3 cuts
        // off player 33.
        Assert.Equal([30, 31, 32], SkillManager.GetNearestEnemyIsOtherPlayers(_w.Leader, null, 3, 0).Select(s => s.RoleID));

        // Series 2 now comes before series 1, with distance deciding inside a series, so 32 passes
        // 31. Player 33 is left out although five were asked for, because series 4 is not in the
        // list.
        pk.SeriesConquarePriority = true;
        pk.SeriesPriorityList = [2, 1];
        Assert.Equal([30, 32, 31], SkillManager.GetNearestEnemyIsOtherPlayers(_w.Leader, null, 5, 0).Select(s => s.RoleID));

        // Lowest life now decides ahead of series: 10, then 50. Player 33 has just 5 but stays
        // excluded by the series list.
        pk.LowHPTargetPriority = true;
        Assert.Equal([31, 32], SkillManager.GetNearestEnemyIsOtherPlayers(_w.Leader, null, 2, 0).Select(s => s.RoleID));
        // The predicate removes 31, so 32 with 50 life beats 30 with 90.
        Assert.Equal(32, SkillManager.FindNearestEnemyIsOtherPlayer(_w.Leader, p => p.RoleID != 31, 0)!.RoleID);
    }

    [Fact]
    public void A_farming_fight_searches_about_its_start_and_stops_choosing_once_the_leader_strays()
    {
        _w.AddSkill(100, reach: 200);
        var farm = ZyAutoAttackSetting.Config.Farm!;
        farm.FarmAround = true;
        farm.ScanRange = 200;
        AutoFightManager.Instance = new FightingAutoFight(new Vector2(1000, 500));
        // This monster is 50 from the fight's start but 550 from the leader; the next one is 60
        // from the leader and 440 from the start. Picking the first proves that the search is
        // centred on the start.
        var atStart = _w.AddMonster(20, 1050, 500);
        _w.AddMonster(21, 560, 500);

        Assert.Same(atStart, SkillManager.FindNearestEnemy(_w.Leader));

        // 500 sideways of the start: beyond 2 x 200 x 0.5 + 50.
        SkillManager.SelectedTarget = atStart;
        Assert.False(SkillManager.LeaderUseSkill(100, false, false, true));
        Assert.Null(SkillManager.SelectedTarget);
        _w.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void The_joystick_cast_aims_at_its_point_with_no_target_and_the_leader_turns_there()
    {
        _w.AddSkill(100, type: 2);
        SkillManager.SelectedTarget = _w.AddMonster(20, 600, 500);

        Assert.True(SkillManager.JoyStickUseSkill(100, new Vector2(640.7f, 480.2f)));

        var sent = _w.NextUseSkill();
        // The aim point is cut to whole numbers, so 640.7 becomes 640 and not 641.
        Assert.Equal((-1, 640, 480), (sent.TargetID, sent.TargetPosX, sent.TargetPosY));
        Assert.Equal(Karsu.Client.Config.Enum.Direction.RIGHT, _w.Leader.Direction);
    }

    [Fact]
    public void The_auto_pk_cast_keeps_to_its_scope_and_allows_five_more_before_chasing()
    {
        _w.AddSkill(100, reach: 200);
        var pk = ZyAutoAttackSetting.Config.PK!;
        pk.ScopeOfFindingOpponents = 300;
        // 104 away vertically is past the limit of 100 for reach 200 but inside the 5 extra this
        // cast allows, so it is sent without a chase.
        SkillManager.SelectedTarget = _w.AddEnemyPlayer(30, 500, 604);

        Assert.True(SkillManager.AutoPKLeaderUseSkill(100, false));
        Assert.Equal(30, _w.NextUseSkill().TargetID);

        // 350 away is outside the scope of 300, so the target is dropped instead of chased.
        SkillManager.SelectedTarget = _w.AddEnemyPlayer(31, 500, 850);
        Assert.False(SkillManager.AutoPKLeaderUseSkill(100, false));
        Assert.Null(SkillManager.SelectedTarget);

        // 200 away is inside the scope but out of reach, so the outcome hangs on NoChaseTarget:
        // refused while it is set, chased once it is cleared.
        pk.NoChaseTarget = true;
        SkillManager.SelectedTarget = _w.AddEnemyPlayer(32, 500, 700);
        Assert.False(SkillManager.AutoPKLeaderUseSkill(100, false));
        pk.NoChaseTarget = false;
        SkillManager.SelectedTarget = _w.World.Fixture.Data.GameScene!.FindSprite(32);
        Assert.True(SkillManager.AutoPKLeaderUseSkill(100, false));
        Assert.Equal(95, Assert.Single(_w.Mover.Chases).Distance);
        Assert.Empty(_w.Notices);
    }

    [Fact]
    public void A_cast_request_stamps_its_send_time_except_for_the_untimed_skill_and_none_goes_while_jumping()
    {
        _w.AddSkill(100, targetType: "self");
        _w.AddSkill(10157, targetType: "self");
        // Moves the clock on so that a stamped send time differs from the 0 expected after the
        // untimed skill 10157.
        ZyGlobal.NowTicks += 5000;

        Karsu.Client.Handlers.ZyTCPSkillManager.SendUseSkill(10157, true);
        Assert.Equal(0, ZyGlobal.TimeSendUseSkill);
        Karsu.Client.Handlers.ZyTCPSkillManager.SendUseSkill(100, true);
        Assert.Equal(ZyGlobal.NowTicks, ZyGlobal.TimeSendUseSkill);
        Assert.Equal(10157, _w.NextUseSkill().SkillID);
        Assert.Equal(100, _w.NextUseSkill().SkillID);

        // Both earlier requests have been read by now, and the action is confirmed as a jump
        // first, so the silence that follows can be put down to the jump.
        _w.Leader.DoFly(1f);
        _w.Leader.ProcessAction();
        Assert.Equal(Karsu.Client.Config.Enum.KE_NPC_DOING.do_jump, _w.Leader.CurrentAction);
        Karsu.Client.Handlers.ZyTCPSkillManager.SendUseSkill(100, true);
        _w.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void True_life_comes_from_the_game_data_of_each_kind()
    {
        var player = _w.AddEnemyPlayer(30, 0, 0, hp: 70);
        var monster = _w.AddMonster(20, 0, 0);
        _w.World.Data.SystemPets[40] = new PetDataMini { ID = 40, HP = 12 };

        Assert.Equal(70, SkillManager.GetTargetTrueHP(player));
        Assert.Equal(50, SkillManager.GetTargetTrueHP(monster));
        // A bare sprite with nothing but an id is enough, since its life is looked up by RoleID in
        // SystemPets. An id found nowhere, or a null sprite, gives 0.
        Assert.Equal(12, SkillManager.GetTargetTrueHP(new GSprite { RoleID = 40 }));
        Assert.Equal(0, SkillManager.GetTargetTrueHP(new GSprite { RoleID = 41 }));
        Assert.Equal(0, SkillManager.GetTargetTrueHP(null));
    }
}
