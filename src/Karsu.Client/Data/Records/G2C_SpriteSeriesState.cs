// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_SpriteSeriesState
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int SeriesID { get; set; }

    [ProtoMember(3)]
    public float Time { get; set; }

    [ProtoMember(4)]
    public int Type { get; set; }

    [ProtoMember(5)]
    public int DragPosX { get; set; }

    [ProtoMember(6)]
    public int DragPosY { get; set; }

    [ProtoMember(7)]
    public int StateEffectID { get; set; }
}
