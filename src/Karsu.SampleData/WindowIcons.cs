using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// The pictures windows load below "Data/Resources/UI/": the sample items' icons, the play screen's atlas (its
/// money icons and the skill bar's pictures) and the unknown-item icon an item slot falls back on.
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

    public const int IconSize = 32;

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
        .. ForgingSet.Bundles(),
    ];

    /// <summary>The icon names of the sample items that name the item icon bundle.</summary>
    public static IEnumerable<string> ItemSprites() =>
        ConfigSet.Entries().Where(e => e.IsText)
            .SelectMany(e => XElement.Parse(Encoding.UTF8.GetString(e.Data)).Descendants("Item"))
            .Where(i => (string?)i.Attribute("IconBundleDir") == ItemBundleDir)
            .Select(i => (string)i.Attribute("Image")!);

    // One atlas of square cells in one colour, a cell a sprite.
    private static byte[] Strip(string atlas, IEnumerable<string> spriteNames, (byte R, byte G, byte B) color)
    {
        var names = spriteNames.Distinct(StringComparer.Ordinal).ToArray();
        var sprites = names.Select((n, i) => new SpriteDefinition(n, new Rect(i * IconSize, 0, IconSize, IconSize), new Vector2(IconSize / 2f, IconSize / 2f)));
        return new BundleWriter()
            .AddSprite(atlas, PngEncoder.Solid(Math.Max(1, names.Length) * IconSize, IconSize, color.R, color.G, color.B), sprites.ToArray())
            .ToArray();
    }
}
