// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_SignetEnhance
{
    [ProtoMember(1)]
    public GoodsData? signet { get; set; }

    [ProtoMember(2)]
    public int MagicID { get; set; }
}
