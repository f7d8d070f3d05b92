// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;
using ItemPramenter = Karsu.Client.Config.Enum.ItemPramenter;

namespace Server.Data;

/// <summary>
/// The serializer matches members by number alone and leaves out ints that are 0, so a received 0
/// may equally mean that the sender gave no value.
/// </summary>
[ProtoContract]
public sealed class AddGoodsData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int ID { get; set; }

    [ProtoMember(3)]
    public int GoodsID { get; set; }

    [ProtoMember(4)]
    public int Kind { get; set; }

    [ProtoMember(5)]
    public int ForgeLevel { get; set; }

    [ProtoMember(6)]
    public int GoodsNum { get; set; }

    [ProtoMember(7)]
    public int Binding { get; set; }

    [ProtoMember(8)]
    public int Site { get; set; }

    [ProtoMember(9)]
    public int NewHint { get; set; }

    /// <summary>
    /// Carried as text, with no format fixed here; null when the sender left it out.
    /// </summary>
    [ProtoMember(10)]
    public string? NewEndTime { get; set; }

    [ProtoMember(11)]
    public int Strong { get; set; }

    [ProtoMember(12)]
    public int BagIndex { get; set; }

    /// <summary>
    /// Enum keys travel as their numeric values, so renumbering ItemPramenter would change what
    /// existing data means. Null when no entry was sent.
    /// </summary>
    [ProtoMember(13)]
    public Dictionary<ItemPramenter, string>? OtherParams { get; set; }

    [ProtoMember(14)]
    public int Using { get; set; }

    [ProtoMember(15)]
    public string? Props { get; set; }

    [ProtoMember(16)]
    public int Series { get; set; }
}
