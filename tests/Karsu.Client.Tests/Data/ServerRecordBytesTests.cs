using Brask.Contract;
using Karsu.Client.Data;
using Server.Data;
using ItemPramenter = Karsu.Client.Config.Enum.ItemPramenter;

namespace Karsu.Client.Tests.Data;

/// <summary>Records against encodings worked out by hand from the field table and the protocol-buffers wire format.</summary>
public sealed class ServerRecordBytesTests
{
    private static readonly Dictionary<string, Func<object>> Builders = new()
    {
        ["C2G_UseSkill"] = () => new C2G_UseSkill { SkillID = 100, TargetID = -1, PosX = 1000, PosY = 2000 },
        // A nested record, a 64-bit negative and a text.
        ["KuaFuServerLoginData"] = () => new KuaFuServerLoginData
        {
            WebLoginToken = new WebLoginToken { VerSign = 1, UserID = "ab" },
            RoleId = 7,
            GameId = -1,
            ServerIp = "1.2",
        },
        // A map of lists repeats its value field 2 inside one entry; a negative map value takes ten bytes.
        ["ExchangeData"] = () => new ExchangeData
        {
            GoodsDict = new() { [3] = [new GoodsData { Id = 1 }, new GoodsData { GoodsID = 2 }] },
            MoneyDict = new() { [5] = -1 },
        },
        // Lists are not packed: one key per item.
        ["AutoFarm"] = () => new AutoSettingData.AutoFarm { FarmAround = true, Skills = [1, 300] },
        ["CraftPurpleMagicAttrb"] = () => new CraftPurpleMagicAttrb { Rate = 1.5f },
        // A map keyed by an enumeration, and a Vietnamese text in UTF-8.
        ["GoodsData"] = () => new GoodsData { Id = 5, Props = "Việt", OtherParams = new() { [(ItemPramenter)1] = "x" } },
        ["CSPropAddPoint"] = () => new CSPropAddPoint { RoleID = 7, Intelligence = 3, Constitution = -2 },
    };

    [Theory]
    [InlineData("C2G_UseSkill", "08 64 18 FF FF FF FF FF FF FF FF FF 01 20 E8 07 28 D0 0F")]
    [InlineData("KuaFuServerLoginData", "0A 06 08 01 12 02 61 62 10 07 18 FF FF FF FF FF FF FF FF FF 01 42 03 31 2E 32")]
    [InlineData("ExchangeData", "32 0A 08 03 12 02 08 01 12 02 10 02 3A 0D 08 05 10 FF FF FF FF FF FF FF FF FF 01")]
    [InlineData("AutoFarm", "08 01 20 01 20 AC 02")]
    [InlineData("CraftPurpleMagicAttrb", "25 00 00 C0 3F")]
    [InlineData("GoodsData", "08 05 4A 06 56 69 E1 BB 87 74 7A 05 08 01 12 01 78")]
    [InlineData("CSPropAddPoint", "08 07 18 03 28 FE FF FF FF FF FF FF FF FF 01")]
    public void Records_encode_to_their_wire_bytes_and_back(string name, string hex)
    {
        byte[] expected = Convert.FromHexString(hex.Replace(" ", ""));
        object record = Builders[name]();

        byte[] bytes = Encode(record);

        Assert.Equal(hex, Spaced(bytes));
        object? decoded = Decode(record.GetType(), expected);
        var faults = new List<string>();
        RecordFiller.Compare(record, decoded, name, faults);
        Assert.Empty(faults);
    }

    private static byte[] Encode(object record) =>
        (byte[])typeof(DataHelper).GetMethod(nameof(DataHelper.ObjectToBytes))!.MakeGenericMethod(record.GetType()).Invoke(null, [record])!;

    private static object? Decode(Type type, byte[] bytes) =>
        typeof(DataHelper).GetMethod(nameof(DataHelper.BytesToObject))!.MakeGenericMethod(type).Invoke(null, [bytes, 0, bytes.Length]);

    private static string Spaced(byte[] bytes) => string.Join(' ', bytes.Select(b => b.ToString("X2")));
}
