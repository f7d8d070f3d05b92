using SkiaSharp;

namespace Karsu.SampleData.Art;

/// <summary>
/// The colours every sample picture draws from, so ground, figures, icons and windows sit in one world: earthy
/// grounds, muted stone and wood, and a few strong colours for factions, qualities and elements.
/// </summary>
public static class Palette
{
    public static readonly SKColor Grass = new(86, 138, 62);
    public static readonly SKColor GrassDark = new(58, 104, 46);
    public static readonly SKColor GrassLight = new(128, 170, 80);
    public static readonly SKColor Dirt = new(150, 118, 78);
    public static readonly SKColor DirtDark = new(112, 86, 56);
    public static readonly SKColor Paving = new(168, 160, 146);
    public static readonly SKColor PavingJoint = new(120, 112, 100);
    public static readonly SKColor Soil = new(112, 80, 52);
    public static readonly SKColor Crop = new(150, 170, 64);
    public static readonly SKColor Stone = new(132, 128, 122);
    public static readonly SKColor StoneLight = new(176, 172, 164);
    public static readonly SKColor Wood = new(128, 88, 50);
    public static readonly SKColor WoodLight = new(170, 124, 74);
    public static readonly SKColor Leaf = new(44, 96, 44);
    public static readonly SKColor LeafLight = new(78, 136, 60);
    public static readonly SKColor ForestFloor = new(44, 62, 34);
    public static readonly SKColor Rock = new(116, 112, 108);
    public static readonly SKColor Outline = new(30, 24, 20);
    public static readonly SKColor Shadow = new(0, 0, 0, 110);

    public static readonly SKColor Skin = new(236, 196, 158);
    public static readonly SKColor Hair = new(58, 40, 30);
    public static readonly SKColor Steel = new(214, 220, 228);
    public static readonly SKColor Gold = new(232, 190, 72);

    /// <summary>A colour <paramref name="amount"/> of the way to black (negative: to white).</summary>
    public static SKColor Shade(SKColor c, float amount)
    {
        static byte Mix(byte v, float a) => (byte)Math.Clamp(a >= 0 ? v * (1 - a) : v + (255 - v) * -a, 0, 255);
        return new SKColor(Mix(c.Red, amount), Mix(c.Green, amount), Mix(c.Blue, amount), c.Alpha);
    }

    /// <summary>The colour between two, <paramref name="t"/> of the way from the first.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
