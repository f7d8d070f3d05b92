// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TrapRole
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int ResID { get; set; }

    [ProtoMember(3)]
    public int PosX { get; set; }

    [ProtoMember(4)]
    public int PosY { get; set; }

    [ProtoMember(5)]
    public float LifeTime { get; set; }

    [ProtoMember(6)]
    public int CasterID { get; set; }
}
