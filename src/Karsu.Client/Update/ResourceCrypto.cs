using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Settings;

namespace Karsu.Client.Update;

/// <summary>
/// Unscrambles downloaded asset bundles before they are opened from memory, and the two MD5 forms of the
/// update tools. The scheme is the publishing tool's own: a leading header is never touched; the payload
/// after it has two halves of byte pairs swapped and is XORed with a 128-byte key.
/// </summary>
public static class ResourceCrypto
{
    public const int KeyLength = 128;

    private static string _key = "";

    /// <summary>The key text as handed over (256 hexadecimal digits).</summary>
    public static string Key => _key;

    /// <summary>The key bytes decoded from <see cref="Key"/>; empty while no key is set.</summary>
    public static byte[] KeyBytesArray { get; private set; } = [];

    /// <summary>Stores the key text and decodes it; a text of the wrong form is logged (never its value) and leaves no key.</summary>
    public static void SetKey(string key)
    {
        if (!TryDecodeKey(key, out var bytes))
        {
            ZyDebug.LogError("ResourceCrypto: the key is not 256 hexadecimal digits");
            _key = "";
            KeyBytesArray = [];
            return;
        }
        _key = key;
        KeyBytesArray = bytes;
    }

    /// <summary>Same as <see cref="SetKey"/>: start-up hands the key built at run time through here.</summary>
    public static void Obsgac(string key) => SetKey(key);

    /// <summary>Decodes 256 hexadecimal digits into the 128 key bytes.</summary>
    public static bool TryDecodeKey(string? key, out byte[] bytes)
    {
        bytes = IsKeyText(key) ? Convert.FromHexString(key!) : [];
        return bytes.Length == KeyLength;
    }

    public static bool IsKeyText(string? key) => key is { Length: 2 * KeyLength } && key.All(char.IsAsciiHexDigit);

    /// <summary>Unscrambles in place with the stored key and the header size of the settings; returns the same array.</summary>
    public static byte[] Decrypt(byte[] data) => Decrypt(data, KeyBytesArray, ClientSettings.Current.Update.ScramblerHeaderSize);

    /// <summary>Scrambles in place with the stored key and the header size of the settings; returns the same array.</summary>
    public static byte[] Encrypt(byte[] data) => Encrypt(data, KeyBytesArray, ClientSettings.Current.Update.ScramblerHeaderSize);

    public static byte[] Decrypt(byte[] data, byte[] key, int headerSize)
    {
        if (!HasPayload(data, key, headerSize)) return data;
        var payload = data.AsSpan(headerSize);
        SwapPairs(payload);
        SwapTail(payload);
        Xor(payload, key);
        return data;
    }

    // Each stage is its own inverse, so scrambling is the same stages in reverse order.
    public static byte[] Encrypt(byte[] data, byte[] key, int headerSize)
    {
        if (!HasPayload(data, key, headerSize)) return data;
        var payload = data.AsSpan(headerSize);
        Xor(payload, key);
        SwapTail(payload);
        SwapPairs(payload);
        return data;
    }

    /// <summary>MD5 of the file's bytes as 32 lower-case hexadecimal digits (the update list's form).</summary>
    public static string CalculateMD5(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        return Convert.ToHexStringLower(MD5Core.GetHash(file));
    }

    /// <summary>MD5 of the text's ASCII bytes as 32 upper-case hexadecimal digits.</summary>
    public static string MakeMD5Hash(string text) => Convert.ToHexString(MD5Core.GetHash(text ?? "", Encoding.ASCII));

    private static bool HasPayload(byte[] data, byte[] key, int headerSize)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length != KeyLength) throw new ArgumentException($"The key must be {KeyLength} bytes.", nameof(key));
        // An array no longer than the header has no payload and stays as it is.
        return headerSize >= 0 && data.Length > headerSize;
    }

    // For every odd i below c = ceil(L / 4): bytes i and i + c change places.
    private static void SwapPairs(Span<byte> payload)
    {
        var c = Quarter(payload.Length);
        for (var i = 1; i < c; i += 2) (payload[i], payload[i + c]) = (payload[i + c], payload[i]);
    }

    // For every even i below L - 3c: bytes 2c + i and 3c + i change places.
    private static void SwapTail(Span<byte> payload)
    {
        var c = Quarter(payload.Length);
        var tail = payload.Length - 3 * c;
        for (var i = 0; i < tail; i += 2) (payload[2 * c + i], payload[3 * c + i]) = (payload[3 * c + i], payload[2 * c + i]);
    }

    private static void Xor(Span<byte> payload, byte[] key)
    {
        for (var j = 0; j < payload.Length; j++) payload[j] ^= key[j % KeyLength];
    }

    private static int Quarter(int length) => (length + 3) / 4;
}
