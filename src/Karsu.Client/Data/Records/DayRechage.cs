// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class DayRechage
{
    [ProtoMember(1)]
    public List<DayRechageAward>? DayRechageAward { get; set; }

    [ProtoMember(2)]
    public string? BtnState { get; set; }
}
