using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Where a graphic draws to: the list, the canvas-to-screen scale, the inherited alpha and clip.</summary>
public readonly struct UiDrawContext
{
    internal UiDrawContext(UiDrawList list, float scale, float alpha, Rect? clip)
    {
        List = list;
        Scale = scale;
        Alpha = alpha;
        Clip = clip;
    }

    public UiDrawList List { get; }
    public float Scale { get; }
    public float Alpha { get; }
    /// <summary>Clip in screen pixels, or null.</summary>
    public Rect? Clip { get; }

    public Rect ToScreen(Rect canvasRect) =>
        new(canvasRect.X * Scale, canvasRect.Y * Scale, canvasRect.Width * Scale, canvasRect.Height * Scale);

    public Vector2 ToScreen(Vector2 p) => p * Scale;

    public Color Tint(Color c) => c with { A = c.A * Alpha };
}

/// <summary>Something a canvas draws and hits: an image, a label.</summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? _rect;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0f, 1f) };
    }

    /// <summary>Whether pointer hits stop here (and go to the handlers of this object and its parents).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    protected override void Awake() => _ = RectTransform;

    internal virtual bool TakesHits => RaycastTarget;

    internal abstract void Emit(in UiDrawContext ctx);

    /// <summary>Hit test in canvas units; graphics with holes or odd shapes may narrow it.</summary>
    internal virtual bool HitTest(Vector2 canvasPoint) => RectTransform.WorldRect.Contains(canvasPoint);
}
