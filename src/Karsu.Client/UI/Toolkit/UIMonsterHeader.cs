using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The overhead header of a monster-like figure: name, title, element, boss look and life bar.</summary>
public sealed class UIMonsterHeader : Behaviour
{
    public new string Name { get; set; } = "";

    public string NameColor { get; set; } = "#ffffff";

    public string Title { get; set; } = "";

    /// <summary>The element shown beside the name.</summary>
    public int Series { get; set; }

    public bool IsBoss { get; set; }

    public bool ShowHPBar { get; set; }

    public bool ShowElemental { get; set; }

    public int HPPercent { get; set; } = 100;

    public string HPBarColor { get; set; } = "";

    /// <summary>Height of the header above the feet, from the figure's action-set record.</summary>
    public float OffsetY { get; set; }

    /// <summary>The display settings' say on the life bar and the name (others' figures).</summary>
    public bool SystemSettingShowHPBar { get; set; } = true;

    public bool SystemSettingShowName { get; set; } = true;

    public void RestoreColor() => HPBarColor = "";

    public void Destroy()
    {
        (Name, Title, HPBarColor) = ("", "", "");
        (IsBoss, HPPercent) = (false, 100);
    }
}
