/*
 * Builds trees of UI objects in code, mostly through nested callbacks. Child creates an object
 * under the current node, runs the build callback on it and returns the new node, whereas
 * placement calls and With return the node they were called on. Widget calls go through Child:
 * they set size, components and inner parts first and run build last, so a caller can override
 * defaults and reach finished parts with Get. RowTemplate instead keeps its build callback and
 * runs it again for further rows.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.UI;

/// <summary>
/// The builder window templates are written with: one node per object, placement calls that return the
/// node, and widget calls that make a named child and hand it to an optional <c>build</c> step.
/// </summary>
public sealed class UiNode
{
    public UiNode(GameObject gameObject)
    {
        GameObject = gameObject;
        // Reuses a rectangle that is already there, so wrapping the same object again keeps its
        // placement.
        Rect = gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();
    }

    public GameObject GameObject { get; }
    public RectTransform Rect { get; }

    public static UiNode Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null)
            go.Transform.SetParent(parent, worldPositionStays: false);
        return new UiNode(go);
    }

    /// <summary>
    /// Throws when the component is missing, so a template that asks for the wrong part fails while
    /// it is being built.
    /// </summary>
    public T Get<T>() where T : class =>
        GameObject.GetComponent<T>() ?? throw new InvalidOperationException($"'{GameObject.Name}' has no {typeof(T).Name}");

    // ---- placement ----

    /// <summary>Anchors and pivot at one point of the parent (0,0 top-left … 1,1 bottom-right).</summary>
    public UiNode Anchor(float x, float y)
    {
        // Overwrites the pivot too, so a separate Pivot call must come after this one. With both
        // anchors at one point the parent adds no span, and Size is then the exact size. Anchor(1,
        // 0).At(-4, 4) puts the top-right corner 4 units in from the parent's right edge and 4
        // down.
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new Vector2(x, y);
        return this;
    }

    public UiNode Pivot(float x, float y)
    {
        Rect.Pivot = new Vector2(x, y);
        return this;
    }

    public UiNode At(float x, float y)
    {
        Rect.AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public UiNode Size(float w, float h)
    {
        // Sets SizeDelta, which is added to the span of the anchors. On a stretched node, such as
        // a fresh Label, Size(50, 20) in a 200 wide parent gives a width of 250; call Anchor first
        // to get 50.
        Rect.SizeDelta = new Vector2(w, h);
        return this;
    }

    public UiNode Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        // Replaces anchors, pivot, size and offset together, so earlier Anchor, Pivot, Size or At
        // calls on this node are lost.
        Rect.Stretch(left, top, right, bottom);
        return this;
    }

    public UiNode Hidden()
    {
        GameObject.SetActive(false);
        return this;
    }

    public UiNode With<T>(Action<T>? configure = null) where T : Component, new()
    {
        // An existing component is configured again rather than doubled, so a build step can use
        // With to adjust what the widget call has set up.
        var c = GameObject.GetComponent<T>() ?? GameObject.AddComponent<T>();
        configure?.Invoke(c);
        return this;
    }

    // ---- children ----

    public UiNode Child(string name, Action<UiNode>? build = null)
    {
        var child = Create(name, GameObject.Transform);
        build?.Invoke(child);
        return child;
    }

    public UiNode Panel(string name, Color color, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            n.With<Image>(i => i.Color = color);
            build?.Invoke(n);
        });

    public UiNode Picture(string name, Sprite? sprite, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            n.With<Image>(i =>
            {
                i.Sprite = sprite;
                i.RaycastTarget = false;
            });
            build?.Invoke(n);
        });

    /// <summary>A label filling its parent unless <paramref name="build"/> places it.</summary>
    public UiNode Label(string name, string text, float size = 20, TextAnchor align = TextAnchor.MiddleLeft,
        Color? color = null, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            // Stretched before build runs, so placement done there wins.
            n.Stretch();
            n.With<Label>(l =>
            {
                l.Text = text;
                l.FontSize = size;
                l.Alignment = align;
                l.Color = color ?? Color.White;
            });
            build?.Invoke(n);
        });

    /// <summary>A button with a background and a caption child named "Text".</summary>
    public UiNode Button(string name, string caption, float w, float h, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            n.Size(w, h);
            n.With<Image>(i => i.Color = UiBlocks.ButtonColor);
            n.With<Button>(b => b.ZoomOnPress = true);
            // With an empty caption there is no "Text" child at all, so code that looks for one
            // must allow for that.
            if (caption.Length > 0)
                n.Label("Text", caption, 18, TextAnchor.MiddleCenter);
            build?.Invoke(n);
        });

    /// <summary>A one-line input with its text and placeholder labels.</summary>
    public UiNode Input(string name, string placeholder, float w, float h, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            n.Size(w, h);
            n.With<Image>(i => i.Color = UiBlocks.InputColor);
            var text = n.Label("Text", "", 18, TextAnchor.MiddleLeft, build: t => t.Stretch(8, 2, 8, 2)).Get<Label>();
            text.Wrap = false;
            var hint = n.Label("Placeholder", placeholder, 18, TextAnchor.MiddleLeft, UiBlocks.HintColor,
                t => t.Stretch(8, 2, 8, 2)).Get<Label>();
            hint.Wrap = false;
            n.With<InputField>(f =>
            {
                f.TextLabel = text;
                f.Placeholder = hint;
            });
            // Runs after the InputField is added and wired; UiBlocks.NumberField relies on this
            // when its build step calls Get for the field, which would otherwise throw.
            build?.Invoke(n);
        });

    /// <summary>A toggle: a box with a check mark and a caption to its right.</summary>
    public UiNode Toggle(string name, string caption, ToggleGroup? group = null, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            // The width is estimated at 10 units per character, not measured: a caption of 5
            // characters gives 90. The first 36 units hold the 28 unit box and a gap of 8,
            // matching the caption's left margin below.
            n.Size(40 + caption.Length * 10, 32);
            n.With<Image>(i => i.Color = Color.Clear);
            var box = n.Panel("Background", UiBlocks.InputColor, b => b.Anchor(0, 0.5f).Size(28, 28));
            var check = box.Panel("Checkmark", UiBlocks.AccentColor, c => c.Stretch(6, 6, 6, 6));
            check.Get<Image>().RaycastTarget = false;
            if (caption.Length > 0)
                n.Label("Label", caption, 18, TextAnchor.MiddleLeft, build: l => l.Stretch(36, 0, 0, 0));
            n.With<Toggle>(t =>
            {
                t.Checkmark = check.GameObject;
                t.Group = group;
            });
            build?.Invoke(n);
        });

    /// <summary>A horizontal slider with fill and handle.</summary>
    public UiNode Slider(string name, float w, float h, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            n.Size(w, h);
            n.With<Image>(i => i.Color = UiBlocks.InputColor);
            var fill = n.Panel("Fill", UiBlocks.AccentColor, f => f.Stretch());
            fill.Get<Image>().RaycastTarget = false;
            // Anchor also moves the pivot to the left edge, so Pivot must follow to centre the
            // handle on its anchor point. With h = 20 it then spans -10 to 10 around the slider's
            // left end.
            var handle = n.Panel("Handle", Color.White, hd => hd.Anchor(0, 0.5f).Pivot(0.5f, 0.5f).Size(h, h));
            handle.Get<Image>().RaycastTarget = false;
            n.With<Slider>(s =>
            {
                s.FillRect = fill.Rect;
                s.HandleRect = handle.Rect;
            });
            build?.Invoke(n);
        });

    /// <summary>A drop-down box showing the chosen option.</summary>
    public UiNode Dropdown(string name, float w, float h, IEnumerable<string>? options = null, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            n.Size(w, h);
            n.With<Image>(i => i.Color = UiBlocks.InputColor);
            // The right margin of 28 keeps the caption clear of the arrow, which is aligned 8
            // units from the right edge.
            var caption = n.Label("Label", "", 18, TextAnchor.MiddleLeft, build: l => l.Stretch(8, 0, 28, 0)).Get<Label>();
            caption.Wrap = false;
            n.Label("Arrow", "▼", 14, TextAnchor.MiddleRight, UiBlocks.HintColor, a => a.Stretch(0, 0, 8, 0));
            n.With<Dropdown>(d =>
            {
                d.CaptionLabel = caption;
                if (options is not null)
                    d.AddOptions(options);
            });
            build?.Invoke(n);
        });

    /// <summary>
    /// Sets only axis, spacing and padding. Children keep their own size and the stack does not fit
    /// itself to them unless build turns on options such as StretchCross, ControlChildSize or
    /// FitHeight.
    /// </summary>
    public UiNode VerticalStack(string name, float spacing = 4, Padding padding = default, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            n.With<StackLayout>(s =>
            {
                s.Axis = StackAxis.Vertical;
                s.Spacing = spacing;
                s.Padding = padding;
            });
            build?.Invoke(n);
        });

    public UiNode HorizontalStack(string name, float spacing = 4, Padding padding = default, Action<UiNode>? build = null) =>
        Child(name, n =>
        {
            n.With<StackLayout>(s =>
            {
                s.Axis = StackAxis.Horizontal;
                s.Spacing = spacing;
                s.Padding = padding;
                // Centres children across the row: in a 40 high stack without padding, a 20 high
                // child starts at 10.
                s.CrossAlign = 0.5f;
            });
            build?.Invoke(n);
        });

    /// <summary>
    /// A hidden row template: <paramref name="build"/> makes one row and runs again for every copy
    /// (<see cref="UiTemplates.Instantiate"/>, scroll lists). The template itself is never a row.
    /// </summary>
    public UiNode RowTemplate(string name, Action<UiNode> build) => RowTemplate<TemplateSource>(name, build);

    /// <summary>A hidden row template whose copies carry a <typeparamref name="TRow"/> with its parts bound.</summary>
    public UiNode RowTemplate<TRow>(string name, Action<UiNode> build) where TRow : Component, new()
    {
        // Makes one row, inactive and without a parent, and stores itself as the row's Builder, so
        // a copy is made by running build afresh rather than by cloning. Whatever build captures
        // is therefore shared by the rows, and build must be able to run repeatedly.
        GameObject Make()
        {
            var row = Create(name);
            row.GameObject.SetActive(false);
            build(row);
            // TemplateSource as TRow means that no typed row component is wanted. Binding comes
            // after build because the parts have to exist by then.
            if (typeof(TRow) != typeof(TemplateSource))
                WidgetBinder.Bind(row.GameObject.AddComponent<TRow>(), row.GameObject);
            (row.GameObject.GetComponent<TemplateSource>() ?? row.GameObject.AddComponent<TemplateSource>()).Builder = Make;
            return row.GameObject;
        }

        var template = Make();
        // The template is still inactive here, so a LayoutGroup on this node skips it and it takes
        // up no space in the list.
        template.Transform.SetParent(GameObject.Transform, worldPositionStays: false);
        return new UiNode(template);
    }
}
