// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class AutoMagicAttrb
{
    [ProtoMember(1)]
    public string? Name { get; set; }

    [ProtoMember(2)]
    public int MAGIC_ID { get; set; }

    [ProtoMember(3)]
    public string? MagicName { get; set; }

    [ProtoMember(4)]
    public int MA1Min { get; set; }

    [ProtoMember(5)]
    public int MA1Max { get; set; }
}
