using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Auto;

/// <summary>Clicks the dropped goods round the leader by the bot's pick-up settings, twice a second.</summary>
public sealed class AutoPickUpItemAround : GuardedBehaviour
{
    private const float Interval = 0.5f;

    public static AutoPickUpItemAround? Instance { get; set; }

    protected override void Awake() => Instance = this;

    /// <summary>The play zone starts the pick-up with the component; it idles while pick-up is off.</summary>
    protected override void Start() => StartGuardedTask<object>(ProcessAutoPickUpItemAround());

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public IEnumerator ProcessAutoPickUpItemAround()
    {
        var wait = Wait.Seconds(Interval);
        while (true)
        {
            yield return wait;
            PickUpStep();
        }
    }

    /// <summary>Clicks every pack within the scan radius, which reaches twice as far sideways as up or down.</summary>
    internal static void PickUpStep()
    {
        var settings = ZyAutoAttackSetting.Config.PickAndSell;
        var data = Global.Data;
        if (settings is not { EnableAutoPickUp: true } || data?.GameScene is not { } scene || data.Leader is not { } leader
            || data.WaitingForMapChange) return;
        var packs = ZyObjectsManager.Instance?.FindObjects<GGoodsPack>(static _ => true);
        if (packs is null) return;
        var from = leader.PositionInVector2;
        foreach (var pack in packs)
        {
            var offset = pack.PositionInVector2 - from;
            var reach = ZyMath.g_Dir2LengthRadio(ZyMath.g_GetDir(offset)) * settings.ScanRadius * 0.5f;
            if (offset.Length() <= reach) scene.DropItemClick(pack);
        }
    }
}
