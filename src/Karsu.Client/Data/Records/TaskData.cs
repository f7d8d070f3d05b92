// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TaskData
{
    [ProtoMember(1)]
    public int DbID { get; set; }

    [ProtoMember(2)]
    public int DoingTaskID { get; set; }

    [ProtoMember(3)]
    public int DoingTaskVal1 { get; set; }

    [ProtoMember(4)]
    public int DoingTaskVal2 { get; set; }

    [ProtoMember(5)]
    public int DoingTaskFocus { get; set; }

    [ProtoMember(6)]
    public long AddDateTime { get; set; }

    [ProtoMember(7)]
    public int DoneCount { get; set; }

    [ProtoMember(8)]
    public int StarLevel { get; set; }
}
