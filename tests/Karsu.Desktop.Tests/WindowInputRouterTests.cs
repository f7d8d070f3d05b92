using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;

namespace Karsu.Desktop.Tests;

/// <summary>One read of the window's input shared by the HUD canvas and the world behind it.</summary>
public sealed class WindowInputRouterTests : IDisposable
{
    private const int Height = 720;
    private static readonly Vector2 StickCentre = new(200, 500);

    private readonly HeadlessHost _host = new();
    private readonly Canvas _canvas;
    private readonly Joystick _stick;
    private readonly InputField _field;
    private readonly WindowInputRouter _router;

    public WindowInputRouterTests()
    {
        _canvas = Canvas.Create("HUD", new Vector2(1280, Height));
        var root = new UiNode(_canvas.GameObject);
        _stick = root.Panel("UIJoyStick", Color.White, n => n.Anchor(0, 0).At(100, 400).Size(200, 200))
            .With<Joystick>(j => j.Radius = 80).Get<Joystick>();
        _field = root.Input("UIInput_Chat", "", 300, 40).Get<InputField>();
        _router = new WindowInputRouter(World) { Canvas = _canvas };
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private InputState World => InputState.Of(_host.Scene);

    private void Pointer(Vector2 at, bool left) => _router.Pointer(new PointerRead(at, left, false, false, 0), Height, p => p);

    [Fact]
    public void A_press_on_the_stick_moves_only_the_stick_and_one_beside_it_only_taps_the_ground()
    {
        Pointer(StickCentre, left: true);
        Pointer(StickCentre + new Vector2(80, 0), left: true);

        Assert.True(_stick.IsPressed);
        Assert.Equal(1f, _stick.Direction.X, 3);
        Assert.False(World.GetButtonDown(0));
        Assert.False(World.GetButton(0));

        Pointer(StickCentre + new Vector2(80, 0), left: false);
        _host.Step();
        Assert.False(World.GetButtonUp(0));
        var beside = new Vector2(900, 300);
        Pointer(beside, left: true);

        Assert.False(_stick.IsPressed);
        Assert.True(World.GetButtonDown(0));
        Assert.Equal(new Vector2(900, Height - 300), World.PointerPosition);
    }

    [Fact]
    public void Text_typed_into_a_focused_field_never_reaches_the_world_and_goes_there_once_the_field_lets_go()
    {
        _canvas.SetFocus(_field);
        foreach (var c in "chào") _router.Text(c);

        Assert.Equal("chào", _field.Text);
        Assert.Equal("", World.InputString);

        _canvas.SetFocus(null);
        _router.Text('w');
        _router.Text('\u0001');

        Assert.Equal("chào", _field.Text);
        Assert.Equal("w", World.InputString);
    }
}
