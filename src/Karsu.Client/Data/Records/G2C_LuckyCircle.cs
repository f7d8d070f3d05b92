// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_LuckyCircle
{
    [ProtoMember(1)]
    public List<G2C_LuckyCircle_ItemInfo>? Items { get; set; }

    [ProtoMember(2)]
    public int LastStopPos { get; set; }

    [ProtoMember(3)]
    public int[]? Fields { get; set; }
}
