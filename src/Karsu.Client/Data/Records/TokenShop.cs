// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TokenShop
{
    [ProtoMember(1)]
    public List<ShopTab>? Token { get; set; }

    [ProtoMember(2)]
    public List<ShopTab>? BoundToken { get; set; }

    [ProtoMember(3)]
    public List<TokenShopStoreProduct>? StoreProducts { get; set; }
}
