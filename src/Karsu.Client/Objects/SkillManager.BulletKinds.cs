using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>The moving bullets and the explosions the server announces.</summary>
public static partial class SkillManager
{
    private const int MaxKeptExplosions = 64;

    private static readonly List<ExplodeEffect> s_explosions = [];

    /// <summary>The explosions made, oldest first, until the views go back to the pool.</summary>
    public static IReadOnlyList<ExplodeEffect> Explosions => s_explosions;

    /// <summary>A bullet circling at <paramref name="radius"/> round its caster (with <paramref name="followCaster"/>) or its start.</summary>
    public static Bullet? CreateBulletFlyByCircle(GSprite? caster, int bulletID, int resID, bool followCaster, bool repeat,
        float delay, float lifeTime, float radius, Vector2 direction, Vector2 fromPos, Vector2 toPos, float velocity)
    {
        var bullet = Place(caster, delay, bulletID, resID, fromPos, lifeTime, repeat, BulletFlight.Circle);
        if (bullet is null) return null;
        bullet.FollowCaster = followCaster;
        bullet.CircleRadius = radius;
        bullet.CircleDirection = direction;
        bullet.ToPos = toPos;
        bullet.Velocity = velocity;
        return bullet;
    }

    /// <summary>A bullet thrown up on its point.</summary>
    public static Bullet? CreateBulletThrowing(GSprite? caster, float delay, int bulletID, int resID, Vector2 position,
        float lifeTime, float velocity, bool repeat) =>
        Flying(Place(caster, delay, bulletID, resID, position, lifeTime, repeat, BulletFlight.Throwing), position, velocity);

    /// <summary>A bullet flying straight, then turning to its end point.</summary>
    public static Bullet? CreateBulletLinearFlyThenGoToPos(GSprite? caster, int bulletID, int resID, Vector2 fromPos,
        Vector2 toPos, float velocity, float lifeTime, bool repeat) =>
        Flying(Place(caster, 0f, bulletID, resID, fromPos, lifeTime, repeat, BulletFlight.LinearThenGoToPos), toPos, velocity);

    /// <summary>A bullet flying straight from its start to its end point, and back with <paramref name="comeback"/>.</summary>
    public static Bullet? CreateBullet(GSprite? caster, float delay, int bulletID, int resID, Vector2 fromPos, Vector2 toPos,
        float velocity, float lifeTime, bool comeback, bool repeat)
    {
        var bullet = Flying(Place(caster, delay, bulletID, resID, fromPos, lifeTime, repeat, BulletFlight.Linear), toPos, velocity);
        if (bullet is not null) bullet.Comeback = comeback;
        return bullet;
    }

    /// <summary>A bullet following <paramref name="target"/>.</summary>
    public static Bullet? CreateBulletChaseTarget(GSprite? caster, float delay, int bulletID, int resID, Vector2 fromPos,
        Vector2 toPos, GameObject target, float velocity, float lifeTime, bool repeat)
    {
        var bullet = Flying(Place(caster, delay, bulletID, resID, fromPos, lifeTime, repeat, BulletFlight.ChaseTarget), toPos, velocity);
        if (bullet is not null) bullet.Target = target;
        return bullet;
    }

    /// <summary>An explosion at <paramref name="position"/>, on the target's view when there is one. None without the world pools.</summary>
    public static ExplodeEffect? CreateExplosion(float delay, int resID, Vector2 position, GameObject? target, int bulletID)
    {
        var explosion = ObjectPoolManager.Instance?.Instantiate("ExplodeEffect")?.GetComponent<ExplodeEffect>();
        if (explosion is null) return null;
        explosion.Delay = delay;
        explosion.ResID = resID;
        explosion.Target = target;
        explosion.BulletID = bulletID;
        explosion.Transform.Position = new Vector3(position, 0f);
        // Only the few latest are kept in view; a burst lasts a moment.
        s_explosions.RemoveAll(e => !e.IsAlive || !e.GameObject.ActiveInHierarchy);
        if (s_explosions.Count >= MaxKeptExplosions) s_explosions.RemoveAt(0);
        s_explosions.Add(explosion);
        return explosion;
    }

    /// <summary>Removes the bullet of that id at once as a hit on its target; an unknown id does nothing.</summary>
    public static void DestroyBulletImmediatelyTouchTarget(int bulletID)
    {
        if (!s_bullets.Remove(bulletID, out var bullet)) return;
        bullet.TouchedTarget = true;
        bullet.Destroy();
    }

    private static Bullet? Flying(Bullet? bullet, Vector2 toPos, float velocity)
    {
        if (bullet is null) return null;
        bullet.ToPos = toPos;
        bullet.Velocity = velocity;
        return bullet;
    }

    /// <summary>Forgets every explosion without touching its view; for a fresh run of the tests.</summary>
    internal static void ClearExplosions() => s_explosions.Clear();
}
