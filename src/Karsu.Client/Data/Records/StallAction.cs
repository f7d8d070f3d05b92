// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class StallAction
{
    [ProtoMember(1)]
    public int Type { get; set; }

    [ProtoMember(2)]
    public List<string>? Fields { get; set; }

    [ProtoMember(3)]
    public GoodsData? GoodsData { get; set; }
}
