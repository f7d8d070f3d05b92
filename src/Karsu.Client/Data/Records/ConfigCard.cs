// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ConfigCard
{
    [ProtoMember(1)]
    public List<Card>? Card { get; set; }
}
