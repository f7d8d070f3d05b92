using System.Collections;
using Karsu.Client.Config.Records;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>Plays a state effect (buff, cast or hit effect, ground mark) frame by frame on its view object.</summary>
public sealed class EffectAnimation2D : GuardedBehaviour
{
    private TaskHandle? _play;

    public SpriteRenderer? Body { get; set; }

    public StateEffectXML? Data { get; set; }

    /// <summary>Holds only the id of the effect whose set was loaded last.</summary>
    public StateEffectXML? LastData { get; private set; }

    public int AdditionSortingOrder { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPausing { get; private set; }

    public int CurrentFrameID { get; private set; }

    public Action? OnStart { get; set; }
    public Action? OnPause { get; set; }
    public Action? OnResume { get; set; }
    public Action? OnFrameChanging { get; set; }
    public Action? OnCycleCompleted { get; set; }

    /// <summary>Loads the effect's set and plays it; <paramref name="duration"/> is one cycle in seconds.</summary>
    public IEnumerator DoActionAsync(float duration, bool isRepeat, float repeatAfter, bool isContinueFromCurrentFrame, Action? callback)
    {
        if (!GameObject.ActiveInHierarchy || Data is null) yield break;
        UnloadBody();
        LastData = new StateEffectXML { ID = Data.ID };
        // The effect keeps its current picture while its set loads.
        if (ResourceManager.Instance is { } cache)
        {
            var loading = cache.StartTask(EffectAnimationManager.LoadSprites(Data.ID, null));
            while (loading.IsRunning) yield return null;
        }
        Stop();
        _play = StartTask(DoPlay(duration, isRepeat, repeatAfter, isContinueFromCurrentFrame, callback));
    }

    private IEnumerator DoPlay(float duration, bool isRepeat, float repeatAfter, bool isContinueFromCurrentFrame, Action? callback)
    {
        var data = Data;
        var sprites = data is null ? null : EffectAnimationManager.GetSprites(data.ID);
        if (data is null || sprites is null)
        {
            callback?.Invoke();
            yield break;
        }
        var frames = sprites.Values.ToList();
        if (!isContinueFromCurrentFrame) CurrentFrameID = -1;
        IsPlaying = true;
        IsPausing = false;
        OnStart?.Invoke();
        var frameTime = frames.Count > 0 ? duration / frames.Count : 0f;
        var inFront = data.PosType == "ground" ? 0f : FramePicture.InFront;
        while (true)
        {
            while (IsPausing) yield return null;
            CurrentFrameID++;
            if (CurrentFrameID < frames.Count)
            {
                FramePicture.Show(Body, frames[CurrentFrameID], data.Scale, AdditionSortingOrder, inFront);
                if (Body is not null) Body.SortingOrder = data.Layer;
                OnFrameChanging?.Invoke();
                yield return FramePicture.Wait(frameTime);
                continue;
            }
            if (!isRepeat)
            {
                OnCycleCompleted?.Invoke();
                IsPlaying = false;
                callback?.Invoke();
                yield break;
            }
            CurrentFrameID = -1;
            OnCycleCompleted?.Invoke();
            yield return FramePicture.Between(repeatAfter);
        }
    }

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

    public void UnloadBody()
    {
        if (LastData is { } last) EffectAnimationManager.UnloadSprites(last.ID);
    }

    public void OnDataChanged()
    {
    }

    protected override void OnDisable()
    {
        UnloadBody();
        LastData = null;
        _play = null;
        if (Body is not null) Body.Sprite = null;
    }
}
