// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SevenDaysLoginContinus
{
    [ProtoMember(1)]
    public List<SevenDaysLoginItem>? SevenDaysLoginItem { get; set; }

    [ProtoMember(2)]
    public string? Name { get; set; }

    [ProtoMember(3)]
    public bool IsOpen { get; set; }

    [ProtoMember(4)]
    public int TotalDayLoginContinus { get; set; }

    [ProtoMember(5)]
    public int Step { get; set; }

    [ProtoMember(6)]
    public string? SevenDayLoginAward { get; set; }
}
