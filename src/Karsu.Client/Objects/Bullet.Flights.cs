/*
 * Moves a bullet frame by frame in coroutines, one of which ChooseFlight starts as the flight
 * task: a positive circle radius wins, then a chase target, then a straight, thrown or standing
 * flight. The fields they read, such as FromPos, ToPos, Velocity and MaxLifeTime, must be set
 * before Fly. Moving flights take over the background step and run it after each yield, while
 * StaticFlight leaves it to its own task. A flight ends in Destroy, directly or through the
 * fade-out, which resets those fields and returns the bullet to the pool.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Dir8 = Karsu.Client.Config.Enum.Direction;

namespace Karsu.Client.Objects;

/// <summary>The six ways a bullet flies, each run as the bullet's flight task.</summary>
public sealed partial class Bullet
{
    private const float ArriveDistance = 10f;
    private const float ChaseFollowAfterMs = 500f;
    private const float MaxThrowHeight = 150f;
    private const float DefaultStartHeight = 10f;

    /// <summary>
    /// Read afresh at each use, so a circling bullet keeps up with a moving caster; without a
    /// caster it falls back to the start point.
    /// </summary>
    private Vector2 CasterPosition => Caster is null ? FromPos : new Vector2(Caster.PosX, Caster.PosY);

    private IEnumerator LinearFlight()
    {
        TakeOverBackground(out var background);
        if (FlyToStartPosFirst)
        {
            var from = CasterPosition;
            FaceVector(FromPos - from);
            var distance = Vector2.Distance(from, FromPos);
            // Here Velocity sets the time: 300 units at 600 a second take 0.5 s, held between 0.1
            // s and MaxLifeTime.
            var toStart = MathF.Max(MathF.Min(Velocity > 0f ? distance / Velocity : MaxLifeTime, MaxLifeTime), 0.1f);
            PlayAnimation(MaxLifeTime);
            Position = from;
            MoveBetween(out var toStartMove, from, FromPos, toStart);
            do yield return null;
            while (!StepFlying(ref background, ref toStartMove));
        }
        FaceVector(ToPos - FromPos);
        // The main leg lasts MaxLifeTime whatever the Velocity, so a longer path means a faster
        // bullet; a return leg takes the same time again.
        var d = MathF.Max(MaxLifeTime, 0.1f);
        PlayAnimation(MaxLifeTime);
        Position = FromPos;
        MoveBetween(out var move, FromPos, ToPos, d);
        do yield return null;
        while (!StepFlying(ref background, ref move));
        if (Comeback)
        {
            MoveBetween(out move, ToPos, FromPos, d);
            do yield return null;
            while (!StepFlying(ref background, ref move));
        }
        StopAnimation();
        // Must come last: it stops this task too and clears the points and times the flight works
        // from.
        Destroy();
    }

    /// <summary>One frame of a straight leg of a flight: the background step it took over, then the move.</summary>
    private static bool StepFlying(ref BackgroundStep background, ref LinearMove move)
    {
        background.StepIfDue();
        return move.Step();
    }

    private IEnumerator CircleFlight()
    {
        TakeOverBackground(out var background);
        PlayAnimation(MaxLifeTime);
        var t = 0f;
        var sinceFacing = 0f;
        var old = Position;
        var movement = -Vector2.UnitX;
        var first = true;
        while (t < MaxLifeTime)
        {
            var centre = CircleFollowCaster ? CasterPosition : FromPos;
            // Arc length over radius, in degrees: at 157.08 units a second and radius 100, one
            // second turns 90 degrees. ChooseFlight comes here only for a radius above zero.
            var degrees = t * Velocity * 180f / (CircleMoveRadius * MathF.PI);
            var position = ZyMath.FindPointInVectorWithDistance(centre, ZyMath.RotateVector(CircleDirVector, -degrees), CircleMoveRadius);
            if (!first) movement = position - old;
            first = false;
            Position = position;
            old = position;
            if (sinceFacing >= 0.1f || t == 0f)
            {
                sinceFacing = 0f;
                // The running animation was given its directions when it started, so a changed
                // facing shows only after a restart. Facing is checked at the first position and
                // then at most every 0.1 s.
                if (FaceAngle(ZyMath.GetAngle360WithXAxis(movement))) PlayAnimation(MaxLifeTime);
            }
            // A zero ToPos means no end point, and the circle runs until its time is up.
            if (ToPos != Vector2.Zero && Vector2.Distance(position, ToPos) <= ArriveDistance) break;
            yield return null;
            background.StepIfDue();
            t += Time.DeltaTime;
            sinceFacing += Time.DeltaTime;
        }
        StopAnimation();
        Destroy();
    }

    private IEnumerator ChaseFlight()
    {
        TakeOverBackground(out var background);
        var position = FromPos;
        Position = position;
        var aim = ToPos;
        var ratio = ZyMath.g_Dir2LengthRadio(ZyMath.g_GetDir(aim - position));
        FaceVector(aim - position);
        PlayAnimation(MaxLifeTime);
        var start = ZyGlobal.GetCurrentTimeMilis();
        var following = false;
        while (true)
        {
            yield return null;
            background.StepIfDue();
            var elapsed = ZyGlobal.GetCurrentTimeMilis() - start;
            if (elapsed >= MaxLifeTime * 1000f || ChaseTarget is not { } target || !GameObject.Exists(target) || !target.ActiveInHierarchy) break;
            // For the first 500 ms the bullet heads for the fixed ToPos; after that it aims at the
            // target's current place each frame.
            if (elapsed >= ChaseFollowAfterMs)
            {
                aim = new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
                ratio = ZyMath.g_Dir2LengthRadio(ZyMath.g_GetDir(aim - position));
                following = true;
            }
            var remaining = Vector2.Distance(position, aim);
            // Capped at the remaining distance so that it cannot overshoot the aim and swing back.
            var step = MathF.Min(Velocity * Time.DeltaTime * ratio * 0.5f, remaining);
            if (remaining > 1e-5f)
            {
                if (FaceVector(aim - position)) PlayAnimation(MaxLifeTime);
                position += (aim - position) / remaining * step;
                Position = position;
            }
            // Reaching ToPos before following begins does not end the flight; the bullet waits
            // there for the target.
            if (following && Vector2.Distance(position, aim) <= ArriveDistance) break;
        }
        StopAnimation();
        Destroy();
    }

    private IEnumerator ThrowFlight()
    {
        TakeOverBackground(out var background);
        var from = CasterPosition;
        var to = ToPos;
        FaceAngle(ZyMath.GetAngle360WithXAxis(to - from));
        var d = MathF.Max(MaxLifeTime, 0.1f);
        // Half the distance up to a cap: a 200-unit throw rises 100 above the higher end, a
        // 400-unit one 150.
        var h = MathF.Min(Vector2.Distance(from, to) / 2f, MaxThrowHeight);
        var apex = h + MathF.Max(from.Y, to.Y);
        var parabola = ZyMath.GetParabolFromTwoPointsAndVertexY(from, to, apex);
        PlayAnimation(MaxLifeTime);
        var t = 0f;
        Position = from;
        while (t < d)
        {
            yield return null;
            background.StepIfDue();
            t += Time.DeltaTime;
            var s = MathF.Min(t / d, 1f);
            var x = from.X + s * (to.X - from.X);
            // Without a parabola, height climbs evenly to the apex in the first half and drops
            // evenly to the end in the second.
            var y = parabola is { } p ? p.Y(x)
                : s <= 0.5f ? from.Y + 2f * s * (apex - from.Y)
                : to.Y + (2f - 2f * s) * (apex - to.Y);
            Position = new Vector2(x, y);
        }
        StopAnimation();
        Destroy();
    }

    private IEnumerator StaticFlight()
    {
        Direction8 = Dir8.NONE;
        Direction = Karsu.Client.Config.Enum.Direction16.None;
        Direction32 = Karsu.Client.Config.Enum.Direction32.None;
        PlayAnimation(MaxLifeTime);
        var config = Loader.BulletConfigs.GetValueOrDefault(ResID);
        var fall = config is null ? AnimationLifeTime : config.LifeTime / BulletAnimation2DTime;
        var height = config?.StartHeight ?? DefaultStartHeight;
        // Only a start height at least 1 above the default makes it fall: 60 starts it 50 units
        // above FromPos.
        if (height - DefaultStartHeight >= 1f)
        {
            var top = FromPos with { Y = FromPos.Y + height - DefaultStartHeight };
            Position = top;
            MoveBetween(out var drop, top, FromPos, fall);
            do yield return null;
            while (!drop.Step());
        }
        else
        {
            Position = FromPos;
            var res = Res(ResID);
            // A repeating animation stands for MaxLifeTime, a single one for its own frames, at
            // least 0.1 s.
            yield return Wait.Seconds(RepeatAnimation ? MaxLifeTime : res is null ? fall : MathF.Max(res.Anim2Frame / BulletAnimation2DTime, 0.1f));
        }
        PlayFadeOut();
    }

    private const float BulletAnimation2DTime = Factory.BulletAnimation2D.FramesPerSecond;
}
