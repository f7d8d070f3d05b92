using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>Taking the bot settings the server keeps in the role record (Base64 of the encoded record).</summary>
public static partial class ZyAutoAttackSetting
{
    /// <summary>
    /// Takes the settings stored in the player's role record. A record with none, or with text that is not
    /// Base64 of the settings, puts the defaults in force and stores them on the server (logged).
    /// </summary>
    public static void SetAutoConfig()
    {
        if (Global.Data?.RoleData is not { } role) return;
        var config = Decode(role.AutoSettings);
        if (config is null)
        {
            SetDefaultConfig();
            return;
        }
        config.Farm ??= new AutoSettingData.AutoFarm();
        config.PK ??= new AutoSettingData.AutoPK();
        config.PickAndSell ??= new AutoSettingData.AutoPickAndSellItem();
        config.General ??= new AutoSettingData.AutoGeneral();
        config.Support ??= new AutoSettingData.AutoSupport();
        Config = config;

        var wanted = config.PickAndSell.AutoMagicAttr;
        var skipped = ConvertStringAutoMagicToDict(wanted);
        // The entries that were read replace the text in memory; the server's copy is rewritten at the next save.
        // With none read the text stays: written back empty it would want every property of the table.
        if (skipped > 0 && TotalAutoMagicAttr.Count > 0) config.PickAndSell.AutoMagicAttr = ConvertDictAutoMagicToString(TotalAutoMagicAttr);
    }

    private static AutoSettingData? Decode(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            var bytes = Convert.FromBase64String(text);
            var config = DataHelper.BytesToObject<AutoSettingData>(bytes, 0, bytes.Length);
            if (config is null) ZyDebug.LogWarning("The stored bot settings do not decode; the defaults are used");
            return config;
        }
        catch (FormatException)
        {
            ZyDebug.LogWarning("The stored bot settings are not Base64; the defaults are used");
            return null;
        }
    }

    /// <summary>
    /// Makes <see cref="TotalAutoMagicAttr"/> the wanted properties of the text ("id,min,max" entries joined
    /// by ";"); an empty text wants every property of the configuration's table. An entry that is not three
    /// numbers or names a property the table lacks is skipped and logged. Returns the number skipped.
    /// </summary>
    public static int ConvertStringAutoMagicToDict(string? text)
    {
        var wanted = new Dictionary<int, AutoMagicAttribXML.MagicAttrib>();
        TotalAutoMagicAttr = wanted;
        if (string.IsNullOrEmpty(text))
        {
            foreach (var (id, attrib) in Loader.TotalAutoMagicAttrib) wanted[id] = Copy(attrib, attrib.MA1Min, attrib.MA1Max);
            return 0;
        }

        var skipped = 0;
        foreach (var entry in text.Split(';'))
        {
            var parts = entry.Split(',');
            if (parts.Length != 3
                || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var min)
                || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var max)
                || !Loader.TotalAutoMagicAttrib.TryGetValue(id, out var attrib))
            {
                skipped++;
                ZyDebug.LogWarning("A wanted property of the bot settings is skipped: " + entry);
                continue;
            }
            wanted[id] = Copy(attrib, min, max);
        }
        return skipped;
    }

    /// <summary>The wanted properties as the settings store them: "id,min,max" in the map's order, joined by ";".</summary>
    public static string ConvertDictAutoMagicToString(Dictionary<int, AutoMagicAttribXML.MagicAttrib> dict) =>
        string.Join(";", dict.Values.Select(a => $"{a.MAGIC_ID},{a.MA1Min},{a.MA1Max}"));

    private static AutoMagicAttribXML.MagicAttrib Copy(AutoMagicAttribXML.MagicAttrib from, int min, int max) => new()
    {
        Name = from.Name,
        MAGIC_ID = from.MAGIC_ID,
        MagicName = from.MagicName,
        MA1Min = min,
        MA1Max = max,
    };
}
