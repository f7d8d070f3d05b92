// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GuildWarRanking
{
    [ProtoMember(1)]
    public string? RoleName { get; set; }

    [ProtoMember(2)]
    public int Point { get; set; }
}
