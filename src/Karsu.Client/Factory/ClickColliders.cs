using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>
/// Raises <see cref="OnClick"/> for a tap released over the box click area on its object. The click area
/// itself passes over releases above a window, so a tap on a window never reaches the world behind it.
/// </summary>
public abstract class ClickArea2D : GuardedBehaviour
{
    public Action? OnClick { get; set; }

    protected BoxCollider? Box { get; private set; }

    protected override void Awake()
    {
        Box = GetComponent<BoxCollider>();
        if (Box is not null) Box.Clicked += Click;
    }

    protected override void OnDestroy()
    {
        if (Box is not null) Box.Clicked -= Click;
    }

    private void Click(BoxCollider _)
    {
        if (IsActiveAndEnabled) OnClick?.Invoke();
    }
}

/// <summary>A click area of a fixed size given with the object.</summary>
public sealed class ClickableCollider2D : ClickArea2D;

/// <summary>A click area that follows the size of the sprite on its object.</summary>
public sealed class FitCollider2D : ClickArea2D
{
    private SpriteRenderer? _renderer;

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    protected override void Awake()
    {
        base.Awake();
        _renderer = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (Box is null || _renderer is null) return;
        var size = _renderer.Size;
        Box.Size = size;
        Box.Offset = new Vector2(size.X * Pivot.X, size.Y * Pivot.Y);
    }
}
