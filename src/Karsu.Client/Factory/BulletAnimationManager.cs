using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Factory;

/// <summary>
/// Finds, loads and releases the three sprite sets of a bullet (flying, fading out, exploding) and its sounds; the
/// configuration loader fills the sounds by bullet resource id.
/// </summary>
public sealed class BulletAnimationManager : GuardedBehaviour
{
    public static BulletAnimationManager? Instance { get; private set; }

    // Filled by the configuration loader, which may run before the manager's object exists.
    public static Dictionary<int, SoundInfo> Sounds { get; } = new();

    public sealed class SoundInfo
    {
        public int ID { get; set; }
        public string SoundFly { get; set; } = "";
        public string SoundFadeOut { get; set; } = "";
        public string SoundExplode { get; set; } = "";
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The bundle and set name of one animation of a bullet, or none when it has no frames.</summary>
    public static (string Bundle, string Asset)? SetOf(int resID, int animation)
    {
        if (!Loader.BulletActionSetXML.ResDatas.TryGetValue(resID, out var data)) return null;
        var (file, frames) = Animation(data, animation);
        if (frames < 1) return null;
        return (string.Format("{0}/AnimFile/{1}.bundle", data.BundleDir, file), file);
    }

    private static (string File, int Frames) Animation(BulletResData data, int animation) => animation switch
    {
        2 => (data.Anim2File, data.Anim2Frame),
        3 => (data.Anim3File, data.Anim3Frame),
        _ => (data.Anim4File, data.Anim4Frame),
    };

    private static Dictionary<string, Asset?>? Get(int resID, int animation) =>
        SetOf(resID, animation) is { } set ? ResourceManager.Instance?.GetSubAssets(set.Bundle, set.Asset) : null;

    private static IEnumerator Load(int resID, int animation, Action? callbackIfNeedToLoad)
    {
        if (SetOf(resID, animation) is not { } set) yield break;
        yield return SpriteSetLoading.LoadSprites(set.Bundle, set.Asset, ResourceCacheType.CachedForSeconds, callbackIfNeedToLoad);
    }

    private static void Unload(int resID, int animation)
    {
        if (SetOf(resID, animation) is { } set) ResourceManager.Instance?.ReleaseBundle(set.Bundle);
    }

    public static Dictionary<string, Asset?>? GetFlySprites(int resID) => Get(resID, 2);

    // The facing does not enter the set's name: one set holds every facing.
    public static Dictionary<string, Asset?>? GetFadeOutSprites(int resID, Direction16 dir) => Get(resID, 3);

    public static Dictionary<string, Asset?>? GetExplodeSprites(int resID) => Get(resID, 4);

    public static IEnumerator LoadFlySprites(int resID, Direction16 dir, Action? callbackIfNeedToLoad) => Load(resID, 2, callbackIfNeedToLoad);

    public static IEnumerator LoadFadeOutSprites(int resID, Direction16 dir, Action? callbackIfNeedToLoad) => Load(resID, 3, callbackIfNeedToLoad);

    public static IEnumerator LoadExplodeEffectSprites(int resID, Action? callbackIfNeedToLoad) => Load(resID, 4, callbackIfNeedToLoad);

    public static void UnloadFlySprites(int resID, Direction16 dir) => Unload(resID, 2);

    public static void UnloadFadeOutSprites(int resID, Direction16 dir) => Unload(resID, 3);

    public static void UnloadExplodeEffectSprites(int resID) => Unload(resID, 4);

    /// <summary>Loads the bullet's flying and fading sounds.</summary>
    public static IEnumerator LoadSounds(int resID)
    {
        if (!Sounds.TryGetValue(resID, out var sound)) yield break;
        var bundle = Loader.BulletActionSetXML.SoundBundleDir;
        yield return SpriteSetLoading.LoadSound(bundle, sound.SoundFly);
        yield return SpriteSetLoading.LoadSound(bundle, sound.SoundFadeOut);
    }

    /// <summary>Loads the bullet's explosion sound.</summary>
    public static IEnumerator LoadExplodeEffectSounds(int resID)
    {
        if (!Sounds.TryGetValue(resID, out var sound)) yield break;
        yield return SpriteSetLoading.LoadSound(Loader.BulletActionSetXML.SoundBundleDir, sound.SoundExplode);
    }
}
