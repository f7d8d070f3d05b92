// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class BlackMarketGoodsDataPagination
{
    [ProtoMember(1)]
    public int CurrentPage { get; set; }

    [ProtoMember(2)]
    public int TotalPage { get; set; }

    [ProtoMember(3)]
    public List<BlackMarketGoodsData>? Items { get; set; }
}
