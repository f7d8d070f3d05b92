using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Objects;
using Karsu.Client.World;

namespace Karsu.SampleData;

/// <summary>
/// The two marks the scene lays on the ground: the red ring under the selected target and the click-move mark, a
/// cyan ring that closes in on a dot at the tapped point frame by frame. Both are ellipses twice as wide as deep,
/// as the slanted ground is, with a dark rim, so they read on the light grounds of the sample maps.
/// </summary>
public static class GroundMarkSets
{
    public const int RingWidth = 96;
    public const int RingHeight = 48;

    public const int ClickMoveFrames = 4;
    public const int ClickMoveWidth = 72;
    public const int ClickMoveHeight = 36;

    /// <summary>How wide across the ring's band is, rims included; it runs in from one unit inside the picture's edge.</summary>
    public const float RingBand = 10f;

    /// <summary>The click-move mark's bundle, as its effect row names it.</summary>
    public const string ClickMoveBundle = "Resources/Effect/clickmove.bundle";

    public static readonly (byte R, byte G, byte B) RingColor = (240, 40, 40);

    public static readonly (byte R, byte G, byte B) ClickMoveColor = (60, 230, 255);

    private static readonly (byte R, byte G, byte B) s_rim = (30, 30, 30);

    private const float Rim = 1.5f;

    /// <summary>Half the width of the click-move ring in frame <paramref name="frame"/>; the dot in the middle stays.</summary>
    public static float ClickMoveRadius(int frame) => 34f - 7f * frame;

    /// <summary>
    /// The effect row of the click-move mark: on the ground (under the figures), a cycle of 0.6 s that the scene
    /// repeats until the walk ends.
    /// </summary>
    public static XElement StateEffectRow() => new("StateEffect",
        A("Id", GScene.ClickMoveEffectID), A("PosType", "ground"), A("PosX", 0), A("PosY", 0), A("Scale", 10), A("Duration", 6),
        A("Layer", SelectTargetDeco.RingSortingOrder), A("EffectBundle", ClickMoveBundle), A("IconBundle", "Resources/UI/Buff"),
        A("IconName", "buff001"), A("Loop", 1), A("Buff", 0), A("Tip", "Điểm đến"));

    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bundle)>> s_bundles = new(() =>
    [
        (SelectTargetDeco.RingBundle, SkillEffectSets.Strip(SelectTargetDeco.RingAtlas,
            [(RingWidth, RingHeight, (x, y) => Band(x, y, RingWidth, RingHeight, RingWidth / 2f - 1f, RingBand, RingColor))])),
        (ClickMoveBundle, SkillEffectSets.Strip(Path.GetFileNameWithoutExtension(ClickMoveBundle), Enumerable.Range(0, ClickMoveFrames)
            .Select(f => (ClickMoveWidth, ClickMoveHeight, (Func<int, int, (byte, byte, byte, byte)>)((x, y) => ClickMove(x, y, f)))))),
    ]);

    /// <summary>Every bundle by its name below "Data/". The bytes are shared: do not change them.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() => s_bundles.Value;

    private static (byte, byte, byte, byte) ClickMove(int x, int y, int frame)
    {
        var band = Band(x, y, ClickMoveWidth, ClickMoveHeight, ClickMoveRadius(frame), 6f, ClickMoveColor);
        return band.Item4 > 0 ? band : Band(x, y, ClickMoveWidth, ClickMoveHeight, 5f, 5f, ClickMoveColor);
    }

    /// <summary>
    /// A band of an ellipse round the picture's middle whose half width is <paramref name="outer"/> (half as much
    /// deep), <paramref name="thickness"/> wide across, in the colour with a dark rim of 1.5 units on both sides.
    /// </summary>
    private static (byte, byte, byte, byte) Band(int x, int y, int w, int h, float outer, float thickness, (byte R, byte G, byte B) color)
    {
        float dx = x + 0.5f - w / 2f, dy = (y + 0.5f - h / 2f) * 2f;
        float r = MathF.Sqrt(dx * dx + dy * dy), inner = outer - thickness;
        if (r > outer || r < inner) return default;
        var rim = r > outer - Rim || (inner > 0f && r < inner + Rim);
        var (cr, cg, cb) = rim ? s_rim : color;
        return (cr, cg, cb, (byte)255);
    }

    private static XAttribute A(string name, object value) => new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);
}
