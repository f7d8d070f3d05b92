using Karsu.Engine.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Feeds the window's mouse, touches (as the mouse), keys and typed text into the host's scene. It runs
/// after each engine frame, so what it reads counts for the next one.
/// </summary>
public sealed class InputFeeder : GameComponent
{
    private static readonly (Keys Xna, KeyCode Engine)[] KeyMap = BuildKeyMap();
    private readonly GameHost _host;
    private KeyboardState _keys;
    private ButtonState _left, _right, _middle;
    private int _wheel;
    private bool _touching;

    private InputFeeder(GameHost host) : base(host)
    {
        _host = host;
        host.Window.TextInput += OnTextInput;
    }

    /// <summary>Starts feeding the host's input (game thread).</summary>
    public static InputFeeder Attach(GameHost host)
    {
        var feeder = new InputFeeder(host);
        host.Components.Add(feeder);
        return feeder;
    }

    public override void Update(GameTime gameTime)
    {
        var input = InputState.Of(_host.Scene);
        var height = _host.FrameTarget?.Height ?? _host.GraphicsDevice.PresentationParameters.BackBufferHeight;

        var touches = TouchPanel.GetState();
        if (touches.Count > 0)
        {
            // The first finger is the mouse's left button.
            var t = touches[0];
            input.MovePointerFromTopLeft(new System.Numerics.Vector2(t.Position.X, t.Position.Y), height);
            if (!_touching) input.PressButton(0);
            _touching = true;
        }
        else
        {
            if (_touching) input.ReleaseButton(0);
            _touching = false;
            var mouse = Mouse.GetState();
            input.MovePointerFromTopLeft(new System.Numerics.Vector2(mouse.X, mouse.Y), height);
            Button(input, 0, ref _left, mouse.LeftButton);
            Button(input, 1, ref _right, mouse.RightButton);
            Button(input, 2, ref _middle, mouse.MiddleButton);
            if (mouse.ScrollWheelValue != _wheel) input.Scroll((mouse.ScrollWheelValue - _wheel) / 120f);
            _wheel = mouse.ScrollWheelValue;
        }

        var keys = Keyboard.GetState();
        foreach (var (xna, engine) in KeyMap)
        {
            var now = keys.IsKeyDown(xna);
            if (now == _keys.IsKeyDown(xna)) continue;
            if (now) input.PressKey(engine);
            else input.ReleaseKey(engine);
        }
        _keys = keys;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _host.Window.TextInput -= OnTextInput;
        base.Dispose(disposing);
    }

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        // Finished characters (accented letters included) come as Character; Key is None for those.
        var c = e.Character;
        if (c == '\b' || !char.IsControl(c)) InputState.Of(_host.Scene).AddText(c);
    }

    private static void Button(InputState input, int index, ref ButtonState last, ButtonState now)
    {
        if (now == last) return;
        if (now == ButtonState.Pressed) input.PressButton(index);
        else input.ReleaseButton(index);
        last = now;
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
