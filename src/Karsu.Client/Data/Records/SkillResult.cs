// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SkillResult
{
    [ProtoMember(1)]
    public int CasterID { get; set; }

    [ProtoMember(2)]
    public int TargetID { get; set; }

    [ProtoMember(3)]
    public int Type { get; set; }

    [ProtoMember(4)]
    public int Damage { get; set; }

    [ProtoMember(5)]
    public int TargetCurrentHP { get; set; }

    [ProtoMember(6)]
    public int PetID { get; set; }

    [ProtoMember(7)]
    public int TraderCarriageID { get; set; }
}
