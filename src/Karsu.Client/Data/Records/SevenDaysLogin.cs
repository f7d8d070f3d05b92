// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SevenDaysLogin
{
    [ProtoMember(1)]
    public List<SevenDaysLoginItem>? SevenDaysLoginItem { get; set; }

    [ProtoMember(2)]
    public string? Name { get; set; }

    [ProtoMember(3)]
    public bool IsOpen { get; set; }

    [ProtoMember(4)]
    public int DayID { get; set; }

    [ProtoMember(5)]
    public List<SevenDayLoginHistoryItem>? RevicedHistory { get; set; }
}
