// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_LuckyCircle_ItemInfo
{
    [ProtoMember(1)]
    public int ItemID { get; set; }

    [ProtoMember(2)]
    public int Quantity { get; set; }

    [ProtoMember(3)]
    public int EffectType { get; set; }
}
