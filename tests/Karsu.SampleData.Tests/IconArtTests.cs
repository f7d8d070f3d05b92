/*
 * Unpacks the icon atlases of the base pack and checks them against the skill table and against
 * each other. Icons cuts each sprite out of its atlas into a block of its own, and AssertAllDiffer
 * then looks for flat or repeated pictures among those blocks. Comparison is within one atlas at a
 * time.
 */
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData.Tests;

/// <summary>The painted icons of the base pack, read back from its bundles against the tables that name them.</summary>
public sealed class IconArtTests
{
    /// <summary>Every sprite of a bundle's atlas with its pixels, by name.</summary>
    private static Dictionary<string, byte[]> Icons(byte[] bundleBytes)
    {
        var bundle = Bundle.LoadFromMemory(bundleBytes, "icons")!;
        var icons = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var name in bundle.GetAllAssetNames())
        {
            foreach (var sprite in bundle.LoadAssetWithSubAssets<Sprite>(name))
            {
                var pixels = sprite.Texture.GetPixels32();
                var rect = sprite.Rect;
                var block = new byte[(int)rect.Width * (int)rect.Height * 4];
                // Copies the sprite row by row, four bytes a pixel. In an atlas 64 pixels wide,
                // row 2 of a sprite at (8, 16) starts at byte (18 × 64 + 8) × 4 = 4640.
                for (var y = 0; y < (int)rect.Height; y++)
                    Array.Copy(pixels, ((y + (int)rect.Y) * sprite.Texture.Width + (int)rect.X) * 4, block, y * (int)rect.Width * 4, (int)rect.Width * 4);
                icons[sprite.Name] = block;
            }
        }
        bundle.Unload(true);
        return icons;
    }

    [Fact]
    public void Every_skill_the_table_lists_has_a_painted_icon_of_its_own()
    {
        var table = ConfigSet.Entries().Single(e => e.Name == Consts.XML_SKILLDATA_FILE);
        var wanted = XElement.Parse(Encoding.UTF8.GetString(table.Data)).Elements("Skill")
            .Where(e => (string?)e.Attribute("IconBundleDir") == ConfigSet.SkillIconBundle)
            .Select(e => (string)e.Attribute("Icon")!).ToHashSet(StringComparer.Ordinal);
        var icons = Icons(BasePack.Bundles().Single(b => b.Path.EndsWith(ConfigSet.SkillIconBundle, StringComparison.Ordinal)).Bundle);

        // Without this an empty table would pass, as nothing would be missing.
        Assert.NotEmpty(wanted);
        // Only wanted icons that are absent fail the test; the atlas may hold more than the table
        // names.
        Assert.Empty(wanted.Except(icons.Keys));
        AssertAllDiffer(icons);
    }

    [Fact]
    public void No_two_icons_of_any_base_pack_atlas_look_alike_and_none_is_one_flat_colour()
    {
        foreach (var (path, bundle) in BasePack.Bundles())
        {
            var icons = Icons(bundle);
            Assert.NotEmpty(icons);
            AssertAllDiffer(icons, path);
        }
    }

    private static void AssertAllDiffer(Dictionary<string, byte[]> icons, string where = "")
    {
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, pixels) in icons)
        {
            // Counts distinct colours by the first three bytes of each pixel and leaves out alpha,
            // so a flat icon with soft edges still fails.
            var colours = Enumerable.Range(0, pixels.Length / 4).Select(i => (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2])).Distinct().Count();
            Assert.True(colours > 8, $"{where} {name} has only {colours} colours");
            // The hash of the pixel bytes stands for the picture, so one lookup finds an identical
            // earlier icon and its name for the message.
            var key = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels));
            Assert.False(seen.TryGetValue(key, out var twin), $"{where} {name} looks just like {twin}");
            seen[key] = name;
        }
    }
}
