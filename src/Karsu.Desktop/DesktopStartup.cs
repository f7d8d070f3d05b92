using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;

namespace Karsu.Desktop;

/// <summary>The start-up scene on the window: built on the host's scene, with the window canvas drawn and fed input.</summary>
internal sealed class DesktopStartup : IDisposable
{
    private readonly UiRenderer _renderer;
    private readonly IDisposable _input;

    private DesktopStartup(MainGame game, Canvas canvas, UiRenderer renderer, IDisposable input)
    {
        Game = game;
        Canvas = canvas;
        _renderer = renderer;
        _input = input;
    }

    public MainGame Game { get; }

    public Canvas Canvas { get; }

    /// <summary>Builds the scene (game thread); the canvas takes the frame's size from its first draw.</summary>
    public static DesktopStartup Run(GameHost host)
    {
        var viewport = host.GraphicsDevice.Viewport;
        var game = StartupScene.Build(new Vector2(viewport.Width, viewport.Height));
        var canvas = game.MainCanvas!.GetComponent<Canvas>()!;
        return new DesktopStartup(game, canvas, UiRenderer.Attach(host, canvas), InputFeeder.For(host).AttachCanvas(canvas));
    }

    public void Dispose()
    {
        _input.Dispose();
        _renderer.Dispose();
    }
}
