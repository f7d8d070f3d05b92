using Karsu.Client.UI.Hud;
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// The pack fetched before the first play, "Data/Resources/Base.zip": the element pictures, the icon bundles
/// and the two title atlases the initial resource load asks for, and the skill icons, each where the sample configuration tables say, packed by the publishing tool's own <see cref="ZyZipFileManager.CompressDirectory"/>.
/// </summary>
public static class BasePack
{
    public const string Name = "Data/Resources/Base.zip";

    /// <summary>The icon bundles below "Data/Resources/UI/Icon/": file name, then the sprites of its atlas.</summary>
    public static readonly IReadOnlyList<(string File, string[] Sprites)> Icons =
    [
        ("goods.bundle", ["goods_1", "goods_2", "goods_3"]),
        ("skill.bundle", ["skill_1", "skill_2"]),
    ];

    private const int Cell = 16;

    private static readonly Lazy<byte[]> s_bytes = new(Build);

    /// <summary>The pack's bytes, the same on every run.</summary>
    public static byte[] Bytes => (byte[])s_bytes.Value.Clone();

    /// <summary>Every bundle of the pack by its path below the data folder ("Data/Resources/UI/Element.bundle").</summary>
    public static IReadOnlyList<(string Path, byte[] Bundle)> Bundles()
    {
        var tables = ConfigSet.Entries().Where(e => e.IsText)
            .ToDictionary(e => e.Name, e => XElement.Parse(Encoding.UTF8.GetString(e.Data)), StringComparer.Ordinal);

        var element = tables[Consts.XML_ELEMENT_FILE];
        var elementSprites = element.Elements("Element")
            .SelectMany(e => new[] { "SmallImage", "NormalImage", "BigImage" }.Select(a => (string?)e.Attribute(a) ?? ""))
            .Where(n => n.Length > 0);
        var bundles = new List<(string, byte[])>
        {
            ("Data/" + (string)element.Attribute("BundleDir")!, Atlas((string)element.Attribute("AtlasName")!, elementSprites)),
        };
        foreach (var (file, sprites) in Icons)
            bundles.Add(("Data/Resources/UI/Icon/" + file, Atlas(Path.GetFileNameWithoutExtension(file), sprites)));
        foreach (var table in new[] { Consts.XML_MANTLE_TITLE, Consts.XML_OFFICE_TITLE })
        {
            var root = tables[table];
            var config = root.Element("Config")!;
            // The titles' folder is read below the window bundles' folder.
            bundles.Add(("Data/Resources/UI/" + (string)config.Attribute("BundleDir")!,
                Atlas((string)config.Attribute("AtlasName")!, root.Descendants("Sprite").Select(s => (string)s.Attribute("Name")!))));
        }
        // Every skill's icon, in the bundle and atlas its row names below the window sprites' folder.
        var skillIcons = tables[Consts.XML_SKILLDATA_FILE].Elements("Skill")
            .Where(e => (string?)e.Attribute("IconBundleDir") == ConfigSet.SkillIconBundle)
            .Select(e => (string)e.Attribute("Icon")!);
        bundles.Add(("Data/Resources/UI/" + ConfigSet.SkillIconBundle, Atlas(ConfigSet.SkillIconAtlas, skillIcons)));
        // The play screen's notices: the streak digits, the notice buttons' icons and an avatar per faction.
        bundles.Add(("Data/Resources/UI/" + HudPictures.BundleDir, Atlas(HudPictures.AtlasName,
            Enumerable.Range(0, 10).Select(n => HudPictures.DigitPrefix + n).Concat(HudPictures.NoticeIcons)
                .Concat(Enumerable.Range(0, 12).Select(n => HudPictures.FactionAvatarPrefix + n)))));
        return bundles;
    }

    private static byte[] Build()
    {
        var scratch = Directory.CreateTempSubdirectory("karsu-basepack-").FullName;
        try
        {
            foreach (var (path, bundle) in Bundles())
            {
                var file = System.IO.Path.Combine(scratch, path);
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
                File.WriteAllBytes(file, bundle);
            }
            var archive = System.IO.Path.Combine(scratch, "Base.zip");
            ZyZipFileManager.CompressDirectory(scratch, System.IO.Path.Combine(scratch, "Data"), archive);
            return File.ReadAllBytes(archive);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>One atlas entry: a strip of painted icons, one sprite per name, no two alike.</summary>
    private static byte[] Atlas(string atlasName, IEnumerable<string> spriteNames)
    {
        var names = spriteNames.Distinct(StringComparer.Ordinal).ToArray();
        var width = Math.Max(1, names.Length) * Cell;
        var pixels = Art.IconArt.Strip(names, Cell);
        var sprites = names.Select((n, i) => new SpriteDefinition(n, new Rect(i * Cell, 0, Cell, Cell), new System.Numerics.Vector2(Cell / 2f, Cell / 2f))).ToArray();
        return new BundleWriter().AddSprite(atlasName, Art.Painter.Png(width, Cell, pixels), sprites).ToArray();
    }
}
