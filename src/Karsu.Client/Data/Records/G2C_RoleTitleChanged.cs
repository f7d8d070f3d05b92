// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_RoleTitleChanged
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public string? Title { get; set; }

    [ProtoMember(3)]
    public string? GuildTitle { get; set; }
}
