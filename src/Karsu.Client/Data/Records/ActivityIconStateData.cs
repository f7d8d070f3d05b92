// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ActivityIconStateData
{
    [ProtoMember(1)]
    public Dictionary<int, int>? IconState { get; set; }
}
