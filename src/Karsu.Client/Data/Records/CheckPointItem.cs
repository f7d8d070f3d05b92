// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class CheckPointItem
{
    [ProtoMember(1)]
    public int Day { get; set; }

    [ProtoMember(2)]
    public string? ItemCard { get; set; }
}
