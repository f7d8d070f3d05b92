using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Factory;

/// <summary>
/// Names, loads and releases the sprite sets of a character's look: one bundle per layer, action and direction,
/// named by a hash of the resource, the action name and the direction. The sets themselves live in the asset cache.
/// </summary>
public sealed partial class CharacterAnimationManager : GuardedBehaviour
{
    public const string ResPath = "Resources/PlayerRes";
    public const string pathHorse = "Resources/PlayerRes/Ride";
    public const int DEFAULT_MELEE_WEAPON = 2;
    public const int DEFAULT_RANGE_WEAPON = 21;

    public const string Armor = "Armor";
    public const string Helm = "Helm";
    public const string Weapon = "Weapon";
    public const string Mantle = "Mantle";

    public static CharacterAnimationManager? Instance { get; private set; }

    // Filled by the configuration loader, which may run before the manager's object exists.
    public static Dictionary<string, SoundByAction> MaleSounds { get; } = new(StringComparer.Ordinal);

    public static Dictionary<string, SoundByAction> FemaleSounds { get; } = new(StringComparer.Ordinal);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The sprite-set action name of the weapon, or "" when the weapon or the action has no entry.</summary>
    public static string GetActionName(PlayerActionType actionType, int weaponID, int sex, bool isRide)
    {
        var table = sex == 0 ? Loader.WeaponActionXML.MainMan : Loader.WeaponActionXML.MainLady;
        var weapons = isRide ? table.Ride : table.Normal;
        if (!weapons.TryGetValue(weaponID, out var component)) return "";
        return component.Action.TryGetValue(actionType, out var name) ? name : "";
    }

    public static string GetPathPlayerRes(int ResID, int sex, string strEquip, string ActionName) =>
        $"{ResPath}/{(sex == 0 ? "Man" : "Woman")}/{strEquip}/{ResID}/{ActionName}.bundle";

    /// <summary>The set name: the hash of resource, action name and direction number (the weapon's with "_Pelto").</summary>
    public static string SetName(int resID, string actionName, Direction dir, bool weapon = false) =>
        ZyGlobal.HashStr(weapon ? $"{resID}_{actionName}_{(int)dir}_Pelto" : $"{resID}_{actionName}_{(int)dir}");

    /// <summary>Where the set of one layer lies, or none when that layer draws nothing for the action.</summary>
    public static string? GetBundlePath(string layer, PlayerActionType actionType, int resID, int weaponID, Sex sex, bool isRiding, Direction dir)
    {
        switch (layer)
        {
            case Weapon:
                // Dying, sitting and jumping hold the plain blade; a bow's actions draw the blade's frames.
                if (actionType is PlayerActionType.Die or PlayerActionType.SitDown or PlayerActionType.JunpFly) resID = DEFAULT_MELEE_WEAPON;
                var weaponAction = GetActionName(actionType, resID, (int)sex, isRiding);
                if (weaponAction.Length == 0) return null;
                if (resID == DEFAULT_RANGE_WEAPON) resID = DEFAULT_MELEE_WEAPON;
                return GetPathPlayerRes(resID, (int)sex, Weapon, SetName(resID, weaponAction, dir, weapon: true));
            case Horse:
                if (resID == -1 || !isRiding) return null;
                var rideAction = GetActionName(actionType, weaponID, (int)sex, true);
                return rideAction.Length == 0 ? null : $"{pathHorse}/{resID}/{SetName(resID, rideAction, dir)}.bundle";
            default:
                if (layer == Mantle && resID == -1) return null;
                var action = GetActionName(actionType, weaponID, (int)sex, isRiding);
                return action.Length == 0 ? null : GetPathPlayerRes(resID, (int)sex, layer, SetName(resID, action, dir));
        }
    }

    /// <summary>The horse layer's key for <see cref="GetBundlePath"/>.</summary>
    public const string Horse = "Horse";

    public static Dictionary<string, Asset?>? GetArmorSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir) =>
        GetSprites(GetBundlePath(Armor, a, resID, weaponID, sex, isRiding, dir));

    public static Dictionary<string, Asset?>? GetHelmSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir) =>
        GetSprites(GetBundlePath(Helm, a, resID, weaponID, sex, isRiding, dir));

    public static Dictionary<string, Asset?>? GetMantleSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir) =>
        GetSprites(GetBundlePath(Mantle, a, resID, weaponID, sex, isRiding, dir));

    public static Dictionary<string, Asset?>? GetHorseSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir) =>
        GetSprites(GetBundlePath(Horse, a, resID, weaponID, sex, isRiding, dir));

    public static Dictionary<string, Asset?>? GetWeaponSprites(PlayerActionType a, int resID, Sex sex, bool isRiding, Direction dir) =>
        GetSprites(GetBundlePath(Weapon, a, resID, resID, sex, isRiding, dir));

    /// <summary>
    /// A task that makes one layer's set available, taking one hold on its bundle. <paramref name="callbackIfNeedToLoad"/>
    /// runs first when the bundle must come from storage.
    /// </summary>
    public static IEnumerator LoadSprites(string layer, PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir,
        Action? callbackIfNeedToLoad)
    {
        var path = GetBundlePath(layer, a, resID, weaponID, sex, isRiding, dir);
        if (path is null || ResourceManager.Instance is not { } cache) yield break;
        var setName = SetNameOf(path);
        if (!cache.HasBundle(path))
        {
            callbackIfNeedToLoad?.Invoke();
            yield return cache.LoadAssetBundleAsync(path, false, ResourceCacheType.CachedForSeconds);
            // A failed load has said so; a map change in between dropped the queue with the view that asked.
            if (!cache.HasBundle(path)) yield break;
        }
        else
        {
            cache.GetAssetBundle(path);
        }
        if (!cache.HasAsset(path, setName))
            yield return cache.LoadAssetWithSubAssetsAsync<Sprite>(path, setName, true, null, ResourceCacheType.CachedForSeconds);
    }

    /// <summary>Gives back the hold that the load of the same arguments took.</summary>
    public static void UnloadSprites(string layer, PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir)
    {
        if (GetBundlePath(layer, a, resID, weaponID, sex, isRiding, dir) is { } path) ResourceManager.Instance?.ReleaseBundle(path);
    }

    public static IEnumerator LoadArmorSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir, Action? callbackIfNeedToLoad) =>
        LoadSprites(Armor, a, resID, weaponID, sex, isRiding, dir, callbackIfNeedToLoad);

    public static IEnumerator LoadHelmSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir, Action? callbackIfNeedToLoad) =>
        LoadSprites(Helm, a, resID, weaponID, sex, isRiding, dir, callbackIfNeedToLoad);

    public static IEnumerator LoadMantleSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir, Action? callbackIfNeedToLoad) =>
        LoadSprites(Mantle, a, resID, weaponID, sex, isRiding, dir, callbackIfNeedToLoad);

    public static IEnumerator LoadHorseSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir, Action? callbackIfNeedToLoad) =>
        LoadSprites(Horse, a, resID, weaponID, sex, isRiding, dir, callbackIfNeedToLoad);

    public static IEnumerator LoadWeaponSprites(PlayerActionType a, int resID, Sex sex, bool isRiding, Direction dir, Action? callbackIfNeedToLoad) =>
        LoadSprites(Weapon, a, resID, resID, sex, isRiding, dir, callbackIfNeedToLoad);

    public static void UnloadArmorSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir) =>
        UnloadSprites(Armor, a, resID, weaponID, sex, isRiding, dir);

    public static void UnloadHelmSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir) =>
        UnloadSprites(Helm, a, resID, weaponID, sex, isRiding, dir);

    public static void UnloadMantleSprites(PlayerActionType a, int resID, int weaponID, Sex sex, bool isRiding, Direction dir) =>
        UnloadSprites(Mantle, a, resID, weaponID, sex, isRiding, dir);

    /// <summary>The horse's set is always named from the riding table.</summary>
    public static void UnloadHorseSprites(PlayerActionType a, int resID, int weaponID, Sex sex, Direction dir) =>
        UnloadSprites(Horse, a, resID, weaponID, sex, true, dir);

    public static void UnloadWeaponSprites(PlayerActionType a, int resID, Sex sex, bool isRiding, Direction dir) =>
        UnloadSprites(Weapon, a, resID, resID, sex, isRiding, dir);

    /// <summary>The sound of the action; only sex 0 and 1 have sounds.</summary>
    public static string GetSoundName(PlayerActionType actionType, int weaponID, Sex sex, bool isRiding)
    {
        var action = GetActionName(actionType, weaponID, (int)sex, isRiding);
        var sounds = sex switch { Sex.MALE => MaleSounds, Sex.FEMALE => FemaleSounds, _ => null };
        return sounds is not null && sounds.TryGetValue(action, out var sound) ? sound.SoundName : "";
    }

    public static IEnumerator LoadSounds(PlayerActionType actionType, int weaponID, Sex sex, bool isRiding)
    {
        var name = GetSoundName(actionType, weaponID, sex, isRiding);
        if (name.Length == 0 || ResourceManager.Instance is not { } cache) yield break;
        yield return cache.LoadAssetAsync<AudioClip>(Loader.CharacterActionSetSoundBundleDir, name, false, null, ResourceCacheType.CachedForSeconds);
    }

    private static Dictionary<string, Asset?>? GetSprites(string? path) =>
        path is null ? null : ResourceManager.Instance?.GetSubAssets(path, SetNameOf(path));

    // The bundle's file name is also the name of the one set inside it.
    private static string SetNameOf(string path)
    {
        var slash = path.LastIndexOf('/');
        return path[(slash + 1)..^".bundle".Length];
    }

    public sealed class SoundByAction
    {
        public string ActionName { get; set; } = "";
        public string SoundName { get; set; } = "";
    }
}
