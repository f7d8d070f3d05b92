using SkiaSharp;

namespace Karsu.SampleData.Art;

/// <summary>A seamless square of grey fractal noise, rendered once and repeated under a picture's grain.</summary>
public sealed class GrainTile
{
    private static readonly Lazy<GrainTile> s_ground = new(() => new GrainTile(384, 0.045f, 3, 11));

    private GrainTile(int size, float frequency, int octaves, float seed)
    {
        // Only the red channel of the noise is kept, on every channel, fully opaque.
        float[] grey =
        [
            1, 0, 0, 0, 0,
            1, 0, 0, 0, 0,
            1, 0, 0, 0, 0,
            0, 0, 0, 0, 1,
        ];
        using var painter = new Painter(size, size);
        using var paint = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, octaves, seed, new SKPointI(size, size)),
            ColorFilter = SKColorFilter.CreateColorMatrix(grey),
        };
        painter.Canvas.DrawRect(0, 0, size, size, paint);
        Image = painter.Snapshot();
    }

    /// <summary>The grain the grounds share.</summary>
    public static GrainTile Ground => s_ground.Value;

    public SKImage Image { get; }
}
