/*
 * Checks text drawing and frame capture at pixel level on the shared window. One test draws
 * Vietnamese strings at fixed places and compares their ink, one counts the glyph sizes made while
 * a caption zooms, and one saves a cleared frame as PNG and decodes it again. RenderScene supplies
 * the frames, and Ink reduces a region of a frame to bounds, a count or a mask.
 */
using System.Numerics;
using System.Text;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

public sealed class TextRenderingTests(ITestOutputHelper output)
{
    private const int Width = 640;
    private const int Height = 360;

    [WindowFact]
    public void Vietnamese_text_draws_its_letters_and_marks_where_asked()
    {
        // Form D splits each accented letter into a base letter and combining marks, so the same
        // word arrives as a longer string.
        var nfd = "Miễn dịch".Normalize(NormalizationForm.FormD);
        Assert.NotEqual("Miễn dịch", nfd); // the decomposed form really differs in code points

        var frame = WindowHost.Shared.RenderScene(Width, Height, host => host.AddDrawer(canvas =>
        {
            var text = canvas.Text;
            text.Draw(canvas.Batch, "Hóa giải", new Vector2(20, 20), 28, Color.White);
            text.Draw(canvas.Batch, "Miễn dịch", new Vector2(20, 100), 28, Color.White);
            text.Draw(canvas.Batch, nfd, new Vector2(340, 100), 28, Color.White);
            text.Draw(canvas.Batch, "Mien", new Vector2(20, 220), 48, Color.White);
            text.Draw(canvas.Batch, "Miễn", new Vector2(340, 220), 48, Color.White);
        }));
        output.WriteLine(WindowHost.SavePng(frame, "vietnamese-text"));

        // Each text lies where it was put, and nothing was drawn elsewhere.
        var hoaGiai = Ink.Find(frame, 0, 0, Width, 80);
        Assert.InRange(hoaGiai.Left, 20, 26);
        Assert.InRange(hoaGiai.Width, 80, 150);
        var mienDich = Ink.Find(frame, 0, 80, 320, 100);
        Assert.InRange(mienDich.Left, 20, 26);
        Assert.InRange(mienDich.Width, 90, 170);
        // The strip from y 180 to 210 lies between the second row of text and the third, drawn at
        // y 220, so ink here would mean stray drawing.
        Assert.Equal(0, Ink.Find(frame, 0, 180, Width, 30).Pixels);

        // Decomposed input is composed before drawing, so both copies are the same pixels.
        Assert.Equal(Ink.Mask(frame, 0, 80, 320, 100), Ink.Mask(frame, 320, 80, 320, 100));

        // The circumflex and tilde stacked on "ễ" reach well above the capital M; plain "Mien" does not.
        var plain = Ink.Find(frame, 0, 200, 320, 160);
        var marked = Ink.Find(frame, 320, 200, 320, 160);
        // Both words share a baseline, so equal bottoms show that the marks raise only the top.
        Assert.Equal(plain.Bottom, marked.Bottom);
        Assert.True(plain.Top - marked.Top >= 3, $"marks top {marked.Top}, plain top {plain.Top}");
    }

    [WindowFact]
    public void A_zooming_caption_makes_glyphs_at_whole_sizes_only_and_still_measures_to_scale()
    {
        var shared = WindowHost.Shared;
        var (made, w16, w17, w18, w175) = shared.Run(() =>
        {
            // The text renderer belongs to the shared game and may already hold some sizes, so
            // only the growth of SizesMade counts.
            var text = shared.Game.Text;
            var before = text.SizesMade;
            // A press zoom of a 16–18 px caption, frame by frame.
            for (var i = 0; i <= 200; i++)
                text.Measure("Đồng ý", 16f + i * 0.01f);
            return (text.SizesMade - before, text.Measure("Đồng ý", 16).X, text.Measure("Đồng ý", 17).X,
                text.Measure("Đồng ý", 18).X, text.Measure("Đồng ý", 17.5f).X);
        });

        // The 201 steps run from 16.00 to 18.00, so whole sizes can add at most 16, 17 and 18, or
        // none if they exist already.
        Assert.InRange(made, 0, 3);
        // Strict order proves that 17.5 is scaled: snapped to a whole size, it would measure the
        // same as 17 or 18.
        Assert.True(w16 < w17 && w17 < w175 && w175 < w18, $"{w16} {w17} {w175} {w18}");
    }

    [WindowFact]
    public void Frame_target_and_png_round_trip_keep_the_pixels()
    {
        var frame = WindowHost.Shared.RenderScene(64, 32, _ => { }, clear: Color.FromRgba(200, 40, 10));
        var path = WindowHost.SavePng(frame, "clear-colour");

        Assert.Equal((200, 40, 10, 255), ToInts(frame[10, 10]));
        using var file = File.OpenRead(path);
        var decoded = StbImageSharp.ImageResult.FromStream(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        Assert.Equal(64, decoded.Width);
        Assert.Equal(32, decoded.Height);
        // Decoding was asked for four channels in RGBA order, so the bytes can be compared one to
        // one with the frame's own.
        Assert.Equal(frame.Rgba, decoded.Data);
    }

    private static (int, int, int, int) ToInts((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B, p.A);
}
