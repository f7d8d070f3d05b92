using System.Numerics;

namespace Karsu.Engine.Core;

/// <summary>An axis-aligned rectangle; X and Y are its smallest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>The low edges belong to the rectangle, the high edges do not, so tiled rects never share a point.</summary>
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    public bool Contains(Vector2 point) => Contains(point.X, point.Y);
}
