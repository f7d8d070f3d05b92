/*
 * Renders two independent things into one 320×180 picture and checks their pixels. A radar camera
 * draws only the minimap layer into a small texture, which the main camera then shows as an
 * enlarged sprite. Beside it a white square fades in until StopAtHalf switches its FadeAnimation
 * off. The radar reads the leader, the map and the map's real size from Global, so these are set
 * during scene setup and cleared at the end.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The radar camera over a two-colour minimap, and a fade stopped half way, drawn by the real host.</summary>
public sealed class RadarAndFadeWindowTests(ITestOutputHelper output)
{
    private const int Width = 320;
    private const int Height = 180;
    private const int RadarLayer = 10;

    [WindowFact]
    public void The_radar_texture_shows_the_minimap_under_the_leader_and_a_half_way_fade_shows_half_its_alpha()
    {
        // The minimap position follows from the real map size set below: 3000 / 6400 × 64 = 30
        // across and 1600 / 3200 × 32 = 16 up.
        var leader = new GSprite { PosX = 3000, PosY = 1600 };
        try
        {
            var frame = WindowHost.Shared.RenderScene(Width, Height, host =>
            {
                WorldRenderer.Attach(host);
                Global.Data = new GData { GameScene = new GScene { Leader = leader } };
                Global.CurrentMapData = new GMapData { RealMapSize = new Vector2(6400f, 3200f) };

                // Centred on half the width and height with an orthographic size of half the
                // height, so one world unit is one pixel and world (240, 90) lands on pixel column
                // 240.
                var main = Camera(new Vector3(Width / 2f, Height / 2f, -10f), Color.Black);
                // Leaves out the radar layer, or the minimap itself would also be drawn into the
                // main picture.
                main.CullingMask = ~(1 << RadarLayer);
                // The zero position also marks this camera as not the main one; see the Camera
                // helper.
                var radar = Camera(Vector3.Zero, Color.FromRgba(0, 0, 80));
                // Half the visible height: 16 units fill the 32-pixel texture, so one minimap unit
                // is 2 texture pixels.
                radar.OrthographicSize = 8f;
                radar.CullingMask = 1 << RadarLayer;
                radar.TargetTexture = new RenderTexture(32, 32);
                radar.GameObject.AddComponent<RadarMapCamera>();

                // A 64×32 minimap, green on its left half and blue on its right, its corner at the origin.
                var map = new GameObject("Map").AddComponent<Map>();
                map.LocalMapSprite = Sprite.Create(TwoColours(), new Rect(0, 0, 64, 32), Vector2.Zero);
                map.LocalMapSpriteSize = new Vector2(64f, 32f);
                Global.CurrentMap = map;
                var minimap = new GameObject("RadarMap") { Layer = RadarLayer };
                minimap.Transform.SetParent(map.Transform);
                minimap.AddComponent<SpriteRenderer>().Sprite = map.LocalMapSprite;

                // The radar's picture at four times its size, at the right of the screen.
                var shown = new GameObject("RadarPicture");
                shown.Transform.LocalPosition = new Vector3(240f, 90f, 0f);
                shown.Transform.LocalScale = new Vector3(4f, 4f, 1f);
                shown.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(radar.TargetTexture);

                // A white square fading in over a second, stopped once it is half way.
                var square = new GameObject("Fading");
                square.Transform.LocalPosition = new Vector3(60f, 90f, 0f);
                square.Transform.LocalScale = new Vector3(40f, 40f, 1f);
                var renderer = square.AddComponent<SpriteRenderer>();
                renderer.Sprite = Sprite.Create(new Texture("white", 1, 1).Fill(255, 255, 255));
                var fade = square.AddComponent<FadeAnimation>();
                fade.Duration = 1f;
                // Added with its Fade already known, since the component does nothing while Fade
                // is null.
                square.AddComponent<StopAtHalf>().Fade = fade;
            }, frames: 90);
            output.WriteLine(WindowHost.SavePng(frame, "radar-and-fade"));

            // The leader stands at (30, 16) of the minimap: 2 units left of the colour edge, in the radar's middle.
            AssertNear((0, 200, 0), frame[240, Height - 90], "minimap colour under the leader");
            // One minimap unit is 2 texture pixels, shown four times as large, so 8 screen pixels.
            // 24 pixels to the right is 3 units, which is column 33, past the colour edge at 32.
            AssertNear((0, 0, 220), frame[240 + 24, Height - 90], "the other colour past the edge");
            var (r, g, b, _) = frame[60, Height - 90];
            // White at half alpha over black gives about 127. The range leaves room above because
            // the fade stops at the first value seen at or past one half, not exactly on it.
            Assert.InRange((int)r, 118, 142);
            Assert.Equal(r, g);
            Assert.Equal(r, b);
        }
        finally
        {
            WindowHost.Shared.Run(() =>
            {
                Global.Data = null;
                Global.CurrentMap = null;
                Global.CurrentMapData = null;
            });
        }
    }

    private static Texture TwoColours()
    {
        var texture = new Texture("minimap", 64, 32);
        var pixels = new byte[64 * 32 * 4];
        for (var p = 0; p < 64 * 32; p++)
        {
            // The column is the index modulo 64, so columns 0 to 31 are green and 32 to 63 blue in
            // every row. Red stays 0 from the new array.
            var left = p % 64 < 32;
            pixels[p * 4 + 1] = (byte)(left ? 200 : 0);
            pixels[p * 4 + 2] = (byte)(left ? 0 : 220);
            pixels[p * 4 + 3] = 255;
        }
        texture.SetPixels32(pixels);
        return texture;
    }

    private static Camera Camera(Vector3 position, Color clear)
    {
        var go = new GameObject("camera");
        go.Transform.LocalPosition = position;
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = Height / 2f;
        camera.BackgroundColor = clear;
        // Any position but zero makes a main camera, so a second camera placed elsewhere through
        // this helper would also claim that role.
        camera.IsMainCamera = position != Vector3.Zero;
        return camera;
    }

    /// <summary>
    /// Allows a difference of 3 per channel and ignores alpha.
    /// </summary>
    private static void AssertNear((int R, int G, int B) expected, (byte R, byte G, byte B, byte A) actual, string where)
    {
        var ok = Math.Abs(expected.R - actual.R) <= 3 && Math.Abs(expected.G - actual.G) <= 3 && Math.Abs(expected.B - actual.B) <= 3;
        Assert.True(ok, $"{where}: expected {expected}, got ({actual.R}, {actual.G}, {actual.B})");
    }

    /// <summary>Switches the fade off once its sprite is half visible, so the picture holds that alpha.</summary>
    private sealed class StopAtHalf : Behaviour
    {
        public FadeAnimation? Fade { get; set; }

        protected override void LateUpdate()
        {
            // Once the fade is disabled the pattern no longer matches, so the alpha is left as it
            // stands for the remaining frames.
            if (Fade is { Enabled: true } fade && GetComponent<SpriteRenderer>()!.Color.A >= 0.5f) fade.Enabled = false;
        }
    }
}
