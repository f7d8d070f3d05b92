// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Describes one guild member as a row of GuildMemberData.TotalGuildMember, which travels with a
/// page index and page count, so one message need not hold the whole guild.
/// </summary>
[ProtoContract]
public sealed class GuildMember
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public string? RoleName { get; set; }

    [ProtoMember(3)]
    public int FactionID { get; set; }

    [ProtoMember(4)]
    public int Rank { get; set; }

    [ProtoMember(5)]
    public int Level { get; set; }

    [ProtoMember(6)]
    public int GuildID { get; set; }

    [ProtoMember(7)]
    public int GuildMoney { get; set; }

    [ProtoMember(8)]
    public int OnlineStatus { get; set; }

    [ProtoMember(9)]
    public int ZoneID { get; set; }

    /// <summary>
    /// 64-bit, unlike the int GuildMoney, so a total above 2,147,483,647 still fits.
    /// </summary>
    [ProtoMember(10)]
    public long TotalValue { get; set; }

    [ProtoMember(11)]
    public int Rebirth { get; set; }
}
