/*
 * Checks that the first pack carries the city and fight map bundles, and that the grids in each
 * bundle fit the dimensions its own obstruction info declares.
 */
using System.IO.Compression;
using System.Xml.Linq;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.SampleData;

namespace Karsu.SampleData.Tests;

public sealed class MapSetTests
{
    [Fact]
    public void The_first_pack_ships_both_map_bundles()
    {
        var set = UpdateSetGenerator.Create("http://127.0.0.1:8080/");
        using var zip = new ZipArchive(new MemoryStream(set.Download(UpdateSetGenerator.FirstPackName)));
        var names = zip.Entries.Select(e => e.FullName).ToList();
        Assert.Contains("Data\\MapConfig\\city.bundle", names);
        Assert.Contains("Data\\MapConfig\\fight.bundle", names);
    }

    [Theory]
    [InlineData("city", 256, 256)]
    [InlineData("fight", 256, 192)]
    public void Each_map_bundle_has_its_counts_and_grids_of_exactly_x_times_y_bytes(string code, int x, int y)
    {
        var map = MapSet.Maps.Single(m => m.Code == code);
        var bundle = Bundle.LoadFromMemory(MapSet.Bundle(map))!;
        var obs = XElement.Parse(bundle.LoadAsset<TextAsset>(MapBundleReader.ObstructionInfoEntry)!.Text);
        Assert.Equal((x, y), ((int)obs.Attribute("OriginGridSizeXNum")!, (int)obs.Attribute("OriginGridSizeYNum")!));
        // Each grid holds one byte per cell: 256 x 256 makes 65,536 bytes for city, and 256 x 192
        // makes 49,152 for fight.
        foreach (var grid in new[] { MapBundleReader.ObstructionEntry, MapBundleReader.DynamicObstructionEntry, MapBundleReader.SafeAreaEntry, MapBundleReader.BlurEntry })
            Assert.Equal(x * y, bundle.LoadAsset<TextAsset>(grid)!.Bytes.Length);
        // Cells are stored row by row, so world coordinates are divided by the cell size before
        // the row is multiplied by the width: cell (3, 2) is byte 2 * 256 + 3 = 515.
        var walls = bundle.LoadAsset<TextAsset>(MapBundleReader.ObstructionEntry)!.Bytes;
        // Zero marks a blocked cell, so the cell at the grid's origin must be closed.
        Assert.Equal(0, walls[0]);
        // The teleport stands on open ground inside its safe area.
        Assert.Equal(1, walls[map.TeleportY / MapSet.CellSize * x + map.TeleportX / MapSet.CellSize]);
        bundle.Unload(true);
    }
}
