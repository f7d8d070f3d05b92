// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_EventState
{
    [ProtoMember(1)]
    public int EventID { get; set; }

    [ProtoMember(2)]
    public int State { get; set; }
}
