// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GuildTask
{
    [ProtoMember(1)]
    public int GuildID { get; set; }

    [ProtoMember(2)]
    public int TaskID { get; set; }

    [ProtoMember(3)]
    public int TaskValue { get; set; }

    [ProtoMember(4)]
    public int DayCreate { get; set; }

    [ProtoMember(5)]
    public int TaskCountInDay { get; set; }
}
