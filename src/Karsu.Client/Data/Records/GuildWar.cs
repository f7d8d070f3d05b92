// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GuildWar
{
    [ProtoMember(1)]
    public int GuildID { get; set; }

    [ProtoMember(2)]
    public string? GuildName { get; set; }

    [ProtoMember(3)]
    public string? TeamList { get; set; }

    [ProtoMember(4)]
    public int WeekID { get; set; }
}
