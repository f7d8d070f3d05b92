using System.Collections;
using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// Swings its object between two rotations for ever. Rotations are three angles in degrees as the
/// templates give them; the world is flat, so the turn about the depth axis (z) is the one drawn.
/// </summary>
public sealed class SwingSprite : GuardedBehaviour
{
    private TaskHandle? _task;

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>Seconds of a whole swing, there and back.</summary>
    public float Duration { get; set; } = 1f;

    public bool AutoPlay { get; set; }

    public bool IsPlaying => _task is { IsDone: false };

    protected override void Start()
    {
        if (AutoPlay) Play();
    }

    public void Play()
    {
        Stop();
        if (!IsAlive || !IsActiveAndEnabled) return;
        _task = StartGuardedTask<object>(Swing()).handle;
    }

    public void Stop()
    {
        StopTask(_task);
        _task = null;
    }

    private IEnumerator Swing()
    {
        var half = Duration * 0.5f;
        while (true)
        {
            yield return ViewTween.Sweep(half, t => Turn(From, To, t));
            yield return ViewTween.Sweep(half, t => Turn(To, From, t));
        }
    }

    private void Turn(Vector3 from, Vector3 to, float t) => Transform.LocalRotation = Vector3.Lerp(from, to, t).Z;
}
