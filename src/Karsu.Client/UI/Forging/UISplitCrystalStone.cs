using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that splits one crystal stone into stones of a lower level.</summary>
public sealed partial class UISplitCrystalStone : Behaviour
{
    internal static readonly SplitTexts Texts = new(
        "Hãy gỡ Huyền Tinh hiện tại xuống trước!",
        "Thông tin vật phẩm không tồn tại!",
        "Chỉ có Huyền Tinh từ cấp {0} trở lên mới có thể tách!",
        "Hãy đặt vào Huyền Tinh cần tách!",
        "Huyền Tinh không tồn tại!",
        "Chỉ có Huyền Tinh cấp {0} trở lên mới có thể tách!");

    private CrystalStoneSplitter? _split;

    public Action? Close { get; set; }

    /// <summary>Raised with the stone to split.</summary>
    public Action<GoodsData>? Split { get; set; }

    /// <summary>The lowest stone level that may be split.</summary>
    public int MinLevelToSplit { get; set; }

    /// <summary>The share of the stone's worth that comes back.</summary>
    public float ProductRate { get; set; }

    /// <summary>The stone to split, or none.</summary>
    public GoodsData? SourceCrystalStone => UIItemBox_SourceCrystalStone?.Data;

    /// <summary>The stones the split will give, in slot order.</summary>
    public List<GoodsData> Products => _split?.Products ?? [];

    public IEnumerable<UIItemBox> ProductSlots => _split?.ProductSlotList ?? [];

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _split = new CrystalStoneSplitter(UIItemBox_SourceCrystalStone, UIBag_Grid, UIItem_CrystalStoneTemplate, Texts, () => (MinLevelToSplit, ProductRate),
            item => UIEnhance.IsCrystalStoneKind(item.GoodsID), (_, kind) => kind.Level, ZyGlobal.GetCrystalStonesBySplitingHighLevelCrystalStone);
        if (UIButton_Split is { } button)
            button.Clicked += () => { if (_split?.SourceToSplit() is { } stone) Split?.Invoke(stone); };
    }

    protected override void Start() => _split?.Start();

    public void EmptyCrystalStoneGrid() => _split?.EmptyProducts();

    public void RemoveSourceCrystalStone()
    {
        if (UIItemBox_SourceCrystalStone is { } slot) slot.Data = null;
    }
}
