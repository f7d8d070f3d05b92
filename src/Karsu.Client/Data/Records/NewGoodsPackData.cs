// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class NewGoodsPackData
{
    [ProtoMember(1)]
    public int AutoID { get; set; }

    [ProtoMember(2)]
    public int PosX { get; set; }

    [ProtoMember(3)]
    public int PosY { get; set; }

    [ProtoMember(4)]
    public int GoodsID { get; set; }

    [ProtoMember(5)]
    public long LifeTime { get; set; }

    [ProtoMember(6)]
    public string? HTMLColor { get; set; }

    [ProtoMember(7)]
    public int GoodCount { get; set; }

    [ProtoMember(8)]
    public int Kind { get; set; }

    [ProtoMember(9)]
    public string? Props { get; set; }

    [ProtoMember(10)]
    public string? OwnerRoleIDs { get; set; }
}
