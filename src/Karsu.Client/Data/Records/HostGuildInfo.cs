// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class HostGuildInfo
{
    [ProtoMember(1)]
    public int GuildId { get; set; }

    [ProtoMember(2)]
    public string? GuildName { get; set; }

    [ProtoMember(3)]
    public int PhePhai { get; set; }

    [ProtoMember(4)]
    public List<int>? Cities { get; set; }
}
