/*
 * Shows a list of goods as tappable slots cloned from one template slot. Awake finds the list's
 * container through that template, then Start hooks the close button and draws the first rows
 * through Refresh. Refresh rebuilds the rows from Items, so a caller that changes Items after
 * Start must call it again. A tap passes the slot's goods to ItemClick, and the close button hands
 * Close to ModalBox.
 */
using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>A pop-up listing goods as item slots under a description; a tapped slot reports its goods.</summary>
public sealed partial class UIListItemBox : Behaviour
{
    private string _description = "";

    public Button? UIButton_Close { get; set; }

    public Label? UIText_Description { get; set; }

    /// <summary>The hidden slot every row is copied from; never a row itself.</summary>
    public UIItemBox? UIItemBox { get; set; }

    /// <summary>The list's container: the parent of the slot template.</summary>
    public Transform? transformItemsList { get; private set; }

    public string Description
    {
        get => _description;
        set
        {
            _description = value ?? "";
            if (UIText_Description is not null) UIText_Description.Text = _description;
        }
    }

    public List<GoodsData> Items { get; set; } = [];

    public Action<GoodsData>? ItemClick { get; set; }

    public Action? Close { get; set; }

    /// <summary>The slots shown, in list order.</summary>
    public IEnumerable<UIItemBox> Slots =>
        transformItemsList?.Children
            .Where(c => c.IsAlive && !ReferenceEquals(c, UIItemBox?.Transform))
            .Select(c => c.GameObject.GetComponent<UIItemBox>())
            .OfType<UIItemBox>() ?? [];

    protected override void Awake()
    {
        transformItemsList = UIItemBox?.Transform.Parent;
        // Writes the stored text again, since a description set before the label was bound reached
        // only the field.
        Description = _description;
    }

    protected override void Start()
    {
        if (UIButton_Close is not null) UIButton_Close.Clicked += PressClose;
        Refresh();
    }

    public void Refresh()
    {
        if (UIItemBox is not { } template || transformItemsList is not { } list) return;
        // Walks a copy because destroying a row may change Children. The template is spared, as
        // later calls clone it too.
        foreach (var child in list.Children.ToArray())
        {
            if (!ReferenceEquals(child, template.Transform)) GameObject.Destroy(child.GameObject);
        }
        foreach (var goods in Items)
        {
            if (UiTemplates.Instantiate(template.GameObject, list) is not { } copy) continue;
            copy.SetActive(true);
            if (copy.GetComponent<UIItemBox>() is not { } slot) continue;
            slot.Data = goods;
            // Each closure keeps its own goods but reads ItemClick at tap time, so a handler set
            // after Refresh still works.
            slot.Click = () => ItemClick?.Invoke(goods);
        }
        if (GameObject.ActiveInHierarchy) StartTask(RebuildNextFrame(list));
    }

    public void PressClose() => ModalBox.CloseAfter(this, Close);

    private static IEnumerator RebuildNextFrame(Transform list)
    {
        // The list may be destroyed during the frame waited, hence the IsAlive check.
        yield return null;
        if (list.IsAlive && list.GameObject.GetComponent<RectTransform>() is { } rect) LayoutRebuilder.ForceRebuild(rect);
    }
}
