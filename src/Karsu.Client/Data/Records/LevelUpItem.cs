// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class LevelUpItem
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int ToLevel { get; set; }

    [ProtoMember(3)]
    public string? LevelUpGift { get; set; }
}
