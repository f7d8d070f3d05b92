// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;
using ItemPramenter = Karsu.Client.Config.Enum.ItemPramenter;

namespace Server.Data;

/// <summary>
/// Carries one item as flat fields plus an optional parameter map, with no logic. It is reused
/// inside MailData, PortableData, OfflineBotData and OtherRolePetData, so a change here alters
/// those messages too.
/// </summary>
[ProtoContract]
public sealed class GoodsData
{
    [ProtoMember(1)]
    public int Id { get; set; }

    [ProtoMember(2)]
    public int GoodsID { get; set; }

    [ProtoMember(3)]
    public int Using { get; set; }

    [ProtoMember(4)]
    public int Kind { get; set; }

    [ProtoMember(5)]
    public int Forge_level { get; set; }

    /// <summary>
    /// Text, not DateTime, so nothing here parses it or checks its format.
    /// </summary>
    [ProtoMember(6)]
    public string? Starttime { get; set; }

    [ProtoMember(7)]
    public string? Endtime { get; set; }

    [ProtoMember(8)]
    public int Site { get; set; }

    [ProtoMember(9)]
    public string? Props { get; set; }

    [ProtoMember(10)]
    public int GCount { get; set; }

    [ProtoMember(11)]
    public int Binding { get; set; }

    [ProtoMember(12)]
    public int BagIndex { get; set; }

    [ProtoMember(13)]
    public int Strong { get; set; }

    [ProtoMember(14)]
    public int Series { get; set; }

    /// <summary>
    /// Sent as repeated key/value pairs. An empty map writes nothing, so the receiver sees null.
    /// </summary>
    [ProtoMember(15)]
    public Dictionary<ItemPramenter, string>? OtherParams { get; set; }
}
