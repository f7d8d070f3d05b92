// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Carries a character's attribute sheet as plain numbers, with no arithmetic or validation on this
/// side. The Add values travel beside the base defence and resistances without being summed here,
/// so code that displays them must know which one it is reading. protobuf-net leaves zeros off the
/// wire, so a missing value and a real zero both read as 0.
/// </summary>
[ProtoContract]
public sealed class RoleAttributes
{
    [ProtoMember(1)]
    public int RemainPoint { get; set; }

    [ProtoMember(2)]
    public int Damage { get; set; }

    [ProtoMember(3)]
    public int DamageMax { get; set; }

    [ProtoMember(4)]
    public int Crit { get; set; }

    [ProtoMember(5)]
    public int MoveSpeed { get; set; }

    [ProtoMember(6)]
    public int Hit { get; set; }

    [ProtoMember(7)]
    public int Dodge { get; set; }

    [ProtoMember(8)]
    public int Def { get; set; }

    [ProtoMember(9)]
    public int Str { get; set; }

    [ProtoMember(10)]
    public int Dex { get; set; }

    [ProtoMember(11)]
    public int Sta { get; set; }

    [ProtoMember(12)]
    public int Int { get; set; }

    /// <summary>
    /// Null when the sender had no entries, so check before lookup. The int keys let the server add
    /// properties without a new field number, whereas the other members each have a fixed one.
    /// </summary>
    [ProtoMember(13)]
    public Dictionary<int, int>? OtherProperties { get; set; }

    [ProtoMember(14)]
    public int AtkSpeed { get; set; }

    [ProtoMember(15)]
    public int CastSpeed { get; set; }

    [ProtoMember(16)]
    public int IceRes { get; set; }

    [ProtoMember(17)]
    public int FireRes { get; set; }

    [ProtoMember(18)]
    public int LightningRes { get; set; }

    [ProtoMember(19)]
    public int PoisonRes { get; set; }

    [ProtoMember(20)]
    public int AddDef { get; set; }

    [ProtoMember(21)]
    public int AddIceRes { get; set; }

    [ProtoMember(22)]
    public int AddFireRes { get; set; }

    [ProtoMember(23)]
    public int AddLightningRes { get; set; }

    [ProtoMember(24)]
    public int AddPoisonRes { get; set; }
}
