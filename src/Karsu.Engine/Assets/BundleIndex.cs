using System.Text.Json;
using System.Text.Json.Serialization;

namespace Karsu.Engine.Assets;

/// <summary>Kinds of entry a bundle holds. Bundles carry data only, never code.</summary>
public enum BundleEntryKind
{
    Sprite,
    Audio,
    Text,
    Bytes,
}

/// <summary>One sprite cut from a sheet: rect from the image's top-left, pivot from the rect's bottom-left, pixels.</summary>
internal sealed class SpriteRecord
{
    public string Name { get; set; } = "";
    public float X { get; set; }
    public float Y { get; set; }
    public float W { get; set; }
    public float H { get; set; }
    public float PivotX { get; set; }
    public float PivotY { get; set; }

    /// <summary>Left, bottom, right, top; absent means no border.</summary>
    public float[]? Border { get; set; }
}

internal sealed class BundleEntryRecord
{
    public string Name { get; set; } = "";
    public BundleEntryKind Kind { get; set; }

    /// <summary>The zip entry holding the data.</summary>
    public string File { get; set; } = "";

    /// <summary>Sprite entries only: the sub-sprites in stored order.</summary>
    public List<SpriteRecord>? Sprites { get; set; }
}

internal sealed class BundleIndexFile
{
    public const string EntryName = "bundle.index.json";
    public const string FormatName = "karsu-bundle";
    public const int CurrentVersion = 1;

    public string Format { get; set; } = FormatName;
    public int Version { get; set; } = CurrentVersion;
    public List<BundleEntryRecord> Entries { get; set; } = [];

    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public byte[] ToUtf8() => JsonSerializer.SerializeToUtf8Bytes(this, s_options);

    public static BundleIndexFile Parse(byte[] utf8, string bundleName)
    {
        BundleIndexFile? index;
        try
        {
            index = JsonSerializer.Deserialize<BundleIndexFile>(utf8, s_options);
        }
        catch (JsonException e)
        {
            throw new BundleFormatException($"bundle '{bundleName}' has an unreadable index: {e.Message}", e);
        }
        if (index is null || index.Format != FormatName)
            throw new BundleFormatException($"bundle '{bundleName}' is not a {FormatName} file");
        if (index.Version != CurrentVersion)
            throw new BundleFormatException($"bundle '{bundleName}' has index version {index.Version}; this client reads version {CurrentVersion}");
        index.Entries ??= [];
        return index;
    }
}
