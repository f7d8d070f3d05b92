using System.Collections;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>Plays the explosion of a bullet once or repeated, with its sound at the first frame. Intervals count frames of 1/18 s.</summary>
public sealed class BulletExplodeEffectAnimation2D : GuardedBehaviour
{
    private TaskHandle? _play;

    public int LastResID { get; private set; } = -1;

    public SpriteRenderer? Body { get; set; }

    public int ResID { get; set; } = -1;

    public int AdditionSortingOrder { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPausing { get; private set; }

    public int CurrentFrameID { get; private set; }

    public Action? OnStart { get; set; }
    public Action? OnPause { get; set; }
    public Action? OnResume { get; set; }
    public Action? OnFrameChanging { get; set; }
    public Action? OnCycleCompleted { get; set; }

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
        _play = StartTask(DoPlay(duration, interval, isRepeat, repeatAfter, isContinueFromCurrentFrame, callback));
    }

    public IEnumerator DoPlay(int duration, int interval, bool isRepeat, float repeatAfter, bool isContinueFromCurrentFrame, Action? callback)
    {
        if (BulletAnimationManager.GetExplodeSprites(ResID) is not { } sprites)
        {
            callback?.Invoke();
            yield break;
        }
        var frames = sprites.Values.ToList();
        if (!isContinueFromCurrentFrame) CurrentFrameID = -1;
        IsPlaying = true;
        IsPausing = false;
        OnStart?.Invoke();
        var frameTime = interval / BulletAnimation2D.FramesPerSecond;
        while (true)
        {
            while (IsPausing) yield return null;
            CurrentFrameID++;
            // The last frame of an explosion is never shown: duration - 1 frames play.
            if (CurrentFrameID < duration - 1)
            {
                if (CurrentFrameID == 0) BulletAnimation2D.PlayBulletSound(ResID, s => s.SoundExplode);
                FramePicture.Show(Body, CurrentFrameID < frames.Count ? frames[CurrentFrameID] : null, 1f, AdditionSortingOrder, FramePicture.InFront);
                OnFrameChanging?.Invoke();
                yield return FramePicture.Wait(frameTime);
                continue;
            }
            if (isRepeat)
            {
                CurrentFrameID = -1;
                OnCycleCompleted?.Invoke();
                yield return FramePicture.Between(repeatAfter);
                continue;
            }
            OnCycleCompleted?.Invoke();
            IsPlaying = false;
            callback?.Invoke();
            yield break;
        }
    }

    public IEnumerator LoadAsync() => BulletAnimationManager.LoadExplodeEffectSprites(ResID, null);

    public IEnumerator LoadSoundAsync() => BulletAnimationManager.LoadExplodeEffectSounds(ResID);

    public void Unload() => BulletAnimationManager.UnloadExplodeEffectSprites(LastResID);

    public void Pause()
    {
        IsPausing = true;
        OnPause?.Invoke();
    }

    public void Resume()
    {
        IsPausing = false;
        OnResume?.Invoke();
    }

    /// <summary>Stops the play without calling back.</summary>
    public void Stop()
    {
        StopTask(_play);
        _play = null;
    }

    public void OnDataChanged()
    {
    }

    protected override void OnDisable()
    {
        StopAllTasks();
        if (LastResID != -1) Unload();
        _play = null;
        LastResID = -1;
        if (Body is not null) Body.Sprite = null;
        IsPlaying = false;
        IsPausing = false;
        CurrentFrameID = 0;
        ResID = -1;
        AdditionSortingOrder = 0;
        OnStart = OnPause = OnResume = OnFrameChanging = OnCycleCompleted = null;
    }
}
