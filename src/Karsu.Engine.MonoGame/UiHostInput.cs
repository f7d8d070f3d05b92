using Karsu.Engine.Input;
using Karsu.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Feeds a canvas from the window: typed text (finished Unicode characters, backspace as U+0008) and the
/// mouse, which also stands for touch. Positions are scaled from the window to the frame the canvas draws into.
/// While attached, world clicks under the canvas's widgets are vetoed, so a tap on a window never also
/// picks the object behind it.
/// </summary>
public sealed class UiHostInput : IDisposable
{
    private readonly GameHost _host;
    private readonly Canvas _canvas;
    private readonly IDisposable _poll;
    private readonly InputState _world;
    private readonly Func<System.Numerics.Vector2, bool>? _otherVeto;
    private readonly Func<System.Numerics.Vector2, bool> _veto;
    private MouseState _last;

    private UiHostInput(GameHost host, Canvas canvas)
    {
        _host = host;
        _canvas = canvas;
        host.Window.TextInput += OnTextInput;
        // Before the cameras and drawing of the frame, after its Updates: presses act in the next frame's Update.
        _poll = host.Scene.AddBeforeDrawStage(Poll, -2000);
        _last = Mouse.GetState();
        _world = InputState.Of(host.Scene);
        _otherVeto = _world.IsOverUi;
        _veto = IsOverCanvas;
        _world.IsOverUi = _veto;
    }

    /// <summary>Starts routing the window's input to <paramref name="canvas"/> (game thread).</summary>
    public static UiHostInput Attach(GameHost host, Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(canvas);
        return new UiHostInput(host, canvas);
    }

    public void Dispose()
    {
        _host.Window.TextInput -= OnTextInput;
        _poll.Dispose();
        if (_world.IsOverUi == _veto)
            _world.IsOverUi = _otherVeto;
    }

    // World points count from the bottom-left of the frame; the canvas counts from its top-left.
    private bool IsOverCanvas(System.Numerics.Vector2 frameYUp) =>
        (_canvas.IsAlive && _canvas.IsActiveAndEnabled && _canvas.IsPointerOverUIFromBottomLeft(frameYUp))
        || (_otherVeto?.Invoke(frameYUp) ?? false);

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        if (_canvas.IsAlive)
            _canvas.TextInput(e.Character);
    }

    private void Poll()
    {
        if (!_canvas.IsAlive || !_host.IsActive)
            return;
        var m = Mouse.GetState();
        var p = ToFrame(m.Position);
        if (m.Position != _last.Position)
            _canvas.PointerMove(p);
        if (m.LeftButton == ButtonState.Pressed && _last.LeftButton == ButtonState.Released)
            _canvas.PointerDown(p);
        else if (m.LeftButton == ButtonState.Released && _last.LeftButton == ButtonState.Pressed)
            _canvas.PointerUp(p);
        if (m.ScrollWheelValue != _last.ScrollWheelValue)
            _canvas.Scroll(p, (m.ScrollWheelValue - _last.ScrollWheelValue) / 120f);
        _last = m;
    }

    private System.Numerics.Vector2 ToFrame(Point windowPoint)
    {
        var pp = _host.GraphicsDevice.PresentationParameters;
        var screen = _canvas.ScreenSize;
        var sx = pp.BackBufferWidth > 0 ? screen.X / pp.BackBufferWidth : 1;
        var sy = pp.BackBufferHeight > 0 ? screen.Y / pp.BackBufferHeight : 1;
        return new System.Numerics.Vector2(windowPoint.X * sx, windowPoint.Y * sy);
    }
}
