// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_SkillCooldown
{
    [ProtoMember(1)]
    public int SkillID { get; set; }

    [ProtoMember(2)]
    public long StartTick { get; set; }

    [ProtoMember(3)]
    public int CooldownTick { get; set; }
}
