/*
 * Builds maps through MapWorld from packs already on the device and checks what the finished Map
 * holds. A test installs a record, opens or loads the map, and pumps the world until the reports
 * reach 100 or Finish has run, since the build is spread over steps. The later tests cover the
 * edges: no minimap, no music, an unknown ID, a throwing Finish and impossible part grids. One
 * test destroys the map and checks that its sprites, textures and clip go with it.
 */
using System.Globalization;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Tests.Objects;

/// <summary>Building a map whose pack is on the device: progress, parts, minimap, music, and what destroying releases.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MapBuildTests : IDisposable
{
    private readonly MapWorld _world;

    public MapBuildTests(StaticRootsFixture roots) => _world = new MapWorld(roots);

    public void Dispose()
    {
        // The volume is static and one test lowers it to 40, so it is put back here; otherwise a
        // later map would not start at volume 1.
        ZySystemSetting.MusicVolume = 100;
        _world.Dispose();
    }

    private (Map Map, MapReports Reports) BuildMap(bool music = true)
    {
        // Map 60 has 4 by 4 parts of 256 by 256, which gives 16 parts over 1024 by 1024. Tests
        // that use this helper derive their numbers from that.
        _world.Install(MapWorld.Record(60, 4, 4, 256, 256), music: music);
        var reports = new MapReports();
        var map = _world.Open(60, reports);
        // LastOrDefault yields 0 while nothing is reported, so the pump keeps going until 100 is
        // the latest value.
        _world.World.Pump(() => reports.Progress.LastOrDefault() == 100);
        return (map, reports);
    }

    [Fact]
    public void The_build_reports_its_steps_names_the_map_and_lays_the_parts_out_row_by_row()
    {
        var (map, reports) = BuildMap();

        Assert.Equal([0, 1, 10, 95, 99, 100], reports.Progress);
        Assert.Equal(["Chuyển đến: Bản đồ 60"], reports.Texts);
        Assert.Equal(1, reports.Finished);
        Assert.Equal("Bản đồ 60", map.Name);
        Assert.Equal("Bản đồ 60", map.GameObject.Name);
        Assert.Equal(Map.MapLayer, map.GameObject.Layer);

        var parts = map.Transform.Children.Select(t => t.GameObject).Where(g => g.Name.StartsWith("Map image - ", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enumerable.Range(1, 16).Select(i => "Map image - " + i.ToString(CultureInfo.InvariantCulture)), parts.Select(p => p.Name));
        for (var id = 1; id <= 16; id++)
        {
            var part = parts[id - 1];
            // Part numbers start at 1 and run along a row first. For id 6, 5 % 4 * 256 gives x =
            // 256, and the integer division 5 / 4 * 256 gives y = 256.
            Assert.Equal(new Vector3((id - 1) % 4 * 256, (id - 1) / 4 * 256, 0), part.Transform.LocalPosition);
            Assert.Equal(8, part.Layer);
            Assert.Same(map.ListRenderers![id], part.GetComponent<SpriteRenderer>());
        }
    }

    [Fact]
    public void The_minimap_is_shown_on_the_radar_layer_at_its_size_times_the_scale()
    {
        var (map, _) = BuildMap();

        Assert.NotNull(map.LocalMapSprite);
        // The expected size is the 64 by 32 picture times a scale of 4, so 256 by 128.
        Assert.Equal(new Vector2(64 * 4, 32 * 4), map.LocalMapSpriteSize);
        var radar = map.Transform.Children.Single(t => t.GameObject.Name == Map.RadarMapObjectName).GameObject;
        Assert.Equal(Map.RadarMapLayer, radar.Layer);
        var renderer = radar.GetComponent<SpriteRenderer>()!;
        Assert.Same(map.LocalMapSprite, renderer.Sprite);
        Assert.Equal((SpriteDrawMode.Sliced, map.LocalMapSpriteSize), (renderer.DrawMode, renderer.Size));
    }

    [Fact]
    public void A_map_without_a_minimap_has_no_small_picture()
    {
        var record = MapWorld.Record(61, 2, 2, 256, 256);
        record.ShowMiniMap = false;
        _world.Install(record);
        var reports = new MapReports();
        var map = _world.Open(61, reports);
        _world.World.Pump(() => reports.Finished == 1);

        Assert.Null(map.LocalMapSprite);
        Assert.DoesNotContain(map.Transform.Children, t => t.GameObject.Name == Map.RadarMapObjectName);
    }

    [Fact]
    public void The_music_repeats_every_ten_seconds_and_follows_the_volume_setting_within_a_fifth_of_a_second()
    {
        var (map, _) = BuildMap();
        var music = map.MapMusic!;
        Assert.Equal((Map.MusicClipName, 0f, true, 10f), (music.Sound!.Name, music.ActivateAfter, music.IsRepeat, music.RepeatTimer));
        Assert.Equal(1f, music.audioSource!.Volume);
        Assert.Same(music.Sound, music.audioSource.Clip);

        // The test never touches the player itself: the map has to notice the new setting while it
        // is stepped, and 40 out of 100 becomes 0.4.
        ZySystemSetting.MusicVolume = 40;
        _world.Step(13);

        Assert.Equal(0.4f, music.audioSource.Volume, 3);
    }

    [Fact]
    public void A_missing_music_bundle_is_logged_and_the_map_is_built_silent()
    {
        var (map, reports) = BuildMap(music: false);

        Assert.Contains("Load asset bundle -> Resources/Map/t60/Music.bundle - FAILD", _world.Errors);
        Assert.Null(map.MapMusic!.Sound);
        Assert.Equal(1, reports.Finished);
    }

    [Fact]
    public void A_map_missing_from_the_table_is_fatal_and_loads_nothing()
    {
        var reports = new MapReports();
        var map = _world.Open(999, reports);
        // An unknown ID reports no progress to wait for, so a fixed number of steps is run before
        // checking that nothing was loaded.
        _world.Step(30);

        var box = Assert.Single(_world.Loading.VisibleBoxes);
        Assert.Equal(("Lỗi nghiêm trọng", "Không thể tải bản đồ ID = 999. Hãy thoát Game, thử lại hoặc liên hệ với hỗ trợ để được giúp đỡ!"),
            (box.Title, box.Content));
        Assert.Equal((true, false), (box.ShowButtonOK, box.ShowButtonCancel));
        Assert.Empty(reports.Progress);
        Assert.Empty(map.Transform.Children);
        Assert.Null(map.ListRenderers);

        box.PressOK();
        Assert.Equal(1, _world.Quits);
    }

    [Fact]
    public void Destroying_the_map_releases_every_picture_and_the_small_map_reads_as_none()
    {
        var (map, _) = BuildMap();
        // Part pictures are loaded on FollowLeader, so without this call there would be none to
        // release. An empty SpriteLoading means the requested ones have arrived.
        map.FollowLeader(300, 300);
        _world.World.Pump(() => map.SpriteLoading!.Count == 0);
        // The references are copied out beforehand because the map sets its own lists and minimap
        // to null when destroyed.
        var pictures = map.ListMapSprites!.Values.ToList();
        var minimap = map.LocalMapSprite!;
        var clip = map.MapMusic!.Sound!;
        Global.CurrentMap = map;
        Global.CurrentMapData = new GMapData { RealMapSize = new Vector2(1024, 1024) };
        // A non-zero result here shows that the conversion works while the minimap exists, so the
        // zero after destruction must come from its loss. CurrentMap still points at the destroyed
        // map by then.
        Assert.NotEqual(Vector2.Zero, ZyGlobal.WorldPositionToWorldNavigationMapPosition(new Vector2(512, 512)));

        GameObject.Destroy(map.GameObject);
        _world.Step();

        Assert.NotEmpty(pictures);
        // Sprite and texture are separate assets, and both must be gone; releasing the sprite
        // alone would fail here.
        Assert.All(pictures, p => Assert.False(Asset.Exists(p) || Asset.Exists(p.Texture)));
        Assert.False(Asset.Exists(minimap) || Asset.Exists(minimap.Texture) || Asset.Exists(clip));
        Assert.Null(map.LocalMapSprite);
        Assert.Null(map.ListMapSprites);
        Assert.Null(map.ListRenderers);
        Assert.Null(map.ReportProgress);
        Assert.Equal(Vector2.Zero, ZyGlobal.WorldPositionToWorldNavigationMapPosition(new Vector2(512, 512)));
    }

    [Fact]
    public void A_failing_finish_is_logged_and_the_build_still_reports_100()
    {
        _world.Install(MapWorld.Record(62, 1, 1, 256, 256));
        var progress = new List<int>();
        // The map is put together by hand so that Finish can be made to throw. Code and callbacks
        // must be set before Load, which starts the build.
        var map = new GameObject("Empty Scene").AddComponent<Map>();
        map.MapCode = 62;
        map.ReportProgress = progress.Add;
        map.Finish = () => throw new InvalidOperationException("no scene");
        map.Load();
        _world.World.Pump(() => progress.LastOrDefault() == 100);

        Assert.Contains("Lỗi phát sinh khi tải tài nguyên bản đồ: no scene", _world.Errors);
    }

    [Theory]
    [InlineData(100000, 100000)]
    [InlineData(-3, 2)]
    public void A_part_grid_no_map_has_is_refused_and_the_map_is_built_without_parts(int columns, int rows)
    {
        var record = MapWorld.Record(63, 1, 1, 256, 256);
        record.HorizontalCount = columns;
        record.VerticalCount = rows;
        // A valid 1 by 1 map is installed first, then its table entry is swapped for the bad
        // record. The pack is therefore sound, and the grid counts are what gets refused.
        _world.Install(MapWorld.Record(63, 1, 1, 256, 256));
        Karsu.Client.Config.Loader.Maps[63] = record;
        var reports = new MapReports();
        var map = _world.Open(63, reports);
        _world.World.Pump(() => reports.Finished == 1);

        Assert.Empty(map.ListRenderers!);
        Assert.Contains(_world.Errors, e => e.Contains("is not a map", StringComparison.Ordinal));
        // With no renderers to fill, following a leader must not queue any picture either.
        map.FollowLeader(10, 10);
        Assert.Empty(map.SpriteLoading!);
    }
}
