// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class FACTION_PVP_RANKING
{
    [ProtoMember(1)]
    public int Rank { get; set; }

    [ProtoMember(2)]
    public string? PlayerName { get; set; }

    [ProtoMember(3)]
    public int Level { get; set; }

    [ProtoMember(4)]
    public int Faction { get; set; }

    [ProtoMember(5)]
    public int KillCount { get; set; }

    [ProtoMember(6)]
    public int Score { get; set; }

    [ProtoMember(7)]
    public int MaxKillStreak { get; set; }
}
