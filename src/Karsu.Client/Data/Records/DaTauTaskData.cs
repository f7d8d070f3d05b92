// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class DaTauTaskData
{
    [ProtoMember(1)]
    public int TaskType { get; set; }

    [ProtoMember(2)]
    public int TaskID { get; set; }

    [ProtoMember(3)]
    public int TaskCourse { get; set; }

    [ProtoMember(4)]
    public bool IsCompletedToday { get; set; }

    [ProtoMember(5)]
    public int TaskCancels { get; set; }

    [ProtoMember(6)]
    public int TaskMapValue { get; set; }

    [ProtoMember(7)]
    public bool IsCanceledToday { get; set; }
}
