using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>One map of "Assets/Config/MapConfig.xml"; the store keeps them by <see cref="ID"/> (the map code).</summary>
public sealed partial class Map
{
    public int ID { get; set; }

    /// <summary>The map's folder and bundle name ("MapCode" in the file).</summary>
    public string Code { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public int MinimapScale { get; set; } = 1;

    public string MinimapName { get; set; } = string.Empty;

    public int Width { get; set; }

    public int Height { get; set; }

    public string MusicBundle { get; set; } = string.Empty;

    public string ImageFolder { get; set; } = string.Empty;

    public int PartWidth { get; set; }

    public int PartHeight { get; set; }

    public int HorizontalCount { get; set; }

    public int VerticalCount { get; set; }

    /// <summary>"MapLevel" in the file.</summary>
    public int Level { get; set; }

    /// <summary>"city", "village", "faction" and the other kinds of map.</summary>
    public string MapType { get; set; } = string.Empty;

    public bool ShowMiniMap { get; set; }

    public bool IsOstra { get; set; }

    /// <summary>One "Map" element; null (logged) when a required attribute is missing or does not read.</summary>
    public static Map? Parse(XElement element) => AttributeReader.Build(element, r => new Map
    {
        ID = r.Int("ID"),
        Code = r.Text("MapCode"),
        Name = r.Text("Name"),
        MinimapScale = r.OptionalInt("MinimapScale", 1),
        MinimapName = r.Text("MinimapName"),
        Width = r.Int("Width"),
        Height = r.Int("Height"),
        MusicBundle = r.Text("MusicBundle"),
        ImageFolder = r.Text("ImageFolder"),
        PartWidth = r.Int("PartWidth"),
        PartHeight = r.Int("PartHeight"),
        HorizontalCount = r.Int("HorizontalCount"),
        VerticalCount = r.Int("VerticalCount"),
        Level = r.Int("MapLevel"),
        MapType = r.Text("MapType"),
        ShowMiniMap = r.Flag("ShowMiniMap"),
        IsOstra = r.Flag("IsOstra"),
    });
}
