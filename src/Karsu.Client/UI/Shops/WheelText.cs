using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>The texts the wheels share.</summary>
public static class WheelText
{
    public static string ColorHex(GoodsData item)
    {
        var c = ZyGlobal.GetItemColor(item);
        return string.Format(CultureInfo.InvariantCulture, "{0:x2}{1:x2}{2:x2}", Byte(c.R), Byte(c.G), Byte(c.B));
    }

    private static int Byte(float channel) => (int)Math.Round(Math.Clamp(channel, 0f, 1f) * 255);

    /// <summary>What a prize gives: "{count} cái [name]" in the item's colour, or the count alone for an unknown kind.</summary>
    public static string Prize(int itemID, int count)
    {
        GoodsData? preview = Loader.Items.TryGetValue(itemID, out var kind) ? ZyGlobal.CreateItemPreview(kind) : null;
        return preview is null
            ? string.Format(CultureInfo.InvariantCulture, "Nhận được <color=#1afff4>{0} cái</color> {1}", count, ZyGlobal.GetItemName(itemID))
            : string.Format(CultureInfo.InvariantCulture, "Nhận được <color=#1afff4>{0} cái</color> <color=#{1}>[{2}]</color>", count,
                ColorHex(preview), ZyGlobal.GetItemName(preview, false, false));
    }
}
