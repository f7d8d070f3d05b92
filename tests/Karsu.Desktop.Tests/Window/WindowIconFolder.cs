using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.SampleData;

namespace Karsu.Desktop.Tests.Window;

/// <summary>A data folder of this test holding the sample window bundles below "Data/"; gone on dispose.</summary>
internal sealed class WindowIconFolder : IDisposable
{
    public WindowIconFolder(string prefix)
    {
        Root = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        foreach (var (name, bytes) in WindowIcons.Bundles())
        {
            var path = Path.Combine(Root, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    public string Root { get; }

    public void Dispose()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }

    /// <summary>How many pixels of the rectangle match.</summary>
    public static int Count(FrameImage frame, Rect r, Func<(byte R, byte G, byte B, byte A), bool> match)
    {
        int n = 0;
        for (int y = (int)r.Y; y < (int)(r.Y + r.Height); y++)
            for (int x = (int)r.X; x < (int)(r.X + r.Width); x++)
                if (match(frame[x, y])) n++;
        return n;
    }

    // Tight enough to tell the unknown item's near-white from an image left with no sprite, drawn plain white.
    public static bool Near((byte R, byte G, byte B, byte A) p, (byte R, byte G, byte B) c) =>
        Math.Abs(p.R - c.R) < 6 && Math.Abs(p.G - c.G) < 6 && Math.Abs(p.B - c.B) < 6;

    public static bool IsItemIcon((byte R, byte G, byte B, byte A) p) => Near(p, WindowIcons.ItemColor);
}
