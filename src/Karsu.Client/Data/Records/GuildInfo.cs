// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GuildInfo
{
    [ProtoMember(1)]
    public int TotalDedications { get; set; }

    [ProtoMember(2)]
    public int WeekDedications { get; set; }

    [ProtoMember(3)]
    public MiniGuildInfo? Data { get; set; }
}
