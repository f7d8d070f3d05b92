using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.Factory;

/// <summary>
/// A picture named by bundle, atlas and sprite. Named by <see cref="BundleName"/> it comes from a world bundle of
/// the asset cache onto the sprite renderer; named by <see cref="BundleDir"/> it comes through the window sprite
/// cache: onto the window image under "Resources/UI", or onto the sprite renderer under "Resources". The
/// <see cref="BundleDir"/> form holds its bundle from each load until the next load or until it is hidden.
/// </summary>
public sealed class SpriteFromAssetBundle : Behaviour
{
    public const string WindowRoot = "Resources/UI";
    public const string WorldRoot = "Resources";
    public const string NoPictureText = "Không có ảnh: ";

    /// <summary>Item icons are often asked for before their table row is known; they fail without a log line.</summary>
    public const string ItemIconName = "Item Icon";

    private string _heldBundle = "";

    /// <summary>A world bundle of the asset cache.</summary>
    public string BundleName { get; set; } = "";

    /// <summary>A bundle of the window sprite cache, relative to the window or world sprite root.</summary>
    public string BundleDir { get; set; } = "";

    public string AtlasName { get; set; } = "";

    public string SpriteName { get; set; } = "";

    /// <summary>True sizes the image or renderer to the picture's own pixels times <see cref="Scale"/>; false leaves the size to the caller.</summary>
    public bool PixelPerfect { get; set; } = true;

    /// <summary>Copied into <see cref="PixelPerfect"/> each time the widget is shown.</summary>
    public bool PixelPerfectOnPlay { get; set; }

    public float Scale { get; set; } = 1f;

    /// <summary>
    /// True for an icon that only decorates its widget: its image draws nothing until a picture is shown, and
    /// where there is no window sprite cache (a play zone with no canvas) it asks for none.
    /// </summary>
    public bool Decoration { get; set; }

    /// <summary>The window sprite bundle this widget holds a reference on; empty when none.</summary>
    public string lastBundleDir { get; private set; } = "";

    /// <summary>The picture shown, or none.</summary>
    public Sprite? Sprite { get; private set; }

    /// <summary>
    /// Loads the named picture and shows it. False, with a log line, when the cache, bundle, atlas or name
    /// gives no picture; the image or renderer then shows nothing.
    /// </summary>
    public bool Load() => BundleName.Length == 0 && BundleDir.Length > 0 ? LoadFromWindowCache() : LoadFromAssetCache();

    /// <summary>Takes the picture off the image or renderer and lets go of a world bundle; a window bundle stays held.</summary>
    public void ClearSprite()
    {
        Sprite = null;
        if (GetComponent<Image>() is { } image) image.Sprite = null;
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = null;
        if (_heldBundle.Length == 0) return;
        ResourceManager.Instance?.ReleaseBundle(_heldBundle);
        _heldBundle = "";
    }

    protected override void OnEnable()
    {
        if (BundleDir.Length == 0 || (Decoration && UIResourceManager.Instance is null)) return;
        PixelPerfect = PixelPerfectOnPlay;
        Load();
    }

    protected override void OnDisable() => ReleaseWindowBundle();

    private bool LoadFromAssetCache()
    {
        ClearSprite();
        var cache = ResourceManager.Instance;
        if (cache is null || BundleName.Length == 0 || AtlasName.Length == 0 || SpriteName.Length == 0)
        {
            ZyDebug.LogError("SpriteFromAssetBundle {0}: nothing to load ({1}/{2}/{3})", GameObject.Name, BundleName, AtlasName, SpriteName);
            return false;
        }
        cache.LoadAssetBundle(BundleName, false, ResourceCacheType.CachedUntilChangeScene);
        _heldBundle = BundleName;
        cache.LoadAssetWithSubAssets<Sprite>(BundleName, AtlasName, false, ResourceCacheType.CachedUntilChangeScene);
        Show(cache.GetSubAsset<Sprite>(BundleName, AtlasName, SpriteName));
        return Sprite is not null;
    }

    private bool LoadFromWindowCache()
    {
        if (AtlasName.Length == 0 || SpriteName.Length == 0) return false;
        if (UIResourceManager.Instance is not { } sprites)
        {
            ZyDebug.LogError("SpriteFromAssetBundle {0}: there is no window sprite cache", GameObject.Name);
            return false;
        }
        bool window = GetComponent<RectTransform>() is not null;
        string path = (window ? WindowRoot : WorldRoot) + "/" + BundleDir;
        ReleaseWindowBundle();
        // A bundle served by the asset cache, or one that could not be read, holds nothing to let go of later.
        if (sprites.LoadBundle(path)) lastBundleDir = BundleDir;
        if (window ? GetComponent<Image>() is null : GetComponent<SpriteRenderer>() is null) return false;
        Show(sprites.GetSprite(path, AtlasName, SpriteName));
        if (Sprite is null && (!window || GameObject.Name != ItemIconName)) ZyDebug.LogError(NoPictureText + GameObject.Name);
        return Sprite is not null;
    }

    private void ReleaseWindowBundle()
    {
        if (lastBundleDir.Length == 0 || UIResourceManager.Instance is not { } sprites) return;
        string root = GetComponent<RectTransform>() is not null ? WindowRoot : WorldRoot;
        sprites.UnloadAssetBundle(root + "/" + lastBundleDir);
        lastBundleDir = "";
    }

    private void Show(Sprite? sprite)
    {
        Sprite = sprite;
        var size = sprite is null ? default : sprite.Size * Scale;
        if (GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;
            if (Decoration) image.Enabled = sprite is not null;
            if (PixelPerfect && sprite is not null && GetComponent<RectTransform>() is { } rect) rect.SizeDelta = size;
            return;
        }
        if (GetComponent<SpriteRenderer>() is not { } renderer) return;
        renderer.Sprite = sprite;
        if (sprite is null) return;
        // A window-cache sprite on a renderer draws sliced, as its border says.
        if (BundleName.Length == 0) renderer.DrawMode = SpriteDrawMode.Sliced;
        if (PixelPerfect) renderer.Size = size;
    }
}
