// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SCClientHeart
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int RandToken { get; set; }

    [ProtoMember(3)]
    public long Ticks { get; set; }

    [ProtoMember(4)]
    public long ClientTicks { get; set; }
}
