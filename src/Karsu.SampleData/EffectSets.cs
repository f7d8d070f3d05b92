namespace Karsu.SampleData;

/// <summary>
/// The pictures of the generated state effects (ids 1 to 4 of the effect table; every sample skill casts effect 1):
/// a ring of light round the body that widens frame by frame, one colour per effect.
/// </summary>
public static class EffectSets
{
    public const int Count = 4;
    public const int Frames = 4;
    public const int Width = 64;
    public const int Height = 64;

    private static readonly (byte R, byte G, byte B)[] s_colors = [(255, 200, 80), (120, 220, 255), (170, 255, 120), (255, 120, 200)];

    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bundle)>> s_bundles = new(() =>
        Enumerable.Range(1, Count).Select(id => (BundleName(id), WorldMarkSets.Frames(SetName(id), Frames, Width, Height, s_colors[id - 1], Ring))).ToArray());

    /// <summary>The effect table's bundle of that effect.</summary>
    public static string BundleName(int id) => "Resources/Effect/" + SetName(id) + ".bundle";

    /// <summary>Every bundle by its name below "Data/". The bytes are shared: do not change them.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() => s_bundles.Value;

    private static string SetName(int id) => "effect" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static bool Ring(int x, int y, int w, int h, int frame)
    {
        float dx = x + 0.5f - w / 2f, dy = y + 0.5f - h / 2f;
        float r = MathF.Sqrt(dx * dx + dy * dy), outer = 12f + frame * 5f;
        return r <= outer && r >= outer - 4f;
    }
}
