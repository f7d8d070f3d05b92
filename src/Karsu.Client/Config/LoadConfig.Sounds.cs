using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;

namespace Karsu.Client.Config;

/// <summary>The sound bundles the loading task puts in the asset cache for good.</summary>
public sealed partial class LoadConfig
{
    /// <summary>The skill cast sounds' bundle, loaded before the item tables; the loading task waits for it.</summary>
    public IEnumerator LoadSkillActionSetSound()
    {
        if (Cache() is { } cache)
            yield return cache.LoadAssetBundleAsync(Consts.SKILLCASTSOUND_FILE, false, ResourceCacheType.CachedPermenently);
    }

    // The character, monster, skill cast and bullet sound bundles named by the tables just read.
    private void LoadSoundBundles()
    {
        if (Cache() is not { } cache) return;
        string[] folders =
        [
            Loader.CharacterActionSetSoundBundleDir,
            Loader.MonsterActionSetSoundBundleDir,
            Loader.SkillCastSoundBundleDir,
            Loader.BulletActionSetXML.SoundBundleDir,
        ];
        foreach (var folder in folders)
        {
            if (folder.Length > 0) cache.LoadAssetBundle(folder, false, ResourceCacheType.CachedPermenently);
        }
    }

    private static ResourceManager? Cache()
    {
        var cache = ResourceManager.Instance;
        if (cache is null) ZyDebug.LogError("LoadConfig: there is no asset cache; the sound bundles are not loaded");
        return cache;
    }
}
