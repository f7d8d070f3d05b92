// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_SpriteBuff
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int SkillID { get; set; }

    [ProtoMember(3)]
    public int ResID { get; set; }

    [ProtoMember(4)]
    public long StartTick { get; set; }

    [ProtoMember(5)]
    public long Duration { get; set; }

    [ProtoMember(6)]
    public int Level { get; set; }

    [ProtoMember(7)]
    public int PacketType { get; set; }

    [ProtoMember(8)]
    public string? Properties { get; set; }

    [ProtoMember(9)]
    public string? Tag { get; set; }
}
