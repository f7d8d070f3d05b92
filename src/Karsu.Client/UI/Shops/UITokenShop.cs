/*
 * Runs the token shop from the tabs the server sent down to the rows on screen. A category becomes
 * tab toggles through SelectCategory, a toggle calls SelectTab, which counts the pages, and
 * ShowPage fills the rows. The rows are made once in Start and reused for each page, so Data set
 * earlier is only stored and is drawn when Start selects the first category. A purchase runs from
 * a row to the dialog and leaves through Buy with the id of the current tab.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// The shop paid in Đồng and bound Đồng: two categories of shop tabs, each tab sent whole and paged here nine
/// items at a time, and a purchase dialog that takes a discount coupon.
/// </summary>
public sealed partial class UITokenShop : Behaviour
{
    public const int ItemPerPage = 9;

    private readonly List<UITokenShop_Item> _rows = [];
    private ShopTabList? _tabs;
    private TokenShop? _data;
    private bool _started;

    public GameObject? UI_MainTokenShop_Frame { get; set; }
    public Toggle? UIToggle_TokenShop { get; set; }
    public Toggle? UIToggle_BoundTokenShop { get; set; }
    [UiPart("UIToggle_ShopTab")] public GameObject? TabTemplate { get; set; }
    [UiPart("UITokenShop_Item")] public UITokenShop_Item? RowTemplate { get; set; }
    public UITokenShop_ConfirmBuyFrame? UI_ConfirmBuyFrame { get; set; }
    public Button? UIButton_PreviousPage { get; set; }
    public Button? UIButton_NextPage { get; set; }
    public Label? UIText_CurrentPageNumber { get; set; }

    /// <summary>
    /// Pages count from 1; -1 means that no page has been shown yet.
    /// </summary>
    public int currentPageIndex { get; private set; } = -1;

    public int maxPages { get; private set; }

    public ShopTab? currentShop { get; private set; }

    public TokenShop? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Each item prices itself by its tab's currency.
            foreach (var tab in (value?.Token ?? []).Concat(value?.BoundToken ?? []))
                foreach (var item in tab?.Items ?? [])
                    if (item is not null) item.ShopTab = tab;
            // New data keeps the player's category: the bound list is taken when its toggle is on,
            // the other list in every other case.
            if (_started) SelectCategory(UIToggle_BoundTokenShop is { IsOn: true } ? value?.BoundToken : value?.Token);
        }
    }

    /// <summary>The item, the quantity, the tab id and the coupon's bag id (-1 without one).</summary>
    public Action<ShopItem, int, int, int>? Buy { get; set; }

    public Action? Close { get; set; }

    /// <summary>A store product chosen; nothing offers store products, so it is never raised.</summary>
    public Action<TokenShopStoreProduct>? StoreBuyItem { get; set; }

    public IReadOnlyList<UITokenShop_Item> Rows => _rows;

    public IReadOnlyList<Toggle> TabToggles => _tabs?.Toggles ?? [];

    protected override void Awake()
    {
        TabTemplate?.SetActive(false);
        HudParts.Show(RowTemplate, false);
        UI_ConfirmBuyFrame?.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        _started = true;
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        // Switching a toggle off raises ValueChanged too, so only the one switched on may select.
        // Data is read at that moment, so the newest lists are used.
        if (UIToggle_TokenShop is { } token) token.ValueChanged += on => { if (on && _started) SelectCategory(Data?.Token); };
        if (UIToggle_BoundTokenShop is { } bound) bound.ValueChanged += on => { if (on && _started) SelectCategory(Data?.BoundToken); };
        // The dialog does not know the tab, so its id is added here when the purchase is
        // confirmed, or -1 when no tab was selected.
        if (UI_ConfirmBuyFrame is { } dialog)
            dialog.ConfirmBuy = (item, quantity, coupon) => Buy?.Invoke(item, quantity, currentShop?.ShopID ?? -1, coupon);
        if (UIButton_PreviousPage is { } previous) previous.Clicked += PreviousPage;
        if (UIButton_NextPage is { } next) next.Clicked += NextPage;
        // Must come before SelectCategory, because ShowPage fills only the rows that exist and
        // makes none.
        _rows.AddRange(ShopPages.MakeRows(RowTemplate, ItemPerPage));
        // Done without notifying, or the handler added above would select the category once more
        // besides the call below.
        UIToggle_TokenShop?.SetIsOnWithoutNotify(true);
        SelectCategory(Data?.Token);
    }

    public void SelectCategory(List<ShopTab>? tabs)
    {
        UI_MainTokenShop_Frame?.SetActive(true);
        _tabs ??= new ShopTabList(this, TabTemplate);
        _tabs.Build((tabs ?? []).Where(t => t is not null).Select(tab => (tab.ShopName ?? "", (Action)(() => SelectTab(tab)))));
    }

    public void SelectTab(ShopTab tab)
    {
        currentShop = tab;
        int count = tab.Items?.Count ?? 0;
        // Rounds up: 20 items give 28 / 9 = 3 pages, 9 items give 17 / 9 = 1, and an empty tab
        // gives 8 / 9 = 0.
        maxPages = (count + ItemPerPage - 1) / ItemPerPage;
        ShowPage(1);
    }

    /// <summary>
    /// The page is not checked against maxPages; a page out of range simply leaves each row empty,
    /// as does page 1 of an empty tab.
    /// </summary>
    public void ShowPage(int page)
    {
        currentPageIndex = page;
        ShopPages.ShowPage(UIText_CurrentPageNumber, UIButton_PreviousPage, UIButton_NextPage, page, maxPages);
        var items = currentShop?.Items ?? [];
        // Page 3 starts at index 18, so with 20 items the first two rows are filled and the other
        // seven are cleared.
        int first = ItemPerPage * (page - 1);
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            int at = first + i;
            // A null item leaves its own row empty; the items after it do not move up.
            if (at >= 0 && at < items.Count && items[at] is { } item && currentShop is { } tab)
            {
                row.Data = item;
                row.MoneyType = tab.MoneyType;
                // The row keeps its own item and currency, so the dialog opens with the values
                // this row was filled with.
                row.Buy = () => OpenConfirmBuyFrame(item, tab.MoneyType);
            }
            else
            {
                // Rows are reused, so the item and the action of the page shown before must be
                // removed.
                row.Data = null;
                row.Buy = null;
            }
            row.Refresh();
        }
        HudParts.MarkLayout(RowTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
    }

    public void PreviousPage()
    {
        if (currentPageIndex < 2) return;
        ShowPage(currentPageIndex - 1);
    }

    public void NextPage()
    {
        // Also true for an empty tab, where page 1 is compared with 0 pages.
        if (currentPageIndex >= maxPages)
        {
            if (UIButton_NextPage is not null) UIButton_NextPage.Interactable = false;
            return;
        }
        ShowPage(currentPageIndex + 1);
    }

    public void OpenConfirmBuyFrame(ShopItem item, int moneyType)
    {
        // Only the item and currency change here; ConfirmBuy was wired once in Start.
        if (UI_ConfirmBuyFrame is not { } dialog) return;
        dialog.Data = item;
        dialog.MoneyType = moneyType;
        dialog.Show();
    }
}
