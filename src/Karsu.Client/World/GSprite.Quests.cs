using System.Numerics;
using Karsu.Client.Objects;

namespace Karsu.Client.World;

public partial class GSprite
{
    public int RoleID { get; set; }

    /// <summary>The kind of world object (3 is an NPC).</summary>
    public int SpriteType { get; set; }

    public Vector2 PositionInVector2 { get; set; }

    public bool IsMoving { get; set; }

    public bool IsRiding { get; set; }

    /// <summary>When the leader last toggled its mount (ms).</summary>
    public long LastTickToggleHorseState { get; set; } = long.MinValue / 2;

    /// <summary>False while a control state keeps the sprite from moving by itself.</summary>
    public bool CanPositiveMove { get; set; } = true;

    /// <summary>The monster view of monsters, NPCs and pets; null for characters.</summary>
    public Monster? ComponentMonster { get; set; }

    /// <summary>The character view of players; null for other kinds.</summary>
    public Character? ComponentCharacter { get; set; }

    /// <summary>Shows a buff's mark on the sprite's view; remaining -1 means without end.</summary>
    public void AddBuff(int resID, long remainingTicks, string tag)
    {
        ComponentMonster?.AddEffect(resID, BuffEffect);
        ComponentCharacter?.AddEffect(resID, BuffEffect);
    }

    public void RemoveBuff(int resID)
    {
        ComponentMonster?.RemoveEffect(resID);
        ComponentCharacter?.RemoveEffect(resID);
    }

    private const Karsu.Client.Config.Enum.EffectType BuffEffect = Karsu.Client.Config.Enum.EffectType.Buff;
}
