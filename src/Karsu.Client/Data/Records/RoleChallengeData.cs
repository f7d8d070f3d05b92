// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class RoleChallengeData
{
    [ProtoMember(1)]
    public Dictionary<int, List<RoleChallenge_PlayerData>>? TeamPlayers { get; set; }

    [ProtoMember(2)]
    public Dictionary<int, int>? TeamMoneys { get; set; }

    [ProtoMember(3)]
    public Dictionary<int, bool>? TeamReadyStates { get; set; }
}
