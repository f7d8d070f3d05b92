using System.Numerics;
using System.Xml.Linq;
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.SampleData.Art;
using SkiaSharp;
using static Karsu.Client.Config.Enum;

namespace Karsu.SampleData;

/// <summary>
/// Painted sprite sets of the sample character (sex 0, armor 20, helm 20, weapon 2): every action the weapon
/// table names, in eight directions, drawn by <see cref="FigureArt"/> from one pose a frame. The belt buckle
/// takes its direction's colour, so a picture tells the facing at a glance; the sword's blade lies over the
/// body at rest, in front or behind as the layer table says.
/// </summary>
public static class CharacterSets
{
    public const int Sex = 0;
    public const int ArmorRes = 20;
    public const int HelmRes = 20;
    public const int WeaponRes = CharacterAnimationManager.DEFAULT_MELEE_WEAPON;

    /// <summary>One frame's canvas; the pivot is the middle of its bottom edge (the feet).</summary>
    public const int FrameWidth = 40;
    public const int FrameHeight = 80;

    /// <summary>The flat inner fill of the blade.</summary>
    public static readonly (byte R, byte G, byte B) WeaponColor = (FigureArt.BladeCore.Red, FigureArt.BladeCore.Green, FigureArt.BladeCore.Blue);

    /// <summary>The belt buckle's colour of each direction, by direction number.</summary>
    public static readonly (byte R, byte G, byte B)[] DirectionColors =
    [
        (220, 40, 40), (230, 140, 30), (220, 210, 40), (40, 190, 60), (40, 200, 200), (40, 80, 220), (150, 60, 210), (230, 80, 170),
    ];

    /// <summary>The actions with their frame counts.</summary>
    public static readonly (PlayerActionType Action, int Frames)[] Actions =
    [
        (PlayerActionType.FightStand, 4), (PlayerActionType.NormalStand1, 4), (PlayerActionType.NormalStand2, 4),
        (PlayerActionType.FightWalk, 10), (PlayerActionType.NormalWalk, 10), (PlayerActionType.FightRun, 10), (PlayerActionType.NormalRun, 10),
        (PlayerActionType.Attack1, 6), (PlayerActionType.Attack2, 6), (PlayerActionType.Magic, 6), (PlayerActionType.Wound, 3), (PlayerActionType.Die, 5),
        (PlayerActionType.SitDown, 2), (PlayerActionType.JunpFly, 6),
    ];

    /// <summary>
    /// The weapon table: the sample weapon names every action after its action type, on foot and riding, for
    /// men and women alike.
    /// </summary>
    public static XElement WeaponActionTab()
    {
        XElement Entry(string kind) => new(kind, new XAttribute("ResID", WeaponRes),
            System.Enum.GetValues<PlayerActionType>().Where(a => a != PlayerActionType.None).Select(a => new XAttribute(a.ToString(), a.ToString())));
        return new XElement("WeaponActionTab",
            new XElement("MainMan", Entry("Normal"), Entry("Ride")), new XElement("MainLady", Entry("Normal"), Entry("Ride")));
    }

    /// <summary>
    /// The drawing order of the body parts: a "DEFAULT" action for both sexes with every direction 0 to 7, by
    /// part index (the weapon, parts 8 and 9, in front of the body, part 5, except when the character faces away),
    /// and an attack whose third frame draws the weapon in front whatever the facing.
    /// </summary>
    public static XElement LayerSort()
    {
        XElement[] Actions() =>
        [
            new("Action", new XAttribute("Name", "DEFAULT"),
                new XElement("Dirs", Enumerable.Range(0, 8).Select(d => new XElement("Dir", new XAttribute("ID", d), new XAttribute("Values", LayerOrder(d)))))),
            new("Action", new XAttribute("Name", nameof(PlayerActionType.Attack1)),
                new XElement("Layers", new XElement("Layer", new XAttribute("ID", 2), new XAttribute("Values", LayerOrder(0))))),
        ];
        return new XElement("CharacterActionSetLayerSort", new XElement("Male", Actions()), new XElement("Female", Actions()));
    }

    /// <summary>Drawing order by direction: facing away, the weapon goes behind the body.</summary>
    public static string LayerOrder(int dir) => dir is >= 3 and <= 5 ? "8,9,16,14,13,12,5,6,7,0,1" : "16,14,13,12,5,6,7,0,1,8,9";

    // Made once: every update set and test of the run ships the same bytes.
    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bundle)>> s_bundles = new(Build);

    /// <summary>Every set bundle by its name below "Data/"; the action name of each set is its action type's name. The bytes are shared: do not change them.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() => s_bundles.Value;

    /// <summary>The sample man's clothes: a blue tunic over brown trousers, short dark hair.</summary>
    private static FigureLook Look(int dir)
    {
        var (r, g, b) = DirectionColors[dir];
        return new FigureLook(new SKColor(62, 96, 152), new SKColor(92, 70, 52), Palette.Hair, LongHair: false, new SKColor(r, g, b));
    }

    private static IReadOnlyList<(string Name, byte[] Bundle)> Build()
    {
        var sets = new (string, byte[])[8][];
        // Directions are independent: each paints its own sets.
        Parallel.For(0, 8, dir =>
        {
            var look = Look(dir);
            var d = (Direction)dir;
            var list = new List<(string, byte[])>();
            foreach (var (action, frames) in Actions)
            {
                var name = action.ToString();
                list.Add(Set(CharacterAnimationManager.GetPathPlayerRes(ArmorRes, Sex, CharacterAnimationManager.Armor,
                    CharacterAnimationManager.SetName(ArmorRes, name, d)), "Body_", frames, FigureArt.Strip(FigureArt.Layer.Body, look, d, action, frames, FrameWidth, FrameHeight)));
                list.Add(Set(CharacterAnimationManager.GetPathPlayerRes(HelmRes, Sex, CharacterAnimationManager.Helm,
                    CharacterAnimationManager.SetName(HelmRes, name, d)), "Head_", frames, FigureArt.Strip(FigureArt.Layer.Head, look, d, action, frames, FrameWidth, FrameHeight)));
                list.Add(Set(CharacterAnimationManager.GetPathPlayerRes(WeaponRes, Sex, CharacterAnimationManager.Weapon,
                    CharacterAnimationManager.SetName(WeaponRes, name, d, weapon: true)), "RightWeapon_", frames, FigureArt.Strip(FigureArt.Layer.Weapon, look, d, action, frames, FrameWidth, FrameHeight)));
            }
            sets[dir] = [.. list];
        });
        return [.. sets.SelectMany(s => s)];
    }

    private static (string, byte[]) Set(string path, string prefix, int frames, byte[] rgba)
    {
        var width = FrameWidth * frames;
        var setName = path[(path.LastIndexOf('/') + 1)..^".bundle".Length];
        var definitions = Enumerable.Range(0, frames)
            .Select(f => new SpriteDefinition(prefix + f, new Rect(f * FrameWidth, 0, FrameWidth, FrameHeight), new Vector2(FrameWidth / 2f, 0f)))
            .ToArray();
        return (path, new BundleWriter().AddSprite(setName, Painter.Png(width, FrameHeight, rgba), definitions).ToArray());
    }
}
