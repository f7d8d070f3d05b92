// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_BulletExplode
{
    [ProtoMember(1)]
    public int BulletID { get; set; }

    [ProtoMember(2)]
    public int ResID { get; set; }

    [ProtoMember(3)]
    public int PosX { get; set; }

    [ProtoMember(4)]
    public int PosY { get; set; }

    [ProtoMember(5)]
    public float Delay { get; set; }

    [ProtoMember(6)]
    public int TargetID { get; set; }
}
