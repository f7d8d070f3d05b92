using System.Globalization;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>A pack of goods lying on the ground after a drop; it leaves the world 60 s after the drop.</summary>
public sealed class GGoodsPack : WorldObject, IObject
{
    /// <summary>How long a pack lies on the ground, in ms from the drop.</summary>
    public const long GoodsPackKeepTimes = 60000;

    public Item? ComponentItem { get; private set; }

    public int BaseID { get; set; }

    public string Name { get; set; } = "";

    public bool InitStatus { get; private set; }

    /// <summary>Role ids allowed to pick the pack up.</summary>
    public HashSet<int> OwnerRoleIDs { get; } = [];

    public GSpriteTypes SpriteType { get; set; } = GSpriteTypes.GoodsPack;

    public KE_NPC_DOING CurrentAction { get; set; }

    public Direction Direction { get; set; }

    public int MoveSpeed { get; set; }

    /// <summary>Client time (ms) when the pack started.</summary>
    public long StartTick { get; private set; }

    /// <summary>How long (ms) the pack had already lain on the ground when the client learnt of it.</summary>
    public long LifeTimeTicks { get; set; }

    public int GoodsID { get; set; }

    public int Kind { get; set; }

    public string Props { get; set; } = "";

    /// <summary>Reads the server's owner list: role ids separated by ',' or ';'; anything else is skipped.</summary>
    public void SetOwners(string? owners)
    {
        OwnerRoleIDs.Clear();
        foreach (var part in (owners ?? "").Split([',', ';'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) OwnerRoleIDs.Add(id);
        }
    }

    /// <summary>Starts the pack's time and registers it; only the first call acts. False when there is no view yet: the pack is then neither timed nor registered.</summary>
    public bool Start()
    {
        if (InitStatus) return ComponentItem is not null;
        InitStatus = true;
        ComponentItem = Role2D?.GetComponent<Item>();
        if (ComponentItem is null)
        {
            ZyDebug.LogError("GGoodsPack {0}: started without its view", BaseID);
            return false;
        }
        StartTick = ZyGlobal.GetCurrentTimeMilis();
        ZyObjectsManager.Instance?.AddObject(this);
        return true;
    }

    void IObject.Start() => Start();

    public void OnFrameRender()
    {
        if (!InitStatus || StartTick <= 0) return;
        if (ZyGlobal.GetCurrentTimeMilis() - StartTick >= GoodsPackKeepTimes - LifeTimeTicks) ZyGlobal.RemoveObject(this, true);
    }

    public void Destroy()
    {
        ZyObjectsManager.Instance?.RemoveObject(this);
        if (Role2D is null) return;
        if (Role2D.IsAlive) ComponentItem?.Destroy();
        ComponentItem = null;
        Role2D = null;
    }
}
