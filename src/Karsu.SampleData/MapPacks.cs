using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.Settings;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>One sample map's drawn parts: the pack they come in and the map they draw.</summary>
public sealed record SampleMapPack(SampleMap Map, string Name)
{
    public string ImageFolder => "Resources/Map/" + Name + "/Image";

    public string MusicBundle => "Resources/Map/" + Name + "/Music.bundle";

    public string MinimapName => "minimap_" + Map.Code;

    /// <summary>The archive's name in the update list.</summary>
    public string FileName => "Data/Resources/Map/" + Name + ".zip";

    public int HorizontalCount => (Map.Width + MapPacks.PartSize - 1) / MapPacks.PartSize;

    public int VerticalCount => (Map.Height + MapPacks.PartSize - 1) / MapPacks.PartSize;

    public int PartCount => HorizontalCount * VerticalCount;
}

/// <summary>
/// The drawn side of the sample maps: numbered part bundles painted from each map's grid (see <see cref="Art.MapArt"/>),
/// each drawn stretched over its 512 × 512 part, a minimap scaled down from the same painting and the music. The
/// city's and the village's come in the first pack; the field's are its own pack,
/// "Data/Resources/Map/field.zip", fetched in play, with every part enciphered as the map publishing tool does.
/// </summary>
public static class MapPacks
{
    public const int PartSize = 512;

    /// <summary>Pixels of a part's picture; the map stretches it over the whole part.</summary>
    public const int PartPixels = Art.MapArt.PartPixels;

    public const int MinimapScale = 10;

    /// <summary>A map pack no publisher makes, served but never listed: an honest part, then an entry that climbs out.</summary>
    public const string EscapeFileName = "Data/Resources/Map/escape.zip";

    public const string EscapeEntry = "../x.bundle";

    public static readonly SampleMapPack City = new(MapSet.City, "city");

    public static readonly SampleMapPack Field = new(MapSet.Field, "field");

    public static readonly SampleMapPack Village = new(MapSet.Village, "village");

    public static IReadOnlyList<SampleMapPack> All { get; } = [City, Field, Village];

    private static readonly Dictionary<string, Lazy<Art.MapArt>> s_art =
        All.ToDictionary(p => p.Name, p => new Lazy<Art.MapArt>(() => Art.MapArt.Of(p)), StringComparer.Ordinal);
    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bundle)>> s_city = new(() => Bundles(City, null));
    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bundle)>> s_village = new(() => Bundles(Village, null));
    private static readonly ConcurrentDictionary<string, IReadOnlyList<(string Name, byte[] Bundle)>> s_field = new(StringComparer.Ordinal);

    /// <summary>The map records of the sample configuration tables, as the client reads them.</summary>
    public static IReadOnlyList<Karsu.Client.Config.Records.Map> Records()
    {
        var table = ConfigSet.Entries().Single(e => e.Name == Consts.XML_MAP_FILE);
        return XElement.Parse(Encoding.UTF8.GetString(table.Data)).Elements("Map").Select(e => Karsu.Client.Config.Records.Map.Parse(e)!).ToList();
    }

    /// <summary>The image folder of a sample map's record by its map code; other maps keep their code as the folder.</summary>
    public static string ImageFolderOf(string code) => All.FirstOrDefault(p => p.Map.Code == code)?.ImageFolder ?? LaterMapPacks.ImageFolderOf(code) ?? code;

    /// <summary>The music bundle of a sample map's record by its map code.</summary>
    public static string MusicBundleOf(string code) => All.FirstOrDefault(p => p.Map.Code == code)?.MusicBundle ?? "Resources/Music/" + code;

    /// <summary>The painting of a sample map, made once a run: parts and minimap are cut from it.</summary>
    public static Art.MapArt ArtOf(SampleMapPack pack)
    {
        // The maps are painted side by side the first time any is asked for: the set needs all three.
        if (!s_art[pack.Name].IsValueCreated) Parallel.ForEach(All, p => _ = s_art[p.Name].Value);
        return s_art[pack.Name].Value;
    }

    /// <summary>The city's bundles by their names below the data folder ("Resources/Map/city/Image/1.bundle").</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> CityBundles() => s_city.Value;

    /// <summary>The village's bundles, in the first pack like the city's: the sample route ends there.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> VillageBundles() => s_village.Value;

    /// <summary>The field's bundles, its parts enciphered with the key and vector of <paramref name="settings"/>.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> FieldBundles(ClientSettings settings)
    {
        var key = ZyGlobal.MapKeyOf(settings);
        var iv = ZyGlobal.MapIVOf(settings);
        return s_field.GetOrAdd(Convert.ToHexString(key) + Convert.ToHexString(iv), _ => Bundles(Field, (key, iv)));
    }

    /// <summary>The part bundle as the map reads it once deciphered: one sprite named after the part id.</summary>
    public static byte[] PartBundle(SampleMapPack pack, int id)
    {
        var name = id.ToString(CultureInfo.InvariantCulture);
        return new BundleWriter().AddSprite(name, ArtOf(pack).PartPng(id),
            new SpriteDefinition(name, new Rect(0, 0, PartPixels, PartPixels), Vector2.Zero)).ToArray();
    }

    private static IReadOnlyList<(string Name, byte[] Bundle)> Bundles(SampleMapPack pack, (byte[] Key, byte[] IV)? cipher)
    {
        var parts = new (string, byte[])[pack.PartCount];
        // Parts are independent once the map is painted: encode them side by side.
        Parallel.For(1, pack.PartCount + 1, id =>
        {
            var part = PartBundle(pack, id);
            if (cipher is { } c) part = Map.Encipher(part, c.Key, c.IV);
            parts[id - 1] = (pack.ImageFolder + "/" + id.ToString(CultureInfo.InvariantCulture) + ".bundle", part);
        });
        var bundles = new List<(string, byte[])>(parts);
        bundles.Add((pack.ImageFolder + "/" + pack.MinimapName + ".bundle", Minimap(pack)));
        bundles.Add((pack.MusicBundle, Music()));
        return bundles;
    }

    /// <summary>The minimap: the painting of the map at a tenth of its size, so a marker sits where its object stands.</summary>
    private static byte[] Minimap(SampleMapPack pack)
    {
        int width = pack.Map.Width / MinimapScale, height = pack.Map.Height / MinimapScale;
        return new BundleWriter().AddSprite(pack.MinimapName, ArtOf(pack).MinimapPng(width, height),
            new SpriteDefinition(pack.MinimapName, new Rect(0, 0, width, height), Vector2.Zero)).ToArray();
    }

    /// <summary>Half a second of a quiet tone.</summary>
    private static byte[] Music()
    {
        const int frequency = 8000;
        var clip = AudioClip.Create(Map.MusicClipName, frequency / 2, 1, frequency);
        var samples = new float[clip.Samples];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.1f * MathF.Sin(i * 2 * MathF.PI * 440 / frequency);
        clip.SetData(samples, 0);
        return new BundleWriter().AddAudio(Map.MusicClipName, clip).ToArray();
    }
}
