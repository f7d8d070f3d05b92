using System.Numerics;
using System.Xml.Linq;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.SampleData.ConfigSet;

namespace Karsu.SampleData;

/// <summary>
/// Procedural sets of the sample bullets, with the table rows that name them. Three bullets, one for
/// each way a set can hold its facings: bullet 1 draws 8 facings, bullet 2 16 and bullet 3 32, facing after facing
/// (facing 0 points down, the count runs clockwise on screen: down, left, up, right), each a dart pointing where
/// it flies. Every bullet fades out as a shrinking puff and bursts as a disc that grows frame by frame, each frame
/// in its own colour of <see cref="ExplosionColors"/>.
/// </summary>
public static class SkillEffectSets
{
    /// <summary>Each bullet's number of facings, by bullet resource id.</summary>
    public static readonly IReadOnlyDictionary<int, int> Facings = new Dictionary<int, int> { [1] = 8, [2] = 16, [3] = 32 };

    /// <summary>Frames of one facing of the flight, by number of facings: the three sets hold 32, 32 and 64 pictures.</summary>
    public static int FlyFramesPerFacing(int facings) => facings == 8 ? 4 : 2;

    public const int FlySize = 24;

    /// <summary>Pictures of the fade-out; the record names one frame more, since the player shows one fewer than it is given.</summary>
    public const int FadePictures = 3;

    /// <summary>The explosion's frame colours in order; frame f is a disc of <see cref="ExplosionSize"/>(f).</summary>
    public static readonly (byte R, byte G, byte B)[] ExplosionColors =
    [
        (255, 250, 200), (255, 230, 90), (255, 170, 40), (240, 100, 30), (200, 50, 40), (120, 40, 60),
    ];

    /// <summary>
    /// Frames of 1/18 s per explosion picture: one, since an explosion goes its own frame count of 1/18 s after it
    /// starts, whatever its interval.
    /// </summary>
    public const int ExplosionInterval = 1;

    /// <summary>Side of the explosion picture of frame <paramref name="frame"/>, in pixels.</summary>
    public static int ExplosionSize(int frame) => 16 + 8 * frame;

    private static readonly (byte R, byte G, byte B)[] s_bulletColors = [(255, 150, 40), (70, 220, 240), (190, 110, 255)];

    public static string BulletBundleDir(int resID) => "Resources/Bullet/bullet" + N(resID);

    /// <summary>A bullet animation's bundle below "Data/", as the client names it: "{BundleDir}/AnimFile/{file}.bundle".</summary>
    public static string BulletSetName(int resID, string file) => $"{BulletBundleDir(resID)}/AnimFile/{file}.bundle";

    /// <summary>The bullet resource rows of "BulletActionSet.xml": rows past the third reuse the drawn three in turn.</summary>
    public static IEnumerable<XElement> BulletActionSetRows(int scale)
    {
        for (var id = 1; id <= 3 * scale; id++)
        {
            var drawn = (id - 1) % 3 + 1;
            var facings = Facings[drawn];
            yield return E("Bullet", A("ID", id), A("Name", "bullet" + N(id)), A("BundleDir", BulletBundleDir(drawn)),
                A("Anim2PosX", 0), A("Anim2PosY", 30), A("Anim2File", "fly"), A("Anim2Frame", FlyFramesPerFacing(facings)), A("Anim2Interval", 2),
                A("Anim3PosX", 0), A("Anim3PosY", 0), A("Anim3File", "fade"), A("Anim3Frame", FadePictures + 1), A("Anim3Interval", 2),
                A("Anim4PosX", 0), A("Anim4PosY", 0), A("Anim4File", "boom"), A("Anim4Frame", ExplosionColors.Length + 1), A("Anim4Interval", ExplosionInterval),
                A("Use8Dir", facings == 8 ? 1 : 0), A("Use16Dir", facings == 16 ? 1 : 0), A("Use32Dir", facings == 32 ? 1 : 0), A("AutoRotate", 0),
                A("UseTrailEffect", drawn == 3 ? 1 : 0), A("TrailDuration", drawn == 3 ? 6 : 0), A("TrailPeriod", drawn == 3 ? 1 : 0), A("Scale", 10), A("IsWq", 0));
        }
    }

    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bundle)>> s_bundles = new(Build);

    /// <summary>Every set bundle by its name below "Data/". The bytes are shared: do not change them.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() => s_bundles.Value;

    /// <summary>The bullet sound bundle: a short tone of each name, higher for a flight, lower for a burst.</summary>
    public static byte[] SoundBundle(IEnumerable<string> names)
    {
        var writer = new BundleWriter();
        foreach (var name in names.Distinct(StringComparer.OrdinalIgnoreCase))
        {
            var pitch = name.EndsWith("_boom", StringComparison.Ordinal) ? 110f : name.EndsWith("_fade", StringComparison.Ordinal) ? 330f : 660f;
            writer.AddAudio(name, Tone(name, pitch, 0.25f));
        }
        return writer.ToArray();
    }

    private static IReadOnlyList<(string, byte[])> Build()
    {
        var bundles = new List<(string, byte[])>();
        foreach (var (id, facings) in Facings)
        {
            var color = s_bulletColors[id - 1];
            var perFacing = FlyFramesPerFacing(facings);
            var fly = Enumerable.Range(0, facings * perFacing).Select(i => (FlySize, FlySize, (Func<int, int, (byte, byte, byte, byte)>)((x, y) => Dart(i / perFacing, facings, i % perFacing, color, x, y))));
            bundles.Add((BulletSetName(id, "fly"), Strip("fly", fly)));
            var fade = Enumerable.Range(0, FadePictures).Select(f => (FlySize, FlySize, (Func<int, int, (byte, byte, byte, byte)>)((x, y) => Puff(f, color, x, y))));
            bundles.Add((BulletSetName(id, "fade"), Strip("fade", fade)));
            var boom = Enumerable.Range(0, ExplosionColors.Length).Select(f => (ExplosionSize(f), ExplosionSize(f), (Func<int, int, (byte, byte, byte, byte)>)((x, y) => Disc(ExplosionSize(f), ExplosionColors[f], 255, x, y))));
            bundles.Add((BulletSetName(id, "boom"), Strip("boom", boom)));
        }
        return bundles;
    }

    /// <summary>
    /// One sprite entry of pictures side by side along the top edge, pivots in their middles, named "{set}_{index}"
    /// in order. Pixels are given with y upwards from a picture's bottom row.
    /// </summary>
    internal static byte[] Strip(string set, IEnumerable<(int Width, int Height, Func<int, int, (byte, byte, byte, byte)> Pixel)> pictures)
    {
        var list = pictures.ToList();
        var width = list.Sum(p => p.Width);
        var height = list.Max(p => p.Height);
        var rgba = new byte[width * height * 4];
        var definitions = new SpriteDefinition[list.Count];
        var left = 0;
        for (var p = 0; p < list.Count; p++)
        {
            var (w, h, pixel) = list[p];
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    var i = ((h - 1 - y) * width + left + x) * 4;
                    (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = pixel(x, y);
                }
            }
            definitions[p] = new SpriteDefinition(set + "_" + N(p), new Rect(left, 0, w, h), new Vector2(w / 2f, h / 2f));
            left += w;
        }
        return new BundleWriter().AddSprite(set, PngEncoder.Encode(width, height, rgba), definitions).ToArray();
    }

    /// <summary>
    /// The on-screen way a facing points: facing 0 is down, then clockwise in equal steps of the client's direction
    /// rule, which reckons the ground's height twice its width, so the slanted facings lie flatter on screen.
    /// </summary>
    public static Vector2 FacingVector(int facing, int facings)
    {
        var angle = (270f - facing * 360f / facings) * MathF.PI / 180f;
        return Vector2.Normalize(new Vector2(MathF.Cos(angle), MathF.Sin(angle) / 2f));
    }

    // A dart along the facing: a bright head, a body in the bullet's colour, a tail that flickers from frame to frame.
    private static (byte, byte, byte, byte) Dart(int facing, int facings, int frame, (byte R, byte G, byte B) color, int x, int y)
    {
        var along = FacingVector(facing, facings);
        var p = new Vector2(x + 0.5f - FlySize / 2f, y + 0.5f - FlySize / 2f);
        var forward = Vector2.Dot(p, along);
        var side = MathF.Abs(p.X * along.Y - p.Y * along.X);
        var tail = frame % 2 == 0 ? -10f : -7f;
        if (forward < tail || forward > 10f || side > 2.5f - forward * 0.1f) return default;
        return forward > 6f ? ((byte)255, (byte)255, (byte)255, (byte)255) : (color.R, color.G, color.B, (byte)255);
    }

    private static (byte, byte, byte, byte) Puff(int frame, (byte R, byte G, byte B) color, int x, int y) =>
        Disc(FlySize - 6 * frame, color, (byte)(200 - 60 * frame), x - 3 * frame, y - 3 * frame);

    private static (byte, byte, byte, byte) Disc(int size, (byte R, byte G, byte B) color, byte alpha, int x, int y)
    {
        var r = size / 2f;
        var (dx, dy) = (x + 0.5f - r, y + 0.5f - r);
        return dx * dx + dy * dy <= r * r ? (color.R, color.G, color.B, alpha) : default;
    }

    private static AudioClip Tone(string name, float pitch, float seconds)
    {
        const int Frequency = 8000;
        var clip = AudioClip.Create(name, (int)(seconds * Frequency), 1, Frequency);
        var samples = new float[clip.Samples];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.1f * (1f - (float)i / samples.Length) * MathF.Sin(2f * MathF.PI * pitch * i / Frequency);
        clip.SetData(samples, 0);
        return clip;
    }
}
