using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Audio;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>The shared load of one sprite set or sound through the asset cache.</summary>
internal static class SpriteSetLoading
{
    /// <summary>
    /// Loads the bundle (calling <paramref name="callbackIfNeedToLoad"/> when it is not cached) or takes one more
    /// use of it, then the set with all its sprites. A name from the tables that leaves the data folder loads nothing.
    /// </summary>
    public static IEnumerator LoadSprites(string bundle, string asset, ResourceCacheType cacheType, Action? callbackIfNeedToLoad)
    {
        if (ResourceManager.Instance is not { } cache || !Global.IsResourceName(bundle)) yield break;
        if (!cache.HasBundle(bundle))
        {
            callbackIfNeedToLoad?.Invoke();
            yield return cache.LoadAssetBundleAsync(bundle, false, cacheType);
        }
        else
        {
            cache.GetAssetBundle(bundle);
        }
        if (cache.HasBundle(bundle) && !cache.HasAsset(bundle, asset))
            yield return cache.LoadAssetWithSubAssetsAsync<Sprite>(bundle, asset, true, null, cacheType);
    }

    /// <summary>Loads one sound of a bundle into the cache; an empty name loads nothing.</summary>
    public static IEnumerator LoadSound(string bundle, string sound)
    {
        if (sound.Length == 0 || ResourceManager.Instance is not { } cache || !Global.IsResourceName(bundle)) yield break;
        if (!cache.HasBundle(bundle)) yield return cache.LoadAssetBundleAsync(bundle, false, ResourceCacheType.CachedForSeconds);
        if (cache.HasBundle(bundle) && !cache.HasAsset(bundle, sound))
            yield return cache.LoadAssetAsync<AudioClip>(bundle, sound, false, null, ResourceCacheType.CachedForSeconds);
    }
}
