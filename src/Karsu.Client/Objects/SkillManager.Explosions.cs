using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>Explosions on their targets, one-shot skill sounds, and the clean-up of what the server never removed.</summary>
public static partial class SkillManager
{
    public const int ExplodeEffectKeepTicks = 3000;
    public const float AutoCollectGarbageSec = 1f;

    private static readonly Dictionary<GameObject, Dictionary<int, ExplodeEffect>> explodeEffects = [];
    private static readonly Dictionary<string, AudioPlayer> playingSounds = new(StringComparer.Ordinal);
    private static TaskHandle? s_garbage;

    /// <summary>The live explosions on each target's view, by bullet resource id.</summary>
    public static IReadOnlyDictionary<GameObject, Dictionary<int, ExplodeEffect>> ExplodeEffects => explodeEffects;

    public static IReadOnlyDictionary<string, AudioPlayer> PlayingSounds => playingSounds;

    /// <summary>An explosion at <paramref name="position"/>, following <paramref name="target"/> when given; the bullet id is not used.</summary>
    public static ExplodeEffect? CreateExplosion(float delay, int bulletResID, Vector2 position, GameObject? target, int bulletID)
    {
        if (LowQuality || ZySystemSetting.HideSkillExplodeEffect) return null;
        Dictionary<int, ExplodeEffect>? onTarget = null;
        if (target is not null)
        {
            if (!explodeEffects.TryGetValue(target, out onTarget)) explodeEffects[target] = onTarget = [];
            if (onTarget.Remove(bulletResID, out var old))
            {
                // The pooled object may play another explosion by then: only the same use goes.
                var serial = old.Serial;
                ZyTimerManager.SetTimeout(delay, () =>
                {
                    if (old.IsAlive && old.Serial == serial && old.GameObject.ActiveInHierarchy) DestroyExplosionImmediately(old);
                });
            }
        }
        var explode = ObjectPoolManager.Instance?.Instantiate("ExplodeEffect")?.GetComponent<ExplodeEffect>();
        if (explode is null) return null;
        explode.Serial++;
        if (onTarget is not null) onTarget[bulletResID] = explode;
        explode.CreateTick = ZyGlobal.GetCurrentTimeMilis();
        (explode.Position, explode.Delay, explode.ResID, explode.Target) = (position, delay, bulletResID, target);
        explode.Destroyed = () =>
        {
            if (target is not null && explodeEffects.TryGetValue(target, out var map) && map.TryGetValue(bulletResID, out var held) && ReferenceEquals(held, explode))
                map.Remove(bulletResID);
        };
        explode.RefreshAction();
        explode.Play();
        return explode;
    }

    public static void DestroyExplosionImmediately(ExplodeEffect? explode)
    {
        if (explode is not null && explode.IsAlive) explode.Destroy();
    }

    /// <summary>Plays a skill sound unless one of that name is playing; false when nothing was played.</summary>
    public static bool CreateStandaloneAudioPlayer(string soundName, AudioClip? audio)
    {
        if (LowQuality || playingSounds.ContainsKey(soundName)) return false;
        var player = ObjectPoolManager.Instance?.Instantiate("StandaloneAudioPlayer")?.GetComponent<AudioPlayer>();
        if (player is null) return false;
        playingSounds[soundName] = player;
        player.Sound = audio;
        player.IsRepeat = false;
        player.RepeatTimer = 0f;
        player.Volume = ZySystemSetting.SkillVolume / 100f;
        player.OnStop = () =>
        {
            if (playingSounds.TryGetValue(soundName, out var held) && ReferenceEquals(held, player)) playingSounds.Remove(soundName);
            player.Destroy();
        };
        player.Play();
        return true;
    }

    /// <summary>Clears every bullet and explosion and restarts the clean-up task on the play zone.</summary>
    public static void Refresh()
    {
        foreach (var bullet in bullets.Values.ToList()) DestroyBulletImmediately(bullet);
        foreach (var explode in explodeEffects.Values.SelectMany(m => m.Values).ToList()) DestroyExplosionImmediately(explode);
        bullets.Clear();
        explodeEffects.Clear();
        playingSounds.Clear();
        if (s_garbage is { } running) running.Host.StopTask(running);
        s_garbage = null;
        var zone = GameObject.Find(Super.PlayZoneName)?.GetComponent<PlayZones.PlayZone>();
        if (zone is not null) s_garbage = zone.StartTask(CollectGarbage());
    }

    private static System.Collections.IEnumerator CollectGarbage()
    {
        while (true)
        {
            yield return Wait.Seconds(AutoCollectGarbageSec);
            CollectGarbageOnce();
        }
    }

    /// <summary>Destroys the bullets and explosions that outlived their keep time.</summary>
    internal static void CollectGarbageOnce()
    {
        var now = ZyGlobal.GetCurrentTimeMilis();
        foreach (var (id, bullet) in bullets.ToList())
        {
            if (now - bullet.CreateTick <= (bullet.IsTrap ? TrapKeepTicks : BulletKeepTicks)) continue;
            bullets.Remove(id);
            DestroyBulletImmediately(bullet);
        }
        foreach (var (target, map) in explodeEffects.ToList())
        {
            foreach (var (resID, explode) in map.ToList())
            {
                if (now - explode.CreateTick <= ExplodeEffectKeepTicks) continue;
                map.Remove(resID);
                DestroyExplosionImmediately(explode);
            }
            if (map.Count == 0) explodeEffects.Remove(target);
        }
    }

    /// <summary>Forgets every explosion and sound without touching their views; for a fresh run of the tests.</summary>
    internal static void ClearExplosions()
    {
        explodeEffects.Clear();
        playingSounds.Clear();
        s_garbage = null;
    }
}
