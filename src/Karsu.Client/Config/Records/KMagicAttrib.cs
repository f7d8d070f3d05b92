/*
 * Models a magic attribute as a type plus three integers and gives it arithmetic and value
 * equality. The binary operators go through Combine and the scalar ones through Scale; both build
 * a new object and leave their operands unchanged. Value is the common way to read a parameter and
 * treats missing array positions as 0, so arithmetic, equality, hashing and text agree on short
 * arrays. A null nValue means "no values": arithmetic on it gives null and ToString prints a
 * marker.
 */
using System.Globalization;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Config;

/// <summary>One magic attribute with its three parameters, as held in the property bags of skills and items.</summary>
public sealed class KMagicAttrib : IEquatable<KMagicAttrib>
{
    public MAGIC_ATTRIB nAttribType { get; set; }
    public int[]? nValue { get; set; }
    /// <summary>
    /// Not part of equality, hash code or text. Clone and Scale copy it, whereas a result of
    /// Combine starts with three zeros.
    /// </summary>
    public short[] nType { get; set; } = new short[3];

    public KMagicAttrib()
    {
        nValue = new int[3];
    }

    public KMagicAttrib(MAGIC_ATTRIB attribType, int value1, int value2, int value3)
    {
        nAttribType = attribType;
        nValue = [value1, value2, value3];
    }

    /// <summary>An attribute that keeps <paramref name="values"/> itself.</summary>
    internal KMagicAttrib(MAGIC_ATTRIB attribType, int[] values)
    {
        nAttribType = attribType;
        nValue = values;
    }

    /// <summary>
    /// Copies both arrays, so changing the clone's values leaves the source alone; a null nValue
    /// stays null.
    /// </summary>
    public KMagicAttrib Clone() => new()
    {
        nAttribType = nAttribType,
        nValue = (int[]?)nValue?.Clone(),
        nType = (short[])nType.Clone(),
    };

    // Two attributes combine only when both exist and are of one type; anything else gives none.
    private static KMagicAttrib? Combine(KMagicAttrib? a, KMagicAttrib? b, Func<int, int, int> op)
    {
        // The pattern is true for a null operand as well as for one without values, which is why a
        // and b can be used directly afterwards.
        if (a?.nValue is null || b?.nValue is null || a.nAttribType != b.nAttribType) return null;
        var values = new int[3];
        for (int i = 0; i < 3; i++) values[i] = op(Value(a, i), Value(b, i));
        return new KMagicAttrib { nAttribType = a.nAttribType, nValue = values };
    }

    /// <summary>
    /// Dividing (7, -7, 1) by 2 gives (3, -3, 0), because integer division drops the fraction
    /// towards zero.
    /// </summary>
    private static KMagicAttrib? Scale(KMagicAttrib? a, Func<int, int> op)
    {
        if (a?.nValue is null) return null;
        var values = new int[3];
        for (int i = 0; i < 3; i++) values[i] = op(Value(a, i));
        return new KMagicAttrib { nAttribType = a.nAttribType, nValue = values, nType = (short[])a.nType.Clone() };
    }

    /// <summary>
    /// An array holding only 5 reads as 5, 0, 0. The caller must have ruled out a null nValue
    /// first.
    /// </summary>
    private static int Value(KMagicAttrib a, int index) => index < a.nValue!.Length ? a.nValue[index] : 0;

    public static KMagicAttrib? operator +(KMagicAttrib? a, KMagicAttrib? b) => Combine(a, b, (x, y) => x + y);

    public static KMagicAttrib? operator -(KMagicAttrib? a, KMagicAttrib? b) => Combine(a, b, (x, y) => x - y);

    public static KMagicAttrib? operator *(KMagicAttrib? a, KMagicAttrib? b) => Combine(a, b, (x, y) => x * y);

    /// <summary>Element-wise quotient; a zero divisor gives 0 for that value instead of failing.</summary>
    public static KMagicAttrib? operator /(KMagicAttrib? a, KMagicAttrib? b) => Combine(a, b, (x, y) => y == 0 ? 0 : x / y);

    public static KMagicAttrib? operator *(KMagicAttrib? a, int factor) => Scale(a, x => x * factor);

    /// <summary>Integer division of each value; division by zero gives 0 values.</summary>
    public static KMagicAttrib? operator /(KMagicAttrib? a, int divisor) => Scale(a, x => divisor == 0 ? 0 : x / divisor);

    /// <summary>
    /// Uses "is null" because writing == here would call this operator again without end.
    /// </summary>
    public static bool operator ==(KMagicAttrib? a, KMagicAttrib? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(KMagicAttrib? a, KMagicAttrib? b) => !(a == b);

    public bool Equals(KMagicAttrib? other)
    {
        if (other is null) return false;
        if (nAttribType != other.nAttribType) return false;
        // Missing values equal only missing values; they do not equal (0, 0, 0).
        if (nValue is null || other.nValue is null) return nValue is null && other.nValue is null;
        for (int i = 0; i < 3; i++)
        {
            if (Value(this, i) != Value(other, i)) return false;
        }
        return true;
    }

    public override bool Equals(object? obj) => obj is KMagicAttrib other && Equals(other);

    /// <summary>
    /// Hashes the same padded values that Equals compares, so equal attributes with arrays of
    /// different length share a hash. The properties can be changed, so do not alter an attribute
    /// while it is a key in a hash table.
    /// </summary>
    public override int GetHashCode() =>
        nValue is null ? nAttribType.GetHashCode() : HashCode.Combine(nAttribType, Value(this, 0), Value(this, 1), Value(this, 2));

    public override string ToString() =>
        nValue is null
            ? "{N/A}"
            : string.Format(CultureInfo.InvariantCulture, "{0}, {1}, {2}", Value(this, 0), Value(this, 1), Value(this, 2));
}
