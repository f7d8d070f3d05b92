using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Hud;

/// <summary>A stepped clock of tenths of a second, a canvas manager with its notification tip, and the static roots.</summary>
internal sealed class HudClock : IDisposable
{
    private readonly StaticRootsFixture _roots = new();

    public HudClock()
    {
        Host = new HeadlessHost(0.1f);
        Canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        Tip = Canvas.GameObject.AddComponent<UINotificationTip>();
        Canvas.UINotificationTip = Tip;
    }

    public HeadlessHost Host { get; }

    public CanvasManager Canvas { get; }

    public UINotificationTip Tip { get; }

    /// <summary>Steps until the game clock reads <paramref name="seconds"/> since the host began.</summary>
    public void At(float seconds)
    {
        while (Time.GameTime < seconds - 0.001f) Host.Step();
    }

    public void Wait(float seconds) => At(Time.GameTime + seconds);

    public void Dispose()
    {
        Host.Dispose();
        Global.Data = null;
        _roots.Dispose();
    }
}
