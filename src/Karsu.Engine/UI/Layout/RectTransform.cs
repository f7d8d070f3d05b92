using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle (canvas units, top-left origin, y down).
/// The object's <see cref="Transform.LocalScale"/> scales the drawn rectangle about the pivot, so a press
/// zoom does not move the layout around it.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Set on the canvas root only: the rectangle it fills, whatever its parent.</summary>
    internal Rect? RootRect { get; set; }

    public RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The layout rectangle in canvas units, scale ignored.</summary>
    public Rect Rect
    {
        get
        {
            if (RootRect is { } root)
                return root;
            var parent = ParentRect?.Rect ?? default;
            return RectMath.Resolve(parent, AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta);
        }
    }

    /// <summary>The size the layout gives this rectangle (its anchors' span plus <see cref="SizeDelta"/>).</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            // Keep whatever the anchors stretch; change only what is added to it.
            var span = ParentRect is { } p ? p.Rect.Size * (AnchorMax - AnchorMin) : Vector2.Zero;
            SizeDelta = value - span;
        }
    }

    /// <summary>The rectangle as drawn: the layout rectangle under this object's and its ancestors' scales.</summary>
    public Rect WorldRect
    {
        get
        {
            var r = Rect;
            var (a, b) = WorldMap();
            return new Rect(r.X * a.X + b.X, r.Y * a.Y + b.Y, r.Width * a.X, r.Height * a.Y);
        }
    }

    /// <summary>Converts a canvas point to a point in this rectangle's own drawn frame (top-left 0,0, unscaled units).</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        var w = WorldRect;
        var r = Rect;
        var sx = r.Width != 0 ? w.Width / r.Width : 1;
        var sy = r.Height != 0 ? w.Height / r.Height : 1;
        return new Vector2(sx != 0 ? (canvasPoint.X - w.X) / sx : 0, sy != 0 ? (canvasPoint.Y - w.Y) / sy : 0);
    }

    /// <summary>Anchors, pivot and position set so the rectangle sits at <paramref name="rect"/> in its parent's frame.</summary>
    public void SetRectInParent(Rect rect)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        SizeDelta = rect.Size;
        AnchoredPosition = rect.Position + rect.Size * Pivot;
    }

    /// <summary>Stretches over the parent with margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (top - bottom) / 2);
    }

    // Affine map per axis (p → a·p + b) from this rectangle's layout frame to the canvas.
    private (Vector2 A, Vector2 B) WorldMap()
    {
        var (a, b) = ParentRect is { } parent ? parent.WorldMap() : (Vector2.One, Vector2.Zero);
        var s = Transform.LocalScale;
        if (s.X == 1 && s.Y == 1)
            return (a, b);
        var r = Rect;
        var pivot = r.Position + r.Size * Pivot;
        // Scale about the pivot first, then apply the ancestors' map.
        var scale = new Vector2(s.X, s.Y);
        var ownB = pivot - pivot * scale;
        return (a * scale, a * ownB + b);
    }
}
