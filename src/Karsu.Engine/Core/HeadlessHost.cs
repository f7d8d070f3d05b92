namespace Karsu.Engine.Core;

/// <summary>
/// Steps a fresh scene with a fixed delta and a manual clock, so tests run the same every time.
/// The scene is current on the making thread until the host is disposed.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly Scene? _previous;

    public HeadlessHost(float delta = 1f / 60f, DateTime? start = null)
    {
        Delta = delta;
        Clock = GameClock.Manual(start ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
        Scene = new Scene(Clock);
        _previous = Scene.CurrentOrNull;
        Scene.Current = Scene;
    }

    public float Delta { get; }

    public GameClock Clock { get; }

    public Scene Scene { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Scene.Step(Delta);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false if it still fails after <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Scene.Step(Delta);
        }
        return condition();
    }

    public void Quit() => Scene.ApplicationQuit();

    public void Dispose()
    {
        Scene.Clear();
        if (_previous is not null) Scene.Current = _previous;
        else Scene.Current = new Scene();
    }
}
