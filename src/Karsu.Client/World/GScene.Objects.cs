using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// The objects the server announces wait in one list per kind; the scene builds at most one of each kind
/// every fifth frame, because each costs a pooled view and its first animation load. The command handlers
/// write the lists, the frame step reads them; every access holds <see cref="_waitLock"/>.
/// </summary>
public partial class GScene
{
    /// <summary>Objects are built on frames whose number is a multiple of this.</summary>
    public const int BuildEveryFrames = 5;

    /// <summary>Monster name colours by monster type 0..3; every other type takes <see cref="OtherMonsterNameColor"/>.</summary>
    public static readonly IReadOnlyList<string> MonsterNameColors = ["#ffffff", "#14a9ff", "#f5ff2e", "#ee2eff"];
    public const string OtherMonsterNameColor = "#fffb29";

    private readonly object _waitLock = new();
    private readonly List<MonsterData> _waitToBeAddedMonster = new();
    private readonly List<RoleData> _waitToBeAddedRole = new();
    private readonly List<RoleData> _waitToBeAddedBot = new();
    private readonly List<GrowPointObject> _waitToBeAddedGrowPoint = new();
    private readonly List<NewGoodsPackData> _waitToBeAddedGoodsPack = new();
    private readonly List<DynamicArea> _waitToBeAddedDynamicArea = new();
    private readonly List<PetDataMini> _waitToBeAddedPets = new();
    private readonly List<TraderCarriageData> _waitToBeAddedCarriages = new();
    private readonly List<StallBotData> _waitToBeAddedStallBot = new();
    private readonly List<OfflineBotData> _waitToBeAddedOfflineBot = new();

    /// <summary>How many records of all kinds wait to be built.</summary>
    public int WaitingCount
    {
        get
        {
            lock (_waitLock)
            {
                return _waitToBeAddedMonster.Count + _waitToBeAddedRole.Count + _waitToBeAddedBot.Count + _waitToBeAddedGrowPoint.Count
                    + _waitToBeAddedGoodsPack.Count + _waitToBeAddedDynamicArea.Count + _waitToBeAddedPets.Count
                    + _waitToBeAddedCarriages.Count + _waitToBeAddedStallBot.Count + _waitToBeAddedOfflineBot.Count;
            }
        }
    }

    public void ToLoadMonster(MonsterData monster, int x, int y, int direction)
    {
        (monster.PosX, monster.PosY, monster.Direction) = (x, y, direction);
        Enqueue(_waitToBeAddedMonster, monster);
    }

    public void ToLoadOtherRole(RoleData role, int x, int y, int direction)
    {
        (role.PosX, role.PosY, role.RoleDirection) = (x, y, direction);
        Enqueue(_waitToBeAddedRole, role);
    }

    public void ToLoadBot(RoleData bot) => Enqueue(_waitToBeAddedBot, bot);

    public void ToLoadGrowPoint(GrowPointObject growPoint) => Enqueue(_waitToBeAddedGrowPoint, growPoint);

    public void ToLoadGoodsPack(NewGoodsPackData pack) => Enqueue(_waitToBeAddedGoodsPack, pack);

    public void ToLoadDynamicArea(DynamicArea area) => Enqueue(_waitToBeAddedDynamicArea, area);

    public void ToLoadPet(PetDataMini pet) => Enqueue(_waitToBeAddedPets, pet);

    public void ToLoadTraderCarriage(TraderCarriageData carriage) => Enqueue(_waitToBeAddedCarriages, carriage);

    public void ToLoadStallBot(StallBotData bot) => Enqueue(_waitToBeAddedStallBot, bot);

    public void ToLoadOfflineBot(OfflineBotData bot) => Enqueue(_waitToBeAddedOfflineBot, bot);

    public void ServerNewPet(PetDataMini pet) => WhenPlaying(() => ToLoadPet(pet));

    public void ServerNewGrowPoint(GrowPointObject growPoint) => WhenPlaying(() => ToLoadGrowPoint(growPoint));

    public void ServerNewDynamicArea(DynamicArea area) => WhenPlaying(() => ToLoadDynamicArea(area));

    public void ServerNewTraderCarriage(TraderCarriageData carriage) => WhenPlaying(() => ToLoadTraderCarriage(carriage));

    /// <summary>Goods the item table does not know are not shown.</summary>
    public void ServerNewGoodsPack(NewGoodsPackData pack) => WhenPlaying(() =>
    {
        if (Config.Loader.Items.ContainsKey(pack.GoodsID)) ToLoadGoodsPack(pack);
    });

    /// <summary>Waiting players are built nearest to the leader first.</summary>
    public void SortingWaitToBeAddedRole()
    {
        if (Leader is not { } leader) return;
        var from = leader.PositionInVector2;
        lock (_waitLock)
        {
            _waitToBeAddedRole.Sort((a, b) =>
                DistanceSquared(a.PosX, a.PosY, from).CompareTo(DistanceSquared(b.PosX, b.PosY, from)));
        }
    }

    public void ServerDelPet(int petID)
    {
        DelSprite(petID, _waitToBeAddedPets, p => p.ID == petID);
        if (AutoPetManager.Instance is { Pet: { } own } automation && own.RoleID == petID) automation.Pet = null;
    }

    public void ServerDelGrowPoint(int id) => DelSprite(id, _waitToBeAddedGrowPoint, g => g.ID == id);

    public void ServerDelDynamicArea(int id) => DelSprite(id, _waitToBeAddedDynamicArea, d => d.ID == id);

    public void ServerDelTraderCarriage(int id) => DelSprite(id, _waitToBeAddedCarriages, c => c.RoleID == id);

    /// <summary>NPCs never wait, so only a built one is removed.</summary>
    public void ServerDelNPC(int id) => RemoveSprite(id);

    public void DelBot(int id) => DelSprite(id, _waitToBeAddedBot, r => r.RoleID == id);

    public void DelStallBot(int id) => DelSprite(id, _waitToBeAddedStallBot, b => b.RoleID == id);

    public void DelOfflineBot(int id) => DelSprite(id, _waitToBeAddedOfflineBot, b => b.RoleID == id);

    /// <summary>A stall bot that leaves by its owner's choice; the figures have no leaving animation yet, so it goes at once.</summary>
    public void DelStallBotWithAnimation(int id) => DelStallBot(id);

    /// <summary>An offline bot that leaves by its owner's choice; it goes at once, as <see cref="DelStallBotWithAnimation"/>.</summary>
    public void DelOfflineBotWithAnimation(int id) => DelOfflineBot(id);

    /// <summary>
    /// The scene's frame step, called by the play zone every frame: input first, then every fifth frame the first waiting record of
    /// each kind is built, in a fixed order of kinds.
    /// </summary>
    public void OnRenderScene()
    {
        OnFrameEvents();
        if (Time.FrameCount % BuildEveryFrames != 0) return;
        if (Take(_waitToBeAddedMonster) is { } monster) AddListMonster(monster);
        if (Take(_waitToBeAddedRole) is { } role) AddListRole(role, GSpriteTypes.Other, "OtherRole");
        if (Take(_waitToBeAddedGrowPoint) is { } growPoint)
            AddList(GSpriteTypes.GrowPoint, "GrowPoint", growPoint.ID, s => s.GPData = growPoint, growPoint.PosX, growPoint.PosY, 0);
        if (Take(_waitToBeAddedGoodsPack) is { } pack) AddListGoodsPack(pack);
        if (Take(_waitToBeAddedDynamicArea) is { } area)
            AddList(GSpriteTypes.DynamicArea, "DynamicArea", area.ID, s => s.DynAreaData = area, area.PosX, area.PosY, 0);
        if (Take(_waitToBeAddedBot) is { } bot) AddListRole(bot, GSpriteTypes.Bot, "Bot");
        if (Take(_waitToBeAddedPets) is { } pet)
        {
            var sprite = AddList(GSpriteTypes.Pet, "Pet", pet.ID, s => s.PetData = pet, pet.PosX, pet.PosY, pet.Direction);
            // The pet is drawn in its kind's figure from the pet table.
            if (!Config.Loader.ListPets.TryGetValue(pet.ResID, out var kind)) ZyDebug.LogWarning($"Pet {pet.ID} is of kind {pet.ResID}, which the pet table lacks; it is not drawn");
            else sprite.ComponentMonster?.ShowFigure(kind.ResID);
            // The player's own pet is played by the pet automation.
            if (Leader is { } leader && pet.RoleID == leader.RoleID && AutoPetManager.Instance is { } automation) automation.Pet = sprite;
        }
        if (Take(_waitToBeAddedCarriages) is { } carriage)
        {
            AddList(GSpriteTypes.TraderCarriage, "TraderCarriage", carriage.RoleID, s => s.TraderCarriageData = carriage,
                carriage.PosX, carriage.PosY, carriage.Direction);
        }
        if (Take(_waitToBeAddedStallBot) is { } stall)
        {
            AddList(GSpriteTypes.StallBot, "StallBot", stall.RoleID, s => s.StallBotData = stall, stall.PosX, stall.PosY, stall.RoleDirection);
        }
        if (Take(_waitToBeAddedOfflineBot) is { } offline)
        {
            AddList(GSpriteTypes.OfflineBot, "OfflineBot", offline.RoleID, s => s.OfflineBotData = offline,
                offline.PosX, offline.PosY, offline.RoleDirection);
        }
    }

    /// <summary>Sets the sprite's facing and coordinate; the sprite joins the scene when it starts.</summary>
    public void LoadSprite(GSprite sprite, int x, int y, int direction)
    {
        sprite.Direction = (Direction)direction;
        sprite.Coordinate = new Point(x, y);
    }

    /// <summary>Replaces the leader: a new sprite of the game data's role record on the pool's "Leader" view.</summary>
    public void LoadLeader(int x, int y, int direction)
    {
        if (Leader is { } old) ZyGlobal.RemoveObject(old, true);
        Leader = null;
        var role = Global.Data?.RoleData ?? throw new InvalidOperationException("there is no role record to load the leader from");
        var leader = new GSprite
        {
            SpriteType = GSpriteTypes.Leader,
            RoleID = role.RoleID,
            BaseID = role.RoleID,
            Name = "Leader",
            RoleData = role,
            Role2D = TakeView("Leader"),
        };
        if (leader.Role2D is { } view) view.Name = leader.Name;
        LoadSprite(leader, x, y, direction);
        leader.ComponentCharacter?.UpdateNameColor();
        Leader = leader;
        leader.Start();
        // The world view is centred on the leader wherever it walks.
        // The world view is kept on the map, so no black shows beyond its edges.
        if (Global.MainCamera?.GetComponent<SmoothCamera2D>() is { } follow)
        {
            follow.Target = leader.Role2D?.Transform;
            follow.Bounds = Global.CurrentMapData?.RealMapSize is { X: > 0f, Y: > 0f } size ? new Rect(0f, 0f, size.X, size.Y) : null;
        }
    }

    private void AddListMonster(MonsterData monster)
    {
        var sprite = AddList(GSpriteTypes.Monster, "Monster", monster.RoleID, s => s.MonsterData = monster, monster.PosX, monster.PosY, monster.Direction);
        if (sprite.ComponentMonster is { } view)
        {
            view.ShowHPBar = true;
            view.StaticID = monster.ExtensionID;
            view.NameColor = monster.MonsterType is >= 0 and < 4 ? MonsterNameColors[monster.MonsterType] : OtherMonsterNameColor;
        }
        GameInstance.Game.SpriteLoadAlready(monster.RoleID, sprite.PosX, sprite.PosY, (int)sprite.Direction);
    }

    private void AddListRole(RoleData role, GSpriteTypes type, string pool)
    {
        AddList(type, pool, role.RoleID, s => s.RoleData = role, role.PosX, role.PosY, role.RoleDirection);
        if (type == GSpriteTypes.Other && Global.Data is { } data) data.OtherRoles[role.RoleID] = role;
    }

    /// <summary>A dropped pack on the pool's "Item" view; a pack of the same id goes first.</summary>
    private static void AddListGoodsPack(NewGoodsPackData pack)
    {
        if (ZyObjectsManager.Instance?.FindObject(pack.AutoID) is GGoodsPack old) ZyGlobal.RemoveObject(old, true);
        var goods = new GGoodsPack
        {
            BaseID = pack.AutoID,
            Name = string.Format(CultureInfo.InvariantCulture, "Goods_{0}", pack.AutoID),
            GoodsID = pack.GoodsID,
            Kind = pack.Kind,
            Props = pack.Props ?? "",
            LifeTimeTicks = pack.LifeTime,
            Role2D = TakeView("Item"),
        };
        goods.SetOwners(pack.OwnerRoleIDs);
        if (goods.Role2D is { } view) view.Name = goods.Name;
        goods.Coordinate = new Point(pack.PosX, pack.PosY);
        if (!goods.Start() || goods.ComponentItem is not { } item) return;
        item.RefObject = goods;
        if (Color.TryParseHex(pack.HTMLColor, out var color)) item.NameColor = color;
        item.Data = new GoodsData { GoodsID = pack.GoodsID, GCount = pack.GoodCount, Props = pack.Props ?? "" };
        item.Play();
    }

    /// <summary>Removes the dropped pack of that id.</summary>
    public void ServerDelGoodsPack(int autoID)
    {
        lock (_waitLock) _waitToBeAddedGoodsPack.RemoveAll(p => p.AutoID == autoID);
        if (ZyObjectsManager.Instance?.FindObject(autoID) is GGoodsPack pack) ZyGlobal.RemoveObject(pack, true);
    }

    /// <summary>NPCs do not wait: an announced NPC is built at once on the pool's "NPC" view.</summary>
    public void ServerNewNPC(NPCRole npc)
    {
        try
        {
            if (!MapLoadingCompleted || Leader is null) return;
            var sprite = AddList(GSpriteTypes.NPC, "NPC", npc.NPCID, s => s.NPCData = npc, npc.PosX, npc.PosY, npc.Dir);
            if (sprite.ComponentMonster is { } view) view.StaticID = npc.ResID;
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
        }
    }

    /// <summary>Builds one object: an older sprite of the same id goes first; the new one takes a pooled view and starts.</summary>
    private GSprite AddList(GSpriteTypes type, string pool, int roleID, Action<GSprite> record, int x, int y, int direction)
    {
        if (FindSprite(roleID) is { } old && !ReferenceEquals(old, Leader)) ZyGlobal.RemoveObject(old, true);
        var sprite = new GSprite
        {
            SpriteType = type,
            RoleID = roleID,
            BaseID = roleID,
            Name = string.Format(CultureInfo.InvariantCulture, "Role_{0}", roleID),
        };
        record(sprite);
        sprite.Role2D = TakeView(pool);
        if (sprite.Role2D is { } view) view.Name = sprite.Name;
        LoadSprite(sprite, x, y, direction);
        sprite.Start();
        return sprite;
    }

    private static GameObject? TakeView(string pool) => ObjectPoolManager.Instance?.Instantiate(pool);

    private void WhenPlaying(Action add)
    {
        try
        {
            if (MapLoadingCompleted && Leader is not null) add();
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
        }
    }

    /// <summary>A removal also drops a record of that id still waiting, which would otherwise be built after it.</summary>
    private void DelSprite<T>(int id, List<T> waiting, Predicate<T> match)
    {
        lock (_waitLock) waiting.RemoveAll(match);
        RemoveSprite(id);
    }

    private void RemoveSprite(int id)
    {
        if (FindSprite(id) is { } sprite && !ReferenceEquals(sprite, Leader)) ZyGlobal.RemoveObject(sprite, true);
    }

    private void Enqueue<T>(List<T> list, T record)
    {
        lock (_waitLock) list.Add(record);
    }

    private T? Take<T>(List<T> list) where T : class
    {
        lock (_waitLock)
        {
            if (list.Count == 0) return null;
            var first = list[0];
            list.RemoveAt(0);
            return first;
        }
    }

    private void ClearWaitingLists()
    {
        lock (_waitLock)
        {
            _waitToBeAddedMonster.Clear();
            _waitToBeAddedRole.Clear();
            _waitToBeAddedBot.Clear();
            _waitToBeAddedGrowPoint.Clear();
            _waitToBeAddedGoodsPack.Clear();
            _waitToBeAddedDynamicArea.Clear();
            _waitToBeAddedPets.Clear();
            _waitToBeAddedCarriages.Clear();
            _waitToBeAddedStallBot.Clear();
            _waitToBeAddedOfflineBot.Clear();
        }
    }

    private static long DistanceSquared(int x, int y, System.Numerics.Vector2 from)
    {
        long dx = x - (long)from.X, dy = y - (long)from.Y;
        return dx * dx + dy * dy;
    }
}
