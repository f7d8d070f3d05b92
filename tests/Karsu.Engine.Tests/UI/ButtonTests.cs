/*
 * Checks the events a button raises for presses, holds and clicks, and how it looks meanwhile. The
 * constructor makes one button whose handlers write to the shared _events list; tests send pointer
 * input through the canvas, let time pass with Step, and compare the whole list, so a missing,
 * extra or misplaced event fails.
 */
using System.Numerics;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class ButtonTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly Button _button;
    private readonly List<string> _events = [];
    private static readonly Vector2 Centre = new(640, 360);

    public ButtonTests()
    {
        _button = _ui.Root.Button("UIButton_Skill", "", 100, 100).Get<Button>();
        _button.Pressed += () => _events.Add("down");
        _button.Released += () => _events.Add("up");
        _button.Held += () => _events.Add("hold");
        // Reads WasHeld inside the handler, so it must still tell of the hold after the release
        // has been raised.
        _button.Clicked += () => _events.Add(_button.WasHeld ? "click after hold" : "click");
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Hold_fires_every_hold_time_while_pressed_and_click_still_follows()
    {
        // A sum of 1/64 s frames is exact in binary, so the hold falls on frame 16 and not one
        // later, and again on frame 32.
        _button.HoldTime = 0.25f; // 16 frames of 1/64 s

        _ui.Canvas.PointerDown(Centre);
        _ui.Step(15);
        Assert.Equal(["down"], _events);
        _ui.Step(1);
        Assert.Equal(["down", "hold"], _events);
        _ui.Step(16);
        Assert.Equal(["down", "hold", "hold"], _events);
        _ui.Canvas.PointerUp(Centre);

        Assert.Equal(["down", "hold", "hold", "up", "click after hold"], _events);
    }

    /// <summary>
    /// The two presses last 10 + 10 = 20 frames, more than the 16 of a hold, so a timer that ran on
    /// from the first would raise one in the second.
    /// </summary>
    [Fact]
    public void A_press_shorter_than_the_hold_time_is_a_plain_click_and_the_timer_restarts_each_press()
    {
        _button.HoldTime = 0.25f;

        _ui.Canvas.PointerDown(Centre);
        _ui.Step(10);
        _ui.Canvas.PointerUp(Centre);
        _ui.Canvas.PointerDown(Centre);
        _ui.Step(10);
        _ui.Canvas.PointerUp(Centre);

        Assert.Equal(["down", "up", "click", "down", "up", "click"], _events);
    }

    [Fact]
    public void Releasing_outside_the_button_ends_the_press_without_a_click()
    {
        _ui.Canvas.PointerDown(Centre);
        _ui.Canvas.PointerUp(new Vector2(10, 10));

        Assert.Equal(["down", "up"], _events);
        Assert.False(_button.IsPressed);
    }

    [Fact]
    public void A_non_interactable_button_ignores_presses_and_code_clicks()
    {
        _button.Interactable = false;

        _ui.Tap(Centre);
        // A click made by code must obey the switch as well as the pointer does.
        _button.Click();

        Assert.Empty(_events);
    }

    [Fact]
    public void Turning_interactable_off_mid_press_ends_the_press_and_undoes_the_zoom()
    {
        _button.HoldTime = 0.25f;
        _ui.Canvas.PointerDown(Centre);
        Assert.Equal(0.9f, _button.Transform.LocalScale.X);

        _button.Interactable = false;
        // 40 frames are long enough for two holds, so none may come once the press has ended; the
        // late PointerUp must not add a second "up".
        _ui.Step(40);
        _ui.Canvas.PointerUp(Centre);

        Assert.Equal(["down", "up"], _events);
        Assert.Equal(1f, _button.Transform.LocalScale.X);
    }

    /// <summary>
    /// No PointerUp is sent here: the "up" must come from hiding the button.
    /// </summary>
    [Fact]
    public void Hiding_a_pressed_button_ends_its_press()
    {
        _button.HoldTime = 0.25f;
        _ui.Canvas.PointerDown(Centre);
        _button.GameObject.SetActive(false);
        _ui.Step(40);

        Assert.Equal(["down", "up"], _events);
    }

    [Fact]
    public void Hover_sets_the_hover_sprite_and_press_the_pressed_sprite()
    {
        var normal = TestSprites.Make("normal");
        var hover = TestSprites.Make("hover");
        var pressed = TestSprites.Make("pressed");
        _button.NormalSprite = normal;
        _button.HoverSprite = hover;
        _button.PressedSprite = pressed;
        var image = _button.TargetImage!;
        var entered = 0;
        _button.PointerEntered += () => entered++;

        _ui.Canvas.PointerMove(Centre);
        Assert.Same(hover, image.Sprite);
        _ui.Canvas.PointerDown(Centre);
        Assert.Same(pressed, image.Sprite);
        _ui.Canvas.PointerUp(Centre);
        _ui.Canvas.PointerMove(new Vector2(5, 5));
        Assert.Same(normal, image.Sprite);
        // Pressing and releasing over the button does not count as entering it again.
        Assert.Equal(1, entered);
    }
}
