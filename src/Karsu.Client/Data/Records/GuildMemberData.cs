// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GuildMemberData
{
    [ProtoMember(1)]
    public List<GuildMember>? TotalGuildMember { get; set; }

    [ProtoMember(2)]
    public int PageIndex { get; set; }

    [ProtoMember(3)]
    public int TotalPage { get; set; }
}
