// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_EquipRefine
{
    [ProtoMember(1)]
    public int EquipDbID { get; set; }

    [ProtoMember(2)]
    public int RecipeDbID { get; set; }

    [ProtoMember(3)]
    public List<int>? CrystalStoneDbIDs { get; set; }

    [ProtoMember(4)]
    public int ProductGoodsID { get; set; }
}
