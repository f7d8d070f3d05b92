using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.SampleData;

namespace Karsu.Desktop.Tests.Window;

/// <summary>Counting the pixels of a frame area that match, and the sample window icons written where the windows load them.</summary>
internal static class PixelCounts
{
    // The middle of an icon, clear of the marks and texts drawn over its edges.
    public static Rect Inner(Rect r) => new(r.X + r.Width / 4, r.Y + r.Height / 4, r.Width / 2, r.Height / 2);

    public static int Area(Rect r) => (int)r.Width * (int)r.Height;

    public static int Count(FrameImage frame, Rect r, Func<(byte R, byte G, byte B, byte A), bool> match)
    {
        int n = 0;
        for (int y = (int)r.Y; y < (int)(r.Y + r.Height); y++)
            for (int x = (int)r.X; x < (int)(r.X + r.Width); x++)
                if (match(frame[x, y])) n++;
        return n;
    }

    /// <summary>A new folder holding the sample window bundles under "Data", as the client's data paths expect.</summary>
    public static string WriteWindowIcons(string prefix)
    {
        var root = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        foreach (var (name, bytes) in WindowIcons.Bundles())
        {
            var path = Path.Combine(root, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        return root;
    }
}
