/*
 * Checks the view components that change over time or follow something: zooms, moves, frame
 * animations, fades, swings, tints, locks, cameras and click areas. Each test builds its objects,
 * sets them up, steps the headless host and compares the values reached with ones worked out by
 * hand. Since a frame lasts exactly 0.25 s, four frames make a second and many results can be
 * compared without a tolerance. Components may act at once when played or shown, so the value
 * before the first step is often part of the check.
 */
using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.Tests.Factory;

/// <summary>The timed view animations on a stepped clock of a quarter second a frame.</summary>
public sealed class ViewAnimationTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.25f);

    public void Dispose() => _host.Dispose();

    private static Sprite Frame(string name, int width = 4, int height = 2) =>
        Sprite.Create(new Texture(name, width, height), name);

    [Fact]
    public void A_default_zoom_grows_to_twice_its_size_and_back_for_ever_and_restarts_when_shown_again()
    {
        var zoom = Views.New<SpriteZoom>();
        var scales = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            _host.Step();
            scales.Add(zoom.Transform.LocalScale.X);
        }

        // One second each way, the end of a way held for a frame before the next begins.
        Assert.Equal([1f, 1.25f, 1.5f, 1.75f, 2f, 2f, 1.75f, 1.5f, 1.25f, 1f, 1f, 1.25f], scales);
        Assert.Equal(1f, zoom.Transform.LocalScale.Z);

        // Two more frames bring the scale to 1.75, in the middle of a way, so the return to 1
        // below can only come from the restart.
        _host.Step(2);
        zoom.GameObject.SetActive(false);
        Assert.False(zoom.IsPlaying);
        zoom.GameObject.SetActive(true);
        Assert.True(zoom.IsPlaying);
        Assert.Equal(Vector3.One, zoom.Transform.LocalScale);
    }

    /// <summary>
    /// The time solves distance = velocity × t + acceleration × t² / 2. For 12, 2 and 2 that is t²
    /// + 2t = 12, so t = √13 − 1, about 2.6056.
    /// </summary>
    [Theory]
    [InlineData(10f, 5f, 0f, 2f)]
    [InlineData(4f, 0f, 2f, 2f)]
    [InlineData(12f, 2f, 2f, 2.6055513f)]
    public void A_move_takes_its_distance_at_the_speed_and_acceleration(float distance, float velocity, float acceleration, float seconds) =>
        Assert.Equal(seconds, SpriteTransition.MoveDuration(distance, velocity, acceleration), 4);

    /// <summary>
    /// Without speed or acceleration nothing moves, even over no distance. In the last case the
    /// move slows down and turns back after one second, only 0.5 along the way to 10. Callers have
    /// to test for a finite result before they use it as a time.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 1f, -1f)]
    public void A_move_that_never_arrives_has_no_finite_duration(float distance, float velocity, float acceleration) =>
        Assert.False(float.IsFinite(SpriteTransition.MoveDuration(distance, velocity, acceleration)));

    [Theory]
    [InlineData(10f, 5f, 0f, 5f)]
    [InlineData(4f, 0f, 2f, 1f)]
    public void A_transition_moves_at_its_speed_ends_at_its_end_after_two_seconds_and_is_done_once(float distance, float velocity, float acceleration, float afterOneSecond)
    {
        var move = Views.New<SpriteTransition>();
        move.To = new Vector2(0f, distance);
        move.Velocity = velocity;
        move.Acceleration = acceleration;
        var done = 0;
        move.Done = () => done++;
        move.Play();

        // Four frames are one second: 5 × 1 = 5 at steady speed, and 2 × 1² / 2 = 1 when
        // accelerating from rest.
        _host.Step(4);
        Assert.Equal(new Vector3(0f, afterOneSecond, 0f), move.Transform.LocalPosition);
        // Seven frames make 1.75 s, just short of the two seconds, so Done must not have been
        // called. The eighth frame arrives and calls it.
        _host.Step(3);
        Assert.Equal(0, done);
        _host.Step();
        Assert.Equal(new Vector3(0f, distance, 0f), move.Transform.LocalPosition);
        Assert.Equal(1, done);
        _host.Step(8);
        Assert.Equal(1, done);
        Assert.False(move.IsPlaying);
    }

    [Fact]
    public void A_transition_without_speed_stands_at_its_end_at_once_and_is_still_done()
    {
        var move = Views.New<SpriteTransition>();
        move.From = new Vector2(3f, 3f);
        move.To = new Vector2(-7f, 1f);
        // Reversed, the move runs from To to From, so the end it stands at is (3, 3).
        move.Reverse = true;
        var done = 0;
        move.Done = () => done++;
        move.Play();

        // No frame has been stepped: with no finite duration, Play sets the end position and calls
        // Done before it returns.
        Assert.Equal(new Vector3(3f, 3f, 0f), move.Transform.LocalPosition);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The start and end are left equal, so each round takes no time. Without a wait of one frame a
    /// round, the loop would spin inside a single frame and the step would not return.
    /// </summary>
    [Fact]
    public void A_looping_transition_of_no_length_waits_a_frame_each_round()
    {
        var move = Views.New<SpriteTransition>();
        move.Loop = true;
        move.Reverse = true;
        move.Velocity = 1f;
        move.Play();
        _host.Step(3);

        Assert.True(move.IsPlaying);
    }

    [Fact]
    public void An_animated_sprite_shows_each_of_four_frames_a_quarter_of_its_second_and_holds_one_while_paused()
    {
        // A sixteenth of a second a frame gives each of the four sprites exactly four frames in
        // one second, with no rounding at the changes.
        using var host = new HeadlessHost(1f / 16f);
        var frames = new List<Sprite> { Frame("a"), Frame("b"), Frame("c"), Frame("d", 8, 6) };
        var gameObject = new GameObject("Animated");
        // The object is hidden until its sprites are set, because the animation starts when the
        // object is shown.
        gameObject.SetActive(false);
        var renderer = gameObject.AddComponent<SpriteRenderer>();
        var animation = gameObject.AddComponent<AnimatedSprite>();
        animation.Sprites = frames;
        animation.PixelPerfect = true;
        gameObject.SetActive(true);
        var shown = new List<string>();
        for (var i = 0; i < 16; i++)
        {
            // The name is read before the step, so the first entry is the sprite shown at once
            // when the object appeared.
            shown.Add(renderer.Sprite!.Name);
            host.Step();
        }

        Assert.Equal(frames.SelectMany(f => Enumerable.Repeat(f.Name, 4)), shown);
        Assert.Equal(SpriteDrawMode.Sliced, renderer.DrawMode);
        // After 16 frames the animation is back at "a", so the size must be 4 × 2 again and not
        // the 8 × 6 of "d".
        Assert.Equal(new Vector2(4f, 2f), renderer.Size);

        animation.Pause();
        host.Step(30);
        Assert.Equal("a", renderer.Sprite!.Name);
        // While running, "a" would stay for four frames. Its time ran out during the pause, so the
        // first frame after Resume already shows "b".
        animation.Resume();
        host.Step();
        Assert.Equal("b", renderer.Sprite!.Name);
    }

    [Fact]
    public void A_fade_in_half_way_through_shows_half_the_alpha_and_keeps_the_colour()
    {
        var renderer = Views.New<SpriteRenderer>();
        renderer.Color = new Color(1f, 0.5f, 0f, 1f);
        var fade = renderer.GameObject.AddComponent<FadeAnimation>();
        fade.Duration = 1f;
        fade.FadeIn();

        // FadeIn sets the alpha to 0 at once, so the sprite does not flash at full strength for a
        // frame.
        Assert.Equal(0f, renderer.Color.A);
        _host.Step(2);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.5f), renderer.Color);
        _host.Step(2);
        Assert.Equal(1f, renderer.Color.A);
    }

    [Fact]
    public void A_fade_in_and_out_on_a_window_image_goes_up_then_down_and_stops_when_hidden()
    {
        var image = Views.New<Image>();
        var fade = image.GameObject.AddComponent<FadeAnimation>();
        fade.Duration = 0.5f;
        fade.Type = FadeType.FadeInAndFadeOut;
        // Hiding and showing the image starts the fade with the type and duration just set.
        image.GameObject.SetActive(false);
        image.GameObject.SetActive(true);
        var alphas = new List<float> { image.Alpha };
        for (var i = 0; i < 6; i++)
        {
            _host.Step();
            alphas.Add(image.Alpha);
        }

        // Half a second each way is two frames, in steps of 0.5. The 1 appears twice because the
        // end of the way up is held for a frame before the way down begins.
        Assert.Equal([0f, 0.5f, 1f, 1f, 0.5f, 0f, 0f], alphas);
        image.GameObject.SetActive(false);
        // A value set by hand shows whether the fade is still writing: it must survive four frames
        // while the image is hidden.
        image.Alpha = 0.3f;
        _host.Step(4);
        Assert.Equal(0.3f, image.Alpha);
    }

    [Fact]
    public void A_glow_pulse_moves_only_the_alpha_of_the_glow()
    {
        var renderer = Views.New<SpriteRenderer>();
        renderer.GlowColor = new Color(0.2f, 0.4f, 0.6f, 1f);
        var glow = renderer.GameObject.AddComponent<GlowPulseAnimation>();
        glow.AnimationSpeed = 1f;
        _host.Step(3);

        Assert.True(renderer.Glow);
        // Red, green and blue must stay as they were set; only the alpha has moved, from 1 to 0.5
        // in three frames.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), renderer.GlowColor);
    }

    [Fact]
    public void A_swing_turns_there_and_back_by_halves_of_its_duration()
    {
        var swing = Views.New<SwingSprite>();
        swing.From = new Vector3(0f, 0f, -10f);
        swing.To = new Vector3(0f, 0f, 10f);
        swing.Duration = 2f;
        swing.Play();
        var angles = new List<float> { swing.Transform.LocalRotation };
        for (var i = 0; i < 10; i++)
        {
            _host.Step();
            angles.Add(swing.Transform.LocalRotation);
        }

        // Each way takes half of the two seconds, so 20 degrees in four frames is 5 a frame. The
        // turning point is held for one frame, and only the Z parts of From and To show in the
        // rotation.
        Assert.Equal([-10f, -5f, 0f, 5f, 10f, 10f, 5f, 0f, -5f, -10f, -10f], angles);
    }

    [Fact]
    public void A_ground_ring_of_radius_ten_has_628_points_half_as_tall_as_wide_around_its_object()
    {
        var line = Views.New<LineRenderer>();
        line.Transform.LocalPosition = new Vector3(100f, 50f, 3f);
        var ring = line.GameObject.AddComponent<CircleMaker>();
        ring.LineWidth = 2f;
        ring.Draw();

        // The circumference is about 62.8, so 628 points lie roughly 0.1 apart before the ring is
        // flattened.
        Assert.Equal(628, line.PositionCount);
        var points = Enumerable.Range(0, line.PositionCount).Select(line.GetPosition).ToList();
        // Around (100, 50) the ring reaches 10 to each side but only 5 up and down. The points
        // need not hit the extremes exactly, hence the two decimals.
        Assert.Equal(90f, points.Min(p => p.X), 2);
        Assert.Equal(110f, points.Max(p => p.X), 2);
        Assert.Equal(45f, points.Min(p => p.Y), 2);
        Assert.Equal(55f, points.Max(p => p.Y), 2);
        // The depth of the object, 3, is not carried over to the points.
        Assert.All(points, p => Assert.Equal(0f, p.Z));
        Assert.Equal(2f, line.StartWidth);
        Assert.Equal(2f, line.EndWidth);
    }

    [Fact]
    public void A_group_colour_tints_sprites_images_and_labels_and_its_alpha_keeps_their_own_colour()
    {
        var renderer = Views.New<SpriteRenderer>();
        renderer.Color = new Color(1f, 0f, 0f, 1f);
        var image = Views.New<Image>();
        var label = Views.New<Label>();
        var group = Views.New<GroupColor>();
        // The last object has nothing to tint and must be passed over without an error.
        group.TargetObjects = [renderer.GameObject, image.GameObject, label.GameObject, new GameObject("Bare")];

        group.Alpha = 0.25f;
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), renderer.Color);
        Assert.Equal(new Color(1f, 1f, 1f, 0.25f), image.Color);

        // The colour's own alpha of 1 is not used: the group's Alpha of 0.25 set before stays in
        // force.
        group.Color = new Color(0f, 0f, 1f, 1f);
        Assert.All(new[] { renderer.Color, image.Color, label.Color }, c => Assert.Equal(new Color(0f, 0f, 1f, 0.25f), c));
    }

    [Fact]
    public void Locks_hold_rotation_and_depth_and_a_follower_takes_its_targets_place_at_its_own_depth()
    {
        var target = new GameObject("Target").Transform;
        target.LocalPosition = new Vector3(7f, 8f, 9f);
        var held = new GameObject("Held");
        held.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        held.Transform.LocalRotation = 45f;
        held.AddComponent<LockRotation>().Degree = new Vector3(0f, 0f, 30f);
        held.AddComponent<LockZ>().FixedZ = -2f;
        var follower = Views.New<FollowTarget>();
        follower.Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        follower.Target = target;
        _host.Step();

        // Each lock overrides its own part only: the angle becomes the Z of Degree and the depth
        // becomes −2, while X and Y stay at 1 and 2.
        Assert.Equal(30f, held.Transform.LocalRotation);
        Assert.Equal(new Vector3(1f, 2f, -2f), held.Transform.LocalPosition);
        // The follower takes X and Y from the target but keeps its own depth of 5 instead of the
        // target's 9.
        Assert.Equal(new Vector3(7f, 8f, 5f), follower.Transform.LocalPosition);
    }

    [Fact]
    public void A_smooth_camera_closes_on_its_target_without_passing_it_and_keeps_its_depth()
    {
        var camera = Views.New<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var follow = camera.GameObject.AddComponent<SmoothCamera2D>();
        var target = new GameObject("Target").Transform;
        target.LocalPosition = new Vector3(100f, -40f, 0f);
        follow.Target = target;
        follow.DampTime = 0.5f;
        var xs = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            _host.Step();
            xs.Add(camera.Transform.Position.X);
        }

        // No sample may be smaller than the one before it, so the camera does not swing back.
        // After 20 frames, or 5 s, it must be within one unit of 100 and not beyond.
        Assert.True(xs.Zip(xs.Skip(1)).All(p => p.Second >= p.First));
        Assert.InRange(xs[^1], 99f, 100f);
        Assert.Equal(-10f, camera.Transform.Position.Z, 3);

        // Without smoothing the camera reaches the target in a single frame, and its depth of −10
        // is still kept.
        follow.UseSmoothDampTime = false;
        target.LocalPosition = new Vector3(-5f, 6f, 0f);
        _host.Step();
        Assert.Equal(new Vector3(-5f, 6f, -10f), camera.Transform.LocalPosition);
    }

    [Theory]
    // A 1280×720 view over a 4000×3000 map: inside it the centre stays, near an edge it is held back.
    [InlineData(2000f, 1500f, 2000f, 1500f)]
    [InlineData(100f, 100f, 640f, 360f)]
    [InlineData(3990f, 2990f, 3360f, 2640f)]
    [InlineData(-500f, 1500f, 640f, 1500f)]
    public void A_view_is_kept_inside_the_map(float x, float y, float wantX, float wantY)
    {
        // The view is built around the wanted centre. Half of it is 640 by 360, so on this map the
        // centre may lie from 640 to 3360 across and from 360 to 2640 up.
        var view = new Rect(x - 640f, y - 360f, 1280f, 720f);
        Assert.Equal(new Vector2(wantX, wantY), SmoothCamera2D.KeepInside(view, new Rect(0f, 0f, 4000f, 3000f)));
    }

    [Fact]
    public void A_map_smaller_than_the_view_sits_in_its_middle_and_the_camera_stops_at_the_edge()
    {
        // The map is 800 wide and the view 1280, so X goes to the map's middle at 400. The height
        // fits, so Y stays at the view's own centre, 1000 + 360 = 1360.
        Assert.Equal(new Vector2(400f, 1360f),
            SmoothCamera2D.KeepInside(new Rect(0f, 1000f, 1280f, 720f), new Rect(0f, 0f, 800f, 3000f)));

        var camera = Views.New<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        // The texture gives the camera a view of 1280 by 720, the size from which the limits at
        // the map's edge follow.
        camera.TargetTexture = new RenderTexture(1280, 720);
        var follow = camera.GameObject.AddComponent<SmoothCamera2D>();
        var target = new GameObject("Target").Transform;
        target.LocalPosition = new Vector3(50f, 2980f, 0f);
        follow.Target = target;
        follow.UseSmoothDampTime = false;
        follow.Bounds = new Rect(0f, 0f, 4000f, 3000f);
        _host.Step();
        Assert.Equal(new Vector3(640f, 2640f, -10f), camera.Transform.Position);

        // The target still lies outside the allowed range, so smooth following must not pull the
        // camera past the edge or make it drift.
        follow.UseSmoothDampTime = true;
        for (var i = 0; i < 5; i++) _host.Step();
        Assert.Equal(new Vector3(640f, 2640f, -10f), camera.Transform.Position);
    }

    [Fact]
    public void A_fitted_click_area_takes_the_sprites_size_and_the_pivots_offset()
    {
        var renderer = Views.New<SpriteRenderer>();
        renderer.Sprite = Frame("body", 40, 80);
        renderer.GameObject.AddComponent<Karsu.Engine.Input.BoxCollider>();
        var fit = renderer.GameObject.AddComponent<FitCollider2D>();
        fit.Pivot = new Vector2(0.5f, 0.25f);
        _host.Step();

        var box = renderer.GetComponent<Karsu.Engine.Input.BoxCollider>()!;
        Assert.Equal(new Vector2(40f, 80f), box.Size);
        // The offset is the pivot times the sprite's size: 0.5 × 40 = 20 and 0.25 × 80 = 20.
        Assert.Equal(new Vector2(20f, 20f), box.Offset);
    }

    [Fact]
    public void A_click_area_hears_a_tap_on_it_and_not_one_over_a_window()
    {
        // A 1280×720 view centred on the world's origin: screen (640, 360) is world (0, 0).
        var camera = Views.New<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.TargetTexture = new RenderTexture(1280, 720);
        camera.IsMainCamera = true;
        var area = new GameObject("Npc");
        area.AddComponent<Karsu.Engine.Input.BoxCollider>().Size = new Vector2(50f, 50f);
        var clicks = 0;
        area.AddComponent<ClickableCollider2D>().OnClick = () => clicks++;
        var input = Karsu.Engine.Input.InputState.Of(_host.Scene);
        // Press and release both arrive before the one step, so a whole tap has to be recognised
        // within a single frame.
        void Tap()
        {
            input.MovePointer(new Vector2(640f, 360f));
            input.PressButton(0);
            input.ReleaseButton(0);
            _host.Step();
        }

        Tap();
        Assert.Equal(1, clicks);
        // From here on each point counts as covered by a window, so the same tap must leave the
        // count at 1.
        input.IsOverUi = _ => true;
        Tap();
        Assert.Equal(1, clicks);
    }
}
