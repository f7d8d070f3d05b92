using SkiaSharp;

namespace Karsu.SampleData.Art;

/// <summary>
/// Paints the sample monsters frame by frame in a small square frame (feet on the bottom edge's middle): a
/// four-legged wolf seen from five ways and a slime that squashes and stretches. Actions are the monster
/// set's names: standing breathes, running trots, attacks lunge, wounded recoils, dying slumps.
/// </summary>
public static class BeastArt
{
    public static readonly SKColor Fur = new(118, 116, 124);
    public static readonly SKColor FurLight = new(170, 168, 174);
    public static readonly SKColor Ooze = new(92, 178, 96);

    /// <summary>A strip of frames as straight RGBA; <paramref name="paint"/> draws one frame at the canvas's origin.</summary>
    public static byte[] Strip(int frames, int frameWidth, int frameHeight, Action<Painter, int> paint)
    {
        using var painter = new Painter(frameWidth * frames, frameHeight);
        for (var f = 0; f < frames; f++)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(SKRect.Create(f * frameWidth, 0, frameWidth, frameHeight));
            painter.Canvas.Translate(f * frameWidth, 0);
            paint(painter, f);
            painter.Canvas.Restore();
        }
        return painter.Rgba();
    }

    /// <summary>How far into an action a frame is, and how much the action moves the body.</summary>
    private static (float Swing, float Lunge, float Slump) Motion(string action, int frame, int frames)
    {
        var t = (frame + 0.5f) / Math.Max(1, frames);
        var swing = MathF.Sin(t * 2 * MathF.PI);
        return action switch
        {
            "NormalRun" => (swing, 0, 0),
            "Attack1" or "Attack2" => (0, MathF.Sin(t * MathF.PI) * (action == "Attack1" ? 5 : 3.5f), 0),
            "Wound" => (0, -3f, 0),
            "Die" => (0, 0, Math.Min(1f, (frame + 1f) / Math.Max(1, frames - 1))),
            _ => (swing * 0.15f, 0, 0),
        };
    }

    /// <summary>The wolf facing drawn direction <paramref name="dir"/> (0 down, 2 left, 4 up; 1 and 3 between).</summary>
    public static void Wolf(Painter painter, int dir, string action, int frame, int frames, int width, int height)
    {
        var canvas = painter.Canvas;
        var (swing, lunge, slump) = Motion(action, frame, frames);
        // Facing on the picture: x to the left, y down towards the viewer or up away.
        float fx = dir switch { 1 or 3 => -0.7f, 2 => -1f, _ => 0f };
        float fy = dir switch { 0 => 1f, 1 => 0.7f, 3 => -0.7f, 4 => -1f, _ => 0f };
        float ground = height - 3f, cx = width / 2f + fx * lunge, cy = ground - 11f + slump * 5f + Math.Abs(swing) * 0.8f;
        float rx = 6f + 7f * Math.Abs(fx), ry = 5f + 2.5f * Math.Abs(fy);

        Shadow(canvas, width / 2f, ground, rx + 3f);
        // Legs: the near and far pairs trot in turn.
        for (var leg = 0; leg < 4; leg++)
        {
            var front = leg < 2 ? 1f : -1f;
            var side = leg % 2 == 0 ? -1f : 1f;
            var step = (leg is 0 or 3 ? swing : -swing) * 3.5f;
            var hx = cx + fx * front * rx * 0.55f + side * (2.5f + 2f * (1 - Math.Abs(fx)));
            var hy = cy + fy * front * ry * 0.4f + 2f;
            var footY = slump > 0 ? hy + 3f * (1 - slump) : ground - Math.Max(0, step) * (1 - Math.Abs(fx)) * 0.5f;
            painter.Limb((hx, hy), (hx + step * Math.Abs(fx) * -Math.Sign(fx == 0 ? 1 : fx), footY), 2.6f, Palette.Shade(Fur, 0.15f));
        }
        using (var tail = new SKPath())
        {
            float tx = cx - fx * (rx + 1f), ty = cy - fy * ry * 0.6f - 1f;
            tail.MoveTo(tx, ty);
            tail.QuadTo(tx - fx * 5f, ty - 6f - swing * 2f, tx - fx * 7f + (fx == 0 ? 3f : 0), ty - 2f);
            using var stroke = Painter.Stroke(Palette.Shade(Fur, 0.1f), 3f);
            canvas.DrawPath(tail, stroke);
        }
        using (var body = new SKPath())
        {
            body.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
            painter.Shape(body, Fur, outline: 1f, shadow: 0);
        }
        using (var belly = Painter.Fill(FurLight)) canvas.DrawOval(cx, cy + ry * 0.45f, rx * 0.6f, ry * 0.35f, belly);
        if (dir != 4)
        {
            // The head, ears and snout on the facing side; seen from behind only the ears show over the back.
            float hx = cx + fx * (rx + 1f), hy = cy - 4f + fy * 3f;
            using var head = new SKPath();
            head.AddCircle(hx, hy, 4.5f);
            head.AddOval(new SKRect(hx + fx * 3f - 2.5f, hy + 0.5f + fy * 2f, hx + fx * 3f + 2.5f, hy + 3.5f + fy * 2f));
            head.MoveTo(hx - 4f, hy - 2f); head.LineTo(hx - 3f, hy - 8f); head.LineTo(hx - 0.5f, hy - 3.5f); head.Close();
            head.MoveTo(hx + 4f, hy - 2f); head.LineTo(hx + 3f, hy - 8f); head.LineTo(hx + 0.5f, hy - 3.5f); head.Close();
            using var merged = head.Simplify() ?? new SKPath(head);
            painter.Shape(merged, Fur, outline: 1f, shadow: 0);
            if (fy >= 0)
            {
                using var eye = Painter.Fill(new SKColor(250, 200, 60));
                canvas.DrawCircle(hx - 1.6f + fx, hy - 0.5f, 0.9f, eye);
                if (Math.Abs(fx) < 0.9f) canvas.DrawCircle(hx + 1.6f + fx, hy - 0.5f, 0.9f, eye);
            }
        }
        else
        {
            using var ears = new SKPath();
            ears.MoveTo(cx - 4f, cy - ry + 1f); ears.LineTo(cx - 3f, cy - ry - 5f); ears.LineTo(cx - 0.5f, cy - ry); ears.Close();
            ears.MoveTo(cx + 4f, cy - ry + 1f); ears.LineTo(cx + 3f, cy - ry - 5f); ears.LineTo(cx + 0.5f, cy - ry); ears.Close();
            painter.Shape(ears, Fur, outline: 1f, shadow: 0);
        }
    }

    /// <summary>The slime: a shiny blob that squashes and stretches as it breathes, hops and strikes.</summary>
    public static void Slime(Painter painter, string action, int frame, int frames, int width, int height)
    {
        var canvas = painter.Canvas;
        var (swing, lunge, slump) = Motion(action, frame, frames);
        var stretch = 1f + swing * 0.18f + lunge * 0.05f - slump * 0.45f;
        float ground = height - 3f, cx = width / 2f, w = 11f / MathF.Sqrt(stretch), h = 12f * stretch;
        Shadow(canvas, cx, ground, w + 2f);
        using var blob = new SKPath();
        blob.MoveTo(cx - w, ground);
        blob.CubicTo(cx - w * 1.1f, ground - h * 0.9f, cx - w * 0.4f, ground - h * 1.15f, cx, ground - h * 1.15f);
        blob.CubicTo(cx + w * 0.4f, ground - h * 1.15f, cx + w * 1.1f, ground - h * 0.9f, cx + w, ground);
        blob.Close();
        using var gloss = SKShader.CreateLinearGradient(new SKPoint(cx, ground - h), new SKPoint(cx, ground),
            [Palette.Shade(Ooze, -0.25f), Palette.Shade(Ooze, 0.2f)], SKShaderTileMode.Clamp);
        painter.Shape(blob, Ooze, outline: 1.2f, shadow: 0, shader: gloss);
        using var shine = Painter.Fill(new SKColor(255, 255, 255, 170));
        canvas.DrawOval(cx - w * 0.4f, ground - h * 0.8f, 2.2f, 1.4f, shine);
        using var eye = Painter.Fill(Palette.Outline);
        canvas.DrawCircle(cx - 3f, ground - h * 0.5f, 1.2f, eye);
        canvas.DrawCircle(cx + 3f, ground - h * 0.5f, 1.2f, eye);
    }

    /// <summary>The soft round shadow every figure stands on.</summary>
    public static void Shadow(SKCanvas canvas, float x, float ground, float radius)
    {
        using var shadow = new SKPaint { IsAntialias = true };
        shadow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, ground), radius, [new SKColor(0, 0, 0, 90), SKColors.Transparent], SKShaderTileMode.Clamp);
        canvas.Save();
        canvas.Scale(1f, 0.35f, x, ground);
        canvas.DrawCircle(x, ground, radius, shadow);
        canvas.Restore();
    }

    /// <summary>The marks the sets keep on purpose in a fixed spot of every frame: a white tag left, a coloured one right.</summary>
    public static void Marks(Painter painter, (int X, int Y) tag, (int X, int Y) mark, SKColor colour)
    {
        using var white = new SKPaint { Color = new SKColor(250, 250, 250), IsAntialias = false };
        using var tinted = new SKPaint { Color = colour, IsAntialias = false };
        painter.Canvas.DrawRect(tag.X, tag.Y, 3, 3, white);
        painter.Canvas.DrawRect(mark.X, mark.Y, 3, 3, tinted);
    }
}
