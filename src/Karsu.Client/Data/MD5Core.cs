using System.Security.Cryptography;
using System.Text;

namespace Karsu.Client.Data;

/// <summary>The MD5 digest (16 bytes) of bytes or text.</summary>
public static class MD5Core
{
    public static byte[] GetHash(byte[] data) => MD5.HashData(data);

    public static byte[] GetHash(string text, Encoding encoding) => MD5.HashData(encoding.GetBytes(text));

    public static byte[] GetHash(string text) => GetHash(text, Encoding.UTF8);

    /// <summary>Reads the stream to its end without holding it in memory.</summary>
    public static byte[] GetHash(Stream stream) => MD5.HashData(stream);
}
