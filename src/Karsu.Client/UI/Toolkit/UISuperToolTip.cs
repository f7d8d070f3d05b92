using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// The item information pop-up: the item, its function buttons in order, the shop item it is sold as, and the
/// worn piece it compares with in a second panel beside it.
/// </summary>
public sealed class UISuperToolTip : Behaviour
{
    public const string TemplateName = "MainGame/UISuperToolTip";

    public GoodsData? Data { get; set; }

    /// <summary>The function buttons as (caption, action), in the order shown.</summary>
    public IReadOnlyList<(string Label, Action Action)> Buttons { get; set; } = [];

    public ShopItem? ShopItem { get; set; }

    /// <summary>The piece worn at the same place, shown beside for comparison; none when there is nothing to compare.</summary>
    public GoodsData? CompareData { get; set; }

    public Action? Close { get; set; }
}
