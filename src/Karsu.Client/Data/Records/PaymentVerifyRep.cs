// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class PaymentVerifyRep
{
    [ProtoMember(1)]
    public int Status { get; set; }

    [ProtoMember(2)]
    public string? Msg { get; set; }

    [ProtoMember(3)]
    public string? ProductBuy { get; set; }
}
