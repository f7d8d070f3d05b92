// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class MagicByteCode
{
    [ProtoMember(1)]
    public KMagicInfo? Prop { get; set; }
}
