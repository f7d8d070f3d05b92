// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SevenDayLoginHistoryItem
{
    [ProtoMember(1)]
    public int DayID { get; set; }

    [ProtoMember(2)]
    public int GoodIDs { get; set; }

    [ProtoMember(3)]
    public int GoodNum { get; set; }
}
