/*
 * Unpacks painted map parts and a minimap from a generated update set and checks their pixels
 * against the maps' layout. The theory runs once per pack: Grid gives the blocked cells, Part
 * opens each picture, and each pixel is traced back to a world position and so to a cell, which
 * yields an average colour for blocked and for open ground. The fact compares two points of the
 * city minimap. Both tests read one update set, built on first use and shared through s_set.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData.Tests;

/// <summary>The painted map parts as the served set holds them, read against each map's own grid.</summary>
public sealed class MapArtTests
{
    /// <summary>
    /// Lazy matters here: static initialisers run in textual order, so Settings is still null when
    /// this line runs and is read only once Value is first asked for.
    /// </summary>
    private static readonly Lazy<UpdateSet> s_set = new(() => UpdateSetGenerator.Create("http://127.0.0.1:9/", Settings));

    private static readonly ClientSettings Settings = new() { MapKey = "0123456789abcdef", MapIV = "00112233445566778899aabbccddeeff" };

    public static TheoryData<string> Packs => new(MapPacks.All.Select(p => p.Name));

    [Theory]
    [MemberData(nameof(Packs))]
    public void Every_part_has_texture_and_blocked_cells_are_drawn_apart_from_walkable_ground(string name)
    {
        var pack = MapPacks.All.Single(p => p.Name == name);
        var (blocked, columns, rows) = Grid(pack.Map);
        // The first index is 0 for walkable and 1 for blocked, the second is the colour channel.
        var sums = new long[2, 3];
        var counts = new long[2];
        for (var id = 1; id <= pack.PartCount; id++)
        {
            var texture = Part(pack, id);
            var pixels = texture.GetPixels32();
            Assert.Equal((MapPacks.PartPixels, MapPacks.PartPixels), (texture.Width, texture.Height));
            var colours = new HashSet<int>();
            // The three colour bytes are packed into one int and alpha is left out, so the limit
            // below counts distinct RGB values.
            for (var i = 0; i < pixels.Length; i += 4) colours.Add(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
            Assert.True(colours.Count > 64, $"{name} part {id} has only {colours.Count} colours");

            // Part numbers start at 1 and run along a row first: with five parts across, part 7 is
            // column 1, row 1.
            int column = (id - 1) % pack.HorizontalCount, row = (id - 1) / pack.HorizontalCount;
            var units = MapPacks.PartSize / (float)texture.Width;
            for (var py = 0; py < texture.Height; py++)
            {
                for (var px = 0; px < texture.Width; px++)
                {
                    // Picture rows run down from the part's top edge in the world.
                    var x = column * MapPacks.PartSize + (px + 0.5f) * units;
                    // The half samples the pixel's centre: in a texture 256 pixels high, py = 0
                    // lies 255.5 pixels above the part's lower edge and py = 255 lies 0.5 above
                    // it.
                    var y = row * MapPacks.PartSize + (texture.Height - py - 0.5f) * units;
                    int cx = (int)(x / MapSet.CellSize), cy = (int)(y / MapSet.CellSize);
                    // Pixels past the grid have no cell. Without this skip, a column overrun would
                    // read a cell of the next row and a row overrun would leave the array.
                    if (cx >= columns || cy >= rows) continue;
                    var kind = blocked[cy * columns + cx] ? 1 : 0;
                    var p = (py * texture.Width + px) * 4;
                    for (var c = 0; c < 3; c++) sums[kind, c] += pixels[p + c];
                    counts[kind]++;
                }
            }
        }
        Assert.True(counts[0] > 0 && counts[1] > 0, $"{name}: {counts[0]} walkable and {counts[1]} blocked pixels");
        // Averages are whole numbers per channel and their differences add up: (90, 80, 70)
        // against (60, 60, 60) gives 30 + 20 + 10 = 60, which passes. The assertion before this
        // also keeps a zero count out of the division.
        var difference = Enumerable.Range(0, 3).Sum(c => Math.Abs(sums[0, c] / counts[0] - sums[1, c] / counts[1]));
        Assert.True(difference > 45, $"{name}: blocked cells average only {difference} from walkable ones");
    }

    [Fact]
    public void The_minimap_is_the_painting_scaled_down_so_an_obstacle_shows_where_it_stands()
    {
        var pack = MapPacks.City;
        using var zip = new ZipArchive(new MemoryStream(s_set.Value.Download(UpdateSetGenerator.FirstPackName)));
        var bundle = Bundle.LoadFromMemory(Entry(zip, $"Data\\Resources\\Map\\city\\Image\\{pack.MinimapName}.bundle"), "minimap")!;
        var minimap = bundle.LoadAsset<Sprite>(pack.MinimapName)!.Texture;
        Assert.Equal((pack.Map.Width / MapPacks.MinimapScale, pack.Map.Height / MapPacks.MinimapScale), (minimap.Width, minimap.Height));
        var pixels = minimap.GetPixels32();
        // The wall across the middle of the city (blocked cells at x = 1280) against open ground beside it.
        (byte, byte, byte) At(int worldX, int worldY)
        {
            // World y grows upwards while picture rows run down, hence the flip: world y 0 lands
            // on the last row.
            int x = worldX / MapPacks.MinimapScale, y = minimap.Height - 1 - worldY / MapPacks.MinimapScale;
            var i = (y * minimap.Width + x) * 4;
            return (pixels[i], pixels[i + 1], pixels[i + 2]);
        }
        var wall = At(1285, 500);
        var open = At(1100, 500);
        Assert.True(Math.Abs(wall.Item1 - open.Item1) + Math.Abs(wall.Item2 - open.Item2) + Math.Abs(wall.Item3 - open.Item3) > 40,
            $"the wall {wall} looks like the ground {open} on the minimap");
        bundle.Unload(true);
    }

    private static Texture Part(SampleMapPack pack, int id)
    {
        // The field map has a pack of its own; parts of any other map are looked up in the first
        // pack.
        var file = pack == MapPacks.Field ? pack.FileName : UpdateSetGenerator.FirstPackName;
        using var zip = new ZipArchive(new MemoryStream(s_set.Value.Download(file)));
        var stored = Entry(zip, $"Data\\Resources\\Map\\{pack.Name}\\Image\\{id}.bundle");
        if (pack == MapPacks.Field)
        {
            // Field parts are stored enciphered, so the key and IV must come from the same
            // settings the set was generated with.
            using var aes = Aes.Create();
            aes.Key = ZyGlobal.MapKeyOf(Settings);
            stored = aes.DecryptCbc(stored, ZyGlobal.MapIVOf(Settings), PaddingMode.PKCS7);
        }
        var bundle = Bundle.LoadFromMemory(stored, "part")!;
        var texture = bundle.LoadAssetWithSubAssets<Sprite>(id.ToString(System.Globalization.CultureInfo.InvariantCulture)).First().Texture;
        _ = texture.GetPixels32();
        return texture;
    }

    /// <summary>The obstruction grid as the map bundle stores it: 0 is a blocked cell.</summary>
    private static (bool[] Blocked, int Columns, int Rows) Grid(SampleMap map)
    {
        var bundle = Bundle.LoadFromMemory(MapSet.Bundle(map))!;
        var info = System.Xml.Linq.XElement.Parse(bundle.LoadAsset<TextAsset>(MapBundleReader.ObstructionInfoEntry)!.Text);
        int columns = (int)info.Attribute("OriginGridSizeXNum")!, rows = (int)info.Attribute("OriginGridSizeYNum")!;
        var bytes = bundle.LoadAsset<TextAsset>(MapBundleReader.ObstructionEntry)!.Bytes;
        // Cells are stored row by row, so cell (cx, cy) is element cy * columns + cx.
        return (bytes.Select(b => b == 0).ToArray(), columns, rows);
    }

    /// <summary>
    /// The name must match the stored one, backslashes included; a missing entry ends in a
    /// NullReferenceException.
    /// </summary>
    private static byte[] Entry(ZipArchive zip, string name)
    {
        using var stream = zip.GetEntry(name)!.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
