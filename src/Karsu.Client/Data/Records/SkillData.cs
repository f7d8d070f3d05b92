// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SkillData
{
    [ProtoMember(1)]
    public int DbID { get; set; }

    [ProtoMember(2)]
    public int SkillID { get; set; }

    [ProtoMember(3)]
    public int SkillLevel { get; set; }

    [ProtoMember(4)]
    public long LastUsedTick { get; set; }

    [ProtoMember(5)]
    public int CooldownTick { get; set; }

    [ProtoMember(6)]
    public int BonusLevel { get; set; }

    [ProtoMember(7)]
    public bool CanStudy { get; set; }
}
