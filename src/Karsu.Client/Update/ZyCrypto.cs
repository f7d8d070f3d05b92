using System.Security.Cryptography;
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Settings;

namespace Karsu.Client.Update;

/// <summary>
/// Short texts to bytes and back behind a random password prefix: one byte with the password length, the
/// password through the code table, then the ASCII Base64 of the AES cipher text. The server selection data
/// and the game-master window use it.
/// </summary>
public static class ZyCrypto
{
    public const string PasswordAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_/.";
    public const int MinPasswordLength = 4;
    public const int MaxPasswordLength = 8;

    private static readonly Random random = new();
    private static readonly object RandomGate = new();

    /// <summary>Draws an int in [min, max); tests replace it to fix the password.</summary>
    internal static Func<int, int, int> Draw { get; set; } = DefaultDraw;

    internal static int DefaultDraw(int min, int max)
    {
        lock (RandomGate) return random.Next(min, max);
    }

    /// <summary>A fresh password prefix, then the cipher text of <paramref name="text"/>; empty text gives no bytes.</summary>
    public static byte[] Encrypt(string? text)
    {
        if (string.IsNullOrEmpty(text)) return [];
        var settings = ClientSettings.Current.Update;
        var table = CodeTable.From(settings);
        var length = Draw(MinPasswordLength, MaxPasswordLength);
        var password = new char[length];
        for (var i = 0; i < length; i++) password[i] = PasswordAlphabet[Draw(0, PasswordAlphabet.Length)];

        var cipher = Encoding.ASCII.GetBytes(Cryptography.Encrypt(text, new string(password), settings));
        var output = new byte[1 + length + cipher.Length];
        output[0] = (byte)length;
        for (var i = 0; i < length; i++) output[1 + i] = table.byteTable[password[i]];
        cipher.CopyTo(output, 1 + length);
        return output;
    }

    /// <summary>The text behind <see cref="Encrypt"/>'s bytes. Short, damaged or foreign bytes throw <see cref="FormatException"/>.</summary>
    public static string Decrypt(byte[]? data)
    {
        if (data is null || data.Length == 0) return "";
        var length = data[0];
        if (length == 0 || data.Length <= 1 + length) throw new FormatException("The enciphered text is too short.");
        var table = CodeTable.From(ClientSettings.Current.Update);
        var password = new char[length];
        for (var i = 0; i < length; i++)
        {
            if (!table.charTable.TryGetValue(data[1 + i], out password[i])) throw new FormatException("The enciphered text has an unknown password byte.");
        }
        var base64 = Encoding.ASCII.GetString(data, 1 + length, data.Length - 1 - length);
        return Cryptography.Decrypt(base64, new string(password), ClientSettings.Current.Update);
    }

    /// <summary>Deciphers a Base64 text with the built-in password of the settings.</summary>
    public static string Decrypt(string base64)
    {
        var settings = ClientSettings.Current.Update;
        return Cryptography.Decrypt(base64, settings.CipherPassword, settings);
    }

    /// <summary>
    /// The two directions of the code table over the password alphabet. A table in the settings that is not
    /// one distinct byte per character is logged (never its value) and the ASCII table used.
    /// </summary>
    private sealed class CodeTable
    {
        private static CodeTable? s_cached;
        private static string? s_cachedText;

        private CodeTable(byte[] bytes)
        {
            for (var i = 0; i < PasswordAlphabet.Length; i++)
            {
                byteTable[PasswordAlphabet[i]] = bytes[i];
                charTable[bytes[i]] = PasswordAlphabet[i];
            }
        }

        public Dictionary<char, byte> byteTable { get; } = new();

        public Dictionary<byte, char> charTable { get; } = new();

        public static CodeTable From(UpdateSettings settings)
        {
            var text = settings.CipherCodeTable;
            var cached = s_cached;
            if (cached is not null && string.Equals(s_cachedText, text, StringComparison.Ordinal)) return cached;
            var table = new CodeTable(Parse(text) ?? Encoding.ASCII.GetBytes(PasswordAlphabet));
            s_cachedText = text;
            s_cached = table;
            return table;
        }

        private static byte[]? Parse(string? text)
        {
            try
            {
                var bytes = Convert.FromHexString(text ?? "");
                if (bytes.Length == PasswordAlphabet.Length && bytes.Distinct().Count() == bytes.Length) return bytes;
            }
            catch (FormatException)
            {
            }
            ZyDebug.LogError("ZyCrypto: the code table setting is not {0} distinct bytes; the ASCII table is used.", PasswordAlphabet.Length);
            return null;
        }
    }

    /// <summary>The cipher core: PBKDF1-style key from the password (SHA-1, 2 rounds, salted), AES-CBC with PKCS7.</summary>
    public static class Cryptography
    {
        public const string HashName = "SHA1";
        public const int Iterations = 2;
        public const int KeySize = 256;

        public static string Encrypt(string text, string password, UpdateSettings settings)
        {
            using var aes = Create(password, settings);
            using var encryptor = aes.CreateEncryptor();
            var plain = Encoding.UTF8.GetBytes(text);
            return Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));
        }

        /// <summary>Bad Base64, a wrong password or a cut cipher text throw <see cref="FormatException"/>.</summary>
        public static string Decrypt(string base64, string password, UpdateSettings settings)
        {
            byte[] cipher;
            try
            {
                cipher = Convert.FromBase64String(base64 ?? "");
            }
            catch (FormatException)
            {
                throw new FormatException("The enciphered text is not Base64.");
            }
            using var aes = Create(password, settings);
            using var decryptor = aes.CreateDecryptor();
            try
            {
                return Encoding.UTF8.GetString(decryptor.TransformFinalBlock(cipher, 0, cipher.Length));
            }
            catch (CryptographicException)
            {
                // The exception text of the cipher says nothing useful and must not carry key material.
                throw new FormatException("The enciphered text does not decipher.");
            }
        }

        private static Aes Create(string password, UpdateSettings settings)
        {
            using var derive = new PasswordDeriveBytes(password, Encoding.ASCII.GetBytes(settings.CipherSalt), HashName, Iterations);
            var key = derive.GetBytes(KeySize / 8);
            var aes = Aes.Create();
            aes.Mode = CipherMode.CBC;
            aes.Padding = PaddingMode.PKCS7;
            aes.KeySize = KeySize;
            aes.Key = key;
            aes.IV = Encoding.ASCII.GetBytes(settings.CipherIV);
            return aes;
        }
    }
}
