/*
 * Checks what SkillManager does when the server announces a cast, a dash or a jump. Cast tests
 * call SpriteUseSkill and read the queued action, direction and effects straight away. Movement
 * tests call SpriteBlinkToPosition or SpriteFlyToPosition and step frames: at 16 a second a 0.5 s
 * move takes 8, so 4 frames show its middle and 9 or 10 its end. SkillWorld supplies the leader,
 * the other sprites and the host, and is disposed before the base class.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Net;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>Casts the server announces and its dash and jump moves, stepped at 16 frames a second.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SkillCastTests : NetStateTest
{
    private readonly SkillWorld _w;

    public SkillCastTests() => _w = new SkillWorld(WaitUntil);

    public override void Dispose()
    {
        _w.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Another_character_casting_a_magic_skill_plays_the_magic_action_and_the_cast_effect()
    {
        var skill = _w.AddSkill(100);
        skill.CastActionID = 11;
        var other = _w.AddEnemyPlayer(30, 600, 500);

        SkillManager.SpriteUseSkill(other, Direction.LEFT, 100, false);

        Assert.Equal(KE_NPC_DOING.do_magic, Assert.Single(other.QueueActions).Action);
        Assert.Equal(Direction.LEFT, other.Direction);
        Assert.Equal(EffectType.CastEffect, other.ComponentCharacter!.Effects[7]);
    }

    [Fact]
    public void A_hidden_cast_effect_and_an_other_cast_action_show_nothing_but_the_turn()
    {
        var skill = _w.AddSkill(100);
        // Action 3, unlike 11 in the test above, queues nothing. With the effect hidden as well,
        // the turn is all that remains of the cast.
        skill.CastActionID = 3;
        ZySystemSetting.HideSkillCastEffect = true;
        var other = _w.AddEnemyPlayer(30, 600, 500);

        SkillManager.SpriteUseSkill(other, Direction.UP, 100, false);

        Assert.Empty(other.QueueActions);
        Assert.Empty(other.ComponentCharacter!.Effects);
        Assert.Equal(Direction.UP, other.Direction);
    }

    [Fact]
    public void A_monster_casting_plays_its_attack_and_the_cast_effect()
    {
        _w.AddSkill(100);
        var monster = _w.AddMonster(20, 600, 500);

        SkillManager.SpriteUseSkill(monster, Direction.DOWN, 100, true);

        // No cast action is set on the skill here: a monster queues its rush attack, where a
        // character's action depends on CastActionID.
        Assert.Equal(KE_NPC_DOING.do_rushattack, Assert.Single(monster.QueueActions).Action);
        Assert.Equal(EffectType.CastEffect, monster.ComponentMonster!.Effects[7]);
    }

    [Fact]
    public void The_leaders_own_cast_only_settles_the_bookkeeping()
    {
        _w.AddSkill(100).CastActionID = 11;
        var untimed = _w.AddSkill(101);
        untimed.IsSkillNoAddAttackSpeedCooldown = true;
        SkillManager.IsWaitingToUseSkill = true;

        SkillManager.SpriteUseSkill(_w.Leader, Direction.LEFT, 100, false);
        SkillManager.SpriteUseSkill(_w.Leader, Direction.LEFT, 101, false);

        // The second cast is of a skill kept out of the attack speed cooldown, so it writes its
        // own tick and leaves 100 as the last skill used.
        Assert.Equal(100, ZyGlobal.LastUseSkillID);
        // The exact comparison holds only while the clock stands still, so no frame may be stepped
        // between the casts and this line.
        Assert.Equal(ZyGlobal.GetCurrentTimeMilis(), ZyGlobal.LastUseSkillNoAffectAtkSpeedTick);
        Assert.False(SkillManager.IsWaitingToUseSkill);
        // The leader gets neither an action nor a turn from the server's echo of the cast, unlike
        // the other sprites.
        Assert.Empty(_w.Leader.QueueActions);
        Assert.NotEqual(Direction.LEFT, _w.Leader.Direction);
    }

    [Fact]
    public void A_blink_slides_the_sprite_over_its_duration_with_its_trail_on()
    {
        var monster = _w.AddMonster(20, 100, 200);

        SkillManager.SpriteBlinkToPosition(monster, new Vector2(400, 200), 0.5f);
        Assert.Equal(KE_NPC_DOING.do_runattack, Assert.Single(monster.QueueActions).Action);
        Assert.Equal(Direction.RIGHT, monster.Direction);
        _w.Host.Step(4);

        // Four of eight frames cover half of the 300 units: 100 + 150 = 250. The duration is also
        // kept in milliseconds, 0.5 s as 500.
        Assert.Equal((250, 200), (monster.PosX, monster.PosY));
        Assert.Equal(500, ZyGlobal.TimeBlink);
        Assert.True(monster.ComponentMonster!.IsTrailEffectOn);

        _w.Host.Step(6);
        Assert.Equal((400, 200), (monster.PosX, monster.PosY));
        Assert.False(monster.ComponentMonster.IsTrailEffectOn);
        // The finished move clears MoveTask as well as the trail, so nothing is left running on
        // the sprite.
        Assert.Null(monster.MoveTask);
    }

    [Fact]
    public void A_new_dash_ends_the_running_one_and_no_distance_or_a_dead_sprite_moves_nothing()
    {
        var monster = _w.AddMonster(20, 100, 200);
        SkillManager.SpriteBlinkToPosition(monster, new Vector2(400, 200), 0.5f);
        var first = monster.MoveTask!;

        // No frame has passed, so the second dash starts from (100, 200) too. Had the first one
        // kept running, x would drift toward 400 and not end at 100.
        SkillManager.SpriteBlinkToPosition(monster, new Vector2(100, 600), 0.5f);
        Assert.True(first.IsDone);
        _w.Host.Step(10);
        Assert.Equal((100, 600), (monster.PosX, monster.PosY));

        // The sprite already stands at this target, so the dash has no distance to cover. The
        // later one, to (900, 900), is refused because the sprite is dead by then.
        SkillManager.SpriteBlinkToPosition(monster, new Vector2(100, 600), 0.5f);
        monster.DoDeath();
        SkillManager.SpriteBlinkToPosition(monster, new Vector2(900, 900), 0.5f);
        _w.Host.Step(10);
        Assert.Equal((100, 600), (monster.PosX, monster.PosY));
    }

    [Fact]
    public void A_fly_lifts_the_model_in_an_arc_and_sets_it_down_at_the_end()
    {
        var other = _w.AddEnemyPlayer(30, 100, 200);
        var view = other.ComponentCharacter!;

        SkillManager.SpriteFlyToPosition(other, new Vector2(500, 200), 0.5f);
        Assert.Equal(0.5f, view.JumpDuration);
        _w.Host.Step(4);

        // Halfway through, the model is lifted by 150 while the sprite's own position moves level
        // from 100 to 300. The height belongs to the model's local position only.
        Assert.Equal(150f, view.Model.Transform.LocalPosition.Y, 3);
        Assert.Equal((300, 200), (other.PosX, other.PosY));
        Assert.True(view.IsTrailEffectOn);
        // The registry's frame step may already have started the queued jump.
        Assert.Contains(KE_NPC_DOING.do_jump, other.QueueActions.Select(a => a.Action).Append(other.CurrentAction));

        _w.Host.Step(5);
        Assert.Equal((500, 200), (other.PosX, other.PosY));
        // The model has to land exactly on its original place, or a remainder of the arc would
        // leave it floating and add up over jumps.
        Assert.Equal(view.OriginModelPos, view.Model.Transform.LocalPosition);
        Assert.False(view.IsTrailEffectOn);
    }

    [Fact]
    public void Only_characters_fly()
    {
        var monster = _w.AddMonster(20, 100, 200);

        SkillManager.SpriteFlyToPosition(monster, new Vector2(500, 200), 0.5f);
        // Ten frames are more than the whole 0.5 s flight, so an unchanged position means that no
        // move was started.
        _w.Host.Step(10);

        Assert.Equal((100, 200), (monster.PosX, monster.PosY));
    }
}
