// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class BufferData
{
    [ProtoMember(1)]
    public int BufferID { get; set; }

    [ProtoMember(2)]
    public long StartTime { get; set; }

    [ProtoMember(3)]
    public long BufferSecs { get; set; }

    [ProtoMember(4)]
    public long BufferVal { get; set; }

    [ProtoMember(5)]
    public string? CustomProperty { get; set; }

    [ProtoMember(6)]
    public string? Tag { get; set; }
}
