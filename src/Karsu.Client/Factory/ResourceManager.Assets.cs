using Karsu.Client.Core;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>Assets loaded at once and read back from the cache.</summary>
public sealed partial class ResourceManager
{
    public const string NoBundleMessage = "Load asset {0} from bundle {1} error -> No corresponding Bundle found.";
    public const string NoAssetMessage = "Can not find Asset, Bundle = {0}, Asset = {1}, Type = {2}, FullName = {3}";
    public const string NoSubAssetsMessage = "Can not find SubAssets, Bundle = {0}, Asset = {1}, Type = {2}, FullName = {3}";

    /// <summary>The cache key of an asset.</summary>
    public static string FullName(string bundleName, string assetName) => string.Format("{0}_{1}", bundleName, assetName);

    public bool HasAsset(string fullName) => _cacheResources.ContainsKey(fullName);

    public bool HasAsset(string bundleName, string assetName) => HasAsset(FullName(bundleName, assetName));

    /// <summary>Nothing for a cached name or an empty asset; else a new entry with an empty sub-asset map.</summary>
    public void AddAsset(string fullName, Asset? asset, ResourceCacheType cacheType, string bundleName = "")
    {
        if (asset is null || _cacheResources.ContainsKey(fullName)) return;
        _cacheResources[fullName] = new ZyResource
        {
            Name = fullName, BundleName = bundleName, CacheType = cacheType, Asset = asset, SubAssets = new Dictionary<string, Asset?>(),
        };
    }

    /// <summary>
    /// Loads one asset at once; true when it is now cached by this call. False, logged, without the bundle,
    /// for an asset already cached, when the bundle was unloaded, and when the bundle has no such asset.
    /// </summary>
    public bool LoadAsset<T>(string bundleName, string assetName, bool removeBundleAfterLoading, ResourceCacheType cacheType)
        where T : Asset
    {
        if (!TryBeginLoadAtOnce(bundleName, assetName, out var entry, out var fullName)) return false;
        try
        {
            var asset = entry.Bundle!.LoadAsset(assetName, LoadTypeOf(typeof(T)));
            if (asset is null)
            {
                ZyDebug.LogError(NoAssetMessage, bundleName, assetName, typeof(T).Name, fullName);
                return false;
            }
            AddAsset(fullName, asset, cacheType, bundleName);
        }
        catch (Exception e)
        {
            ZyDebug.LogError("Load asset {1} from bundle {0} failed", bundleName, assetName);
            ZyDebug.LogException(e);
            return false;
        }
        if (removeBundleAfterLoading) DropBundleKeepingAssets(entry);
        return true;
    }

    /// <summary>
    /// Loads an asset and all its parts of type <typeparamref name="T"/> at once: the first part is the main
    /// asset and every part goes into the sub-asset map by name. False, logged, when nothing came up or the load failed.
    /// </summary>
    public bool LoadAssetWithSubAssets<T>(string bundleName, string assetName, bool removeBundleAfterLoading, ResourceCacheType cacheType)
        where T : Asset
    {
        if (!TryBeginLoadAtOnce(bundleName, assetName, out var entry, out var fullName)) return false;
        var loaded = true;
        try
        {
            var parts = entry.Bundle!.LoadAssetWithSubAssets(assetName, typeof(T));
            if (parts.Length == 0)
            {
                ZyDebug.LogError(NoSubAssetsMessage, bundleName, assetName, typeof(T).Name, fullName);
                return false;
            }
            AddAsset(fullName, parts[0], cacheType, bundleName);
            var map = _cacheResources[fullName].SubAssets ??= new Dictionary<string, Asset?>();
            foreach (var part in parts) map[part.Name] = part;
        }
        catch (Exception e)
        {
            ZyDebug.LogError("Load asset {1} from bundle {0} failed", bundleName, assetName);
            ZyDebug.LogException(e);
            loaded = false;
        }
        if (removeBundleAfterLoading) DropBundleKeepingAssets(entry);
        return loaded;
    }

    /// <summary>The cached main asset if it is a <typeparamref name="T"/>; none, silently, otherwise.</summary>
    public T? GetAsset<T>(string bundleName, string assetName) where T : Asset
    {
        if (!HasBundle(bundleName)) return null;
        return _cacheResources.TryGetValue(FullName(bundleName, assetName), out var entry) ? entry.Asset as T : null;
    }

    /// <summary>One part of a cached asset; a missing bundle, asset or part is logged.</summary>
    public T? GetSubAsset<T>(string bundleName, string assetName, string subAssetName) where T : Asset
    {
        if (!TryGetCachedResource(bundleName, assetName, "Get SubAsset -> {1} faild -> No corresponding parent Asset {0} found.", out var entry, subAssetName))
            return null;
        if (entry.SubAssets is null || !entry.SubAssets.TryGetValue(subAssetName, out var part))
        {
            ZyDebug.LogError("Get SubAsset -> {0} faild -> No corresponding SubAsset found inside Asset {1}.", subAssetName, entry.Name);
            return null;
        }
        if (part is null)
        {
            ZyDebug.LogError("Get SubAsset -> {0} faild -> SubAsset is NULL.", subAssetName);
            return null;
        }
        return part as T;
    }

    /// <summary>The parts of a cached asset by name; none (logged) when the bundle or the asset is not cached.</summary>
    public Dictionary<string, Asset?>? GetSubAssets(string bundleName, string assetName) =>
        TryGetCachedResource(bundleName, assetName, "Get SubAssets faild -> No corresponding parent Asset {0} found.", out var entry)
            ? entry.SubAssets
            : null;

    /// <summary>The number of parts of a cached asset; 0 (logged) when it is missing.</summary>
    public int GetTotalSubAssets(string bundleName, string assetName) =>
        TryGetCachedResource(bundleName, assetName, "Get Total SubAssets faild -> No corresponding parent Asset {0} found.", out var entry)
            ? entry.SubAssets?.Count ?? 0
            : 0;

    /// <summary>Sprites and sound clips load typed; any other wanted type takes every part and filters on the exact type.</summary>
    private static Type LoadTypeOf(Type resultType) =>
        resultType == typeof(Sprite) || resultType == typeof(AudioClip) ? resultType : typeof(Asset);

    /// <summary>The shared first steps of the loads at once: the bundle cached and holding its file, the asset not yet cached.</summary>
    private bool TryBeginLoadAtOnce(string bundleName, string assetName,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ZyAssetBundle? entry, out string fullName)
    {
        fullName = FullName(bundleName, assetName);
        if (!_cacheAssetBundles.TryGetValue(bundleName, out entry))
        {
            ZyDebug.LogError(NoBundleMessage, assetName, bundleName);
            return false;
        }
        if (HasAsset(fullName)) return false;
        if (entry.Bundle is null)
        {
            _waitToBeLoadedItemsByName.Remove(fullName);
            return false;
        }
        return true;
    }

    /// <summary>The cached entry of an asset; a missing bundle or asset is logged ({0} the full name, {1} <paramref name="subAssetName"/>).</summary>
    private bool TryGetCachedResource(string bundleName, string assetName, string missingAssetMessage,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ZyResource? entry, string subAssetName = "")
    {
        entry = null;
        if (!HasBundle(bundleName))
        {
            ZyDebug.LogError("No bundle -> {0} found", bundleName);
            return false;
        }
        var fullName = FullName(bundleName, assetName);
        if (_cacheResources.TryGetValue(fullName, out entry)) return true;
        ZyDebug.LogError(missingAssetMessage, fullName, subAssetName);
        return false;
    }

    /// <summary>Frees the bundle's file data while its loaded assets stay; the entry stays with its holders.</summary>
    private static void DropBundleKeepingAssets(ZyAssetBundle entry)
    {
        entry.Bundle?.Unload(false);
        entry.Bundle = null;
    }
}
