namespace Karsu.LocalWorld.Http;

/// <summary>
/// Answers 200 with the file's full length but every byte changed, <paramref name="Times"/> times; then the
/// path works again. A pack served so downloads whole and fails to unpack.
/// </summary>
public sealed record CorruptBody(int Times) : HttpFault
{
    /// <summary>The bytes as this fault serves them: same length, none of them right.</summary>
    public static byte[] Corrupt(byte[] body) => body.Select(b => (byte)(b ^ 0x5A)).ToArray();
}
