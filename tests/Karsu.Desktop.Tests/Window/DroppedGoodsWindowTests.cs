/*
 * Renders a small world scene from generated bundles and checks where the three objects land and
 * in which colours. The bundles are written to a temporary folder that Global's data paths point
 * to, then a Stage component builds the objects once the pools are filled. RenderSceneUntil keeps
 * drawing until the pack has come to rest and the other two have their sprites, and its frame is
 * then measured. The camera maps one world unit to one pixel, which lets the asserts use world
 * coordinates directly.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using Karsu.Client.Config.Records;
using Server.Data;
using static Karsu.Client.Config.Enum;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// A dropped pack of two, a teleport point and a frozen monster drawn by the real host: the picture lands 25 units
/// wide, the point stands in its green ring and the monster is tinted the freeze's yellow.
/// </summary>
public sealed class DroppedGoodsWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// With the camera at (160, 90) and an orthographic size of 90, half the height, the world's
    /// origin sits at the frame's bottom left. World y grows upward and frame rows grow downward,
    /// so world y 90 is row 180 − 1 − 90 = 89.
    /// </summary>
    private const int Width = 320;
    private const int Height = 180;
    private const int FrozenX = 170;
    private const int FrozenY = 110;

    [WindowFact]
    public void A_dropped_pack_lands_as_a_25_by_10_picture_headed_with_its_count_beside_a_teleport_named_in_green_and_a_frozen_monster()
    {
        var root = Path.Combine(Path.GetTempPath(), "karsu-drop-" + Guid.NewGuid().ToString("N"));
        var saved = Loader.MonsterActionSetXML;
        foreach (var (name, bytes) in DropPictures.Bundles().Concat(WorldMarkSets.Bundles()).Concat(MonsterSets.Bundles()))
        {
            var path = Path.Combine(root, "Data", name);
            // A bundle name may hold a subfolder, as in Item/Drop.bundle, so the file's parent is
            // created and not just Data.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        Item? item = null;
        Teleport? teleport = null;
        GSprite? frozen = null;
        // Set by the stage's Build and read by the wait condition, which compares the pack's
        // current position with it.
        var landing = Vector3.Zero;
        try
        {
            var frame = WindowHost.Shared.RenderSceneUntil(Width, Height, host =>
            {
                WorldRenderer.Attach(host);
                Global.PersistentDataPath = root;
                Global.PackagedDataPath = root;
                Loader.Items[900] = new ItemData
                {
                    ItemID = 900, Name = "Kiếm Gỗ", Image = DropPictures.Wide, MapSpriteBundleDir = "Item/Drop.bundle", MapSpriteAtlasName = DropPictures.Atlas,
                };
                // One action table serves both the monster and the teleport, so the rows of both
                // are parsed together before either is created.
                Loader.MonsterActionSetXML = MonsterActionSetXML.Parse(new System.Xml.Linq.XElement("MonsterActionSet",
                    MonsterSets.ActionSetRows(), WorldMarkSets.TeleportActionSetRow()))!;
                new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
                new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
                var pools = new GameObject(nameof(ObjectPoolManager)).AddComponent<ObjectPoolManager>();
                pools.Models = ScenePools.WorldModels();
                var camera = new GameObject("camera");
                camera.Transform.LocalPosition = new Vector3(Width / 2f, Height / 2f, -10f);
                var main = camera.AddComponent<Camera>();
                (main.OrthographicSize, main.BackgroundColor, main.IsMainCamera) = (Height / 2f, Color.Black, true);

                // Must be set before the pools' first update, since the stage counts on them being
                // filled when it builds in frame two.
                pools.MaxSpawnEachFrame = -1;
                // The pools fill in their first frame; the pack, the point and the monster are laid down in the next.
                var stage = new GameObject("stage").AddComponent<Stage>();
                // Assigned in the same setup call that adds the component, so it is in place
                // before the stage's second update.
                stage.Build = () =>
                {
                    // The order counts: the coordinate is given before Start, and ComponentItem is
                    // read after it. GoodsID 900 then leads to the item row added above, and
                    // GCount 2 gives the "SL: 2" of the header.
                    var pack = new GGoodsPack { BaseID = 1, Role2D = pools.Instantiate<Item>("Item")!.GameObject };
                    pack.Coordinate = new Karsu.Drawing.Point(100, 90);
                    pack.Start();
                    item = pack.ComponentItem!;
                    item.Data = new GoodsData { GoodsID = 900, GCount = 2 };
                    // Read before Play starts the drop, while the item still stands at its final
                    // place; read later it could be a point in mid-flight and the wait would
                    // compare with the wrong spot.
                    landing = item.Transform.LocalPosition;
                    item.Play();

                    var point = new GTeleport(WorldMarkSets.TeleportResID) { BaseID = 2, Name = "Teleport_2", Tip = "Ra ngoại thành", Radius = 50 };
                    point.Coordinate = new Karsu.Drawing.Point(240, 90);
                    point.Start();
                    teleport = point.Role2D!.GetComponent<Teleport>();

                    var monster = pools.Instantiate<Monster>("Monster")!;
                    frozen = new GSprite
                    {
                        SpriteType = GSpriteTypes.Monster, RoleID = 3, Role2D = monster.GameObject,
                        MonsterData = new MonsterData { RoleID = 3, RoleName = "Người Tuyết", HP = 10, MaxHP = 10 },
                    };
                    // The sprite and the component are linked both ways before UpdateData and
                    // Stand, and the freeze is added last, to a monster that already stands. The
                    // freeze is what adds "(Băng)" to the header the wait looks for.
                    frozen.Coordinate = new Karsu.Drawing.Point(FrozenX, FrozenY);
                    (monster.RefObject, monster.ResID) = (frozen, MonsterSets.Npc);
                    monster.UpdateData();
                    monster.Stand();
                    frozen.AddSeriesState(K_STATE.STATE_FREEZE, WorldMarkSets.FreezeEffectID, 60f, Vector2.Zero);
                };
                // The lambda reads the variable when it runs, so it finds the monster that Build
                // creates later.
                stage.EachFrame = () => frozen?.OnFrameRender();
            }, () => item?.animation is { Transform.LocalRotation: 0f } && item.Transform.LocalPosition == landing
                && teleport?.animation?.Body?.Sprite is not null
                && frozen?.ComponentMonster?.animation?.Body?.Sprite is not null && frozen.ComponentMonster.HeaderName.EndsWith("(Băng)", StringComparison.Ordinal),
                "the pack landed beside the teleport and the frozen monster drawn",
                () => $"pack at {item?.Transform.LocalPosition} turned {item?.animation?.Transform.LocalRotation} landing at {landing}, teleport: {teleport?.animation?.Body?.Sprite is not null}, "
                    + $"monster: {frozen?.ComponentMonster?.animation?.Body?.Sprite is not null}, its header: {frozen?.ComponentMonster?.HeaderName}");
            output.WriteLine(WindowHost.SavePng(frame, "dropped-goods"));

            // The search area spans x 60 to 139 and rows 40 to 139, around the pack at world (100,
            // 90) and short of the ring's left edge at 200. One pixel of slack is allowed on the
            // 25 by 10 size.
            var box = Ink.Find(frame, 60, 40, 80, 100, threshold: 100);
            Assert.InRange(box.Width, 24, 26);
            Assert.InRange(box.Height, 9, 11);
            Assert.InRange(box.CenterX, 98f, 102f);
            Assert.Equal("Kiếm Gỗ - SL: 2", WindowHost.Shared.Run(() => item!.UIHeader!.Name));
            Assert.Equal("#60ff38", WindowHost.Shared.Run(() => teleport!.UIHeader!.NameColor));

            // The ring's band at its right edge, 80 wide round the point.
            var ring = frame[240 + WorldMarkSets.TeleportWidth / 2 - 4, Height - 1 - 90];
            // The sample lies 4 pixels inside the right edge: 240 + 40 − 4 = 276, on row 89.
            Assert.True(ring.G > 150 && ring.R < 100 && ring.B < 100, $"the teleport's ring is green: {ring}");
            // The figure's mark (230, 220, 190), kept flat in a fixed spot of every frame, multiplied by the freeze's #ffff4a.
            var tinted = 0;
            // Walks up from the monster's feet in world units, with 12 rows to spare above the
            // frame's height, and flips y for each lookup.
            for (var y = FrozenY; y < FrozenY + MonsterSets.FrameHeight + 12; y++)
            {
                for (var x = FrozenX - MonsterSets.FrameWidth / 2; x < FrozenX + MonsterSets.FrameWidth / 2; x++)
                {
                    var p = frame[x, Height - 1 - y];
                    // 190 × 74 / 255 is about 55, so the tinted mark is near (230, 220, 55). An
                    // untinted mark keeps its blue of 190 and falls outside the range.
                    if (p.R is >= 222 and <= 238 && p.G is >= 212 and <= 228 && p.B is >= 45 and <= 65) tinted++;
                }
            }
            Assert.True(tinted >= 6, $"the frozen figure's mark shows tinted in {tinted} pixels");
            Assert.Equal("Người Tuyết(Băng)", WindowHost.Shared.Run(() => frozen!.ComponentMonster!.HeaderName));
        }
        finally
        {
            // The paths are cleared on the game thread before the folder they point to is deleted.
            WindowHost.Shared.Run(() =>
            {
                Loader.Items.Clear();
                Loader.MonsterActionSetXML = saved;
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
            });
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Runs <see cref="Build"/> once, in the second frame, then <see cref="EachFrame"/>.</summary>
    private sealed class Stage : Behaviour
    {
        private int _frames;

        public Action? Build { get; set; }

        /// <summary>Run every frame after the build, as the registry's render pass would.</summary>
        public Action? EachFrame { get; set; }

        protected override void Update()
        {
            // The counter rises before the test: frame one does nothing, frame two builds, and
            // EachFrame starts with frame three.
            if (++_frames == 2) Build?.Invoke();
            else if (_frames > 2) EachFrame?.Invoke();
        }
    }
}
