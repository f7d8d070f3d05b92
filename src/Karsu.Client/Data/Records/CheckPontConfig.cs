// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class CheckPontConfig
{
    [ProtoMember(1)]
    public List<CheckPointItem>? CheckPointItem { get; set; }

    [ProtoMember(2)]
    public string? Name { get; set; }

    [ProtoMember(3)]
    public bool IsOpen { get; set; }

    [ProtoMember(4)]
    public string? HistoryRevice { get; set; }

    [ProtoMember(5)]
    public int DayID { get; set; }
}
