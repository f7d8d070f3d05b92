// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SCMapChange
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int TeleportID { get; set; }

    [ProtoMember(3)]
    public int MapCode { get; set; }

    [ProtoMember(4)]
    public int PosX { get; set; }

    [ProtoMember(5)]
    public int PosY { get; set; }

    [ProtoMember(6)]
    public int Direction { get; set; }

    [ProtoMember(7)]
    public int ErrorCode { get; set; }
}
