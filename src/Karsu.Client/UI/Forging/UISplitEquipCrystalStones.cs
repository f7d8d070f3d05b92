using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that splits an enhanced piece of equipment back into crystal stones.</summary>
public sealed partial class UISplitEquipCrystalStones : Behaviour
{
    internal static readonly SplitTexts Texts = new(
        UIEnhance.TakeOffFirstText,
        UIEnhance.UnknownEquipText,
        "Chỉ có trang bị sau khi cường hóa cấp {0} trở lên mới có thể tách Huyền Tinh!",
        "Hãy đặt vào trang bị cần tách!",
        UIEnhance.UnknownEquipText,
        "Chỉ có trang bị sau khi tách cấp {0} trở lên mới có thể tách Huyền Tinh!");

    private CrystalStoneSplitter? _split;

    public Action? Close { get; set; }

    /// <summary>Raised with the equipment to split.</summary>
    public Action<GoodsData>? Split { get; set; }

    /// <summary>The lowest enhancement level that may be split.</summary>
    public int MinLevelToSplit { get; set; }

    /// <summary>The share of the stones' worth that comes back.</summary>
    public float ProductRate { get; set; }

    public GoodsData? Equip => UIItemBox_Equip?.Data;

    /// <summary>The stones the split will give, in slot order.</summary>
    public List<GoodsData> Products => _split?.Products ?? [];

    public IEnumerable<UIItemBox> ProductSlots => _split?.ProductSlotList ?? [];

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _split = new CrystalStoneSplitter(UIItemBox_Equip, UIBag_Grid, UIItem_CrystalStoneTemplate, Texts, () => (MinLevelToSplit, ProductRate),
            item => ZyGlobal.IsEquip(item.GoodsID), (item, _) => item.Forge_level, ZyGlobal.GetCrystalStonesBySplitingEquip);
        if (UIButton_Split is { } button)
            button.Clicked += () => { if (_split?.SourceToSplit() is { } equip) Split?.Invoke(equip); };
    }

    protected override void Start() => _split?.Start();

    public void EmptyCrystalStoneGrid() => _split?.EmptyProducts();

    /// <summary>Redraws the equipment slot from its item, whose level the server has lowered.</summary>
    public void RefreshEquip() => UIItemBox_Equip?.Refresh();
}
