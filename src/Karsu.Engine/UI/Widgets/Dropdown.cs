/*
 * Keeps a list of option texts and a chosen index, and builds the pop-up list as a separate object
 * under the canvas each time it opens. A click toggles between Show and Hide, and choosing a row
 * closes the list and then goes through the Value setter. Index changes pass through Set, which
 * clamps, refreshes the caption and decides whether to notify. Closing by an outside press leaves
 * that press's serial behind, so OnPress can tell whether the same press has already closed the
 * list.
 */
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// A choice among text options (rich text allowed). A tap opens the option list on top of everything,
/// below the box or above it when there is no room; a tap on an option chooses it, a tap anywhere else
/// (the box included) closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<string> _options = [];
    private int _value;
    private GameObject? _list;
    /// <summary>
    /// Serial of the press that last closed the list from outside; -1 until that first happens.
    /// </summary>
    private int _closedOnPress = -1;
    private bool _ignoreClick;

    public event Action<int>? ValueChanged;

    public Label? CaptionLabel { get; set; }
    public float ItemHeight { get; set; } = 36;
    public float ItemFontSize { get; set; } = 18;

    public IReadOnlyList<string> Options => _options;

    public bool IsOpen => _list is { IsAlive: true };

    /// <summary>The chosen index; -1 only while there are no options.</summary>
    public int Value
    {
        get => _options.Count == 0 ? -1 : _value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, notify: false);

    public void AddOptions(IEnumerable<string> options)
    {
        // Null texts become empty strings. An open list keeps its old rows, since rows are built
        // only in Show.
        _options.AddRange(options.Select(o => o ?? ""));
        RefreshCaption();
    }

    public void ClearOptions()
    {
        _options.Clear();
        // Resets the index without raising ValueChanged; Value reads -1 until options are added
        // again.
        _value = 0;
        Hide();
        RefreshCaption();
    }

    public void Show()
    {
        if (IsOpen || _options.Count == 0 || Canvas.Of(this) is not { } canvas)
            return;
        var box = GameObject.GetComponent<RectTransform>()?.WorldRect ?? default;
        var height = _options.Count * ItemHeight;
        var below = box.Y + box.Height;
        // With box.Y 500, box height 40, four 36-unit rows and a canvas 600 high, below is 540 and
        // 684 overflows, so top becomes 500 - 144 = 356. If neither side has room, the list stays
        // below.
        var top = below + height <= canvas.Size.Y || box.Y - height < 0 ? below : box.Y - height;

        var list = UiNode.Create(GameObject.Name + "_List", canvas.Transform);
        list.Rect.AnchorMin = list.Rect.AnchorMax = list.Rect.Pivot = Vector2.Zero;
        list.Rect.SizeDelta = new Vector2(box.Width, height);
        list.Rect.AnchoredPosition = new Vector2(box.X, top);
        list.With<Image>(i => i.Color = UiBlocks.InputColor);
        list.With<HideIfClickedOutside>(h =>
        {
            // The handler destroys the list itself, so the component need not deactivate it as
            // well.
            h.HideOnClick = false;
            h.ClickedOutside += () =>
            {
                _closedOnPress = canvas.PressSerial;
                Hide();
            };
        });
        for (var i = 0; i < _options.Count; i++)
        {
            // A for loop shares one variable among its closures; without this copy, later clicks
            // would all see the final i.
            var index = i;
            list.Button("Item " + i, "", box.Width, ItemHeight, b =>
            {
                b.Anchor(0, 0).At(0, index * ItemHeight);
                b.Get<Image>().Color = index == _value ? UiBlocks.RowColor : UiBlocks.InputColor;
                b.Get<Button>().ZoomOnPress = false;
                b.Label("Text", _options[index], ItemFontSize, TextAnchor.MiddleLeft, build: t => t.Stretch(8, 0, 8, 0));
                b.Get<Button>().Clicked += () =>
                {
                    // Closing first means ValueChanged handlers already find IsOpen false.
                    Hide();
                    Value = index;
                };
            });
        }
        _list = list.GameObject;
    }

    public void Hide()
    {
        if (_list is { IsAlive: true } l)
            GameObject.Destroy(l);
        _list = null;
    }

    protected override void OnPress(PointerEventData e) =>
        // The press that closed the list through a tap outside it must not open it again on release.
        _ignoreClick = Canvas.Of(this) is { } c && c.PressSerial == _closedOnPress;

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable || _ignoreClick)
            return;
        if (IsOpen)
            Hide();
        else
            Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    /// <summary>
    /// The list hangs under the canvas, not under this object, so it has to be destroyed
    /// explicitly.
    /// </summary>
    protected override void OnDestroy() => Hide();

    private void Set(int v, bool notify)
    {
        if (_options.Count == 0)
            return;
        // With three options, 7 becomes 2 and -4 becomes 0. ValueChanged compares the clamped
        // result, so choosing the current option again raises nothing.
        v = Math.Clamp(v, 0, _options.Count - 1);
        var changed = v != _value;
        _value = v;
        RefreshCaption();
        if (changed && notify)
            ValueChanged?.Invoke(v);
    }

    private void RefreshCaption()
    {
        if (CaptionLabel is { } l)
            l.Text = _options.Count == 0 ? "" : _options[Math.Clamp(_value, 0, _options.Count - 1)];
    }
}
