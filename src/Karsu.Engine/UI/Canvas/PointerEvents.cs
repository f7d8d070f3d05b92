using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>One pointer event as widgets see it. Positions are in canvas units unless named Screen.</summary>
public sealed class PointerEventData
{
    internal PointerEventData(Canvas canvas) => Canvas = canvas;

    public Canvas Canvas { get; }
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the last event, canvas units.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>The object under the pointer (the top-most hit), if any.</summary>
    public GameObject? Hit { get; internal set; }
    /// <summary>The object that took the press, if any.</summary>
    public GameObject? PressTarget { get; internal set; }
    public bool IsDragging { get; internal set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }

public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }

public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }

public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }

public interface IDragHandler { void OnDrag(PointerEventData e); }

public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }

public interface IScrollHandler { void OnScroll(PointerEventData e, float amount); }

/// <summary>A handler that takes an event only sometimes (a label takes a click only on a link); otherwise it passes to its parents.</summary>
public interface IPointerFilter { bool WantsPointer(PointerEventData e); }
