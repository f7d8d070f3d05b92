// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_AutoPathChangeMap
{
    [ProtoMember(1)]
    public int ToMapCode { get; set; }

    [ProtoMember(2)]
    public int ItemID { get; set; }

    [ProtoMember(3)]
    public bool UseNPC { get; set; }
}
