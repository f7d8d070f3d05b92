using System.Numerics;

namespace Karsu.Engine.Rendering;

/// <summary>
/// Regroups a draw list by texture and blending without changing the picture: a quad may move earlier,
/// next to an earlier quad of the same texture, only past quads it does not overlap. Quads that overlap
/// keep their order, so whatever was on top stays on top. Changing textures is what costs most when
/// drawing; this lets one batch carry the map parts, another the bodies, and so on.
/// </summary>
public sealed class DrawBatcher
{
    /// <summary>How many already placed quads one quad is checked against before it stays where it is.</summary>
    public const int LookBack = 256;

    private readonly List<Group> _groups = [];
    private readonly Stack<Group> _spare = new();
    private Bounds[] _bounds = new Bounds[256];

    /// <summary>Fills <paramref name="order"/> with the indexes of <paramref name="items"/> in drawing order.</summary>
    public void Order(IReadOnlyList<DrawItem> items, List<int> order)
    {
        order.Clear();
        foreach (var g in _groups)
        {
            g.Items.Clear();
            _spare.Push(g);
        }
        _groups.Clear();
        if (_bounds.Length < items.Count) _bounds = new Bounds[Math.Max(items.Count, _bounds.Length * 2)];

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var b = _bounds[i] = Bounds.Of(item);
            Group? target = null;
            var checkedCount = 0;
            for (var g = _groups.Count - 1; g >= 0 && checkedCount < LookBack; g--)
            {
                var group = _groups[g];
                if (group.Texture == item.Texture && group.Blend == item.Blend)
                {
                    target = group;
                    break;
                }
                // Moving past a group means drawing under it: only allowed where nothing of it overlaps.
                var blocked = false;
                foreach (var j in group.Items)
                {
                    checkedCount++;
                    if (_bounds[j].Overlaps(b))
                    {
                        blocked = true;
                        break;
                    }
                }
                if (blocked || checkedCount >= LookBack) break;
            }
            if (target is null)
            {
                target = _spare.Count > 0 ? _spare.Pop() : new Group();
                target.Texture = item.Texture;
                target.Blend = item.Blend;
                _groups.Add(target);
            }
            target.Items.Add(i);
        }
        foreach (var g in _groups) order.AddRange(g.Items);
    }

    /// <summary>Number of texture or blending changes the last order needs.</summary>
    public int GroupCount => _groups.Count;

    private sealed class Group
    {
        public Texture? Texture;
        public BlendMode Blend;
        public readonly List<int> Items = [];
    }

    private readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
    {
        // Touching edges do not count: tiles laid side by side do not cover each other.
        public bool Overlaps(in Bounds o) => MinX < o.MaxX && o.MinX < MaxX && MinY < o.MaxY && o.MinY < MaxY;

        public static Bounds Of(in DrawItem item)
        {
            var corner = -item.Origin * item.Size;
            if (item.Rotation == 0f)
            {
                var min = item.Position + corner;
                return new Bounds(min.X, min.Y, min.X + item.Size.X, min.Y + item.Size.Y);
            }
            var (sin, cos) = MathF.SinCos(item.Rotation * (MathF.PI / 180f));
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            for (var k = 0; k < 4; k++)
            {
                var local = corner + new Vector2((k & 1) * item.Size.X, (k >> 1) * item.Size.Y);
                var p = item.Position + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
                minX = MathF.Min(minX, p.X);
                minY = MathF.Min(minY, p.Y);
                maxX = MathF.Max(maxX, p.X);
                maxY = MathF.Max(maxY, p.Y);
            }
            return new Bounds(minX, minY, maxX, maxY);
        }
    }
}
