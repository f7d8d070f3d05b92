// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ExpSkillData
{
    [ProtoMember(1)]
    public int SkillID { get; set; }

    [ProtoMember(2)]
    public int Level { get; set; }

    [ProtoMember(3)]
    public int CurrentExp { get; set; }

    [ProtoMember(4)]
    public int LevelUpExp { get; set; }

    [ProtoMember(5)]
    public bool IsCurrentExpSkill { get; set; }
}
