/*
 * Draws the first standing frame of a sample monster twice, once for up-left and once for
 * up-right, and checks that the two figures match pixel for pixel. The action set table is
 * replaced first, because the bundle path and set name for a direction are looked up through
 * MonsterAnimationManager. The sprites are then loaded from in-memory bundles while the scene is
 * built. The former table is put back at the end, as it is static.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using Xunit.Abstractions;
using static Karsu.Client.Config.Enum;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The sample folded monster drawn by the real host facing up-left and up-right.</summary>
public sealed class MonsterWindowTests(ITestOutputHelper output)
{
    private const int Width = 640;
    private const int Height = 360;

    [WindowFact]
    public void The_right_facing_way_shows_the_left_facing_set_unmirrored()
    {
        var saved = Loader.MonsterActionSetXML;
        Loader.MonsterActionSetXML = MonsterActionSetXML.Parse(new System.Xml.Linq.XElement("MonsterActionSet", MonsterSets.ActionSetRows()))!;
        try
        {
            var bundles = MonsterSets.Bundles().ToDictionary(b => b.Name, b => b.Bundle);
            Sprite FirstFrame(Direction dir)
            {
                var path = MonsterAnimationManager.GetBundlePath(MonsterSets.Folded, MonsterActionType.NormalStand, dir)!;
                var set = MonsterAnimationManager.GetSetName(MonsterSets.Folded, MonsterActionType.NormalStand, dir)!;
                var bundle = Bundle.LoadFromMemory(bundles[path], path)!;
                // Frames are named after their set with a number behind it, and Single throws if
                // frame 0 is missing or present twice.
                return bundle.LoadAssetWithSubAssets<Sprite>(set).Single(s => s.Name == set + "_0");
            }
            var frame = WindowHost.Shared.RenderScene(Width, Height, host =>
            {
                WorldRenderer.Attach(host);
                var camera = new GameObject("camera");
                camera.Transform.LocalPosition = new Vector3(Width / 2f, Height / 2f, -10);
                var view = camera.AddComponent<Camera>();
                // Half the frame height makes one world unit one pixel. With the camera at the
                // frame's middle, world (0, 0) is the bottom left corner, so world y 100 is read
                // from row 359 - 100 = 259.
                view.OrthographicSize = Height / 2f;
                view.BackgroundColor = Color.Black;
                view.IsMainCamera = true;
                foreach (var (dir, x) in new[] { (Direction.UP_LEFT, 200f), (Direction.UP_RIGHT, 440f) })
                {
                    var figure = new GameObject("monster " + dir);
                    figure.Transform.LocalPosition = new Vector3(x, 100, 0);
                    figure.AddComponent<SpriteRenderer>().Sprite = FirstFrame(dir);
                }
            });
            output.WriteLine(WindowHost.SavePng(frame, "monster-facing-3-and-5"));

            // Pixel for pixel the same figure, with its mark on the left: not mirrored.
            for (var y = 100; y < 140; y++)
                for (var dx = -20; dx < 20; dx++)
                    Assert.Equal(frame[200 + dx, Height - 1 - y], frame[440 + dx, Height - 1 - y]);
            // Equal figures alone would also pass if nothing were drawn, so the mark is looked for
            // at column 188, 8 pixels in from the left edge at 180.
            var (r, g, b, _) = frame[200 - 20 + 8, Height - 1 - 130];
            Assert.True(r > 230 && g > 230 && b > 230, $"the mark shows on the left: {r},{g},{b}");
            // Column 211 is the mirror position, 8 pixels in from the last column, 219. A mirrored
            // figure would have the white mark here instead of the body colour.
            var body = frame[200 + 20 - 1 - 8, Height - 1 - 130];
            Assert.Equal(MonsterSets.DirectionColors[3], (body.R, body.G, body.B));
        }
        finally
        {
            Loader.MonsterActionSetXML = saved;
        }
    }
}
