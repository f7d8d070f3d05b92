/*
 * Scans a rectangle of a captured frame for pixels whose brightest channel reaches a threshold,
 * giving either their count and bounding box or a row-by-row mask. The rectangle must lie within
 * the frame, as pixels are read without clamping.
 */
using Karsu.Engine.MonoGame;

namespace Karsu.Desktop.Tests.Window;

/// <summary>Where light pixels (text drawn light on a dark ground) are within an area of a frame.</summary>
internal readonly record struct Ink(int Left, int Top, int Right, int Bottom, int Pixels)
{
    /// <summary>
    /// Edges are inclusive, hence the + 1: columns 10 to 13 are 4 wide. An empty result has all
    /// fields zero and still gives 1, so check Pixels first.
    /// </summary>
    public int Width => Right - Left + 1;
    public int Height => Bottom - Top + 1;
    public float CenterX => (Left + Right) / 2f;
    public float CenterY => (Top + Bottom) / 2f;

    public static Ink Find(FrameImage image, int x, int y, int width, int height, int threshold = 128)
    {
        // Starting values lie beyond any real pixel, so the first hit sets all four edges.
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1, pixels = 0;
        for (var py = y; py < y + height; py++)
        {
            for (var px = x; px < x + width; px++)
            {
                var (r, g, b, _) = image[px, py];
                // The brightest channel decides, so pure blue at 200 counts as light.
                if (Math.Max(r, Math.Max(g, b)) < threshold) continue;
                pixels++;
                left = Math.Min(left, px);
                right = Math.Max(right, px);
                top = Math.Min(top, py);
                bottom = Math.Max(bottom, py);
            }
        }
        return pixels == 0 ? default : new Ink(left, top, right, bottom, pixels);
    }

    /// <summary>The light/dark pattern of an area, for comparing two drawings of the same text.</summary>
    public static bool[] Mask(FrameImage image, int x, int y, int width, int height, int threshold = 128)
    {
        var mask = new bool[width * height];
        for (var py = 0; py < height; py++)
        {
            for (var px = 0; px < width; px++)
            {
                var (r, g, b, _) = image[x + px, y + py];
                mask[py * width + px] = Math.Max(r, Math.Max(g, b)) >= threshold;
            }
        }
        return mask;
    }
}
