/*
 * Follows the entry into the game from packed files to a loaded scene, taking the data straight
 * from the sample generators. The first pack is unzipped into the data root and the map table is
 * parsed into Loader.Maps; the role is then given its map and position. Only after that is a
 * PlayZone created, because one host step then has to build the scene, leader and teleport from
 * what is already there.
 */
using System.Text;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>Entering the game on the files the local world serves: its first pack unpacked and its map table read.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class LocalWorldFilesTests : IDisposable
{
    private readonly SceneWorld _w = new(sampleMaps: false);

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Entering_the_game_loads_the_sample_city_with_the_leader_at_the_spawn_point_and_its_teleport()
    {
        var set = UpdateSetGenerator.Create("http://127.0.0.1:4580/");
        // The archive is written into the same data root that it is unpacked to.
        var pack = Path.Combine(_w.DataRoot, "first.zip");
        File.WriteAllBytes(pack, set.Download(UpdateSetGenerator.FirstPackName));
        Assert.True(ZyZipFileManager.UnZipFile(pack, _w.DataRoot));
        var mapConfig = ConfigSet.Entries().Single(e => e.Name == Consts.XML_MAP_FILE);
        Loader.LoadMapConfig(ResourceLoader.ParseXml(mapConfig.Data, mapConfig.Name));
        Assert.Equal(("city", false, "Rừng Trúc Xanh", true), (Loader.Maps[ConfigSet.SpawnMapCode].Code, Loader.Maps[ConfigSet.SpawnMapCode].IsOstra,
            Loader.Maps[MapSet.Field.ID].Name, Loader.Maps[MapSet.Field.ID].IsOstra));

        // Where the local world puts a new role.
        (_w.Role.MapCode, _w.Role.PosX, _w.Role.PosY) = (ConfigSet.SpawnMapCode, 2000, 2000);
        var zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        // A single step must complete the load: the assertions below do not wait.
        _w.Host.Step();

        Assert.Empty(_w.Boxes);
        var scene = Assert.IsType<GScene>(zone.scene);
        Assert.Same(scene, _w.Data.GameScene);
        Assert.True(scene.MapLoadingCompleted);
        Assert.Equal((2000, 2000), (scene.Leader!.PosX, scene.Leader.PosY));
        Assert.Same(scene.Leader, _w.Registry.FindObject(_w.Role.RoleID));
        // Obstruction cells are 10 units wide, so position 2000 is index 200. A value of 1 is an
        // open cell, where 0 would be a wall.
        Assert.Equal(1, Global.CurrentMapData!.Obstructions![200, 200]);
        var teleport = Assert.Single(scene.listTeleport);
        Assert.Equal((MapSet.Field.ID, "Đến Rừng Trúc Xanh"), (teleport.To, teleport.Tip));
        // The zone is destroyed while the scene world still exists; Dispose then takes down the
        // rest.
        GameObject.Destroy(zone.GameObject);
    }
}
