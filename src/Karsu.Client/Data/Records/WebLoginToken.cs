// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Brask.Contract;

[ProtoContract]
public sealed class WebLoginToken
{
    [ProtoMember(1)]
    public int VerSign { get; set; }

    [ProtoMember(2)]
    public string? UserID { get; set; }

    [ProtoMember(3)]
    public string? UserName { get; set; }

    [ProtoMember(4)]
    public string? LastTime { get; set; }

    [ProtoMember(5)]
    public string? Isadult { get; set; }

    [ProtoMember(6)]
    public string? SignCode { get; set; }
}
