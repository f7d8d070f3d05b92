using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Core;

public sealed partial class PrintBlock
{
    /// <summary>Drawn above every world object; the engine has one sorting space, so the order alone does it.</summary>
    public const int MarkerSortingOrder = 10000;

    /// <summary>The marker picture, set in the scene data.</summary>
    public Sprite? _Sprite { get; set; }

    partial void SetUpMarker(GameObject marker)
    {
        var renderer = marker.AddComponent<SpriteRenderer>();
        renderer.Sprite = _Sprite;
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.SortingOrder = MarkerSortingOrder;
    }

    partial void SizeMarker(GameObject marker, Vector2 size)
    {
        var renderer = marker.GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.Size = size;
    }
}
