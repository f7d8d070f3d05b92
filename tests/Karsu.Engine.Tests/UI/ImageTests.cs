/*
 * Checks what an Image adds to the canvas draw list: nine quads for a sliced sprite, a triangle
 * fan for a radial fill, and one quad for a vertical fill or a kept aspect. Each test builds its
 * image through Make, then calls BuildDrawList and compares the resulting commands. Sizes are set
 * in canvas units, but draw-list rectangles are in pixels, twice as large at this scale.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class ImageTests : IDisposable
{
    private readonly UiScene _ui = new(2560, 1440); // scale 2

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// With the default 100×50 at (10, 10), the image covers (20, 20, 200, 100) in pixels, the box
    /// the expected values start from.
    /// </summary>
    private Image Make(Action<Image> setup, float w = 100, float h = 50)
    {
        var img = _ui.Root.Panel("UIImage", Color.White, n => n.Anchor(0, 0).At(10, 10).Size(w, h)).Get<Image>();
        setup(img);
        return img;
    }

    [Fact]
    public void Sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        // 30×30 sprite, 10 px border all round, shown 100×50 at (10,10), canvas scale 2.
        Make(i =>
        {
            i.Sprite = TestSprites.Make("frame", 30, 30, new Vector4(10, 10, 10, 10));
            i.Type = ImageType.Sliced;
        });

        var quads = _ui.Canvas.BuildDrawList().Commands.OfType<UiQuad>().ToList();

        Assert.Equal(9, quads.Count);
        Assert.Equal((new Rect(20, 20, 20, 20), new Rect(0, 0, 10, 10)), (quads[0].Dest, quads[0].Source));
        // The centre gets what the borders leave: 200 - 2×20 = 160 wide and 100 - 2×20 = 60 high.
        Assert.Equal((new Rect(40, 40, 160, 60), new Rect(10, 10, 10, 10)), (quads[4].Dest, quads[4].Source));
        Assert.Equal((new Rect(200, 100, 20, 20), new Rect(20, 20, 10, 10)), (quads[8].Dest, quads[8].Source));
    }

    [Theory]
    [InlineData(0.25f, 2)]  // top middle → top-right corner → right middle
    [InlineData(0.5f, 3)]   // … → bottom-right corner → bottom middle
    [InlineData(1f, 5)]     // all four corners and back to the top
    public void Radial_fill_fans_from_twelve_o_clock(float fill, int triangles)
    {
        Make(i =>
        {
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Radial360;
            i.FillAmount = fill;
        }, 100, 100);

        var mesh = _ui.Canvas.BuildDrawList().Commands.OfType<UiMesh>().Single();

        // The fan splits at each corner it passes, so a quarter turn needs two triangles: top
        // middle to corner, then corner to right middle.
        Assert.Equal(triangles * 3, mesh.Vertices.Length);
        Assert.Equal(new Vector2(120, 120), mesh.Vertices[0].Position);   // centre of (20,20,200,200)
        Assert.Equal(new Vector2(120, 20), mesh.Vertices[1].Position);    // top middle
        var end = mesh.Vertices[^1].Position;
        var expectedEnd = fill switch { 0.25f => new Vector2(220, 120), 0.5f => new Vector2(120, 220), _ => new Vector2(120, 20) };
        Assert.Equal(expectedEnd.X, end.X, 3);
        Assert.Equal(expectedEnd.Y, end.Y, 3);
    }

    [Fact]
    public void Empty_radial_fill_draws_nothing_and_vertical_fill_grows_from_the_bottom()
    {
        var radial = Make(i =>
        {
            i.Type = ImageType.Filled;
            i.FillAmount = 0;
        });
        Assert.Empty(_ui.Canvas.BuildDrawList().Commands);

        radial.FillMethod = FillMethod.Vertical;
        radial.FillAmount = 0.4f;
        var q = _ui.Canvas.BuildDrawList().Commands.OfType<UiQuad>().Single();
        // 0.4 of the 100 px height is 40, and the bottom edge stays at 120, so the top lies at 80.
        Assert.Equal(new Rect(20, 80, 200, 40), q.Dest);
    }

    [Fact]
    public void Native_size_and_preserved_aspect()
    {
        var img = Make(i => i.Sprite = TestSprites.Make("icon", 64, 32));
        img.SetNativeSize(1.5f);
        Assert.Equal(new Vector2(96, 48), img.RectTransform.Rect.Size);

        img.RectTransform.SizeDelta = new Vector2(100, 100);
        img.PreserveAspect = true;
        // The box is now (20, 20, 200, 200). A 2:1 sprite fills the width, is 100 high, and is
        // centred: 20 + (200 - 100) / 2 = 70.
        Assert.Equal(new Rect(20, 70, 200, 100), _ui.Canvas.BuildDrawList().Commands.OfType<UiQuad>().Single().Dest);
    }
}
