// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class RequestJoin
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int RoleID { get; set; }

    [ProtoMember(3)]
    public string? RoleName { get; set; }

    [ProtoMember(4)]
    public int RoleFactionID { get; set; }

    [ProtoMember(5)]
    public int GuildID { get; set; }

    [ProtoMember(6)]
    public DateTime TimeRequest { get; set; }

    [ProtoMember(7)]
    public int RoleRebirth { get; set; }

    [ProtoMember(8)]
    public int RoleLevel { get; set; }
}
