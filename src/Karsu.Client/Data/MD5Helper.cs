namespace Karsu.Client.Data;

public static class MD5Helper
{
    /// <summary>The MD5 of the UTF-8 text as 32 upper-case hexadecimal digits.</summary>
    public static string get_md5_string(string? text) => DataHelper.Bytes2HexString(MD5Core.GetHash(text ?? ""));
}
