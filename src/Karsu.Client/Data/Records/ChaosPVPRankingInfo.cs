// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ChaosPVPRankingInfo
{
    [ProtoMember(1)]
    public List<ChaosPVPRanking>? PlayerRanks { get; set; }

    [ProtoMember(2)]
    public int PlayRank { get; set; }

    [ProtoMember(3)]
    public List<EliminationScoreBoard>? EliminationScore { get; set; }

    [ProtoMember(4)]
    public int State { get; set; }
}
