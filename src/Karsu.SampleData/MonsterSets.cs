using System.Numerics;
using System.Xml.Linq;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.SampleData.Art;
using SkiaSharp;
using static Karsu.Client.Config.Enum;

namespace Karsu.SampleData;

/// <summary>
/// Painted one-layer sets of the sample monsters: a wolf (also the sample pet) in eight directions whose
/// right-facing ways fold onto the drawn left-facing sets, a slime in one direction fixed after the fact ("_0"
/// sets), and an NPC dressed apart from players. Every frame keeps two small marks on purpose in fixed spots:
/// a white tag on the left and its direction's colour on the right, so a mirrored picture shows.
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

    /// <summary>The top-left corners of the 3 × 3 white tag and direction mark in every frame, rows from the top.</summary>
    public static readonly (int X, int Y) TagPoint = (7, 8), MarkPoint = (30, 8);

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
        var groups = new (string, byte[])[Actions.Length][];
        Parallel.For(0, Actions.Length, a =>
        {
            var (action, frames) = Actions[a];
            var list = new List<(string, byte[])>();
            foreach (var dir in DrawnDirections)
                list.Add(Set(Folded, $"{action}_{dir}", frames, DirectionColors[dir], (p, f) => BeastArt.Wolf(p, dir, action, f, frames, FrameWidth, FrameHeight)));
            list.Add(Set(Single, $"{action}_0", frames, DirectionColors[0], (p, f) => BeastArt.Slime(p, action, f, frames, FrameWidth, FrameHeight)));
            list.Add(Set(Npc, action, frames, (230, 220, 190), null));
            groups[a] = [.. list];
        });
        return [.. groups.SelectMany(g => g)];
    }

    /// <summary>The NPCs' dress: a long maroon robe and grey hair, apart from any player's tunic.</summary>
    private static readonly FigureLook NpcLook = new(new SKColor(128, 52, 62), new SKColor(70, 54, 72), new SKColor(168, 166, 160), LongHair: true, new SKColor(230, 220, 190));

    private static (string, byte[]) Set(string resID, string setName, int frames, (byte R, byte G, byte B) color, Action<Painter, int>? paint)
    {
        int width = FrameWidth * frames;
        var mark = new SKColor(color.R, color.G, color.B);
        var rgba = paint is null
            ? FigureArt.Strip([FigureArt.Layer.Body, FigureArt.Layer.Head], NpcLook with { Mark = mark }, Direction.DOWN,
                System.Enum.Parse<PlayerActionType>(setName), frames, FrameWidth, FrameHeight, 0.48f)
            : BeastArt.Strip(frames, FrameWidth, FrameHeight, paint);
        using (var marked = new Painter(width, FrameHeight))
        {
            // The marks go on last, flat, over whatever the frame shows.
            using var bitmap = new SKBitmap(new SKImageInfo(width, FrameHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
            marked.Canvas.DrawBitmap(bitmap, 0, 0);
            for (var f = 0; f < frames; f++)
                BeastArt.Marks(marked, (f * FrameWidth + TagPoint.X, TagPoint.Y), (f * FrameWidth + MarkPoint.X, MarkPoint.Y), mark);
            rgba = marked.Rgba();
        }
        var definitions = Enumerable.Range(0, frames)
            .Select(f => new SpriteDefinition($"{setName}_{f}", new Rect(f * FrameWidth, 0, FrameWidth, FrameHeight), new Vector2(FrameWidth / 2f, 0f)))
            .ToArray();
        return ($"{BundleDir(resID)}/{setName}.bundle", new BundleWriter().AddSprite(setName, Painter.Png(width, FrameHeight, rgba), definitions).ToArray());
    }
}
