// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SendMailData
{
    [ProtoMember(1)]
    public int ReceiverID { get; set; }

    [ProtoMember(2)]
    public string? ReceiverName { get; set; }

    [ProtoMember(3)]
    public string? SenderName { get; set; }

    [ProtoMember(4)]
    public string? Subject { get; set; }

    [ProtoMember(5)]
    public string? Content { get; set; }

    [ProtoMember(6)]
    public int Token { get; set; }

    [ProtoMember(7)]
    public int Money { get; set; }

    [ProtoMember(8)]
    public List<GoodsData>? GoodsList { get; set; }
}
