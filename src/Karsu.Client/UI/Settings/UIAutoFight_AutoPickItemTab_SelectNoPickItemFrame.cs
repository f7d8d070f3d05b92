/*
 * Lets the player search the item table and move hits into a list of goods ids to leave on the
 * ground. Build makes the widgets and adds this component, and Awake hides the row templates and
 * wires the buttons. Search fills the left list, a row's toggle makes it the selected one and
 * enables the matching move button, and AddToOutput or RemoveFromOutput then acts on that
 * selection. OutputItems is the state that lasts; the output rows and the name set are derived
 * from it, and Refresh rebuilds them.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>
/// The no-pick item list: a search over the item table (no equipment, one row per name, at most ten) and the list
/// of items the player chose not to pick up. The list lives as long as the window; it is not stored with the settings.
/// </summary>
public sealed class UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame : Behaviour
{
    /// <summary>
    /// Search tests this before it builds a row, so the list stops at exactly ten even when more
    /// items match.
    /// </summary>
    public const int MaxSearchResults = 10;

    private readonly List<UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo> _searchRows = [];
    private readonly List<UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo> _outputRows = [];
    /// <summary>
    /// Comparable names of the items that have an output row. Search skips by name and not by id,
    /// so a chosen item also hides other ids that share its name. AddOutputRow, RemoveFromOutput
    /// and Refresh keep it in step with the rows.
    /// </summary>
    private readonly HashSet<string> _outputItemsName = new(StringComparer.Ordinal);

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_AddToOutput { get; set; }
    public Button? UIButton_RemoveFromOutput { get; set; }
    public InputField? UIInput_SearchString { get; set; }
    public Button? UIButton_SearchItem { get; set; }
    public UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo? UI_SearchItemTemplate { get; set; }
    public UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo? UI_OutputItemTemplate { get; set; }

    /// <summary>
    /// The row AddToOutput will move, or null. It has to be cleared whenever that row is destroyed,
    /// and the add button is disabled at the same time.
    /// </summary>
    public UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo? SelectedSearchItem { get; private set; }
    public UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo? SelectedOutputItem { get; private set; }

    /// <summary>The goods ids the player chose not to pick up.</summary>
    public List<int> OutputItems { get; } = [];

    public IReadOnlyList<UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo> SearchRows => _searchRows;
    public IReadOnlyList<UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo> OutputRows => _outputRows;

    /// <summary>Shows the panel on an empty search, both selections forgotten, the output list redrawn.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        UIInput_SearchString?.SetTextWithoutNotify("");
        // Refresh destroys the rows without touching the selections, so they are dropped first.
        Forget();
        Refresh();
    }

    public void Refresh()
    {
        // Rebuilds the output side from OutputItems and leaves the search side empty; no search is
        // run again.
        Clear(_searchRows);
        Clear(_outputRows);
        _outputItemsName.Clear();
        // An id the item table lacks gets no row but stays in OutputItems.
        foreach (int goodsID in OutputItems)
            if (Loader.Items.TryGetValue(goodsID, out var item)) AddOutputRow(item);
    }

    /// <summary>Items whose name holds the typed text (tags removed, composed, lower case), as the search lists them.</summary>
    public void Search()
    {
        // The typed text and the item names both pass through Comparable, otherwise differences in
        // case or composition would prevent a match. A missing input counts as empty.
        string text = Comparable(ZyGlobal.RemoveAllHTMLTags(UIInput_SearchString?.Text ?? ""));
        if (text.Length == 0)
        {
            // Returning before the rows are cleared keeps the previous results and selection on
            // screen.
            ZyGlobal.AddNotification("Nhập tên vật phẩm cần tìm!");
            return;
        }
        Clear(_searchRows);
        // The selected row was destroyed with the others, so the add button must not act on it any
        // more.
        SelectedSearchItem = null;
        SetInteractable(UIButton_AddToOutput, false);
        // Gives one row per name. As items come in id order, the lowest id wins: if ids 5 and 9
        // are both non-equipment with the same matching name, 5 gets the row and 9 is skipped.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // The item table lists its kinds by id.
        foreach (var item in Loader.Items.Values.OrderBy(i => i.ItemID))
        {
            if (_searchRows.Count >= MaxSearchResults) break;
            string name = Comparable(item.Name);
            // seen.Add has a side effect and therefore stands last: a name is recorded only after
            // the item passed the other tests, so a piece of equipment can't use up the name of a
            // later ordinary item.
            if (ZyGlobal.IsEquip(item.ItemID) || !name.Contains(text, StringComparison.Ordinal) || _outputItemsName.Contains(name) || !seen.Add(name)) continue;
            // Without a row there is nothing to show, so the loop ends instead of trying the
            // remaining items.
            if (NewRow(UI_SearchItemTemplate) is not { } row) break;
            row.Data = item;
            // row is declared inside the loop body, so each closure keeps its own row and not the
            // last one.
            row.Select = () => SelectSearch(row);
            _searchRows.Add(row);
        }
        // This also appears when the matching items were all left out as equipment or as already
        // chosen.
        if (_searchRows.Count == 0) ZyGlobal.AddNotification("Không tìm thấy kết quả!");
        MarkLayout(UI_SearchItemTemplate);
    }

    public void AddToOutput()
    {
        // The pattern asks for a selected row that also carries Data; either one missing leads to
        // the notice. It also takes the item out before the row is destroyed.
        if (SelectedSearchItem is not { Data: { } item } row)
        {
            ZyGlobal.AddNotification("Chưa có vật phẩm nào được chọn!");
            return;
        }
        _searchRows.Remove(row);
        Destroy(row.GameObject);
        // The id is added here and not in AddOutputRow, because Refresh calls AddOutputRow while
        // enumerating OutputItems, and changing the list during that loop would throw.
        OutputItems.Add(item.ItemID);
        AddOutputRow(item);
        MarkLayout(UI_OutputItemTemplate);
        SelectedSearchItem = null;
        SetInteractable(UIButton_AddToOutput, false);
    }

    /// <summary>
    /// Does not put the item back among the search rows. Its name is released, so the next Search
    /// can list it again.
    /// </summary>
    public void RemoveFromOutput()
    {
        if (SelectedOutputItem is not { Data: { } item } row)
        {
            ZyGlobal.AddNotification("Chưa có vật phẩm nào được chọn!");
            return;
        }
        _outputRows.Remove(row);
        Destroy(row.GameObject);
        OutputItems.Remove(item.ItemID);
        // The set holds the comparable form, so the raw item name could miss the entry and keep
        // the item out of later searches.
        _outputItemsName.Remove(Comparable(item.Name));
        MarkLayout(UI_OutputItemTemplate);
        SelectedOutputItem = null;
        SetInteractable(UIButton_RemoveFromOutput, false);
    }

    protected override void Awake()
    {
        HudParts.Show(UI_SearchItemTemplate, false);
        HudParts.Show(UI_OutputItemTemplate, false);
        // Closing only deactivates the panel, so OutputItems is still there at the next Show.
        if (UIButton_Close is { } close) close.Clicked += () => GameObject.SetActive(false);
        if (UIButton_SearchItem is { } search) search.Clicked += Search;
        if (UIButton_AddToOutput is { } add) add.Clicked += AddToOutput;
        if (UIButton_RemoveFromOutput is { } remove) remove.Clicked += RemoveFromOutput;
    }

    /// <summary>
    /// Makes the row and records the name together; if no row can be made, the name is not recorded
    /// either. The caller looks after OutputItems and the layout.
    /// </summary>
    private void AddOutputRow(ItemData item)
    {
        if (NewRow(UI_OutputItemTemplate) is not { } row) return;
        row.Data = item;
        row.Select = () => SelectOutput(row);
        _outputRows.Add(row);
        _outputItemsName.Add(Comparable(item.Name));
    }

    /// <summary>
    /// Reached through the row's Select when its toggle turns on. Turning the toggle off does not
    /// call it, so the selection then stays.
    /// </summary>
    private void SelectSearch(UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo row)
    {
        SelectedSearchItem = row;
        SetInteractable(UIButton_AddToOutput, true);
    }

    private void SelectOutput(UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo row)
    {
        SelectedOutputItem = row;
        SetInteractable(UIButton_RemoveFromOutput, true);
    }

    private void Forget()
    {
        SelectedSearchItem = SelectedOutputItem = null;
        SetInteractable(UIButton_AddToOutput, false);
        SetInteractable(UIButton_RemoveFromOutput, false);
    }

    /// <summary>
    /// The one form used for typed text, table names and the name set. Strings must go through it
    /// before an ordinal comparison here.
    /// </summary>
    private static string Comparable(string? text) => Utils.BasicNormalizeString(text).ToLowerInvariant();

    private static UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo? NewRow(UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo? template) =>
        HudParts.NewRow(template);

    /// <summary>
    /// Destroys the row objects before forgetting them, since the list holds the references used to
    /// find them. Selections are left to the caller.
    /// </summary>
    private static void Clear(List<UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo> rows)
    {
        foreach (var row in rows) Destroy(row.GameObject);
        rows.Clear();
    }

    private static void MarkLayout(Component? template) => HudParts.MarkLayout(template);

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    /// <summary>The hidden panel over the pick-up tab: search line, the two lists side by side, the move buttons between them.</summary>
    internal static void Build(UiNode parent) =>
        parent.Child("UI_SelectNoPickItemFrame", frame =>
        {
            frame.Stretch().With<Image>(i => i.Color = UiBlocks.FrameColor);
            frame.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
            frame.Input("UIInput_SearchString", "Tên vật phẩm", 400, 40, i => i.Anchor(0, 0).Pivot(0, 0).At(10, 10));
            frame.Button("UIButton_SearchItem", "Tìm", 100, 40, b => b.Anchor(0, 0).Pivot(0, 0).At(420, 10));
            ItemList(frame, "UIList_SearchItems", "UI_SearchItemTemplate", 10);
            frame.Button("UIButton_AddToOutput", "Thêm ›", 120, 40, b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 120));
            frame.Button("UIButton_RemoveFromOutput", "‹ Bỏ", 120, 40, b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 170));
            ItemList(frame, "UIList_OutputItems", "UI_OutputItemTemplate", 540);
            // Added once the child widgets exist, so that Bind can find them. The node names above
            // equal the property names of this class; rename both together.
            var panel = frame.GameObject.AddComponent<UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame>();
            WidgetBinder.Bind(panel, frame.GameObject);
        }).Hidden();

    private static void ItemList(UiNode frame, string name, string template, float x) =>
        frame.VerticalStack(name, 2, default, list =>
        {
            // The height fits ten rows of 32 plus the spacing of 2 each, 340 in all, which matches
            // MaxSearchResults. With x at 10 and 540 and a width of 360, the lists span 10 to 370
            // and 540 to 900, leaving the middle for the move buttons.
            list.Anchor(0, 0).Pivot(0, 0).At(x, 60).Size(360, 10 * 34);
            list.Get<StackLayout>().StretchCross = true;
            list.RowTemplate<UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo>(template, row =>
            {
                row.Size(360, 32);
                row.Toggle("UIToggle", "", build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(32, 32));
                // The inset of 40 keeps the name clear of the toggle, which is 32 wide.
                row.Label("UIText_ItemName", "", 17, build: t => t.Stretch(40, 0, 4, 0));
            });
        });
}
