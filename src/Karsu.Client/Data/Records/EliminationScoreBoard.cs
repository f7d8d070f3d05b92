// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class EliminationScoreBoard
{
    [ProtoMember(1)]
    public string? Player_1 { get; set; }

    [ProtoMember(2)]
    public string? Player_2 { get; set; }

    [ProtoMember(3)]
    public CHAOS_ROUND_STATE _ROUNDSTATE { get; set; }

    [ProtoMember(4)]
    public int ROUNDID { get; set; }

    [ProtoMember(5)]
    public int ARENAID { get; set; }
}
