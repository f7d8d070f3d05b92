// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ConsumeAward
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int MinYuanBao { get; set; }

    [ProtoMember(3)]
    public string? GoodsIDs { get; set; }
}
