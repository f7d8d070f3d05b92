// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Full record of one pet, covering identity, progress, base attributes, combat values, and two
/// int-to-int maps for skills and equipment. OtherRolePetData sends a list of these beside a
/// separate GoodsData list. Nothing is calculated here, so derived values must be filled in before
/// sending.
/// </summary>
[ProtoContract]
public sealed class PetData
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int RoleID { get; set; }

    [ProtoMember(3)]
    public int ResID { get; set; }

    [ProtoMember(4)]
    public string? Name { get; set; }

    [ProtoMember(5)]
    public int Level { get; set; }

    /// <summary>
    /// Keys are unique in memory, and if a key is repeated in incoming data the later pair replaces
    /// the earlier one. An empty map arrives as null.
    /// </summary>
    [ProtoMember(6)]
    public Dictionary<int, int>? Skills { get; set; }

    [ProtoMember(7)]
    public int Enlightenment { get; set; }

    [ProtoMember(8)]
    public Dictionary<int, int>? Equips { get; set; }

    [ProtoMember(9)]
    public int Exp { get; set; }

    [ProtoMember(10)]
    public int Str { get; set; }

    [ProtoMember(11)]
    public int Dex { get; set; }

    [ProtoMember(12)]
    public int Sta { get; set; }

    [ProtoMember(13)]
    public int Int { get; set; }

    [ProtoMember(14)]
    public int RemainPoints { get; set; }

    [ProtoMember(15)]
    public int Joyful { get; set; }

    /// <summary>
    /// From number 16 on, the field tag takes two bytes: 16 shifted left by 3 is 128, above the
    /// one-byte limit of 127, while Joyful at 15 gives 120.
    /// </summary>
    [ProtoMember(16)]
    public int Life { get; set; }

    [ProtoMember(17)]
    public int HP { get; set; }

    [ProtoMember(18)]
    public int PAtk { get; set; }

    [ProtoMember(19)]
    public int MAtk { get; set; }

    [ProtoMember(20)]
    public int Hit { get; set; }

    [ProtoMember(21)]
    public int Dodge { get; set; }

    [ProtoMember(22)]
    public int Crit { get; set; }

    [ProtoMember(23)]
    public int MoveSpeed { get; set; }

    [ProtoMember(24)]
    public int AtkSpeed { get; set; }

    [ProtoMember(25)]
    public int CastSpeed { get; set; }

    [ProtoMember(26)]
    public int IceRes { get; set; }

    [ProtoMember(27)]
    public int FireRes { get; set; }

    [ProtoMember(28)]
    public int PDef { get; set; }

    [ProtoMember(29)]
    public int LightningRes { get; set; }

    [ProtoMember(30)]
    public int PoisonRes { get; set; }

    [ProtoMember(31)]
    public int MaxHP { get; set; }
}
