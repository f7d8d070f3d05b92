using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// The pictures windows load below "Data/Resources/UI/": the sample items' icons, the play screen's atlas (its
/// money icons and the skill bar's pictures), the unknown-item icon an item slot falls back on, the avatars and
/// the role windows' figures of a man and a woman.
/// </summary>
public static class WindowIcons
{
    /// <summary>The window sprite root below the data folder.</summary>
    public const string Root = "Resources/UI/";

    /// <summary>
    /// The sample items' icon bundle, relative to the window root, and its atlas. The loading of the game keeps
    /// every bundle of the icon folder in the asset cache, taking the atlas named as the file.
    /// </summary>
    public const string ItemBundleDir = "Icon/Item.bundle";
    public const string ItemAtlas = "Item";

    public const string MainBundleDir = "Game/MainUI/Main.bundle";
    public const string MainAtlas = "Main";

    public const string UnknownBundleDir = "Icon/ItemUnknown.bundle";
    public const string UnknownAtlas = "ItemUnknown";
    public const string UnknownSprite = "hoicham";

    /// <summary>The avatars' bundle, relative to the window root, and its atlas.</summary>
    public const string AvartaBundleDir = "Avarta/Avarta.bundle";
    public const string AvartaAtlas = "avarta";

    public const int IconSize = 32;

    /// <summary>Each avatar's colour in table order, so a picture tells one avatar from another.</summary>
    public static readonly IReadOnlyList<(byte R, byte G, byte B)> AvartaColors = [(200, 90, 60), (220, 120, 200), (70, 140, 220), (240, 200, 80)];

    public static readonly (byte R, byte G, byte B) ManColor = (80, 120, 200);
    public static readonly (byte R, byte G, byte B) WomanColor = (210, 100, 150);

    /// <summary>The colour of every item icon, so a picture can tell an icon from the slot round it.</summary>
    public static readonly (byte R, byte G, byte B) ItemColor = (40, 200, 90);

    public static readonly (byte R, byte G, byte B) UnknownColor = (240, 240, 240);

    /// <summary>The money icons' colour, drawn in the play screen's atlas.</summary>
    public static readonly (byte R, byte G, byte B) MoneyColor = MainUIBundle.MoneyColor;

    /// <summary>The bundles by their path below the data folder.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() =>
    [
        (Root + ItemBundleDir, Strip(ItemAtlas, ItemSprites(), ItemColor)),
        // The money icons share the play screen's atlas with the skill bar's pictures.
        (Root + MainBundleDir, MainUIBundle.Bytes()),
        (Root + UnknownBundleDir, Strip(UnknownAtlas, [UnknownSprite], UnknownColor)),
        (Root + AvartaBundleDir, Cells(AvartaAtlas, AvartaSprites().Select((n, i) => (n, AvartaColors[i % AvartaColors.Count])))),
        (Root + RoleSexFigure.BundleDir, Cells(RoleSexFigure.AtlasName, [(RoleSexFigure.Man, ManColor), (RoleSexFigure.Woman, WomanColor)])),
        (Root + ChatBundle.BundleDir, ChatBundle.Bytes()),
        .. ForgingSet.Bundles(),
    ];

    /// <summary>The picture names of the sample avatars, in table order.</summary>
    public static IEnumerable<string> AvartaSprites() =>
        ConfigSet.Entries().Where(e => e.IsText)
            .SelectMany(e => XElement.Parse(Encoding.UTF8.GetString(e.Data)).Descendants("Avarta"))
            .Where(a => (string?)a.Attribute("BundleDir") == AvartaBundleDir)
            .Select(a => (string)a.Attribute("Sprite")!);

    /// <summary>The icon names of the sample items that name the item icon bundle.</summary>
    public static IEnumerable<string> ItemSprites() =>
        ConfigSet.Entries().Where(e => e.IsText)
            .SelectMany(e => XElement.Parse(Encoding.UTF8.GetString(e.Data)).Descendants("Item"))
            .Where(i => (string?)i.Attribute("IconBundleDir") == ItemBundleDir)
            .Select(i => (string)i.Attribute("Image")!);

    // One atlas of square cells in one colour, a cell a sprite.
    private static byte[] Strip(string atlas, IEnumerable<string> spriteNames, (byte R, byte G, byte B) color) =>
        Cells(atlas, spriteNames.Distinct(StringComparer.Ordinal).Select(n => (n, color)));

    // One atlas of square cells, each sprite in a colour of its own.
    private static byte[] Cells(string atlas, IEnumerable<(string Name, (byte R, byte G, byte B) Colour)> cells)
    {
        var all = cells.ToArray();
        int width = Math.Max(1, all.Length) * IconSize;
        var pixels = new byte[width * IconSize * 4];
        for (int i = 0; i < all.Length; i++)
        {
            var (r, g, b) = all[i].Colour;
            for (int y = 0; y < IconSize; y++)
                for (int x = 0; x < IconSize; x++)
                {
                    int p = (y * width + i * IconSize + x) * 4;
                    (pixels[p], pixels[p + 1], pixels[p + 2], pixels[p + 3]) = (r, g, b, 255);
                }
        }
        var sprites = all.Select((c, i) => new SpriteDefinition(c.Name, new Rect(i * IconSize, 0, IconSize, IconSize), new Vector2(IconSize / 2f, IconSize / 2f)));
        return new BundleWriter().AddSprite(atlas, PngEncoder.Encode(width, IconSize, pixels), sprites.ToArray()).ToArray();
    }
}
