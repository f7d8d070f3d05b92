/*
 * Times a scene step with hundreds of walking characters and, as its baseline, a hand-written loop
 * that writes to the same renderers. Setup writes sample bundles to a temporary folder, points the
 * static paths and loaders at them, builds the scene and its managers, caches the run sprites and
 * sets the characters walking. Only then does it copy each character's renderers, frames and
 * position into Plain objects, because those exist once the views have started. In FrameStep the
 * work is reached through SpriteDriver, which sets the client clock and then renders each sprite's
 * frame; PlainLoop never steps the scene.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Benchmarks;

/// <summary>
/// One frame of 500 running sample characters: their sprites' frame steps, the walks on the story board and the
/// animation players drawing body, head and weapon from the clock, against a plain loop that moves the same
/// figures and sets the same renderers from the clock itself.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class CharacterAnimationBenchmarks
{
    private const int Count = 500;
    private const float Delta = 1f / 60f;

    /// <summary>
    /// The random suffix gives each instance its own folder, so runs cannot overwrite each other's
    /// bundles and Cleanup can delete the whole tree.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "karsu-bench-characters-" + Guid.NewGuid().ToString("N"));
    private Scene? _scene;
    private readonly List<GSprite> _sprites = [];
    private Plain[] _plain = [];
    /// <summary>
    /// Clock of the plain loop in milliseconds; it is separate from the scene's clock, which stands
    /// still while PlainLoop runs.
    /// </summary>
    private long _plainNow;

    [GlobalSetup]
    public void Setup()
    {
        foreach (var (name, bundle) in CharacterSets.Bundles())
        {
            var path = Path.Combine(_data, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bundle);
        }
        Global.PackagedDataPath = _data;
        Global.PersistentDataPath = Path.Combine(_data, "persistent");
        Loader.WeaponActionXML = WeaponActionTabXML.Parse(CharacterSets.WeaponActionTab())!;
        Loader.CharacterActionSetLayerSort = CharacterActionSetLayerSort.Parse(CharacterSets.LayerSort())!;
        _scene = new Scene(GameClock.Manual(new DateTime(2026, 1, 1)));
        // The objects created below name no scene, so the scene has to be current before the first
        // of them is made.
        Scene.Current = _scene;
        var cache = new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
        new GameObject(nameof(CharacterAnimationManager)).AddComponent<CharacterAnimationManager>();
        new GameObject(nameof(StoryBoard)).AddComponent<StoryBoard>();
        new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        // The driver gets the list itself, still empty here, so sprites added to it later are
        // driven without further registration.
        new GameObject("Sprites").AddComponent<SpriteDriver>().Sprites = _sprites;
        // The run sets of the eight directions are in the cache before the first frame.
        foreach (var layer in new[] { CharacterAnimationManager.Armor, CharacterAnimationManager.Helm, CharacterAnimationManager.Weapon })
        {
            for (var dir = 0; dir < 8; dir++)
            {
                var res = layer == CharacterAnimationManager.Weapon ? CharacterSets.WeaponRes : CharacterSets.ArmorRes;
                var path = CharacterAnimationManager.GetBundlePath(layer, PlayerActionType.NormalRun, res, CharacterSets.WeaponRes, Sex.MALE, false, (Direction)dir)!;
                cache.LoadAssetBundle(path, false, ResourceCacheType.CachedPermenently);
                // The asset name is the file name without its extension: "a/b/run.bundle" gives
                // "run".
                cache.LoadAssetWithSubAssets<Sprite>(path, path[(path.LastIndexOf('/') + 1)..^".bundle".Length], false, ResourceCacheType.CachedPermenently);
            }
        }
        for (var i = 0; i < Count; i++)
        {
            var dir = (Direction)(i % 8);
            var sprite = new GSprite
            {
                SpriteType = GSpriteTypes.Other, RoleID = 1000 + i,
                RoleData = new RoleData { RoleID = 1000 + i, CurrentHP = 100, MaxHP = 100, MoveSpeed = 10 },
                Role2D = Object2DFactory.MakeOtherRole()!.GameObject,
            };
            // Lays the figures out in 20 rows of 25, 100 units apart; number 26 stands at (100,
            // 100).
            sprite.Coordinate = new Karsu.Drawing.Point(i % 25 * 100, i / 25 * 100);
            sprite.Direction = dir;
            sprite.Start();
            _sprites.Add(sprite);
        }
        // The views start, then every runner sets off on a walk that outlasts the run.
        for (var i = 0; i < 5; i++) _scene.Step(Delta);
        foreach (var sprite in _sprites)
            sprite.StartMove([sprite.PositionInVector2 + Heading(sprite.Direction) * 1_000_000f], KE_NPC_DOING.do_run, null);
        // One second of game time puts the walks and run animations under way before the snapshot
        // below reads the renderers and positions.
        for (var i = 0; i < 60; i++) _scene.Step(Delta);

        _plain = _sprites.Select(s => new Plain(s, Frames(s))).ToArray();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _scene?.Clear();
        // The check lets cleanup pass when setup failed before it created the folder.
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public int PlainLoop()
    {
        // 17 is one 60 Hz frame, 16.67 ms, in whole milliseconds.
        _plainNow += 17;
        // Adds up frame indexes, not distance; returning the sum gives the benchmark a result to
        // consume.
        var moved = 0;
        foreach (var p in _plain)
        {
            p.Position += p.Velocity * Delta;
            // Only the view gets the floored position. The fraction stays in Position, so a
            // diagonal walker moving about 2.12 units per axis and frame loses nothing to
            // rounding.
            p.View.Transform.LocalPosition = new Vector3(MathF.Floor(p.Position.X), MathF.Floor(p.Position.Y), 0f);
            // The picture changes every 83 ms: at 850 ms the step is 10, which in an eight-frame
            // set is frame 2. The index comes from the body frames, so the set must not be empty
            // and the head and weapon sets must be at least as long.
            var frame = (int)(_plainNow / 83 % p.Body.Length);
            Set(p.Armor, p.Body[frame], 5);
            Set(p.Head, p.HeadFrames[frame], 7);
            Set(p.Weapon, p.WeaponFrames[frame], 10);
            moved += frame;
        }
        return moved;
    }

    [Benchmark]
    public int FrameStep()
    {
        // Scene.Current is static, so it is set again before the step that relies on it.
        Scene.Current = _scene!;
        _scene!.Step(Delta);
        return _scene.Clock.FrameCount;
    }

    private static void Set(SpriteRenderer renderer, Sprite sprite, int layer)
    {
        renderer.Sprite = sprite;
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = sprite.Size;
        // A higher layer gets a smaller z: layer 5 gives -0.000005 and layer 10 gives -0.00001,
        // too little to shift the figure visibly in depth.
        renderer.Transform.LocalPosition = new Vector3(0f, 0f, -layer / 1000000f);
    }

    /// <summary>
    /// Unit vector with y pointing up, so diagonal walkers are no faster than straight ones. The
    /// last arm takes every direction not listed and heads down and right.
    /// </summary>
    private static Vector2 Heading(Direction dir) => Vector2.Normalize(dir switch
    {
        Direction.DOWN => new(0, -1), Direction.DOWN_LEFT => new(-1, -1), Direction.LEFT => new(-1, 0), Direction.UP_LEFT => new(-1, 1),
        Direction.UP => new(0, 1), Direction.UP_RIGHT => new(1, 1), Direction.RIGHT => new(1, 0), _ => new(1, -1),
    });

    private static (Sprite[] Body, Sprite[] Head, Sprite[] Weapon) Frames(GSprite sprite)
    {
        // Keeps the entries of one body part, in the order the dictionary yields them. A missing
        // set throws here during setup; a null asset would pass and fail later in Set, when its
        // size is read.
        Sprite[] Of(Dictionary<string, Asset?>? set, string prefix) =>
            set!.Where(e => e.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(e => (Sprite)e.Value!).ToArray();
        var d = sprite.Direction;
        return (Of(CharacterAnimationManager.GetArmorSprites(PlayerActionType.NormalRun, 20, 2, Sex.MALE, false, d), "Body_"),
            Of(CharacterAnimationManager.GetHelmSprites(PlayerActionType.NormalRun, 20, 2, Sex.MALE, false, d), "Head_"),
            Of(CharacterAnimationManager.GetWeaponSprites(PlayerActionType.NormalRun, 2, Sex.MALE, false, d), "RightWeapon_"));
    }

    /// <summary>One figure as the plain loop keeps it: its renderers, its frames and its own position and speed.</summary>
    private sealed class Plain(GSprite sprite, (Sprite[] Body, Sprite[] Head, Sprite[] Weapon) frames)
    {
        public GameObject View { get; } = sprite.Role2D!;
        /// <summary>
        /// The renderers are the ones the animation player draws with, so both benchmarks pay for
        /// changes to the same objects.
        /// </summary>
        public SpriteRenderer Armor { get; } = sprite.ComponentCharacter!.animation!.Armor!;
        public SpriteRenderer Head { get; } = sprite.ComponentCharacter!.animation!.Head!;
        public SpriteRenderer Weapon { get; } = sprite.ComponentCharacter!.animation!.RightWeapon!;
        public Sprite[] Body { get; } = frames.Body;
        public Sprite[] HeadFrames { get; } = frames.Head;
        public Sprite[] WeaponFrames { get; } = frames.Weapon;
        public Vector2 Position { get; set; } = sprite.PositionInVector2;
        /// <summary>
        /// 180 units a second, which is 3 units per frame at 60 Hz.
        /// </summary>
        public Vector2 Velocity { get; } = Heading(sprite.Direction) * 180f;
    }

    /// <summary>What the object registry does in play: each sprite's frame step, with the client clock on the game clock.</summary>
    private sealed class SpriteDriver : Behaviour
    {
        public List<GSprite> Sprites { get; set; } = [];

        protected override void Update()
        {
            // The clock is set before the sprites run, so they all see this frame's time. Rounding
            // from the total game time keeps errors from adding up: frames fall at 17, 33 and 50
            // ms.
            ZyGlobal.NowTicks = (long)Math.Round(Time.GameTime * 1000.0);
            foreach (var sprite in Sprites) sprite.OnFrameRender();
        }
    }
}
