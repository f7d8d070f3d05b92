using SkiaSharp;

namespace Karsu.SampleData.Art;

/// <summary>
/// Small square icons painted by what they show: a framed tile whose colour comes from the element or the
/// icon's place in its atlas (so no two icons of an atlas look alike), and a glyph by kind: a burst for a
/// skill, an orb for an element, a ribbon for a title, a figure for an avatar, a digit for the notices' numbers.
/// </summary>
public static class IconArt
{
    /// <summary>The five elements' colours: metal, wood, water, fire, earth.</summary>
    public static readonly SKColor[] ElementColours =
        [new(222, 186, 70), new(78, 170, 72), new(70, 132, 214), new(220, 78, 52), new(164, 118, 64)];

    private static readonly string[] s_elementNames = ["metal", "wood", "water", "fire", "earth"];

    /// <summary>An atlas strip of <paramref name="size"/>-pixel icons, one per name, as straight RGBA.</summary>
    public static byte[] Strip(IReadOnlyList<string> names, int size)
    {
        using var painter = new Painter(Math.Max(1, names.Count) * size, size);
        for (var i = 0; i < names.Count; i++)
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(i * size, 0);
            painter.Canvas.Scale(size / 64f);
            Icon(painter, names[i], i);
            painter.Canvas.Restore();
        }
        return painter.Rgba();
    }

    /// <summary>One icon drawn on a 64-unit square at the canvas's origin.</summary>
    public static void Icon(Painter painter, string name, int index)
    {
        var canvas = painter.Canvas;
        var element = ElementOf(name);
        // The golden angle spreads the hues of an atlas's icons so neighbours never match.
        var colour = element is { } e ? ElementColours[e] : SKColor.FromHsv(index * 137.508f % 360f, 55f, 78f);
        var variant = Number(name) ?? index;
        using (var tile = new SKPath())
        {
            tile.AddRoundRect(new SKRect(3, 3, 61, 61), 9, 9);
            using var gradient = SKShader.CreateLinearGradient(new SKPoint(0, 3), new SKPoint(0, 61),
                [Palette.Shade(colour, 0.25f), Palette.Shade(colour, 0.7f)], SKShaderTileMode.Clamp);
            painter.Shape(tile, colour, outline: 3f, shadow: 0, shader: gradient);
        }
        using (var rim = Painter.Stroke(Palette.Shade(colour, -0.45f), 2f)) canvas.DrawRoundRect(new SKRect(7, 7, 57, 57), 6, 6, rim);
        var glyph = Palette.Shade(colour, -0.75f);
        if (name.StartsWith("number_", StringComparison.Ordinal) && variant is >= 0 and <= 9) Digit(canvas, variant, glyph);
        else if (name.StartsWith("skill_", StringComparison.Ordinal)) Burst(canvas, variant, glyph);
        else if (element is not null) Orb(canvas, colour, name.EndsWith("_big", StringComparison.Ordinal) ? 18f : name.EndsWith("_small", StringComparison.Ordinal) ? 10f : 14f);
        else if (name.StartsWith("icon_zd_", StringComparison.Ordinal)) Avatar(painter, variant);
        else if (name.Contains("title", StringComparison.OrdinalIgnoreCase) || name.Contains("mantle", StringComparison.OrdinalIgnoreCase)
            || name.Contains("office", StringComparison.OrdinalIgnoreCase)) Ribbon(painter, colour, variant);
        else Gem(painter, colour, variant);
    }

    private static int? ElementOf(string name)
    {
        for (var e = 0; e < s_elementNames.Length; e++)
            if (name.StartsWith(s_elementNames[e], StringComparison.Ordinal)) return e;
        // A skill's element follows its number, as the sample skills' factions cycle through the five.
        return name.StartsWith("skill_", StringComparison.Ordinal) && Number(name) is { } n ? n % 5 : null;
    }

    private static int? Number(string name)
    {
        var end = name.Length;
        while (end > 0 && !char.IsDigit(name[end - 1])) end--;
        var start = end;
        while (start > 0 && char.IsDigit(name[start - 1])) start--;
        return start < end && int.TryParse(name.AsSpan(start, end - start), out var n) ? n : null;
    }

    /// <summary>A skill's burst: rays round a core, their count and turn set by the skill's number.</summary>
    private static void Burst(SKCanvas canvas, int variant, SKColor colour)
    {
        var rays = 4 + variant % 5;
        var turn = variant / 5 % 7 * 9f;
        using var path = new SKPath();
        for (var i = 0; i < rays * 2; i++)
        {
            var angle = (turn + i * 180f / rays) * MathF.PI / 180f;
            var r = i % 2 == 0 ? 23f : 9f;
            var (x, y) = (32 + r * MathF.Cos(angle), 32 + r * MathF.Sin(angle));
            if (i == 0) path.MoveTo(x, y);
            else path.LineTo(x, y);
        }
        path.Close();
        using var fill = Painter.Fill(colour);
        canvas.DrawPath(path, fill);
        using var core = Painter.Fill(SKColors.White);
        canvas.DrawCircle(32, 32, 5f + variant % 3, core);
    }

    private static void Orb(SKCanvas canvas, SKColor colour, float radius)
    {
        using var paint = Painter.Fill(colour);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(28, 27), radius * 1.2f, [Palette.Shade(colour, -0.7f), colour, Palette.Shade(colour, 0.5f)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(32, 32, radius, paint);
    }

    private static void Ribbon(Painter painter, SKColor colour, int variant)
    {
        using var path = new SKPath();
        path.MoveTo(12, 22); path.LineTo(52, 22); path.LineTo(46, 32); path.LineTo(52, 42); path.LineTo(12, 42); path.LineTo(18, 32); path.Close();
        painter.Shape(path, Palette.Shade(colour, -0.5f), outline: 2f, shadow: 0);
        using var star = Painter.Fill(Palette.Gold);
        for (var i = 0; i <= variant % 3; i++) painter.Canvas.DrawCircle(32 + (i - variant % 3 / 2f) * 8f, 32, 3f, star);
    }

    private static void Avatar(Painter painter, int variant)
    {
        var hair = SKColor.FromHsv(variant * 53f % 360f, 50f, 40f);
        painter.Limb((32, 50), (32, 58), 18f, Palette.Shade(hair, -0.6f));
        using var head = new SKPath();
        head.AddCircle(32, 30, 13);
        painter.Shape(head, Palette.Skin, outline: 2f, shadow: 0);
        using var cap = new SKPath();
        cap.AddArc(new SKRect(18, 15, 46, 40), 180, 180);
        cap.Close();
        painter.Shape(cap, hair, outline: 2f, shadow: 0);
    }

    /// <summary>A cut stone: the fallback glyph of any icon without a kind of its own.</summary>
    private static void Gem(Painter painter, SKColor colour, int variant)
    {
        var sides = 4 + variant % 4;
        using var path = new SKPath();
        for (var i = 0; i < sides; i++)
        {
            var angle = (i * 360f / sides - 90f) * MathF.PI / 180f;
            var (x, y) = (32 + 17 * MathF.Cos(angle), 32 + 17 * MathF.Sin(angle));
            if (i == 0) path.MoveTo(x, y);
            else path.LineTo(x, y);
        }
        path.Close();
        painter.Shape(path, Palette.Shade(colour, -0.55f), outline: 2f, shadow: 0);
    }

    /// <summary>A seven-segment digit: the set has no font, and the notices' numbers only need these ten shapes.</summary>
    private static void Digit(SKCanvas canvas, int digit, SKColor colour)
    {
        // Segments a to g, each on when the digit's bit is set.
        int[] masks = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];
        (float, float, float, float)[] segments =
        [
            (22, 14, 42, 14), (44, 16, 44, 30), (44, 34, 44, 48), (22, 50, 42, 50), (20, 34, 20, 48), (20, 16, 20, 30), (22, 32, 42, 32),
        ];
        using var stroke = Painter.Stroke(colour, 5f);
        for (var s = 0; s < 7; s++)
        {
            if ((masks[digit] >> s & 1) == 0) continue;
            var (x0, y0, x1, y1) = segments[s];
            canvas.DrawLine(x0, y0, x1, y1, stroke);
        }
    }
}
