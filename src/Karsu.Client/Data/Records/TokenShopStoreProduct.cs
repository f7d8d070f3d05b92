// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TokenShopStoreProduct
{
    [ProtoMember(1)]
    public string? ID { get; set; }

    [ProtoMember(2)]
    public string? Name { get; set; }

    [ProtoMember(3)]
    public string? Hint { get; set; }

    [ProtoMember(4)]
    public string? Icon { get; set; }

    [ProtoMember(5)]
    public bool Recommend { get; set; }

    [ProtoMember(6)]
    public int Price { get; set; }
}
