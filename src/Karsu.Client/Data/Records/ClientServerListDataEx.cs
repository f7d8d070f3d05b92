// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ClientServerListDataEx
{
    [ProtoMember(1)]
    public long Time { get; set; }

    [ProtoMember(2)]
    public string? Md5 { get; set; }

    [ProtoMember(3)]
    public int ServerId { get; set; }

    [ProtoMember(4)]
    public string? UserId { get; set; }
}
