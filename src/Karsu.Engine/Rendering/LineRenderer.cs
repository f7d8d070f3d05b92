/*
 * Turns a stored list of points into one untextured quad per segment. Emit reads the list whenever
 * a camera's frame is built and fetches each end through Point, which applies the transform to
 * local points and drops z. Width and colour are constant within a segment and step from one to
 * the next.
 */
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

/// <summary>A polyline of flat segments; widths and colours run from the first point to the last.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _positions = [];

    public int PositionCount
    {
        get => _positions.Length;
        // Growing keeps the existing points and appends zero vectors; a negative count becomes 0.
        // SetPosition does not grow the array, so set the count first.
        set => Array.Resize(ref _positions, Math.Max(0, value));
    }

    /// <summary>True: the points are world positions; false: local to the transform.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 1f;

    public float EndWidth { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> positions) => _positions = positions.ToArray();

    internal override void Emit(List<DrawItem> items, in Rect view)
    {
        var n = _positions.Length;
        if (n < 2) return;
        var segments = Loop ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var a = Point(i);
            var b = Point((i + 1) % n);
            var d = b - a;
            var length = d.Length();
            if (length <= 0f) continue;
            // Three segments get t = 0, 0.5 and 1, so the last has exactly the end values; a lone
            // segment uses only the start values.
            var t = segments > 1 ? (float)i / (segments - 1) : 0f;
            var width = StartWidth + (EndWidth - StartWidth) * t;
            // The middle of the quad's left edge sits on a, so half the width falls on either side
            // of the line.
            items.Add(new DrawItem
            {
                Texture = null,
                Source = new Rect(0, 0, 1, 1),
                Position = a,
                Size = new Vector2(length, width),
                Origin = new Vector2(0f, 0.5f),
                Rotation = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI),
                Color = Lerp(StartColor, EndColor, t),
            });
        }
    }

    private Vector2 Point(int i)
    {
        var p = UseWorldSpace ? _positions[i] : Transform.TransformPoint(_positions[i]);
        return new Vector2(p.X, p.Y);
    }

    private static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
