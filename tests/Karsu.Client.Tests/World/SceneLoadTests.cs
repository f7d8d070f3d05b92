/*
 * Loads sample map bundles through the scene and checks the resulting grids, teleports, minimap
 * points and leader. WriteField rebuilds the field bundle with one entry changed, so that a single
 * defect can be followed through LoadScene. A refused teleport is only logged, while the other
 * load failures tried here show one message box and leave MapLoadingCompleted false. The last test
 * clears a loaded scene past a failing object and then loads a second map into it.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.SampleData;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters because
/// loading writes static state such as Global.CurrentMapData.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SceneLoadTests : IDisposable
{
    private readonly SceneWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_sample_field_map_loads_its_grids_teleport_minimap_points_and_leader()
    {
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 3);

        // Checked first because a failed load reports through a box, which makes the cause visible
        // before any detail is compared.
        Assert.Empty(_w.Boxes);
        Assert.True(_w.Scene.MapLoadingCompleted);
        var map = Assert.IsType<GMapData>(Global.CurrentMapData);
        Assert.Same(map, _w.Scene.CurrentMapData);
        // The file's 256 by 192 cells are padded to a 256 by 256 square. The real size stays 2560
        // by 1920, which is 10 world units per cell on both axes.
        Assert.Equal((256, 192, 256, 256), (map.OriginGridSizeXNum, map.OriginGridSizeYNum, map.GridSizeXNum, map.GridSizeYNum));
        Assert.Equal(new Vector2(2560, 1920), map.RealMapSize);
        Assert.True(map.IsOstra);
        Assert.Equal((256, 256), (map.Obstructions!.GetLength(0), map.Obstructions.GetLength(1)));
        // Cell [x, y] is byte y·X + x of the file: the edge is wall, the ground open, the padding blocked.
        Assert.Equal(((byte)0, (byte)1, (byte)1, (byte)0, (byte)0), (map.Obstructions[0, 5], map.Obstructions[5, 5], map.Obstructions[5, 190], map.Obstructions[5, 191], map.Obstructions[5, 192]));
        Assert.Equal((1, 0), (map.SafeAreas![20, 20], map.SafeAreas[60, 60]));
        Assert.Equal((3, 2), (map.BlurPositions![45, 45], map.BlurPositions[100, 100]));
        Assert.True(map.Setting!.AllowPK);
        Assert.Equal(10, map.Setting.SitHealHP);

        var teleport = Assert.Single(_w.Scene.listTeleport);
        Assert.Equal((MapSet.City.ID, MapType.City, 20, 200, 200), (teleport.To, teleport.ToType, teleport.ToLevel, teleport.PosX, teleport.PosY));
        Assert.True(teleport.InitStatus);
        Assert.NotNull(teleport.Role2D);
        // A teleport is held twice, in the scene's own list and in the object registry.
        Assert.Contains(teleport, _w.Registry.GetObjects(GSpriteTypes.Teleport));

        Assert.Equal(["Quái 1", "Quái 2"], map.MinimapMonsterList!.Select(p => p.Key));
        Assert.Equal(new Karsu.Drawing.Point(1600, 1200), map.MonsterListByID![1002].Single());
        Assert.Equal(1200, map.GrowPointListByID![501].Single().X);
        Assert.Equal("Rừng Trúc Xanh", map.Zone!.Single().Key);

        var leader = _w.Scene.Leader!;
        // The last argument of LoadScene, 3, comes out as the direction UP_LEFT.
        Assert.Equal((GSpriteTypes.Leader, 77, 1000, 800, Direction.UP_LEFT), (leader.SpriteType, leader.RoleID, leader.PosX, leader.PosY, leader.Direction));
        Assert.Same(leader, _w.Registry.FindObject(77));
        // The view takes the world position unchanged, with no offset or flipped axis.
        Assert.Equal(new Vector3(1000, 800, 0), leader.Role2D!.Transform.LocalPosition);
    }

    /// <summary>The sample field bundle with one entry replaced (or dropped, for a null).</summary>
    private void WriteField(string entry, byte[]? bytes)
    {
        var source = Bundle.LoadFromMemory(MapSet.Bundle(MapSet.Field))!;
        var writer = new BundleWriter();
        foreach (var name in source.GetAllAssetNames())
        {
            // Entry names come back in lower case; lookups ignore case.
            var data = string.Equals(name, entry, StringComparison.OrdinalIgnoreCase) ? bytes : source.LoadAsset<TextAsset>(name)!.Bytes;
            // Null bytes leave the entry out of the new bundle, which is how the missing entry
            // case is made.
            if (data is null) continue;
            // The entry keeps its kind, so the loader meets changed content and not a changed
            // type. Replacement bytes for a text entry are decoded as UTF-8 first.
            if (source.GetKind(name) == BundleEntryKind.Text) writer.AddText(name, System.Text.Encoding.UTF8.GetString(data));
            else writer.AddBytes(name, data);
        }
        // Unloaded only after the loop, since each entry is read from the source while the new
        // bundle is filled.
        source.Unload(true);
        // Takes the place of the bundle that LoadScene reads for the field map, so this must run
        // before the load.
        _w.WriteData("MapConfig/fight.bundle", writer.ToArray());
    }

    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    [Fact]
    public void A_teleport_the_global_builder_refuses_is_logged_by_its_code_and_the_map_still_loads()
    {
        // The replaced list holds one teleport, so an empty listTeleport below means that this
        // very one was refused.
        WriteField(MapBundleReader.TeleportsEntry, Utf8(
            "<Teleports><Teleport Code=\"-1\" Key=\"1\" To=\"2\" ToX=\"1\" ToY=\"1\" X=\"5\" Y=\"5\" Radius=\"60\" Tip=\"x\" /></Teleports>"));
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);

        Assert.Contains("TOANG TELEPORT ~~~ Code = -1", _w.Errors);
        Assert.Empty(_w.Scene.listTeleport);
        Assert.True(_w.Scene.MapLoadingCompleted);
        Assert.Empty(_w.Boxes);
    }

    /// <summary>
    /// Each row gives a label, the entry to replace and its new bytes, with one defect per row. The
    /// short grid has 256 * 192 - 1 = 49151 bytes for 49152 cells, and the null row drops its
    /// entry.
    /// </summary>
    public static TheoryData<string, string, byte[]?> HostileEntries()
    {
        // Only the cell counts vary. The map size stays valid, so a refusal comes from the counts.
        static byte[] Obs(int x, int y) => Utf8($"<Obs MapWidth=\"2560\" MapHeight=\"1920\" OriginGridSizeXNum=\"{x}\" OriginGridSizeYNum=\"{y}\" />");
        return new()
        {
            { "a grid one byte short", MapBundleReader.BlurEntry, new byte[256 * 192 - 1] },
            { "counts 0", MapBundleReader.ObstructionInfoEntry, Obs(0, 192) },
            { "counts -5", MapBundleReader.ObstructionInfoEntry, Obs(256, -5) },
            { "counts 5000", MapBundleReader.ObstructionInfoEntry, Obs(5000, 192) },
            { "bad XML", MapBundleReader.SettingEntry, Utf8("<MapSetting><Base") },
            { "a document type", MapBundleReader.TeleportsEntry, Utf8("<!DOCTYPE t [<!ENTITY e \"x\">]><Teleports>&e;</Teleports>") },
            { "a missing entry", MapBundleReader.SafeAreaEntry, null },
            { "a teleport without its tip", MapBundleReader.TeleportsEntry, Utf8("<Teleports><Teleport Code=\"1\" Key=\"1\" To=\"2\" ToX=\"1\" ToY=\"1\" X=\"5\" Y=\"5\" Radius=\"6\" /></Teleports>") },
            { "a point without its id", MapBundleReader.ZonesEntry, Utf8("<Points><Point Name=\"a\" X=\"1\" Y=\"2\" /></Points>") },
        };
    }

    /// <summary>
    /// Pins the title and the fixed start and end of the text, but not the reason between them,
    /// which differs by failure. Assert.Single also rejects a second box for the same load.
    /// </summary>
    private void AssertOneLoadBox()
    {
        var box = Assert.Single(_w.Boxes);
        Assert.Equal("Lỗi phát sinh", box.Title);
        Assert.StartsWith("Lỗi phát sinh khi đọc dữ liệu bản đồ: ", box.Content);
        Assert.EndsWith(". Hãy báo lại với hỗ trợ, sau đó ấn OK để bỏ qua", box.Content);
        Assert.True(box.ShowButtonOK);
        Assert.False(_w.Scene.MapLoadingCompleted);
    }

    [Theory]
    [MemberData(nameof(HostileEntries))]
    public void A_hostile_map_bundle_shows_the_load_box_and_never_throws(string why, string entry, byte[]? bytes)
    {
        WriteField(entry, bytes);
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
        AssertOneLoadBox();
        // The label only names the row in the test output; this assertion gives the parameter a
        // use.
        Assert.True(why.Length > 0);
    }

    [Theory]
    [InlineData("../../../x")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\x")]
    public void A_map_code_that_climbs_out_of_the_data_folder_is_refused_before_anything_is_read(string code)
    {
        // Puts a valid bundle outside the folder that WriteData normally fills, so that there is
        // something to read out there.
        _w.WriteData("../x.bundle", MapSet.Bundle(MapSet.Field));
        // Changes the code in the shared map table, from which LoadScene takes it by map id.
        Client.Config.Loader.Maps[MapSet.Field.ID].Code = code;
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
        AssertOneLoadBox();
        // The map data object exists already when the code is refused, but its setting was not
        // filled in.
        Assert.Null(_w.Scene.CurrentMapData!.Setting);
    }

    [Fact]
    public void An_unknown_map_or_a_missing_bundle_shows_the_load_box()
    {
        // Id 999 is the unknown map, so the load fails without any bundle being damaged.
        _w.Scene.LoadScene(999, 0, 0, 0);
        AssertOneLoadBox();
        File.Delete(Path.Combine(Global.PersistentDataPath, "Data", "MapConfig", "fight.bundle"));
        // The first box has to go, with a frame stepped to complete that, because AssertOneLoadBox
        // accepts exactly one and the second load adds its own.
        GameObject.Destroy(_w.Boxes[0].GameObject);
        _w.Host.Step();
        _w.Scene.LoadScene(MapSet.Field.ID, 0, 0, 0);
        AssertOneLoadBox();
    }

    /// <summary>An object whose tear-down fails.</summary>
    private sealed class BrokenObject : PlainObject
    {
        public BrokenObject() => BaseID = 123456;

        /// <summary>
        /// The text of this exception turns up in the box below, which shows that ClearScene
        /// catches it and reports it.
        /// </summary>
        public override void Destroy() => throw new InvalidOperationException("broken view");
    }

    [Fact]
    public void Clearing_the_scene_empties_the_registry_and_gives_every_view_back_even_past_a_failing_destroy()
    {
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
        _w.Registry.AddObject(new BrokenObject());
        // Makes sure views are handed out before the clear, or the empty list afterwards would
        // prove nothing.
        Assert.NotEmpty(_w.Pools.listUnavailableSpawns);

        _w.Scene.ClearScene();

        Assert.Empty(_w.Registry.GetObjects());
        Assert.Empty(_w.Pools.listUnavailableSpawns);
        Assert.Empty(_w.Scene.listTeleport);
        Assert.Null(_w.Scene.Leader);
        // The static reference must go as well as the scene's own state.
        Assert.Null(Global.CurrentMapData);
        Assert.False(_w.Scene.MapLoadingCompleted);
        Assert.Null(_w.Scene.SelectTargetDeco);
        var box = Assert.Single(_w.Boxes);
        Assert.Equal("Lỗi phát sinh khi xóa tài nguyên bản đồ: broken view. Hãy báo lại với hỗ trợ, sau đó ấn OK để bỏ qua", box.Content);

        // A second map loads into the cleared scene as into a new one.
        _w.Scene.LoadScene(MapSet.City.ID, 2000, 2000, 0);
        // The two objects are the city's leader and its single teleport, so nothing of the field
        // map is left over.
        Assert.Equal(2, _w.Registry.GetObjects().Count);
        Assert.Equal(MapSet.Field.ID, _w.Scene.listTeleport.Single().To);
    }
}
