/*
 * Checks how the generated update set packages maps: the field map in a pack of its own with
 * enciphered parts, the city map in the clear in the first pack, and an extra pack that is served
 * without being listed. Each test builds its own set, downloads a pack by name and reads it in
 * memory as a zip. The map records are compared with the packs as well, so the two must change
 * together.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData.Tests;

public sealed class MapPacksTests
{
    private const string Root = "http://127.0.0.1:9/";

    private static byte[] Entry(ZipArchive zip, string name)
    {
        using var stream = zip.GetEntry(name)!.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    [Fact]
    public void The_field_pack_is_fetched_later_and_its_parts_decipher_with_the_settings_key_into_their_sprites()
    {
        var settings = new ClientSettings { MapKey = "0123456789abcdef", MapIV = "00112233445566778899aabbccddeeff" };
        var set = UpdateSetGenerator.Create(Root, settings);
        var listed = set.List.ZipFiles.Single(z => z.FileName == MapPacks.Field.FileName);
        Assert.Equal((false, true, MapPacks.Field.Map.ID), (listed.IsFirstDownload, listed.IsMap, listed.Flag));

        using var zip = new ZipArchive(new MemoryStream(set.Download(listed.FileName)));
        // Names ending in a backslash are folder entries and hold no bundle.
        Assert.All(zip.Entries.Where(e => !e.FullName.EndsWith('\\')), e => Assert.EndsWith(".bundle", e.FullName));
        var pack = MapPacks.Field;
        for (var id = 1; id <= pack.PartCount; id++)
        {
            var stored = Entry(zip, $"Data\\Resources\\Map\\field\\Image\\{id}.bundle");
            // A null result means the bytes do not open as a bundle, which proves the part is
            // enciphered before the next lines decipher it.
            Assert.Null(Bundle.LoadFromMemory(stored, "still enciphered"));
            using var aes = Aes.Create();
            aes.Key = ZyGlobal.MapKeyOf(settings);
            var bundle = Bundle.LoadFromMemory(aes.DecryptCbc(stored, ZyGlobal.MapIVOf(settings), PaddingMode.PKCS7), "part")!;
            var sprite = bundle.LoadAssetWithSubAssets<Sprite>(id.ToString(System.Globalization.CultureInfo.InvariantCulture)).First();
            // The expected pixels come straight from the pack's art, so this holds only if storing
            // a part in its bundle loses nothing.
            Assert.Equal(MapPacks.ArtOf(pack).PartRgba(id), sprite.Texture.GetPixels32());
            bundle.Unload(true);
        }
        // Without a fixed count, a pack with no parts would pass the loop above unchecked.
        Assert.Equal(20, pack.PartCount);
        Assert.NotNull(zip.GetEntry("Data\\Resources\\Map\\field\\Music.bundle"));
        Assert.NotNull(zip.GetEntry("Data\\Resources\\Map\\field\\Image\\minimap_fight.bundle"));
    }

    [Fact]
    public void The_city_comes_in_the_first_pack_unenciphered_and_both_map_records_name_their_packs()
    {
        var set = UpdateSetGenerator.Create(Root);
        using var zip = new ZipArchive(new MemoryStream(set.Download(UpdateSetGenerator.FirstPackName)));
        // There is no deciphering step here: the stored bytes must open as they are.
        var part = Bundle.LoadFromMemory(Entry(zip, "Data\\Resources\\Map\\city\\Image\\1.bundle"), "city part");
        Assert.NotNull(part);
        part.Unload(true);

        var maps = MapPacks.Records().ToDictionary(m => m.ID);
        foreach (var pack in MapPacks.All)
        {
            // Records are matched by map ID; a pack whose map has no record throws here.
            var map = maps[pack.Map.ID];
            Assert.Equal((pack.ImageFolder, pack.MusicBundle, pack.MinimapName), (map.ImageFolder, map.MusicBundle, map.MinimapName));
            Assert.Equal((pack.HorizontalCount, pack.VerticalCount, MapPacks.PartSize, MapPacks.MinimapScale),
                (map.HorizontalCount, map.VerticalCount, map.PartWidth, map.MinimapScale));
        }
    }

    [Fact]
    public void The_escaping_map_pack_is_served_but_never_listed()
    {
        var set = UpdateSetGenerator.Create(Root);

        using var zip = new ZipArchive(new MemoryStream(set.Download(MapPacks.EscapeFileName)));
        // Download finds a file by name whether or not the list mentions it, so the listing needs
        // its own check.
        Assert.Contains(zip.Entries, e => e.FullName == MapPacks.EscapeEntry);
        Assert.DoesNotContain(set.List.ZipFiles, z => z.FileName == MapPacks.EscapeFileName);
    }
}
