// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Carries one battle team's roster, standing and award state as received, without computing rank
/// or points.
/// </summary>
[ProtoContract]
public sealed class TeamBattleInfo
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public string? Name { get; set; }

    /// <summary>
    /// Maps an int key to a string, so each key appears once; null when no members were sent.
    /// </summary>
    [ProtoMember(3)]
    public Dictionary<int, string>? Members { get; set; }

    [ProtoMember(4)]
    public DateTime RegisterTime { get; set; }

    [ProtoMember(5)]
    public int Point { get; set; }

    [ProtoMember(6)]
    public int TotalBattles { get; set; }

    [ProtoMember(7)]
    public int Stage { get; set; }

    [ProtoMember(8)]
    public int Rank { get; set; }

    [ProtoMember(9)]
    public bool HasAwards { get; set; }

    [ProtoMember(10)]
    public DateTime LastUpdateRankTime { get; set; }

    /// <summary>
    /// Not nullable: when absent it stays at DateTime.MinValue, 0001-01-01, so test against that
    /// rather than null. The same holds for the other two times.
    /// </summary>
    [ProtoMember(11)]
    public DateTime LastWinTime { get; set; }
}
