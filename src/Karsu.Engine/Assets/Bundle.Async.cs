namespace Karsu.Engine.Assets;

public sealed partial class Bundle
{
    /// <summary>Reads and checks the file on a worker; the bundle appears on the main thread in a later frame.</summary>
    public static BundleLoadRequest LoadFromFileAsync(string path) =>
        new(Task.Run(() => { var b = TryOpenFile(path, out var error); return (b, error); }));

    public static BundleLoadRequest LoadFromMemoryAsync(byte[] data, string name = "memory") =>
        new(Task.Run(() => { var b = TryOpen(data, name, out var error); return (b, error); }));

    /// <summary>Loads the main asset of a type; the result is ready on the main thread in a later frame.</summary>
    public AssetLoadRequest LoadAssetAsync(string name, Type? type = null) => new(this, name, type ?? typeof(Asset), withSubAssets: false);

    public AssetLoadRequest LoadAssetAsync<T>(string name) where T : Asset => LoadAssetAsync(name, typeof(T));

    /// <summary>Loads every part of an entry (of the type, when given) in stored order.</summary>
    public AssetLoadRequest LoadAssetWithSubAssetsAsync(string name, Type? type = null) => new(this, name, type ?? typeof(Asset), withSubAssets: true);

    public AssetLoadRequest LoadAssetWithSubAssetsAsync<T>(string name) where T : Asset => LoadAssetWithSubAssetsAsync(name, typeof(T));
}

public sealed class BundleLoadRequest : AsyncOperation
{
    private readonly Task<(Bundle? Bundle, string Error)> _work;

    internal BundleLoadRequest(Task<(Bundle?, string)> work)
    {
        _work = work;
    }

    /// <summary>The opened bundle once done; null when it failed (see <see cref="Error"/>).</summary>
    public Bundle? Bundle { get; private set; }

    public string? Error { get; private set; }

    internal bool WorkCompleted => _work.IsCompleted;

    internal override bool TryFinish()
    {
        if (!_work.IsCompleted) return false;
        if (_work.IsFaulted)
        {
            Error = _work.Exception?.GetBaseException().Message ?? "bundle load failed";
        }
        else
        {
            (Bundle, var error) = _work.Result;
            if (Bundle is null) Error = error;
        }
        if (Bundle is null) Core.EngineLog.Error(Error ?? "bundle load failed");
        else Assets.Bundle.RegisterLoaded(Bundle);
        return true;
    }
}

public sealed class AssetLoadRequest : AsyncOperation
{
    private readonly Bundle _bundle;
    private readonly string _name;
    private readonly Type _type;
    private readonly bool _withSubAssets;

    internal AssetLoadRequest(Bundle bundle, string name, Type type, bool withSubAssets)
    {
        _bundle = bundle;
        _name = name;
        _type = type;
        _withSubAssets = withSubAssets;
    }

    /// <summary>The main asset (first part of the type), or null when missing.</summary>
    public Asset? Asset { get; private set; }

    /// <summary>Every part found, in stored order; empty when missing or not a sub-asset load.</summary>
    public Asset[] AllAssets { get; private set; } = [];

    internal override bool TryFinish()
    {
        // The entry's bytes are already in memory; building the assets is cheap and touches the bundle's
        // cache, so it happens here on the main thread.
        if (_withSubAssets)
        {
            AllAssets = _bundle.LoadAssetWithSubAssets(_name, _type);
            Asset = AllAssets.Length > 0 ? AllAssets[0] : null;
        }
        else
        {
            Asset = _bundle.LoadAsset(_name, _type);
        }
        return true;
    }
}
