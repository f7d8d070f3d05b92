// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_OpenUI
{
    [ProtoMember(1)]
    public string? UIName { get; set; }

    [ProtoMember(2)]
    public List<int>? Parameters { get; set; }
}
