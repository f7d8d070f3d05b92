/*
 * Shows a scripted dialog whose text, choices and items are written through property setters that
 * redraw at once. ItemSelectable must be written first, since both list setters read it. Each list
 * setter also looks at the other list to choose the text box's height, and items to pick from take
 * the place of the choices. Clicking a choice calls SelectionClick directly, while an item is
 * first picked in its cell and then sent by the accept button. Layout rebuilds run one frame later
 * and are skipped while the window is inactive.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>
/// The scripted dialog of an NPC or of a usable item: the server's text, its numbered choices and the items it
/// shows or lets the player pick one of. A second record while open refills this same window.
/// </summary>
public sealed partial class UINPCDialog : Behaviour
{
    public const string PickItemCaption = "Chọn một vật phẩm trong danh sách sau:";
    public const string ItemListCaption = "Danh sách vật phẩm:";
    public const string CannotPickText = "Không thể chọn vật phẩm!";
    public const string NothingPickedText = "Hãy chọn một vật phẩm trong danh sách!";

    private readonly List<UINPCDialog_Selection> _rows = [];
    private readonly List<UINPCDialog_ItemSelection> _cells = [];
    private Dictionary<int, string> _Selections = [];
    private List<DialogItemSelectionInfo> _Items = [];
    /// <summary>
    /// Set by PickItem and read by AcceptClicked; a new item list does not clear it.
    /// </summary>
    private DialogItemSelectionInfo? selectedItem;
    private Transform? transformContent;
    private Transform? transformItemList;
    private Transform? transformSelectionList;
    /// <summary>
    /// The text box's height as built, 120 from BuildTemplate, used whenever items are shown.
    /// </summary>
    private float UITextOriginHeight;

    public Label? UIText_Title { get; set; }
    public Label? UIText_Content { get; set; }
    public Button? UIButton_Accept { get; set; }
    public Label? UIText_ItemHeader { get; set; }
    public Label? UIText_ItemBoxTitle { get; set; }
    public RectTransform? UI_ContentBox { get; set; }
    public GameObject? UI_ItemSelections { get; set; }
    public GameObject? UI_Selections { get; set; }

    [UiPart("UINPCDialog_Selection")] public UINPCDialog_Selection? SelectionTemplate { get; set; }

    [UiPart("UINPCDialog_ItemSelection")] public UINPCDialog_ItemSelection? ItemTemplate { get; set; }

    /// <summary>
    /// Used when there are choices but no items.
    /// </summary>
    public float UITextNoItemSelectionHeight { get; set; } = TextHeightChoicesOnly;

    /// <summary>
    /// Used when there are neither items nor choices.
    /// </summary>
    public float UITextNoItemAndSelectionHeight { get; set; } = TextHeightAlone;

    public Action<int>? SelectionClick { get; set; }

    public Action<DialogItemSelectionInfo>? AcceptSelectItem { get; set; }

    public Action? Close { get; set; }

    /// <summary>The NPC that speaks; -1 in an item's dialog.</summary>
    public int NPCID { get; set; } = -1;

    /// <summary>The kind and database id of the item whose dialog this is; -1 in an NPC's dialog.</summary>
    public int ItemID { get; set; } = -1;

    public int ItemDbID { get; set; } = -1;

    public int DialogID { get; set; }

    /// <summary>Returned unchanged with the player's choice.</summary>
    public Dictionary<int, string> OtherParams { get; set; } = [];

    public string Title
    {
        get => UIText_Title?.Text ?? "";
        set
        {
            if (UIText_Title is not null) UIText_Title.Text = value ?? "";
        }
    }

    public string Content
    {
        get => UIText_Content?.Text ?? "";
        set
        {
            if (UIText_Content is not null) UIText_Content.Text = value ?? "";
            // The new text can need another size, so the box around it is laid out again.
            RebuildLayout(transformContent);
        }
    }

    /// <summary>The record's text; the same as <see cref="Content"/>.</summary>
    public string Text
    {
        get => Content;
        set => Content = value;
    }

    public Dictionary<int, string> Selections
    {
        get => _Selections;
        set
        {
            // Null becomes an empty dictionary, so the refresh can count and walk it unchecked.
            _Selections = value ?? [];
            RefreshSelections();
        }
    }

    public List<DialogItemSelectionInfo> Items
    {
        get => _Items;
        set
        {
            _Items = value ?? [];
            RefreshItems();
        }
    }

    public string ItemHeaderString
    {
        get => UIText_ItemHeader?.Text ?? "";
        set
        {
            if (UIText_ItemHeader is not null) UIText_ItemHeader.Text = value ?? "";
        }
    }

    /// <summary>Whether one item must be picked and accepted; written before the items and choices of a record.</summary>
    public bool ItemSelectable { get; set; }

    public bool ShowButtonAccept
    {
        // A missing button counts as not shown.
        get => UIButton_Accept is { GameObject.ActiveSelf: true };
        set => UIButton_Accept?.GameObject.SetActive(value);
    }

    public bool Visible
    {
        // The window's own flag; RebuildLayout asks ActiveInHierarchy instead, so an inactive
        // parent stops its rebuilds too.
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    /// <summary>The item last picked; kept across records until another is picked.</summary>
    public DialogItemSelectionInfo? SelectedItem => selectedItem;

    public IReadOnlyList<UINPCDialog_Selection> SelectionRows => _rows;

    public IReadOnlyList<UINPCDialog_ItemSelection> ItemCells => _cells;

    public float TextBoxHeight => UI_ContentBox?.SizeDelta.Y ?? 0;

    protected override void Awake()
    {
        // The lists are found as the parents of their templates, so a template must still sit in
        // its list here.
        transformContent = UIText_Content?.Transform.Parent;
        transformItemList = ItemTemplate?.Transform.Parent;
        transformSelectionList = SelectionTemplate?.Transform.Parent;
        // Must be read before a record resizes the box, or the height for dialogs with items would
        // be lost.
        UITextOriginHeight = UI_ContentBox?.SizeDelta.Y ?? 0;
        SelectionTemplate?.GameObject.SetActive(false);
        ItemTemplate?.GameObject.SetActive(false);
        if (UIButton_Accept is { } accept) accept.Clicked += AcceptClicked;
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
    }

    /// <summary>The accept button's handler: refused without an item choice or a pick.</summary>
    public void AcceptClicked()
    {
        // Items that are merely shown cannot be accepted, whatever was picked earlier.
        if (!ItemSelectable)
        {
            ZyGlobal.AddNotification(CannotPickText);
            return;
        }
        if (selectedItem is not { } picked)
        {
            ZyGlobal.AddNotification(NothingPickedText);
            return;
        }
        AcceptSelectItem?.Invoke(picked);
    }

    private void RefreshSelections()
    {
        ClearRows();
        UI_Selections?.SetActive(false);
        bool hasItems = _Items.Count > 0;
        // While an item is to be picked, the choices stay stored in Selections but get no rows;
        // their box was hidden just above.
        if (hasItems && ItemSelectable) return;
        if (_Selections.Count > 0)
        {
            SetItemCaption();
            UI_Selections?.SetActive(true);
            foreach (var (id, text) in _Selections) AddSelection(id, text);
            // With the built heights, choices beside items give 120 and choices alone 200. In the
            // branch below, items alone give 120 and plain text 300.
            SetTextBoxHeight(hasItems ? UITextOriginHeight : UITextNoItemSelectionHeight);
        }
        else
        {
            SetTextBoxHeight(hasItems ? UITextOriginHeight : UITextNoItemAndSelectionHeight);
        }
        RebuildLayout(transformSelectionList);
    }

    private void AddSelection(int id, string text)
    {
        if (SelectionTemplate is not { } template || UiTemplates.Instantiate(template.GameObject) is not { } copy) return;
        // The template was switched off in Awake, so its copy has to be switched on.
        copy.SetActive(true);
        if (copy.GetComponent<UINPCDialog_Selection>() is not { } row) return;
        row.SelectionID = id;
        row.Text = text;
        // The row captures its own id, while SelectionClick is read at the click and may be
        // assigned later.
        row.Click = () => SelectionClick?.Invoke(id);
        _rows.Add(row);
    }

    private void RefreshItems()
    {
        foreach (var cell in _cells) Destroy(cell.GameObject);
        _cells.Clear();
        // A new list starts with the button unusable; PickItem enables it.
        if (UIButton_Accept is not null) UIButton_Accept.Interactable = false;
        if (_Items.Count == 0)
        {
            // Judged by the choices stored at this moment; if Selections is written afterwards, it
            // sets the height again.
            SetTextBoxHeight(_Selections.Count > 0 ? UITextNoItemSelectionHeight : UITextNoItemAndSelectionHeight);
            UI_ItemSelections?.SetActive(false);
        }
        else
        {
            UI_ItemSelections?.SetActive(true);
            // Shown items always say whether one is to be picked, choices or none.
            SetItemCaption();
            if (ItemSelectable)
            {
                // Choices may have been drawn before the items arrived, so their rows are removed
                // and their box is hidden. This method adds no choice rows itself; writing
                // Selections does.
                ClearRows();
                RebuildLayout(transformSelectionList);
                UI_Selections?.SetActive(false);
            }
            foreach (var info in _Items) AddItem(info);
            SetTextBoxHeight(UITextOriginHeight);
        }
        RebuildLayout(transformItemList);
    }

    private void AddItem(DialogItemSelectionInfo? info)
    {
        // An unknown kind (or a hole in the server's list) is left out without a word.
        if (info is null || !Loader.Items.TryGetValue(info.ItemID, out var kind) || ZyGlobal.CreateItemPreview(kind) is not { } preview) return;
        if (ItemTemplate is not { } template || UiTemplates.Instantiate(template.GameObject, transformItemList) is not { } copy) return;
        // The preview is made from the item's kind alone, so this entry's quantity and binding are
        // added before the cell takes it.
        preview.GCount = info.Quantity;
        preview.Binding = info.Binding;
        copy.SetActive(true);
        if (copy.GetComponent<UINPCDialog_ItemSelection>() is not { } cell) return;
        cell.Data = preview;
        cell.Interactable = ItemSelectable;
        cell.IsSelected = false;
        // Cells of a list that is merely shown get no Select handler.
        if (ItemSelectable)
        {
            cell.Select = () =>
            {
                // All marks are removed before the clicked cell gets its own, so at most one cell
                // is marked. The list is read at the click and so includes cells added after this
                // one.
                foreach (var other in _cells) other.IsSelected = false;
                cell.IsSelected = true;
                PickItem(info);
            };
        }
        _cells.Add(cell);
    }

    private void PickItem(DialogItemSelectionInfo info)
    {
        // ItemSelectable may have been switched off since the cell was built, so it is checked
        // again at the pick.
        if (!ItemSelectable) return;
        selectedItem = info;
        if (UIButton_Accept is not null) UIButton_Accept.Interactable = true;
    }

    private void SetItemCaption()
    {
        if (UIText_ItemBoxTitle is not null) UIText_ItemBoxTitle.Text = ItemSelectable ? PickItemCaption : ItemListCaption;
    }

    private void ClearRows()
    {
        // The objects are destroyed before the list is emptied, since the list is what leads to
        // them.
        foreach (var row in _rows) Destroy(row.GameObject);
        _rows.Clear();
    }

    private void SetTextBoxHeight(float height)
    {
        if (UI_ContentBox is not { } box) return;
        // The width is kept; just the height changes.
        box.SizeDelta = new Vector2(box.SizeDelta.X, height);
        // The boxes below the text follow its height.
        RebuildLayout(box.Transform.Parent);
    }

    /// <summary>Rebuilds a list's layout one frame later, once its labels know their new size; a hidden window waits to be shown.</summary>
    private void RebuildLayout(Transform? target)
    {
        // The sizes and texts already set remain when the rebuild is skipped.
        if (target is null || !GameObject.ActiveInHierarchy) return;
        StartTask(RebuildNextFrame(target));
    }

    private static IEnumerator RebuildNextFrame(Transform target)
    {
        // Waits until the next frame.
        yield return null;
        // The target may have been destroyed during that frame, so it is checked before its layout
        // is rebuilt.
        if (target.IsAlive && target.GameObject.GetComponent<RectTransform>() is { } rect) LayoutRebuilder.ForceRebuild(rect);
    }
}
