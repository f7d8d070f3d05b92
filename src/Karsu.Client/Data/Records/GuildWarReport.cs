// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GuildWarReport
{
    [ProtoMember(1)]
    public CurrentPoint? _CurrentPoint { get; set; }

    [ProtoMember(2)]
    public List<GuildWarRanking>? _GuildWarRanking { get; set; }

    [ProtoMember(3)]
    public List<TerritoryReport>? _TerritoryReport { get; set; }
}
