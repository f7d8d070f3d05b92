using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// A character of the world: the leader, other players, monsters, NPCs, pets, bots and carriages.
/// It keeps the server's record of the thing and its view component.
/// </summary>
public sealed partial class GSprite : IObject
{
    private readonly Dictionary<int, SpriteBuff> _buffs = new();
    private readonly Queue<(int Kind, string Text)> _queueFlyingText = new();
    private Character? _componentCharacter;
    private Monster? _componentMonster;

    public int BaseID { get; set; }

    public string Name { get; set; } = "";

    public GSpriteTypes SpriteType { get; set; } = GSpriteTypes.None;

    /// <summary>The server's id of the thing (role id, monster id and so on).</summary>
    public int RoleID { get; set; }

    public bool IsMoving { get; internal set; }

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

    public RoleData? RoleData { get; set; }

    public MonsterData? MonsterData { get; set; }

    public NPCRole? NPCData { get; set; }

    public PetDataMini? PetData { get; set; }

    public TraderCarriageData? TraderCarriageData { get; set; }

    public Vector2 PositionInVector2 => new(PosX, PosY);

    // Derived values: the first record present wins, in the order role, monster, NPC, pet, carriage.
    public string RoleName =>
        RoleData?.RoleName ?? MonsterData?.RoleName ?? NPCData?.Name ?? PetData?.Name ?? TraderCarriageData?.Name ?? "";

    public int SpecialTitleID => RoleData?.SpecialTitleID ?? -1;

    public int Camp => RoleData?.Camp ?? MonsterData?.Camp ?? -1;

    public int AttackSpeed => RoleData?.AttackSpeed ?? MonsterData?.AttackSpeed ?? PetData?.AtkSpeed ?? 0;

    // A monster casts at its attack speed.
    public int CastSpeed => RoleData?.CastSpeed ?? MonsterData?.AttackSpeed ?? PetData?.CastSpeed ?? 0;

    public IReadOnlyDictionary<int, SpriteBuff> Buffs => _buffs;

    /// <summary>Head texts waiting to be shown over the sprite, oldest first.</summary>
    public IReadOnlyCollection<(int Kind, string Text)> QueueFlyingText => _queueFlyingText;

    /// <summary>Shows a buff's mark; <paramref name="duration"/> -1 lasts until removed. An "Aura" buff stays as it is.</summary>
    public void AddBuff(int resID, long duration, string tag)
    {
        if (_buffs.TryGetValue(resID, out var existing))
        {
            if (existing.Tag == "Aura") return;
            RemoveBuff(resID);
        }
        _buffs[resID] = new SpriteBuff { ID = resID, Duration = duration, Tag = tag };
        if (ComponentCharacter is not null) ComponentCharacter.AddEffect(resID, EffectType.Buff);
        else ComponentMonster?.AddEffect(resID, EffectType.Buff);
    }

    public void RemoveBuff(int resID)
    {
        if (!_buffs.Remove(resID)) return;
        if (ComponentCharacter is not null) ComponentCharacter.RemoveEffect(resID);
        else ComponentMonster?.RemoveEffect(resID);
    }

    /// <summary>Queues a flying head text (damage kinds 0..7); a sprite without a view shows nothing.</summary>
    public void AddHeadText(int kind, string text)
    {
        if (ComponentCharacter is null && ComponentMonster is null) return;
        _queueFlyingText.Enqueue((kind, text));
    }

    public void StopMove(bool clearPath, bool stand)
    {
        IsMoving = false;
    }

    public void Destroy()
    {
        StopMove(true, true);
        ZyObjectsManager.Instance?.RemoveObject(this);
        ComponentCharacter = null;
        ComponentMonster = null;
    }

    /// <summary>The registry's per-frame step; actions, buffs and head texts hook in here.</summary>
    public void OnFrameRender()
    {
    }

    public override string ToString() => $"ID = {RoleID}, Name = {RoleName}";
}
