// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Groups an item's KMagicInfo entries into five lists, each paired with its own count field, and
/// holds no logic.
/// </summary>
[ProtoContract]
public sealed class ItemDataByteCode
{
    /// <summary>
    /// Stored and sent separately from BasicProp. Filling the list does not update it, so the code
    /// building the message sets both.
    /// </summary>
    [ProtoMember(1)]
    public int BasicPropCount { get; set; }

    /// <summary>
    /// Repeated field, so an empty list arrives as null.
    /// </summary>
    [ProtoMember(2)]
    public List<KMagicInfo>? BasicProp { get; set; }

    [ProtoMember(3)]
    public int GreenPropCount { get; set; }

    [ProtoMember(4)]
    public List<KMagicInfo>? GreenProp { get; set; }

    [ProtoMember(5)]
    public int HiddenProbsCount { get; set; }

    [ProtoMember(6)]
    public List<KMagicInfo>? HiddenProbs { get; set; }

    [ProtoMember(7)]
    public int SignetProbsCount { get; set; }

    [ProtoMember(8)]
    public List<KMagicInfo>? SignetProbs { get; set; }

    [ProtoMember(9)]
    public int PlatinaPropCount { get; set; }

    [ProtoMember(10)]
    public List<KMagicInfo>? PlatinaProp { get; set; }
}
