// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class AwardItem
{
    [ProtoMember(1)]
    public int ItemID { get; set; }

    [ProtoMember(2)]
    public int Number { get; set; }

    [ProtoMember(3)]
    public int Rate { get; set; }
}
