using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>A captcha question as a server sends it: a 200 × 80 PNG of dark strokes on a light ground, and its answers.</summary>
public static class CaptchaPicture
{
    public const short Width = 200;
    public const short Height = 80;

    /// <summary>The answers offered, the right one first.</summary>
    public static readonly IReadOnlyList<string> Answers = ["12", "34"];

    public static byte[] Png()
    {
        var rgba = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Slanted strokes every 25 pixels, three wide, over a pale ground.
                bool stroke = (x + y / 2) % 25 < 3;
                int at = (y * Width + x) * 4;
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = stroke ? ((byte)40, (byte)40, (byte)90, (byte)255) : ((byte)235, (byte)230, (byte)210, (byte)255);
            }
        }
        return PngEncoder.Encode(Width, Height, rgba);
    }
}
