/*
 * Plain data holders for the lists on an item kind, with no logic of their own. ItemData.Parse
 * creates most of them, one per child element, and leaves the list itself null when there are no
 * such children. Numbers start at 0 and names at an empty string, so an absent attribute looks the
 * same as a written 0 or empty text.
 */
namespace Karsu.Client.Config;

// The property sub-lists of an item kind, one record per child element of the item.

public sealed class PropMagic
{
    public int MAGIC_ID { get; set; }
    public string MagicName { get; set; } = "";
    /// <summary>
    /// The bounds are ints here, but the item parser reads them as shorts, so values loaded from
    /// XML lie between -32768 and 32767.
    /// </summary>
    public int Magic1Min { get; set; }
    public int Magic1Max { get; set; }
    /// <summary>
    /// A second pair of bounds for the first value only; the second and third values have one pair
    /// each.
    /// </summary>
    public int Magic1Min10 { get; set; }
    public int Magic1Max10 { get; set; }
    public int Magic2Min { get; set; }
    public int Magic2Max { get; set; }
    public int Magic3Min { get; set; }
    public int Magic3Max { get; set; }
    public bool IsActive { get; set; }
    public int Index { get; set; }
}

/// <summary>
/// Holds single values where PropMagic holds minimum and maximum pairs.
/// </summary>
public sealed class PlatinaProp
{
    public int MAGIC_ID { get; set; }
    public string MagicName { get; set; } = "";
    public int Value1 { get; set; }
    public int Value2 { get; set; }
    public int Value3 { get; set; }
    public int LevelActive { get; set; }
    public int Index { get; set; }
}

/// <summary>
/// The bounds are shorts, the same width the parser reads, so widening one means changing both
/// places.
/// </summary>
public sealed class RiderProp
{
    public string RidePropType { get; set; } = "";
    public short RidePropPA1Min { get; set; }
    public short RidePropPA1Max { get; set; }
    public short RidePropPA2Min { get; set; }
    public short RidePropPA2Max { get; set; }
    public short RidePropPA3Min { get; set; }
    public short RidePropPA3Max { get; set; }
}

public sealed class SignetProp
{
    public string SignetPropType { get; set; } = "";
    public short SignetPropPA1Min { get; set; }
    public short SignetPropPA1Max { get; set; }
    public short SignetPropPA2Min { get; set; }
    public short SignetPropPA2Max { get; set; }
    public short SignetPropPA3Min { get; set; }
    public short SignetPropPA3Max { get; set; }
}

/// <summary>One wear requirement of an item kind.</summary>
public sealed class ReqProp
{
    /// <summary>A <see cref="Enum.KE_ITEM_REQUIREMENT"/> value.</summary>
    public short ReqPropType { get; set; }
    /// <summary>
    /// An int, unlike the short type beside it, and read at that full width.
    /// </summary>
    public int ReqPropValue { get; set; }
}

/// <summary>
/// Has the three-pair layout of RiderProp and SignetProp, but with int bounds.
/// </summary>
public sealed class BasicProp
{
    public string BasicPropType { get; set; } = "";
    public int BasicPropPA1Min { get; set; }
    public int BasicPropPA1Max { get; set; }
    public int BasicPropPA2Min { get; set; }
    public int BasicPropPA2Max { get; set; }
    public int BasicPropPA3Min { get; set; }
    public int BasicPropPA3Max { get; set; }
    public sbyte Index { get; set; }
}

public sealed class ENH
{
    /// <summary>
    /// A byte, so it ranges from 0 to 255; a negative number in the XML fails the item.
    /// </summary>
    public byte EnhTimes { get; set; }
    public string EnhMAName { get; set; } = "";
    public short EnhMAPA1Min { get; set; }
    public short EnhMAPA1Max { get; set; }
    public short EnhMAPA2Min { get; set; }
    public short EnhMAPA2Max { get; set; }
    public short EnhMAPA3Min { get; set; }
    public short EnhMAPA3Max { get; set; }
}

public sealed class Medicine
{
    public string MagicName { get; set; } = "";
    /// <summary>
    /// Loaded through a short, so narrower in practice than its type.
    /// </summary>
    public int Value { get; set; }
    public int Time { get; set; }
    public int Index { get; set; }
}

public sealed class ExtPram
{
    public int Pram { get; set; }
    public int Index { get; set; }
}
