// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Reports a team member's change, with enough identity, position and gear to describe that member
/// without a second record. Fields 1 to 6 match TeamMemberAttributes, but 7 is Type here and
/// AvartaID there, so the two messages are not interchangeable.
/// </summary>
[ProtoContract]
public sealed class TeamMemberChanged
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int MapCode { get; set; }

    [ProtoMember(3)]
    public int PosX { get; set; }

    [ProtoMember(4)]
    public int PosY { get; set; }

    [ProtoMember(5)]
    public int HP { get; set; }

    [ProtoMember(6)]
    public int MaxHP { get; set; }

    /// <summary>
    /// A plain int that receivers must interpret; 0 is also what an absent field gives.
    /// </summary>
    [ProtoMember(7)]
    public int Type { get; set; }

    [ProtoMember(8)]
    public string? RoleName { get; set; }

    [ProtoMember(9)]
    public int FactionID { get; set; }

    [ProtoMember(10)]
    public int Level { get; set; }

    [ProtoMember(11)]
    public int TeamLeaderID { get; set; }

    /// <summary>
    /// This and the gear IDs after it have namesakes in RoleDataMini under other numbers, so copy
    /// them by member.
    /// </summary>
    [ProtoMember(12)]
    public int ArmorID { get; set; }

    [ProtoMember(13)]
    public int WeaponID { get; set; }

    [ProtoMember(14)]
    public int WeaponEnhanceLevel { get; set; }

    [ProtoMember(15)]
    public int HelmID { get; set; }

    [ProtoMember(16)]
    public int MantleID { get; set; }

    [ProtoMember(17)]
    public int AvartaID { get; set; }

    [ProtoMember(18)]
    public int PhePhai { get; set; }

    [ProtoMember(19)]
    public int Rebirth { get; set; }
}
