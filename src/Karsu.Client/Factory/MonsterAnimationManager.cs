using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Factory;

/// <summary>
/// Names, loads and releases the one-layer sprite sets of monsters, NPCs, pets and masks, and finds their sounds.
/// A set lies in "{BundleDir}/{set}.bundle" of its action-set record; the sets themselves live in the asset cache.
/// </summary>
public sealed partial class MonsterAnimationManager : GuardedBehaviour
{
    public static MonsterAnimationManager? Instance { get; private set; }

    // Filled by the configuration loader, which may run before the manager's object exists.
    public static Dictionary<string, SoundByRes> Sounds { get; } = new(StringComparer.Ordinal);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The set's action name; the auto-flip flag takes no part (the direction is folded elsewhere).</summary>
    public static string GetActionName(MonsterActionType actionType, bool autoFlip, bool isOstra) => actionType switch
    {
        MonsterActionType.FightStand => isOstra ? "NormalStand1" : "FightStand",
        MonsterActionType.NormalStand => "NormalStand1",
        MonsterActionType.Wound => "Wound",
        MonsterActionType.Run or MonsterActionType.RunAttack => isOstra ? "NormalWalk" : "NormalRun",
        MonsterActionType.NormalAttack => "Attack1",
        MonsterActionType.CritAttack => isOstra ? "Attack1" : "Attack2",
        MonsterActionType.Die => "Die",
        _ => "",
    };

    public static MonsterActionSetXML.Component? GetComponent(string? resID) =>
        resID is not null && Loader.MonsterActionSetXML.Monsters.TryGetValue(resID, out var component) ? component : null;

    /// <summary>
    /// The set of the action in the direction: single-direction records use one set for all eight (with "_0" when
    /// fixed after the fact); eight-direction records that flip load the left-facing set for the right-facing ways.
    /// </summary>
    public static string? GetSetName(string? resID, MonsterActionType actionType, Direction dir)
    {
        if (GetComponent(resID) is not { } component) return null;
        var action = GetActionName(actionType, component.AutoFlip, component.isOstra);
        if (action.Length == 0) return null;
        if (!component.Use8Dir) return component.isAfterFix ? $"{action}_0" : action;
        int direction = component.AutoFlip ? ZyGlobal.GetAutoFlipDirection((int)dir) : (int)dir;
        return $"{action}_{direction}";
    }

    /// <summary>"{BundleDir}/{set}.bundle", or none when the resource or the action has no set.</summary>
    public static string? GetBundlePath(string? resID, MonsterActionType actionType, Direction dir) =>
        GetSetName(resID, actionType, dir) is { } set ? $"{GetComponent(resID)!.BundleDir}/{set}.bundle" : null;

    /// <summary>The frames of the set by name, as the cache holds them; none when the set is unknown or not loaded.</summary>
    public static Dictionary<string, Asset?>? GetSprites(string? resID, MonsterActionType actionType, Direction dir)
    {
        if (GetBundlePath(resID, actionType, dir) is not { } path) return null;
        return ResourceManager.Instance?.GetSubAssets(path, GetSetName(resID, actionType, dir)!);
    }

    /// <summary>
    /// A task that makes the set available, taking one hold on its bundle. <paramref name="callbackIfNeedToLoad"/>
    /// runs first when the bundle must come from storage.
    /// </summary>
    public static IEnumerator LoadSprites(string? resID, MonsterActionType actionType, Direction dir, Action? callbackIfNeedToLoad)
    {
        if (GetBundlePath(resID, actionType, dir) is not { } path || ResourceManager.Instance is not { } cache) yield break;
        var set = GetSetName(resID, actionType, dir)!;
        if (!cache.HasBundle(path))
        {
            callbackIfNeedToLoad?.Invoke();
            yield return cache.LoadAssetBundleAsync(path, false, ResourceCacheType.CachedForSeconds);
        }
        else
        {
            cache.GetAssetBundle(path);
        }
        if (cache.HasBundle(path) && !cache.HasAsset(path, set))
            yield return cache.LoadAssetWithSubAssetsAsync<Sprite>(path, set, true, null, ResourceCacheType.CachedForSeconds);
    }

    /// <summary>Gives back the hold the load of the same arguments took.</summary>
    public static void UnloadSprites(string? resID, MonsterActionType actionType, Direction dir)
    {
        if (GetBundlePath(resID, actionType, dir) is { } path) ResourceManager.Instance?.ReleaseBundle(path);
    }

    /// <summary>The sound asset of the action, or "" when the resource has none; a run attack sounds as a run.</summary>
    public static string GetSoundNameByActionType(string? resID, MonsterActionType actionType)
    {
        if (resID is null || !Sounds.TryGetValue(resID, out var sound)) return "";
        return actionType switch
        {
            MonsterActionType.FightStand => sound.FightStand,
            MonsterActionType.NormalStand => sound.NormalStand,
            MonsterActionType.Wound => sound.Wound,
            MonsterActionType.Run or MonsterActionType.RunAttack => sound.Run,
            MonsterActionType.NormalAttack => sound.NormalAttack,
            MonsterActionType.CritAttack => sound.CritAttack,
            MonsterActionType.Die => sound.Die,
            _ => "",
        };
    }

    /// <summary>Loads the action's clip from the monster sound bundle, which stays open.</summary>
    public static IEnumerator LoadSounds(string? resID, MonsterActionType actionType)
    {
        var name = GetSoundNameByActionType(resID, actionType);
        if (name.Length == 0 || ResourceManager.Instance is not { } cache) yield break;
        yield return cache.LoadAssetAsync<AudioClip>(Loader.MonsterActionSetSoundBundleDir, name, false, null, ResourceCacheType.CachedForSeconds);
    }

    /// <summary>The cached clip of the action, or none.</summary>
    public static AudioClip? GetSound(string? resID, MonsterActionType actionType)
    {
        var name = GetSoundNameByActionType(resID, actionType);
        return name.Length == 0 ? null : ResourceManager.Instance?.GetAsset<AudioClip>(Loader.MonsterActionSetSoundBundleDir, name);
    }

    public sealed class SoundByRes
    {
        public string ResID { get; set; } = "";
        public string FightStand { get; set; } = "";
        public string NormalStand { get; set; } = "";
        public string Run { get; set; } = "";
        public string Wound { get; set; } = "";
        public string Die { get; set; } = "";
        public string NormalAttack { get; set; } = "";
        public string CritAttack { get; set; } = "";
    }
}
