using System.Collections;
using Karsu.Client.Config.Records;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>Plays a state effect (buff, cast or hit effect, ground mark) frame by frame on its view object.</summary>
public sealed class EffectAnimation2D : FramePlayer
{
    public StateEffectXML? Data { get; set; }

    /// <summary>Holds only the id of the effect whose set was loaded last.</summary>
    public StateEffectXML? LastData { get; private set; }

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
        PlayTask = StartTask(DoPlay(duration, isRepeat, repeatAfter, isContinueFromCurrentFrame, callback));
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
        BeginPlay(isContinueFromCurrentFrame);
        var frameTime = frames.Count > 0 ? duration / frames.Count : 0f;
        var inFront = data.PosType == "ground" ? 0f : FramePicture.InFront;
        if (Body is not null) Body.SortingOrder = data.Layer;
        yield return PlayFrames(frames, frames.Count, frameTime, data.Scale, static () => { }, isRepeat, repeatAfter, clearAtEnd: false, callback, inFront);
    }

    public void UnloadBody()
    {
        if (LastData is { } last) EffectAnimationManager.UnloadSprites(last.ID);
    }

    protected override void OnDisable()
    {
        UnloadBody();
        LastData = null;
        if (Body is not null) Body.Sprite = null;
    }
}
