using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

public enum CanvasScaleMode { ConstantScale, ScaleWithScreenSize }

/// <summary>
/// The screen-space canvas: it sizes its root rectangle from the screen, draws its subtree into a
/// <see cref="UiDrawList"/> (later siblings on top) and routes pointer and text input to its widgets.
/// </summary>
public sealed partial class Canvas : Behaviour
{
    // Per thread, as scenes are: parallel headless scenes never see each other's canvases.
    [ThreadStatic]
    private static List<Canvas>? t_canvases;
    private static List<Canvas> s_canvases => t_canvases ??= [];
    private readonly UiDrawList _drawList = new();
    private Vector2 _screenSize = new(1280, 720);
    private Vector2 _referenceResolution = new(1280, 720);
    private float _match = 0.5f;
    private CanvasScaleMode _scaleMode = CanvasScaleMode.ScaleWithScreenSize;
    private float _constantScale = 1f;
    private RectTransform? _root;

    /// <summary>The canvas made last that is still alive.</summary>
    public static Canvas? Main
    {
        get
        {
            s_canvases.RemoveAll(c => !c.IsAlive);
            return s_canvases.Count > 0 ? s_canvases[^1] : null;
        }
    }

    /// <summary>The canvas a UI object sits on (the nearest one above it), else <see cref="Main"/>.</summary>
    public static Canvas? Of(Component c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { } found)
                return found;
        }
        return Main;
    }

    /// <summary>Makes a canvas object with its root rectangle.</summary>
    public static Canvas Create(string name = "Canvas", Vector2? screenSize = null)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        if (screenSize is { } s)
            canvas.ScreenSize = s;
        return canvas;
    }

    public RectTransform Root => _root ??= InitRoot();

    /// <summary>The screen (window or render target) in pixels.</summary>
    public Vector2 ScreenSize { get => _screenSize; set { _screenSize = value; Resize(); } }

    public Vector2 ReferenceResolution { get => _referenceResolution; set { _referenceResolution = value; Resize(); } }

    /// <summary>0 scales with the width, 1 with the height.</summary>
    public float MatchWidthOrHeight { get => _match; set { _match = value; Resize(); } }

    public CanvasScaleMode ScaleMode { get => _scaleMode; set { _scaleMode = value; Resize(); } }

    public float ConstantScale { get => _constantScale; set { _constantScale = value > 0 ? value : 1f; Resize(); } }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas in its own units.</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    /// <summary>
    /// World position to screen pixels through the world camera; null when the point is not on screen.
    /// Set by whoever owns the world camera; world-following widgets read it.
    /// </summary>
    public Func<Vector3, Vector2?>? WorldToScreen { get; set; }

    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;

    public Rect CanvasToScreenRect(Rect r) => ToScreen(r);

    protected override void Awake()
    {
        _ = Root;
        s_canvases.Add(this);
    }

    protected override void OnDestroy()
    {
        s_canvases.Remove(this);
        ResetPointer();
    }

    /// <summary>Draws every active graphic below the root, back to front.</summary>
    public UiDrawList BuildDrawList()
    {
        _drawList.Clear();
        // Cameras may still move after LateUpdate (their followers run just before they build), so headers
        // take their place again as the walk reaches them, or they would trail their objects by a frame.
        Walk(placeFollowers: true, _emit ??= EmitGraphic);
        return _drawList;
    }

    private void EmitGraphic(Graphic g, Rect? clip, float alpha, bool blocksRaycasts)
    {
        // Rows scrolled out of a clipped list cost nothing to draw.
        if (clip is { } c && !Overlaps(c, g.RectTransform.WorldRect))
            return;
        g.Emit(new UiDrawContext(_drawList, ScaleFactor, alpha, clip is { } k ? ToScreen(k) : null));
    }

    /// <summary>The top-most object whose graphic takes hits at this screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        var p = ScreenToCanvas(screen);
        GameObject? hit = null;
        Walk(placeFollowers: false, (g, clip, _, blocks) =>
        {
            if (blocks && g.TakesHits && (clip is not { } c || c.Contains(p)) && g.HitTest(p))
                hit = g.GameObject;
        });
        return hit;
    }

    /// <summary>True when a widget would take a press here, so the world should not.</summary>
    public bool IsPointerOverUI(Vector2 screen) => Raycast(screen) is not null;

    /// <summary>
    /// The same for a point measured from the bottom-left, y up (how the world input and cameras count
    /// screen pixels), so the world's click veto is one line: <c>input.IsOverUi = canvas.IsPointerOverUIFromBottomLeft</c>.
    /// </summary>
    public bool IsPointerOverUIFromBottomLeft(Vector2 screenYUp) =>
        IsPointerOverUI(new Vector2(screenYUp.X, ScreenSize.Y - screenYUp.Y));

    /// <summary>True when any live canvas would take a press at this screen point.</summary>
    public static bool IsPointerOverAnyUI(Vector2 screen)
    {
        s_canvases.RemoveAll(c => !c.IsAlive);
        foreach (var c in s_canvases)
        {
            if (c.IsActiveAndEnabled && c.IsPointerOverUI(screen))
                return true;
        }
        return false;
    }

    private Rect ToScreen(Rect r) => new(r.X * ScaleFactor, r.Y * ScaleFactor, r.Width * ScaleFactor, r.Height * ScaleFactor);

    private RectTransform InitRoot()
    {
        var root = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        _root = root;
        Resize();
        return root;
    }

    private void Resize()
    {
        ScaleFactor = _scaleMode == CanvasScaleMode.ConstantScale
            ? _constantScale
            : RectMath.ScaleFactor(_screenSize, _referenceResolution, _match);
        if (_root is not null)
            _root.RootRect = new Rect(0, 0, Size.X, Size.Y);
    }

    private delegate void GraphicVisitor(Graphic graphic, Rect? clip, float alpha, bool blocksRaycasts);

    private readonly List<Graphic> _walkGraphics = [];
    private GraphicVisitor? _emit;

    // One list of graphics for every walk: walks never run inside one another.
    private void Walk(bool placeFollowers, GraphicVisitor visit) =>
        Walk(Transform, null, 1f, true, placeFollowers, visit, _walkGraphics);

    // Runs every frame and on every pointer event: one list of graphics serves the whole walk, each node
    // using it before its children do.
    private void Walk(Transform t, Rect? clip, float alpha, bool blocks, bool placeFollowers, GraphicVisitor visit, List<Graphic> graphics)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf)
            return;
        if (go.GetComponent<WorldFollower>() is { IsActiveAndEnabled: true } follower)
        {
            if (placeFollowers)
                follower.Follow(this);
            if (!follower.IsOnScreen)
                return;
        }
        if (go.GetComponent<CanvasGroup>() is { } group)
        {
            alpha *= group.Alpha;
            blocks &= group.BlocksRaycasts;
        }
        graphics.Clear();
        go.GetComponents(graphics);
        foreach (var g in graphics)
        {
            if (g.IsActiveAndEnabled)
                visit(g, clip, alpha, blocks);
        }
        if (go.GetComponent<RectMask>() is { Enabled: true } && go.GetComponent<RectTransform>() is { } rt)
            clip = Intersect(clip, rt.WorldRect);
        for (var i = 0; i < t.ChildCount; i++)
            Walk(t.GetChild(i), clip, alpha, blocks, placeFollowers, visit, graphics);
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static Rect Intersect(Rect? a, Rect b)
    {
        if (a is not { } r)
            return b;
        var x0 = Math.Max(r.X, b.X);
        var y0 = Math.Max(r.Y, b.Y);
        var x1 = Math.Min(r.X + r.Width, b.X + b.Width);
        var y1 = Math.Min(r.Y + r.Height, b.Y + b.Height);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
