using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>
/// A picture taken from a sprite atlas of a bundle through the asset cache and shown by the sprite renderer
/// on the same object.
/// </summary>
public sealed class SpriteFromAssetBundle : Behaviour
{
    private string _heldBundle = "";

    public string BundleName { get; set; } = "";

    public string AtlasName { get; set; } = "";

    public string SpriteName { get; set; } = "";

    /// <summary>True sizes the renderer to the picture's own pixels; false leaves the size to the caller.</summary>
    public bool PixelPerfect { get; set; } = true;

    /// <summary>The picture shown, or none.</summary>
    public Sprite? Sprite { get; private set; }

    /// <summary>
    /// Loads the named picture and shows it. False, with a log line, when the cache, bundle, atlas or name
    /// gives no picture; the renderer then shows nothing.
    /// </summary>
    public bool Load()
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
        Sprite = cache.GetSubAsset<Sprite>(BundleName, AtlasName, SpriteName);
        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = Sprite;
            if (PixelPerfect && Sprite is not null) renderer.Size = Sprite.Size;
        }
        return Sprite is not null;
    }

    /// <summary>Takes the picture off the renderer and lets go of its bundle.</summary>
    public void ClearSprite()
    {
        Sprite = null;
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = null;
        if (_heldBundle.Length == 0) return;
        ResourceManager.Instance?.ReleaseBundle(_heldBundle);
        _heldBundle = "";
    }
}
