using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.UI;

/// <summary>Triangles of a pie cut from a rectangle, from twelve o'clock round by <c>fill</c> of a turn.</summary>
internal static class RadialFill
{
    public static UiVertex[] Build(Rect dest, Rect source, Texture? texture, float fill, bool clockwise)
    {
        fill = Math.Clamp(fill, 0f, 1f);
        var end = fill * 360f;
        // Boundary points in the unit square (-1..1, y down): start, the corners passed, the end.
        var pts = new List<Vector2> { OnSquare(0) };
        foreach (var corner in (float[])[45, 135, 225, 315])
        {
            if (corner < end)
                pts.Add(OnSquare(corner));
        }
        pts.Add(OnSquare(end));

        var verts = new List<UiVertex>();
        var center = Map(Vector2.Zero, dest, source, texture, clockwise);
        for (var i = 0; i + 1 < pts.Count; i++)
        {
            verts.Add(center);
            verts.Add(Map(pts[i], dest, source, texture, clockwise));
            verts.Add(Map(pts[i + 1], dest, source, texture, clockwise));
        }
        return [.. verts];
    }

    private static Vector2 OnSquare(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        var m = Math.Max(Math.Abs(d.X), Math.Abs(d.Y));
        return d / m;
    }

    private static UiVertex Map(Vector2 unit, Rect dest, Rect source, Texture? texture, bool clockwise)
    {
        if (!clockwise)
            unit.X = -unit.X;
        var f = (unit + Vector2.One) / 2;
        var pos = new Vector2(dest.X + f.X * dest.Width, dest.Y + f.Y * dest.Height);
        var tw = texture?.Width ?? 1;
        var th = texture?.Height ?? 1;
        var uv = new Vector2((source.X + f.X * source.Width) / tw, (source.Y + f.Y * source.Height) / th);
        return new UiVertex(pos, uv);
    }
}
