using System.Collections;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// The control the zoom, move and glow animations share: they play on start and on every enable after it
/// when <see cref="AutoPlay"/> is set, and stop when disabled.
/// </summary>
public abstract class PlayableAnimation : GuardedBehaviour
{
    private TaskHandle? _task;
    private bool _started;

    public bool AutoPlay { get; set; }

    public bool Reverse { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => _task is { IsDone: false };

    protected override void Start()
    {
        if (AutoPlay) Play();
        _started = true;
    }

    protected override void OnEnable()
    {
        if (_started && AutoPlay) Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Starts the animation anew.</summary>
    public void Play()
    {
        Stop();
        if (!IsActiveAndEnabled) return;
        _task = StartGuardedTask<object>(Run()).handle;
    }

    public void Stop()
    {
        StopTask(_task);
        _task = null;
    }

    /// <summary>One way of the animation: forwards, or backwards for the reverse half.</summary>
    protected abstract IEnumerator Animate(bool backwards);

    /// <summary>After the last way of an animation that does not loop.</summary>
    protected virtual void OnFinished()
    {
    }

    private IEnumerator Run()
    {
        while (true)
        {
            var cycleFrame = Time.FrameCount;
            yield return Animate(false);
            if (Reverse) yield return Animate(true);
            if (!Loop)
            {
                OnFinished();
                yield break;
            }
            // A way that ends at once (a move of no length) must not loop within one frame.
            if (Time.FrameCount == cycleFrame) yield return null;
        }
    }
}
