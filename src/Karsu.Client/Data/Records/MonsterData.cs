// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Snapshot of one monster, combining identity, position, health, speeds and active buffs in one
/// message. It only holds values, so relations such as HP staying within MaxHP are not enforced
/// here.
/// </summary>
[ProtoContract]
public sealed class MonsterData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public string? RoleName { get; set; }

    [ProtoMember(3)]
    public string? Title { get; set; }

    [ProtoMember(4)]
    public int Elemental { get; set; }

    [ProtoMember(5)]
    public int Level { get; set; }

    [ProtoMember(6)]
    public int PosX { get; set; }

    [ProtoMember(7)]
    public int PosY { get; set; }

    [ProtoMember(8)]
    public int Direction { get; set; }

    [ProtoMember(9)]
    public int HP { get; set; }

    [ProtoMember(10)]
    public int MaxHP { get; set; }

    [ProtoMember(11)]
    public int ExtensionID { get; set; }

    [ProtoMember(12)]
    public int Camp { get; set; }

    [ProtoMember(13)]
    public int MoveSpeed { get; set; }

    /// <summary>
    /// Null when there are no buffs to send, because an empty repeated field leaves no trace on the
    /// wire.
    /// </summary>
    [ProtoMember(14)]
    public List<BufferData>? ListBuffs { get; set; }

    [ProtoMember(15)]
    public int AttackSpeed { get; set; }

    /// <summary>
    /// The number jumps from 15 to 17. A field 16 in incoming data would be skipped as unknown.
    /// </summary>
    [ProtoMember(17)]
    public int MonsterType { get; set; }
}
