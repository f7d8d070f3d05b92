using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.World;
using Karsu.Engine.Assets;

namespace Karsu.Client.Factory;

/// <summary>Finds, loads and releases the sprite sets of the state, buff and cast effects drawn on characters.</summary>
public sealed class EffectAnimationManager : GuardedBehaviour
{
    public static EffectAnimationManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The bundle and set name of an effect, or none when the id is unknown or has no bundle.</summary>
    public static (string Bundle, string Asset)? SetOf(int resID) =>
        Loader.ListEffects.TryGetValue(resID, out var data) && data.EffectBundle.Length > 0
            ? (data.EffectBundle, Path.GetFileNameWithoutExtension(data.EffectBundle))
            : null;

    public static Dictionary<string, Asset?>? GetSprites(int resID) =>
        SetOf(resID) is { } set ? ResourceManager.Instance?.GetSubAssets(set.Bundle, set.Asset) : null;

    public static IEnumerator LoadSprites(int resID, Action? callbackIfNeedToLoad)
    {
        if (SetOf(resID) is not { } set) yield break;
        yield return SpriteSetLoading.LoadSprites(set.Bundle, set.Asset, ResourceCacheType.CachedUntilChangeScene, callbackIfNeedToLoad);
    }

    public static void UnloadSprites(int resID)
    {
        if (SetOf(resID) is { } set) ResourceManager.Instance?.ReleaseBundle(set.Bundle);
    }
}
