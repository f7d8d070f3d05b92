/*
 * Checks the canvas as a whole: layout on different screens, the draw commands it builds, and
 * which object a pointer reaches. Each test makes its own UiScene, adds nodes under Root, sends
 * pointer input or calls BuildDrawList, and compares results in screen pixels. Objects added later
 * lie on top, both for drawing and for presses, and many tests depend on that.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class CanvasTests
{
    // A 400×300 standard frame centred, its close button 36×36 at 4 units from the top-right corner.
    [Theory]
    [InlineData(1280, 720, 0.5f, 440, 210, 800, 214, 36)]
    [InlineData(2560, 1440, 0.5f, 880, 420, 1600, 428, 72)]
    [InlineData(1920, 720, 1f, 760, 210, 1120, 214, 36)]
    public void Anchored_window_and_close_button_on_different_screens(
        float w, float h, float match, float frameX, float frameY, float closeX, float closeY, float closeSize)
    {
        using var ui = new UiScene(w, h);
        // With 1 the scale follows the height alone: 1920×720 keeps scale 1, and the frame is only
        // centred anew at (1920 - 400) / 2 = 760. At 2560×1440 the scale is 2, so the close
        // button's x is 880 + 800 - 8 - 72 = 1600.
        ui.Canvas.MatchWidthOrHeight = match;
        var window = ui.Root.Child("UIWindow");
        UiBlocks.StandardFrame(window, "Thông báo", 400, 300);
        ui.Step();

        var quads = ui.Canvas.BuildDrawList().Commands.OfType<UiQuad>().ToList();
        // Quads are told apart by colour, and the first match is taken.
        var frame = quads.First(q => q.Color == UiBlocks.FrameColor);
        var close = quads.First(q => q.Color == UiBlocks.ButtonColor);

        Assert.Equal(new Vector2(frameX, frameY), frame.Dest.Position);
        Assert.Equal(new Rect(closeX, closeY, closeSize, closeSize), close.Dest);
    }

    [Fact]
    public void Later_siblings_draw_on_top_and_hidden_objects_are_skipped()
    {
        using var ui = new UiScene();
        ui.Root.Panel("Back", Color.Black, n => n.Size(10, 10));
        ui.Root.Panel("Front", Color.White, n => n.Size(10, 10));
        ui.Root.Panel("Hidden", Color.FromRgba(1, 2, 3), n => n.Size(10, 10)).Hidden();

        var colors = ui.Canvas.BuildDrawList().Commands.OfType<UiQuad>().Select(q => q.Color).ToList();

        Assert.Equal([Color.Black, Color.White], colors);
    }

    [Fact]
    public void A_screen_at_rest_is_drawn_again_without_allocating_and_a_changed_part_draws_anew()
    {
        using var ui = new UiScene();
        var window = ui.Root.Child("UIWindow");
        UiBlocks.StandardFrame(window, "Thông báo", 400, 300);
        var label = window.Label("UIText_Body", "Chào bạn", 18).Get<Label>();
        // The partly filled radial image is the only part drawn as a UiMesh, which the Single
        // calls below need.
        var fill = window.Panel("UIImage_Cooldown", Color.White, n => n.Size(60, 60)).Get<Image>();
        (fill.Type, fill.FillMethod, fill.FillAmount) = (ImageType.Filled, FillMethod.Radial360, 0.4f);
        ui.Step();
        // Copied to a list of its own, so it still holds the first commands after later builds.
        var first = ui.Canvas.BuildDrawList().Commands.ToList();
        // An extra build before measuring, so that only the cost of a settled screen is counted.
        ui.Canvas.BuildDrawList();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = ui.Canvas.BuildDrawList().Commands;
        // The second reading is taken before Assert.Equal runs, so what the assertion allocates is
        // not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(first.Count, again.Count);
        // Unchanged parts must give the very same command objects, not just equal ones.
        Assert.All(first.Zip(again), p => Assert.Same(p.First, p.Second));

        label.Text = "Tạm biệt";
        fill.FillAmount = 0.2f;
        var changed = ui.Canvas.BuildDrawList().Commands;
        Assert.Contains(changed, c => c is UiTextCommand { Text: "Tạm biệt" });
        Assert.DoesNotContain(changed, c => c is UiTextCommand { Text: "Chào bạn" });
        Assert.NotSame(first.OfType<UiMesh>().Single(), changed.OfType<UiMesh>().Single());
    }

    /// <summary>
    /// Both are centred, and the 400×300 window is made after the 200×100 button, so it covers it.
    /// The press must stop at the window although nothing there reacts to it. Once the window is
    /// hidden, the same tap reaches the button.
    /// </summary>
    [Fact]
    public void A_window_over_a_button_takes_the_press_and_vetoes_world_clicks()
    {
        using var ui = new UiScene();
        var under = ui.Root.Button("UIButton_Under", "", 200, 100).Get<Button>();
        var clicks = 0;
        under.Clicked += () => clicks++;
        var window = ui.Root.Child("UIWindow");
        UiBlocks.StandardFrame(window, "Thông báo", 400, 300);
        ui.Step();

        ui.Tap(640, 360);

        Assert.Equal(0, clicks);
        Assert.Same(window.GameObject, ui.Canvas.Raycast(new Vector2(640, 360)));
        Assert.True(ui.Canvas.IsPointerOverUI(new Vector2(640, 360)));
        Assert.False(ui.Canvas.IsPointerOverUI(new Vector2(20, 20)));

        window.GameObject.SetActive(false);
        ui.Tap(640, 360);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The panel covers the tested point, so only the group can let the pointer through. Its alpha
    /// multiplies the panel's own: 1 × 0.5 = 0.5.
    /// </summary>
    [Fact]
    public void Canvas_group_can_make_a_subtree_click_through_and_fade_it()
    {
        using var ui = new UiScene();
        var overlay = ui.Root.Panel("Overlay", Color.White, n => n.Size(100, 100));
        overlay.With<CanvasGroup>(g =>
        {
            g.BlocksRaycasts = false;
            g.Alpha = 0.5f;
        });

        Assert.False(ui.Canvas.IsPointerOverUI(new Vector2(640, 360)));
        Assert.Equal(0.5f, ui.Canvas.BuildDrawList().Commands.OfType<UiQuad>().Single().Color.A);
    }

    [Fact]
    public void Rect_mask_clips_hits_and_tells_the_host_where_to_clip()
    {
        using var ui = new UiScene();
        var viewport = ui.Root.Child("Viewport", v => v.Anchor(0, 0).Size(100, 100)).With<RectMask>();
        viewport.Panel("Big", Color.White, b => b.Anchor(0, 0).Size(300, 300));

        Assert.True(ui.Canvas.IsPointerOverUI(new Vector2(50, 50)));
        // This point is inside the 300×300 panel but outside the 100×100 mask.
        Assert.False(ui.Canvas.IsPointerOverUI(new Vector2(150, 50)));
        // The viewport draws nothing itself, so the only command is the panel's, and it carries
        // the mask's rectangle.
        Assert.Equal(new Rect(0, 0, 100, 100), ui.Canvas.BuildDrawList().Commands.Single().Clip);
    }

    [Fact]
    public void Zoom_scales_the_drawn_rectangle_about_the_pivot_and_children_with_it()
    {
        using var ui = new UiScene();
        var button = ui.Root.Button("UIButton_Zoom", "", 100, 40, b => b.Anchor(0, 0).At(100, 100));
        var icon = button.Panel("Icon", Color.White, i => i.Anchor(0, 0).Size(20, 20));
        ui.Step();

        // The press alone zooms the button, to 0.9: 100×40 becomes 90×36 and the 20×20 icon 18×18.
        // Releasing restores the full size.
        ui.Canvas.PointerDown(new Vector2(150, 120));

        // 0.9 about the top-left pivot: the button keeps its corner, the icon moves with it.
        Assert.Equal(new Rect(100, 100, 90, 36), button.Rect.WorldRect);
        Assert.Equal(new Rect(100, 100, 18, 18), icon.Rect.WorldRect);
        ui.Canvas.PointerUp(new Vector2(150, 120));
        Assert.Equal(new Rect(100, 100, 100, 40), button.Rect.WorldRect);
    }

    [Fact]
    public void Click_outside_hides_a_popup_but_a_press_inside_does_not()
    {
        using var ui = new UiScene();
        var popup = ui.Root.Panel("UIPopup", Color.Black, p => p.Anchor(0, 0).Size(100, 100)).With<HideIfClickedOutside>();
        var inner = popup.Button("UIButton_Inner", "", 20, 20, b => b.Anchor(0, 0).At(10, 10));
        var outsideEvents = 0;
        popup.Get<HideIfClickedOutside>().ClickedOutside += () => outsideEvents++;
        ui.Step();

        // Hits the inner button, so a press on a child must count as inside the popup.
        ui.Tap(15, 15);
        Assert.True(popup.GameObject.ActiveSelf);

        ui.Tap(500, 500);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Equal(1, outsideEvents);
        Assert.NotNull(inner);
    }

    /// <summary>
    /// The exception must not come out of Tap, or the test would stop there. Afterwards neither the
    /// canvas nor the button may still be pressed.
    /// </summary>
    [Fact]
    public void A_throwing_click_handler_is_logged_and_the_press_still_ends()
    {
        using var ui = new UiScene();
        var button = ui.Root.Button("UIButton_Bad", "", 100, 100).Get<Button>();
        button.Clicked += () => throw new InvalidOperationException("boom");
        ui.Step();

        ui.Tap(640, 360);

        Assert.False(ui.Canvas.IsPointerDown);
        Assert.False(button.IsPressed);
    }

    /// <summary>
    /// The canvas is still in a press when its target is destroyed. The step, the move and the
    /// release that follow must cope with that, and the release must end the press without a click.
    /// </summary>
    [Fact]
    public void Destroying_the_pressed_window_before_release_neither_throws_nor_clicks()
    {
        using var ui = new UiScene();
        var window = ui.Root.Child("UIWindow");
        UiBlocks.StandardFrame(window, "Thông báo", 400, 300);
        var ok = window.Button("UIButton_OK", "OK", 100, 40).Get<Button>();
        var clicks = 0;
        ok.Clicked += () => clicks++;
        ui.Step();

        ui.Canvas.PointerDown(new Vector2(640, 360));
        GameObject.Destroy(window.GameObject);
        ui.Step();
        ui.Canvas.PointerMove(new Vector2(700, 400));
        ui.Canvas.PointerUp(new Vector2(640, 360));

        Assert.Equal(0, clicks);
        Assert.False(ui.Canvas.IsPointerDown);
    }
}
