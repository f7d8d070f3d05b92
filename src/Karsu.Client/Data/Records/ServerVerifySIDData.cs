// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ServerVerifySIDData
{
    [ProtoMember(1)]
    public string? strPlatformUserID { get; set; }

    [ProtoMember(2)]
    public string? strAccountName { get; set; }

    [ProtoMember(3)]
    public long lTime { get; set; }

    [ProtoMember(4)]
    public string? strCM { get; set; }

    [ProtoMember(5)]
    public string? strToken { get; set; }
}
