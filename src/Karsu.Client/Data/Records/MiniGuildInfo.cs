// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Summarises one guild and is embedded as GuildInfo.Data, next to the dedication totals. It nests
/// a single GuildTask and a single GuildWar, and the rest are flat values.
/// </summary>
[ProtoContract]
public sealed class MiniGuildInfo
{
    [ProtoMember(1)]
    public int GuildId { get; set; }

    [ProtoMember(2)]
    public string? GuildName { get; set; }

    [ProtoMember(3)]
    public int GuilLevel { get; set; }

    [ProtoMember(4)]
    public int GuildExp { get; set; }

    [ProtoMember(5)]
    public string? MasterName { get; set; }

    [ProtoMember(6)]
    public int TotalMember { get; set; }

    [ProtoMember(7)]
    public string? SkillNote { get; set; }

    [ProtoMember(8)]
    public int GuildMoney { get; set; }

    [ProtoMember(9)]
    public string? ItemStore { get; set; }

    [ProtoMember(10)]
    public string? Notification { get; set; }

    /// <summary>
    /// Null when the sender leaves it out. A task object whose fields are all zero is still
    /// written, as an empty nested message, so null and a blank task stay distinct.
    /// </summary>
    [ProtoMember(11)]
    public GuildTask? Tasks { get; set; }

    [ProtoMember(12)]
    public GuildWar? GuildWar { get; set; }

    [ProtoMember(13)]
    public int IsMainCity { get; set; }

    [ProtoMember(14)]
    public int Total_Copy_Scenes_This_Week { get; set; }

    /// <summary>
    /// Separate from GuildMoney (8) and Money (17); no code here adds or syncs them.
    /// </summary>
    [ProtoMember(15)]
    public int MoneyBound { get; set; }

    [ProtoMember(16)]
    public int PhePhai { get; set; }

    [ProtoMember(17)]
    public int Money { get; set; }

    [ProtoMember(18)]
    public int Gold { get; set; }
}
