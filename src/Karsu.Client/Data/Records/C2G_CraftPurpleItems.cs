// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_CraftPurpleItems
{
    [ProtoMember(1)]
    public List<GoodsData>? Items { get; set; }

    [ProtoMember(2)]
    public string? Tag { get; set; }
}
