/*
 * Supplies bundle tests with known input: each call of Build encodes a new byte array in memory,
 * and the text and samples that go in are exposed, so a test can compare what it loads with the
 * same values.
 */
using System.Numerics;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Assets;

/// <summary>A small bundle with one of each kind; the sheet's sprites are stored out of name order on purpose.</summary>
internal static class BundleFixture
{
    public const string Vietnamese = "Chuyển đến: Thành Đô — ễ ư ơ Đ";
    /// <summary>
    /// Interleaved stereo: six values over two channels make the three sample frames that Build
    /// asks for.
    /// </summary>
    public static readonly float[] Samples = [0f, 0.5f, -0.25f, 1f, -1f, 0.125f];

    public static byte[] Build()
    {
        // 8×4 image: left half red, right half blue.
        var pixels = new byte[8 * 4 * 4];
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 8; x++)
            {
                // Four bytes per pixel, row by row: x = 5, y = 1 gives (8 + 5) * 4 = 52. Green is
                // not written and stays 0.
                var i = (y * 8 + x) * 4;
                pixels[i] = (byte)(x < 4 ? 255 : 0);
                pixels[i + 2] = (byte)(x < 4 ? 0 : 255);
                pixels[i + 3] = 255;
            }
        var clip = AudioClip.Create("Music", 3, 2, 22050);
        clip.SetData(Samples, 0);
        return new BundleWriter()
            .AddSprite("Body", PngEncoder.Encode(8, 4, pixels),
                new SpriteDefinition("Body_2", new Rect(4, 0, 4, 4), new Vector2(2, 0)),
                new SpriteDefinition("Body_0", new Rect(0, 0, 4, 4), new Vector2(2, 2), new Vector4(1, 1, 1, 1)),
                new SpriteDefinition("Body_1", new Rect(0, 0, 8, 2), new Vector2(0, 0)))
            .AddSprite("Icon", PngEncoder.Solid(16, 16, 0, 255, 0))
            .AddAudio("Music", clip)
            .AddText("Assets/Config/MapSetting.xml", Vietnamese)
            .AddBytes("Obs.txt", [0, 1, 2, 255])
            .ToArray();
    }
}
