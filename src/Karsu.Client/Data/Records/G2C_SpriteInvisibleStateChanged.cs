// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_SpriteInvisibleStateChanged
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int Type { get; set; }
}
