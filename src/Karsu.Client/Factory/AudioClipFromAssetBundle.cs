using Karsu.Client.Core;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// A sound placed in a window or on an object: loads its clip from a sound bundle through the asset cache
/// when it starts and each time it is enabled again, hands it to the player on the same object, and lets
/// go of the bundle when disabled.
/// </summary>
public sealed class AudioClipFromAssetBundle : Behaviour
{
    private const string SoundRoot = "Resources/Sound";

    private bool _started;
    private string _lastBundleDir = "";
    private AudioPlayer? _player;

    public string BundleDir { get; set; } = "";

    public string SoundName { get; set; } = "";

    public bool AutoPlay { get; set; }

    /// <summary>The player on the same object.</summary>
    public AudioPlayer? Player => _player ??= GetComponent<AudioPlayer>();

    protected override void Start()
    {
        Load();
        if (AutoPlay) Player?.Play();
        _started = true;
    }

    protected override void OnEnable()
    {
        if (!_started) return;
        Load();
        if (AutoPlay) Player?.Play();
    }

    protected override void OnDisable()
    {
        if (_started) Release();
    }

    public static string BundleName(string bundleDir) => string.Format("{0}/{1}", SoundRoot, bundleDir);

    private void Load()
    {
        var cache = ResourceManager.Instance;
        if (cache is null) return;
        if (_lastBundleDir.Length > 0) cache.ReleaseBundle(BundleName(_lastBundleDir));
        _lastBundleDir = BundleDir;
        var bundle = BundleName(BundleDir);
        cache.LoadAssetBundle(bundle, false, ResourceCacheType.CachedUntilChangeScene);
        cache.LoadAsset<AudioClip>(bundle, SoundName, false, ResourceCacheType.CachedUntilChangeScene);
        // The cache answers "loaded now" only to the first asker; a second sound of the same clip would stay
        // silent if that answer decided, so whatever the cache holds after the load is taken.
        if (Player is not null && cache.GetAsset<AudioClip>(bundle, SoundName) is { } clip) Player.Sound = clip;
    }

    private void Release()
    {
        _lastBundleDir = "";
        ResourceManager.Instance?.ReleaseBundle(BundleName(BundleDir));
    }
}
