/*
 * Loads a templated window into a real game window, feeds it taps and typed characters, and checks
 * that what is drawn agrees with what the UI reports. The test registers the template, builds an
 * offscreen target, canvas, renderer and input link, then loads the window under the canvas. It
 * types into the input field, captures a frame, finds the link by its yellow pixels and taps their
 * middle. Registration has to come before loading, and frames must pass between a change and its
 * capture. The finally block puts back the shared game and the static UI state.
 */
using System.Numerics;
using System.Reflection;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Xunit.Abstractions;
using EngineColor = Karsu.Engine.Core.Color;
using Point = Microsoft.Xna.Framework.Point;
using Vector2 = System.Numerics.Vector2;

namespace Karsu.Desktop.Tests.Window;

public sealed class UiSampleWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The render target, the canvas and its reference resolution all take this size, so one canvas
    /// unit covers one captured pixel.
    /// </summary>
    private const int Width = 800;
    private const int Height = 600;
    private const string TemplateName = "Samples/UISampleWindow";
    private const string LinkId = "GoTo_1_20_30";
    private const string Typed = "Xin chào Đường";

    private sealed class SampleWindow : Behaviour
    {
        public Label? UIText_Title { get; set; }
        public Label? UIText_Content { get; set; }
        public Button? UIButton_Close { get; set; }
        public Button? UIButton_OK { get; set; }
        public InputField? UIInput_Name { get; set; }
        public readonly List<string> Links = [];

        /// <summary>
        /// UIText_Content must already be set when Awake runs. Each click appends its link id, so a
        /// click reported twice would show as two entries.
        /// </summary>
        protected override void Awake() => UIText_Content!.LinkClicked += Links.Add;
    }

    /// <summary>
    /// Must run before Load, which finds the template by the same name.
    /// </summary>
    private static void Register() => UiTemplates.RegisterWindow<SampleWindow>(TemplateName, root =>
    {
        var content = UiBlocks.StandardFrame(root, "Thông báo", 600, 400);
        content.Label("UIText_Content",
            "Nhiệm vụ: tìm gặp <color=yellow><link=\"" + LinkId + "\">[Dã Tẩu]</link></color> ở <color=#5dfd6b>Biện Kinh</color>.\nNhấn vào tên để đi tới.",
            22, TextAnchor.UpperLeft, build: n =>
            {
                // Anchors (0, 0) to (1, 0) stretch the text across the content's width at its top
                // edge; SizeDelta adds nothing to that width and sets the height to 90.
                n.Rect.AnchorMin = Vector2.Zero;
                n.Rect.AnchorMax = new Vector2(1, 0);
                n.Rect.Pivot = new Vector2(0.5f, 0);
                n.Rect.SizeDelta = new Vector2(0, 90);
                n.Rect.AnchoredPosition = Vector2.Zero;
            });
        content.Input("UIInput_Name", "Nhập tên nhân vật", 420, 44, n => n.Anchor(0.5f, 0.5f).At(0, 20));
        content.Button("UIButton_OK", "Đồng ý", 160, 48, n => n.Anchor(0.5f, 1).At(0, -4));
    });

    [WindowFact]
    public void Sample_window_draws_and_its_link_is_hit_where_it_is_drawn()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        // Declared outside the try so that the finally block can release whatever was created if
        // the setup stops halfway.
        RenderTarget2D? target = null;
        Canvas? canvas = null;
        SampleWindow? window = null;
        UiRenderer? renderer = null;
        IDisposable? input = null;
        Register();
        try
        {
            shared.Run(() =>
            {
                target = new RenderTarget2D(game.GraphicsDevice, Width, Height);
                game.FrameTarget = target;
                game.ClearColor = EngineColor.FromRgba(40, 60, 90);
                game.SetScene(new Scene());
                canvas = Canvas.Create("Canvas", new Vector2(Width, Height));
                canvas.ReferenceResolution = new Vector2(Width, Height);
                renderer = UiRenderer.Attach(game, canvas);
                input = InputFeeder.For(game).AttachCanvas(canvas);
                window = UiTemplates.Load<SampleWindow>(TemplateName);
                // The window is drawn and receives pointer events through this canvas only after
                // it becomes its child.
                window!.Transform.SetParent(canvas.Transform);
            });
            shared.WaitFrames(2);

            // Focus the input with a tap on it, then type through the window's own text-input event.
            shared.Run(() =>
            {
                // PointerDown and PointerUp take screen points, so the field's centre is converted
                // first.
                var centre = canvas!.CanvasToScreen(window!.UIInput_Name!.GetComponent<RectTransform>()!.WorldRect.Center);
                canvas.PointerDown(centre);
                canvas.PointerUp(centre);
                // The method is looked up by name, public or not; if the name were not found,
                // Invoke would throw on null.
                var raise = typeof(GameWindow).GetMethod("OnTextInput", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!;
                foreach (var c in Typed)
                    raise.Invoke(game.Window, [new TextInputEventArgs(c, Microsoft.Xna.Framework.Input.Keys.None)]);
            });
            shared.WaitFrames(3);

            var frame = shared.Run(game.CaptureFrameTarget);
            var path = WindowHost.SavePng(frame, "ui-sample");
            output.WriteLine(path);

            Assert.Equal(Typed, window!.UIInput_Name!.Text);
            Assert.Equal("Thông báo", window.UIText_Title!.Text);

            // The link is drawn in yellow: find those pixels and ask the label what lies under their middle.
            var yellow = FindInk(frame, (r, g, b) => r > 200 && g > 200 && b < 90);
            // Checked before averaging, because Average throws on an empty list.
            Assert.True(yellow.Count > 30, $"only {yellow.Count} yellow pixels");
            // The mean position lies on the link only while nothing else in the frame passes the
            // yellow test.
            var middle = new Vector2((float)yellow.Average(p => p.X), (float)yellow.Average(p => p.Y));
            var (hit, beside, clicked) = shared.Run(() =>
            {
                var label = window.UIText_Content!;
                var h = label.LinkAtScreen(middle, canvas!);
                // Screen Y grows downwards, so this point is 40 pixels lower, well clear of a line
                // of size 22, and must find no link.
                var b = label.LinkAtScreen(middle + new Vector2(0, 40), canvas!);
                canvas!.PointerDown(middle);
                canvas.PointerUp(middle);
                // ToList takes a snapshot of the clicks to carry out of the call.
                return (h, b, window.Links.ToList());
            });
            Assert.Equal(LinkId, hit);
            Assert.Null(beside);
            Assert.Equal([LinkId], clicked);

            // Title, typed text and button caption all left ink inside their own rectangles.
            var (titleRect, inputRect, okRect) = shared.Run(() => (
                canvas!.CanvasToScreenRect(window.UIText_Title.GetComponent<RectTransform>()!.WorldRect),
                canvas.CanvasToScreenRect(window.UIInput_Name.GetComponent<RectTransform>()!.WorldRect),
                canvas.CanvasToScreenRect(window.UIButton_OK!.GetComponent<RectTransform>()!.WorldRect)));
            Assert.True(Light(frame, titleRect) > 80, "no title ink");
            Assert.True(Light(frame, inputRect) > 120, "no typed text ink");
            Assert.True(Light(frame, okRect) > 60, "no button caption ink");

            // The world input hears that the button is the UI's, and that the empty corner is not.
            var (overButton, overCorner) = shared.Run(() =>
            {
                var world = Karsu.Engine.Input.InputState.Of(game.Scene);
                // IsOverUi measures Y from the bottom, the capture from the top: a centre at 480
                // becomes 600 - 480 = 120. The point (2, 2) is therefore the bottom left corner.
                var okYUp = new Vector2(okRect.Center.X, Height - okRect.Center.Y);
                return (world.IsOverUi!(okYUp), world.IsOverUi(new Vector2(2, 2)));
            });
            Assert.True(overButton);
            Assert.False(overCorner);
        }
        finally
        {
            // The renderer goes before the scene is cleared, and FrameTarget is unset before the
            // target is disposed, so the game is not left holding a disposed target. The measurer
            // is static and would otherwise carry over into later tests.
            shared.Run(() =>
            {
                input?.Dispose();
                renderer?.Dispose();
                game.Scene.Clear();
                game.RemoveAllDrawers();
                game.FrameTarget = null;
                target?.Dispose();
                game.SetScene(new Scene());
                Label.Measurer = FixedTextMeasurer.Default;
            });
            Templates.Unregister(UiTemplates.Prefix + TemplateName);
        }
    }

    /// <summary>
    /// Scans the whole image row by row and ignores alpha; no match gives an empty list.
    /// </summary>
    private static List<Point> FindInk(FrameImage image, Func<byte, byte, byte, bool> match)
    {
        var points = new List<Point>();
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var (r, g, b, _) = image[x, y];
                if (match(r, g, b))
                    points.Add(new Point(x, y));
            }
        }
        return points;
    }

    /// <summary>
    /// The casts cut fractions off, so a rectangle at 12.7 is searched from pixel 12.
    /// </summary>
    private static int Light(FrameImage image, Rect r) =>
        Ink.Find(image, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, threshold: 170).Pixels;
}
