// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class BlackMarketTab
{
    [ProtoMember(1)]
    public int ShopID { get; set; }

    [ProtoMember(2)]
    public string? ShopName { get; set; }

    [ProtoMember(3)]
    public int CurrentPage { get; set; }

    [ProtoMember(4)]
    public int TotalPage { get; set; }

    [ProtoMember(5)]
    public List<BlackMarketGoodsData>? Items { get; set; }
}
