using System.Security.Cryptography;
using System.Text;
using Karsu.Client.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Net.Login;

/// <summary>
/// The saved password, sealed with AES-GCM under a key made once per installation and kept beside the saved
/// account, readable by the user alone. The file scrambler's key ships with every client and hides nothing;
/// this way a copied account file yields no password. The account name is bound in as associated data, so a
/// sealed password moved to another account does not open.
/// </summary>
internal static class SavedPassword
{
    public const string Prefix = "gcm1:";
    public const string KeyFileName = "SavedData.key";
    public const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;

    public static string KeyPath => Path.Combine(Global.PersistentDataPath, KeyFileName);

    /// <summary>The sealed form of the password; "" when there is none or the platform has no AES-GCM.</summary>
    public static string Seal(string account, string password)
    {
        if (string.IsNullOrEmpty(password) || !AesGcm.IsSupported) return "";
        var key = GetOrCreateKey();
        if (key is null) return "";
        var plain = Encoding.UTF8.GetBytes(password);
        var sealedBytes = new byte[NonceLength + plain.Length + TagLength];
        var nonce = sealedBytes.AsSpan(0, NonceLength);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagLength);
        aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceLength, plain.Length), sealedBytes.AsSpan(NonceLength + plain.Length), Encoding.UTF8.GetBytes(account));
        CryptographicOperations.ZeroMemory(plain);
        return Prefix + Convert.ToBase64String(sealedBytes);
    }

    /// <summary>The password, or "" when it cannot be opened here: no key, another key, a changed text or account.</summary>
    public static string Open(string account, string? sealedText)
    {
        if (sealedText is null || !sealedText.StartsWith(Prefix, StringComparison.Ordinal) || !AesGcm.IsSupported) return "";
        if (ReadKey() is not { } key) return "";
        try
        {
            var sealedBytes = Convert.FromBase64String(sealedText[Prefix.Length..]);
            if (sealedBytes.Length < NonceLength + TagLength) return "";
            var length = sealedBytes.Length - NonceLength - TagLength;
            var plain = new byte[length];
            using var aes = new AesGcm(key, TagLength);
            aes.Decrypt(sealedBytes.AsSpan(0, NonceLength), sealedBytes.AsSpan(NonceLength, length),
                sealedBytes.AsSpan(NonceLength + length), plain, Encoding.UTF8.GetBytes(account));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            ZyDebug.LogWarning("The saved password cannot be opened on this installation; only the account is filled in");
            return "";
        }
    }

    /// <summary>The installation's key; null when there is none or the file holds something of another length.</summary>
    private static byte[]? ReadKey()
    {
        try
        {
            var info = new FileInfo(KeyPath);
            if (!info.Exists || info.Length != KeyLength) return null;
            var key = File.ReadAllBytes(KeyPath);
            return key.Length == KeyLength ? key : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static byte[]? GetOrCreateKey()
    {
        if (ReadKey() is { } existing) return existing;
        try
        {
            // A key of another length is no key: it is replaced.
            if (File.Exists(KeyPath)) File.Delete(KeyPath);
            var key = RandomNumberGenerator.GetBytes(KeyLength);
            // A lost race leaves the winner's key in place; both sealers must use that one.
            return StoredFile.CreatePrivate(KeyPath, key) ? key : ReadKey();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ZyDebug.LogWarning("The key of the saved password cannot be made: {0}", e.Message);
            return null;
        }
    }
}
