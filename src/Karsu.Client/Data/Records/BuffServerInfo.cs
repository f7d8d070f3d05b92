// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Describes one server entry, as held in the list of BuffServerListDataEx. Times are plain
/// strings, so parsing and time zone are left to the code that reads them.
/// </summary>
[ProtoContract]
public sealed class BuffServerInfo
{
    [ProtoMember(1)]
    public int nServerOrder { get; set; }

    [ProtoMember(2)]
    public int nServerID { get; set; }

    [ProtoMember(3)]
    public int nOnlineNum { get; set; }

    /// <summary>
    /// Null rather than empty when the sender had no elements.
    /// </summary>
    [ProtoMember(4)]
    public List<int>? listMapOnline { get; set; }

    [ProtoMember(5)]
    public string? strServerName { get; set; }

    [ProtoMember(6)]
    public string? strStartTime { get; set; }

    [ProtoMember(7)]
    public int nStatus { get; set; }

    [ProtoMember(8)]
    public string? strURL { get; set; }

    /// <summary>
    /// Sent apart from strURL; 0 when the sender gave no port.
    /// </summary>
    [ProtoMember(9)]
    public int nServerPort { get; set; }

    [ProtoMember(10)]
    public string? strMaintainTxt { get; set; }

    [ProtoMember(11)]
    public string? strMaintainStarTime { get; set; }

    [ProtoMember(12)]
    public string? strMaintainTerminalTime { get; set; }

    [ProtoMember(13)]
    public string? Msg { get; set; }
}
