// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SpriteChat
{
    [ProtoMember(1)]
    public int FromRoleID { get; set; }

    [ProtoMember(2)]
    public string? FromRoleName { get; set; }

    [ProtoMember(3)]
    public string? ToRoleName { get; set; }

    [ProtoMember(4)]
    public string? Content { get; set; }

    [ProtoMember(5)]
    public int Channel { get; set; }

    [ProtoMember(6)]
    public List<GoodsData>? Items { get; set; }

    [ProtoMember(7)]
    public List<PetData>? Pets { get; set; }

    [ProtoMember(8)]
    public BlackMarketGoodsData? BlackMarketItem { get; set; }

    [ProtoMember(9)]
    public bool IsMasterGuild { get; set; }

    /// <summary>When the line arrived, in client milliseconds; never on the wire.</summary>
    public long TickTime { get; set; }
}
