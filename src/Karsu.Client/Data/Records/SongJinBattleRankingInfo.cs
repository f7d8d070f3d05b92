// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SongJinBattleRankingInfo
{
    [ProtoMember(1)]
    public List<SongJinRanking>? PlayerRanks { get; set; }

    [ProtoMember(2)]
    public string? SongTotalScore { get; set; }

    [ProtoMember(3)]
    public string? JinTotalScore { get; set; }
}
