using System.Numerics;
using System.Xml.Linq;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// What the forging windows work on: the ten crystal stone levels (each worth twice the one below), the refine
/// recipe of the steel sword, the enhancement values up to the highest level a sample piece reaches, the icons of
/// the stones and the recipe, and the equipment star's sprites.
/// </summary>
public static class ForgingSet
{
    public const int FirstStoneGoodsID = 5259;
    public const int StoneLevels = 10;
    public const int FirstStoneValue = 150;

    /// <summary>The steel sword, its recipe and the recipe's two products for it.</summary>
    public const int SwordGoodsID = 3001;
    public const int RecipeGoodsID = 5001;
    public const int FirstProductGoodsID = 3101;
    public const int SecondProductGoodsID = 3102;

    /// <summary>The highest enhancement a sample piece reaches: a level-10 artifact.</summary>
    public const int HighestEnhanceLevel = 16;

    public const int EnhanceValueStep = 1000;

    public const string IconBundleDir = "Icon/Forging.bundle";
    public const string IconAtlas = "Forging";

    public const string StarBundleDir = "Icon/EquipStar.bundle";
    public const string StarAtlas = "EquipStar";

    /// <summary>The stones' icon colour, so a picture can tell a stone in a slot.</summary>
    public static readonly (byte R, byte G, byte B) StoneColor = (90, 140, 255);

    public static readonly (byte R, byte G, byte B) RecipeColor = (230, 120, 40);

    /// <summary>The star's four frames, in playing order.</summary>
    public static IReadOnlyList<string> StarSprites { get; } = ["star_1", "star_2", "star_3", "star_4"];

    /// <summary>Stone levels 1 to 10: goods id, name, level and value.</summary>
    public static IEnumerable<(int GoodsID, string Name, int Level, int Value)> CrystalStones() =>
        Enumerable.Range(1, StoneLevels).Select(l => (FirstStoneGoodsID + l - 1, "Huyền Tinh " + l, l, FirstStoneValue << (l - 1)));

    /// <summary>
    /// The refine table: recipe 5001 turns sword 3001 into 3101, recipe 5002 sword 3002 into 3102, and recipe 5001
    /// also turns the sword into 3102, a second product to choose.
    /// </summary>
    public static IReadOnlyList<(int Recipe, int Source, int Product, int Fee)> RefineRows() =>
    [
        (RecipeGoodsID, SwordGoodsID, FirstProductGoodsID, 10000),
        (5002, 3002, 3102, 20000),
        (RecipeGoodsID, SwordGoodsID, SecondProductGoodsID, 20000),
    ];

    public static XElement RecipeRow() =>
        new("Item", new XAttribute("ItemID", RecipeGoodsID), new XAttribute("Name", "Phối Phương Kiếm Thép"), new XAttribute("Genre", 6),
            new XAttribute("Price", 10), new XAttribute("Image", "recipe"), new XAttribute("IconBundleDir", IconBundleDir),
            new XAttribute("IconAtlasName", IconAtlas));

    /// <summary>One value row per enhancement level up to the highest.</summary>
    public static IEnumerable<(int Times, int Value)> EnhanceValues() =>
        Enumerable.Range(1, HighestEnhanceLevel).Select(i => (i, EnhanceValueStep * i));

    /// <summary>What the sample role carries to forge with: the sword, the recipe and two level-2 stones.</summary>
    public static IReadOnlyList<int> Kit() => [SwordGoodsID, RecipeGoodsID, FirstStoneGoodsID + 1, FirstStoneGoodsID + 1];

    /// <summary>The stone and recipe icons, then the star frames, by their path below the data folder.</summary>
    public static IEnumerable<(string Name, byte[] Bundle)> Bundles()
    {
        var icons = new BundleWriter().AddSprite(IconAtlas, Icons(out var cells), cells);
        yield return (WindowIcons.Root + IconBundleDir, icons.ToArray());
        var stars = new BundleWriter().AddSprite(StarAtlas, Stars(out var frames), frames);
        yield return (WindowIcons.Root + StarBundleDir, stars.ToArray());
    }

    // A diamond per stone level in the stones' colour, then the recipe as a solid square.
    private static byte[] Icons(out SpriteDefinition[] cells)
    {
        const int size = WindowIcons.IconSize;
        var names = CrystalStones().Select(s => "item_" + s.GoodsID.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append("recipe").ToArray();
        byte[] rgba = new byte[names.Length * size * size * 4];
        for (int cell = 0; cell < names.Length; cell++)
        {
            bool recipe = cell == names.Length - 1;
            var c = recipe ? RecipeColor : StoneColor;
            for (int y = 0; y < size; y++)
                for (int x = 0; x < size; x++)
                {
                    bool inside = recipe || Math.Abs(x - size / 2 + 0.5f) + Math.Abs(y - size / 2 + 0.5f) <= size / 2f;
                    int at = (y * names.Length * size + cell * size + x) * 4;
                    (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = inside ? (c.R, c.G, c.B, (byte)255) : ((byte)0, (byte)0, (byte)0, (byte)0);
                }
        }
        cells = names.Select((n, i) => new SpriteDefinition(n, new Rect(i * size, 0, size, size), new Vector2(size / 2f, size / 2f))).ToArray();
        return PngEncoder.Encode(names.Length * size, size, rgba);
    }

    // The star grows from a dot to its full size over the four frames.
    private static byte[] Stars(out SpriteDefinition[] frames)
    {
        const int size = 24;
        int n = StarSprites.Count;
        byte[] rgba = new byte[n * size * size * 4];
        for (int f = 0; f < n; f++)
        {
            float radius = size / 2f * (f + 1) / n;
            for (int y = 0; y < size; y++)
                for (int x = 0; x < size; x++)
                {
                    float dx = x - size / 2 + 0.5f, dy = y - size / 2 + 0.5f;
                    bool inside = Math.Abs(dx) * Math.Abs(dy) < radius * 1.5f && Math.Max(Math.Abs(dx), Math.Abs(dy)) <= radius;
                    int at = (y * n * size + f * size + x) * 4;
                    (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = inside ? ((byte)255, (byte)215, (byte)0, (byte)255) : ((byte)0, (byte)0, (byte)0, (byte)0);
                }
        }
        frames = StarSprites.Select((s, i) => new SpriteDefinition(s, new Rect(i * size, 0, size, size), new Vector2(size / 2f, size / 2f))).ToArray();
        return PngEncoder.Encode(n * size, size, rgba);
    }
}
