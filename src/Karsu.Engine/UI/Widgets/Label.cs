using System.Numerics;
using System.Text;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// A text label with the game's rich-text markup, wrapping and alignment. Text is stored in NFC so
/// Vietnamese letters typed or received decomposed draw as one glyph. A tap on a link raises
/// <see cref="LinkClicked"/> with its id; taps elsewhere pass to the label's parents.
/// </summary>
public sealed class Label : Graphic, ILayoutElement, IPointerClickHandler, IPointerFilter
{
    private string _text = "";
    private IReadOnlyList<RichSpan>? _spans;
    private (float W, float H, TextStyle Style, ITextMeasurer M)? _layoutKey;
    private TextLayoutResult? _layout;
    private readonly UiCommandCache _drawn = new();

    /// <summary>How text is measured everywhere; the host replaces it with its font once loaded.</summary>
    public static ITextMeasurer Measurer { get; set; } = FixedTextMeasurer.Default;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set
        {
            // The text held is already clean; asking again for it (as HUD pieces do every frame) costs nothing.
            if (value == _text)
                return;
            var v = value ?? "";
            // Server texts come with Windows line ends now and then; a bare CR would draw as a box.
            if (v.Contains('\r'))
                v = v.Replace("\r\n", "\n").Replace('\r', '\n');
            if (!v.IsNormalized(NormalizationForm.FormC))
                v = v.Normalize(NormalizationForm.FormC);
            if (v == _text)
                return;
            _text = v;
            _spans = null;
            _layout = null;
        }
    }

    public float FontSize { get; set; } = 20;
    public bool Bold { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool Wrap { get; set; } = true;
    /// <summary>When false the text is shown as written, tags included (player input, passwords).</summary>
    public bool RichText
    {
        get => _richText;
        set { if (_richText != value) { _richText = value; _spans = null; _layout = null; } }
    }
    private bool _richText = true;

    public event Action<string>? LinkClicked;

    /// <summary>Like <see cref="LinkClicked"/>, with the text drawn for the link too (the name a chat line's sender link shows).</summary>
    public event Action<string, string>? LinkClickedWithText;

    private bool ListensForLinks => LinkClicked is not null || LinkClickedWithText is not null;

    public IReadOnlyList<RichSpan> Spans => _spans ??= _richText ? RichTextParser.Parse(_text) : [new RichSpan(_text)];

    private TextStyle Style => new(FontSize, Color with { A = 1 }, Bold, Alignment, Wrap);

    /// <summary>The layout for the label's current rectangle.</summary>
    public TextLayoutResult Layout
    {
        get
        {
            var size = RectTransform.Rect.Size;
            return LayoutFor(size.X, size.Y);
        }
    }

    public float PreferredWidth => TextLayout.Layout(Spans, Style with { Wrap = false }, 0, 0, Measurer).Width;

    public float PreferredHeight => LayoutFor(RectTransform.Rect.Width, 0).Height;

    public Vector2 GetPreferredSize(float? width)
    {
        if (width is { } w)
            return new Vector2(w, LayoutFor(w, 0).Height);
        var free = TextLayout.Layout(Spans, Style with { Wrap = false }, 0, 0, Measurer);
        return new Vector2(free.Width, free.Height);
    }

    /// <summary>The link id drawn under this screen point, or null.</summary>
    public string? LinkAtScreen(Vector2 screen, Canvas canvas) => LinkAtCanvas(canvas.ScreenToCanvas(screen));

    public string? LinkAtCanvas(Vector2 canvasPoint) => LinkHitAtCanvas(canvasPoint)?.Id;

    /// <summary>The link under a canvas point and the text drawn for it, or null.</summary>
    public (string Id, string Text)? LinkHitAtCanvas(Vector2 canvasPoint)
    {
        if (!RectTransform.WorldRect.Contains(canvasPoint))
            return null;
        return Layout.LinkHitAt(RectTransform.CanvasToLocal(canvasPoint));
    }

    bool IPointerFilter.WantsPointer(PointerEventData e) => ListensForLinks && LinkAtCanvas(e.Position) is not null;

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (LinkHitAtCanvas(e.Position) is not { } hit)
            return;
        LinkClicked?.Invoke(hit.Id);
        LinkClickedWithText?.Invoke(hit.Id, hit.Text);
    }

    // A label takes hits only when someone listens for its links, so captions never block their buttons.
    internal override bool TakesHits => RaycastTarget || ListensForLinks;

    internal override void Emit(in UiDrawContext ctx)
    {
        if (_text.Length == 0)
            return;
        _drawn.Begin();
        var world = RectTransform.WorldRect;
        var rect = RectTransform.Rect;
        var layout = LayoutFor(rect.Width, rect.Height);
        var sx = rect.Width != 0 ? world.Width / rect.Width : 1;
        var sy = rect.Height != 0 ? world.Height / rect.Height : 1;
        var k = Math.Min(sx, sy);
        // By index: walked every frame, a foreach over the interface would allocate its enumerator each time.
        var runs = layout.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (string.IsNullOrWhiteSpace(run.Text) && !run.Strikethrough)
                continue;
            var pos = new Vector2(world.X + run.X * sx, world.Y + run.Y * sy);
            var color = run.Color with { A = run.Color.A * Color.A * ctx.Alpha };
            ctx.List.Add(_drawn.Text(run.Text, ctx.ToScreen(pos), run.Size * k * ctx.Scale, run.Bold, color,
                run.Strikethrough, run.Width * sx * ctx.Scale, run.Height * sy * ctx.Scale, ctx.Clip));
        }
    }

    private TextLayoutResult LayoutFor(float width, float height)
    {
        var key = (width, height, Style, Measurer);
        if (_layout is not null && _layoutKey == key)
            return _layout;
        _layoutKey = key;
        return _layout = TextLayout.Layout(Spans, Style, width, height, Measurer);
    }
}
