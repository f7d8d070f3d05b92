using System.Numerics;
using System.Xml.Linq;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// Procedural one-layer sets of the sample monsters: an eight-direction figure whose right-facing ways fold onto
/// the drawn left-facing sets, a single-direction figure fixed after the fact ("_0" sets), and an NPC. Each
/// drawn direction has its own colour and a bright mark on the figure's left, so a mirrored picture shows.
/// </summary>
public static class MonsterSets
{
    public const string Folded = "sample_wolf";
    public const string Single = "sample_slime";
    public const string Npc = "sample_npc";

    /// <summary>The "Monster.xml" templates drawn with the sample figures, far above the generated rows and the NPC ids.</summary>
    public const int FoldedMonsterID = 800_001;
    public const int SingleMonsterID = 800_002;

    public const int FrameWidth = 40;
    public const int FrameHeight = 40;

    /// <summary>The drawn directions of the folded figure: down to up, the left-facing half.</summary>
    public static readonly int[] DrawnDirections = [0, 1, 2, 3, 4];

    public static readonly (string Action, int Frames)[] Actions =
    [
        ("NormalStand1", 4), ("FightStand", 4), ("NormalRun", 6), ("Attack1", 5), ("Attack2", 5), ("Wound", 2), ("Die", 4),
    ];

    /// <summary>The body colour of each drawn direction; the single-direction figures use the first.</summary>
    public static readonly (byte R, byte G, byte B)[] DirectionColors = [(200, 60, 40), (210, 150, 40), (60, 170, 70), (50, 120, 210), (150, 70, 200)];

    public static string BundleDir(string resID) => "Resources/Monster/" + resID;

    /// <summary>The rows of "MonsterActionSet.xml" for the sample figures.</summary>
    public static IEnumerable<XElement> ActionSetRows()
    {
        XElement Row(string id, bool use8Dir, bool autoFlip, bool afterFix) => new("Set",
            new XAttribute("ID", id), new XAttribute("Use8Dir", use8Dir ? "True" : "False"), new XAttribute("BundleDir", BundleDir(id)),
            new XAttribute("PosX", 0), new XAttribute("PosY", 10), new XAttribute("Height", 60),
            new XAttribute("AutoFlip", autoFlip ? "True" : "False"), new XAttribute("isAfterFix", afterFix ? "True" : "False"), new XAttribute("isOstra", "False"));
        yield return Row(Folded, true, true, false);
        yield return Row(Single, false, false, true);
        yield return Row(Npc, false, false, false);
    }

    /// <summary>The rows of "Monster.xml" whose resource is a sample figure.</summary>
    public static IEnumerable<XElement> MonsterRows()
    {
        yield return new XElement("Monster", new XAttribute("ID", FoldedMonsterID), new XAttribute("ResName", Folded), new XAttribute("Name", "Sói Xám"));
        yield return new XElement("Monster", new XAttribute("ID", SingleMonsterID), new XAttribute("ResName", Single), new XAttribute("Name", "Chất Nhờn"));
    }

    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bundle)>> s_bundles = new(Build);

    /// <summary>Every set bundle by its name below "Data/". The bytes are shared: do not change them.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() => s_bundles.Value;

    private static IReadOnlyList<(string Name, byte[] Bundle)> Build()
    {
        var bundles = new List<(string, byte[])>();
        foreach (var (action, frames) in Actions)
        {
            foreach (var dir in DrawnDirections) bundles.Add(Set(Folded, $"{action}_{dir}", frames, DirectionColors[dir]));
            bundles.Add(Set(Single, $"{action}_0", frames, DirectionColors[0]));
            bundles.Add(Set(Npc, action, frames, (230, 220, 190)));
        }
        return bundles;
    }

    private static (string, byte[]) Set(string resID, string setName, int frames, (byte R, byte G, byte B) color)
    {
        int width = FrameWidth * frames;
        var rgba = new byte[width * FrameHeight * 4];
        for (int f = 0; f < frames; f++)
            for (int y = 0; y < FrameHeight; y++)
                for (int x = 0; x < FrameWidth; x++)
                {
                    if (x < 6 || x >= 34 || y < 4 || y >= 36) continue;
                    // The mark on the left edge tells a mirrored picture; it climbs frame by frame.
                    bool mark = x < 12 && y >= 8 + f * 4 && y < 12 + f * 4;
                    int i = (y * width + f * FrameWidth + x) * 4;
                    (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = mark ? ((byte)250, (byte)250, (byte)250, (byte)255) : (color.R, color.G, color.B, (byte)255);
                }
        var definitions = Enumerable.Range(0, frames)
            .Select(f => new SpriteDefinition($"{setName}_{f}", new Rect(f * FrameWidth, 0, FrameWidth, FrameHeight), new Vector2(FrameWidth / 2f, 0f)))
            .ToArray();
        return ($"{BundleDir(resID)}/{setName}.bundle", new BundleWriter().AddSprite(setName, PngEncoder.Encode(width, FrameHeight, rgba), definitions).ToArray());
    }
}
