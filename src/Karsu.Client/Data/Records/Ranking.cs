// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class Ranking
{
    [ProtoMember(1)]
    public List<PlayerRanking>? Players { get; set; }

    [ProtoMember(2)]
    public int Type { get; set; }

    [ProtoMember(3)]
    public int TotalPlayers { get; set; }
}
