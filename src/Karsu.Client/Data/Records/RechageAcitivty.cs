// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class RechageAcitivty
{
    [ProtoMember(1)]
    public TotalConsume? _TotalConsume { get; set; }

    [ProtoMember(2)]
    public TotalRechage? _TotalRechage { get; set; }

    [ProtoMember(3)]
    public FistRechage? _FistRechage { get; set; }

    [ProtoMember(4)]
    public DayRechage? _DayRechage { get; set; }
}
