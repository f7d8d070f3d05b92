using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// The pictures of the sample maps' teleports (a green ring that brightens and dims) and the state effects of
/// the sample control states: ice over a frozen figure and a ring of stars over a stunned one.
/// </summary>
public static class WorldMarkSets
{
    /// <summary>The action set every teleport of the maps is drawn with.</summary>
    public const string TeleportResID = "teleport";

    public const int TeleportFrames = 4;
    public const int TeleportWidth = 80;
    public const int TeleportHeight = 40;

    /// <summary>The state effects of the freeze and the stun, beyond the ids of the generated effect rows.</summary>
    public const int FreezeEffectID = 9001;
    public const int StunEffectID = 9002;

    public const string FreezeBundle = "Resources/Effect/freeze.bundle";
    public const string StunBundle = "Resources/Effect/stun.bundle";

    public const int EffectFrames = 3;

    /// <summary>The teleport's one frame colour; the frames differ in brightness only.</summary>
    public static readonly (byte R, byte G, byte B) TeleportColor = (60, 230, 90);

    public static readonly (byte R, byte G, byte B) FreezeColor = (150, 210, 255);

    public static readonly (byte R, byte G, byte B) StunColor = (255, 230, 60);

    /// <summary>The row of "MonsterActionSet.xml" of the teleport picture: one direction, drawn at its own size.</summary>
    public static XElement TeleportActionSetRow() => new("Set",
        A("ID", TeleportResID), A("Use8Dir", "False"), A("BundleDir", MonsterSets.BundleDir(TeleportResID)),
        A("PosX", 0), A("PosY", 0), A("Height", 40), A("AutoFlip", "False"), A("isAfterFix", "False"), A("isOstra", "True"));

    /// <summary>The rows of the state effect table for the freeze and the stun; both loop on the body until the state ends.</summary>
    public static IEnumerable<XElement> StateEffectRows()
    {
        XElement Row(int id, int posY, string bundle, string tip) => new("StateEffect",
            A("Id", id), A("PosType", "Body"), A("PosX", 0), A("PosY", posY), A("Scale", 10), A("Duration", 1), A("Layer", 2),
            A("EffectBundle", bundle), A("IconBundle", "Resources/UI/Buff"), A("IconName", "buff001"), A("Loop", 1), A("Buff", 0), A("Tip", tip));
        yield return Row(FreezeEffectID, 20, FreezeBundle, "Băng");
        yield return Row(StunEffectID, 80, StunBundle, "Choáng");
    }

    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bundle)>> s_bundles = new(Build);

    /// <summary>Every bundle by its name below "Data/". The bytes are shared: do not change them.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() => s_bundles.Value;

    private static IReadOnlyList<(string Name, byte[] Bundle)> Build() =>
    [
        ($"{MonsterSets.BundleDir(TeleportResID)}/NormalStand1.bundle", Frames("NormalStand1", TeleportFrames, TeleportWidth, TeleportHeight, TeleportColor, Ring)),
        (FreezeBundle, Frames("freeze", EffectFrames, 40, 60, FreezeColor, Crystal)),
        (StunBundle, Frames("stun", EffectFrames, 40, 16, StunColor, Stars)),
    ];

    // A ring on the ground: the band between two ellipses.
    private static bool Ring(int x, int y, int w, int h, int frame)
    {
        float dx = (x + 0.5f - w / 2f) / (w / 2f), dy = (y + 0.5f - h / 2f) / (h / 2f);
        float r = dx * dx + dy * dy;
        return r <= 1f && r >= 0.55f;
    }

    // Three ice blocks, growing a row each frame.
    private static bool Crystal(int x, int y, int w, int h, int frame) =>
        (x / 8) % 2 == 0 && y >= h / 3 - frame * 4;

    // Stars round the head: dots that move along the band frame by frame.
    private static bool Stars(int x, int y, int w, int h, int frame) =>
        (x + frame * 4) % 12 < 4 && y >= 4 && y < 12;

    internal static byte[] Frames(string setName, int frames, int w, int h, (byte R, byte G, byte B) color, Func<int, int, int, int, int, bool> drawn)
    {
        int width = w * frames;
        var rgba = new byte[width * h * 4];
        for (int f = 0; f < frames; f++)
        {
            // Later frames are brighter, so the picture visibly turns.
            float light = 0.7f + 0.3f * f / Math.Max(frames - 1, 1);
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    if (!drawn(x, y, w, h, f)) continue;
                    int i = (y * width + f * w + x) * 4;
                    (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(color.R * light), (byte)(color.G * light), (byte)(color.B * light), (byte)255);
                }
        }
        var definitions = Enumerable.Range(0, frames)
            .Select(f => new SpriteDefinition($"{setName}_{f}", new Rect(f * w, 0, w, h), new Vector2(w / 2f, h / 2f)))
            .ToArray();
        return new BundleWriter().AddSprite(setName, PngEncoder.Encode(width, h, rgba), definitions).ToArray();
    }

    private static XAttribute A(string name, object value) => new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);
}
