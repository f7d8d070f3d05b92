// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class LineData
{
    [ProtoMember(1)]
    public int LineID { get; set; }

    [ProtoMember(2)]
    public string? GameServerIP { get; set; }

    [ProtoMember(3)]
    public int GameServerPort { get; set; }

    [ProtoMember(4)]
    public int OnlineCount { get; set; }
}
