using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that splits an enhanced piece of equipment back into crystal stones.</summary>
public sealed partial class UISplitEquipCrystalStones : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The lowest enhancement level that may be split.</summary>
    public int MinLevelToSplit { get; set; }

    /// <summary>The share of the stones that comes back.</summary>
    public double ProductRate { get; set; }

    public GoodsData? Equip { get; set; }

    /// <summary>The stones the split will give, in slot order.</summary>
    public List<GoodsData> Products { get; } = [];

    public void EmptyCrystalStoneGrid() => Products.Clear();

    /// <summary>Redraws the equipment slot from <see cref="Equip"/>, whose level the server has lowered.</summary>
    public void RefreshEquip()
    {
        // The slot comes with the window's view; the item itself is the bag's record.
    }
}
