// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_ReforgeGoldFactionEquip
{
    [ProtoMember(1)]
    public GoodsData? Item { get; set; }

    [ProtoMember(2)]
    public List<int>? Lines { get; set; }
}
