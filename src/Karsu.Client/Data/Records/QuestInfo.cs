// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class QuestInfo
{
    [ProtoMember(1)]
    public int TaskClass { get; set; }

    [ProtoMember(2)]
    public int CurTaskIndex { get; set; }
}
