using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using Karsu.Client.Core;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>Loading the map's parts: from the file, or read whole and deciphered first on enciphered maps.</summary>
public sealed partial class Map
{
    // Parts that failed once; a part keeps being retried, but its failure is logged only the first time.
    private readonly HashSet<int> _failedParts = [];

    /// <summary>Shows part <paramref name="layerID"/>, loading it first when its picture is not loaded yet.</summary>
    public void LoadMapByLayer(int layerID, int partWidth, int partHeight)
    {
        if (ListRenderers is null || ListMapSprites is null || SpriteLoading is null) return;
        if (ListMapSprites.TryGetValue(layerID, out var loaded))
        {
            if (ListRenderers.TryGetValue(layerID, out var shown)) Show(shown, loaded, partWidth, partHeight);
            return;
        }
        if (SpriteLoading.Contains(layerID) || !ListRenderers.ContainsKey(layerID)) return;

        SpriteLoading.Add(layerID);
        void Done(int id, Sprite? sprite)
        {
            SpriteLoading?.Remove(id);
            if (ListRenderers is not null && ListRenderers.TryGetValue(id, out var renderer)) Show(renderer, sprite, partWidth, partHeight);
        }
        if (IsEnciphered) LoadMapSpriteFromMemoryAsync(layerID, Done);
        else LoadMapSpriteFromFileAsync(layerID, Done);
    }

    /// <summary>Reads the part's file whole, deciphers it and loads the bundle from memory; done(id, sprite or none).</summary>
    public void LoadMapSpriteFromMemoryAsync(int layerID, Action<int, Sprite?> done)
    {
        var path = PartPath(layerID);
        byte[] data;
        try
        {
            if (path is null || !File.Exists(path))
            {
                PartFailed(layerID, "no file", done);
                return;
            }
            var length = new FileInfo(path).Length;
            if (length > AssetLimits.Current.MaxBundleBytes)
            {
                PartFailed(layerID, "file too large", done);
                return;
            }
            data = Decipher(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            PartFailed(layerID, e.Message, done);
            return;
        }
        Complete(Bundle.LoadFromMemoryAsync(data, PartName(layerID)), layerID, done);
    }

    /// <summary>Loads the part's bundle from its file; done(id, sprite or none).</summary>
    public void LoadMapSpriteFromFileAsync(int layerID, Action<int, Sprite?> done)
    {
        var path = PartPath(layerID);
        if (path is null || !File.Exists(path))
        {
            PartFailed(layerID, "no file", done);
            return;
        }
        Complete(Bundle.LoadFromFileAsync(path), layerID, done);
    }

    /// <summary>Deciphers an enciphered map file with the map key and vector (AES, CBC, PKCS7).</summary>
    public static byte[] Decipher(byte[] data)
    {
        using var aes = Aes.Create();
        aes.Key = ZyGlobal.MapKey;
        return aes.DecryptCbc(data, ZyGlobal.MapIV, PaddingMode.PKCS7);
    }

    /// <summary>Enciphers a map file as the publishing tool does, with the given key and vector.</summary>
    public static byte[] Encipher(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(data, iv, PaddingMode.PKCS7);
    }

    private bool IsEnciphered => _record?.IsOstra ?? false;

    private static string PartName(int layerID) => layerID.ToString(CultureInfo.InvariantCulture);

    private string? PartPath(int layerID) => _record is { } map
        ? Global.ToLocalPath(Global.WebPath(string.Format(CultureInfo.InvariantCulture, "Data/{0}/{1}.bundle", map.ImageFolder, layerID)))
        : null;

    /// <summary>
    /// Takes the part's sprite from the bundle when it opens and unloads the bundle (the sprite stays). A load that
    /// ends after the map was destroyed only unloads its bundle, with what it loaded.
    /// </summary>
    private void Complete(BundleLoadRequest request, int layerID, Action<int, Sprite?> done)
    {
        request.Completed += _ =>
        {
            var bundle = request.Bundle;
            if (!IsAlive || ListMapSprites is null)
            {
                bundle?.Unload(true);
                return;
            }
            if (bundle is null)
            {
                PartFailed(layerID, request.Error ?? "not a bundle", done);
                return;
            }
            var sprite = bundle.LoadAssetWithSubAssets<Sprite>(PartName(layerID)).FirstOrDefault();
            bundle.Unload(false);
            if (sprite is null)
            {
                PartFailed(layerID, "no sprite in the bundle", done);
                return;
            }
            ListMapSprites[layerID] = sprite;
            _failedParts.Remove(layerID);
            done(layerID, sprite);
        };
    }

    private void PartFailed(int layerID, string reason, Action<int, Sprite?> done)
    {
        if (_failedParts.Add(layerID)) ZyDebug.LogError("Map {0}: part {1} did not load: {2}", MapCode, layerID, reason);
        done(layerID, null);
    }

    private static void Show(SpriteRenderer renderer, Sprite? sprite, int partWidth, int partHeight)
    {
        renderer.Sprite = sprite;
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = new Vector2(partWidth, partHeight);
    }
}
