/*
 * Plays a cast, dash or jump on a sprite's view. A cast is settled within the call: action and
 * effect for other sprites, with a sound for characters, but only bookkeeping for the leader. Dash
 * and jump both pass StartServerMove first, then turn the sprite and run a coroutine on the play
 * zone, held in the sprite's MoveTask. Each frame the coroutine places the sprite between start
 * and end by elapsed time; a completed run sets the end point, returns the sprite to standing and
 * clears MoveTask.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>Casts the server announces: the caster's action and effect, and the server-driven dash and jump.</summary>
public static partial class SkillManager
{
    /// <summary>The highest a jump lifts the figure (px).</summary>
    private const float MaxFlyHeight = 150f;

    /// <summary>
    /// Compared with a squared distance, so moves shorter than 0.00001 px count as none and no
    /// direction is taken from a zero step.
    /// </summary>
    private const float MinSquaredMove = 1e-10f;

    /// <summary>Shows a cast the server reports for any sprite; the leader's own only settles its bookkeeping.</summary>
    public static void SpriteUseSkill(GSprite sprite, Direction direction, int skillID, bool isSpecialAttack)
    {
        if (sprite.ComponentCharacter is null && sprite.ComponentMonster is null) return;
        if (sprite.IsDeath || !Loader.Skills.TryGetValue(skillID, out var skill)) return;

        // Only a sprite without a character view is shown as a monster; it gets no cast sound, and
        // the setting hides its effect but not its action.
        if (sprite.ComponentMonster is { } monster && sprite.ComponentCharacter is null)
        {
            if (!ZySystemSetting.HideSkillCastEffect) monster.AddEffect(skill.CastEffectID, EffectType.CastEffect);
            sprite.Direction = direction;
            sprite.PlaySkillAttack(skill, isSpecialAttack);
            return;
        }

        var character = sprite.ComponentCharacter!;
        if (ReferenceEquals(sprite, Global.Data?.Leader))
        {
            // The leader's action began when the request went out.
            if (skill.IsSkillNoAddAttackSpeedCooldown) ZyGlobal.LastUseSkillNoAffectAtkSpeedTick = ZyGlobal.GetCurrentTimeMilis();
            else ZyGlobal.LastUseSkillID = skillID;
            // Cleared for both kinds of skill, whichever of the two records above was written.
            IsWaitingToUseSkill = false;
            return;
        }

        sprite.Direction = direction;
        // A jump or running attack keeps its own action; the sound and effect below still play.
        if (sprite.CurrentAction is not (KE_NPC_DOING.do_jump or KE_NPC_DOING.do_runattack))
        {
            if (skill.CastActionID == GSprite.CastActionMagic) sprite.DoMagic(skill.IsPhysical, skill.IsSkillNoAddAttackSpeedCooldown);
            else if (skill.CastActionID == GSprite.CastActionAttack) sprite.PlaySkillAttack(skill, isSpecialAttack);
        }
        PlayCastSound(skill, sprite.RoleData?.RoleSex ?? 0);
        if (!ZySystemSetting.HideSkillCastEffect) character.AddEffect(skill.CastEffectID, EffectType.CastEffect);
    }

    /// <summary>A dash: the sprite slides to the point over <paramref name="duration"/> seconds, trails on.</summary>
    public static void SpriteBlinkToPosition(GSprite? sprite, Vector2 position, float duration)
    {
        if (!StartServerMove(sprite, position, out var start)) return;
        var step = position - start;
        sprite!.Direction = ZyMath.GetDirectionByAngle360(ZyMath.GetAngle360WithXAxis(step));
        sprite.DoRunAttack(duration);
        sprite.MoveTask = PlayZone.Instance?.StartTask(Blink(sprite, start, position, duration));
    }

    /// <summary>A jump in an arc over <paramref name="duration"/> seconds; only characters jump.</summary>
    public static void SpriteFlyToPosition(GSprite? sprite, Vector2 position, float duration)
    {
        // Tested before StartServerMove, so a sprite without a character view keeps the move it is
        // running.
        if (sprite?.ComponentCharacter is null) return;
        if (!StartServerMove(sprite, position, out var start)) return;
        var view = sprite.ComponentCharacter;
        var step = position - start;
        sprite.Direction = ZyMath.GetDirectionByAngle360(ZyMath.GetAngle360WithXAxis(step));
        view.JumpDuration = duration;
        // A jump cut short can leave the model lifted, so the new one starts from its resting
        // place.
        view.Model.Transform.LocalPosition = view.OriginModelPos;
        sprite.MoveTask = PlayZone.Instance?.StartTask(Fly(sprite, view, start, position, duration));
    }

    // A null sprite or no distance: nothing. A running move ends first; a dead sprite then stays.
    private static bool StartServerMove(GSprite? sprite, Vector2 position, out Vector2 start)
    {
        start = default;
        if (sprite is null) return false;
        start = sprite.PositionInVector2;
        if (Vector2.DistanceSquared(start, position) < MinSquaredMove) return false;
        sprite.StopMoveTask();
        return !sprite.IsDeath;
    }

    private static IEnumerator Blink(GSprite sprite, Vector2 start, Vector2 position, float duration)
    {
        SetTrail(sprite, true);
        yield return null;
        // Whole milliseconds: 0.25 s is stored as 250.
        ZyGlobal.TimeBlink = (int)(duration * 1000);
        var step = position - start;
        float t = 0;
        while (true)
        {
            t += Time.DeltaTime;
            // Leaving before the division also keeps a zero duration from dividing by zero.
            if (t >= duration) break;
            sprite.Coordinate = Truncate(start + step * (t / duration));
            yield return null;
        }
        sprite.Coordinate = Truncate(position);
        SetTrail(sprite, false);
        sprite.DoStand(-1, null);
        sprite.MoveTask = null;
    }

    private static IEnumerator Fly(GSprite sprite, Character view, Vector2 start, Vector2 position, float duration)
    {
        view.ActivateTrailEffect(true);
        // Half the distance, capped: 200 px gives 100, 400 px gives 150.
        float height = Math.Min(Vector2.Distance(start, position) / 2, MaxFlyHeight);
        var origin = view.OriginModelPos;
        var step = position - start;
        float t = 0;
        int resumes = 0;
        while (true)
        {
            // The view may be gone or replaced between frames; the jump then ends without touching
            // it again.
            if (!view.IsAlive || sprite.ComponentCharacter != view) yield break;
            t += Time.DeltaTime;
            if (t >= duration) break;
            float s = t / duration;
            view.Direction = sprite.Direction;
            // Rises evenly to the midpoint, then falls: with height 100, s = 0.25 lifts 50, 0.5
            // lifts 100 and 0.75 lifts 50. Only the model is raised; the sprite's coordinate stays
            // on the straight ground line.
            float lift = s <= 0.5f ? 2 * s * height : (1 - (s - 0.5f) * 2) * height;
            view.Model.Transform.LocalPosition = origin + new Vector3(0, lift, 0);
            sprite.Coordinate = Truncate(start + step * s);
            // Starts the flying action once, on the second pass; a jump that ends sooner goes
            // straight to standing.
            if (++resumes == 2) sprite.DoFly(duration);
            yield return null;
        }
        sprite.Coordinate = Truncate(position);
        view.Model.Transform.LocalPosition = origin;
        sprite.DoStand(-1, null);
        sprite.MoveTask = null;
        view.ActivateTrailEffect(false);
    }

    private static void SetTrail(GSprite sprite, bool on)
    {
        if (sprite.ComponentCharacter is { } character) character.ActivateTrailEffect(on);
        else sprite.ComponentMonster?.ActivateTrailEffect(on);
    }

    /// <summary>
    /// The cast drops the fraction towards zero: 12.9 becomes 12 and -0.5 becomes 0. Callers
    /// compute from the fixed start each frame, so the loss does not add up.
    /// </summary>
    private static Point Truncate(Vector2 v) => new((int)v.X, (int)v.Y);
}
