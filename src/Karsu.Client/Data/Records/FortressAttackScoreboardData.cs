// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class FortressAttackScoreboardData
{
    [ProtoMember(1)]
    public List<FortressAttack_Record>? Records { get; set; }

    [ProtoMember(2)]
    public int SelfRank { get; set; }
}
