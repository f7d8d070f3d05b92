// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SpriteNotifyOtherMoveData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int FromX { get; set; }

    [ProtoMember(3)]
    public int FromY { get; set; }

    [ProtoMember(4)]
    public int ToX { get; set; }

    [ProtoMember(5)]
    public int ToY { get; set; }

    [ProtoMember(6)]
    public string? PathString { get; set; }

    [ProtoMember(7)]
    public int Action { get; set; }
}
