using SkiaSharp;

namespace Karsu.SampleData.Art;

/// <summary>
/// A sample map painted whole from its own grid, then cut into its parts and scaled down into its minimap, so
/// the ground, the obstacles and the minimap's markers all agree with where the player can walk. Walkable cells
/// get grass, dirt, paving or fields by the map's kind, blocked cells walls, fences, rocks or trees.
/// </summary>
public sealed class MapArt
{
    /// <summary>Picture pixels of one 512-unit part: a cell of the grid is five pixels.</summary>
    public const int PartPixels = 256;

    private const float Scale = PartPixels / (float)MapPacks.PartSize;

    private readonly SampleMapPack _pack;
    private readonly int _columns, _rows;
    private readonly bool[] _blocked;
    private readonly Ground[] _ground;
    private readonly SKImage _image;
    private readonly byte[] _rgba;

    private enum Ground : byte { Grass, Dirt, Paving, Field }

    private MapArt(SampleMapPack pack)
    {
        _pack = pack;
        var map = pack.Map;
        _columns = (map.Width - 1) / MapSet.CellSize + 1;
        _rows = (map.Height - 1) / MapSet.CellSize + 1;
        _blocked = new bool[_columns * _rows];
        _ground = new Ground[_columns * _rows];
        for (var cy = 0; cy < _rows; cy++)
        {
            for (var cx = 0; cx < _columns; cx++)
            {
                _blocked[cy * _columns + cx] = MapSet.IsWall(cx, cy, _columns, _rows);
                _ground[cy * _columns + cx] = GroundOf(cx * MapSet.CellSize + 5, cy * MapSet.CellSize + 5);
            }
        }
        using var painter = new Painter(pack.HorizontalCount * PartPixels, pack.VerticalCount * PartPixels);
        Paint(painter);
        _image = painter.Snapshot();
        _rgba = Painter.Rgba(_image, new SKRectI(0, 0, painter.Width, painter.Height));
        // Colour steps of eight are not seen on textured ground, but they more than halve the parts' PNGs.
        for (var i = 0; i < _rgba.Length; i++) _rgba[i] = (byte)Math.Min(255, (_rgba[i] + 4) & ~7);
    }

    /// <summary>Paints a map; the pictures of one pack are the same on every run.</summary>
    public static MapArt Of(SampleMapPack pack) => new(pack);

    public int Width => _image.Width;

    public int Height => _image.Height;

    /// <summary>Whether the grid blocks the cell that holds world point (x, y); outside the map counts as blocked.</summary>
    public bool IsBlocked(float x, float y) => Cell(x, y) is not { } i || _blocked[i];

    /// <summary>The painted colour at picture pixel (px, py) of the whole map, rows from the top.</summary>
    public (byte R, byte G, byte B) Pixel(int px, int py)
    {
        var i = (Math.Clamp(py, 0, Height - 1) * Width + Math.Clamp(px, 0, Width - 1)) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>The picture pixel that shows world point (x, y).</summary>
    public static (int X, int Y) PixelOf(SampleMapPack pack, float x, float y) =>
        ((int)MathF.Floor(x * Scale), (int)MathF.Floor((pack.VerticalCount * MapPacks.PartSize - y) * Scale));

    /// <summary>The PNG of part <paramref name="id"/> (numbered from 1, by rows from the world's bottom).</summary>
    public byte[] PartPng(int id) => Painter.Png(PartPixels, PartPixels, PartRgba(id));

    /// <summary>The straight RGBA of part <paramref name="id"/>, rows from the top.</summary>
    public byte[] PartRgba(int id)
    {
        var column = (id - 1) % _pack.HorizontalCount;
        var row = (id - 1) / _pack.HorizontalCount;
        var top = (_pack.VerticalCount - 1 - row) * PartPixels;
        var part = new byte[PartPixels * PartPixels * 4];
        for (var y = 0; y < PartPixels; y++)
            Array.Copy(_rgba, ((top + y) * Width + column * PartPixels) * 4, part, y * PartPixels * 4, PartPixels * 4);
        return part;
    }

    /// <summary>The minimap: the map's own area of the painting at a tenth of its size in world units.</summary>
    public byte[] MinimapPng(int width, int height)
    {
        using var mini = new Painter(width, height);
        var mapTop = (_pack.VerticalCount * MapPacks.PartSize - _pack.Map.Height) * Scale;
        var source = new SKRect(0, mapTop, _pack.Map.Width * Scale, _image.Height);
        mini.Canvas.DrawImage(_image, source, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return mini.Png();
    }

    private int? Cell(float x, float y)
    {
        int cx = (int)MathF.Floor(x / MapSet.CellSize), cy = (int)MathF.Floor(y / MapSet.CellSize);
        return cx >= 0 && cy >= 0 && cx < _columns && cy < _rows ? cy * _columns + cx : null;
    }

    /// <summary>The ground of a walkable point by the map's kind: the town paves its square and roads, the village tills fields.</summary>
    private Ground GroundOf(int x, int y)
    {
        var map = _pack.Map;
        var patch = Patchiness(x, y);
        switch (map.MapType)
        {
            case "city":
                // The square round the service NPCs and the spawn, and roads to the gates and the teleport.
                if (Math.Abs(x - 2000) < 420 && Math.Abs(y - 1950) < 380) return Ground.Paving;
                if (Math.Abs(y - 1280) < 60 || Math.Abs(x - 2000) < 50 || Math.Abs(x - y) < 60 && x > 2000) return Ground.Paving;
                return patch > 0.72f ? Ground.Dirt : Ground.Grass;
            case "village":
                if (Math.Abs(y - 640) < 40 || Math.Abs(x - 1000) < 35) return Ground.Dirt;
                if ((x is > 120 and < 560 || x is > 720 and < 940) && (y is > 120 and < 560 || y is > 760 and < 1160)) return Ground.Field;
                return patch > 0.78f ? Ground.Dirt : Ground.Grass;
            default:
                return patch > 0.66f ? Ground.Dirt : Ground.Grass;
        }
    }

    /// <summary>Smooth seeded value noise over 160-unit cells: where dirt breaks through the grass.</summary>
    private float Patchiness(float x, float y)
    {
        const float size = 160f;
        float gx = x / size, gy = y / size;
        int ix = (int)MathF.Floor(gx), iy = (int)MathF.Floor(gy);
        float fx = gx - ix, fy = gy - iy;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        var salt = _pack.Map.ID;
        float a = SeededRandom.Hash(ix, iy, salt), b = SeededRandom.Hash(ix + 1, iy, salt);
        float c = SeededRandom.Hash(ix, iy + 1, salt), d = SeededRandom.Hash(ix + 1, iy + 1, salt);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    private void Paint(Painter painter)
    {
        var world = new SKRect(0, 0, _pack.HorizontalCount * MapPacks.PartSize, _pack.VerticalCount * MapPacks.PartSize);
        // The grounds and their grain are smooth: painted at half the size and scaled up, they look the same and
        // pack far smaller, which keeps the first download small.
        using (var ground = new Painter(painter.Width / 2, painter.Height / 2))
        {
            ToWorld(ground.Canvas, ground.Height, Scale / 2);
            PaintGrounds(ground.Canvas, world);
            ground.Grain(world, GrainTile.Ground, 90);
            using var image = ground.Snapshot();
            painter.Canvas.DrawImage(image, new SKRect(0, 0, painter.Width, painter.Height), new SKSamplingOptions(SKFilterMode.Linear));
        }
        var canvas = painter.Canvas;
        ToWorld(canvas, painter.Height, Scale);
        var random = SeededRandom.For("ground", _pack.Map.ID);
        PaintDetails(canvas, random);
        PaintObstacles(painter, random);
    }

    /// <summary>From here on the canvas draws in world units with y upwards, as the grid and the map lie.</summary>
    private static void ToWorld(SKCanvas canvas, int height, float scale)
    {
        canvas.Translate(0, height);
        canvas.Scale(scale, -scale);
    }

    /// <summary>One pixel a cell, coloured by its ground and darkened where two grounds meet, drawn smoothly scaled up.</summary>
    private void PaintGrounds(SKCanvas canvas, SKRect world)
    {
        using var cells = new SKBitmap(new SKImageInfo(_columns, _rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = new byte[_columns * _rows * 4];
        for (var cy = 0; cy < _rows; cy++)
        {
            for (var cx = 0; cx < _columns; cx++)
            {
                var i = cy * _columns + cx;
                var colour = _blocked[i] ? ObstacleFloor() : GroundColour(_ground[i], cx, cy);
                if (!_blocked[i] && Meets(cx, cy)) colour = Palette.Shade(colour, 0.22f);
                var jitter = (SeededRandom.Hash(cx, cy, 7) - 0.5f) * 0.08f;
                colour = Palette.Shade(colour, jitter);
                (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = (colour.Red, colour.Green, colour.Blue, 255);
            }
        }
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, cells.GetPixels(), pixels.Length);
        using var image = SKImage.FromBitmap(cells);
        using var paint = new SKPaint { Color = ObstacleFloor() };
        canvas.DrawRect(world, paint);
        // Row 0 of the cell picture is the world's bottom row: under the flipped canvas it lands there.
        canvas.DrawImage(image, new SKRect(0, 0, _columns * MapSet.CellSize, _rows * MapSet.CellSize), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private bool Meets(int cx, int cy)
    {
        var ground = _ground[cy * _columns + cx];
        return (cx > 0 && _ground[cy * _columns + cx - 1] != ground) || (cx < _columns - 1 && _ground[cy * _columns + cx + 1] != ground)
            || (cy > 0 && _ground[(cy - 1) * _columns + cx] != ground) || (cy < _rows - 1 && _ground[(cy + 1) * _columns + cx] != ground);
    }

    private static SKColor GroundColour(Ground ground, int cx, int cy) => ground switch
    {
        Ground.Grass => Palette.Mix(Palette.Grass, Palette.GrassLight, SeededRandom.Hash(cx / 6, cy / 6, 3) * 0.5f),
        Ground.Dirt => Palette.Dirt,
        Ground.Paving => Palette.Paving,
        _ => cy % 3 == 0 ? Palette.Crop : Palette.Soil,
    };

    private SKColor ObstacleFloor() => _pack.Map.MapType switch
    {
        "city" => Palette.Shade(Palette.Stone, 0.3f),
        "village" => Palette.DirtDark,
        _ => Palette.ForestFloor,
    };

    /// <summary>Blades of grass, pebbles and the paving's joints, each only on its own ground.</summary>
    private void PaintDetails(SKCanvas canvas, SeededRandom random)
    {
        using var blade = Painter.Stroke(Palette.GrassDark, 1.6f);
        using var lightBlade = Painter.Stroke(Palette.GrassLight, 1.4f);
        using var pebble = Painter.Fill(Palette.DirtDark);
        var area = _pack.Map.Width * _pack.Map.Height;
        for (var n = area / 900; n > 0; n--)
        {
            float x = random.Range(0, _pack.Map.Width), y = random.Range(0, _pack.Map.Height);
            if (Cell(x, y) is not { } i || _blocked[i]) continue;
            switch (_ground[i])
            {
                case Ground.Grass:
                    var lean = random.Range(-2.5f, 2.5f);
                    canvas.DrawLine(x, y, x + lean, y + random.Range(4, 8), n % 3 == 0 ? lightBlade : blade);
                    break;
                case Ground.Dirt:
                    canvas.DrawOval(x, y, random.Range(1.2f, 2.6f), random.Range(0.8f, 1.8f), pebble);
                    break;
            }
        }
        // Paving stones: joints every 20 units, rows offset by half a stone, drawn only inside paved cells.
        using var paved = CellsPath(i => !_blocked[i] && _ground[i] == Ground.Paving);
        canvas.Save();
        canvas.ClipPath(paved);
        using var joint = Painter.Stroke(Palette.PavingJoint, 1.2f);
        for (var y = 0; y < _pack.Map.Height; y += 20)
        {
            canvas.DrawLine(0, y, _pack.Map.Width, y, joint);
            for (var x = (y / 20) % 2 * 10; x < _pack.Map.Width; x += 20) canvas.DrawLine(x, y, x, y + 20, joint);
        }
        canvas.Restore();
    }

    private void PaintObstacles(Painter painter, SeededRandom random)
    {
        using var blocked = CellsPath(i => _blocked[i]);
        switch (_pack.Map.MapType)
        {
            case "city":
                Wall(painter, blocked);
                break;
            case "village":
                Fence(painter, blocked);
                break;
            default:
                Woods(painter, random);
                break;
        }
    }

    /// <summary>A stone wall with its courses of blocks and a lit top edge.</summary>
    private void Wall(Painter painter, SKPath blocked)
    {
        painter.Shape(blocked, Palette.Stone, outline: 2f, shadow: 6f);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipPath(blocked);
        using var joint = Painter.Stroke(Palette.Shade(Palette.Stone, 0.45f), 1.2f);
        for (var y = 0; y < _rows * MapSet.CellSize; y += 5) canvas.DrawLine(0, y, _columns * MapSet.CellSize, y, joint);
        for (var x = 0; x < _columns * MapSet.CellSize; x += 12) canvas.DrawLine(x, 0, x, _rows * MapSet.CellSize, joint);
        using var light = Painter.Stroke(Palette.StoneLight, 2f);
        canvas.Translate(-1.5f, 1.5f);
        canvas.DrawPath(blocked, light);
        canvas.Restore();
    }

    /// <summary>A wooden fence: a rail along the blocked cells and a post every few cells.</summary>
    private void Fence(Painter painter, SKPath blocked)
    {
        painter.Shape(blocked, Palette.Wood, outline: 1.5f, shadow: 5f);
        var canvas = painter.Canvas;
        for (var cy = 0; cy < _rows; cy++)
        {
            for (var cx = 0; cx < _columns; cx++)
            {
                if (!_blocked[cy * _columns + cx] || (cx + cy) % 4 != 0) continue;
                using var post = new SKPath();
                post.AddRoundRect(SKRect.Create(cx * MapSet.CellSize - 2, cy * MapSet.CellSize - 2, 14, 14), 3, 3);
                painter.Shape(post, Palette.WoodLight, outline: 1.5f, shadow: 3f);
            }
        }
    }

    /// <summary>Trees along the map's edge and rocks between trees across the middle.</summary>
    private void Woods(Painter painter, SeededRandom random)
    {
        for (var cy = 0; cy < _rows; cy++)
        {
            for (var cx = 0; cx < _columns; cx++)
            {
                if (!_blocked[cy * _columns + cx] || (cx + cy) % 4 != 0) continue;
                float x = cx * MapSet.CellSize + 5, y = cy * MapSet.CellSize + 5;
                var edge = cx == 0 || cy == 0 || cx == _columns - 1 || cy == _rows - 1;
                if (!edge && (cy / 4) % 2 == 0) Rock(painter, x, y, random);
                else Tree(painter, x, y, random);
            }
        }
    }

    private static void Tree(Painter painter, float x, float y, SeededRandom random)
    {
        var r = random.Range(14f, 19f);
        using var crown = new SKPath();
        crown.AddCircle(x, y, r);
        crown.AddCircle(x + r * 0.5f, y + r * 0.3f, r * 0.7f);
        crown.AddCircle(x - r * 0.5f, y + r * 0.2f, r * 0.65f);
        using var merged = crown.Simplify() ?? new SKPath(crown);
        painter.Shape(merged, Palette.Leaf, outline: 1.5f, shadow: 6f);
        using var light = Painter.Fill(Palette.LeafLight);
        painter.Canvas.DrawCircle(x - r * 0.3f, y + r * 0.35f, r * 0.4f, light);
    }

    private static void Rock(Painter painter, float x, float y, SeededRandom random)
    {
        using var rock = new SKPath();
        var r = random.Range(10f, 14f);
        rock.MoveTo(x - r, y - r * 0.6f);
        rock.LineTo(x - r * 0.7f, y + r * 0.5f);
        rock.LineTo(x, y + r * random.Range(0.8f, 1.1f));
        rock.LineTo(x + r * 0.8f, y + r * 0.4f);
        rock.LineTo(x + r, y - r * 0.6f);
        rock.Close();
        painter.Shape(rock, Palette.Rock, outline: 1.5f, shadow: 5f);
        using var light = Painter.Stroke(Palette.StoneLight, 1.5f);
        painter.Canvas.DrawLine(x - r * 0.6f, y + r * 0.4f, x, y + r * 0.75f, light);
    }

    /// <summary>The union of the cells that pass <paramref name="take"/>, one rectangle a run of cells in a row.</summary>
    private SKPath CellsPath(Func<int, bool> take)
    {
        using var runs = new SKPath();
        for (var cy = 0; cy < _rows; cy++)
        {
            for (var cx = 0; cx < _columns; cx++)
            {
                if (!take(cy * _columns + cx)) continue;
                var start = cx;
                while (cx + 1 < _columns && take(cy * _columns + cx + 1)) cx++;
                runs.AddRect(SKRect.Create(start * MapSet.CellSize, cy * MapSet.CellSize, (cx - start + 1) * MapSet.CellSize, MapSet.CellSize));
            }
        }
        return runs.Simplify() ?? new SKPath(runs);
    }
}
