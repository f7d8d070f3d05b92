using System.IO.Compression;
using System.Numerics;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Assets;

/// <summary>
/// An opened bundle: a zip of named entries with a small JSON index (see <see cref="BundleWriter"/>).
/// Opening reads and checks the whole file, so a truncated or damaged file fails at once with a clear
/// message instead of later, half-way through a load. Each entry is turned into assets once; later loads
/// give the same objects. Entry names are matched without regard to case and listed in lower case: the
/// names in the game's tables (sounds, map parts, atlases) were written against bundles that worked so,
/// and the window sprite cache builds its keys from the lower-case list. Sub-sprite names keep their case.
/// Not thread-safe: used from the main thread only.
/// </summary>
public sealed partial class Bundle
{
    private static readonly List<Bundle> s_loaded = [];

    private readonly Dictionary<string, BundleEntryRecord> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> _names = [];
    private readonly Dictionary<string, byte[]> _files;
    private readonly Dictionary<string, Asset[]> _loaded = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(string name, BundleIndexFile index, Dictionary<string, byte[]> files)
    {
        Name = name;
        _files = files;
        foreach (var entry in index.Entries)
        {
            if (!EntryNames.IsSafe(entry.Name, out var reason))
            {
                EngineLog.Warning($"bundle '{name}': entry '{entry.Name}' refused: {reason}");
                continue;
            }
            if (!EntryNames.IsSafe(entry.File, out reason) || !files.ContainsKey(entry.File))
            {
                EngineLog.Warning($"bundle '{name}': entry '{entry.Name}' refused: its data '{entry.File}' is {(reason.Length > 0 ? reason : "missing")}");
                continue;
            }
            if (!_entries.TryAdd(entry.Name, entry))
            {
                EngineLog.Warning($"bundle '{name}': entry '{entry.Name}' appears twice; the first is kept");
                continue;
            }
            _names.Add(entry.Name.ToLowerInvariant());
        }
    }

    public string Name { get; }

    /// <summary>False after <see cref="Unload"/>: the bundle then loads nothing more.</summary>
    public bool IsLoaded { get; private set; } = true;

    /// <summary>Every bundle opened and not yet unloaded, oldest first (a copy).</summary>
    public static IReadOnlyList<Bundle> AllLoadedBundles
    {
        get
        {
            // Headless scenes run on parallel threads; the list of open bundles is the one thing they share.
            lock (s_loaded) return s_loaded.ToArray();
        }
    }

    /// <summary>Opens a bundle file; null with a logged reason when it is missing, truncated or damaged.</summary>
    public static Bundle? LoadFromFile(string path)
    {
        var result = TryOpenFile(path, out var error);
        if (result is null) EngineLog.Error(error);
        else Register(result);
        return result;
    }

    /// <summary>Opens a bundle held in memory; null with a logged reason when it is damaged.</summary>
    public static Bundle? LoadFromMemory(byte[] data, string name = "memory")
    {
        var result = TryOpen(data, name, out var error);
        if (result is null) EngineLog.Error(error);
        else Register(result);
        return result;
    }

    /// <summary>Unloads every open bundle (at application quit).</summary>
    public static void UnloadAllAssetBundles(bool unloadAllObjects)
    {
        foreach (var bundle in AllLoadedBundles) bundle.Unload(unloadAllObjects);
    }

    public bool Contains(string name) => IsLoaded && _entries.ContainsKey(name);

    /// <summary>Entry names in stored order, in lower case.</summary>
    public IReadOnlyList<string> GetAllAssetNames() => _names;

    public BundleEntryKind? GetKind(string name) => _entries.TryGetValue(name, out var e) ? e.Kind : null;

    /// <summary>The main asset: the texture of a sprite entry, the clip, the text.</summary>
    public Asset? LoadAsset(string name) => LoadAsset(name, typeof(Asset));

    public T? LoadAsset<T>(string name) where T : Asset => (T?)LoadAsset(name, typeof(T));

    /// <summary>The first part of the entry that is a <paramref name="type"/> (a sprite entry's first sprite for <see cref="Sprite"/>).</summary>
    public Asset? LoadAsset(string name, Type type)
    {
        var parts = Materialize(name);
        if (parts is null) return null;
        foreach (var part in parts)
            if (type.IsInstanceOfType(part)) return part;
        return null;
    }

    /// <summary>Every part of the entry in stored order: a sprite entry gives its texture, then its sprites.</summary>
    public Asset[] LoadAssetWithSubAssets(string name) => LoadAssetWithSubAssets(name, typeof(Asset));

    public T[] LoadAssetWithSubAssets<T>(string name) where T : Asset => LoadAssetWithSubAssets(name, typeof(T)).Cast<T>().ToArray();

    public Asset[] LoadAssetWithSubAssets(string name, Type type)
    {
        var parts = Materialize(name);
        if (parts is null) return [];
        return parts.Where(type.IsInstanceOfType).ToArray();
    }

    /// <summary>The main asset of every entry of the type, in stored order.</summary>
    public T[] LoadAllAssets<T>() where T : Asset
    {
        var result = new List<T>();
        foreach (var name in _names)
            if (LoadAsset(name, typeof(T)) is T asset) result.Add(asset);
        return result.ToArray();
    }

    /// <summary>
    /// Closes the bundle. With false the assets already loaded stay usable (a map part keeps its sprite);
    /// with true every asset loaded from it is destroyed.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        if (unloadAllLoadedObjects)
        {
            foreach (var parts in _loaded.Values)
                foreach (var part in parts)
                    part.Destroy();
        }
        _loaded.Clear();
        _files.Clear();
        lock (s_loaded) s_loaded.Remove(this);
    }

    public override string ToString() => $"Bundle '{Name}'";

    private static void Register(Bundle bundle)
    {
        lock (s_loaded) s_loaded.Add(bundle);
    }

    internal static void RegisterLoaded(Bundle bundle) => Register(bundle);

    private static Bundle? TryOpenFile(string path, out string error)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"bundle '{path}' could not be read: {e.Message}";
            return null;
        }
        return TryOpen(data, path, out error);
    }

    private static Bundle? TryOpen(byte[] data, string name, out string error)
    {
        try
        {
            var bundle = Open(data, name);
            error = "";
            return bundle;
        }
        catch (BundleFormatException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>Reads and checks a whole bundle; throws <see cref="BundleFormatException"/> naming what is wrong.</summary>
    internal static Bundle Open(byte[] data, string name)
    {
        ArgumentNullException.ThrowIfNull(data);
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        try
        {
            using var zip = new ZipArchive(new MemoryStream(data, writable: false), ZipArchiveMode.Read);
            CheckDeclaredSizes(zip, name);
            foreach (var entry in zip.Entries)
            {
                if (entry.FullName.EndsWith('/')) continue;
                using var stream = entry.Open();
                // Exactly the declared size: data inflating past it is never read.
                var bytes = new byte[entry.Length];
                stream.ReadExactly(bytes);
                files[entry.FullName] = bytes;
            }
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException)
        {
            throw new BundleFormatException($"bundle '{name}' is truncated or damaged ({data.Length} bytes): {e.Message}", e);
        }
        if (!files.Remove(BundleIndexFile.EntryName, out var indexBytes))
            throw new BundleFormatException($"bundle '{name}' has no index '{BundleIndexFile.EntryName}'");
        return new Bundle(name, BundleIndexFile.Parse(indexBytes, name), files);
    }

    /// <summary>Refuses a bundle whose entries declare more than the limits allow, before any entry is read.</summary>
    private static void CheckDeclaredSizes(ZipArchive zip, string name)
    {
        var limits = AssetLimits.Current;
        var entryCap = Math.Min(limits.MaxBundleEntryBytes, Array.MaxLength);
        long total = 0;
        foreach (var entry in zip.Entries)
        {
            if (entry.Length > entryCap)
                throw new BundleFormatException($"bundle '{name}': entry '{entry.FullName}' declares {entry.Length} bytes, more than the {entryCap} one entry may hold");
            total += entry.Length;
            if (total > limits.MaxBundleBytes)
                throw new BundleFormatException($"bundle '{name}': its entries declare more than the {limits.MaxBundleBytes} bytes one bundle may hold");
        }
    }

    private Asset[]? Materialize(string name)
    {
        if (!IsLoaded)
        {
            EngineLog.Warning($"bundle '{Name}' is unloaded; '{name}' cannot be loaded from it");
            return null;
        }
        if (_loaded.TryGetValue(name, out var cached)) return cached;
        if (!_entries.TryGetValue(name, out var entry)) return null;
        Asset[] parts;
        try
        {
            parts = Build(entry, _files[entry.File]);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or FormatException)
        {
            EngineLog.Error($"bundle '{Name}': entry '{name}' is damaged: {e.Message}");
            parts = [];
        }
        _loaded[name] = parts;
        return parts;
    }

    private static Asset[] Build(BundleEntryRecord entry, byte[] data)
    {
        switch (entry.Kind)
        {
            case BundleEntryKind.Sprite:
                var texture = Texture.FromPng(entry.Name, data);
                var parts = new List<Asset> { texture };
                if (entry.Sprites is null || entry.Sprites.Count == 0)
                {
                    parts.Add(Sprite.Create(texture, entry.Name));
                }
                else
                {
                    foreach (var s in entry.Sprites)
                    {
                        var border = s.Border is { Length: 4 } b ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
                        parts.Add(Sprite.Create(texture, new Rect(s.X, s.Y, s.W, s.H), new Vector2(s.PivotX, s.PivotY), border, s.Name));
                    }
                }
                return parts.ToArray();
            case BundleEntryKind.Audio:
                return [WavFormat.Read(entry.Name, data)];
            case BundleEntryKind.Text:
            case BundleEntryKind.Bytes:
                return [new TextAsset(entry.Name, data)];
            default:
                throw new InvalidDataException($"unknown entry kind {entry.Kind}");
        }
    }
}
