using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// Places the active children of its object. <see cref="LayoutRebuilder.ForceRebuild"/> does it at once;
/// <see cref="MarkForRebuild"/> does it in the next frame, and only while the group is shown (a hidden
/// window rebuilds when it shows again). The group also rebuilds by itself, at the end of the frame, once its
/// set of shown children (which, in what order) or its own size differs from what it last placed, so rows a
/// window adds or hides never stand where their template put them. <see cref="FitWidth"/> /
/// <see cref="FitHeight"/> size the group to its content.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    private RectTransform? _rect;
    private int _markedFrame = -1;
    private int? _placedSignature;

    public Padding Padding { get; set; }
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    public bool IsRebuildPending { get; private set; }

    public RectTransform RectTransform => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public void MarkForRebuild()
    {
        IsRebuildPending = true;
        _markedFrame = Time.FrameCount;
    }

    public void RebuildNow() => LayoutRebuilder.ForceRebuild(RectTransform);

    protected override void LateUpdate()
    {
        if ((IsRebuildPending && Time.FrameCount > _markedFrame) || _placedSignature != Signature())
            RebuildNow();
    }

    /// <summary>The size that fits the children at the group's own size, or at <paramref name="width"/>.</summary>
    public Vector2 GetPreferredSize(float? width)
    {
        var size = RectTransform.Rect.Size;
        if (width is { } w)
            size.X = w;
        return Place(size, LayoutChildren()).Content;
    }

    /// <summary>Child rectangles for a group of the given size, and the size that fits them.</summary>
    internal abstract (Rect[] Rects, Vector2 Content) Place(Vector2 size, IReadOnlyList<RectTransform> children);

    internal void Arrange()
    {
        IsRebuildPending = false;
        var children = LayoutChildren();
        var size = RectTransform.Rect.Size;
        var (rects, content) = Place(size, children);
        if (FitWidth || FitHeight)
        {
            size = new Vector2(FitWidth ? content.X : size.X, FitHeight ? content.Y : size.Y);
            RectTransform.Size = size;
            (rects, _) = Place(size, children);
        }
        for (var i = 0; i < children.Count; i++)
            children[i].SetRectInParent(rects[i]);
        _placedSignature = Signature();
    }

    internal List<RectTransform> LayoutChildren()
    {
        var list = new List<RectTransform>();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (Placed(t.GetChild(i).GameObject) is { } rt)
                list.Add(rt);
        }
        return list;
    }

    private static RectTransform? Placed(GameObject go) =>
        !go.ActiveSelf || go.GetComponent<LayoutElement>() is { IgnoreLayout: true } ? null : go.GetComponent<RectTransform>();

    // Which children are placed, in order, and the group's size: read every frame, so it allocates nothing.
    private int Signature()
    {
        var hash = new HashCode();
        hash.Add(RectTransform.Rect.Size);
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (Placed(t.GetChild(i).GameObject) is { } rt)
                hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(rt));
        }
        return hash.ToHashCode();
    }

    protected static Vector2 ChildSize(RectTransform child, float? width, bool control)
    {
        if ((control || child.GameObject.GetComponent<LayoutElement>() is not null)
            && LayoutRebuilder.InnerPreferred(child.GameObject, null, width) is { } preferred)
            return preferred;
        var own = child.Rect.Size;
        return width is { } w ? own with { X = w } : own;
    }
}

/// <summary>A vertical or horizontal stack.</summary>
public sealed class StackLayout : LayoutGroup
{
    public StackAxis Axis { get; set; } = StackAxis.Vertical;
    public float Spacing { get; set; }
    /// <summary>0 start, 0.5 centre, 1 end of the cross axis.</summary>
    public float CrossAlign { get; set; }
    /// <summary>Children take the full inner width (vertical) or height (horizontal).</summary>
    public bool StretchCross { get; set; }
    /// <summary>Children that know their preferred size (labels, stacks) are given it.</summary>
    public bool ControlChildSize { get; set; }

    internal override (Rect[] Rects, Vector2 Content) Place(Vector2 size, IReadOnlyList<RectTransform> children)
    {
        float? crossWidth = Axis == StackAxis.Vertical && StretchCross ? size.X - Padding.Horizontal : null;
        var sizes = children.Select(c => ChildSize(c, crossWidth, ControlChildSize)).ToList();
        return StackMath.Stack(Axis, size, Padding, Spacing, sizes, CrossAlign, StretchCross);
    }
}

/// <summary>Cells of one size in rows; <see cref="Columns"/> 0 fits as many per row as the width allows.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(64, 64);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; }

    internal override (Rect[] Rects, Vector2 Content) Place(Vector2 size, IReadOnlyList<RectTransform> children) =>
        StackMath.Grid(size, Padding, CellSize, Spacing, children.Count, Columns);
}
