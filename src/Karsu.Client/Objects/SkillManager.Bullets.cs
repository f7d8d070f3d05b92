using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Client.World;

namespace Karsu.Client.Objects;

/// <summary>The bullets the server places in the world, by bullet id, while they live.</summary>
public static partial class SkillManager
{
    private static readonly Dictionary<int, Bullet> s_bullets = [];

    /// <summary>The live bullets by their id.</summary>
    public static IReadOnlyDictionary<int, Bullet> Bullets => s_bullets;

    /// <summary>
    /// A bullet that stands at <paramref name="position"/> (world units) for at most <paramref name="lifeTime"/>
    /// seconds; a trap whose caster is out of view has none. None without the world pools.
    /// </summary>
    public static Bullet? CreateBulletStatic(GSprite? caster, float delay, int bulletID, int resID, Vector2 position,
        float lifeTime, bool repeat, bool isTrap)
    {
        var bullet = Place(caster, delay, bulletID, resID, position, lifeTime, repeat, BulletFlight.Static);
        if (bullet is not null) bullet.IsTrap = isTrap;
        return bullet;
    }

    /// <summary>
    /// Takes a bullet from the world pool at <paramref name="position"/> and keeps it under its id, in place of
    /// one of the same id. None without the world pools.
    /// </summary>
    private static Bullet? Place(GSprite? caster, float delay, int bulletID, int resID, Vector2 position,
        float lifeTime, bool repeat, BulletFlight flight)
    {
        var bullet = ObjectPoolManager.Instance?.Instantiate("Bullet")?.GetComponent<Bullet>();
        if (bullet is null) return null;
        bullet.Caster = caster;
        bullet.Delay = delay;
        bullet.BulletID = bulletID;
        bullet.ResID = resID;
        bullet.LifeTime = lifeTime;
        bullet.Repeat = repeat;
        bullet.Flight = flight;
        bullet.ToPos = position;
        bullet.Transform.Position = new Vector3(position, 0f);
        // A bullet announced again replaces the one of the same id.
        DestroyBulletImmediately(bulletID);
        s_bullets[bulletID] = bullet;
        return bullet;
    }

    /// <summary>Removes the bullet of that id at once; an unknown id does nothing.</summary>
    public static void DestroyBulletImmediately(int bulletID)
    {
        if (s_bullets.Remove(bulletID, out var bullet)) bullet.Destroy();
    }

    /// <summary>Forgets every bullet without touching its view; for a fresh run of the tests.</summary>
    internal static void ClearBullets() => s_bullets.Clear();
}
