// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Holds the state of one exchange between a requesting and an agreeing role, with goods, money,
/// pets, lock and done marks in dictionaries keyed by int. It has no logic, so code that uses it
/// must keep the dictionaries in step.
/// </summary>
[ProtoContract]
public sealed class ExchangeData
{
    [ProtoMember(1)]
    public int ExchangeID { get; set; }

    [ProtoMember(2)]
    public int RequestRoleID { get; set; }

    [ProtoMember(3)]
    public string? RequestRoleName { get; set; }

    [ProtoMember(4)]
    public int AgreeRoleID { get; set; }

    [ProtoMember(5)]
    public string? AgreeRoleName { get; set; }

    /// <summary>
    /// Starts as null, and an empty dictionary writes no entries, so the receiver must accept null
    /// here as well.
    /// </summary>
    [ProtoMember(6)]
    public Dictionary<int, List<GoodsData>>? GoodsDict { get; set; }

    [ProtoMember(7)]
    public Dictionary<int, int>? MoneyDict { get; set; }

    [ProtoMember(8)]
    public Dictionary<int, int>? GoldDict { get; set; }

    [ProtoMember(9)]
    public Dictionary<int, int>? LockDict { get; set; }

    [ProtoMember(10)]
    public Dictionary<int, int>? DoneDict { get; set; }

    [ProtoMember(11)]
    public long AddDateTime { get; set; }

    [ProtoMember(12)]
    public int Done { get; set; }

    [ProtoMember(13)]
    public Dictionary<int, int>? YuanBaoDict { get; set; }

    [ProtoMember(14)]
    public Dictionary<int, List<PetData>>? PetDict { get; set; }
}
