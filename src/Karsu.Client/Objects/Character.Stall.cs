namespace Karsu.Client.Objects;

/// <summary>The stall name over a stall keeper's head.</summary>
public sealed partial class Character
{
    /// <summary>The stall name the header shows; empty for none.</summary>
    public string ShopName { get; private set; } = "";

    /// <summary>An empty name leaves the header as it is.</summary>
    public void ShowMyselfShopName(string name)
    {
        if (!string.IsNullOrEmpty(name)) ShopName = name;
    }

    public void HideMyselfShopName() => ShopName = "";
}
