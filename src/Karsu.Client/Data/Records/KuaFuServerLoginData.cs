// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Brask.Contract;

[ProtoContract]
public sealed class KuaFuServerLoginData
{
    [ProtoMember(1)]
    public WebLoginToken? WebLoginToken { get; set; }

    [ProtoMember(2)]
    public int RoleId { get; set; }

    [ProtoMember(3)]
    public long GameId { get; set; }

    [ProtoMember(4)]
    public int GameType { get; set; }

    [ProtoMember(5)]
    public int FuBenSeqId { get; set; }

    [ProtoMember(6)]
    public long EndTicks { get; set; }

    [ProtoMember(7)]
    public int ServerId { get; set; }

    [ProtoMember(8)]
    public string? ServerIp { get; set; }

    [ProtoMember(9)]
    public int ServerPort { get; set; }
}
