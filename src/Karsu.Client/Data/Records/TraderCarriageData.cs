// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Carries the state of one carriage as protobuf-net fields: ids, texts, position and facing,
/// health, speed, resource id, series and level. It holds plain values without checks, so both
/// strings can be null and a number left off the wire reads as 0.
/// </summary>
[ProtoContract]
public sealed class TraderCarriageData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int OwnerID { get; set; }

    [ProtoMember(3)]
    public string? Name { get; set; }

    [ProtoMember(4)]
    public string? Title { get; set; }

    [ProtoMember(5)]
    public int PosX { get; set; }

    [ProtoMember(6)]
    public int PosY { get; set; }

    [ProtoMember(7)]
    public int Direction { get; set; }

    [ProtoMember(8)]
    public int HP { get; set; }

    [ProtoMember(9)]
    public int MaxHP { get; set; }

    [ProtoMember(10)]
    public int MoveSpeed { get; set; }

    [ProtoMember(11)]
    public int ResID { get; set; }

    [ProtoMember(12)]
    public int Series { get; set; }

    [ProtoMember(13)]
    public int Level { get; set; }
}
