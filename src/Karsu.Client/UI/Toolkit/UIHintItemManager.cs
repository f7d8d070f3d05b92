using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Shows "new item" hints for goods that arrived in the bag.</summary>
public sealed partial class UIHintItemManager
{
    private readonly List<(GoodsData Goods, int Count)> _hints = new();

    public static UIHintItemManager? Instance { get; set; }

    /// <summary>Hints waiting to be shown, oldest first.</summary>
    public IReadOnlyList<(GoodsData Goods, int Count)> Hints => _hints;

    public void AddHint(GoodsData goods, int count) => _hints.Add((goods, count));
}
