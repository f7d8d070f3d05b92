namespace Karsu.Client.UI.Forging;

/// <summary>The platinum upgrade window.</summary>
public sealed partial class UIUpgradePlatinaEquip
{
    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string OtherDetail { get; set; } = "";
}
