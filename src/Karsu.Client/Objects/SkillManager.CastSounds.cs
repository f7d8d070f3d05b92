using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Engine.Audio;

namespace Karsu.Client.Objects;

/// <summary>The sound a character makes as it casts: the skill's female or male sound, by the caster's sex.</summary>
public static partial class SkillManager
{
    /// <summary>
    /// Loads the skill's cast sound for a caster of <paramref name="roleSex"/> (0 male, any other female) on the
    /// play zone and plays it once loaded; one sound of a name plays at most once at a time.
    /// </summary>
    public static void PlayCastSound(SkillDataEx skill, int roleSex)
    {
        var name = roleSex != 0 ? skill.FemaleCastSound : skill.MaleCastSound;
        var bundle = Loader.SkillCastSoundBundleDir;
        if (string.IsNullOrEmpty(name) || bundle.Length == 0) return;
        if (PlayZone.Instance is not { } zone || ResourceManager.Instance is not { } cache) return;
        zone.StartTask(LoadAndPlayCastSound(cache, bundle, name));
    }

    private static IEnumerator LoadAndPlayCastSound(ResourceManager cache, string bundle, string name)
    {
        yield return cache.LoadAssetAsync<AudioClip>(bundle, name, false, null, ResourceCacheType.CachedUntilChangeScene);
        if (cache.IsAlive && cache.GetAsset<AudioClip>(bundle, name) is { } clip) CreateStandaloneAudioPlayer(name, clip);
    }
}
