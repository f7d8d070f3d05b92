namespace Karsu.Engine.Assets;

/// <summary>
/// Base of everything a bundle hands out (textures, sprites, clips, text). A destroyed asset reads as absent
/// (<see cref="IsAlive"/> false) so holders can test it the way they test destroyed objects.
/// </summary>
public abstract class Asset
{
    protected Asset(string name)
    {
        Name = name;
    }

    public string Name { get; set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Frees what the asset holds (pixels, samples, a device copy). Safe to call twice.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        IsAlive = false;
        OnDestroyed();
    }

    public static void Destroy(Asset? asset) => asset?.Destroy();

    public static bool Exists(Asset? asset) => asset is not null && asset.IsAlive;

    /// <summary>
    /// Frees the memory of every asset nobody refers to any more (device copies included), on the main
    /// thread in a later frame. Scene changes ask for it after dropping their caches; it stalls a frame.
    /// </summary>
    public static AsyncOperation UnloadUnusedAssets() => new UnloadUnusedAssetsRequest();

    private sealed class UnloadUnusedAssetsRequest : AsyncOperation
    {
        internal override bool TryFinish()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return true;
        }
    }

    protected virtual void OnDestroyed()
    {
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
