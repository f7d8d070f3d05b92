// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SevenDaysLoginItem
{
    [ProtoMember(1)]
    public List<RollAwardItem>? RollAwardItem { get; set; }

    [ProtoMember(2)]
    public int ID { get; set; }

    [ProtoMember(3)]
    public int Days { get; set; }
}
