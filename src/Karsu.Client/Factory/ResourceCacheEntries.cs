using System.Globalization;
using Karsu.Engine.Assets;

namespace Karsu.Client.Factory;

/// <summary>How long the asset cache keeps a bundle or an asset.</summary>
public enum ResourceCacheType
{
    /// <summary>Expires after its keep time once nobody holds it.</summary>
    CachedForSeconds = 0,

    /// <summary>Kept until the next scene change.</summary>
    CachedUntilChangeScene = 1,

    /// <summary>Kept for the whole run.</summary>
    CachedPermenently = 2,
}

/// <summary>The kind of a queued load.</summary>
public enum ItemType
{
    AssetBundle = 0,
    Asset = 1,
    SubAssets = 2,
}

/// <summary>A bundle cache entry. <see cref="Bundle"/> is empty once the bundle was unloaded to keep only its assets.</summary>
public sealed class ZyAssetBundle
{
    public string Name { get; set; } = "";

    public Bundle? Bundle { get; set; }

    public ResourceCacheType CacheType { get; set; }

    /// <summary>Holders of the bundle.</summary>
    public int ReferenceCount { get; set; }

    /// <summary>Seconds left before an unheld bundle of <see cref="ResourceCacheType.CachedForSeconds"/> expires.</summary>
    public float UnloadTick { get; set; }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Name: {0}, CacheType: {1}, RefCount: {2}", Name, CacheType, ReferenceCount);
}

/// <summary>An asset cache entry, keyed by the full name "{bundle}_{asset}".</summary>
public sealed class ZyResource
{
    public string Name { get; set; } = "";

    /// <summary>The bundle the asset came from; its expiry takes the asset with it. Empty when not known.</summary>
    public string BundleName { get; set; } = "";

    public ResourceCacheType CacheType { get; set; }

    public Asset? Asset { get; set; }

    /// <summary>The parts of a multi-part asset (the frames of a sprite sheet) by their own names.</summary>
    public Dictionary<string, Asset?>? SubAssets { get; set; }
}

/// <summary>A load waiting for the worker.</summary>
public sealed class WaitingItem
{
    public ItemType Type { get; init; }

    /// <summary>The bundle name for a bundle, the full asset name otherwise.</summary>
    public string Name { get; init; } = "";

    public ResourceCacheType CacheType { get; init; }

    public Type ResultType { get; init; } = typeof(Asset);

    /// <summary>For asset loads: bundle name, asset name and the remove-bundle flag as "True" or "False".</summary>
    public List<string> Params { get; init; } = [];
}
