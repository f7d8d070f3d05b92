// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SC_SprUseGoods
{
    [ProtoMember(1)]
    public int Error { get; set; }

    [ProtoMember(2)]
    public int DbId { get; set; }

    [ProtoMember(3)]
    public int Cnt { get; set; }
}
