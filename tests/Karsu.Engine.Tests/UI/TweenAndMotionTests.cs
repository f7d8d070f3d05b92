/*
 * Checks what changes over time or follows the pointer: tweens, dragging, the joystick, frame
 * animations and world followers. Each test builds its nodes on a fresh UiScene, steps whole
 * frames of 1/64 s or sends pointer events, and compares positions, sprites or draw commands with
 * values worked out by hand. Most durations are whole numbers of frames (0.25 s is 16, 0.125 s is
 * 8), so a tween or animation ends on a known step. Canvas coordinates grow downwards, world ones
 * upwards.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class TweenAndMotionTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_new_position_tween_cancels_the_running_one_which_never_completes()
    {
        var rt = _ui.Root.Panel("UIFlyingText", Color.White, n => n.Anchor(0, 0)).Rect;
        var done = new List<string>();
        var first = Tweener.MoveTo(rt, new Vector2(100, 0), 0.5f);
        first.Completed += () => done.Add("first");
        _ui.Step(16); // 16 × 1/64 s = 0.25 s: half way

        Assert.Equal(new Vector2(50, 0), rt.AnchoredPosition);
        // The second tween starts from where the first one left the object, (50, 0), and its 0.25
        // s are just the 16 frames stepped below.
        var second = Tweener.MoveTo(rt, new Vector2(50, 100), 0.25f);
        second.Completed += () => done.Add("second");
        _ui.Step(16);

        Assert.True(first.IsCancelled);
        Assert.Equal(["second"], done);
        Assert.Equal(new Vector2(50, 100), rt.AnchoredPosition);
        // 40 frames are 0.625 s, more than the 0.25 s the first tween had left, so any remaining
        // pull towards (100, 0) would show here.
        _ui.Step(40);
        Assert.Equal(new Vector2(50, 100), rt.AnchoredPosition);
    }

    [Fact]
    public void Alpha_and_position_tweens_run_side_by_side()
    {
        var node = _ui.Root.Panel("UIFlyingText", Color.White, n => n.Anchor(0, 0));
        var image = node.Get<Image>();
        var fade = Tweener.FadeTo(image, 0f, 0.25f);
        var move = Tweener.MoveTo(node.Rect, new Vector2(0, -64), 0.25f);
        var completed = 0;
        fade.Completed += () => completed++;
        move.Completed += () => completed++;

        // 8 of 16 frames: the alpha is half way from 1 to 0. The position tween must not cancel
        // the fade, since they change different properties.
        _ui.Step(8);
        Assert.Equal(0.5f, image.Alpha, 3);
        _ui.Step(8);

        Assert.Equal(2, completed);
        Assert.Equal(0f, image.Alpha);
        Assert.Equal(new Vector2(0, -64), node.Rect.AnchoredPosition);
    }

    [Fact]
    public void Drag_moves_the_object_and_reports_the_drop_position()
    {
        var marker = _ui.Root.Panel("UIDrag_SkillMarkPos", Color.White, n => n.Anchor(0, 0).At(100, 100).Size(40, 40)).With<Draggable>();
        var drag = marker.Get<Draggable>();
        Vector2? dropped = null;
        drag.Dropped += p => dropped = p;
        _ui.Step();

        // The press is at the marker's centre. The pointer then travels (100, 60), which takes the
        // marker's corner from (100, 100) to (200, 160), while Dropped reports the release point
        // (220, 180).
        _ui.Canvas.PointerDown(new Vector2(120, 120));
        _ui.Canvas.PointerMove(new Vector2(150, 140));
        _ui.Canvas.PointerMove(new Vector2(220, 180));
        _ui.Canvas.PointerUp(new Vector2(220, 180));

        Assert.Equal(new Vector2(220, 180), dropped);
        Assert.Equal(new Vector2(200, 160), marker.Rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(100, 0, 1, 0)]      // full right
    [InlineData(0, -200, 0, 1)]     // beyond the radius upwards: clamped, y up
    [InlineData(-40, 40, -0.5f, -0.5f)]
    [InlineData(5, 5, 0, 0)]        // inside the dead zone
    public void Joystick_direction_from_the_thumb_offset(float dx, float dy, float x, float y)
    {
        // The direction is the offset divided by the radius: −40 / 80 = −0.5, with y turned over
        // so that up is positive. 100 and 200 lie beyond the radius and clamp to 1, and (5, 5) is
        // only about 0.09 of it.
        var stick = _ui.Root.Panel("UIJoyStick", Color.White, n => n.Anchor(0, 0).At(100, 400).Size(200, 200)).With<Joystick>(j => j.Radius = 80).Get<Joystick>();
        _ui.Step();
        var centre = new Vector2(200, 500);

        _ui.Canvas.PointerDown(centre);
        _ui.Canvas.PointerMove(centre + new Vector2(dx, dy) * 0.5f);
        _ui.Canvas.PointerMove(centre + new Vector2(dx, dy));

        Assert.Equal(x, stick.Direction.X, 3);
        Assert.Equal(y, stick.Direction.Y, 3);
        _ui.Canvas.PointerUp(centre + new Vector2(dx, dy));
        // Letting go brings the direction back to zero at once, with no frame in between.
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(stick.IsPressed);
    }

    [Fact]
    public void Joystick_follows_a_small_move_that_a_list_would_still_treat_as_a_tap()
    {
        var stick = _ui.Root.Panel("UIJoyStick", Color.White, n => n.Anchor(0, 0).At(100, 400).Size(200, 200)).With<Joystick>(j =>
        {
            j.Radius = 20;
            j.DeadZone = 0.1f;
        }).Get<Joystick>();
        _ui.Step();

        _ui.Canvas.PointerDown(new Vector2(200, 500));
        _ui.Canvas.PointerMove(new Vector2(204, 500));

        // 4 / 20 = 0.2 is above the dead zone of 0.1 and comes out as it is, without the dead zone
        // taken off.
        Assert.Equal(new Vector2(0.2f, 0), stick.Direction);
    }

    [Fact]
    public void One_shot_animation_stops_on_its_last_frame_and_hides_and_a_loop_wraps()
    {
        Sprite[] frames = [TestSprites.Make("f0"), TestSprites.Make("f1"), TestSprites.Make("f2")];
        var once = _ui.Root.Panel("UIAnimatedImage_UseItemSuccessfully", Color.White).With<FrameAnimation>(a =>
        {
            a.Frames = frames;
            a.FrameTime = 0.125f;
            a.HideWhenDone = true;
            a.Loop = false;
        });
        // Loop and HideWhenDone are left alone here, and the animation wraps, so looping is the
        // default.
        var loop = _ui.Root.Panel("UIAnimatedImage_EnhanceEffect_1", Color.White).With<FrameAnimation>(a =>
        {
            a.Frames = frames;
            a.FrameTime = 0.125f;
        });
        var completed = 0;
        once.Get<FrameAnimation>().Completed += () => completed++;

        _ui.Step(17); // 2 frame times after the first update
        Assert.Same(frames[2], once.Get<Image>().Sprite);
        Assert.Same(frames[2], loop.Get<Image>().Sprite);
        // One more frame time (8 × 1/64 s) ends the last frame: the one-shot completes and hides,
        // and the loop goes back to frame 0.
        _ui.Step(8);

        Assert.Equal(1, completed);
        Assert.False(once.GameObject.ActiveSelf);
        Assert.Same(frames[0], loop.Get<Image>().Sprite);
    }

    [Fact]
    public void World_follower_sits_over_its_target_and_is_skipped_when_the_target_is_gone()
    {
        var target = new GameObject("Monster");
        target.Transform.LocalPosition = new Vector3(10, 20, 0);
        _ui.Canvas.WorldToScreen = w => w.X < 0 ? null : new Vector2(w.X * 10, 720 - w.Y * 10);
        var header = _ui.Root.Panel("UIMonsterHeader", Color.White, n => n.Pivot(0.5f, 1).Size(80, 20))
            .With<WorldFollower>(f =>
            {
                f.Target = target.Transform;
                f.WorldOffset = new Vector3(0, 5, 0);
            });
        _ui.Step();

        // The target plus its offset is (10, 25) in the world, which maps to (100, 470). The pivot
        // is the bottom centre, so the 80 × 20 header starts at (100 − 40, 470 − 20).
        Assert.Equal(new Rect(60, 450, 80, 20), header.Rect.WorldRect);
        Assert.Single(_ui.Canvas.BuildDrawList().Commands);

        GameObject.Destroy(target);
        _ui.Step();
        Assert.Empty(_ui.Canvas.BuildDrawList().Commands);
        // The point lies inside the header's last rectangle, so a skipped header must stop taking
        // the pointer as well as being drawn.
        Assert.False(_ui.Canvas.IsPointerOverUI(new Vector2(100, 460)));
    }

    [Fact]
    public void Through_the_main_camera_a_header_lands_on_the_object_and_hides_far_off_screen()
    {
        // A 1280×720 view (its own target, so the shared screen size does not matter), ortho size 360:
        // one world unit per pixel, camera centred on (1000, 500).
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.TargetTexture = new RenderTexture(1280, 720);
        // Camera.Main must find this camera, because both the follower's mapping and ScreenToWorld
        // below go through it.
        cam.IsMainCamera = true;
        cam.Transform.LocalPosition = new Vector3(1000, 500, -10);
        var target = new GameObject("Role");
        target.Transform.LocalPosition = new Vector3(1100, 550, 0);
        _ui.Canvas.WorldToScreen = Canvas.ThroughCamera(() => Camera.Main);
        var header = _ui.Root.Panel("UIRoleHeader", Color.White, n => n.Pivot(0.5f, 1).Size(80, 20))
            .With<WorldFollower>(f => f.Target = target.Transform).Get<WorldFollower>();
        _ui.Step();

        // x: 640 + 100; y: 360 − 50 from the top.
        Assert.Equal(new Rect(700, 290, 80, 20), header.GameObject.GetComponent<RectTransform>()!.WorldRect);
        // And back: a marker dropped where the header's pivot is lands on the object.
        Assert.Equal(new Vector3(1100, 550, 0), _ui.Canvas.ScreenToWorld(new Vector2(740, 310), Camera.Main));
        // With no camera the answer is null, not an exception.
        Assert.Null(_ui.Canvas.ScreenToWorld(new Vector2(740, 310), null));

        // A camera moved by its follower just before it builds: the drawn header sits over the object in that
        // same frame, not where the old view put it.
        cam.PreRender += c => c.Transform.LocalPosition = new Vector3(1050, 500, -10);
        _ui.Step();
        var drawn = _ui.Canvas.BuildDrawList().Commands.OfType<UiQuad>().Single();
        // The object is now 50 right of the camera: 640 + 50 − 40 = 650. The old view would have
        // given 700.
        Assert.Equal(new Rect(650, 290, 80, 20), drawn.Dest);

        // 5000 is 3950 units right of the camera at 1050, far beyond the 640 that fit on either
        // side of the centre.
        target.Transform.LocalPosition = new Vector3(5000, 550, 0);
        _ui.Step();
        Assert.False(header.IsOnScreen);
    }
}
