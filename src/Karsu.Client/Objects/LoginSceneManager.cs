/*
 * Start runs PlayMusic, which loads the bundle, then the clip inside it, and hands the clip to
 * AudioPlayer to repeat. AudioPlayer, MusicBundleDir and MusicName must be set before Start;
 * without a player or a resource cache the task ends without a log entry.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Audio;

namespace Karsu.Client.Objects;

/// <summary>The login scene's music: loads the clip through the asset cache and loops it.</summary>
public sealed class LoginSceneManager : GuardedBehaviour
{
    private const string BundleRoot = "Resources";

    public AudioPlayer? AudioPlayer { get; set; }

    public string MusicBundleDir { get; set; } = "";

    public string MusicName { get; set; } = "";

    /// <summary>
    /// A directory "Sound/Login" gives "Resources/Sound/Login".
    /// </summary>
    public static string BundleName(string musicBundleDir) => string.Format("{0}/{1}", BundleRoot, musicBundleDir);

    protected override void Start() => StartGuardedTask<object>(PlayMusic());

    private IEnumerator PlayMusic()
    {
        var cache = ResourceManager.Instance;
        if (cache is null || AudioPlayer is null) yield break;
        var bundle = BundleName(MusicBundleDir);
        yield return cache.LoadAssetBundleAsync(bundle, false, ResourceCacheType.CachedUntilChangeScene);
        // Both loads are waited for because GetAsset below looks the clip up by the same bundle
        // and name.
        yield return cache.LoadAssetAsync<AudioClip>(bundle, MusicName, false, null, ResourceCacheType.CachedUntilChangeScene);
        // A missing bundle or clip was logged by the cache; the login screen stays silent then.
        if (cache.GetAsset<AudioClip>(bundle, MusicName) is not { } clip)
        {
            ZyDebug.LogError("Login music {0} of {1} not found; no music", MusicName, bundle);
            yield break;
        }
        // The clip and its repeat settings are in place before Play starts the player.
        AudioPlayer.Sound = clip;
        AudioPlayer.ActivateAfter = 0f;
        AudioPlayer.IsRepeat = true;
        AudioPlayer.RepeatTimer = 0f;
        AudioPlayer.Volume = 1f;
        AudioPlayer.Play();
    }
}
