namespace Karsu.Engine.Core;

/// <summary>The current scene's clock, read the way game code expects.</summary>
public static class Time
{
    public static float DeltaTime => Scene.Current.Clock.DeltaTime;
    public static float GameTime => Scene.Current.Clock.GameTime;
    public static float RealTimeSinceStartup => Scene.Current.Clock.RealTimeSinceStartup;
    public static int FrameCount => Scene.Current.Clock.FrameCount;
    public static DateTime Now => Scene.Current.Clock.Now;
}
