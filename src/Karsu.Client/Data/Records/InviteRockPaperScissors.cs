// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class InviteRockPaperScissors
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public string? RoleName { get; set; }

    [ProtoMember(3)]
    public int Series { get; set; }

    [ProtoMember(4)]
    public int FactionID { get; set; }

    [ProtoMember(5)]
    public int PhePhai { get; set; }

    [ProtoMember(6)]
    public int Rebirth { get; set; }

    [ProtoMember(7)]
    public int Level { get; set; }

    [ProtoMember(8)]
    public int AvatarID { get; set; }

    [ProtoMember(9)]
    public long ExpireTime { get; set; }
}
