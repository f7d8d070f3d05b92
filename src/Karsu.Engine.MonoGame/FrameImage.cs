using Karsu.Engine.Rendering;
using EngineColor = Karsu.Engine.Core.Color;

namespace Karsu.Engine.MonoGame;

/// <summary>Pixels read back from the GPU, top row first, four bytes (R, G, B, A) per pixel.</summary>
public sealed class FrameImage
{
    public FrameImage(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes do not make a {width}×{height} image.");
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }
    }

    public EngineColor ColorAt(int x, int y)
    {
        var (r, g, b, a) = this[x, y];
        return EngineColor.FromRgba(r, g, b, a);
    }

    public void SavePng(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        WritePng(file);
    }

    /// <summary>An 8-bit RGBA PNG, no filtering; small enough for screenshots and tests.</summary>
    public void WritePng(Stream output) => output.Write(PngEncoder.Encode(Width, Height, Rgba));
}
