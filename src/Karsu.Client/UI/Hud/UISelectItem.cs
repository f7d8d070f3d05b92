/*
 * Shows a list of goods as clickable rows and reports the one picked. Setting Items rebuilds the
 * rows through Refresh, which copies the row template for each known item; a click hides the
 * window and then raises ItemSelected.
 */
using Karsu.Client.Config;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The radar map's chooser of one item among a list: one row per item the item table knows.</summary>
public sealed partial class UISelectItem : Behaviour
{
    private readonly List<UISelectItem_ButtonItem> _rows = [];
    private List<GoodsData> _items = [];
    private bool _wired;

    public UISelectItem_ButtonItem? UIButton_ItemTemplate { get; set; }
    public Label? UIText_Title { get; set; }
    public Button? UIButton_Close { get; set; }

    public Action<GoodsData>? ItemSelected { get; set; }
    public Action? Close { get; set; }

    public string Title
    {
        get => UIText_Title?.Text ?? "";
        set => HudParts.SetText(UIText_Title, value);
    }

    public List<GoodsData> Items
    {
        get => _items;
        set
        {
            // The list is kept by reference, so after changing it in place call Refresh to update
            // the rows.
            _items = value ?? [];
            Refresh();
        }
    }

    public IReadOnlyList<UISelectItem_ButtonItem> Rows => _rows;

    public void Refresh()
    {
        // Items may be set before Awake has run, so the template is hidden and the close button
        // hooked here too.
        Wire();
        foreach (var row in _rows) Destroy(row.GameObject);
        _rows.Clear();
        foreach (var goods in _items)
        {
            // Skipped goods get no row, so an index in Rows need not match one in Items: three
            // goods with the second unknown give two rows.
            if (goods is null || !Loader.Items.ContainsKey(goods.GoodsID)) continue;
            // Later items would use the same template, so the loop ends instead of trying on.
            if (HudParts.NewRow(UIButton_ItemTemplate) is not { } row) break;
            row.Set(goods);
            row.Click = () =>
            {
                // Hidden before the callback, so a handler that opens the chooser again leaves it
                // open.
                GameObject.SetActive(false);
                ItemSelected?.Invoke(goods);
            };
            _rows.Add(row);
        }
        HudParts.MarkLayout(UIButton_ItemTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Reached from both Awake and Refresh; without the flag one click would raise Close twice.
        if (_wired) return;
        _wired = true;
        HudParts.Show(UIButton_ItemTemplate, false);
        if (UIButton_Close is { } close)
            close.Clicked += () =>
            {
                GameObject.SetActive(false);
                Close?.Invoke();
            };
    }
}
