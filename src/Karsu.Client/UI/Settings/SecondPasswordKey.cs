using Karsu.Client.Core;

namespace Karsu.Client.UI.Settings;

/// <summary>The checks every second-password window makes before it hands a key on.</summary>
public static class SecondPasswordKey
{
    public const int Length = 8;

    /// <summary>
    /// Whether the key is exactly eight ASCII digits; else its notification is shown. A sign or full-width digits
    /// would parse as a number, yet are not a key the server takes.
    /// </summary>
    public static bool Check(string key)
    {
        if (key.Length == 0) return Refuse("Hãy nhập khóa an toàn!");
        return CheckFilled(key);
    }

    /// <summary>The checks after the empty one: length, then digits.</summary>
    public static bool CheckFilled(string key)
    {
        if (key.Length != Length) return Refuse("Khóa an toàn phải có 8 chữ số!");
        if (!key.All(char.IsAsciiDigit)) return Refuse("Khóa an toàn không hợp lệ!");
        return true;
    }

    /// <summary>Whether the re-entry matches; else "Khóa an toàn không khớp!".</summary>
    public static bool CheckSame(string key, string again) => key == again || Refuse("Khóa an toàn không khớp!");

    private static bool Refuse(string text)
    {
        ZyGlobal.AddNotification(text);
        return false;
    }
}
