// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Holds a flat summary of a character, and is the element type of TeamInfo.Members. Worn gear is
/// given directly as IDs, where RoleData carries goods lists, so an appearance can be built without
/// searching a bag. Field numbers do not line up with RoleData: 15 is PosX there but BufferDataList
/// here, so bytes of one type must not be decoded as the other.
/// </summary>
[ProtoContract]
public sealed class RoleDataMini
{
    [ProtoMember(1)]
    public int ZoneID { get; set; }

    [ProtoMember(2)]
    public int RoleID { get; set; }

    [ProtoMember(3)]
    public string? RoleName { get; set; }

    [ProtoMember(4)]
    public int RoleSex { get; set; }

    [ProtoMember(5)]
    public int Series { get; set; }

    [ProtoMember(6)]
    public int FactionID { get; set; }

    [ProtoMember(7)]
    public int PhePhai { get; set; }

    /// <summary>
    /// RoleData has no counterpart, so a copy made from it must get this value elsewhere;
    /// RoleFactionChanged also carries one.
    /// </summary>
    [ProtoMember(8)]
    public int RouteID { get; set; }

    [ProtoMember(9)]
    public int Level { get; set; }

    [ProtoMember(10)]
    public int PosX { get; set; }

    [ProtoMember(11)]
    public int PosY { get; set; }

    /// <summary>
    /// The matching member in RoleData is called RoleDirection, so a copy between the records needs
    /// an explicit mapping.
    /// </summary>
    [ProtoMember(12)]
    public int CurrentDir { get; set; }

    /// <summary>
    /// Called CurrentHP in RoleData. It is not limited to MaxHP here.
    /// </summary>
    [ProtoMember(13)]
    public int HP { get; set; }

    [ProtoMember(14)]
    public int MaxHP { get; set; }

    /// <summary>
    /// Null rather than empty when no entries were sent, so check it before looping.
    /// </summary>
    [ProtoMember(15)]
    public List<BufferData>? BufferDataList { get; set; }

    [ProtoMember(16)]
    public int MoveSpeed { get; set; }

    [ProtoMember(17)]
    public int ArmorID { get; set; }

    [ProtoMember(18)]
    public int WeaponID { get; set; }

    [ProtoMember(19)]
    public int WeaponEnhanceLevel { get; set; }

    [ProtoMember(20)]
    public int HelmID { get; set; }

    [ProtoMember(21)]
    public int MantleID { get; set; }

    [ProtoMember(22)]
    public int HorseID { get; set; }

    [ProtoMember(23)]
    public bool IsRiding { get; set; }

    [ProtoMember(24)]
    public int TeamID { get; set; }

    [ProtoMember(25)]
    public int TeamLeaderID { get; set; }

    [ProtoMember(26)]
    public int MapCode { get; set; }

    [ProtoMember(27)]
    public int AvartaID { get; set; }

    [ProtoMember(28)]
    public int WeaponSeries { get; set; }

    [ProtoMember(29)]
    public int AttackSpeed { get; set; }

    [ProtoMember(30)]
    public int CastSpeed { get; set; }

    [ProtoMember(31)]
    public int PKMode { get; set; }

    [ProtoMember(32)]
    public int PKValue { get; set; }

    [ProtoMember(33)]
    public int Camp { get; set; }

    [ProtoMember(34)]
    public string? StallName { get; set; }

    [ProtoMember(35)]
    public string? Title { get; set; }

    [ProtoMember(36)]
    public string? GuildTitle { get; set; }

    [ProtoMember(37)]
    public int GuildID { get; set; }

    /// <summary>
    /// RoleData has GuildID but no name member, so the name comes with this record. Null when
    /// absent, as is FamilyName.
    /// </summary>
    [ProtoMember(38)]
    public string? GuildName { get; set; }

    [ProtoMember(39)]
    public long TotalValue { get; set; }

    [ProtoMember(40)]
    public int FamilyID { get; set; }

    [ProtoMember(41)]
    public string? FamilyName { get; set; }

    [ProtoMember(42)]
    public int GuildRank { get; set; }

    [ProtoMember(43)]
    public int FamilyRank { get; set; }

    [ProtoMember(44)]
    public int OfficeRank { get; set; }

    [ProtoMember(45)]
    public int SelfCurrentTitleID { get; set; }

    [ProtoMember(46)]
    public int MaskID { get; set; }

    /// <summary>
    /// RoleData spells this SpecialTitleID; it is a different member from SelfCurrentTitleID, which
    /// has the same name in both records.
    /// </summary>
    [ProtoMember(47)]
    public int SpecialTitle { get; set; }

    [ProtoMember(48)]
    public int Action { get; set; }

    [ProtoMember(49)]
    public int Rebirth { get; set; }

    [ProtoMember(50)]
    public string? FamilyGuild { get; set; }

    [ProtoMember(51)]
    public bool IsWalking { get; set; }
}
