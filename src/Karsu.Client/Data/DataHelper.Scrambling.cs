using Karsu.Client.Net;
using Karsu.Client.Settings;

namespace Karsu.Client.Data;

/// <summary>
/// The one-byte scrambling of outgoing packets and the generators of the session key and the command
/// offset. The state is process-wide: the server reseeds it after every new connection.
/// </summary>
public static partial class DataHelper
{
    // Written by the receiving pool thread, read by senders: single-byte stores, no lock needed.
    private static volatile bool _useKey;
    private static volatile byte _sessionKey;

    /// <summary>The built-in key byte used until the server's key command arrives.</summary>
    public static byte DefaultKeyByte
    {
        get
        {
            uint constant = ClientSettings.Current.Net.DefaultKeyConstant;
            return (byte)((constant & 0xFF) + ((constant >> 8) & 0xFF) + ((constant >> 16) & 0xFF) + (constant >> 24));
        }
    }

    /// <summary>The byte that <see cref="SortBytes"/> uses now.</summary>
    public static byte CurrentKeyByte => _useKey ? _sessionKey : DefaultKeyByte;

    public static bool IsUsingSessionKey => _useKey;

    /// <summary>XORs the range with the current key byte, in place.</summary>
    public static void SortBytes(byte[] bytes, int offset, int count)
    {
        if (offset < 0 || count < 0 || offset > bytes.Length - count) return;
        byte key = CurrentKeyByte;
        for (int i = offset; i < offset + count; i++) bytes[i] ^= key;
    }

    public static void SetUseKey(int key)
    {
        _sessionKey = (byte)key;
        _useKey = true;
    }

    /// <summary>Back to the default key and no command offset, as at the start of every connection.</summary>
    public static void ClearKey()
    {
        _useKey = false;
        _sessionKey = 0;
        SessionData.CmdOffset = 0;
    }

    /// <summary>The session key byte for the seed of the server's key command; never 0.</summary>
    public static int GenerateEncpyptKey(int seed)
    {
        NetSettings s = ClientSettings.Current.Net;
        uint a = (ushort)seed;
        uint b = ~a;
        int rounds = Math.Max(1, s.KeyRoundsBase + (seed & s.KeyRoundsMask));
        unchecked
        {
            for (int i = 0; i < rounds; i++)
            {
                a = a * s.KeyMultiplierA + s.KeyIncrementA;
                b = b * s.KeyMultiplierB + s.KeyIncrementB;
            }
        }
        uint word = a ^ ((b >> 16) | (b << 16));
        while (word != 0 && (word & 0xFF) == 0) word >>= 3;
        // A word that shifts down to zero would give key 0, which scrambles nothing.
        return word == 0 ? DefaultKeyByte : (int)(word & 0xFF);
    }

    /// <summary>The new command offset (low 16 bits of the result) for the value of the server's offset command.</summary>
    public static int GenerateOffsetKey(int high, int value)
    {
        NetSettings s = ClientSettings.Current.Net;
        uint word = (ushort)high;
        int rounds = Math.Max(1, s.OffsetRoundsBase + (high & s.OffsetRoundsMask));
        unchecked
        {
            for (int i = 0; i < rounds; i++) word = word * s.OffsetMultiplier + s.OffsetIncrement;
        }
        uint modulus = Math.Max(1u, s.OffsetModulus);
        uint remainder = word % modulus;
        while (remainder == 0 && word != 0)
        {
            word >>= 1;
            remainder = word % modulus;
        }
        return unchecked((int)(remainder + (uint)value));
    }
}
