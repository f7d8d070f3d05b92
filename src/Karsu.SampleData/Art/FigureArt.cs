using SkiaSharp;
using static Karsu.Client.Config.Enum;

namespace Karsu.SampleData.Art;

/// <summary>How one figure is dressed: clothes by sex and faction, the hair, and the mark of the direction it faces.</summary>
public readonly record struct FigureLook(SKColor Tunic, SKColor Trousers, SKColor Hair, bool LongHair, SKColor Mark);

/// <summary>
/// Paints a person frame by frame from <see cref="FigurePose"/>: the body (legs, torso, arms), the head with
/// its hair, and the blade, each on its own layer as the character sets keep them. The belt buckle is drawn in
/// the look's mark colour, flat, so a picture tells the facing; the blade's inner fill is flat steel for the same reason.
/// </summary>
public static class FigureArt
{
    public enum Layer { Body, Head, Weapon }

    /// <summary>The flat inner fill of every blade.</summary>
    public static readonly SKColor BladeCore = new(245, 245, 245);

    /// <summary>The figure's canvas: frames are painted for it, then scaled into a smaller frame when asked.</summary>
    public const int FigureWidth = 40, FigureHeight = 80;

    /// <summary>A strip of <paramref name="frames"/> frames side by side as straight RGBA, rows from the top.</summary>
    public static byte[] Strip(Layer layer, FigureLook look, Direction dir, PlayerActionType action, int frames, int frameWidth, int frameHeight) =>
        Strip([layer], look, dir, action, frames, frameWidth, frameHeight, 1f);

    /// <summary>The given layers painted together, the figure scaled by <paramref name="scale"/> about its feet.</summary>
    public static byte[] Strip(Layer[] layers, FigureLook look, Direction dir, PlayerActionType action, int frames, int frameWidth, int frameHeight, float scale)
    {
        using var painter = new Painter(frameWidth * frames, frameHeight);
        var canvas = painter.Canvas;
        for (var f = 0; f < frames; f++)
        {
            var pose = FigurePose.Of(dir, action, f, frames, FigureWidth, FigureHeight);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(f * frameWidth, 0, frameWidth, frameHeight));
            canvas.Translate(f * frameWidth + (frameWidth - FigureWidth) / 2f, frameHeight - FigureHeight);
            canvas.Scale(scale, scale, FigureWidth / 2f, FigureHeight);
            // Falling and recoiling turn the whole figure about its feet.
            canvas.RotateDegrees(pose.Tilt, FigureWidth / 2f, FigureHeight - 2f);
            canvas.Scale(1f, pose.Squash, FigureWidth / 2f, FigureHeight - 2f);
            foreach (var layer in layers)
            {
                switch (layer)
                {
                    case Layer.Body: Body(painter, pose, look); break;
                    case Layer.Head: Head(painter, pose, look); break;
                    default: Blade(painter, pose); break;
                }
            }
            canvas.Restore();
        }
        return painter.Rgba();
    }

    private static void Body(Painter painter, FigurePose pose, FigureLook look)
    {
        var canvas = painter.Canvas;
        float cx = pose.Hip.X, ground = Math.Max(pose.LeftFoot.Y, pose.RightFoot.Y);
        BeastArt.Shadow(canvas, cx, ground, 11f);
        var shoe = Palette.Shade(look.Trousers, 0.55f);
        foreach (var foot in new[] { pose.LeftFoot, pose.RightFoot })
        {
            painter.Limb((pose.Hip.X + (foot.X - cx) * 0.5f, pose.Hip.Y), foot, 5f, look.Trousers);
            painter.Limb((foot.X - 1f + pose.Facing * 1.5f, foot.Y - 1f), (foot.X + 1f + pose.Facing * 2.5f, foot.Y - 1f), 3.5f, shoe);
        }
        var half = pose.Width / 2f;
        using var torso = new SKPath();
        torso.MoveTo(pose.Neck.X - half - 1f, pose.Neck.Y + 2f);
        torso.LineTo(pose.Neck.X + half + 1f, pose.Neck.Y + 2f);
        torso.LineTo(pose.Hip.X + half, pose.Hip.Y + 3f);
        torso.LineTo(pose.Hip.X - half, pose.Hip.Y + 3f);
        torso.Close();
        // A pouch hangs at the hip: on the left seen from the front, on the right from behind, where a
        // pack also rides over both shoulders.
        var pouchSide = pose.Away ? 1f : -1f;
        torso.AddRoundRect(SKRect.Create(pose.Hip.X + pouchSide * (half + 1.5f) - 3.5f, pose.Hip.Y - 7f, 7f, 9f), 2f, 2f);
        if (pose.Away) torso.AddRoundRect(SKRect.Create(pose.Neck.X - half - 3f, pose.Neck.Y + 1f, half * 2 + 6f, 12f), 3f, 3f);
        using var merged = torso.Simplify() ?? new SKPath(torso);
        painter.Shape(merged, look.Tunic, outline: 1.2f, shadow: 0);
        using (var belt = Painter.Fill(Palette.Shade(look.Tunic, 0.6f)))
            canvas.DrawRect(pose.Hip.X - half, pose.Hip.Y - 3f, half * 2, 2.5f, belt);
        using (var mark = new SKPaint { Color = look.Mark, IsAntialias = false })
            canvas.DrawRect(MathF.Round(pose.Hip.X) - 2, MathF.Round(pose.Hip.Y) - 4, 4, 4, mark);
        var sleeve = Palette.Shade(look.Tunic, 0.15f);
        foreach (var (hand, sign) in new[] { (pose.LeftHand, -1f), (pose.RightHand, 1f) })
        {
            var shoulder = (pose.Neck.X + sign * (half + 0.5f), pose.Neck.Y + 4f);
            painter.Limb(shoulder, hand, 4f, sleeve);
            using var fist = Painter.Fill(Palette.Skin);
            canvas.DrawCircle(hand.X, hand.Y, 2.2f, fist);
        }
    }

    private static void Head(Painter painter, FigurePose pose, FigureLook look)
    {
        var canvas = painter.Canvas;
        var (x, y) = pose.Head;
        painter.Limb((pose.Neck.X, pose.Neck.Y + 2f), (x, y + 5f), 3.5f, Palette.Shade(Palette.Skin, 0.1f));
        using (var face = new SKPath())
        {
            face.AddOval(new SKRect(x - 6.5f, y - 7.5f, x + 6.5f, y + 7f));
            // Seen from the side, the nose stands out on the facing side.
            if (Math.Abs(pose.Facing) > 0.5f) face.AddCircle(x + pose.Facing * 6.5f, y + 1f, 1.8f);
            using var merged = face.Simplify() ?? new SKPath(face);
            painter.Shape(merged, Palette.Skin, outline: 1f, shadow: 0);
        }
        using var hair = new SKPath();
        if (pose.Away)
        {
            hair.AddOval(new SKRect(x - 7f, y - 8.5f, x + 7f, y + 6.5f));
        }
        else
        {
            hair.AddArc(new SKRect(x - 7f, y - 8.5f, x + 7f, y + 3f), 180f, 180f);
            hair.Close();
        }
        if (look.LongHair) hair.AddRoundRect(SKRect.Create(x - 6.5f - pose.Facing * 2f, y - 2f, 13f, 12f), 4f, 4f);
        using (var merged = hair.Simplify() ?? new SKPath(hair)) painter.Shape(merged, look.Hair, outline: 1f, shadow: 0);
        if (!pose.Away)
        {
            using var eye = Painter.Fill(Palette.Outline);
            if (Math.Abs(pose.Facing) < 0.9f)
            {
                canvas.DrawCircle(x - 2.5f + pose.Facing * 2f, y + 0.5f, 1f, eye);
                canvas.DrawCircle(x + 2.5f + pose.Facing * 2f, y + 0.5f, 1f, eye);
            }
            else
            {
                canvas.DrawCircle(x + pose.Facing * 3.5f, y + 0.5f, 1f, eye);
            }
        }
    }

    /// <summary>A straight sword in the right hand: angle 0 points up, positive leans to the picture's right.</summary>
    private static void Blade(Painter painter, FigurePose pose)
    {
        var canvas = painter.Canvas;
        var (hx, hy) = pose.RightHand;
        canvas.Save();
        canvas.Translate(hx, hy);
        canvas.RotateDegrees(pose.WeaponAngle);
        using var blade = new SKPath();
        blade.MoveTo(-1.6f, -3f);
        blade.LineTo(1.6f, -3f);
        blade.LineTo(1.6f, -24f);
        blade.LineTo(0f, -28f);
        blade.LineTo(-1.6f, -24f);
        blade.Close();
        using (var edge = Painter.Stroke(new SKColor(96, 104, 120), 1.4f)) canvas.DrawPath(blade, edge);
        using (var core = Painter.Fill(BladeCore)) canvas.DrawPath(blade, core);
        painter.Limb((-4f, -3f), (4f, -3f), 2.2f, Palette.Gold);
        painter.Limb((0f, -2f), (0f, 3f), 2.2f, Palette.Wood);
        canvas.Restore();
    }
}
