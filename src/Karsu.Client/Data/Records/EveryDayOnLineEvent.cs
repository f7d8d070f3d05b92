// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class EveryDayOnLineEvent
{
    [ProtoMember(1)]
    public string? Name { get; set; }

    [ProtoMember(2)]
    public bool IsOpen { get; set; }

    [ProtoMember(3)]
    public List<EveryDayOnLine>? Item { get; set; }

    [ProtoMember(4)]
    public int DayOnlineSecond { get; set; }

    [ProtoMember(5)]
    public int EveryDayOnLineAwardStep { get; set; }

    [ProtoMember(6)]
    public string? EveryDayOnLineAwardGoodsID { get; set; }
}
