// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_FlyToPosition
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int PosX { get; set; }

    [ProtoMember(3)]
    public int PosY { get; set; }

    [ProtoMember(4)]
    public float Duration { get; set; }

    [ProtoMember(5)]
    public int Direction { get; set; }
}
