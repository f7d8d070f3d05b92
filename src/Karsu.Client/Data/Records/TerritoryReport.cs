// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TerritoryReport
{
    [ProtoMember(1)]
    public string? MapName { get; set; }

    [ProtoMember(2)]
    public int TotalPoint { get; set; }

    [ProtoMember(3)]
    public int Rank { get; set; }
}
