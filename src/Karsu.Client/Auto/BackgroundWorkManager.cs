/*
 * Applies the display settings to the leader and the registered players, bots, monsters and NPCs
 * in a task spread over frames. Callers reach it through Instance, set on Awake and cleared on
 * destroy. Each request stops the pass under way and starts again from the leader, with
 * _systemSettingTask holding the handle between the two.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Auto;

/// <summary>Spreads work over all world objects across frames, so that a change of settings never stalls one.</summary>
public sealed class BackgroundWorkManager : GuardedBehaviour
{
    public const int ExecuteSystemSettingMaxObjectsPerFrame = 1;

    private TaskHandle? _systemSettingTask;

    public static BackgroundWorkManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Puts the display settings on the leader, then every other player, bot, monster and NPC; restarts a running pass.</summary>
    public void ExecuteSystemSettingOnWorldObjects()
    {
        StopTask(_systemSettingTask);
        _systemSettingTask = StartTask(ApplyToWorldObjects());
    }

    private IEnumerator ApplyToWorldObjects()
    {
        var registry = ZyObjectsManager.Instance;
        // Filled before the first yield, so registry changes in later frames cannot upset the
        // loop; objects added after that are not visited in this pass.
        var characters = new List<IObject>();
        var monsters = new List<IObject>();
        if (registry is not null)
        {
            characters.AddRange(registry.GetObjects(GSpriteTypes.Other));
            characters.AddRange(registry.GetObjects(GSpriteTypes.Bot));
            monsters.AddRange(registry.GetObjects(GSpriteTypes.Monster));
            monsters.AddRange(registry.GetObjects(GSpriteTypes.NPC));
        }

        var done = 0;
        if (Global.Data?.GameScene is not null && Global.Data.Leader?.ComponentCharacter is { } leader)
        {
            leader.ExecuteSetting();
            done++;
        }
        foreach (var obj in characters.Concat(monsters))
        {
            // With a quota of 1 and a leader present, done is already 1 at the first object, so
            // the leader gets one frame and the first sprite the next. Entries that are not
            // sprites leave done unchanged.
            if (done >= ExecuteSystemSettingMaxObjectsPerFrame)
            {
                done = 0;
                yield return null;
            }
            if (obj is not GSprite sprite) continue;
            sprite.ComponentCharacter?.ExecuteSetting();
            if (sprite.ComponentCharacter is null) sprite.ComponentMonster?.ExecuteSetting();
            done++;
        }
        _systemSettingTask = null;
    }
}
