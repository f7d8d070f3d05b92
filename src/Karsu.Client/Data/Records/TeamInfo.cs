// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TeamInfo
{
    [ProtoMember(1)]
    public int TeamID { get; set; }

    [ProtoMember(2)]
    public int TeamLeaderID { get; set; }

    [ProtoMember(3)]
    public int PhePhai { get; set; }

    [ProtoMember(4)]
    public List<RoleDataMini>? Members { get; set; }
}
