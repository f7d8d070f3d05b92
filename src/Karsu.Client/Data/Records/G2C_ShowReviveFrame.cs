// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_ShowReviveFrame
{
    [ProtoMember(1)]
    public string? Message { get; set; }

    [ProtoMember(2)]
    public bool AllowReviveAtPos { get; set; }
}
