// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Describes one cargo task as a flat protobuf message: the source and destination NPCs with their
/// maps and positions, then the required and awarded amounts, and last the awarded items. Bound and
/// unbound amounts travel in separate fields and are never summed here.
/// </summary>
[ProtoContract]
public sealed class G2C_CargoCarriageTaskData
{
    [ProtoMember(1)]
    public string? SourceNPCName { get; set; }

    [ProtoMember(2)]
    public int SourceMapCode { get; set; }

    [ProtoMember(3)]
    public int SourceNPCPosX { get; set; }

    [ProtoMember(4)]
    public int SourceNPCPosY { get; set; }

    [ProtoMember(5)]
    public string? DestinationNPCName { get; set; }

    [ProtoMember(6)]
    public int DestinationMapCode { get; set; }

    [ProtoMember(7)]
    public int DestinationNPCPosX { get; set; }

    [ProtoMember(8)]
    public int DestinationNPCPosY { get; set; }

    [ProtoMember(9)]
    public int Type { get; set; }

    [ProtoMember(10)]
    public int RequireMoney { get; set; }

    [ProtoMember(11)]
    public int RequireBoundMoney { get; set; }

    [ProtoMember(12)]
    public int RequireToken { get; set; }

    [ProtoMember(13)]
    public int RequireBoundToken { get; set; }

    [ProtoMember(14)]
    public int AwardMoney { get; set; }

    [ProtoMember(15)]
    public int AwardBoundMoney { get; set; }

    [ProtoMember(16)]
    public int AwardToken { get; set; }

    [ProtoMember(17)]
    public int AwardBoundToken { get; set; }

    /// <summary>
    /// Each item is its own length-prefixed entry under field 18, whose tag takes two bytes: 18 * 8
    /// + 2 = 146, above the one-byte limit of 127.
    /// </summary>
    [ProtoMember(18)]
    public List<CargoCarriageAwardItemData>? AwardItems { get; set; }
}
