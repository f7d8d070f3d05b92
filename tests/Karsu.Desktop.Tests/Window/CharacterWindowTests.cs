/*
 * Runs eight characters, one per direction, and checks the drawn pixels for direction colour,
 * movement and weapon layering. The test writes the sample bundles, Build sets up scene, tables
 * and sprites on the host's thread, and SpriteDriver steps the sprites each frame. Once the armour
 * has loaded, the runners are sent off and Capture takes two pictures with the state behind each.
 * Count searches a picture near a runner, while BladeCore tells how many weapon pixels its current
 * frame holds. Dispose undoes the changes to the shared host and static tables.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using Microsoft.Xna.Framework.Graphics;
using Server.Data;
using Xunit.Abstractions;
using static Karsu.Client.Config.Enum;

namespace Karsu.Desktop.Tests.Window;

/// <summary>Eight sample characters running the eight directions, drawn by the real host from their sprite sets.</summary>
public sealed class CharacterWindowTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The camera is set so that one world unit is one pixel of this size; Count relies on that.
    /// </summary>
    private const int Width = 960;
    private const int Height = 540;
    private readonly string _data = Directory.CreateTempSubdirectory("karsu-characters-").FullName;
    /// <summary>
    /// SpriteDriver holds this same list, so sprites added by Build are stepped without further
    /// registration.
    /// </summary>
    private readonly List<GSprite> _sprites = [];
    private RenderTarget2D? _target;

    /// <summary>
    /// Stops the movements while the scene still exists, then clears it. The host lets go of the
    /// frame target before that target is disposed, and the data folder goes last.
    /// </summary>
    public void Dispose()
    {
        var game = WindowHost.Shared.Game;
        WindowHost.Shared.Run(() =>
        {
            foreach (var sprite in _sprites) sprite.StopMove(true, false);
            ResourceManager.Instance?.OnSceneChanged();
            game.Scene.Clear();
            game.RemoveAllDrawers();
            game.FrameTarget = null;
            _target?.Dispose();
            game.SetScene(new Scene());
            // Back to the platform's folders for the window tests after this one.
            Global.PackagedDataPath = null!;
            Global.PersistentDataPath = null!;
            ZyGlobal.NowTicks = 0;
            Loader.WeaponActionXML = new WeaponActionTabXML();
            Loader.CharacterActionSetLayerSort = new CharacterActionSetLayerSort();
        });
        Directory.Delete(_data, recursive: true);
    }

    [WindowFact]
    public void Each_runner_shows_its_direction_colour_moves_on_and_carries_its_weapon_as_the_layers_say()
    {
        // The files must be on disk before Build, which points the data path at this folder.
        foreach (var (name, bundle) in CharacterSets.Bundles())
        {
            var path = Path.Combine(_data, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bundle);
        }
        var shared = WindowHost.Shared;
        shared.Run(Build);
        // Sets are loaded while frames pass, so the test waits for an armour sprite on all eight
        // before any of them moves.
        shared.Until(() => _sprites.All(s => s.ComponentCharacter!.animation!.Armor!.Sprite is not null), "sample sets loaded",
            () => $"{_sprites.Count(s => s.ComponentCharacter!.animation!.Armor!.Sprite is not null)} of {_sprites.Count} runners with their armour");

        // Loaded: now they set off, each its own way.
        shared.Run(() =>
        {
            // Normalizing gives diagonals the same 2000-unit path as straight runs: (1, 1) becomes
            // about (0.71, 0.71) before scaling.
            foreach (var sprite in _sprites)
                sprite.StartMove([sprite.PositionInVector2 + Vector2.Normalize(Heading(sprite.Direction)) * 2000f], KE_NPC_DOING.do_run, null);
        });
        shared.WaitFrames(12);
        // The first picture comes 12 frames into the run and the second 6 frames later, so both
        // pose and place should have changed between them.
        var (first, firstAt) = Capture("characters-a");
        shared.WaitFrames(6);
        var (second, secondAt) = Capture("characters-b");

        for (var dir = 0; dir < 8; dir++)
        {
            var (x, y, frame, blade) = firstAt[dir];
            // The belt buckle is the direction's colour on purpose: 4 × 4 pixels, nearly all in sight.
            var colour = CharacterSets.DirectionColors[dir];
            // The buckle has 16 pixels; up to 4 may be covered or blended away.
            Assert.True(Count(first, x, y, colour) >= 12, $"direction {dir}: its buckle is missing at ({x}, {y})");
            // The blade lies over the body: all of its flat core shows in front, part of it hides behind.
            var weapon = Count(first, x, y, CharacterSets.WeaponColor);
            // Directions 3 to 5 must hide at least 8 core pixels, the others may differ by 4. With
            // a core of 40, that is 0 to 32 behind the body and 36 to 44 in front.
            if (dir is >= 3 and <= 5) Assert.InRange(weapon, 0, blade - 8);
            else Assert.InRange(weapon, blade - 4, blade + 4);
            Assert.NotEqual(frame, secondAt[dir].Frame);
            Assert.NotEqual((x, y), (secondAt[dir].X, secondAt[dir].Y));
        }
    }

    /// <summary>
    /// Must run on the host's thread. Scene, tables and managers come first, since making and
    /// starting the sprites follows on them.
    /// </summary>
    private void Build()
    {
        var game = WindowHost.Shared.Game;
        _target = new RenderTarget2D(game.GraphicsDevice, Width, Height);
        game.FrameTarget = _target;
        game.ClearColor = Color.Black;
        game.SetScene(new Scene());
        WorldRenderer.Attach(game);
        var cameraObject = new GameObject("camera");
        // The camera looks at (480, 270) with a half height of 270, so world (0, 0) falls on the
        // lower left corner of the frame.
        cameraObject.Transform.LocalPosition = new Vector3(Width / 2f, Height / 2f, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = Height / 2f;
        camera.BackgroundColor = Color.FromRgba(20, 20, 30);
        camera.IsMainCamera = true;

        Global.PackagedDataPath = _data;
        Global.PersistentDataPath = Path.Combine(_data, "persistent");
        Loader.WeaponActionXML = WeaponActionTabXML.Parse(CharacterSets.WeaponActionTab())!;
        Loader.CharacterActionSetLayerSort = CharacterActionSetLayerSort.Parse(CharacterSets.LayerSort())!;
        new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
        new GameObject(nameof(CharacterAnimationManager)).AddComponent<CharacterAnimationManager>();
        new GameObject(nameof(StoryBoard)).AddComponent<StoryBoard>();
        new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        // The list is still empty here; the loop below fills it.
        new GameObject("Sprites").AddComponent<SpriteDriver>().Sprites = _sprites;

        for (var dir = 0; dir < 8; dir++)
        {
            var sprite = new GSprite
            {
                SpriteType = GSpriteTypes.Other, RoleID = 100 + dir,
                RoleData = new RoleData { RoleID = 100 + dir, CurrentHP = 100, MaxHP = 100, MoveSpeed = 10 },
                Role2D = Object2DFactory.MakeOtherRole()!.GameObject,
            };
            // Four columns and two rows: direction 6 stands in column 2, row 1, at x = 120 + 2 ×
            // 240 = 600 and y = 120 + 270 = 390.
            sprite.Coordinate = new Karsu.Drawing.Point(120 + dir % 4 * 240, 120 + dir / 4 * 270);
            // The loop number is both the enum value and the index into DirectionColors, so the
            // two must keep the same order.
            sprite.Direction = (Direction)dir;
            sprite.Start();
            sprite.DoRun();
            _sprites.Add(sprite);
        }
    }

    /// <summary>
    /// World directions with y pointing up. The last arm serves the remaining direction, down and
    /// to the right.
    /// </summary>
    private static Vector2 Heading(Direction dir) => dir switch
    {
        Direction.DOWN => new(0, -1), Direction.DOWN_LEFT => new(-1, -1), Direction.LEFT => new(-1, 0), Direction.UP_LEFT => new(-1, 1),
        Direction.UP => new(0, 1), Direction.UP_RIGHT => new(1, 1), Direction.RIGHT => new(1, 0), _ => new(1, -1),
    };

    private (FrameImage Frame, (int X, int Y, int Frame, int Blade)[] At) Capture(string png)
    {
        var shared = WindowHost.Shared;
        // Picture and state are taken in one call on the host's thread, so no frame can pass
        // between them and shift the positions.
        var (frame, at) = shared.Run(() => (shared.Game.CaptureFrameTarget(),
            _sprites.Select(s => (s.PosX, s.PosY, s.ComponentCharacter!.animation!.CurrentFrameID,
                BladeCore(s.ComponentCharacter!.animation!.RightWeapon?.Sprite))).ToArray()));
        output.WriteLine(WindowHost.SavePng(frame, png));
        return (frame, at);
    }

    /// <summary>Pixels of the blade's flat core in the weapon frame being shown, as the set paints it.</summary>
    private static int BladeCore(Sprite? sprite)
    {
        // Without a weapon sprite there is no core to find.
        if (sprite is null) return 0;
        var pixels = sprite.Texture.GetPixels32();
        var count = 0;
        for (var y = (int)sprite.Rect.Y; y < (int)(sprite.Rect.Y + sprite.Rect.Height); y++)
        {
            for (var x = (int)sprite.Rect.X; x < (int)(sprite.Rect.X + sprite.Rect.Width); x++)
            {
                // Four bytes per pixel, row by row: in a texture 64 wide, x = 3 and y = 2 start at
                // (2 × 64 + 3) × 4 = 524.
                var p = (y * sprite.Texture.Width + x) * 4;
                var c = CharacterSets.WeaponColor;
                // Nearly opaque pixels within 6 of the colour in each channel; Count allows the
                // same 6, so the two numbers can be compared.
                if (pixels[p + 3] > 250 && Math.Abs(pixels[p] - c.R) <= 6 && Math.Abs(pixels[p + 1] - c.G) <= 6 && Math.Abs(pixels[p + 2] - c.B) <= 6) count++;
            }
        }
        return count;
    }

    /// <summary>Pixels of about that colour in the figure's box around its feet, on screen.</summary>
    private static int Count(FrameImage image, int x, int y, (byte R, byte G, byte B) colour)
    {
        var count = 0;
        // A box 60 wide and 200 high centred on the runner's position.
        for (var wy = y - 100; wy < y + 100; wy++)
        {
            for (var wx = x - 30; wx < x + 30; wx++)
            {
                // World y grows upward and picture rows grow downward, so y = 0 is row 539.
                var (sx, sy) = (wx, Height - 1 - wy);
                // Parts of the box beyond the frame are skipped, so a runner near an edge is
                // counted only by what is on the picture.
                if (sx < 0 || sy < 0 || sx >= Width || sy >= Height) continue;
                var (r, g, b, _) = image[sx, sy];
                if (Math.Abs(r - colour.R) <= 6 && Math.Abs(g - colour.G) <= 6 && Math.Abs(b - colour.B) <= 6) count++;
            }
        }
        return count;
    }

    /// <summary>What the object registry does in play: each sprite's frame step, and the client clock on the game clock.</summary>
    private sealed class SpriteDriver : Behaviour
    {
        public List<GSprite> Sprites { get; set; } = [];

        protected override void Update()
        {
            // Seconds to whole milliseconds, 1.5 to 1500. Set before the sprites step, so that
            // they work with this frame's time.
            ZyGlobal.NowTicks = (long)Math.Round(Time.GameTime * 1000.0);
            foreach (var sprite in Sprites) sprite.OnFrameRender();
        }
    }
}
