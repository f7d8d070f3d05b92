using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;
using Karsu.SampleData.Art;
using SkiaSharp;

namespace Karsu.SampleData.Tests;

public sealed class NineSliceTests
{
    private static readonly NineSlice.Style Panel = new(new SKColor(60, 48, 36), new SKColor(200, 160, 90));

    [Theory]
    [InlineData(24)]
    [InlineData(48)]
    public void A_frame_s_corners_lie_inside_its_border_so_stretching_leaves_them_as_painted(int size)
    {
        var (rgba, border) = NineSlice.Frame(size, Panel);
        var (small, _) = NineSlice.Frame(24, Panel);
        var margin = (int)border.X;
        Assert.True(margin * 2 < size, $"a border of {margin} leaves no middle in {size} pixels");
        // The top-left corner, border by border, is the same picture whatever the frame's size (anti-aliasing aside).
        for (var y = 0; y < margin; y++)
            for (var x = 0; x < margin; x++)
                for (var c = 0; c < 4; c++)
                    Assert.InRange(rgba[(y * size + x) * 4 + c] - small[(y * 24 + x) * 4 + c], -3, 3);
        // The very corner is outside the rounded rim (transparent); the middle is the opaque face.
        Assert.Equal(0, rgba[3]);
        Assert.Equal(255, rgba[((size / 2) * size + size / 2) * 4 + 3]);
    }

    [Fact]
    public void Its_bundle_carries_the_border_the_renderer_slices_by()
    {
        var bundle = Bundle.LoadFromMemory(NineSlice.Bundle("skin", "panel", 32, Panel), "skin")!;
        var sprite = bundle.LoadAssetWithSubAssets<Sprite>("skin").Single(s => s.Name == "panel");
        Assert.True(sprite.HasBorder);
        Assert.Equal(NineSlice.Frame(32, Panel).Border, sprite.Border);
        bundle.Unload(true);
    }
}
