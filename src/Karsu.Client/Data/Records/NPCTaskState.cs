// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class NPCTaskState
{
    [ProtoMember(1)]
    public int NPCID { get; set; }

    [ProtoMember(2)]
    public int TaskState { get; set; }
}
