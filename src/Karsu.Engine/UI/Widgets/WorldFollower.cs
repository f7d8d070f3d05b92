using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// Keeps a canvas widget over a world object (name and HP headers, flying texts): each frame its pivot goes
/// to the target's screen point, through the canvas's <see cref="Canvas.WorldToScreen"/>. While the target
/// is gone or off screen the canvas skips the widget (neither drawn nor hit).
/// </summary>
public sealed class WorldFollower : Behaviour
{
    public Transform? Target { get; set; }
    /// <summary>World offset from the target (a header above the head).</summary>
    public Vector3 WorldOffset { get; set; }
    /// <summary>Canvas-unit offset after projection.</summary>
    public Vector2 CanvasOffset { get; set; }

    public bool IsOnScreen { get; private set; }

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        if (Canvas.Of(this) is { } canvas)
            Follow(canvas);
    }

    /// <summary>Places the widget through <paramref name="canvas"/>, the one it is drawn on.</summary>
    internal void Follow(Canvas canvas)
    {
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is null)
            return;
        Vector2? screen = Target is { IsAlive: true } t && canvas.WorldToScreen is { } project
            ? project(t.Position + WorldOffset)
            : null;
        IsOnScreen = screen is not null;
        if (screen is not { } s)
            return;
        var parentRect = rt.ParentRect?.WorldRect ?? default;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.AnchoredPosition = canvas.ScreenToCanvas(s) - parentRect.Position + CanvasOffset;
    }
}
