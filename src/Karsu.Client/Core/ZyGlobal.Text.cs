using static Karsu.Client.Config.Enum;
using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Karsu.Client.Data;
using Karsu.Client.Settings;

namespace Karsu.Client.Core;

/// <summary>Names, money, numbers, times and the other small texts shown to the player.</summary>
public static partial class ZyGlobal
{
    private static readonly Regex HtmlTag = new(@"<[a-zA-Z\/].*?>", RegexOptions.CultureInvariant);

    /// <summary>SHA-1 of the UTF-8 bytes, 40 upper-case hexadecimal digits.</summary>
    public static string HashStr(string text)
    {
        return Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(text)));
    }

    private const int GzipTrailerLength = 8;

    public static byte[] Compress(byte[] data)
    {
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionMode.Compress, leaveOpen: true))
        {
            gzip.Write(data, 0, data.Length);
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Bad gzip data, or data inflating past the received-data cap (voice from other players comes through the
    /// server), throws <see cref="InvalidDataException"/>; the caller decides what it means.
    /// </summary>
    public static byte[] Decompress(byte[] data)
    {
        using var input = new MemoryStream(data, writable: false);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var buffer = new MemoryStream();
        DataHelper.CopyAtMost(gzip, buffer, ClientSettings.Current.MaxInflatedRecordBytes);
        // The framework writes nothing at all for empty content.
        if (data.Length == 0) return [];
        // The framework's inflater ends quietly at the end of a cut-short stream and checks no sum; the
        // trailer (CRC-32 and length of the content) catches both.
        var crc = new CRC32();
        crc.update(buffer.GetBuffer(), 0, (int)buffer.Length);
        if (data.Length < GzipTrailerLength
            || BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(data.Length - GzipTrailerLength)) != crc.getValue()
            || BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(data.Length - 4)) != (uint)buffer.Length)
            throw new InvalidDataException("Compressed data is cut short or damaged");
        return buffer.ToArray();
    }

    public static string BytesToString(long bytes) => ToPrettySize(bytes, 2);

    public static string ToPrettySize(long value, int decimalPlaces = 0)
    {
        // A double carries at most 15 decimals; asking for more (or fewer than none) is held at the limit.
        int places = Math.Clamp(decimalPlaces, 0, 15);
        double Round(double v) => Math.Round(v, places, MidpointRounding.ToEven);
        double tb = Round(value / Math.Pow(2, 40));
        double gb = Round(value / Math.Pow(2, 30));
        double mb = Round(value / Math.Pow(2, 20));
        double kb = Round(value / Math.Pow(2, 10));
        if (tb > 1) return Number(tb) + "TB";
        if (gb > 1) return Number(gb) + "GB";
        if (mb > 1) return Number(mb) + "MB";
        if (kb > 1) return Number(kb) + "KB";
        return Number(Round(value)) + "B";
    }

    public static string SexToString(int sex) => sex switch
    {
        0 => "Nam",
        1 => "Nữ",
        _ => "Không rõ",
    };

    public static void GetMoneyDisplayImage(MoneyType type, out string resPath, out string atlasName, out string spriteName)
    {
        if (MoneySpriteName.TryGetValue(type, out var sprite))
        {
            resPath = "Game/MainUI/Main.bundle";
            atlasName = "Main";
            spriteName = sprite;
            return;
        }
        resPath = "";
        atlasName = "";
        spriteName = "";
    }

    public static string GetMoneyName(MoneyType type) => (int)type switch
    {
        0 => "Bạc khóa",
        1 => "Bạc",
        2 => "Đồng",
        3 => "Đồng khóa",
        4 => "Cống hiến",
        6 => "Phúc duyên",
        7 => "Danh vọng",
        8 => "Tích lũy",
        9 => "Vinh dự",
        10 => "Uy danh",
        12 => "",
        _ => "Unknow",
    };

    public static string GetGuildRankName(int rank) => rank switch
    {
        < 1 => "Thành viên",
        1 => "Bang chủ",
        2 => "Phó bang chủ",
        3 => "Trưởng lão",
        4 => "Đường chủ",
        5 => "Tinh anh",
        _ => "Không rõ",
    };

    public static string GetGuildRankName(GuildRank rank) => GetGuildRankName((int)rank);

    /// <summary>The ranks a member of <paramref name="rank"/> may give; a fresh list each call.</summary>
    public static List<GuildRank> GetGuildApprovableRanks(GuildRank rank) => rank switch
    {
        GuildRank.Master =>
        [
            GuildRank.Master, GuildRank.ViceMaster, GuildRank.Ambassador,
            GuildRank.ViceAmbassador, GuildRank.Elite, GuildRank.Member,
        ],
        GuildRank.ViceMaster => [GuildRank.Ambassador, GuildRank.ViceAmbassador, GuildRank.Elite, GuildRank.Member],
        GuildRank.Ambassador => [GuildRank.ViceAmbassador, GuildRank.Elite, GuildRank.Member],
        _ => [],
    };

    public static bool CanApproveGuildRank(GuildRank rank, GuildRank targetRank)
    {
        return GetGuildApprovableRanks(rank).Contains(targetRank);
    }

    // Magnitudes are taken in a wider type so that the most negative value of each type keeps its digits.
    public static string AttributeToString(int value) => value < 0 ? "-" + Number(-(long)value) : "+" + Number(value);

    public static string AttributeToString(short value) => value < 0 ? "-" + Number(-(int)value) : "+" + Number(value);

    public static string AttributeToString(byte value) => "+" + Number((short)value);

    public static string AttributeToString(long value) =>
        value < 0 ? "-" + Number(unchecked((ulong)-(value + 1) + 1UL)) : "+" + Number(value);

    // The magnitude is printed in both branches so that -0 reads "+0", not "+-0".
    public static string AttributeToString(float value) => (value < 0 ? "-" : "+") + Number(MathF.Abs(value));

    public static string AttributeToString(double value) => (value < 0 ? "-" : "+") + Number(Math.Abs(value));

    public static string DisplayTime(double seconds)
    {
        long t = (long)seconds;
        if (t > 86399) return Number(t / 86400) + " ngày";
        if (t < 3600) return Number(t / 60) + ":" + Number(t % 60).PadLeft(2, '0');
        return Number(t / 3600) + " giờ";
    }

    public static string DisplayFullDateAndTime(double seconds, bool fullNameDisplay)
    {
        long t = (long)seconds;
        var parts = new List<string>(4);
        if (t > 86399) parts.Add(Number(t / 86400) + " ngày");
        t %= 86400;
        if (t >= 3600) parts.Add(Number(t / 3600) + (fullNameDisplay ? " giờ" : ""));
        t %= 3600;
        if (t >= 60) parts.Add(Number(t / 60) + (fullNameDisplay ? " phút" : ""));
        if (t % 60 > 0) parts.Add(Number(t % 60) + (fullNameDisplay ? " giây" : ""));
        if (fullNameDisplay) return parts.Count == 0 ? "0 giây" : string.Join(" ", parts);
        return parts.Count == 0 ? "00:00" : string.Join(":", parts);
    }

    public static string DisplayDateOnly(double seconds) => Number((long)seconds / 86400) + " ngày";

    public static string DisplayTimeHourMinuteSecondOnly(double seconds, bool fullNameDisplay)
    {
        long t = (long)seconds;
        long h = t / 3600;
        long m = t % 3600 / 60;
        long s = t % 3600 % 60;
        var parts = new List<string>(3);
        if (fullNameDisplay)
        {
            if (t >= 3600) parts.Add(Number(h) + " giờ");
            if (m > 0) parts.Add(Number(m) + " phút");
            if (s > 0) parts.Add(Number(s) + " giây");
            return parts.Count == 0 ? "0 giây" : string.Join(" ", parts);
        }
        foreach (long v in (ReadOnlySpan<long>)[h, m, s])
        {
            if (v >= 0) parts.Add(v.ToString("D2", CultureInfo.InvariantCulture));
        }
        return parts.Count == 0 ? "00:00:00" : string.Join(":", parts);
    }

    /// <summary>
    /// Money in the groups the player reads: 1 Ức = 10^8, 1 Vạn = 10^4. Computed in 64 bits so that amounts
    /// above 2^31 keep their leading group.
    /// </summary>
    public static string GetDisplayMoney(long amount)
    {
        if (amount < 0)
        {
            // Not expected from the server; shown with its sign rather than as a garbled group.
            return "-" + GetDisplayMoney(amount == long.MinValue ? long.MaxValue : -amount);
        }
        string s = amount.ToString(CultureInfo.InvariantCulture);
        int n = s.Length;
        long low, mid = 0;
        var text = new StringBuilder();
        if (n < 5)
        {
            low = amount;
        }
        else
        {
            low = long.Parse(s.AsSpan(n - 4), CultureInfo.InvariantCulture);
            if (n < 9)
            {
                mid = long.Parse(s.AsSpan(0, n - 4), CultureInfo.InvariantCulture);
            }
            else
            {
                long high = long.Parse(s.AsSpan(0, n - 8), CultureInfo.InvariantCulture);
                mid = long.Parse(s.AsSpan(n - 8, 4), CultureInfo.InvariantCulture);
                if (high > 0) text.Append(Number(high)).Append(" Ức ");
            }
        }
        if (mid > 0) text.Append(Number(mid)).Append(" Vạn ");
        if (low > 0) text.Append(Number(low));
        string result = text.ToString().Trim();
        return result.Length == 0 ? "0" : result;
    }

    /// <summary>Thousands separated by "." (1234567 gives 1.234.567); no value gives the empty text.</summary>
    public static string GetDisplayNumber(long? value)
    {
        if (value is null) return "";
        long v = value.Value;
        string digits = v < 0 ? (v == long.MinValue ? "9223372036854775808" : Number(-v)) : Number(v);
        var sb = new StringBuilder(digits.Length + digits.Length / 3 + 1);
        if (v < 0) sb.Append('-');
        for (int i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0) sb.Append('.');
            sb.Append(digits[i]);
        }
        return sb.ToString();
    }

    /// <summary>Integer part grouped, then "," and the first two decimals (not zero-filled): 1234.5 gives 1.234,50.</summary>
    public static string GetDisplayNumber(float? value)
    {
        if (value is null) return GetDisplayNumber((long?)null) + ",";
        float v = value.Value;
        if (!float.IsFinite(v) || Math.Abs(v) >= 9.2e18f) return Number(v);
        long i = (long)v;
        // Through decimal so that 0.1f reads as 10, not 9 from its binary tail; the sign shows once, in front.
        int f = (int)Math.Abs((decimal)(v % 1f) * 100m);
        return GetDisplayNumber(i) + "," + Number(f);
    }

    /// <summary>Whole seconds from 1 January 1970 (taken in the local time zone) to <paramref name="time"/>.</summary>
    public static long ConvertDateTimeInt(DateTime time)
    {
        var start = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, TimeZoneInfo.Local);
        return (time.Ticks - start.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>The time base's timestamp.</summary>
    public static long GetTimeStamp() => Net.TimeManager.GetTimeStamp();

    public static long GetCurrentTimeMilis() => NowTicks;

    public static long GetServerTime() => GetCurrentTimeMilis() + LastDiffTimeToServer;

    /// <summary>Description of the device model; the desktop build reports its operating system.</summary>
    public static string GetDeviceModel() => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public static string GetDeviceGeneration() => GetDeviceModel();

    /// <summary>Removes every rich-text tag; each tag separately, the text between them stays.</summary>
    public static string RemoveAllHTMLTags(string text) => HtmlTag.Replace(text, "");

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(ulong value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
