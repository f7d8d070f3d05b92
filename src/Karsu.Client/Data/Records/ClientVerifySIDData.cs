// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ClientVerifySIDData
{
    [ProtoMember(1)]
    public string? strSID { get; set; }

    [ProtoMember(2)]
    public long lTime { get; set; }

    [ProtoMember(3)]
    public string? strMD5 { get; set; }
}
