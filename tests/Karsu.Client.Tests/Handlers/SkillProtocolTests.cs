/*
 * Drives the skill protocol in both directions: sends are compared with the requests a test peer
 * records, and server replies are handed to the handlers and judged by what changes in role data,
 * sprites, bullets, buffs and windows. A SkillWorld supplies the leader, the zone, the peer and
 * the shown notices, and Bytes turns records into the payloads the handlers decode. Loader,
 * SkillManager, ZyGlobal and AutoFightManager hold static state that the code under test reads, so
 * the class belongs to the static roots collection and its tests do not run beside others of that
 * collection. Timed effects are reached by stepping the host frame by frame or by raising
 * ZyGlobal.NowTicks.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Factory;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Factory;
using Karsu.Client.Tests.Net;
using Karsu.Client.Tests.Objects;
using Karsu.Client.UI.Hud;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Handlers;

/// <summary>The skill requests and the server's skill commands, with a peer that records requests and a stepped clock.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SkillProtocolTests : NetStateTest
{
    private readonly SkillWorld _w;
    /// <summary>
    /// Stands in as AutoFightManager.Instance, so a handler that asks for another target raises a
    /// count here instead of searching the map.
    /// </summary>
    private readonly RetargetingFight _fight = new();
    private readonly GameObject _pools;
    private readonly ZyTimerManager _timers;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this whole set-up runs again for each row
    /// of a theory. The bars and the role panel are hung on the zone here because later tests read
    /// cooldowns and buffs back from them.
    /// </summary>
    public SkillProtocolTests()
    {
        _w = new SkillWorld(WaitUntil);
        AutoFightManager.Instance = _fight;
        _pools = WorldPools.Add().GameObject;
        _timers = new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        _w.World.Zone.UIBottomBar = Hud.HudBars.New();
        _w.World.Zone.UIRolePart = Karsu.Client.Tests.Hud.HudFaces.RolePart();
        // One frame fills the pools; the play zone sits it out so it does not start play on the server.
        _w.World.Zone.GameObject.SetActive(false);
        _w.Host.Step();
        _w.World.Zone.GameObject.SetActive(true);
    }

    /// <summary>
    /// Takes things down in the reverse order of the constructor: timers, pools, then the world
    /// they were added to, and the base state last.
    /// </summary>
    public override void Dispose()
    {
        GameObject.Destroy(_timers.GameObject);
        GameObject.Destroy(_pools);
        _w.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Looked up through the zone on each use, so it relies on the constructor having set
    /// UIBottomBar.
    /// </summary>
    private UISkillBar Bar => _w.World.Zone.UIBottomBar!.UISkillBar!;

    /// <summary>
    /// Serializes with the same DataHelper the client decodes with. A handler then takes these
    /// bytes together with their length, as it would a packet body.
    /// </summary>
    private static byte[] Bytes<T>(T record) => DataHelper.ObjectToBytes(record);

    /// <summary>
    /// The rows cover three outcomes. Codes 2, 7 and 9 concern the target, so they give a notice
    /// and ask for a new target; 3 gives a notice alone; 10 and 11 end the wait silently. The text
    /// x is no number, and the waiting flag stays raised.
    /// </summary>
    [Theory]
    [InlineData("3", "Nội lực không đủ!", false)]
    [InlineData("10", null, false)]
    [InlineData("11", null, false)]
    [InlineData("2", "Mục tiêu không nằm trong phạm vi!", true)]
    [InlineData("7", "Không có mục tiêu!", true)]
    [InlineData("9", "Không thể tấn công mục tiêu trong trạng thái hòa bình!", true)]
    [InlineData("x", null, false)]
    public void A_refused_skill_use_says_why_ends_the_wait_and_retargets_on_target_trouble(string code, string? notice, bool retarget)
    {
        // Raised by hand, because the reply's effect on the flag can only be seen if a use is
        // already pending.
        SkillManager.IsWaitingToUseSkill = true;

        // Going through the command table instead of calling the handler also proves that the
        // command is registered and that its body is handed over as text fields.
        NetCommandTable.Game.TryGet((int)TCPGameServerCmds.CMD_C2G_USESKILL, out NetCommandRow? row);
        row!.Dispatch(new SocketConnectEventArgs { CmdID = (int)TCPGameServerCmds.CMD_C2G_USESKILL, fields = [code] });

        Assert.Equal(notice is null ? [] : [notice], _w.Notices);
        // An unreadable code drops the whole reply.
        Assert.Equal(code == "x", SkillManager.IsWaitingToUseSkill);
        // Counts calls, not just their presence: a refusal that retargeted twice would fail as
        // well.
        Assert.Equal(retarget ? 1 : 0, _fight.Retargets);
    }

    /// <summary>
    /// Compares the raw payload and not a decoded record. A changed field number or encoding would
    /// survive a round trip through DataHelper, but the expected bytes would no longer match.
    /// </summary>
    [Fact]
    public void A_use_request_without_a_mark_goes_out_byte_for_byte_and_stamps_the_blink()
    {
        _w.AddSkill(100, targetType: "self");
        _w.Leader.PosX = 1000;
        _w.Leader.PosY = 2000;
        _w.Leader.Direction = 0;

        ZyTCPSkillManager.SendUseSkill(100, true);
        _w.Requests.AssertNext(TCPGameServerCmds.CMD_C2G_USESKILL, Convert.FromHexString(
            "0864" + "18FFFFFFFFFFFFFFFFFF01" + "20E807" + "28D00F" + "3080808080F8FFFFFFFF01" + "3880808080F8FFFFFFFF01"));

        // Ten milliseconds part the two sends, so a stamp written during the first one would not
        // equal NowTicks in the check below.
        ZyGlobal.NowTicks += 10;
        ZyTCPSkillManager.SendUseSkill(10043, true);
        // Sending 10043 records the current tick as the time of the blink and sets TimeBlink to
        // 500. The request itself goes out like that of any other skill.
        Assert.Equal((ZyGlobal.NowTicks, 500), (ZyGlobal.TimeSendUseBlinkSkill, ZyGlobal.TimeBlink));
        Assert.Equal(10043, _w.NextUseSkill().SkillID);
    }

    [Fact]
    public void Without_a_mark_the_leader_turns_to_its_target_while_the_request_says_no_point()
    {
        // A skill that turns its caster.
        _w.AddSkill(100, type: 0);
        // The target lies 100 to the right and only 10 off in y, so the facing must become RIGHT.
        // Starting at LEFT makes the turn visible.
        _w.Leader.PosX = 1000;
        _w.Leader.PosY = 2000;
        _w.Leader.Direction = Direction.LEFT;
        SkillManager.SelectedTarget = _w.AddMonster(20, 1100, 2010);

        ZyTCPSkillManager.SendUseSkill(100, false);

        var sent = _w.NextUseSkill();
        // int.MinValue in both coordinates stands for no point. Zero could not do so, since it is
        // a usable coordinate; the target's id is sent all the same.
        Assert.Equal((20, int.MinValue, int.MinValue), (sent.TargetID, sent.TargetPosX, sent.TargetPosY));
        Assert.Equal(Direction.RIGHT, _w.Leader.Direction);
    }

    /// <summary>
    /// Two conditions have to hold together: auto fight is running and the pressed skill is the one
    /// being sent. Pressing 101 while 100 is sent, or pressing 100 outside auto fight, leaves the
    /// flag reading -1.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 100)]
    [InlineData(true, 101, -1)]
    [InlineData(false, 100, -1)]
    public void A_pressed_skill_button_is_flagged_only_during_auto_fight(bool fighting, int pressed, int flag)
    {
        _w.AddSkill(100, targetType: "self");
        _fight.Fighting = fighting;
        ZyGlobal.BtnUsedSkill = pressed;

        ZyTCPSkillManager.SendUseSkill(100, true);

        Assert.Equal(flag, ZyGlobal.BtnUsedSkillFlag);
        // The request leaves in each of the three cases; the flag does not hold it back.
        Assert.Equal(100, _w.NextUseSkill().SkillID);
    }

    /// <summary>
    /// The limit of 100 is inclusive. A cast at x 599 is 99 away and leaves the monster at 500,
    /// while one at x 600 is exactly 100 away and puts the monster there before the skill plays.
    /// </summary>
    [Theory]
    [InlineData(99, 500, 500)]
    [InlineData(100, 600, 500)]
    public void A_cast_far_from_the_casters_place_moves_it_there_first(int offset, int x, int y)
    {
        var monster = _w.AddMonster(20, 500, 500);

        var use = Bytes(new G2C_UseSkill { RoleID = 20, SkillID = 1, PosX = 500 + offset, PosY = 500 });
        ZyTCPSkillManager.ReceiveObjectUseSkill(0, use, use.Length);

        Assert.Equal((offset == 100 ? 600 : 500, 500), (monster.PosX, monster.PosY));
        Assert.Equal((x, y), (monster.PosX, monster.PosY));
    }

    /// <summary>
    /// Follows one cooldown through the role's skill list and the bar. Skill 7 is listed twice to
    /// show that the search stops at the first match, and skill 8 starts with a tick of 5 so that
    /// the reset has something to spare.
    /// </summary>
    [Fact]
    public void Cooldowns_start_on_the_first_matching_skill_and_reset_past_unreadable_ids()
    {
        _w.Role.SkillDataList = [new SkillData { SkillID = 7 }, new SkillData { SkillID = 7 }, new SkillData { SkillID = 8, LastUsedTick = 5 }];
        Loader.Skills[7] = new Karsu.Client.Config.SkillDataEx { ID = 7 };
        Bar.AddSkill(7, 1);
        var slot = Bar.UI_SkillButton_SubSkill1!;
        long now = ZyGlobal.GetServerTime();
        // Started one second ago and lasting three, so two seconds should remain. The record
        // counts in milliseconds, whereas the slot below counts in seconds: 3000 becomes 3f.
        var cooldown = new G2C_SkillCooldown { SkillID = 7, StartTick = now - 1000, CooldownTick = 3000 };

        ZyTCPSkillManager.ReceiveSkillCooldown(0, Bytes(cooldown), Bytes(cooldown).Length);
        // Skill 99 is neither in the list nor on a slot, so its cooldown must pass without
        // touching anything.
        var other = Bytes(new G2C_SkillCooldown { SkillID = 99 });
        ZyTCPSkillManager.ReceiveSkillCooldown(0, other, other.Length);

        var skills = _w.Role.SkillDataList;
        Assert.Equal((now - 1000, 3000), (skills[0].LastUsedTick, skills[0].CooldownTick));
        Assert.Equal((0L, 0), (skills[1].LastUsedTick, skills[1].CooldownTick));
        // The slot showing the skill took its cooldown; one for a skill on no slot changes none.
        Assert.Equal(3f, slot.CooldownTick);
        // The remaining time is the length less the time already gone, 3 - 1 = 2 seconds, with a
        // small tolerance on the floating-point countdown.
        Assert.Equal(2f, slot.CurrentCountDownTime, 0.05f);

        // The ids in this reply name the skills left out of the reset, not those to reset. Skill 8
        // keeps its 5, while the first entry of 7 falls from now - 1000 to 0. The unreadable abc
        // is passed over and does not keep 8 from being read.
        ZyTCPSkillManager.ReceiveResetSkillCooldown(["abc", "8"]);
        Assert.Equal([0L, 0L, 5L], skills.Select(s => s.LastUsedTick));
        Assert.True(slot.CurrentCountDownTime <= 0, $"{slot.CurrentCountDownTime} s left after the reset");

        // A long session's cooldowns of other skills leave the slot alone.
        for (var i = 0; i < 1000; i++) ZyTCPSkillManager.ReceiveSkillCooldown(0, other, other.Length);
        Assert.Equal(7, slot.SkillID);
        Assert.True(slot.CurrentCountDownTime <= 0);
    }

    /// <summary>
    /// With no target and equal start and end points, a bullet has nowhere to fly. At velocity 0 it
    /// becomes a trap from a life of 5 seconds upward, and 4.9 falls just short. A velocity of 30
    /// makes it a throw instead, even at 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(5f, 0, true, false)]
    [InlineData(4.9f, 0, false, false)]
    [InlineData(5f, 30, false, true)]
    public void A_targetless_bullet_on_one_point_stands_as_a_trap_when_long_lived(float life, int velocity, bool trap, bool throwing)
    {
        ZyTCPSkillManager.CreateBullet(new G2C_CreateBullet
        {
            BulletID = 3, ResID = 9, FromX = 10, FromY = 20, ToX = 10, ToY = 20, TargetID = -1, Velocity = velocity, LifeTime = life, CasterID = -1,
        });

        var bullet = SkillManager.Bullets[3];
        Assert.Equal((trap, throwing, life), (bullet.IsTrap, bullet.IsThrowing, bullet.MaxLifeTime));
        // A CasterID of -1 resolves to no object, and the bullet is still made without a caster.
        Assert.Null(bullet.Caster);
    }

    /// <summary>
    /// Sends five bullets of different kinds in one list and checks how each was set up. Four
    /// appear; number 5 chases object 21, which is not in the world, so it is left out.
    /// </summary>
    [Fact]
    public void Moving_bullets_take_their_kind_and_a_chase_without_its_target_makes_none()
    {
        var monster = _w.AddMonster(20, 900, 900);
        // The view object is set by hand because a chasing bullet follows Role2D, not the monster
        // itself, and the last assertion compares that reference.
        monster.Role2D = new GameObject("MonsterView");
        var bullets = new List<G2C_CreateBullet>
        {
            new() { BulletID = 1, CircleRadius = 40, CasterID = 1, FollowCaster = true, LifeTime = 5 },
            new() { BulletID = 2, TargetID = -1, ToX = 100, Delay = -1, CasterID = -1 },
            new() { BulletID = 3, TargetID = -1, ToX = 100, Comeback = true, CasterID = -1 },
            new() { BulletID = 4, TargetID = 20, CasterID = 20, Velocity = 30 },
            new() { BulletID = 5, TargetID = 21, CasterID = -1 },
        };

        ZyTCPSkillManager.ReceiveCreateBullets(0, Bytes(bullets), Bytes(bullets).Length);

        var made = SkillManager.Bullets;
        Assert.Equal([1, 2, 3, 4], made.Keys.Order());
        Assert.Equal((40f, true), (made[1].CircleMoveRadius, made[1].CircleFollowCaster));
        // Id 1 is the leader's own, so the caster is found there and the circling bullet can
        // follow it.
        Assert.Same(_w.Leader, made[1].Caster);
        // A Delay of -1 is what turns on the flight to the start position first. Bullet 3 has the
        // same end point without that delay and keeps the flag false.
        Assert.True(made[2].FlyToStartPosFirst);
        Assert.Equal((false, true, new Vector2(100, 0)), (made[3].FlyToStartPosFirst, made[3].Comeback, made[3].ToPos));
        Assert.Same(monster.Role2D, made[4].ChaseTarget);
    }

    [Fact]
    public void At_the_lowest_render_quality_no_bullet_trap_or_explosion_is_made_but_destroys_still_act()
    {
        // The trap and the bullet must exist before the quality drops, since nothing could be made
        // afterwards for the destroy commands to remove.
        var trap = Bytes(new TrapRole { ID = 8, ResID = 2, LifeTime = 3f, CasterID = -1 });
        ZyTCPSkillManager.ReceiveNewTrap(0, trap, trap.Length);
        SkillManager.CreateBulletStatic(null, 0, 9, 2, Vector2.Zero, 1f, false, false);
        var main = new GameObject(nameof(MainGame)).AddComponent<MainGame>();
        try
        {
            // A frame rate of 10 is what brings the quality to its lowest level once
            // UpdateRenderQuality evaluates it.
            main.FPS = 10;
            main.UpdateRenderQuality();

            ZyTCPSkillManager.CreateBullet(new G2C_CreateBullet { BulletID = 7, TargetID = -1, CasterID = -1 });
            ZyTCPSkillManager.CreateBulletExplode(new G2C_BulletExplode { BulletID = 9, TargetID = -1 });
            Assert.Empty(SkillManager.ExplodeEffects);
            // Traps and bullets share this one table and its ids. Number 7 was not made, and the
            // skipped explosion also left its bullet 9 in place, so removing it takes the explicit
            // destroy below.
            Assert.Equal([8, 9], SkillManager.Bullets.Keys.Order());

            var destroy = Bytes(new G2C_BulletDestroy { BulletID = 9 });
            ZyTCPSkillManager.ReceiveBulletDestroy(0, destroy, destroy.Length);
            ZyTCPSkillManager.ReceiveDelTrap(8);
            // One more trap, number 10, is refused after the removals, so an empty table proves
            // both that the destroys worked and that no new trap slipped in.
            trap = Bytes(new TrapRole { ID = 10, CasterID = 1 });
            ZyTCPSkillManager.ReceiveNewTrap(0, trap, trap.Length);
            Assert.Empty(SkillManager.Bullets);
        }
        finally
        {
            // The main object belongs to this test alone and Dispose does not know it, so it is
            // destroyed here even when an assertion throws; otherwise the low quality could reach
            // later tests.
            GameObject.Destroy(main.GameObject);
        }
    }

    /// <summary>
    /// With no delay the bullet is gone before a single frame has run. With half a second at 1/16 s
    /// a frame the hit falls on frame 8, so the bullet is looked for after 7 frames and again after
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 7)]
    public void An_explosion_starts_at_once_and_its_bullet_goes_after_the_delay(float delay, int framesBeforeHit)
    {
        // The play zone loads its scene on its first frame, and a scene load clears every bullet.
        _w.Host.Step();
        Loader.BulletConfigs[2] = new BulletConfig { ID = 2, IsTouchDestroyBullet = true };
        SkillManager.CreateBulletStatic(null, 0, 4, 2, Vector2.Zero, 9f, true, false);
        // Kept before the hit, because the table no longer leads to the bullet afterwards and its
        // final state is checked too.
        var bullet = SkillManager.Bullets[4];
        var target = _w.AddMonster(20, 0, 0);
        target.Role2D = new GameObject("MonsterView");

        ZyTCPSkillManager.CreateBulletExplode(new G2C_BulletExplode { BulletID = 4, ResID = 6, PosX = 3, PosY = 4, Delay = delay, TargetID = 20 });

        // The effects are keyed by the target's view first and by resource id second. The entry is
        // there before any frame has run, even with a delay, which the explosion carries along
        // itself.
        var explosion = SkillManager.ExplodeEffects[target.Role2D][6];
        Assert.Equal((6, delay), (explosion.ResID, explosion.Delay));
        Assert.Same(target.Role2D, explosion.Target);
        // Frames of 1/16 s: the bullet lives through seven of them and goes on the eighth.
        _w.Host.Step(framesBeforeHit);
        Assert.Equal(delay > 0, SkillManager.Bullets.ContainsKey(4));
        _w.Host.Step(2);
        Assert.False(SkillManager.Bullets.ContainsKey(4));
        Assert.Equal(BulletState.None, bullet.State);
    }

    /// <summary>
    /// A buff lives in two places under different keys: the role's BufferDataList goes by skill id,
    /// the sprite's Buffs by resource id. The test adds an endless buff, then a timed one, then
    /// takes the first off, and looks at both.
    /// </summary>
    [Fact]
    public void Buffs_of_the_player_keep_one_entry_per_id_last_and_an_endless_one_has_no_end_on_the_sprite()
    {
        _w.Role.BufferDataList = [new BufferData { BufferID = 5 }, new BufferData { BufferID = 6 }];
        ZyGlobal.LastDiffTimeToServer = 12345;
        // The role panel lists only buffs that are skills of the table.
        Loader.Skills[5] = new SkillDataEx { ID = 5 };
        var endless = new G2C_SpriteBuff { RoleID = 1, SkillID = 5, ResID = 50, Duration = -1, StartTick = 10, Level = 2, PacketType = 1, Tag = "t" };

        ZyTCPSkillManager.ReceiveSpriteBuff(0, Bytes(endless), Bytes(endless).Length);

        // The old entry for 5 is removed and the new one appended, so [5, 6] turns into [6, 5] and
        // not into a list with 5 twice.
        Assert.Equal([6, 5], _w.Role.BufferDataList.Select(b => b.BufferID));
        Assert.Equal((10L, -1L, 2L, "t"), (_w.Role.BufferDataList[1].StartTime, _w.Role.BufferDataList[1].BufferSecs, _w.Role.BufferDataList[1].BufferVal, _w.Role.BufferDataList[1].Tag));
        // The start tick of 10 is long past, yet -1 is passed on as it is; subtracting the elapsed
        // time would have turned it into a meaningless negative length.
        Assert.Equal(-1, _w.Leader.Buffs[50].Duration);
        Assert.Equal([5], _w.World.Zone.UIRolePart!.UI_ListBuff!.Buffs.Keys);

        var timed = new G2C_SpriteBuff { RoleID = 1, SkillID = 6, ResID = 60, Duration = 20000, StartTick = ZyGlobal.GetServerTime() - 5000, PacketType = 1 };
        ZyTCPSkillManager.ReceiveSpriteBuff(0, Bytes(timed), Bytes(timed).Length);
        // The sprite gets what is left, not the full length: 20000 ms less the 5000 ms since the
        // start.
        Assert.Equal(15000, _w.Leader.Buffs[60].Duration);

        // PacketType 0 takes the buff off. It needs both ids, SkillID 5 to clear the list entry
        // and ResID 50 to clear the sprite.
        var off = new G2C_SpriteBuff { RoleID = 1, SkillID = 5, ResID = 50, PacketType = 0 };
        ZyTCPSkillManager.ReceiveSpriteBuff(0, Bytes(off), Bytes(off).Length);
        Assert.Equal([6], _w.Role.BufferDataList.Select(b => b.BufferID));
        Assert.False(_w.Leader.Buffs.ContainsKey(50));
    }

    /// <summary>
    /// The monster's old entry with value 1 is replaced by one with value 4. The other player has
    /// no buff list, and the handler leaves it null instead of creating one, though the effect
    /// still shows on the sprite.
    /// </summary>
    [Fact]
    public void A_monsters_buff_lands_in_its_list_and_another_players_list_is_not_made_when_missing()
    {
        var monster = _w.AddMonster(20, 0, 0);
        monster.MonsterData!.ListBuffs = [new BufferData { BufferID = 3, BufferVal = 1 }];
        var player = _w.AddEnemyPlayer(30, 0, 0);

        foreach (var buff in new[] { new G2C_SpriteBuff { RoleID = 20, SkillID = 3, ResID = 31, Level = 4, PacketType = 1 }, new G2C_SpriteBuff { RoleID = 30, SkillID = 3, ResID = 31, PacketType = 1 } })
            ZyTCPSkillManager.ReceiveSpriteBuff(0, Bytes(buff), Bytes(buff).Length);

        Assert.Equal(4, Assert.Single(monster.MonsterData.ListBuffs).BufferVal);
        Assert.Null(player.RoleData!.BufferDataList);
        Assert.True(player.Buffs.ContainsKey(31));
    }

    /// <summary>
    /// Both commands carry the same target and duration, so the monster's position tells them
    /// apart: the fly leaves it at x 100, the blink takes it to 300.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_known_monster_does_not_fly_while_a_blink_moves_it(bool fly, bool moves)
    {
        var monster = _w.AddMonster(20, 100, 100);
        var move = new G2C_BlinkToPosition { RoleID = 20, PosX = 300, PosY = 100, Duration = 0.25f, Direction = 2 };
        var bytes = fly ? Bytes(new G2C_FlyToPosition { RoleID = 20, PosX = 300, PosY = 100, Duration = 0.25f, Direction = 2 }) : Bytes(move);

        if (fly) ZyTCPSkillManager.ReceiveFlyToPosition(0, bytes, bytes.Length);
        else ZyTCPSkillManager.ReceiveTeleportToPosition(0, bytes, bytes.Length);
        // Eight frames of 1/16 s make half a second, twice the 0.25 s of the move, so a monster
        // still at 100 is not merely on its way.
        _w.Host.Step(8);

        Assert.Equal(moves ? 300 : 100, monster.PosX);
    }

    /// <summary>
    /// The ids -1 and 6 lie just outside the accepted range and 5 is its upper end. An undefined
    /// number can still be cast to K_STATE, so the lookup below is valid for all three rows.
    /// </summary>
    [Theory]
    [InlineData(6, 1, false)]
    [InlineData(-1, 1, false)]
    [InlineData(5, 1, true)]
    public void A_series_state_outside_the_six_or_on_the_dead_is_ignored(int seriesID, int type, bool added)
    {
        var monster = _w.AddMonster(20, 0, 0);
        var state = new G2C_SpriteSeriesState { RoleID = 20, SeriesID = seriesID, Type = type, Time = 2f, DragPosX = 4, DragPosY = 5, StateEffectID = 9 };

        ZyTCPSkillManager.ReceiveSpriteSeriesState(0, Bytes(state), Bytes(state).Length);
        Assert.Equal(added, monster.SeriesStates.ContainsKey((K_STATE)seriesID));
        if (added)
        {
            var kept = monster.SeriesStates[(K_STATE)seriesID];
            // LifeTime is 0 because no frame has run since the state was added.
            Assert.Equal((2f, new Vector2(4, 5), 9, 0f), (kept.Duration, kept.DragPos, kept.StateEffectID, kept.LifeTime));
        }

        // From here on the monster is dead. For id 5 the entry outlives DoDeath and also the Type
        // 0 packet, which would otherwise remove it; for -1 and 6 there is still none.
        monster.DoDeath();
        ZyTCPSkillManager.ReceiveSpriteSeriesState(0, Bytes(state), Bytes(state).Length);
        state.Type = 0;
        ZyTCPSkillManager.ReceiveSpriteSeriesState(0, Bytes(state), Bytes(state).Length);
        Assert.Equal(added, monster.SeriesStates.ContainsKey((K_STATE)seriesID));
    }

    [Fact]
    public void A_move_speed_change_reaches_the_pets_of_the_player_and_of_another_player()
    {
        _w.Role.CurrentPetID = 4;
        var other = _w.AddEnemyPlayer(30, 0, 0);
        other.RoleData!.CurrentPetID = 6;
        var data = _w.World.Data;
        // Pets are stored under PetObjectBase plus the owner's CurrentPetID, so the two owners
        // need entries at offsets 4 and 6 for the handler to find.
        data.SystemPets[ZyGlobal.PetObjectBase + 4] = new PetDataMini();
        data.SystemPets[ZyGlobal.PetObjectBase + 6] = new PetDataMini();

        foreach (int id in new[] { 1, 30 })
        {
            // The speed is derived from the id, 11 for the leader and 40 for player 30, so a value
            // landing on the wrong owner or pet would show.
            var change = new G2C_MoveSpeedChanged { RoleID = id, MoveSpeed = 10 + id };
            ZyTCPSkillManager.ReceiveTargetMoveSpeedChanged(0, Bytes(change), Bytes(change).Length);
        }

        Assert.Equal((11, 11), (_w.Role.MoveSpeed, data.SystemPets[ZyGlobal.PetObjectBase + 4].MoveSpeed));
        Assert.Equal((40, 40), (other.RoleData.MoveSpeed, data.SystemPets[ZyGlobal.PetObjectBase + 6].MoveSpeed));
    }

    [Fact]
    public void A_sit_waits_a_fifth_of_a_second_then_faces_sits_and_places_the_object()
    {
        var player = _w.AddEnemyPlayer(30, 100, 100);
        var sit = new G2C_SpriteChangeAction { RoleID = 30, ActionID = (int)KE_NPC_DOING.do_sit, Direction = 3, PosX = 140, PosY = 160 };

        ZyTCPSkillManager.ReceiveSpriteChangeAction(0, Bytes(sit), Bytes(sit).Length);
        // Three frames come to 0.1875 s, just short of the fifth of a second, so nothing may have
        // changed yet. The two that follow bring it to 0.3125 s, past the wait.
        _w.Host.Step(3);
        Assert.Equal((100, 100), (player.PosX, player.PosY));
        Assert.DoesNotContain(player.QueueActions, a => a.Action == KE_NPC_DOING.do_sit);

        _w.Host.Step(2);
        Assert.Equal((140, 160, (Direction)3), (player.PosX, player.PosY, player.Direction));
        Assert.Contains(player.QueueActions, a => a.Action == KE_NPC_DOING.do_sit);
    }

    /// <summary>
    /// The limit is inclusive: a gap of 999 ms is refused with a notice and 1000 ms passes.
    /// </summary>
    [Theory]
    [InlineData(999, 1)]
    [InlineData(1000, 2)]
    public void Walk_or_run_requests_go_at_most_once_a_second(int gapMs, int sent)
    {
        _w.Role.IsWalking = true;
        _w.Role.MaxStamina = 100;
        // Clears the static stamp so that the first request is not held back by an earlier one.
        ZyGlobal.LastChangeActionRunOrWalk = 0;

        ZyTCPSkillManager.SendLeaderChangeActionWalkOrRun();
        ZyGlobal.NowTicks += gapMs;
        ZyTCPSkillManager.SendLeaderChangeActionWalkOrRun();

        for (int i = 0; i < sent; i++)
        {
            var (cmd, payload) = _w.Requests.Next();
            Assert.Equal(TCPGameServerCmds.CMD_C2G_CHANGEACTION_RUNORWALK, cmd);
            // The role is walking, so the request asks for running. In the 1000 ms row the second
            // one asks for do_run again: sending alone does not switch the mode.
            Assert.Equal((int)KE_NPC_DOING.do_run, DataHelper.BytesToObject<C2G_SpriteChangeAction>(payload, 0, payload.Length)!.ActionID);
        }
        _w.Requests.AssertNothingSentBefore();
        Assert.Equal(sent == 1 ? ["Thao tác quá nhanh. Không thể chuyển trạng thái!!!"] : [], _w.Notices);
    }

    /// <summary>
    /// Pins the separators each text command uses, a bar between quick keys and an underscore
    /// between aura and its switch, then decodes the two requests that travel as records. Empty
    /// quick keys are sent as -1 and keep their place.
    /// </summary>
    [Fact]
    public void Skill_keys_aura_points_experience_skills_and_a_change_of_action_go_out_in_their_forms()
    {
        ZyTCPSkillManager.SendSaveQuickKey([100, -1, 7]);
        _w.Requests.AssertNextText(TCPGameServerCmds.CMD_C2G_SET_SKILL_TO_QUICKKEY, "100|-1|7");
        ZyTCPSkillManager.SendSaveAndActivateAruaKey(55, 1);
        _w.Requests.AssertNextText(TCPGameServerCmds.CMD_C2G_SET_AND_ACTIVATE_AURA, "55_1");
        ZyTCPSkillManager.SendGetExpSkillList();
        _w.Requests.AssertNextText(TCPGameServerCmds.CMD_GET_EXPSKILLS, "");
        ZyTCPSkillManager.SendSetExpSkill(12);
        _w.Requests.AssertNextText(TCPGameServerCmds.CMD_SET_EXPSKILL, "12");

        // The dictionary maps a skill id to the points put into it, and the second argument comes
        // out as SelectedRouteID.
        ZyTCPSkillManager.SendDistributeSkillPoints(new Dictionary<int, int> { [100] = 3 }, 2);
        var (cmd, payload) = _w.Requests.Next();
        Assert.Equal(TCPGameServerCmds.CMD_C2G_SKILL_ADDPOINT, cmd);
        var points = DataHelper.BytesToObject<C2G_DistributeSkillPoint>(payload, 0, payload.Length)!;
        Assert.Equal((2, 3), (points.SelectedRouteID, points.ListDistributedSkills![100]));

        _w.Leader.PosX = 300;
        _w.Leader.PosY = 400;
        _w.Leader.Direction = (Direction)5;
        // The start tick is taken inside the send, so it is checked to lie between a reading
        // before and one after instead of against a fixed value.
        long before = TimeManager.GetCorrectLocalTime();
        ZyTCPSkillManager.SendLeaderChangeAction(KE_NPC_DOING.do_sit);
        (cmd, payload) = _w.Requests.Next();
        Assert.Equal(TCPGameServerCmds.CMD_C2G_CHANGEACTION, cmd);
        var change = DataHelper.BytesToObject<C2G_SpriteChangeAction>(payload, 0, payload.Length)!;
        Assert.Equal((5, 300, 400, (int)KE_NPC_DOING.do_sit), (change.Direction, change.PosX, change.PosY, change.ActionID));
        Assert.InRange(change.StartTick, before, TimeManager.GetCorrectLocalTime());

        // A jumping leader asks for no other action; out of play no skill points are spent.
        _w.Leader.DoFly(1f);
        // DoFly alone does not make the jump the current action; processing the queue does, and
        // the refusal below depends on CurrentAction.
        _w.Leader.ProcessAction();
        Assert.Equal(KE_NPC_DOING.do_jump, _w.Leader.CurrentAction);
        ZyTCPSkillManager.SendLeaderChangeAction(KE_NPC_DOING.do_stand);
        // Play ends only after the request from the jumping leader. Ended earlier, it could itself
        // explain the silence, and the jump rule would go untested.
        GameInstance.Game.CurrentSession.PlayGame = false;
        ZyTCPSkillManager.SendDistributeSkillPoints(new Dictionary<int, int> { [100] = 1 }, 2);
        _w.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void The_renewed_skill_list_visibility_the_skill_ban_speeds_and_experience_skills_land_where_they_belong()
    {
        Loader.Skills[100] = new Karsu.Client.Config.SkillDataEx { ID = 100 };
        // Twenty keys in all: skill 100 on the first and -1 on the other nineteen.
        _w.Role.MainQuickBarKeys = "100" + string.Concat(Enumerable.Repeat("|-1", 19));
        // The pair's key is the number of unspent skill points and its value is the new skill
        // list.
        var renewed = Bytes(new KeyValuePair<int, List<SkillData>>(4,
            [new SkillData { SkillID = 100, SkillLevel = 3, CooldownTick = 2000, LastUsedTick = ZyGlobal.GetServerTime() }]));
        ZyTCPSkillManager.ReceiveRenewSkillList(0, renewed, renewed.Length);
        Assert.Equal((4, 100, 3), (_w.Role.SkillPoint, Assert.Single(_w.Role.SkillDataList!).SkillID, _w.Role.SkillDataList![0].SkillLevel));
        // The bar reads the keys and the new list's cooldowns again.
        Assert.Equal((100, 2f), (Bar.UI_SkillButton_Main!.SkillID, Bar.UI_SkillButton_Main.CooldownTick));
        // A reply that does not decode changes nothing.
        ZyTCPSkillManager.ReceiveRenewSkillList(0, [0xFF, 0xFF], 2);
        Assert.Equal(100, Assert.Single(_w.Role.SkillDataList!).SkillID);

        var monster = _w.AddMonster(20, 0, 0);
        var player = _w.AddEnemyPlayer(30, 0, 0);
        foreach (var (id, type) in new[] { (20, 1), (30, 1) })
        {
            var state = Bytes(new G2C_SpriteInvisibleStateChanged { RoleID = id, Type = type });
            ZyTCPSkillManager.ReceiveObjectInvisibleStateChanged(0, state, state.Length);
        }
        // Type 1 halves the alpha limit. Monsters and characters have separate view components, so
        // both branches are checked.
        Assert.Equal((0.5f, 0.5f), (monster.ComponentMonster!.MaxAlpha, player.ComponentCharacter!.MaxAlpha));
        var visible = Bytes(new G2C_SpriteInvisibleStateChanged { RoleID = 20, Type = 0 });
        ZyTCPSkillManager.ReceiveObjectInvisibleStateChanged(0, visible, visible.Length);
        Assert.Equal(1f, monster.ComponentMonster.MaxAlpha);

        ZyTCPSkillManager.ReceiveObjectForbidUsingSkillChanged(["1"]);
        Assert.True(_w.Leader.ForbidUsingSkill);
        ZyTCPSkillManager.ReceiveObjectForbidUsingSkillChanged(["0"]);
        Assert.False(_w.Leader.ForbidUsingSkill);

        foreach (int id in new[] { 1, 20, 30 })
        {
            // Each id gets its own pair of speeds, 10 and 50 plus the id, so the numbers show
            // which object took which packet.
            var speed = Bytes(new G2C_AttackSpeedChanged { RoleID = id, AttackSpeed = 10 + id, CastSpeed = 50 + id });
            ZyTCPSkillManager.ReceiveTargetAttackSpeedChanged(0, speed, speed.Length);
        }
        Assert.Equal((11, 51), (_w.Role.AttackSpeed, _w.Role.CastSpeed));
        Assert.Equal((40, 80), (player.RoleData!.AttackSpeed, player.RoleData.CastSpeed));
        Assert.Equal(30, monster.MonsterData!.AttackSpeed);

        var list = Bytes(new List<ExpSkillData> { new() { SkillID = 9, Level = 2 } });
        ZyTCPSkillManager.ReceiveExpSkillList(0, list, list.Length);
        // The reply itself opened this window; no test code did. The reference is kept to prove
        // later that a second list reuses it.
        var window = _w.World.Zone.UISetExpSkill!;
        Assert.Equal(9, Assert.Single(window.Data).SkillID);
        ZyTCPSkillManager.ReceiveSetExpSkillList(["9"]);
        Assert.Equal(9, window.CurrentExpSkillID);
        // A second list refreshes the open window.
        var empty = Bytes(new List<ExpSkillData>());
        ZyTCPSkillManager.ReceiveExpSkillList(0, empty, empty.Length);
        Assert.Same(window, _w.World.Zone.UISetExpSkill);
        Assert.Empty(window.Data);
    }

    /// <summary>An auto-fight that counts its retargets.</summary>
    private sealed class RetargetingFight : AutoFightManager
    {
        public int Retargets { get; private set; }

        /// <summary>
        /// Gives a test control of IsAutoFighting, which decides whether a pressed skill button is
        /// flagged.
        /// </summary>
        public bool Fighting
        {
            set => IsAutoFighting = value;
        }

        /// <summary>
        /// Replaces the search for a target with a count, and the list of targets to ignore plays
        /// no part.
        /// </summary>
        public override void ChangeAutoFightTarget(IReadOnlyCollection<int>? ignoredTargets) => Retargets++;
    }
}
