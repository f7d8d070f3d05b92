// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class PlayerRanking
{
    [ProtoMember(1)]
    public int Type { get; set; }

    [ProtoMember(2)]
    public int RoleID { get; set; }

    [ProtoMember(3)]
    public string? RoleName { get; set; }

    [ProtoMember(4)]
    public int FactionID { get; set; }

    [ProtoMember(5)]
    public int Rebirth { get; set; }

    [ProtoMember(6)]
    public int Level { get; set; }

    [ProtoMember(7)]
    public long Value { get; set; }

    [ProtoMember(8)]
    public int ID { get; set; }

    [ProtoMember(9)]
    public int Status { get; set; }

    [ProtoMember(10)]
    public int LastIndex { get; set; }
}
