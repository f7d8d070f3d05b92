/*
 * Checks the generated configuration tables and the sound bundles: entry names, row counts at
 * different scales, and the contents of the first update pack. The pack is built and unzipped in
 * memory, so nothing is fetched from the address given.
 */
using System.IO.Compression;
using Karsu.Client.Core;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;

namespace Karsu.SampleData.Tests;

public sealed class ConfigSetTests
{
    [Fact]
    public void Every_entry_name_is_a_configuration_entry_and_appears_once()
    {
        var names = ConfigSet.Entries().Select(e => e.Name).ToList();

        // Ignores case, so two names that differ only in case count as a duplicate.
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(names, n => Assert.StartsWith("Assets/Config/", n));
        Assert.Contains(Consts.XML_CHARACTERACTIONSETSOUND, names);
    }

    [Fact]
    public void Scale_grows_the_open_ended_tables_only()
    {
        // Counts the direct children of the table's root element at the given scale.
        static int Rows(int scale, string entry) =>
            System.Xml.Linq.XElement.Parse(System.Text.Encoding.UTF8.GetString(ConfigSet.Entries(scale).Single(e => e.Name == entry).Data)).Elements().Count();

        // The monsters drawn with the sample figures are fixed rows beside the generated ones.
        int fixedRows = MonsterSets.MonsterRows().Count();
        // Generated monsters come to five per scale step, 5 × 1 and 5 × 50 = 250, while the other
        // two tables are checked to hold fixed counts at scale 50.
        Assert.Equal(5 + fixedRows, Rows(1, Consts.XML_MONSTER_FILE));
        Assert.Equal(250 + fixedRows, Rows(50, Consts.XML_MONSTER_FILE));
        Assert.Equal(5, Rows(50, Consts.XML_ELEMENT_FILE));
        Assert.Equal(42, Rows(50, Consts.XML_AUTOMAGICATTRIB_FILE));
    }

    [Fact]
    public void The_first_pack_holds_the_sound_bundles_with_the_clips_the_lists_name()
    {
        var set = UpdateSetGenerator.Create("http://127.0.0.1:9/");
        using var zip = new ZipArchive(new MemoryStream(set.Download(UpdateSetGenerator.FirstPackName)));

        foreach (var (name, expected) in ConfigSet.SoundBundles())
        {
            // Names inside the pack use backslashes under Data, so "a/b" is looked up as
            // "Data\a\b".
            var entry = zip.GetEntry("Data\\" + name.Replace('/', '\\'));
            Assert.NotNull(entry);
            using var body = new MemoryStream();
            using (var stream = entry.Open()) stream.CopyTo(body);
            Assert.Equal(expected, body.ToArray());
        }
        var character = Bundle.LoadFromMemory(ConfigSet.SoundBundles()[0].Bundle, "character")!;
        Assert.NotNull(character.LoadAsset<AudioClip>("male_attack1"));
        character.Unload(true);
    }
}
