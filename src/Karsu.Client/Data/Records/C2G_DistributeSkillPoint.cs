// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_DistributeSkillPoint
{
    [ProtoMember(1)]
    public int SelectedRouteID { get; set; }

    [ProtoMember(2)]
    public Dictionary<int, int>? ListDistributedSkills { get; set; }
}
