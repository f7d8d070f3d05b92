using Karsu.Client.Auto;

namespace Karsu.Client.Core;

/// <summary>Reading dropped goods' property texts for the bots' pick-up and sale choices.</summary>
public static partial class ZyGlobal
{
    /// <summary>The number of equipment property lines in the text; an unreadable text has none.</summary>
    public static int GetLinesCountEquip(string? props) => DecodeItemProps(props, -1, -1)?.GreenProp?.Count ?? 0;

    /// <summary>Whether a property line of the text is wanted: a wanted property with its value in the wanted range.</summary>
    public static bool CheckAutoItemPickup(string? props)
    {
        if (DecodeItemProps(props, -1, -1)?.GreenProp is not { } lines) return false;
        var wanted = ZyAutoAttackSetting.TotalAutoMagicAttr;
        return lines.Any(l => wanted.TryGetValue(l.nAttribType, out var w) && l.Value_1 >= w.MA1Min && l.Value_1 <= w.MA1Max);
    }
}
