using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// The sprite bundles of windows, counted by the widgets that show them. A bundle is read once per holding:
/// all its sprites at once, the file closed at once; an unheld bundle goes 10 to 20 s after its last release,
/// so a window closed and opened again meanwhile reads nothing. A bundle the general asset cache holds is
/// served from there and never counted here.
/// </summary>
public sealed class UIResourceManager : Behaviour
{
    public const string BundleNotFound = "UIAssetBundle not found -> ";
    public const string SpriteNotFound = "UISprite not found -> ";

    /// <summary>Seconds between rounds of the collector.</summary>
    public const float CollectSeconds = 10f;

    /// <summary>How long a bundle lies unheld before the collector frees it.</summary>
    public const long IdleMs = 10_000;

    private readonly Dictionary<string, SpriteBundle> _listBundles = new(StringComparer.Ordinal);

    /// <summary>The window sprite cache of the running application, or none.</summary>
    public static UIResourceManager? Instance { get; private set; }

    /// <summary>The bundles held or idle, by path.</summary>
    public IReadOnlyDictionary<string, SpriteBundle> listBundles => _listBundles;

    /// <summary>
    /// Takes one reference on the bundle, reading it when it is not held yet. False when nothing was taken: the
    /// general asset cache serves it, or it could not be read (logged).
    /// </summary>
    public bool LoadBundle(string path)
    {
        if (ResourceManager.Instance?.HasBundle(path) == true) return false;
        if (_listBundles.TryGetValue(path, out var held))
        {
            held.ReferenceCount++;
            return true;
        }
        if (ReadSprites(path) is not { } sprites)
        {
            ZyDebug.LogError(BundleNotFound + path);
            return false;
        }
        _listBundles[path] = new SpriteBundle { Name = path, Sprites = sprites, ReferenceCount = 1 };
        return true;
    }

    /// <summary>The sprite, or none (logged); the atlas name is read without regard to case, the sprite name is not.</summary>
    public Sprite? GetSprite(string path, string atlasName, string spriteName)
    {
        if (ResourceManager.Instance is { } cache && cache.HasBundle(path)) return cache.GetSubAsset<Sprite>(path, atlasName, spriteName);
        if (!_listBundles.TryGetValue(path, out var bundle))
        {
            ZyDebug.LogError(BundleNotFound + path);
            return null;
        }
        var key = string.Format("{0}_{1}", atlasName.ToLowerInvariant(), spriteName);
        if (bundle.Sprites.TryGetValue(key, out var sprite)) return sprite;
        ZyDebug.LogError(SpriteNotFound + key + ".");
        return null;
    }

    /// <summary>Lets go of one reference; the bundle stays until the collector finds it idle long enough.</summary>
    public void UnloadAssetBundle(string path)
    {
        if (ResourceManager.Instance?.HasBundle(path) == true) return;
        if (!_listBundles.TryGetValue(path, out var bundle))
        {
            ZyDebug.LogError(BundleNotFound + path);
            return;
        }
        bundle.ReferenceCount--;
        bundle.LastUsedTicks = ZyGlobal.GetCurrentTimeMilis();
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => StartTask(Collector());

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private IEnumerator Collector()
    {
        while (true)
        {
            yield return Wait.Seconds(CollectSeconds);
            Collect();
        }
    }

    /// <summary>Frees every bundle unheld for <see cref="IdleMs"/> or more.</summary>
    internal void Collect()
    {
        long now = ZyGlobal.GetCurrentTimeMilis();
        foreach (var path in _listBundles.Keys.ToArray())
        {
            var bundle = _listBundles[path];
            long idle = now - bundle.LastUsedTicks;
            // A clock set back leaves a negative span: the bundle is unheld all the same, so it goes rather than stay for hours.
            if (bundle.ReferenceCount >= 1 || (idle >= 0 && idle < IdleMs)) continue;
            foreach (var sprite in bundle.Sprites.Values)
            {
                sprite.Texture.Destroy();
                sprite.Destroy();
            }
            _listBundles.Remove(path);
            bundle.Sprites.Clear();
        }
    }

    // Every sprite of the bundle under "{asset file name, lower case}_{sprite name}"; none when the file is
    // missing, refused by its name or damaged.
    private static Dictionary<string, Sprite>? ReadSprites(string path)
    {
        var file = Global.ToLocalPath(Global.WebPath(string.Format("Data/{0}", path)));
        if (file is null || !File.Exists(file)) return null;
        Bundle? bundle = null;
        try
        {
            bundle = Bundle.LoadFromFile(file);
            if (bundle is null) return null;
            var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            foreach (var name in bundle.GetAllAssetNames())
            {
                var atlas = Path.GetFileNameWithoutExtension(name);
                foreach (var sprite in bundle.LoadAssetWithSubAssets<Sprite>(name))
                    sprites[string.Format("{0}_{1}", atlas, sprite.Name)] = sprite;
            }
            return sprites;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or BundleFormatException or UnauthorizedAccessException)
        {
            ZyDebug.LogException(e);
            return null;
        }
        finally
        {
            // The sprites stay; the file and its handle go at once.
            bundle?.Unload(false);
        }
    }

    /// <summary>One bundle of window sprites and the widgets holding it.</summary>
    public sealed class SpriteBundle
    {
        public string Name { get; init; } = "";

        public int ReferenceCount { get; set; }

        public Dictionary<string, Sprite> Sprites { get; init; } = new(StringComparer.Ordinal);

        /// <summary>Milliseconds of the last release.</summary>
        public long LastUsedTicks { get; set; }
    }
}
