// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Shorter pet record that adds Title, position and direction to a subset of the PetData values.
/// The two number their fields differently, so bytes written as one cannot be read as the other.
/// </summary>
[ProtoContract]
public sealed class PetDataMini
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int RoleID { get; set; }

    [ProtoMember(3)]
    public int ResID { get; set; }

    [ProtoMember(4)]
    public string? Name { get; set; }

    [ProtoMember(5)]
    public string? Title { get; set; }

    [ProtoMember(6)]
    public int PosX { get; set; }

    [ProtoMember(7)]
    public int PosY { get; set; }

    [ProtoMember(8)]
    public int Direction { get; set; }

    /// <summary>
    /// HP is number 9 here but 17 in PetData, where 9 is Exp.
    /// </summary>
    [ProtoMember(9)]
    public int HP { get; set; }

    [ProtoMember(10)]
    public int MaxHP { get; set; }

    [ProtoMember(11)]
    public int MoveSpeed { get; set; }

    [ProtoMember(12)]
    public int AtkSpeed { get; set; }

    [ProtoMember(13)]
    public int CastSpeed { get; set; }

    /// <summary>
    /// Number 14 here, 6 in PetData. Copy it by property, not by number.
    /// </summary>
    [ProtoMember(14)]
    public Dictionary<int, int>? Skills { get; set; }

    [ProtoMember(15)]
    public int Level { get; set; }
}
