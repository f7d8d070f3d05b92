// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TeamMemberAttributes
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int MapCode { get; set; }

    [ProtoMember(3)]
    public int PosX { get; set; }

    [ProtoMember(4)]
    public int PosY { get; set; }

    [ProtoMember(5)]
    public int HP { get; set; }

    [ProtoMember(6)]
    public int MaxHP { get; set; }

    [ProtoMember(7)]
    public int AvartaID { get; set; }

    [ProtoMember(8)]
    public int FactionID { get; set; }

    [ProtoMember(9)]
    public int Level { get; set; }

    [ProtoMember(10)]
    public int Rebirth { get; set; }
}
