/*
 * Checks the operators, equality, text form and cloning of KMagicAttrib, a typed set of three
 * integers. Arithmetic works value by value and gives a new object, but only when both operands
 * are present and of the same type; otherwise the result is null. Dividing by zero gives zero
 * instead of throwing.
 */
using Karsu.Client.Config;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Config;

public sealed class KMagicAttribTests
{
    private static readonly MAGIC_ATTRIB Life = (MAGIC_ATTRIB)85;
    private static readonly MAGIC_ATTRIB Mana = (MAGIC_ATTRIB)86;

    [Fact]
    public void Arithmetic_of_one_type_is_element_wise()
    {
        var a = new KMagicAttrib(Life, 10, 20, 30);
        var b = new KMagicAttrib(Life, 2, 5, 7);
        Assert.Equal(new[] { 12, 25, 37 }, (a + b)!.nValue);
        Assert.Equal(new[] { 8, 15, 23 }, (a - b)!.nValue);
        Assert.Equal(new[] { 20, 100, 210 }, (a * b)!.nValue);
        // Integer division drops the remainder: 10/2 = 5, 20/5 = 4, 30/7 = 4.
        Assert.Equal(new[] { 5, 4, 4 }, (a / b)!.nValue);
        Assert.Equal(new[] { 30, 60, 90 }, (a * 3)!.nValue);
        Assert.Equal(new[] { 3, 6, 10 }, (a / 3)!.nValue);
        Assert.Equal(new[] { 10, 20, 30 }, a.nValue); // operands stay as they were
    }

    [Fact]
    public void Different_types_or_absent_operands_combine_to_none()
    {
        var a = new KMagicAttrib(Life, 1, 2, 3);
        Assert.Null(a + new KMagicAttrib(Mana, 1, 2, 3));
        Assert.Null(a - null);
        Assert.Null(null * a);
    }

    [Fact]
    public void Division_by_zero_gives_zero_values()
    {
        var a = new KMagicAttrib(Life, 10, 20, 30);
        Assert.Equal(new[] { 0, 0, 0 }, (a / 0)!.nValue);
        // Only the value with a zero divisor becomes 0; its neighbours still divide, 10/2 = 5 and
        // 30/1 = 30.
        Assert.Equal(new[] { 5, 0, 30 }, (a / new KMagicAttrib(Life, 2, 0, 1))!.nValue);
    }

    [Fact]
    public void Equality_text_and_clone()
    {
        var a = new KMagicAttrib(Life, 1, -2, 3);
        Assert.True(a == new KMagicAttrib(Life, 1, -2, 3));
        Assert.False(a == new KMagicAttrib(Mana, 1, -2, 3));
        Assert.False(a == new KMagicAttrib(Life, 1, -2, 4));
        // The cast selects the KMagicAttrib operator; two bare nulls would not call it.
        Assert.True((KMagicAttrib?)null == null);
        Assert.False(a == null);
        Assert.Equal("1, -2, 3", a.ToString());
        Assert.Equal("{N/A}", new KMagicAttrib { nValue = null }.ToString());

        var copy = a.Clone();
        // Writing through the copy shows that Clone duplicates the array and does not share it.
        copy.nValue![0] = 99;
        Assert.Equal(1, a.nValue![0]);
    }
}
