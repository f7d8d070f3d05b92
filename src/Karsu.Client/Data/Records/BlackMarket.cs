// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class BlackMarket
{
    [ProtoMember(1)]
    public Dictionary<int, BlackMarketTab>? Equips { get; set; }

    [ProtoMember(2)]
    public Dictionary<int, BlackMarketTab>? Others { get; set; }

    [ProtoMember(3)]
    public Dictionary<int, BlackMarketTab>? Moneys { get; set; }

    [ProtoMember(4)]
    public Dictionary<int, BlackMarketTab>? Me { get; set; }
}
