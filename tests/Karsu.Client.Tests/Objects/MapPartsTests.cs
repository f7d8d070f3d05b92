/*
 * Checks how a map view numbers its parts, chooses which to load around the leader and copes with
 * loads that fail or end late. Each test installs a map through MapWorld, opens it, then calls
 * FollowLeader or LoadMapByLayer and reads SpriteLoading, the ordered list of ids still pending.
 * Pumping frames empties that list and moves finished parts into ListMapSprites and ListRenderers.
 * The world sets static state such as Global and Loader, so the class sits in the static roots
 * collection and disposes its world after each test.
 */
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Objects;

/// <summary>Part ids, the follow step around the leader and the loading of single parts.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MapPartsTests : IDisposable
{
    private readonly MapWorld _world;

    public MapPartsTests(StaticRootsFixture roots) => _world = new MapWorld(roots);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Ids count from 1 along a row of three, so (257, 129) is column 1, row 1: 1 × 3 + 1 + 1 = 5.
    /// The far edges are exclusive: x = 768 is already past 3 × 256. The -0.5 row fails if the
    /// division truncates toward zero, because that would land in column 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(255, 127, 1)]
    [InlineData(256, 0, 2)]
    [InlineData(257, 129, 5)]
    [InlineData(767, 255, 6)]
    [InlineData(768, 0, -1)]
    [InlineData(-1, 10, -1)]
    [InlineData(-0.5f, 10, -1)]
    [InlineData(10, -200, -1)]
    [InlineData(10, 256, -1)]
    public void A_position_gives_the_part_under_it_row_by_row_and_none_off_the_map(float x, float y, int id) =>
        Assert.Equal(id, Map.GetLayerID(x, y, 256, 128, 3, 2));

    /// <summary>A built 4 × 4 map of 256 × 256 parts, each part on file.</summary>
    private Map Built(bool enciphered = false)
    {
        _world.Install(MapWorld.Record(50, 4, 4, 256, 256, enciphered));
        var reports = new MapReports();
        var map = _world.Open(50, reports);
        // The renderers must exist before a test asks for parts, so the view gets two frames to
        // set itself up and the next line proves it did.
        _world.Step(2);
        Assert.NotNull(map.ListRenderers);
        return map;
    }

    [Fact]
    public void The_follow_step_loads_the_leaders_part_then_the_probes_past_the_view_in_order_then_the_parts_between()
    {
        var map = Built();

        map.FollowLeader(512, 512);

        // 512 / 256 gives column 2 and row 2, so the id is 2 × 4 + 2 + 1 = 11. The probes lie 500
        // across and 290 up or down: the corners (1012, 802), (12, 802), (12, 222) and (1012, 222)
        // give 16, 13, 1 and 4, then the sides give 12, 9, 15 and 3. The remaining parts follow in
        // ascending order.
        Assert.Equal(11, map.LastLeaderLayerID);
        // The 800 × 480 view over 256-unit parts sees all sixteen; those between the probes come last.
        Assert.Equal([11, 16, 13, 1, 4, 12, 9, 15, 3, 2, 5, 6, 7, 8, 10, 14], map.SpriteLoading);
        _world.World.Pump(() => map.SpriteLoading!.Count == 0);
        Assert.Equal(Enumerable.Range(1, 16), map.ListMapSprites!.Keys.Order());
        Assert.All(map.ListMapSprites.Keys, id => Assert.Same(map.ListMapSprites[id], map.ListRenderers![id].Sprite));
        // The sample sprites are only 4 × 4, so this size must come from the map's part size and
        // not from the picture.
        Assert.Equal(new System.Numerics.Vector2(256, 256), map.ListRenderers![11].Size);

        // Everything around is shown: another step asks for nothing.
        map.FollowLeader(512, 512);
        Assert.Empty(map.SpriteLoading!);
    }

    [Fact]
    public void Probes_left_of_or_above_the_map_load_nothing()
    {
        var map = Built();

        // From (100, 100) only the probes at (600, 390), (600, 100) and (100, 390) hit the map,
        // giving 7, 3 and 5. Parts 2 and 6 then fill the gaps.
        map.FollowLeader(100, 100);

        // (-400, 390) would be part 4 if the column were truncated toward zero.
        Assert.Equal([1, 7, 3, 5, 2, 6], map.SpriteLoading);
    }

    [Fact]
    public void Parts_narrower_than_the_view_all_load_across_it_without_a_hole()
    {
        // One row of twelve 128-unit parts: the probes 500 units either side land four parts away from the leader's.
        _world.Install(MapWorld.Record(52, 12, 1, 128, 128));
        var map = _world.Open(52, new MapReports());
        _world.Step(2);

        // The leader stands in column 6, part 7. The probes at x = 1268 and x = 268 fall in
        // columns 9 and 2, parts 10 and 3, and those above and below miss the single row.
        map.FollowLeader(768, 64);

        Assert.Equal([7, 10, 3, 4, 5, 6, 8, 9], map.SpriteLoading);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_view_held_at_the_maps_edge_loads_the_parts_it_shows_past_the_leaders_probes(bool heldOnMap)
    {
        var map = Built();
        // The leader near the right edge: the view kept on the 1024-unit map is centred at 624, so it shows the
        // first column (224..256), which the probes 500 left of the leader never reach.
        var camera = Global.MainCamera!;
        if (heldOnMap) camera.GameObject.AddComponent<Karsu.Client.Factory.SmoothCamera2D>().Bounds = new Rect(0, 0, 1024, 1024);
        camera.Transform.Position = new System.Numerics.Vector3(624, 512, camera.Transform.Position.Z);

        map.FollowLeader(1000, 512);

        // The 480-high view covers y from 272 to 752, which is rows 1 and 2, so the first column
        // adds parts 5 and 9. Part 1 ends at y = 256 and stays out in both cases.
        Assert.Equal(heldOnMap, map.SpriteLoading!.Contains(5) && map.SpriteLoading.Contains(9));
        Assert.DoesNotContain(1, map.SpriteLoading);
    }

    [Fact]
    public void A_part_still_loading_is_not_asked_again()
    {
        var map = Built();
        map.FollowLeader(512, 512);
        map.FollowLeader(512, 512);
        // The direct call must respect the pending list just as the follow step does, or part 11
        // would appear twice.
        map.LoadMapByLayer(11, 256, 256);

        Assert.Equal([11, 16, 13, 1, 4, 12, 9, 15, 3, 2, 5, 6, 7, 8, 10, 14], map.SpriteLoading);
    }

    [Fact]
    public void The_leader_is_followed_every_three_tenths_of_a_second()
    {
        var map = Built();
        var scene = new Karsu.Client.World.GScene();
        Global.Data!.GameScene = scene;
        scene.Leader = new Karsu.Client.World.GSprite { PosX = 300, PosY = 300 };

        // Nothing here calls FollowLeader: the map has to find the scene's leader by itself while
        // frames run. (300, 300) is column 1, row 1, part 6.
        _world.World.Pump(() => map.ListMapSprites!.ContainsKey(6));
        Assert.Equal(6, map.LastLeaderLayerID);
    }

    [Fact]
    public void Enciphered_parts_are_deciphered_before_they_load()
    {
        var map = Built(enciphered: true);

        map.LoadMapByLayer(6, 256, 256);
        _world.World.Pump(() => map.SpriteLoading!.Count == 0);

        Assert.NotNull(map.ListRenderers![6].Sprite);
        Assert.Equal("6", map.ListMapSprites![6].Name);
    }

    [Theory]
    [InlineData(true, "garbage")]
    [InlineData(true, "plain")]
    [InlineData(false, "garbage")]
    [InlineData(false, "missing")]
    public void A_part_that_fails_is_left_empty_logged_once_and_loaded_at_a_later_step(bool enciphered, string damage)
    {
        var map = Built(enciphered);
        var record = Karsu.Client.Config.Loader.Maps[50];
        var path = Path.Combine(_world.Persistent, "Data", record.ImageFolder, "6.bundle");
        var good = File.ReadAllBytes(path);
        // "plain" puts readable bytes where enciphered ones are expected, so deciphering them
        // spoils a bundle that was good.
        if (damage == "missing") File.Delete(path);
        else File.WriteAllBytes(path, damage == "plain" ? Map.Decipher(good) : new byte[333]);
        _world.Errors.Clear();

        for (var attempt = 0; attempt < 2; attempt++)
        {
            map.LoadMapByLayer(6, 256, 256);
            _world.World.Pump(() => map.SpriteLoading!.Count == 0);
            Assert.Null(map.ListRenderers![6].Sprite);
        }
        // Two failed attempts leave one message, so a part that keeps failing does not fill the
        // log at each follow step.
        Assert.Single(_world.Errors, e => e.Contains("part 6", StringComparison.Ordinal));

        File.WriteAllBytes(path, good);
        map.LoadMapByLayer(6, 256, 256);
        _world.World.Pump(() => map.SpriteLoading!.Count == 0);
        Assert.NotNull(map.ListRenderers![6].Sprite);
    }

    [Fact]
    public void A_load_that_ends_after_the_map_is_gone_only_closes_its_bundle()
    {
        var map = Built();
        map.FollowLeader(512, 512);
        // The pending ids are copied as file names before the map is destroyed, so that the
        // bundles still open afterwards can be matched against them.
        var parts = map.SpriteLoading!.Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();

        GameObject.Destroy(map.GameObject);
        _world.Step(5);

        Assert.DoesNotContain(Bundle.AllLoadedBundles, b => b.Name.EndsWith(".bundle", StringComparison.Ordinal) && parts.Contains(Path.GetFileNameWithoutExtension(b.Name)));
        Assert.DoesNotContain(_world.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void A_map_found_only_in_the_shipped_folder_loads_its_parts()
    {
        var record = _world.Install(MapWorld.Record(51, 2, 2, 256, 256), root: _world.Shipped);
        Assert.True(Karsu.Client.Update.ResourceChecker.IsMapResExist(51));
        Assert.StartsWith("file:///", Global.WebPath("Data/" + record.ImageFolder + "/1.bundle"));

        var reports = new MapReports();
        var map = _world.Open(51, reports);
        _world.World.Pump(() => reports.Finished == 1);
        // On this 512 × 512 map the leader's part is 1 and the probes at (510, 300), (510, 10) and
        // (10, 300) reach 4, 2 and 3, so one step covers the whole map.
        map.FollowLeader(10, 10);
        _world.World.Pump(() => map.SpriteLoading!.Count == 0);

        Assert.Equal([1, 2, 3, 4], map.ListMapSprites!.Keys.Order());
        // The parts came from the shipped folder, so the update server must not have been asked
        // for the map's archive.
        Assert.Equal(0, _world.World.Server.RequestCount("/androidsub/Zip/Data/Resources/Map/t51.zip"));
    }
}
