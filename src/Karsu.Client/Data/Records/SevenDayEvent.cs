// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SevenDayEvent
{
    [ProtoMember(1)]
    public SevenDaysLogin? SevenDaysLogin { get; set; }

    [ProtoMember(2)]
    public SevenDaysLoginContinus? SevenDaysLoginContinus { get; set; }
}
