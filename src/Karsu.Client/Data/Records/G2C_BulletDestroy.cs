// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_BulletDestroy
{
    [ProtoMember(1)]
    public int BulletID { get; set; }

    [ProtoMember(2)]
    public int ResID { get; set; }
}
