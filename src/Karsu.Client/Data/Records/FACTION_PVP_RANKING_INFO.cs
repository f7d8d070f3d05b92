// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class FACTION_PVP_RANKING_INFO
{
    [ProtoMember(1)]
    public List<FACTION_PVP_RANKING>? PlayerRanks { get; set; }

    [ProtoMember(2)]
    public int PlayRank { get; set; }

    [ProtoMember(3)]
    public List<ELIMINATION_SCOREBOARD>? ELIMINATION_SCORE { get; set; }

    [ProtoMember(4)]
    public int State { get; set; }
}
