// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Snapshot of an offline bot, holding its own RoleID beside the OwnerRoleID, together with
/// appearance, faction, guild, health and position. The items are nested GoodsData messages, so the
/// receiver gets them in the same message.
/// </summary>
[ProtoContract]
public sealed class OfflineBotData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int OwnerRoleID { get; set; }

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

    [ProtoMember(8)]
    public int Level { get; set; }

    [ProtoMember(9)]
    public int GuildID { get; set; }

    [ProtoMember(10)]
    public string? GuildTitle { get; set; }

    /// <summary>
    /// Sent independently of MaxHP and not clamped. A value of 0 is omitted and read back as 0.
    /// </summary>
    [ProtoMember(11)]
    public int CurrentHP { get; set; }

    [ProtoMember(12)]
    public int MaxHP { get; set; }

    [ProtoMember(13)]
    public int RolePic { get; set; }

    [ProtoMember(14)]
    public bool IsRiding { get; set; }

    /// <summary>
    /// A 64-bit value whose unit is not stated by the contract, so sender and reader have to agree
    /// on it.
    /// </summary>
    [ProtoMember(15)]
    public long LifeTime { get; set; }

    /// <summary>
    /// An empty list is read back as null, so readers need a null check before looping.
    /// </summary>
    [ProtoMember(16)]
    public List<GoodsData>? GoodsDataList { get; set; }

    [ProtoMember(17)]
    public int PosX { get; set; }

    [ProtoMember(18)]
    public int PosY { get; set; }

    [ProtoMember(19)]
    public int RoleDirection { get; set; }

    [ProtoMember(20)]
    public int CurrentRoleTitleID { get; set; }

    [ProtoMember(21)]
    public int Rebirth { get; set; }
}
