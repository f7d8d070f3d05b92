/*
 * Draws a radially filled panel, a nine-sliced sprite and a masked child into one 400×300 frame,
 * then probes single pixels against positions worked out from the layout. Canvas and frame share
 * one size and positions count from the top left, so a node's numbers are also its pixel
 * coordinates.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

public sealed class UiShapesTests(ITestOutputHelper output)
{
    [WindowFact]
    public void Radial_fill_sliced_sprite_and_clipped_list_draw_where_the_draw_list_says()
    {
        // A 30×30 sprite: a 10 px blue border round a green middle.
        var pixels = new byte[30 * 30 * 4];
        for (var y = 0; y < 30; y++)
        {
            for (var x = 0; x < 30; x++)
            {
                // The middle is x and y from 10 to 19; all the rest is border.
                var edge = x < 10 || y < 10 || x >= 20 || y >= 20;
                // Four bytes per pixel, row after row: pixel (10, 10) starts at (10 * 30 + 10) * 4
                // = 1240.
                var i = (y * 30 + x) * 4;
                pixels[i] = 0;
                pixels[i + 1] = (byte)(edge ? 0 : 255);
                pixels[i + 2] = (byte)(edge ? 255 : 0);
                pixels[i + 3] = 255;
            }
        }
        var texture = new Texture("frame", 30, 30);
        texture.SetPixels32(pixels);
        // The four border widths of 10 match the blue edge, so only the green middle stretches.
        var sprite = Sprite.Create(texture, new Rect(0, 0, 30, 30), new Vector2(15, 15), new Vector4(10, 10, 10, 10));

        UiRenderer? renderer = null;
        var frame = WindowHost.Shared.RenderScene(400, 300, host =>
        {
            var canvas = Canvas.Create("Canvas", new Vector2(400, 300));
            canvas.ReferenceResolution = new Vector2(400, 300);
            renderer = UiRenderer.Attach(host, canvas);
            var root = new UiNode(canvas.GameObject);
            root.Panel("Cooldown", Color.FromRgba(255, 0, 0), n => n.Anchor(0, 0).At(20, 20).Size(100, 100)).With<Image>(i =>
            {
                i.Type = ImageType.Filled;
                // A quarter of the full turn, 90 degrees. The panel covers 20 to 120 both ways, so
                // its quadrants meet at (70, 70).
                i.FillAmount = 0.25f;
            });
            root.Picture("Frame", sprite, n => n.Anchor(0, 0).At(150, 20).Size(200, 100)).With<Image>(i => i.Type = ImageType.Sliced);
            var view = root.Child("Viewport", n => n.Anchor(0, 0).At(20, 150).Size(100, 50)).With<RectMask>();
            // Larger than its viewport, which covers x 20 to 120 and y 150 to 200. Without the
            // mask, the probes at (130, 190) and (60, 210) would be white.
            view.Panel("Tall", Color.White, n => n.Anchor(0, 0).Size(300, 300));
        }, frames: 3);
        output.WriteLine(WindowHost.SavePng(frame, "ui-shapes"));
        // Disposed only after the frame has been captured.
        WindowHost.Shared.Run(() => renderer?.Dispose());

        // Radial quarter: the top-right quadrant is red, the other three are not.
        Assert.Equal((255, 0, 0), Rgb(frame, 95, 45));
        Assert.Equal((0, 0, 0), Rgb(frame, 45, 45));
        Assert.Equal((0, 0, 0), Rgb(frame, 45, 95));
        Assert.Equal((0, 0, 0), Rgb(frame, 95, 95));
        // Sliced: the border stays 10 px wide at the corner and the middle stretches green.
        Assert.Equal((0, 0, 255), Rgb(frame, 155, 25));
        Assert.Equal((0, 255, 0), Rgb(frame, 250, 70));
        Assert.Equal((0, 0, 255), Rgb(frame, 345, 115));
        // Clipped: white inside the viewport only.
        Assert.Equal((255, 255, 255), Rgb(frame, 110, 190));
        Assert.Equal((0, 0, 0), Rgb(frame, 130, 190));
        Assert.Equal((0, 0, 0), Rgb(frame, 60, 210));
    }

    /// <summary>
    /// Drops alpha, so the probes compare colour alone.
    /// </summary>
    private static (int, int, int) Rgb(FrameImage f, int x, int y)
    {
        var (r, g, b, _) = f[x, y];
        return (r, g, b);
    }
}
