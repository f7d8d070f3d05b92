using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>Measures the frame rate every frame into <see cref="MainGame.FPS"/>.</summary>
public sealed class FPSCounter : GuardedBehaviour
{
    private int _lastFrame;
    private float _lastTime;

    protected override void Awake()
    {
        _lastFrame = Time.FrameCount;
        _lastTime = Time.RealTimeSinceStartup;
    }

    protected override void Update()
    {
        var frames = Time.FrameCount - _lastFrame;
        var seconds = Time.RealTimeSinceStartup - _lastTime;
        // A frame that took no time has no rate; the last one stands.
        if (seconds > 0f && MainGame.Instance is { } game) game.FPS = frames / seconds;
        _lastFrame = Time.FrameCount;
        _lastTime = Time.RealTimeSinceStartup;
    }
}
