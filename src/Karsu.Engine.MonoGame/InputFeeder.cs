using Karsu.Engine.Input;
using Karsu.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Reads the window's mouse, touches (the first finger as the left button), keys and typed text once a frame
/// and shares them between the window canvas, when one is attached, and the host's scene (see
/// <see cref="WindowInputRouter"/>). It runs after each engine frame, so what it reads counts for the next one.
/// While a canvas is attached, world clicks under its widgets are also vetoed for the click picker.
/// </summary>
public sealed class InputFeeder : GameComponent
{
    private static readonly (Keys Xna, KeyCode Engine)[] KeyMap = BuildKeyMap();
    private readonly GameHost _host;
    private readonly WindowInputRouter _router;
    private readonly InputLatch _latch = new();
    private readonly IDisposable _latchWatch;
    private readonly HashSet<Keys> _keysHeld = [];
    private int _wheel;

    private InputFeeder(GameHost host) : base(host)
    {
        _host = host;
        _router = new WindowInputRouter(InputState.Of(host.Scene));
        host.Window.TextInput += OnTextInput;
        _latchWatch = InputLatch.Watch(host.Window, _latch);
    }

    /// <summary>Starts feeding the host's input (game thread).</summary>
    public static InputFeeder Attach(GameHost host)
    {
        var feeder = new InputFeeder(host);
        host.Components.Add(feeder);
        return feeder;
    }

    /// <summary>The feeder of the host, attached now when it has none yet (game thread).</summary>
    public static InputFeeder For(GameHost host) => host.Components.OfType<InputFeeder>().FirstOrDefault() ?? Attach(host);

    /// <summary>
    /// Routes the window's input to <paramref name="canvas"/> before the world until the result is disposed
    /// (game thread). A later canvas replaces an earlier one.
    /// </summary>
    public IDisposable AttachCanvas(Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        return new CanvasLink(this, canvas);
    }

    public override void Update(GameTime gameTime)
    {
        var input = InputState.Of(_host.Scene);
        _router.World = input;
        var height = _host.FrameTarget?.Height ?? _host.GraphicsDevice.PresentationParameters.BackBufferHeight;
        _router.Pointer(_latch.Apply(ReadPointer()), height, ToCanvas);

        var keys = Keyboard.GetState();
        foreach (var (xna, engine) in KeyMap)
        {
            // A tapped key counts as held for this read; the next read releases it.
            var now = _latch.IsKeyDown(keys, xna);
            if (now == _keysHeld.Contains(xna)) continue;
            if (now)
            {
                input.PressKey(engine);
                _keysHeld.Add(xna);
            }
            else
            {
                input.ReleaseKey(engine);
                _keysHeld.Remove(xna);
            }
        }
        _latch.EndKeyRead();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _host.Window.TextInput -= OnTextInput;
            _latchWatch.Dispose();
        }
        base.Dispose(disposing);
    }

    private PointerRead ReadPointer()
    {
        var touches = TouchPanel.GetState();
        if (touches.Count > 0)
        {
            var t = touches[0];
            return new PointerRead(new System.Numerics.Vector2(t.Position.X, t.Position.Y), true, false, false, _wheel);
        }
        var mouse = Mouse.GetState();
        _wheel = mouse.ScrollWheelValue;
        return new PointerRead(new System.Numerics.Vector2(mouse.X, mouse.Y), mouse.LeftButton == ButtonState.Pressed,
            mouse.RightButton == ButtonState.Pressed, mouse.MiddleButton == ButtonState.Pressed, mouse.ScrollWheelValue);
    }

    // The canvas counts in its own screen size, which may differ from the window's back buffer.
    private System.Numerics.Vector2 ToCanvas(System.Numerics.Vector2 window)
    {
        if (_router.Canvas is not { } canvas) return window;
        var pp = _host.GraphicsDevice.PresentationParameters;
        var screen = canvas.ScreenSize;
        var sx = pp.BackBufferWidth > 0 ? screen.X / pp.BackBufferWidth : 1;
        var sy = pp.BackBufferHeight > 0 ? screen.Y / pp.BackBufferHeight : 1;
        return new System.Numerics.Vector2(window.X * sx, window.Y * sy);
    }

    // The window's key state is current when its text event comes, so a Shift pressed just before counts.
    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        var keys = Keyboard.GetState();
        _router.Text(e.Character, keys.IsKeyDown(Keys.LeftShift) || keys.IsKeyDown(Keys.RightShift));
    }

    private sealed class CanvasLink : IDisposable
    {
        private readonly InputFeeder _feeder;
        private readonly Canvas _canvas;
        private readonly InputState _world;
        private readonly Func<System.Numerics.Vector2, bool>? _otherVeto;
        private readonly Func<System.Numerics.Vector2, bool> _veto;

        public CanvasLink(InputFeeder feeder, Canvas canvas)
        {
            _feeder = feeder;
            _canvas = canvas;
            _world = InputState.Of(feeder._host.Scene);
            _otherVeto = _world.IsOverUi;
            _veto = IsOverCanvas;
            _world.IsOverUi = _veto;
            feeder._router.Canvas = canvas;
            feeder._router.Reset(feeder.ReadPointer());
        }

        public void Dispose()
        {
            if (ReferenceEquals(_feeder._router.Canvas, _canvas)) _feeder._router.Canvas = null;
            if (_world.IsOverUi == _veto) _world.IsOverUi = _otherVeto;
        }

        // World points count from the bottom-left of the frame; the canvas counts from its top-left.
        private bool IsOverCanvas(System.Numerics.Vector2 frameYUp) =>
            (_canvas.IsAlive && _canvas.IsActiveAndEnabled && _canvas.IsPointerOverUIFromBottomLeft(frameYUp))
            || (_otherVeto?.Invoke(frameYUp) ?? false);
    }

    private static (Keys, KeyCode)[] BuildKeyMap()
    {
        var map = new List<(Keys, KeyCode)>
        {
            (Keys.Back, KeyCode.Backspace), (Keys.Tab, KeyCode.Tab), (Keys.Enter, KeyCode.Return), (Keys.Escape, KeyCode.Escape),
            (Keys.Space, KeyCode.Space), (Keys.Delete, KeyCode.Delete), (Keys.Insert, KeyCode.Insert), (Keys.Home, KeyCode.Home),
            (Keys.End, KeyCode.End), (Keys.PageUp, KeyCode.PageUp), (Keys.PageDown, KeyCode.PageDown),
            (Keys.Up, KeyCode.UpArrow), (Keys.Down, KeyCode.DownArrow), (Keys.Left, KeyCode.LeftArrow), (Keys.Right, KeyCode.RightArrow),
            (Keys.LeftShift, KeyCode.LeftShift), (Keys.RightShift, KeyCode.RightShift), (Keys.LeftControl, KeyCode.LeftControl),
            (Keys.RightControl, KeyCode.RightControl), (Keys.LeftAlt, KeyCode.LeftAlt), (Keys.RightAlt, KeyCode.RightAlt),
            (Keys.OemTilde, KeyCode.BackQuote), (Keys.OemMinus, KeyCode.Minus), (Keys.OemPlus, KeyCode.Equals),
            (Keys.OemComma, KeyCode.Comma), (Keys.OemPeriod, KeyCode.Period), (Keys.OemQuestion, KeyCode.Slash),
        };
        for (var i = 0; i < 10; i++) map.Add((Keys.D0 + i, KeyCode.Alpha0 + i));
        for (var i = 0; i < 26; i++) map.Add((Keys.A + i, KeyCode.A + i));
        for (var i = 0; i < 12; i++) map.Add((Keys.F1 + i, KeyCode.F1 + i));
        return map.ToArray();
    }
}
