// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class LoadAlreadyData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int PosX { get; set; }

    [ProtoMember(3)]
    public int PosY { get; set; }

    [ProtoMember(4)]
    public int Direction { get; set; }

    [ProtoMember(5)]
    public int Action { get; set; }

    [ProtoMember(6)]
    public string? PathString { get; set; }

    [ProtoMember(7)]
    public int ToX { get; set; }

    [ProtoMember(8)]
    public int ToY { get; set; }

    [ProtoMember(9)]
    public int Camp { get; set; }
}
