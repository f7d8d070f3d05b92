// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class AwardConfig
{
    [ProtoMember(1)]
    public int RankStart { get; set; }

    [ProtoMember(2)]
    public int RankEnd { get; set; }

    [ProtoMember(3)]
    public string? AwardList { get; set; }

    [ProtoMember(4)]
    public int Index { get; set; }
}
