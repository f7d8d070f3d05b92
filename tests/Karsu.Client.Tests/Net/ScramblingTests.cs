/*
 * Checks the byte scrambling and the two generators behind it against values worked out by hand.
 * Most cases use the simple constants that NetStateTest installs; changing those constants changes
 * the expected numbers here. Key and offset are static, so the class shares a test collection with
 * the other network tests, which keeps them from running in parallel.
 */
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Settings;

namespace Karsu.Client.Tests.Net;

[Collection(StaticRootsCollection.Name)]
public sealed class ScramblingTests : NetStateTest
{
    [Theory]
    [InlineData(0x01020304u, 0x0A)]
    [InlineData(0xFFFFFFFFu, 0xFC)] // 4 × 255 = 1020 = 3 × 256 + 252
    [InlineData(0x00000000u, 0x00)]
    public void Default_key_is_the_byte_sum_of_the_constant(uint constant, int expected)
    {
        // The sum keeps its low 8 bits only: 1 + 2 + 3 + 4 = 10 for the usual constant.
        ClientSettings.Current.Net.DefaultKeyConstant = constant;
        Assert.Equal(expected, DataHelper.DefaultKeyByte);
    }

    [Fact]
    public void Key_follows_default_then_session_then_default_after_clear()
    {
        var bytes = new byte[] { 0x00, 0xFF, 0x0A };
        // Scrambling is an XOR with the current key, so a byte equal to the key becomes 0 and a
        // second pass restores the input.
        DataHelper.SortBytes(bytes, 0, 3);
        Assert.Equal(new byte[] { 0x0A, 0xF5, 0x00 }, bytes);

        DataHelper.SetUseKey(0x1CB); // only the low 8 bits count
        Assert.Equal(0xCB, DataHelper.CurrentKeyByte);
        SessionData.CmdOffset = 1000;

        // Clearing the key also resets the command offset, as both belong to one connection.
        DataHelper.ClearKey();
        Assert.Equal(TestDefaultKey, DataHelper.CurrentKeyByte);
        Assert.False(DataHelper.IsUsingSessionKey);
        Assert.Equal(0, SessionData.CmdOffset);
    }

    [Fact]
    public void SortBytes_touches_only_its_range()
    {
        var bytes = new byte[] { 1, 2, 3, 4 };
        // The arguments are a start and a count: two bytes from index 1, giving 8 and 9.
        DataHelper.SortBytes(bytes, 1, 2);
        Assert.Equal(new byte[] { 1, 2 ^ 0x0A, 3 ^ 0x0A, 4 }, bytes);
    }

    // Simple settings: word = seed ^ rotate16(~seed); low byte 0 shifts right by 3 until it is not.
    [Theory]
    [InlineData(0x1234, 0xCB)] // 0x00001234 ^ 0xEDCBFFFF = 0xEDCBEDCB
    [InlineData(0x00FF, 0xE0)] // 0x000000FF ^ 0xFF00FFFF = 0xFF00FF00, >> 3 = 0x1FE01FE0
    [InlineData(0x0000, 0xFF)]
    public void Key_generator_by_hand(int seed, int key)
    {
        Assert.Equal(key, DataHelper.GenerateEncpyptKey(seed));
    }

    [Fact]
    public void Default_key_generator_never_yields_zero()
    {
        // Uses the default constants and tries every 16-bit seed. A key of 0 would leave the bytes
        // as they are under XOR.
        ClientSettings.Current.Net = new NetSettings();
        for (int seed = 0; seed <= 0xFFFF; seed++)
        {
            int key = DataHelper.GenerateEncpyptKey(seed);
            Assert.InRange(key, 1, 255);
        }
    }

    // Simple settings: (high % 5000, halved while it is 0 and the word is not) + value, low 16 bits.
    [Theory]
    [InlineData(1000, 0, 1000)]
    [InlineData(1234, 100, 1334)]
    [InlineData(10000, 7, 2507)] // 10000 % 5000 = 0 → 5000 → 0 → 2500
    [InlineData(0, 42, 42)]
    [InlineData(1234, 0xFFFF, 1233)] // the sum carries out of 16 bits
    public void Offset_generator_by_hand(int high, int low, int offset)
    {
        // The generator takes the high half by itself and then the whole value. Only the low 16
        // bits count: 1234 + 65535 = 66769, less 65536, is 1233.
        int value = (high << 16) | low;
        Assert.Equal(offset, DataHelper.GenerateOffsetKey(high, value) & 0xFFFF);
    }
}
