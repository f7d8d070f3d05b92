using System.Collections;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>Plays the explosion of a bullet once or repeated, with its sound at the first frame. Intervals count frames of 1/18 s.</summary>
public sealed class BulletExplodeEffectAnimation2D : FramePlayer
{
    public int LastResID { get; private set; } = -1;

    public int ResID { get; set; } = -1;

    public IEnumerator DoActionAsync(int duration, int interval, bool isRepeat, float repeatAfter, bool isContinueFromCurrentFrame, Action? callback)
    {
        if (!GameObject.ActiveInHierarchy) yield break;
        // One explosion set at a time: the previous one is released before the next is taken.
        if (LastResID != -1) Unload();
        LastResID = ResID;
        if (ResourceManager.Instance is { } cache)
        {
            var sprites = cache.StartTask(LoadAsync());
            var sound = cache.StartTask(LoadSoundAsync());
            while (sprites.IsRunning || sound.IsRunning) yield return null;
        }
        if (!IsAlive || !GameObject.ActiveInHierarchy) yield break;
        Stop();
        PlayTask = StartTask(DoPlay(duration, interval, isRepeat, repeatAfter, isContinueFromCurrentFrame, callback));
    }

    public IEnumerator DoPlay(int duration, int interval, bool isRepeat, float repeatAfter, bool isContinueFromCurrentFrame, Action? callback)
    {
        if (BulletAnimationManager.GetExplodeSprites(ResID) is not { } sprites)
        {
            callback?.Invoke();
            yield break;
        }
        var frames = sprites.Values.ToList();
        BeginPlay(isContinueFromCurrentFrame);
        // The last frame of an explosion is never shown, and its last picture stays.
        yield return PlayFrames(frames, duration - 1, interval / BulletAnimation2D.FramesPerSecond, 1f,
            () => BulletAnimation2D.PlayBulletSound(ResID, s => s.SoundExplode), isRepeat, repeatAfter, clearAtEnd: false, callback);
    }

    public IEnumerator LoadAsync() => BulletAnimationManager.LoadExplodeEffectSprites(ResID, null);

    public IEnumerator LoadSoundAsync() => BulletAnimationManager.LoadExplodeEffectSounds(ResID);

    public void Unload() => BulletAnimationManager.UnloadExplodeEffectSprites(LastResID);

    protected override void OnDisable()
    {
        StopAllTasks();
        if (LastResID != -1) Unload();
        LastResID = -1;
        ResID = -1;
        ResetPlayer();
    }
}
