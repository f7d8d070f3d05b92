// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SkillDef
{
    [ProtoMember(1)]
    public int SkillID { get; set; }

    [ProtoMember(2)]
    public int Level { get; set; }
}
