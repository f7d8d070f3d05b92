// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class LifeSkillPram
{
    [ProtoMember(1)]
    public int LifeSkillID { get; set; }

    [ProtoMember(2)]
    public int LifeSkillLevel { get; set; }

    [ProtoMember(3)]
    public int LifeSkillExp { get; set; }
}
