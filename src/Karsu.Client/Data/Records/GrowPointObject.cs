// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GrowPointObject
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int ResID { get; set; }

    [ProtoMember(3)]
    public string? Name { get; set; }

    [ProtoMember(4)]
    public int PosX { get; set; }

    [ProtoMember(5)]
    public int PosY { get; set; }
}
