// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class RequestJoinInfo
{
    [ProtoMember(1)]
    public List<RequestJoin>? TotalRequestJoin { get; set; }

    [ProtoMember(2)]
    public int AutoAccept { get; set; }

    [ProtoMember(3)]
    public string? AutoAcceptRule { get; set; }

    [ProtoMember(4)]
    public int PageIndex { get; set; }

    [ProtoMember(5)]
    public int TotalPage { get; set; }
}
