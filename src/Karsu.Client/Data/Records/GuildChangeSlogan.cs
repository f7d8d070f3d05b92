// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GuildChangeSlogan
{
    [ProtoMember(1)]
    public int GuildID { get; set; }

    [ProtoMember(2)]
    public string? Slogan { get; set; }
}
