using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that splits one crystal stone into stones of a lower level.</summary>
public sealed partial class UISplitCrystalStone : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The lowest stone level that may be split.</summary>
    public int MinLevelToSplit { get; set; }

    /// <summary>The share of the stones that comes back.</summary>
    public double ProductRate { get; set; }

    /// <summary>The stone to split, or none.</summary>
    public GoodsData? SourceCrystalStone { get; set; }

    /// <summary>The stones the split will give, in slot order.</summary>
    public List<GoodsData> Products { get; } = [];

    public void EmptyCrystalStoneGrid() => Products.Clear();

    public void RemoveSourceCrystalStone() => SourceCrystalStone = null;
}
