namespace Karsu.Engine.Core;

/// <summary>The one clock of a scene. The frame loop advances it once per frame.</summary>
public interface IClock
{
    /// <summary>Seconds of game time the current frame covers.</summary>
    float DeltaTime { get; }

    /// <summary>Seconds of game time since the scene started.</summary>
    float GameTime { get; }

    /// <summary>Seconds of real time since the clock was made, whatever the frames did.</summary>
    float RealTimeSinceStartup { get; }

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    int FrameCount { get; }

    /// <summary>The local wall clock.</summary>
    DateTime Now { get; }

    void BeginFrame(float delta);
}
