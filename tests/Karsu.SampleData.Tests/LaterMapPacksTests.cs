/*
 * Builds a sample update set in memory and checks the hill and lake packs it lists, along with a
 * deliberately unreadable pack that it serves without listing.
 */
using System.IO.Compression;
using Karsu.SampleData;

namespace Karsu.SampleData.Tests;

public sealed class LaterMapPacksTests
{
    [Fact]
    public void The_later_packs_are_listed_map_packs_of_exactly_one_and_two_mebibytes_for_maps_of_the_table()
    {
        var set = UpdateSetGenerator.Create("http://127.0.0.1:9/");
        var maps = MapPacks.Records().ToDictionary(m => m.ID);

        // Where keeps the order of the list, so the checks below also fix hill (1,048,576 bytes)
        // ahead of lake (2,097,152 bytes).
        var later = set.List.ZipFiles.Where(z => LaterMapPacks.Maps.Any(m => m.FileName == z.FileName)).ToList();

        Assert.Equal([1 << 20, 2 << 20], later.Select(z => set.Download(z.FileName).Length));
        Assert.All(later, z => Assert.True(z is { IsMap: true, IsFirstDownload: false }));
        // Flag carries the map's ID; an ID absent from the records would throw here.
        Assert.Equal(["Resources/Map/hill/Image", "Resources/Map/lake/Image"], later.Select(z => maps[z.Flag].ImageFolder));
        using var zip = new ZipArchive(new MemoryStream(set.Download(LaterMapPacks.Hill.FileName)));
        Assert.Contains("Data\\Resources\\Map\\hill\\Image\\parts.bundle", zip.Entries.Select(e => e.FullName));
    }

    [Fact]
    public void The_broken_pack_is_served_unlisted_and_no_zip_reader_opens_it()
    {
        var set = UpdateSetGenerator.Create("http://127.0.0.1:9/");

        var broken = set.Download(LaterMapPacks.BrokenFileName);

        Assert.DoesNotContain(set.List.ZipFiles, z => z.FileName == LaterMapPacks.BrokenFileName);
        Assert.Equal(LaterMapPacks.Pack(LaterMapPacks.Lake).Length, broken.Length);
        // Reading Entries forces the central directory to be parsed, so damage that the
        // constructor lets through is caught as well.
        Assert.Throws<InvalidDataException>(() => new ZipArchive(new MemoryStream(broken)).Entries.Count);
    }
}
