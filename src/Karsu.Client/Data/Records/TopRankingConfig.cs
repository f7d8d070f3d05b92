// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TopRankingConfig
{
    [ProtoMember(1)]
    public int RankType { get; set; }

    [ProtoMember(2)]
    public string? RankName { get; set; }

    [ProtoMember(4)]
    public List<AwardConfig>? AwardConfig { get; set; }

    [ProtoMember(5)]
    public int SelfIndex { get; set; }

    [ProtoMember(6)]
    public int State { get; set; }

    [ProtoMember(7)]
    public List<PlayerRanking>? ListPlayer { get; set; }

    [ProtoMember(8)]
    public int TimeLess { get; set; }
}
