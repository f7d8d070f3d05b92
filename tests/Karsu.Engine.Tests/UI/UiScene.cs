using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

/// <summary>A headless scene with a 1280×720 canvas; the frame time is 1/64 s so hold and tween times add up exactly.</summary>
internal sealed class UiScene : IDisposable
{
    public const float Delta = 1f / 64f;

    public UiScene(float width = 1280, float height = 720)
    {
        Host = new HeadlessHost(Delta);
        Canvas = Canvas.Create("Canvas", new Vector2(width, height));
        Root = new UiNode(Canvas.GameObject);
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public UiNode Root { get; }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Tap(Vector2 screen)
    {
        Canvas.PointerDown(screen);
        Canvas.PointerUp(screen);
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Dispose() => Host.Dispose();
}
