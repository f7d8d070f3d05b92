// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class CurrentPoint
{
    [ProtoMember(1)]
    public int Point { get; set; }

    [ProtoMember(2)]
    public int TowerDesotryCount { get; set; }

    [ProtoMember(3)]
    public int KillCount { get; set; }
}
