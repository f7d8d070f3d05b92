// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ShopTab
{
    [ProtoMember(1)]
    public string? ShopName { get; set; }

    [ProtoMember(2)]
    public int ShopID { get; set; }

    [ProtoMember(3)]
    public List<ShopItem>? Items { get; set; }

    [ProtoMember(4)]
    public int MoneyType { get; set; }

    [ProtoMember(5)]
    public int Discount { get; set; }

    [ProtoMember(6)]
    public string? TimeSaleStart { get; set; }

    [ProtoMember(7)]
    public string? TimeSaleEnd { get; set; }

    [ProtoMember(8)]
    public List<GoodsData>? TotalSellItem { get; set; }
}
