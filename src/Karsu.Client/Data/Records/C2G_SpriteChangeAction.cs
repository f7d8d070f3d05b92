// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_SpriteChangeAction
{
    [ProtoMember(1)]
    public int Direction { get; set; }

    [ProtoMember(2)]
    public int PosX { get; set; }

    [ProtoMember(3)]
    public int PosY { get; set; }

    [ProtoMember(4)]
    public int ActionID { get; set; }

    [ProtoMember(5)]
    public long StartTick { get; set; }
}
