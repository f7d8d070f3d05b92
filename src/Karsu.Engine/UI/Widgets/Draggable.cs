using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>An object the player drags; it follows the pointer and reports where it was dropped.</summary>
public sealed class Draggable : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _startPosition;

    public bool FollowPointer { get; set; } = true;
    /// <summary>Go back to where the drag began after the drop (a dragged icon).</summary>
    public bool ReturnOnDrop { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>The last drop point, canvas units.</summary>
    public Vector2 DropPosition { get; private set; }
    public Vector2 DropScreenPosition { get; private set; }

    public event Action<Vector2>? DragStarted;
    public event Action<Vector2>? Dragged;
    /// <summary>Canvas position of the drop.</summary>
    public event Action<Vector2>? Dropped;

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        IsDragging = true;
        if (GameObject.GetComponent<RectTransform>() is { } rt)
            _startPosition = rt.AnchoredPosition;
        DragStarted?.Invoke(e.Position);
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (FollowPointer && GameObject.GetComponent<RectTransform>() is { } rt)
            rt.AnchoredPosition += e.Delta;
        Dragged?.Invoke(e.Position);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData e)
    {
        IsDragging = false;
        DropPosition = e.Position;
        DropScreenPosition = e.ScreenPosition;
        if (ReturnOnDrop && GameObject.GetComponent<RectTransform>() is { } rt)
            rt.AnchoredPosition = _startPosition;
        Dropped?.Invoke(e.Position);
    }
}
