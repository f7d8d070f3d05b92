// Temporary stand-ins for the rendering types until they land; removed at that merge.
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

public class Texture(string name, int width, int height)
{
    private static int s_nextId;
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    /// <summary>
    /// Increment returns the new value, so ids start at 1, and textures created on different
    /// threads still get different ids.
    /// </summary>
    public int Id { get; } = Interlocked.Increment(ref s_nextId);
}

public sealed class Sprite
{
    private Sprite(Texture texture, Rect rect, Vector4 border)
    {
        Texture = texture;
        Rect = rect;
        Border = border;
    }

    public Texture Texture { get; }
    public Rect Rect { get; }
    public Vector4 Border { get; }
    /// <summary>
    /// The size of the cut-out region, not of the whole texture.
    /// </summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);
    /// <summary>
    /// One non-zero component is enough; a sprite created without a border argument has none.
    /// </summary>
    public bool HasBorder => Border != Vector4.Zero;

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, Vector4 border = default, string? name = null) =>
        new(texture, rect, border);
}
