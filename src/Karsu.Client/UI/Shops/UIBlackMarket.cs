/*
 * Runs the market window as a cycle of request and redraw. A category toggle rebuilds the shop
 * tabs, a chosen tab is drawn from what it already holds while ChangeTab asks for its page 1, and
 * the arrows ask for neighbouring pages. Writing currentShop copies the tab's page numbers and
 * refills the pool of rows that Start makes. A purchase goes from a row through the confirm dialog
 * to Buy, while Chat is called straight from the row. Data has to be set before Start for the
 * first category to have tabs.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// The black market: four categories of shop tabs, one server page of at most nine listings, and a purchase
/// dialog. Pages are asked for through <see cref="ChangeTab"/> and shown when the answer comes.
/// </summary>
public sealed partial class UIBlackMarket : Behaviour
{
    public const int ItemPerPage = 9;

    private readonly List<UIBlackMarket_Item> _rows = [];
    private ShopTabList? _tabs;
    private BlackMarketTab? _currentShop;
    private bool _started;

    public GameObject? UI_MainBlackMarket_Frame { get; set; }
    public Toggle? UIToggle_EquipsBlackMarket { get; set; }
    public Toggle? UIToggle_OthersBlackMarket { get; set; }
    public Toggle? UIToggle_MoneysBlackMarket { get; set; }
    public Toggle? UIToggle_MeBlackMarket { get; set; }
    [UiPart("UIToggle_ShopTab")] public GameObject? TabTemplate { get; set; }
    [UiPart("UIBlackMarket_Item")] public UIBlackMarket_Item? RowTemplate { get; set; }
    public UIBlackMarket_ConfirmBuyFrame? UI_ConfirmBuyFrame { get; set; }
    public Button? UIButton_PreviousPage { get; set; }
    public Button? UIButton_NextPage { get; set; }
    public Label? UIText_CurrentPageNumber { get; set; }

    /// <summary>
    /// Counts from 1, as ChangeTab sends it, and is -1 until a tab is shown. The arrows move it
    /// before the answer comes, so it can run ahead of the rows until RefreshShopTab copies the
    /// tab's own number.
    /// </summary>
    public int currentPageIndex { get; private set; } = -1;

    public int maxPages { get; private set; }

    public BlackMarket? Data { get; set; }

    public Action<BlackMarketGoodsData>? Buy { get; set; }

    public Action? Close { get; set; }

    /// <summary>Asks for a page of a tab: the tab id and the page number.</summary>
    public Action<int, int>? ChangeTab { get; set; }

    /// <summary>Sends a listing into chat.</summary>
    public Action<BlackMarketGoodsData>? Chat { get; set; }

    /// <summary>The tab shown; writing it shows the tab as it stands.</summary>
    public BlackMarketTab? currentShop
    {
        get => _currentShop;
        set
        {
            // There is no equality check, so writing the same tab again redraws it with its
            // present contents. Writing null only clears the field and leaves the rows as last
            // drawn.
            _currentShop = value;
            if (value is not null) RefreshShopTab(value);
        }
    }

    public IReadOnlyList<UIBlackMarket_Item> Rows => _rows;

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
        BindCategory(UIToggle_EquipsBlackMarket, () => Data?.Equips);
        BindCategory(UIToggle_OthersBlackMarket, () => Data?.Others);
        BindCategory(UIToggle_MoneysBlackMarket, () => Data?.Moneys);
        BindCategory(UIToggle_MeBlackMarket, () => Data?.Me);
        // The dialog hands over two further values, which are dropped here; Buy gets the listing
        // alone.
        if (UI_ConfirmBuyFrame is { } dialog) dialog.ConfirmBuy = (listing, _, _) => Buy?.Invoke(listing);
        if (UIButton_PreviousPage is { } previous) previous.Clicked += PreviousPage;
        if (UIButton_NextPage is { } next) next.Clicked += NextPage;
        _rows.AddRange(ShopPages.MakeRows(RowTemplate, ItemPerPage));
        UI_MainBlackMarket_Frame?.SetActive(true);
        // Set without notice so that the handler bound above does not run too; the call below
        // builds the first tabs once.
        UIToggle_EquipsBlackMarket?.SetIsOnWithoutNotify(true);
        SelectCategory(Data?.Equips);
    }

    /// <summary>Shows a category's tabs; its first tab is chosen a few frames later.</summary>
    public void SelectCategory(Dictionary<int, BlackMarketTab>? tabs)
    {
        UI_MainBlackMarket_Frame?.SetActive(true);
        // One tab list is made on first use and rebuilt for each category. Each entry pairs a
        // caption with an action that holds its own tab, and null tabs give an empty list.
        _tabs ??= new ShopTabList(this, TabTemplate);
        _tabs.Build((tabs ?? []).Values.Select(tab => (tab.ShopName ?? "", (Action)(() => SelectTab(tab)))));
    }

    /// <summary>Shows the tab from what it holds and asks the server for its first page.</summary>
    public void SelectTab(BlackMarketTab tab)
    {
        // Draws the held listings first, then requests page 1, whatever page the tab last held.
        currentShop = tab;
        ChangeTab?.Invoke(tab.ShopID, 1);
    }

    public void RefreshShopTab(BlackMarketTab tab)
    {
        // Both numbers are set before SelectPage, which reads maxPages. It takes the listings from
        // _currentShop and not from this argument, so pass the tab that is current.
        currentPageIndex = tab.CurrentPage;
        maxPages = tab.TotalPage;
        SelectPage(tab.CurrentPage);
    }

    public void SelectPage(int page)
    {
        // The page number feeds only the label and the arrows. A tab holds a single page of
        // listings, so row i shows Items[i] with no offset: with 4 listings, rows 0 to 3 are
        // filled and the rest are hidden.
        ShopPages.ShowPage(UIText_CurrentPageNumber, UIButton_PreviousPage, UIButton_NextPage, page, maxPages);
        var items = _currentShop?.Items;
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (items is not null && i < items.Count && items[i] is { } listing)
            {
                row.Data = listing;
                row.MoneyType = listing.PriceType;
                row.Buy = () => OpenConfirmBuyFrame(listing);
                row.Chat = () => Chat?.Invoke(listing);
            }
            else
            {
                row.Data = null;
                row.Buy = null;
            }
            row.Refresh();
        }
        HudParts.MarkLayout(RowTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
    }

    public void PreviousPage()
    {
        // Refuses page 1 and the initial -1. From page 3 the index becomes 2 and page 2 is
        // requested; the rows change only when the tab is shown again.
        if (currentPageIndex < 2 || _currentShop is not { } tab) return;
        currentPageIndex--;
        ChangeTab?.Invoke(tab.ShopID, currentPageIndex);
    }

    public void NextPage()
    {
        // From page 2 of 3 the index becomes 3 and is requested; the next press ends here and
        // greys the button.
        if (currentPageIndex >= maxPages)
        {
            if (UIButton_NextPage is not null) UIButton_NextPage.Interactable = false;
            return;
        }
        if (_currentShop is not { } tab) return;
        currentPageIndex++;
        ChangeTab?.Invoke(tab.ShopID, currentPageIndex);
    }

    /// <summary>A listing bought or taken down leaves every row that shows it.</summary>
    public void RemoveItem(int goodsDataID)
    {
        // Matching rows are emptied in place and hidden by Refresh; the listings after them are
        // not reassigned to other rows.
        foreach (var row in _rows.Where(r => r.Data?.Id == goodsDataID))
        {
            row.Data = null;
            row.Buy = null;
            row.Refresh();
        }
    }

    public void OpenConfirmBuyFrame(BlackMarketGoodsData listing)
    {
        if (UI_ConfirmBuyFrame is not { } dialog) return;
        dialog.Data = listing;
        dialog.MoneyType = listing.PriceType;
        dialog.Show();
    }

    private void BindCategory(Toggle? toggle, Func<Dictionary<int, BlackMarketTab>?> tabs)
    {
        // The switch turned off reports false and is ignored. The tabs are looked up at the moment
        // of the change, so Data may be replaced after binding.
        if (toggle is not null) toggle.ValueChanged += on =>
        {
            if (on && _started) SelectCategory(tabs());
        };
    }
}
