// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ChangeEquipData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public GoodsData? EquipGoodsData { get; set; }

    [ProtoMember(3)]
    public int Type { get; set; }
}
