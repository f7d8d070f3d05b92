// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Describes one bot as a flat protobuf message: identity, position, worn equipment, buffs and
/// speeds. A zero is left off the wire and reads back as zero, so the receiver can't tell it from a
/// value that was not set.
/// </summary>
[ProtoContract]
public sealed class DecoBotData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public string? RoleName { get; set; }

    [ProtoMember(3)]
    public int PosX { get; set; }

    [ProtoMember(4)]
    public int PosY { get; set; }

    [ProtoMember(5)]
    public int ArmorID { get; set; }

    [ProtoMember(6)]
    public int HelmID { get; set; }

    [ProtoMember(7)]
    public int MantleID { get; set; }

    [ProtoMember(8)]
    public int Sex { get; set; }

    [ProtoMember(9)]
    public int WeaponID { get; set; }

    [ProtoMember(10)]
    public int WeaponSeries { get; set; }

    [ProtoMember(11)]
    public int WeaponEnhanceLevel { get; set; }

    [ProtoMember(12)]
    public int HorseID { get; set; }

    /// <summary>
    /// An empty list writes nothing, so it arrives as null; check for null before looping over it.
    /// </summary>
    [ProtoMember(13)]
    public List<BufferData>? Buffs { get; set; }

    [ProtoMember(14)]
    public string? Title { get; set; }

    [ProtoMember(15)]
    public int MoveSpeed { get; set; }

    [ProtoMember(16)]
    public int AtkSpeed { get; set; }

    [ProtoMember(17)]
    public int CastSpeed { get; set; }
}
