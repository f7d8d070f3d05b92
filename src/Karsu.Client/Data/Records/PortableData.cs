// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class PortableData
{
    [ProtoMember(1)]
    public int Site { get; set; }

    [ProtoMember(2)]
    public List<GoodsData>? GoodsDataList { get; set; }
}
