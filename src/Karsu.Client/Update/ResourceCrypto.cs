using Karsu.Client.Core;

namespace Karsu.Client.Update;

/// <summary>The resource scrambler's key; start-up hands the key text over once.</summary>
public static class ResourceCrypto
{
    /// <summary>Decoded key length; the key text has two hexadecimal digits per byte.</summary>
    public const int KeyLength = 128;

    /// <summary>The key text (256 hexadecimal digits). Never logged.</summary>
    public static string Key { get; private set; } = "";

    /// <summary>The key bytes decoded from <see cref="Key"/>.</summary>
    public static byte[] KeyBytesArray { get; private set; } = [];

    /// <summary>Stores the key text and decodes it; a text of the wrong form is logged (never shown) and ignored.</summary>
    public static void SetKey(string key)
    {
        if (!IsKeyText(key))
        {
            ZyDebug.LogError("ResourceCrypto: the key is not 256 hexadecimal digits; it is ignored");
            return;
        }
        Key = key;
        KeyBytesArray = Convert.FromHexString(key);
    }

    public static void Obsgac(string key) => SetKey(key);

    public static bool IsKeyText(string? key) => key is { Length: 2 * KeyLength } && key.All(char.IsAsciiHexDigit);
}
