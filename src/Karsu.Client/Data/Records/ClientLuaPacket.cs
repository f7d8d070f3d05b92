// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ClientLuaPacket
{
    [ProtoMember(1)]
    public int CmdID { get; set; }

    [ProtoMember(2)]
    public Dictionary<int, int>? IntParams { get; set; }

    [ProtoMember(3)]
    public Dictionary<int, string>? StrParams { get; set; }
}
