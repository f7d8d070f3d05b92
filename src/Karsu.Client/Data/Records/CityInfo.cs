// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class CityInfo
{
    [ProtoMember(1)]
    public string? CityName { get; set; }

    [ProtoMember(2)]
    public int CityID { get; set; }

    [ProtoMember(3)]
    public string? HostName { get; set; }

    [ProtoMember(4)]
    public int TeamFightDay { get; set; }

    [ProtoMember(5)]
    public int CityFightDay { get; set; }
}
