using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>The live bullets by the server's bullet id, their creation and removal.</summary>
public static partial class SkillManager
{
    public const int BulletKeepTicks = 20000;
    public const int TrapKeepTicks = 30000;

    private static readonly Dictionary<int, Bullet> bullets = [];

    /// <summary>The live bullets by their id.</summary>
    public static IReadOnlyDictionary<int, Bullet> Bullets => bullets;

    private static bool LowQuality => MainGame.Instance?.GetRenderQuality() == RenderQuality.Low;

    /// <summary>
    /// The common start of a creation: nothing at low quality; a bullet flying under the id goes at once; nothing
    /// more while bullets are hidden (or for a slow chase). A pooled bullet with its resource set, or none.
    /// </summary>
    private static Bullet? Take(GSprite? caster, int bulletID, int resID, bool slowChase = false)
    {
        if (LowQuality) return null;
        if (bulletID != -1 && bullets.Remove(bulletID, out var old)) DestroyBulletImmediately(old);
        if (ZySystemSetting.HideSkillBullet || slowChase) return null;
        var bullet = ObjectPoolManager.Instance?.Instantiate("Bullet")?.GetComponent<Bullet>();
        if (bullet is null) return null;
        bullet.ResID = resID;
        bullet.RefreshAction();
        bullet.CreateTick = ZyGlobal.GetCurrentTimeMilis();
        bullet.Caster = caster;
        return bullet;
    }

    /// <summary>Starts the flight and keeps the bullet under its id (id -1 is never kept).</summary>
    private static Bullet Launch(Bullet bullet, int bulletID, bool callbackOnlyWithID = false)
    {
        if (!callbackOnlyWithID || bulletID != -1) bullet.Destroyed = UnregisterOwn(bulletID, bullet);
        bullet.Fly(false);
        if (bulletID != -1 && bullet.State != BulletState.None) bullets[bulletID] = bullet;
        return bullet;
    }

    /// <summary>The callback that removes the entry only while it still holds this bullet, so a replaced one leaves its successor alone.</summary>
    private static Action UnregisterOwn(int bulletID, Bullet bullet) => () =>
    {
        if (bullets.TryGetValue(bulletID, out var held) && ReferenceEquals(held, bullet)) bullets.Remove(bulletID);
    };

    public static Bullet? CreateBullet(GSprite? caster, float delay, int bulletID, int resID, Vector2 fromPos, Vector2 toPos,
        float velocity, float lifeTime, bool comeback, bool repeatAnimation)
    {
        if (Take(caster, bulletID, resID) is not { } b) return null;
        (b.FromPos, b.ToPos, b.Velocity, b.MaxLifeTime, b.Delay, b.RepeatAnimation, b.Comeback) = (fromPos, toPos, velocity, lifeTime, delay, repeatAnimation, comeback);
        return Launch(b, bulletID);
    }

    public static Bullet? CreateBulletLinearFlyThenGoToPos(GSprite? caster, int bulletID, int resID, Vector2 fromPos, Vector2 toPos,
        float velocity, float lifeTime, bool repeatAnimation)
    {
        if (Take(caster, bulletID, resID) is not { } b) return null;
        (b.FromPos, b.ToPos, b.Velocity, b.MaxLifeTime, b.Delay, b.RepeatAnimation, b.FlyToStartPosFirst) = (fromPos, toPos, velocity, lifeTime, 0f, repeatAnimation, true);
        return Launch(b, bulletID);
    }

    public static Bullet? CreateBulletChaseTarget(GSprite? caster, float delay, int bulletID, int resID, Vector2 fromPos, Vector2 toPos,
        GameObject? chaseTarget, float velocity, float lifeTime, bool repeatAnimation)
    {
        if (Take(caster, bulletID, resID, slowChase: velocity <= 10f) is not { } b) return null;
        (b.ChaseTarget, b.MaxLifeTime, b.FromPos, b.ToPos, b.Velocity, b.RepeatAnimation, b.Delay) = (chaseTarget, lifeTime, fromPos, toPos, velocity, repeatAnimation, delay);
        return Launch(b, bulletID);
    }

    public static Bullet? CreateBulletThrowing(GSprite? caster, float delay, int bulletID, int resID, Vector2 position,
        float maxLifeTime, float velocity, bool repeatAnimation)
    {
        if (Take(caster, bulletID, resID) is not { } b) return null;
        (b.FromPos, b.ToPos, b.Velocity, b.MaxLifeTime, b.Delay, b.IsTrap, b.RepeatAnimation, b.IsThrowing) = (position, position, velocity, maxLifeTime, delay, false, repeatAnimation, true);
        return Launch(b, bulletID, callbackOnlyWithID: true);
    }

    public static Bullet? CreateBulletStatic(GSprite? caster, float delay, int bulletID, int resID, Vector2 position,
        float maxLifeTime, bool repeatAnimation, bool isTrap)
    {
        if (Take(caster, bulletID, resID) is not { } b) return null;
        (b.FromPos, b.ToPos, b.MaxLifeTime, b.Velocity, b.Delay, b.RepeatAnimation, b.IsTrap) = (position, position, maxLifeTime, 0f, delay, repeatAnimation, isTrap);
        return Launch(b, bulletID, callbackOnlyWithID: true);
    }

    public static Bullet? CreateBulletFlyByCircle(GSprite? caster, float delay, int bulletID, int resID, float lifeTime, float radius,
        Vector2 dirVector, Vector2 fromPos, Vector2 toPos, bool followCaster, float velocity, bool repeatAnimation)
    {
        if (Take(caster, bulletID, resID) is not { } b) return null;
        (b.FromPos, b.ToPos, b.CircleMoveRadius, b.CircleDirVector, b.Velocity, b.CircleFollowCaster, b.Delay, b.RepeatAnimation, b.MaxLifeTime) =
            (fromPos, toPos, radius, dirVector, velocity, followCaster, delay, repeatAnimation, lifeTime);
        return Launch(b, bulletID);
    }

    /// <summary>The standing skill mark of an NPC, kept under the NPC's id; shown whatever the quality and settings.</summary>
    public static Bullet? CreateNPCBullet(int ResID, int NPCID, Vector2 Pos)
    {
        var b = ObjectPoolManager.Instance?.Instantiate("Bullet")?.GetComponent<Bullet>();
        if (b is null) return null;
        b.ResID = ResID;
        b.RefreshAction();
        b.CreateTick = ZyGlobal.GetCurrentTimeMilis();
        (b.FromPos, b.ToPos, b.RepeatAnimation, b.Velocity, b.MaxLifeTime, b.Delay) = (Pos, Pos, true, 0f, 1000f, 0f);
        b.Fly(false);
        b.Destroyed = UnregisterOwn(NPCID, b);
        bullets[NPCID] = b;
        return b;
    }

    /// <summary>Removes the bullet of that id at once; an unknown id does nothing.</summary>
    public static void DestroyBulletImmediately(int bulletID)
    {
        if (bullets.Remove(bulletID, out var bullet)) DestroyBulletImmediately(bullet);
    }

    /// <summary>Removes the bullet of that id when its kind ends on touching its target.</summary>
    public static void DestroyBulletImmediatelyTouchTarget(int bulletID)
    {
        if (!bullets.TryGetValue(bulletID, out var bullet)) return;
        if (Loader.BulletConfigs.TryGetValue(bullet.ResID, out var config) && config.IsTouchDestroyBullet) DestroyBulletImmediately(bulletID);
    }

    public static void DestroyBulletImmediately(Bullet? bullet)
    {
        if (bullet is not null && bullet.IsAlive) bullet.Destroy();
    }

    /// <summary>Only forgets the entry; the callback of registered bullets.</summary>
    public static void DestroyBullet(int bulletID) => bullets.Remove(bulletID);

    /// <summary>Forgets every bullet without touching its view; for a fresh run of the tests.</summary>
    internal static void ClearBullets() => bullets.Clear();
}
