// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ShopItem
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int ItemID { get; set; }

    [ProtoMember(3)]
    public int Series { get; set; }

    [ProtoMember(4)]
    public int Bind { get; set; }

    [ProtoMember(5)]
    public int Money { get; set; }

    [ProtoMember(6)]
    public int Token { get; set; }

    [ProtoMember(7)]
    public int Fuyuan { get; set; }

    [ProtoMember(8)]
    public int Repute { get; set; }

    [ProtoMember(9)]
    public int Accum { get; set; }

    [ProtoMember(10)]
    public int TongFu { get; set; }

    [ProtoMember(11)]
    public int Honor { get; set; }

    [ProtoMember(12)]
    public int Respect { get; set; }

    [ProtoMember(13)]
    public int Expiry { get; set; }

    [ProtoMember(14)]
    public int LimitType { get; set; }

    [ProtoMember(15)]
    public int LimitValue { get; set; }

    [ProtoMember(16)]
    public string? Goods { get; set; }

    /// <summary>The tab the item was sent in; set when the shop window takes the tab.</summary>
    [ProtoIgnore]
    public ShopTab? ShopTab { get; set; }

    /// <summary>How long a timed item stays on sale.</summary>
    [ProtoIgnore]
    public TimeSpan EndTime { get; set; }

    /// <summary>The price in the tab's currency.</summary>
    public int Price => (ShopTab?.MoneyType ?? 1) switch
    {
        2 or 3 => Token,
        4 => TongFu,
        6 => Fuyuan,
        7 => Repute,
        8 => Accum,
        9 => Honor,
        10 => Respect,
        _ => Money,
    };

    /// <summary>The item kind's own price, shown struck through beside a discounted one; 0 for an unknown kind.</summary>
    public int OldPrice => Karsu.Client.Config.Loader.Items.TryGetValue(ItemID, out var kind) ? kind.Price : 0;

    public bool IsDiscount => ShopTab is { Discount: > 0 };
}
