// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_InputEquipAndMaterials
{
    [ProtoMember(1)]
    public GoodsData? Equip { get; set; }

    [ProtoMember(2)]
    public List<GoodsData>? Materials { get; set; }

    [ProtoMember(3)]
    public string? Tag { get; set; }
}
