// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class RoleFactionChanged
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int FactionID { get; set; }

    [ProtoMember(3)]
    public int PhePhai { get; set; }

    [ProtoMember(4)]
    public int RouteID { get; set; }
}
