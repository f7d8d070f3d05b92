using System.Collections;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>What the monster, effect, bullet and explosion players share: the picture, the frame counter, the pause and the hooks.</summary>
public abstract class FramePlayer : GuardedBehaviour
{
    protected TaskHandle? PlayTask { get; set; }

    public SpriteRenderer? Body { get; set; }

    public int AdditionSortingOrder { get; set; }

    public bool IsPlaying { get; protected set; }

    public bool IsPausing { get; protected set; }

    public int CurrentFrameID { get; protected set; }

    public Action? OnStart { get; set; }
    public Action? OnPause { get; set; }
    public Action? OnResume { get; set; }
    public Action? OnFrameChanging { get; set; }
    public Action? OnCycleCompleted { get; set; }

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
        StopTask(PlayTask);
        PlayTask = null;
    }

    public virtual void OnDataChanged()
    {
    }

    protected void BeginPlay(bool isContinueFromCurrentFrame)
    {
        if (!isContinueFromCurrentFrame) CurrentFrameID = -1;
        IsPlaying = true;
        IsPausing = false;
        OnStart?.Invoke();
    }

    /// <summary>
    /// Shows frames 0 to <paramref name="shown"/> − 1 one per frame time (frames past the list draw nothing), with
    /// <paramref name="atFirstFrame"/> at frame 0; then repeats, or ends and calls back.
    /// </summary>
    protected IEnumerator PlayFrames(List<Asset?> frames, int shown, float frameTime, float scale, Action atFirstFrame, bool isRepeat,
        float repeatAfter, bool clearAtEnd, Action? callback, float inFront = FramePicture.InFront)
    {
        // One wait serves every frame of the play: it holds nothing but the frame time.
        var frameWait = FramePicture.Wait(frameTime);
        while (true)
        {
            while (IsPausing) yield return null;
            CurrentFrameID++;
            if (CurrentFrameID < shown)
            {
                if (CurrentFrameID == 0) atFirstFrame();
                FramePicture.Show(Body, CurrentFrameID < frames.Count ? frames[CurrentFrameID] : null, scale, AdditionSortingOrder, inFront);
                OnFrameChanging?.Invoke();
                yield return frameWait;
                continue;
            }
            if (!isRepeat)
            {
                OnCycleCompleted?.Invoke();
                IsPlaying = false;
                if (clearAtEnd && Body is not null) Body.Sprite = null;
                callback?.Invoke();
                yield break;
            }
            yield return Repeat(repeatAfter);
        }
    }

    /// <summary>The start of the next cycle of a repeating play: the frame counter back, the hook, the pause.</summary>
    protected IEnumerator Repeat(float repeatAfter)
    {
        CurrentFrameID = -1;
        OnCycleCompleted?.Invoke();
        if (repeatAfter > 0f) yield return Wait.Seconds(repeatAfter);
        yield return null;
    }

    /// <summary>Back to the state of a fresh player: no play, no hooks, no picture.</summary>
    protected void ResetPlayer()
    {
        PlayTask = null;
        AdditionSortingOrder = 0;
        IsPlaying = false;
        IsPausing = false;
        CurrentFrameID = 0;
        OnStart = OnPause = OnResume = OnFrameChanging = OnCycleCompleted = null;
        if (Body is not null) Body.Sprite = null;
    }
}
