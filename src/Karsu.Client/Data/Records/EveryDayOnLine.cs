// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class EveryDayOnLine
{
    [ProtoMember(1)]
    public int StepID { get; set; }

    [ProtoMember(2)]
    public int TimeSecs { get; set; }

    [ProtoMember(3)]
    public List<AwardItem>? RollAwardItem { get; set; }
}
