/*
 * Feeds pointer reads and typed characters to a WindowInputRouter and checks whether the canvas or
 * the world's InputState receives them. No window is needed: a HeadlessHost supplies the scene,
 * and the tests step it by hand. xUnit makes a new instance for each test, so the constructor's
 * canvas, stick, field and router start fresh and Dispose ends the host.
 */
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
    /// <summary>
    /// The middle of the stick's panel, which starts at (100, 400) and is 200×200.
    /// </summary>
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

    /// <summary>
    /// Only the left button varies. The identity function leaves points as they are, so window and
    /// canvas positions are the same here.
    /// </summary>
    private void Pointer(Vector2 at, bool left) => _router.Pointer(new PointerRead(at, left, false, false, 0), Height, p => p);

    [Fact]
    public void A_press_on_the_stick_moves_only_the_stick_and_one_beside_it_only_taps_the_ground()
    {
        Pointer(StickCentre, left: true);
        // A drag of 80 equals the stick's radius, so the direction reaches its full length of 1.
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
        // Window y counts from the top and world y from the bottom, so 300 arrives as 720 - 300 =
        // 420.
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
        // A control character: the checks below find it neither in the field nor in the world's
        // text.
        _router.Text('\u0001');

        Assert.Equal("chào", _field.Text);
        Assert.Equal("w", World.InputString);
    }

    [Fact]
    public void Tab_in_a_field_moves_to_the_next_one_or_back_with_shift_and_Enter_lets_go_and_clicks_the_default_button()
    {
        var form = new UiNode(_canvas.GameObject).Child("UILogin", n => n.Anchor(0, 0).At(400, 0).Size(400, 300));
        var name = form.Input("Input_Name", "", 300, 40, n => n.Anchor(0, 0)).Get<InputField>();
        var password = form.Input("Input_Password", "", 300, 40, n => n.Anchor(0, 0).At(0, 60)).Get<InputField>();
        var login = form.Button("UIButton_Login", "Đăng nhập", 200, 40, n => n.Anchor(0, 0).At(0, 120)).Get<Button>();
        var logins = new List<string>();
        // Reads the fields at the moment of the click, so the entry shows what had been typed
        // where.
        login.Clicked += () => logins.Add(name.Text + "/" + password.Text);
        form.With<Form>(f => f.DefaultButton = login);
        _host.Step();
        _canvas.SetFocus(name);

        // The first tab moves from name to password and the second wraps round to name. The chat
        // field on the same canvas is outside the form and is not visited.
        foreach (var c in "demo\tbí\t") _router.Text(c);
        Assert.Same(name, _canvas.Focused);
        // Going back from the first field wraps to the last one.
        _router.Text('\t', shift: true);
        Assert.Same(password, _canvas.Focused);
        _router.Text('\r');
        // Enter has cleared the focus by now, so this letter goes to the world instead of a field.
        _router.Text('w');

        Assert.Equal(["demo/bí"], logins);
        Assert.Null(_canvas.Focused);
        Assert.Equal("w", World.InputString);
    }
}
