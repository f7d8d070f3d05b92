/*
 * Checks which renderers each camera draws, in what order, and with which quads. A test places
 * cameras and sprites through a RenderScene, steps the host so that the draw lists are built, then
 * reads the camera's DrawList or the frames in RenderWorld.Current. Tests that compare two states
 * step once for each. The coordinate conversions and Camera.Main are read without a step.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly RenderScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Each rule is set against the one below it. "front-high-order" is the farthest, at z 5, but
    /// its order 2 draws it last; "below" is the nearest, but its order -1 draws it first. The
    /// sprites of order 0 draw from far to near, z 3, 2, 2, 1, and the two at z 2 keep the order
    /// they were made in.
    /// </summary>
    [Fact]
    public void Sorting_order_wins_then_farther_depth_then_creation_order()
    {
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        _scene.AddSprite("front-high-order", new Vector3(0, 0, 5), order: 2);
        _scene.AddSprite("near", new Vector3(1, 0, 1));
        _scene.AddSprite("far", new Vector3(2, 0, 3));
        _scene.AddSprite("tie-a", new Vector3(3, 0, 2));
        _scene.AddSprite("tie-b", new Vector3(4, 0, 2));
        // At z -50 this is behind the camera's z of -10 and still expected, so depth sorts here
        // but does not cull.
        _scene.AddSprite("below", new Vector3(5, 0, -50), order: -1);

        _scene.Host.Step();

        Assert.Equal(["below", "far", "tie-a", "tie-b", "near", "front-high-order"], RenderScene.Order(camera));
    }

    [Fact]
    public void Body_layers_a_millionth_apart_keep_their_order_on_a_deep_parent()
    {
        // Parts sit 1e-6 apart in front of their character; at z 20.5 a float world z (step 1.9e-6) would merge them.
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        var character = new GameObject("character");
        character.Transform.LocalPosition = new Vector3(0, 0, 20.5f);
        var model = new GameObject("model");
        model.Transform.SetParent(character.Transform);
        // The weapon is made first but is nearest to the camera, so it must draw last; the shadow,
        // made last, must draw first.
        _scene.AddSprite("weapon", new Vector3(0, 0, -0.000009f), parent: model.Transform);
        _scene.AddSprite("body", new Vector3(0, 0, -0.000005f), parent: model.Transform);
        _scene.AddSprite("head", new Vector3(0, 0, -0.000006f), parent: model.Transform);
        _scene.AddSprite("shadow", new Vector3(0, 0, -0.000001f), parent: model.Transform);

        _scene.Host.Step();

        Assert.Equal(["shadow", "body", "head", "weapon"], RenderScene.Order(camera));
    }

    /// <summary>
    /// All sprites but "far away" stand at the origin, in full view, so each one left out is
    /// dropped for its state and not for its place.
    /// </summary>
    [Fact]
    public void Hidden_disabled_destroyed_and_off_view_renderers_are_left_out()
    {
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        _scene.AddSprite("shown", new Vector3(0, 0, 0));
        _scene.AddSprite("disabled", Vector3.Zero).Enabled = false;
        _scene.AddSprite("inactive", Vector3.Zero).GameObject.SetActive(false);
        GameObject.Destroy(_scene.AddSprite("destroyed", Vector3.Zero).GameObject);
        _scene.AddSprite("far away", new Vector3(5000, 0, 0));
        _scene.AddSprite("no sprite", Vector3.Zero).Sprite = null;
        _scene.AddSprite("transparent", Vector3.Zero).Color = Color.Clear;
        // Has a texture of its own, because destroying the shared sheet would hit "shown" as well.
        var gone = _scene.AddSprite("texture gone", Vector3.Zero, sprite: Sprite.Create(new Texture("t", 4, 4)));
        gone.Sprite!.Texture.Destroy();

        _scene.Host.Step();

        Assert.Equal(["shown"], RenderScene.Order(camera));
    }

    [Fact]
    public void A_camera_culls_a_layer_that_another_draws_into_a_render_texture()
    {
        const int radarLayer = 10;
        var main = _scene.AddCamera("main", new Vector3(0, 0, -10), mask: ~(1 << radarLayer));
        // The helper gives each camera a render texture; null makes this one draw to the screen.
        main.TargetTexture = null;
        main.Depth = -5;
        var radar = _scene.AddCamera("radar", new Vector3(0, 0, -10), size: 64, width: 128, height: 128, mask: 1 << radarLayer);
        radar.Depth = 3;
        _scene.AddSprite("ground", Vector3.Zero);
        _scene.AddSprite("RadarMap", Vector3.Zero, layer: radarLayer);

        _scene.Host.Step();

        Assert.Equal(["ground"], RenderScene.Order(main));
        Assert.Equal(["RadarMap"], RenderScene.Order(radar));
        var frames = RenderWorld.Current.Frames;
        // The texture camera draws first although its depth is higher, so the screen can show its picture.
        Assert.Equal([radar, main], frames.Select(f => f.Camera));
        Assert.Same(radar.TargetTexture, frames[0].Target);
        Assert.Equal((128, 128), (frames[0].PixelWidth, frames[0].PixelHeight));
        Assert.Null(frames[1].Target);
    }

    /// <summary>
    /// Size is half the view's height in world units, so 360 on 720 pixels makes a pixel one unit:
    /// (0, 0) maps to 100 - 640 = -540 and 50 - 360 = -310. At 180 a pixel is half a unit: (960,
    /// 540) is (320, 180) pixels from the centre, which gives 100 + 160 = 260 and 50 + 90 = 140.
    /// </summary>
    [Theory]
    // size, screen point, expected world point; camera at (100, 50) on a 1280×720 target.
    [InlineData(360f, 0f, 0f, -540f, -310f)]
    [InlineData(360f, 1280f, 720f, 740f, 410f)]
    [InlineData(360f, 640f, 360f, 100f, 50f)]
    [InlineData(180f, 0f, 0f, -220f, -130f)]
    [InlineData(180f, 960f, 540f, 260f, 140f)]
    public void Screen_to_world_follows_the_zoom(float size, float sx, float sy, float wx, float wy)
    {
        var camera = _scene.AddCamera("main", new Vector3(100, 50, -10), size);
        // The input z is the distance in front of the camera: 10 from z -10 gives world z 0.
        var world = camera.ScreenToWorldPoint(new Vector3(sx, sy, 10));
        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        Assert.Equal(0f, world.Z, 3);

        var back = camera.WorldToScreenPoint(world);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
        var viewport = camera.ViewportToWorldPoint(new Vector3(sx / 1280f, sy / 720f, 0));
        Assert.Equal(wx, viewport.X, 2);
        Assert.Equal(wy, viewport.Y, 2);
    }

    /// <summary>
    /// Glow is a setting of the whole list and not an item in it, so the items must stay equal
    /// without it. A disabled component and an intensity of 0 both give null.
    /// </summary>
    [Fact]
    public void The_glow_switch_adds_or_drops_the_glow_pass_and_leaves_the_picture_alone()
    {
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        var glow = camera.GameObject.AddComponent<PostProcessGlow>();
        glow.Intensity = 0.75f;
        _scene.AddSprite("a", Vector3.Zero);

        _scene.Host.Step();
        Assert.Equal(new GlowSettings(0.75f, 4), camera.DrawList.Glow);
        // A copy, so that the next build cannot change what it is compared with.
        var withGlow = camera.DrawList.Items.ToArray();

        glow.Enabled = false;
        _scene.Host.Step();
        Assert.Null(camera.DrawList.Glow);
        Assert.Equal(withGlow, camera.DrawList.Items);

        glow.Enabled = true;
        glow.Intensity = 0f;
        _scene.Host.Step();
        Assert.Null(camera.DrawList.Glow);
    }

    /// <summary>
    /// The nine pieces run from the bottom left to the top right, so index 4 is the centre. Corners
    /// keep 10×10 and the middle takes the rest: 100 - 20 = 80 wide, 50 - 20 = 30 high. World y
    /// runs up but the sheet's y runs down, so the bottom corner has the larger source y.
    /// </summary>
    [Fact]
    public void A_sliced_sprite_keeps_its_border_and_stretches_its_middle()
    {
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        // 30×30 at (16, 8) in the sheet, 10-pixel borders, pivot at its centre.
        var sprite = Sprite.Create(_scene.Texture, new Rect(16, 8, 30, 30), new Vector2(15, 15), new Vector4(10, 10, 10, 10));
        var r = _scene.AddSprite("panel", new Vector3(200, 100, 0), sprite: sprite);
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = new Vector2(100, 50);

        _scene.Host.Step();

        var items = camera.DrawList.Items;
        Assert.Equal(9, items.Count);
        // Bottom-left corner: world (150, 75), 10×10, from the image's bottom-left 10×10 (top-left origin: y 8+30-10).
        Assert.Equal(new Vector2(150, 75), items[0].Position);
        Assert.Equal(new Vector2(10, 10), items[0].Size);
        Assert.Equal(new Rect(16, 28, 10, 10), items[0].Source);
        // Centre: stretched 80×30 from the 10×10 middle.
        Assert.Equal(new Vector2(160, 85), items[4].Position);
        Assert.Equal(new Vector2(80, 30), items[4].Size);
        Assert.Equal(new Rect(26, 18, 10, 10), items[4].Source);
        // Top-right corner.
        Assert.Equal(new Vector2(240, 115), items[8].Position);
        Assert.Equal(new Rect(36, 8, 10, 10), items[8].Source);
    }

    [Fact]
    public void A_sliced_sprite_without_border_and_a_simple_one_are_single_quads()
    {
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        var part = _scene.AddSprite("part", Vector3.Zero);
        part.DrawMode = SpriteDrawMode.Sliced;
        part.Size = new Vector2(256, 128);
        // Nearer than "part" at z -1, so its quad is the second item.
        var simple = _scene.AddSprite("simple", new Vector3(0, 0, -1));
        simple.Size = new Vector2(999, 999); // ignored in simple mode
        simple.Transform.LocalScale = new Vector3(2, 3, 1);

        _scene.Host.Step();

        // With no border the sliced sprite is one quad of its Size; the simple one is its 16×16
        // sprite times the scale, 32×48.
        Assert.Equal([new Vector2(256, 128), new Vector2(32, 48)], camera.DrawList.Items.Select(i => i.Size));
        Assert.Equal(new Vector2(16, 16), simple.Size);
    }

    [Fact]
    public void The_outline_glow_is_a_grown_additive_copy_over_the_sprite()
    {
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        var r = _scene.AddSprite("weapon", Vector3.Zero);
        r.Glow = true;
        r.GlowColor = new Color(1, 0.5f, 0, 0.6f);
        r.GlowWidth = 2;

        _scene.Host.Step();

        var items = camera.DrawList.Items;
        Assert.Equal(2, items.Count);
        Assert.Equal((BlendMode.Alpha, new Vector2(16, 16)), (items[0].Blend, items[0].Size));
        // The glow width is added on both sides, 16 + 2 + 2 = 20, and the copy follows the sprite
        // so that it draws on top.
        Assert.Equal((BlendMode.Additive, new Vector2(20, 20)), (items[1].Blend, items[1].Size));
        Assert.Equal(new Color(1, 0.5f, 0, 0.6f), items[1].Color);
        // Same centre: the copy's pivot fraction is (8 + 2) / 20.
        Assert.Equal(new Vector2(0.5f, 0.5f), items[1].Origin);
    }

    [Fact]
    public void A_mirrored_sprite_turns_about_its_pivot()
    {
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        var sprite = Sprite.Create(_scene.Texture, new Rect(0, 0, 16, 32), new Vector2(4, 0));
        var r = _scene.AddSprite("body", Vector3.Zero, sprite: sprite);
        r.FlipX = true;

        _scene.Host.Step();

        var item = Assert.Single(camera.DrawList.Items);
        Assert.True(item.FlipX);
        // The pivot is 4 of 16 pixels from the left, 0.25, and the flip mirrors it to 1 - 0.25 =
        // 0.75.
        Assert.Equal(new Vector2(0.75f, 0f), item.Origin);
    }

    /// <summary>
    /// Size holds a segment's length, then its width; Rotation is its direction in degrees. The
    /// first goes 10 up at 90° with the start width 2, the second 5 to the left at 180° with the
    /// end width 4.
    /// </summary>
    [Fact]
    public void A_line_becomes_one_quad_per_segment_with_widths_running_along()
    {
        var camera = _scene.AddCamera("main", new Vector3(0, 0, -10));
        var line = new GameObject("ring").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(0, 10, 0), new Vector3(-5, 10, 0)]);
        line.StartWidth = 2;
        line.EndWidth = 4;

        _scene.Host.Step();

        var items = camera.DrawList.Items;
        Assert.Equal(2, items.Count);
        Assert.Equal((new Vector2(0, 0), new Vector2(10, 2), 90f), (items[0].Position, items[0].Size, items[0].Rotation));
        Assert.Equal((new Vector2(0, 10), new Vector2(5, 4), 180f), (items[1].Position, items[1].Size, items[1].Rotation));
        Assert.Null(items[0].Texture);

        // Closing the line adds the segment from the last point back to the first.
        line.Loop = true;
        _scene.Host.Step();
        Assert.Equal(3, camera.DrawList.Items.Count);
    }

    [Fact]
    public void The_main_camera_is_the_flagged_one_and_followers_move_it_before_the_build()
    {
        var other = _scene.AddCamera("other", new Vector3(0, 0, -10));
        var main = _scene.AddCamera("main", new Vector3(0, 0, -10));
        Assert.Null(Camera.Main);
        main.IsMainCamera = true;
        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        Assert.Null(Camera.Main);
        main.Enabled = true;

        var target = _scene.AddSprite("target", new Vector3(900, 0, 0));
        // Cameras at x 0 show 640 units to each side, so the target at 900 is out of view. Main
        // can list it only if this handler runs before the list is built.
        main.PreRender += c => c.Transform.LocalPosition = new Vector3(target.Transform.Position.X, 0, -10);
        _scene.Host.Step();

        Assert.Equal(["target"], RenderScene.Order(main));
        Assert.Empty(RenderScene.Order(other));
    }
}
