using System.Globalization;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

/// <summary>One signet attribute: its name, its level out of the maximum and its icon; green when just raised.</summary>
public sealed class UISignetEnhance_Row : Behaviour
{
    public static readonly Color UpColor = Color.FromRgba(0x00, 0xff, 0x00);
    public static readonly Color LevelColor = Color.FromRgba(0xff, 0x16, 0x10);

    public Label? UIText_MagicName { get; set; }

    public Label? UIText_MagicLevel { get; set; }

    public SpriteFromAssetBundle? UIImage_Icon { get; set; }

    public int MagicID { get; private set; }

    public bool IsUp { get; private set; }

    /// <summary>The icon name of the attribute in the signet table, or "" when it has none.</summary>
    public string Icon { get; private set; } = "";

    internal void Show(AttributeLine line, int maxLevel, string? icon, bool isUp)
    {
        (MagicID, IsUp, Icon) = (line.Magic.nAttribType, isUp, icon ?? "");
        if (UIText_MagicName is { } name) name.Text = line.Name;
        if (UIText_MagicLevel is { } level)
            (level.Text, level.Color) = (string.Format(CultureInfo.InvariantCulture, "{0}/{1}", line.Magic.nLevel, maxLevel), isUp ? UpColor : LevelColor);
        if (UIImage_Icon is { } image && !string.IsNullOrEmpty(icon)) image.SpriteName = icon;
    }
}
