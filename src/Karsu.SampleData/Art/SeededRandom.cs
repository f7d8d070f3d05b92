namespace Karsu.SampleData.Art;

/// <summary>
/// The sample art's own randomness: a small split-mix generator whose sequence is fixed by its seed on every
/// machine and runtime, so the same set is painted every time.
/// </summary>
public sealed class SeededRandom(ulong seed)
{
    private ulong _state = seed;

    /// <summary>A generator for one named picture: the name and numbers pick the seed, so pictures never share a sequence.</summary>
    public static SeededRandom For(string name, params int[] numbers)
    {
        var seed = 1469598103934665603UL;
        foreach (var c in name) seed = (seed ^ c) * 1099511628211UL;
        foreach (var n in numbers) seed = (seed ^ (uint)n) * 1099511628211UL;
        return new SeededRandom(seed);
    }

    public ulong NextBits()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A number in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) / (float)(1UL << 24);

    /// <summary>A number in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number in [min, max).</summary>
    public int Int(int min, int max) => min + (int)((NextBits() >> 33) % (ulong)Math.Max(1, max - min));

    /// <summary>A value in [0, 1) fixed by a position alone: the same cell gets the same value whoever asks.</summary>
    public static float Hash(int x, int y, int salt)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + salt * 982451653);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
