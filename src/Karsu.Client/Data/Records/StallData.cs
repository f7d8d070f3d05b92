// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Describes one stall: its owner, its place on a map, and its goods, with prices kept in a
/// dictionary beside the goods list.
/// </summary>
[ProtoContract]
public sealed class StallData
{
    [ProtoMember(1)]
    public int StallID { get; set; }

    [ProtoMember(2)]
    public int RoleID { get; set; }

    [ProtoMember(3)]
    public string? StallName { get; set; }

    [ProtoMember(4)]
    public bool IsBot { get; set; }

    [ProtoMember(5)]
    public List<GoodsData>? GoodsList { get; set; }

    /// <summary>
    /// Separate from GoodsList, so the two must be updated together; either can be null, and a
    /// price lookup must allow for a missing key.
    /// </summary>
    [ProtoMember(6)]
    public Dictionary<int, int>? GoodsPriceDict { get; set; }

    [ProtoMember(7)]
    public long AddDateTime { get; set; }

    [ProtoMember(8)]
    public int Start { get; set; }

    [ProtoMember(9)]
    public List<int>? ListResID { get; set; }

    [ProtoMember(10)]
    public int MapCode { get; set; }

    [ProtoMember(11)]
    public int PosX { get; set; }

    [ProtoMember(12)]
    public int PosY { get; set; }
}
