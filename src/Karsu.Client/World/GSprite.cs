using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// A character of the world: the leader, other players, monsters, NPCs, pets, bots and carriages.
/// It keeps the server's record of the thing, its world coordinate and the one pooled view object it owns.
/// </summary>
public sealed partial class GSprite : WorldObject, IObject
{
    // The sprite's buffs and waiting head texts, made on the first one: most sprites never have any, and the
    // frame step of every sprite then tells so from the sprite alone.
    private Dictionary<int, SpriteBuff>? _buffs;
    private Queue<(int Kind, string Text, Component View)>? _queueFlyingText;
    private static readonly Dictionary<int, SpriteBuff> s_noBuffs = new();
    private Character? _componentCharacter;
    private Monster? _componentMonster;
    private Direction _direction = Direction.NONE;
    private string _roleHeaderName = "";

    /// <summary>The pooled view object; setting it looks up the three view components on it.</summary>
    public override GameObject? Role2D
    {
        get => base.Role2D;
        set
        {
            base.Role2D = value;
            ComponentCharacter = value?.GetComponent<Character>();
            ComponentMonster = value?.GetComponent<Monster>();
            ComponentTeleport = value?.GetComponent<Teleport>();
        }
    }

    /// <summary>The character view; taking one points the view back at this sprite.</summary>
    public Character? ComponentCharacter
    {
        get => _componentCharacter;
        set
        {
            _componentCharacter = value;
            if (value is not null) value.RefObject = this;
        }
    }

    /// <summary>The monster view; taking one points the view back at this sprite.</summary>
    public Monster? ComponentMonster
    {
        get => _componentMonster;
        set
        {
            _componentMonster = value;
            if (value is not null) value.RefObject = this;
        }
    }

    public Teleport? ComponentTeleport { get; set; }

    public int BaseID { get; set; }

    public string Name { get; set; } = "";

    public bool InitStatus { get; private set; }

    public GSpriteTypes SpriteType { get; set; } = GSpriteTypes.None;

    public Direction Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            if (ComponentCharacter is not null) ComponentCharacter.Direction = value;
            else if (ComponentMonster is not null) ComponentMonster.Direction = value;
        }
    }

    public RoleData? RoleData { get; set; }

    public MonsterData? MonsterData { get; set; }

    public NPCRole? NPCData { get; set; }

    public GrowPointObject? GPData { get; set; }

    public DynamicArea? DynAreaData { get; set; }

    public PetDataMini? PetData { get; set; }

    public TraderCarriageData? TraderCarriageData { get; set; }

    public StallBotData? StallBotData { get; set; }

    public OfflineBotData? OfflineBotData { get; set; }

    /// <summary>The server's id of the thing (role id, monster id and so on).</summary>
    public int RoleID { get; set; }

    public bool IsMoving { get; internal set; }

    /// <summary>Set by the skill protocol; skill use reads it.</summary>
    public bool ForbidUsingSkill { get; set; }

    /// <summary>When the leader last confirmed a trade (ms of the corrected local clock).</summary>
    public long LastTickTradeConfirm { get; set; }

    // Derived values: the first record present wins, in the order role, monster, NPC, grow point, area, pet, carriage.
    public string RoleName =>
        RoleData?.RoleName ?? MonsterData?.RoleName ?? NPCData?.Name ?? GPData?.Name ?? DynAreaData?.Name
        ?? PetData?.Name ?? TraderCarriageData?.Name ?? "";

    public string Title => RoleData?.Title ?? MonsterData?.Title ?? NPCData?.Title ?? PetData?.Title ?? TraderCarriageData?.Title ?? "";

    public string GuildTitle => RoleData?.GuildTitle ?? "";

    public int SpecialTitleID => RoleData?.SpecialTitleID ?? -1;

    public int HP => RoleData?.CurrentHP ?? MonsterData?.HP ?? PetData?.HP ?? TraderCarriageData?.HP ?? 0;

    public int HPMax => RoleData?.MaxHP ?? MonsterData?.MaxHP ?? PetData?.MaxHP ?? TraderCarriageData?.MaxHP ?? 0;

    public int MP => RoleData?.CurrentMP ?? 0;

    public int MPMax => RoleData?.MaxMP ?? 0;

    public int Stamina => RoleData?.CurrentStamina ?? 0;

    public int StaminaMax => RoleData?.MaxStamina ?? 0;

    public int Camp => RoleData?.Camp ?? MonsterData?.Camp ?? -1;

    public int MoveSpeed => RoleData?.MoveSpeed ?? MonsterData?.MoveSpeed ?? PetData?.MoveSpeed ?? TraderCarriageData?.MoveSpeed ?? 0;

    public int AttackSpeed => RoleData?.AttackSpeed ?? MonsterData?.AttackSpeed ?? PetData?.AtkSpeed ?? 0;

    // A monster casts at its attack speed.
    public int CastSpeed => RoleData?.CastSpeed ?? MonsterData?.AttackSpeed ?? PetData?.CastSpeed ?? 0;

    public int Elemental => RoleData is { } role ? ZyGlobal.GetFactionElement(role.FactionID) : MonsterData?.Elemental ?? 0;

    /// <summary>The name the overhead header shows: the role name once known, with the suffixes added since.</summary>
    public string RoleHeaderName
    {
        get
        {
            if (_roleHeaderName.Length == 0 && RoleName.Length > 0) _roleHeaderName = RoleName;
            return _roleHeaderName;
        }
        set => _roleHeaderName = value ?? "";
    }

    public IReadOnlyDictionary<int, SpriteBuff> Buffs => _buffs ?? s_noBuffs;

    /// <summary>Head texts waiting to be shown over the sprite, oldest first.</summary>
    public IReadOnlyCollection<(int Kind, string Text)> QueueFlyingText => _queueFlyingText is { } queue ? [.. queue.Select(q => (q.Kind, q.Text))] : [];

    /// <summary>Shows a buff's mark; <paramref name="duration"/> -1 lasts until removed. An "Aura" buff stays as it is.</summary>
    public void AddBuff(int resID, long duration, string tag)
    {
        if (_buffs is not null && _buffs.TryGetValue(resID, out var existing))
        {
            if (existing.Tag == "Aura") return;
            RemoveBuff(resID);
        }
        (_buffs ??= new())[resID] = new SpriteBuff { ID = resID, AddTick = ZyGlobal.GetCurrentTimeMilis(), Duration = duration, Tag = tag };
        if (ComponentCharacter is not null) ComponentCharacter.AddEffect(resID, EffectType.Buff);
        else ComponentMonster?.AddEffect(resID, EffectType.Buff);
    }

    public void RemoveBuff(int resID)
    {
        if (_buffs is null || !_buffs.Remove(resID)) return;
        if (ComponentCharacter is not null) ComponentCharacter.RemoveEffect(resID);
        else ComponentMonster?.RemoveEffect(resID);
    }


    /// <summary>Registers the sprite; only the first call acts.</summary>
    public void Start()
    {
        if (InitStatus) return;
        InitStatus = true;
        ZyObjectsManager.Instance?.AddObject(this);
    }

    /// <summary>Stops the sprite, forgets its timers, queues and buffs, unregisters it and gives its view back.</summary>
    public void Destroy()
    {
        StopMove(true, true);
        StopSpriteTimers();
        ClearActions();
        if (_buffs is not null)
        {
            foreach (var id in _buffs.Keys.ToList()) RemoveBuff(id);
        }
        _queueFlyingText?.Clear();
        ZyObjectsManager.Instance?.RemoveObject(this);
        if (Global.Data?.GameScene is { } scene && scene.IsSpriteSelected(this)) scene.RemoveSelectTarget();
        if (Role2D is { } view)
        {
            switch (SpriteType)
            {
                case GSpriteTypes.Monster or GSpriteTypes.NPC or GSpriteTypes.GrowPoint or GSpriteTypes.DynamicArea
                    or GSpriteTypes.Pet or GSpriteTypes.TraderCarriage:
                    ComponentMonster?.Destroy();
                    break;
                case GSpriteTypes.Leader or GSpriteTypes.Other or GSpriteTypes.Bot or GSpriteTypes.StallBot or GSpriteTypes.OfflineBot:
                    ComponentCharacter?.Destroy();
                    break;
                default:
                    GameObject.Destroy(view);
                    break;
            }
            Role2D = null;
        }
    }

    public override string ToString() => $"ID = {RoleID}, Name = {RoleName}";

    /// <summary>The present record moves with the sprite.</summary>
    protected override void OnCoordinateStored()
    {
        var (x, y) = (PosX, PosY);
        if (RoleData is { } role) (role.PosX, role.PosY) = (x, y);
        else if (MonsterData is { } monster) (monster.PosX, monster.PosY) = (x, y);
        else if (NPCData is { } npc) (npc.PosX, npc.PosY) = (x, y);
        else if (GPData is { } gp) (gp.PosX, gp.PosY) = (x, y);
        else if (DynAreaData is { } area) (area.PosX, area.PosY) = (x, y);
        else if (PetData is { } pet) (pet.PosX, pet.PosY) = (x, y);
    }

    protected override void OnViewMoved()
    {
        if (ComponentCharacter is not null) ComponentCharacter.OnPositionChanged();
        else if (ComponentMonster is not null) ComponentMonster.OnPositionChanged();
        else ComponentTeleport?.OnPositionChanged();
    }
}
