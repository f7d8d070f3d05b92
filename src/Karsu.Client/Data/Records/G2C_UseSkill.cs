// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_UseSkill
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int Direction { get; set; }

    [ProtoMember(3)]
    public int SkillID { get; set; }

    [ProtoMember(4)]
    public int PosX { get; set; }

    [ProtoMember(5)]
    public int PosY { get; set; }

    [ProtoMember(6)]
    public bool IsSpecialAttack { get; set; }
}
