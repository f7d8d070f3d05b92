using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// The item information pop-up: the item, its function buttons in order, the shop item it is sold as, and the
/// worn piece it compares with in a second panel beside it.
/// </summary>
public sealed partial class UISuperToolTip : Behaviour
{
    public const string TemplateName = "MainGame/UISuperToolTip";

    private GoodsData? _data;
    private GoodsData? _compareData;
    private IReadOnlyList<(string Label, Action Action)> _buttons = [];
    private ShopItem? _shopItem;
    private bool _awake;

    public GoodsData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    /// <summary>The function buttons as (caption, action), in the order shown.</summary>
    public IReadOnlyList<(string Label, Action Action)> Buttons
    {
        get => _buttons;
        set
        {
            _buttons = value ?? [];
            Refresh();
        }
    }

    public ShopItem? ShopItem
    {
        get => _shopItem;
        set
        {
            _shopItem = value;
            Refresh();
        }
    }

    /// <summary>The piece worn at the same place, shown beside for comparison; none when there is nothing to compare.</summary>
    public GoodsData? CompareData
    {
        get => _compareData;
        set
        {
            _compareData = value;
            Refresh();
        }
    }

    public Action? Close { get; set; }

    /// <summary>Whether the second panel, of the worn piece, shows.</summary>
    public bool ComparePanelShown => UISuperToolTip_ComparePanel?.GameObject.ActiveSelf ?? false;

    protected override void Awake()
    {
        _awake = true;
        LeastWindow.HookClose(UIButton_Close, () => Close);
        Refresh();
    }

    /// <summary>Draws both panels from the data set.</summary>
    public void Refresh()
    {
        if (!_awake) return;
        if (UISuperToolTip_MainPanel is { } main) main.Show(_data, _shopItem, _buttons);
        bool compare = _compareData is not null && Loader.Items.GetValueOrDefault(_compareData.GoodsID) is not null;
        if (UISuperToolTip_ComparePanel is { } worn)
        {
            worn.GameObject.SetActive(compare);
            if (compare) worn.Show(_compareData, null, []);
        }
    }
}

/// <summary>One panel of the item pop-up: icon, title in the item's colour, enhancement, stars, texts and buttons.</summary>
public sealed class UISuperToolTip_Panel : Behaviour
{
    public const int MaxStars = 10;

    private readonly List<GameObject> _buttons = [];

    public UIItemBox? UIItemBox_Icon { get; set; }

    public Label? UIText_Title { get; set; }

    public Label? UIText_Enhance { get; set; }

    public GameObject? UITransform_Stars { get; set; }

    public Label? UIText_ShortDescription { get; set; }

    public Label? UIText_Content { get; set; }

    public Label? UIText_Author { get; set; }

    public Label? UIText_Price { get; set; }

    public Button? UIButton_FunctionTemplate { get; set; }

    /// <summary>The function buttons shown, in order.</summary>
    public IReadOnlyList<GameObject> FunctionButtons => _buttons;

    public void Show(GoodsData? item, ShopItem? shopItem, IReadOnlyList<(string Label, Action Action)> buttons)
    {
        var kind = item is null ? null : Loader.Items.GetValueOrDefault(item.GoodsID);
        if (UIItemBox_Icon is { } icon)
        {
            // The icon only shows: a tap on it must not open another pop-up over this one.
            icon.Click = static () => { };
            icon.Data = item;
        }
        SetText(UIText_Title, item is null ? "" : ZyGlobal.GetItemName(item, true, true), item is null ? Color.White : ZyGlobal.GetItemColor(item));
        SetText(UIText_Enhance, item is { Forge_level: > 0 } ? "Cường hóa: +" + item.Forge_level : "");
        ShowStars(kind is { } k && ZyGlobal.IsEquip(k.ItemID) ? k.Level : 0);
        SetText(UIText_ShortDescription, kind is null ? "" : ShortDescription(kind, item!));
        SetText(UIText_Content, kind?.Descript ?? "");
        string author = item?.OtherParams?.GetValueOrDefault(ItemPramenter.Creator) ?? "";
        SetText(UIText_Author, author.Length > 0 ? "Chế tạo bởi: " + author : "");
        SetText(UIText_Price, PriceText(kind, shopItem));
        ShowButtons(buttons);
    }

    private static string ShortDescription(ItemData kind, GoodsData item)
    {
        if (ZyGlobal.IsEquip(kind.ItemID)) return ZyGlobal.GetEquipTypeString(kind.DetailType) + (item.Binding != 0 ? " (Đã khóa)" : "");
        return item.Binding != 0 ? "Đã khóa" : "";
    }

    private static string PriceText(ItemData? kind, ShopItem? shopItem)
    {
        if (shopItem is not null) return "Giá: " + ZyGlobal.GetDisplayMoney(shopItem.Price);
        return kind is { Price: > 0 } ? "Giá bán: " + ZyGlobal.GetDisplayMoney(kind.Price) : "";
    }

    private void ShowStars(int count)
    {
        if (UITransform_Stars is not { } stars) return;
        int shown = Math.Clamp(count, 0, MaxStars);
        stars.SetActive(shown > 0);
        int i = 0;
        foreach (var star in stars.Transform.Children) star.GameObject.SetActive(i++ < shown);
    }

    private void ShowButtons(IReadOnlyList<(string Label, Action Action)> buttons)
    {
        foreach (var button in _buttons) Destroy(button);
        _buttons.Clear();
        if (UIButton_FunctionTemplate is not { } template) return;
        foreach (var (label, action) in buttons)
        {
            if (UiTemplates.Instantiate(template.GameObject) is not { } copy) continue;
            copy.Name = "UIButton_Function_" + label;
            copy.SetActive(true);
            if (copy.GetComponentInChildren<Label>(includeInactive: true) is { } text) text.Text = label;
            if (copy.GetComponent<Button>() is { } press) press.Clicked += action;
            _buttons.Add(copy);
        }
        ListLayout.RebuildNextFrame(this, template.Transform.Parent);
    }

    private static void SetText(Label? label, string text, Color? color = null)
    {
        if (label is null) return;
        label.Text = text;
        if (color is { } c) label.Color = c;
        label.GameObject.SetActive(text.Length > 0);
    }
}
