// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class KMagicInfo
{
    [ProtoMember(1)]
    public int nAttribType { get; set; }

    [ProtoMember(2)]
    public int nLevel { get; set; }

    [ProtoMember(3)]
    public int Value_1 { get; set; }

    [ProtoMember(4)]
    public int Value_2 { get; set; }

    [ProtoMember(5)]
    public int Value_3 { get; set; }
}
