// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class FistRechage
{
    [ProtoMember(1)]
    public List<TotalItem>? TotalItem { get; set; }

    [ProtoMember(2)]
    public string? Title { get; set; }

    [ProtoMember(3)]
    public int AtivityID { get; set; }

    [ProtoMember(4)]
    public string? BtnState { get; set; }
}
