// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SCModGoods
{
    [ProtoMember(1)]
    public int State { get; set; }

    [ProtoMember(2)]
    public int ModType { get; set; }

    [ProtoMember(3)]
    public int ID { get; set; }

    [ProtoMember(4)]
    public int IsUsing { get; set; }

    [ProtoMember(5)]
    public int Site { get; set; }

    [ProtoMember(6)]
    public int Count { get; set; }

    [ProtoMember(7)]
    public int BagIndex { get; set; }

    [ProtoMember(8)]
    public int NewHint { get; set; }
}
