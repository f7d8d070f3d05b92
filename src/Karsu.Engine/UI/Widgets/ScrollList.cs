using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// A vertical list in a clipped viewport whose rows are copies of a hidden row template. Rows that go
/// away are hidden and kept for the next <see cref="AddRow"/>, so paging through a list builds each row
/// object once. Dragging or the wheel scrolls the content.
/// </summary>
public sealed class ScrollList : Behaviour, IDragHandler, IScrollHandler
{
    private readonly List<GameObject> _rows = [];
    private readonly Stack<GameObject> _pool = new();
    private float _offset;

    /// <summary>The clipped area; by default this object.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>The row container, moved to scroll; its stack lays the rows out.</summary>
    public RectTransform? Content { get; set; }

    public GameObject? RowTemplate { get; set; }

    /// <summary>Canvas units per wheel notch.</summary>
    public float WheelStep { get; set; } = 40;

    public IReadOnlyList<GameObject> Rows => _rows;

    /// <summary>Row objects ever made by this list (shown plus pooled).</summary>
    public int CreatedCount { get; private set; }

    public int PooledCount => _pool.Count;

    /// <summary>How far the content is scrolled down, canvas units, 0 at the top.</summary>
    public float ScrollOffset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(float.IsFinite(value) ? value : 0, 0, MaxOffset);
            ApplyOffset();
        }
    }

    /// <summary>
    /// Scroll position as a fraction: 1 at the top, 0 at the bottom (1 when nothing scrolls). Chat windows
    /// set 0 after adding a line to show the newest one.
    /// </summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? 1 - _offset / MaxOffset : 1;
        set => ScrollOffset = (1 - (float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 1)) * MaxOffset;
    }

    public float MaxOffset
    {
        get
        {
            var view = (Viewport ?? GameObject.GetComponent<RectTransform>())?.Rect.Height ?? 0;
            var content = Content?.Rect.Height ?? 0;
            return Math.Max(0, content - view);
        }
    }

    /// <summary>A shown row at the end, reused from the pool when one is free; null without a template.</summary>
    public GameObject? AddRow()
    {
        if (Content is null || RowTemplate is null)
        {
            EngineLog.Warning($"{GameObject.Name}: scroll list without content or row template.");
            return null;
        }
        GameObject? row = null;
        while (_pool.Count > 0 && row is null)
        {
            var r = _pool.Pop();
            if (r.IsAlive)
                row = r;
        }
        if (row is null)
        {
            row = UiTemplates.Instantiate(RowTemplate, Content.Transform);
            if (row is null)
                return null;
            CreatedCount++;
        }
        row.Transform.SetAsLastSibling();
        row.SetActive(true);
        _rows.Add(row);
        MarkLayout();
        return row;
    }

    /// <summary>Hides the row and keeps it for reuse.</summary>
    public void RemoveRow(GameObject row)
    {
        if (!_rows.Remove(row))
            return;
        row.SetActive(false);
        _pool.Push(row);
        MarkLayout();
    }

    public void Clear()
    {
        foreach (var r in _rows.ToArray())
            RemoveRow(r);
    }

    /// <summary>Shows exactly <paramref name="count"/> rows (reusing the ones shown) and binds each to its index.</summary>
    public void SetCount(int count, Action<GameObject, int>? bind = null)
    {
        count = Math.Max(0, count);
        while (_rows.Count > count)
            RemoveRow(_rows[^1]);
        while (_rows.Count < count && AddRow() is not null)
        {
        }
        for (var i = 0; i < _rows.Count && bind is not null; i++)
            bind(_rows[i], i);
    }

    void IDragHandler.OnDrag(PointerEventData e) => ScrollOffset -= e.Delta.Y;

    void IScrollHandler.OnScroll(PointerEventData e, float amount) => ScrollOffset -= amount * WheelStep;

    private void MarkLayout()
    {
        if (Content?.GameObject.GetComponent<LayoutGroup>() is { } g)
            g.MarkForRebuild();
    }

    private void ApplyOffset()
    {
        if (Content is { } c)
            c.AnchoredPosition = c.AnchoredPosition with { Y = -_offset };
    }

    protected override void LateUpdate()
    {
        // Content may have shrunk since the last scroll.
        if (_offset > MaxOffset)
            ScrollOffset = _offset;
    }
}
