// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Describes one fighter in the lists that RoleChallengeData.TeamPlayers groups by int key; it
/// carries identity and worn gear, while money and ready state sit in that parent's own
/// dictionaries.
/// </summary>
[ProtoContract]
public sealed class RoleChallenge_PlayerData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public string? RoleName { get; set; }

    [ProtoMember(3)]
    public int Level { get; set; }

    [ProtoMember(4)]
    public int FactionID { get; set; }

    [ProtoMember(5)]
    public int HelmID { get; set; }

    [ProtoMember(6)]
    public int ArmorID { get; set; }

    [ProtoMember(7)]
    public int WeaponID { get; set; }

    [ProtoMember(8)]
    public int WeaponSeries { get; set; }

    [ProtoMember(9)]
    public int WeaponEnhanceLevel { get; set; }

    /// <summary>
    /// False is not written, so absence reads as false; this type does not enforce one leader per
    /// list.
    /// </summary>
    [ProtoMember(10)]
    public bool IsTeamLeader { get; set; }

    [ProtoMember(11)]
    public int RoleSex { get; set; }
}
