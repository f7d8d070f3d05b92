/*
 * Checks that textures read PNG data faithfully and refuse bad data with an InvalidDataException,
 * and that sprites must fit their texture.
 */
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_png_keeps_its_size_without_decoding_and_decodes_its_pixels_on_demand()
    {
        var rgba = new byte[3 * 2 * 4];
        // The low alpha of 40 must come back with its colours unchanged, so they are not
        // multiplied by it.
        rgba[0] = 10; rgba[1] = 20; rgba[2] = 30; rgba[3] = 40;          // top-left
        rgba[^4] = 200; rgba[^3] = 210; rgba[^2] = 220; rgba[^1] = 255;  // bottom-right
        var texture = Texture.FromPng("t", PngEncoder.Encode(3, 2, rgba));
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal(rgba, texture.GetPixels32());
    }

    /// <summary>
    /// Nothing at all, nine arbitrary bytes, and data that begins as a PNG does but ends before its
    /// header.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0 })]
    public void Bytes_that_are_not_a_png_are_refused(byte[] bytes)
    {
        var e = Assert.Throws<InvalidDataException>(() => Texture.FromPng("bad", bytes));
        Assert.Contains("'bad'", e.Message);
    }

    [Fact]
    public void A_png_claiming_a_huge_size_is_refused_before_any_decoding()
    {
        var png = PngEncoder.Encode(1, 1, [1, 2, 3, 4]);
        // The width follows the 8-byte signature and the chunk's 4-byte length and 4-byte type, so
        // it starts at 16. The checksum no longer matches, yet the error must be about the size.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), 100_000); // the header's width

        var e = Assert.Throws<InvalidDataException>(() => Texture.FromPng("map", png));
        Assert.Contains("too large", e.Message);
    }

    [Fact]
    public void Sprites_must_lie_inside_their_texture()
    {
        var texture = new Texture("t", 8, 8);
        // 4 + 5 = 9 passes the texture's width of 8.
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(texture, new Karsu.Engine.Core.Rect(4, 4, 5, 4), default));
        // This rect fits, but its side borders need 3 + 2 = 5 of 4 pixels.
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(texture, new Karsu.Engine.Core.Rect(0, 0, 4, 4), default, new System.Numerics.Vector4(3, 0, 2, 0)));
        var whole = Sprite.Create(texture);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), whole.NormalizedPivot);
    }
}
