// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class TotalRechage
{
    [ProtoMember(1)]
    public List<TotalRechageAward>? TotalRechageAward { get; set; }

    [ProtoMember(2)]
    public string? BtnState { get; set; }
}
