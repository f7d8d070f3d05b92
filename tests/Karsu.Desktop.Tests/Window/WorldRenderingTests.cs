/*
 * Draws small scenes through WindowHost.RenderScene and compares single pixels of the returned
 * frame with colours worked out from the geometry. Each test attaches the WorldRenderer, adds
 * cameras with AddCamera and sprites with Place, all inside the build callback that runs on the
 * game thread. World y grows upwards and image rows grow downwards, so a world point (x, y) is
 * read at row Height - y. The PNG is saved before the assertions, so a failing test still leaves
 * its picture. BuildBundle and TextureFill supply the textures.
 */
using System.Numerics;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>Scenes of sprites and cameras drawn by the real host; the camera maps one world unit to one pixel.</summary>
public sealed class WorldRenderingTests(ITestOutputHelper output)
{
    private const int Width = 640;
    private const int Height = 360;
    /// <summary>
    /// The order matters: BuildBundle stores colour i as "tile{i}", and the grid test expects
    /// Colours[i] wherever it placed tile i.
    /// </summary>
    private static readonly (byte R, byte G, byte B)[] Colours = [(230, 30, 30), (30, 200, 60), (40, 60, 220), (240, 220, 40)];
    /// <summary>
    /// Differs from the black the render target is cleared to, so reading (20, 20, 30) shows that
    /// the camera cleared its view.
    /// </summary>
    private static readonly Color Ground = Color.FromRgba(20, 20, 30);

    [WindowFact]
    public void A_few_hundred_sprites_from_a_bundle_of_several_textures_land_where_placed()
    {
        var bundleBytes = BuildBundle();
        var frame = WindowHost.Shared.RenderScene(Width, Height, host =>
        {
            WorldRenderer.Attach(host);
            AddCamera(new Vector3(Width / 2f, Height / 2f, -10));
            var bundle = Bundle.LoadFromMemory(bundleBytes, "window test")!;
            var tiles = Enumerable.Range(0, 4).Select(i => bundle.LoadAsset<Sprite>($"tile{i}")!).ToArray();
            // 20 × 11 cells of 32 units: 220 tiles, 16×16 each, centred in their cells.
            for (var row = 0; row < 11; row++)
                for (var col = 0; col < 20; col++)
                    Place(tiles[(row * 20 + col) % 4], new Vector3(col * 32 + 16, row * 32 + 16, 1));
            // A sheet's sub-sprites, and an overlap decided by depth: white (nearer) over black, drawn first or not.
            var marks = bundle.LoadAssetWithSubAssets<Sprite>("marks");
            // Even i is white and odd i is black, so x = 8 shows white and x = 16 black. The
            // 4-pixel marks cover y 350 to 354, clear of the top tile row, which ends at 344.
            for (var i = 0; i < 80; i++) Place(marks[i % 2], new Vector3(8 + i * 8, 352, 1));
            Place(marks[0], new Vector3(600, 300, 0.5f), scale: 3);
            // Black is placed after white but lies farther from the camera at z -10 (0.7 against
            // 0.5). Drawing in order of creation would leave black on top and fail the check at
            // (600, 300).
            Place(marks[1], new Vector3(600, 300, 0.7f), scale: 3);
        }, clear: Color.Black);
        output.WriteLine(WindowHost.SavePng(frame, "world-sprites"));

        for (var row = 0; row < 11; row++)
            for (var col = 0; col < 20; col++)
            {
                if (row == 9 && col == 18) continue; // under the overlap test
                // Must use the same index as the placement above. As 20 is a multiple of 4, the
                // colour depends on the column alone: row 3, column 5 gives 65 % 4 = 1, green.
                var expected = Colours[(row * 20 + col) % 4];
                AssertNear(expected, frame[col * 32 + 16, Height - 1 - (row * 32 + 16)], $"cell {col},{row}");
            }
        // Between tiles the camera's clear colour shows.
        AssertNear((20, 20, 30), frame[2, Height - 3], "gap");
        AssertNear((255, 255, 255), frame[600, Height - 300], "nearer sprite on top");
        AssertNear((255, 255, 255), frame[8, Height - 352], "first mark");
        AssertNear((0, 0, 0), frame[16, Height - 352], "second mark");
    }

    [WindowFact]
    public void Regrouping_by_texture_keeps_what_lies_on_top()
    {
        var bundleBytes = BuildBundle();
        var frame = WindowHost.Shared.RenderScene(Width, Height, host =>
        {
            WorldRenderer.Attach(host);
            AddCamera(new Vector3(Width / 2f, Height / 2f, -10));
            var bundle = Bundle.LoadFromMemory(bundleBytes, "batching")!;
            var red = bundle.LoadAsset<Sprite>("tile0")!;
            var green = bundle.LoadAsset<Sprite>("tile1")!;
            // Back to front: red, green over it, red again over the green, and a red far away that may join the first batch.
            Place(red, new Vector3(100, 100, 3), scale: 4);
            // At scale 4 a 16-pixel tile is 64 wide, so the first red covers x 68 to 132, this
            // green 88 to 152, the next red 108 to 172 and the far one 368 to 432.
            Place(green, new Vector3(120, 100, 2), scale: 4);
            Place(red, new Vector3(140, 100, 1), scale: 4);
            Place(red, new Vector3(400, 100, 0.5f), scale: 4);
        });
        output.WriteLine(WindowHost.SavePng(frame, "batching-overlap"));

        AssertNear((230, 30, 30), frame[80, Height - 100], "first red alone");
        // Both the first red and the green cover x = 100, while the second red starts only at 108.
        AssertNear((30, 200, 60), frame[100, Height - 100], "green over the first red");
        // The first red ends at 132, so red at x = 135 can only come from the second one. Were it
        // drawn together with the first, before the green, this pixel would be green.
        AssertNear((230, 30, 30), frame[135, Height - 100], "second red over the green");
        AssertNear((230, 30, 30), frame[400, Height - 100], "far red");
    }

    [WindowFact]
    public void Lines_and_sliced_panels_draw_where_their_geometry_says()
    {
        var frame = WindowHost.Shared.RenderScene(Width, Height, host =>
        {
            WorldRenderer.Attach(host);
            AddCamera(new Vector3(Width / 2f, Height / 2f, -10));
            var line = new GameObject("route").AddComponent<LineRenderer>();
            line.SetPositions([new Vector3(100, 50, 0), new Vector3(300, 50, 0), new Vector3(300, 250, 0)]);
            // Four units wide around y = 50, the horizontal segment covers 48 to 52; the sample at
            // 56 is therefore just outside it.
            line.StartWidth = line.EndWidth = 4;
            line.StartColor = line.EndColor = Color.White;
            // A 12×12 frame picture: 4-pixel white border, red middle, stretched to 200×100 around (450, 150).
            var pixels = new byte[12 * 12 * 4];
            for (var y = 0; y < 12; y++)
                for (var x = 0; x < 12; x++)
                {
                    var edge = x < 4 || x >= 8 || y < 4 || y >= 8;
                    var i = (y * 12 + x) * 4;
                    pixels[i] = 255;
                    // Red is 255 everywhere, so green and blue alone decide between the white
                    // border and the red middle.
                    pixels[i + 1] = pixels[i + 2] = (byte)(edge ? 255 : 0);
                    pixels[i + 3] = 255;
                }
            var texture = new Texture("frame", 12, 12);
            texture.SetPixels32(pixels);
            // The pivot (6, 6) is the middle of the picture in pixels, which centres the panel on
            // its position. The last vector gives the 4-pixel borders that slicing must keep.
            var panel = Place(Sprite.Create(texture, new Rect(0, 0, 12, 12), new Vector2(6, 6), new Vector4(4, 4, 4, 4)), new Vector3(450, 150, 0));
            panel.DrawMode = SpriteDrawMode.Sliced;
            // The panel covers x 350 to 550 and y 100 to 200. Plain stretching would widen the
            // left border to 4 × 200 / 12, about 67 pixels, and the sample at x = 356 would be
            // white instead of red.
            panel.Size = new Vector2(200, 100);
        });
        output.WriteLine(WindowHost.SavePng(frame, "lines-and-panels"));

        AssertNear((255, 255, 255), frame[200, Height - 50], "horizontal segment");
        AssertNear((20, 20, 30), frame[200, Height - 56], "beside the segment");
        AssertNear((255, 255, 255), frame[300, Height - 150], "vertical segment");
        // The border stays 4 pixels wide while the middle stretches, without taking on the border's colour.
        AssertNear((255, 255, 255), frame[352, Height - 150], "left border");
        AssertNear((255, 0, 0), frame[356, Height - 150], "stretched middle next to the left border");
        AssertNear((255, 0, 0), frame[450, Height - 106], "stretched middle next to the bottom border");
        AssertNear((255, 255, 255), frame[450, Height - 102], "bottom border");
        AssertNear((20, 20, 30), frame[450, Height - 95], "below the panel");
    }

    [WindowFact]
    public void The_glow_switch_lights_the_surroundings_of_bright_light_only_when_on_and_leaves_mid_tones_as_drawn()
    {
        // Called once with the glow off and once with it on. The scenes are otherwise the same, so
        // a difference between the two frames comes from the switch.
        FrameImage Render(bool glowOn) => WindowHost.Shared.RenderScene(Width, Height, host =>
        {
            WorldRenderer.Attach(host);
            // A black background lets the checks ask for exactly (0, 0, 0) where no light should
            // fall.
            var camera = AddCamera(new Vector3(Width / 2f, Height / 2f, -10), clear: Color.Black);
            var glow = camera.GameObject.AddComponent<PostProcessGlow>();
            glow.Intensity = 1f;
            glow.Enabled = glowOn;
            Place(Sprite.Create(new Texture("white", 1, 1).Fill(255, 255, 255)), new Vector3(320, 180, 0), scale: 24);
            // Ground of a mid and a fairly bright tone: neither is lit up.
            Place(Sprite.Create(new Texture("ground", 1, 1).Fill(130, 170, 90)), new Vector3(100, 100, 0), scale: 80);
        }, clear: Color.Black);

        var off = Render(false);
        var on = Render(true);
        output.WriteLine(WindowHost.SavePng(off, "glow-off"));
        output.WriteLine(WindowHost.SavePng(on, "glow-on"));

        // 6 pixels outside the 24-pixel square.
        Assert.Equal((0, 0, 0), Rgb(off[320 + 12 + 6, 180]));
        // The square covers x 308 to 332, so x = 338 lies outside it and can be lit only by the
        // glow.
        Assert.True(Rgb(on[320 + 12 + 6, 180]).Item1 > 20, $"glow beside the square: {on[338, 180]}");
        Assert.Equal((255, 255, 255), Rgb(off[320, 180]));
        Assert.Equal((0, 0, 0), Rgb(on[10, 10]));
        AssertNear((130, 170, 90), on[100, Height - 100], "the ground with the glow on");
    }

    [WindowFact]
    public void A_culled_layer_reaches_the_screen_only_through_its_render_texture()
    {
        const int radarLayer = 10;
        var frame = WindowHost.Shared.RenderScene(Width, Height, host =>
        {
            WorldRenderer.Attach(host);
            var main = AddCamera(new Vector3(Width / 2f, Height / 2f, -10));
            // Every layer but the radar's, so the red square at (100, 100) is inside this camera's
            // view and still must not show.
            main.CullingMask = ~(1 << radarLayer);
            var radar = AddCamera(new Vector3(5000, 5000, -10), clear: Color.FromRgba(0, 0, 80));
            // Half the view's height: 64 units fall on the 64-pixel texture, one unit to a pixel,
            // and the radar sees 4968 to 5032 on both axes.
            radar.OrthographicSize = 32;
            radar.CullingMask = 1 << radarLayer;
            radar.TargetTexture = new RenderTexture(64, 64);
            // The minimap picture: red, left half of the radar's view; it also sits in the main view, unseen there.
            var red = Sprite.Create(new Texture("red", 1, 1).Fill(255, 0, 0));
            // The scale is replaced by 32×64, so the red covers x 4968 to 5000, exactly the left
            // half of the view, over its full height.
            Place(red, new Vector3(5000 - 16, 5000, 0), scale: 32, layer: radarLayer).Transform.LocalScale = new Vector3(32, 64, 1);
            Place(red, new Vector3(100, 100, 0), scale: 40, layer: radarLayer);
            // The HUD shows the radar's texture at 4× in the top-right corner.
            Place(Sprite.Create(radar.TargetTexture), new Vector3(560, 280, 0), scale: 2);
        });
        output.WriteLine(WindowHost.SavePng(frame, "radar-texture"));

        AssertNear((20, 20, 30), frame[100, Height - 100], "radar layer culled from the main camera");
        AssertNear((255, 0, 0), frame[530, Height - 280], "left half of the radar picture");
        AssertNear((0, 0, 80), frame[590, Height - 280], "radar clear colour on the right");
    }

    [WindowFact]
    public void A_hud_image_shows_the_radar_texture_as_the_radar_camera_drew_it()
    {
        const int radarLayer = 10;
        UiRenderer? ui = null;
        var frame = WindowHost.Shared.RenderScene(Width, Height, host =>
        {
            WorldRenderer.Attach(host);
            AddCamera(new Vector3(Width / 2f, Height / 2f, -10)).CullingMask = ~(1 << radarLayer);
            var radar = AddCamera(new Vector3(5000, 5000, -10), clear: Color.FromRgba(0, 0, 80));
            radar.OrthographicSize = 32;
            radar.CullingMask = 1 << radarLayer;
            radar.TargetTexture = new RenderTexture(64, 64);
            var red = Sprite.Create(new Texture("red", 1, 1).Fill(255, 0, 0));
            Place(red, new Vector3(5000 - 16, 5000, 0), layer: radarLayer).Transform.LocalScale = new Vector3(32, 64, 1);
            // The minimap window: a canvas image of the radar texture, 128×128 at the top-left.
            var canvas = Karsu.Engine.UI.Canvas.Create("Canvas", new Vector2(Width, Height));
            // Equal to the render target's size, so one canvas unit is one pixel.
            canvas.ReferenceResolution = new Vector2(Width, Height);
            ui = UiRenderer.Attach(host, canvas);
            new Karsu.Engine.UI.UiNode(canvas.GameObject).Picture("Minimap", Sprite.Create(radar.TargetTexture),
                n => n.Anchor(0, 0).At(10, 10).Size(128, 128));
        });
        // RenderScene has already cleared the scene here; the UI renderer is disposed separately,
        // and on the game thread.
        WindowHost.Shared.Run(() => ui?.Dispose());
        output.WriteLine(WindowHost.SavePng(frame, "radar-hud"));

        // Canvas positions count from the top, so rows are used without flipping. The image covers
        // 10 to 138 on both axes: x = 40 reads texture column 15, x = 110 column 50, and row 74 is
        // its middle.
        AssertNear((255, 0, 0), frame[40, 74], "left half of the minimap");
        AssertNear((0, 0, 80), frame[110, 74], "radar clear colour on the right of the minimap");
        AssertNear((20, 20, 30), frame[300, 200], "the world beside the minimap");
    }

    private static Camera AddCamera(Vector3 position, Color? clear = null)
    {
        var go = new GameObject("camera");
        go.Transform.LocalPosition = position;
        var camera = go.AddComponent<Camera>();
        // Half the view's height in world units. With 180 for a 360-pixel target one unit is one
        // pixel, and a camera at (320, 180) puts the world's origin at the bottom left corner.
        camera.OrthographicSize = Height / 2f;
        camera.BackgroundColor = clear ?? Ground;
        camera.IsMainCamera = true;
        return camera;
    }

    private static SpriteRenderer Place(Sprite sprite, Vector3 position, float scale = 1, int layer = 0)
    {
        var go = new GameObject(sprite.Name) { Layer = layer };
        go.Transform.LocalPosition = position;
        // Scales a sprite's own size, so a 1×1 texture at scale 24 becomes a 24-pixel square.
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }

    private static byte[] BuildBundle()
    {
        var writer = new BundleWriter();
        for (var i = 0; i < Colours.Length; i++)
            writer.AddSprite($"tile{i}", PngEncoder.Solid(16, 16, Colours[i].R, Colours[i].G, Colours[i].B));
        // An 8×4 sheet: white left half, black right half, cut into two 4×4 sprites.
        var pixels = new byte[8 * 4 * 4];
        for (var p = 0; p < 32; p++)
        {
            // The column is p % 8, so p = 11 is column 3 of the second row and white, and p = 12
            // is column 4 and black.
            var white = p % 8 < 4;
            pixels[p * 4] = pixels[p * 4 + 1] = pixels[p * 4 + 2] = (byte)(white ? 255 : 0);
            pixels[p * 4 + 3] = 255;
        }
        writer.AddSprite("marks", PngEncoder.Encode(8, 4, pixels),
            new SpriteDefinition("white", new Rect(0, 0, 4, 4), new Vector2(2, 2)),
            new SpriteDefinition("black", new Rect(4, 0, 4, 4), new Vector2(2, 2)));
        return writer.ToArray();
    }

    /// <summary>
    /// Drops alpha so that a pixel can be compared with a plain colour triple.
    /// </summary>
    private static (int, int, int) Rgb((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B);

    private static void AssertNear((int R, int G, int B) expected, (byte R, byte G, byte B, byte A) actual, string where)
    {
        // Each channel may differ by up to 3, the limit included.
        var ok = Math.Abs(expected.R - actual.R) <= 3 && Math.Abs(expected.G - actual.G) <= 3 && Math.Abs(expected.B - actual.B) <= 3;
        Assert.True(ok, $"{where}: expected {expected}, got ({actual.R}, {actual.G}, {actual.B})");
    }
}

internal static class TextureFill
{
    public static Texture Fill(this Texture texture, byte r, byte g, byte b)
    {
        // Four bytes a pixel in the order red, green, blue, alpha, with alpha at 255 so that the
        // colour is opaque.
        var pixels = new byte[texture.Width * texture.Height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = 255;
        }
        texture.SetPixels32(pixels);
        // Returns the same texture, so it can be filled inside the call that makes a sprite of it.
        return texture;
    }
}
