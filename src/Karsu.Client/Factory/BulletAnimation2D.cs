/*
 * Turns a request to fly or fade out into loaded sprite sets and a running frame task. Both public
 * entry points go through Start, which ends the current play, swaps the held sets, waits for the
 * loads and then starts the matching animation method. That method reads the set from
 * BulletAnimationManager, cuts out its facing and hands the frames to the inherited PlayFrames.
 * ResID must be set before the returned enumerator runs, while LastResID remembers whose sets have
 * to be released on the next start or on disable.
 */
using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Factory;

/// <summary>
/// Plays a bullet's flight and fade-out. One set holds the frames of every facing, facing after facing; the
/// player cuts out the frames of the facing in use. Intervals count frames of 1/18 s.
/// </summary>
public sealed class BulletAnimation2D : FramePlayer
{
    public const float FramesPerSecond = 18f;

    /// <summary>
    /// Bullet whose fly and fade-out sets this player holds, -1 for none. It is kept apart from
    /// ResID so that the old sets can still be released after ResID has changed.
    /// </summary>
    public int LastResID { get; private set; } = -1;

    /// <summary>
    /// The three facing values are stored together by Start and read again when frames are cut,
    /// after loading. OnDisable sets them back to none.
    /// </summary>
    public Direction16 _Direction { get; private set; } = Direction16.None;

    public Direction32 _Direction32 { get; private set; } = Direction32.None;

    public Direction _Direction8 { get; private set; } = Direction.NONE;

    /// <summary>
    /// Read when the enumerator runs, not when it is created. OnDisable resets it to -1, so it must
    /// be assigned again before a reused object plays.
    /// </summary>
    public int ResID { get; set; } = -1;

    /// <summary>The frames of one facing: the first facing value in use (32, then 16, then 8 facings) picks its share of the set.</summary>
    public static List<Asset?> FramesOfFacing(IReadOnlyList<Asset?> entries, Direction dir8, Direction16 dir16, Direction32 dir32)
    {
        var n = entries.Count;
        // The literal counts must agree with the enum limits, since a facing at or above its count
        // would index past the set. With no valid value the whole set is one facing.
        var (facing, count) = dir32 is >= 0 and < Direction32.Count ? ((int)dir32, 32)
            : dir16 is >= 0 and < Direction16.Count ? ((int)dir16, 16)
            : dir8 is >= 0 and < Direction.Count ? ((int)dir8, 8)
            : (0, 1);
        // Integer division: 64 entries and 16-way facing 5 give k = 4 and entries 20 to 23.
        // Leftover entries at the end are dropped, and a set smaller than the count gives an empty
        // list.
        var k = n / count;
        var frames = new List<Asset?>(k);
        for (var i = k * facing; i < k * facing + k; i++) frames.Add(entries[i]);
        return frames;
    }

    public IEnumerator DoFlyAsync(Direction dir8, Direction16 dir16, Direction32 dir32, int duration, int interval, float lifeTime,
        float scale, bool isRepeat, float repeatAfter, bool isContinueFromCurrentFrame, Action? callback) =>
        Start(true, dir8, dir16, dir32, () => DoFlyAnimation(scale, duration, interval, lifeTime, isRepeat, repeatAfter, isContinueFromCurrentFrame, callback), callback);

    public IEnumerator DoFadeOutAsync(Direction dir8, Direction16 dir16, Direction32 dir32, int duration, int interval,
        bool isRepeat, float repeatAfter, bool isContinueFromCurrentFrame, Action? callback) =>
        Start(false, dir8, dir16, dir32, () => DoFadeOutAnimation(duration, interval, isRepeat, repeatAfter, isContinueFromCurrentFrame, callback), callback);

    /// <summary>
    /// Being an iterator, it does nothing until stepped. The animation comes as a delegate so that
    /// its enumerator is created only once the loads are over.
    /// </summary>
    private IEnumerator Start(bool fly, Direction dir8, Direction16 dir16, Direction32 dir32, Func<IEnumerator> play, Action? callback)
    {
        Stop();
        if (!GameObject.ActiveInHierarchy || !Loader.BulletActionSetXML.ResDatas.TryGetValue(ResID, out var data))
        {
            callback?.Invoke();
            yield break;
        }
        // Releases the previous bullet's sets before new ones are requested. Clearing LastResID
        // keeps them from being released twice if the frame check below ends the start.
        if (LastResID != -1)
        {
            UnloadFly();
            UnloadFadeOut();
            LastResID = -1;
        }
        _Direction8 = dir8;
        _Direction = dir16;
        _Direction32 = dir32;
        // Only the requested animation must have frames. If the other one has none, its load ends
        // at once.
        if ((fly ? data.Anim2Frame : data.Anim3Frame) < 1)
        {
            callback?.Invoke();
            yield break;
        }
        // Set before loading, so a disable during the wait still releases the sets.
        LastResID = ResID;
        // Both sets load for either animation, so a fade-out after a flight finds its frames ready.
        if (ResourceManager.Instance is { } cache)
        {
            // The three loads run side by side as tasks of the cache. Without a cache the wait is
            // skipped, and the animation method then finds no set and just invokes the callback.
            var loads = new[]
            {
                cache.StartTask(LoadFlyAsync()), cache.StartTask(LoadFadeOutAsync()), cache.StartTask(LoadSoundAsync()),
            };
            while (loads.Any(l => l.IsRunning)) yield return null;
        }
        if (!GameObject.ActiveInHierarchy) yield break;
        // Frames may have passed during the loads, so whatever began playing meanwhile is stopped
        // before PlayTask is replaced.
        Stop();
        PlayTask = StartTask(play());
    }

    public IEnumerator LoadFlyAsync() => BulletAnimationManager.LoadFlySprites(ResID, _Direction, null);

    public IEnumerator LoadFadeOutAsync() => BulletAnimationManager.LoadFadeOutSprites(ResID, _Direction, null);

    public IEnumerator LoadSoundAsync() => BulletAnimationManager.LoadSounds(ResID);

    public IEnumerator DoFlyAnimation(float scale, int duration, int interval, float lifeTime, bool isRepeat, float repeatAfter,
        bool isContinueFromCurrentFrame, Action? callback)
    {
        if (BulletAnimationManager.GetFlySprites(ResID) is not { } sprites)
        {
            callback?.Invoke();
            yield break;
        }
        // Frames are cut by position, so the order of the set's values decides which facing they
        // belong to.
        var frames = FramesOfFacing(sprites.Values.ToList(), _Direction8, _Direction, _Direction32);
        BeginPlay(isContinueFromCurrentFrame);
        var spread = !isRepeat && lifeTime != 0f;
        if (spread && frames.Count == 0)
        {
            // A life-spread flight without frames has no frame time: it draws nothing and ends.
            IsPlaying = false;
            callback?.Invoke();
            yield break;
        }
        // A single flight with a lifetime is stretched over it: 2 s and 8 frames give 0.25 s each.
        // Otherwise interval 3 gives 3 / 18, about 0.17 s.
        var frameTime = spread ? lifeTime / frames.Count : interval / FramesPerSecond;
        yield return PlayFrames(frames, duration, frameTime, scale, () => PlaySound(s => s.SoundFly), isRepeat, repeatAfter, clearAtEnd: true, callback);
    }

    public IEnumerator DoFadeOutAnimation(int duration, int interval, bool isRepeat, float repeatAfter, bool isContinueFromCurrentFrame, Action? callback)
    {
        if (BulletAnimationManager.GetFadeOutSprites(ResID, _Direction) is not { } sprites)
        {
            callback?.Invoke();
            yield break;
        }
        var frames = FramesOfFacing(sprites.Values.ToList(), _Direction8, _Direction, _Direction32);
        BeginPlay(isContinueFromCurrentFrame);
        // The last frame of a fade-out is never shown, and its last picture stays while the bullet goes.
        yield return PlayFrames(frames, duration - 1, interval / FramesPerSecond, 1f, () => PlaySound(s => s.SoundFadeOut), isRepeat, repeatAfter,
            clearAtEnd: false, callback);
    }

    private void PlaySound(Func<BulletAnimationManager.SoundInfo, string> pick) => PlayBulletSound(ResID, pick);

    /// <summary>Plays one of the bullet's sounds from the cache, once at a time by name; a missing one plays nothing.</summary>
    internal static void PlayBulletSound(int resID, Func<BulletAnimationManager.SoundInfo, string> pick)
    {
        if (!BulletAnimationManager.Sounds.TryGetValue(resID, out var info)) return;
        var name = pick(info);
        if (name.Length == 0) return;
        // Looks the clip up without loading it. Start has requested the fly and fade-out clips by
        // then; an explosion clip needs LoadExplodeEffectSounds first.
        var clip = ResourceManager.Instance?.GetAsset<AudioClip>(Loader.BulletActionSetXML.SoundBundleDir, name);
        if (clip is not null) SkillManager.CreateStandaloneAudioPlayer(name, clip);
    }

    public void UnloadFly()
    {
        if (LastResID != -1) BulletAnimationManager.UnloadFlySprites(LastResID, _Direction);
    }

    public void UnloadFadeOut()
    {
        if (LastResID != -1) BulletAnimationManager.UnloadFadeOutSprites(LastResID, _Direction);
    }

    protected override void OnDisable()
    {
        StopAllTasks();
        // Release comes before the resets below because both unload methods read LastResID and do
        // nothing at -1.
        if (LastResID != -1)
        {
            UnloadFly();
            UnloadFadeOut();
        }
        LastResID = -1;
        _Direction = Direction16.None;
        _Direction32 = Direction32.None;
        _Direction8 = Direction.NONE;
        ResID = -1;
        ResetPlayer();
    }
}
