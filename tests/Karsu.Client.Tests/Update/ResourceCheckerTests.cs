/*
 * Checks how ResourceChecker decides that a map's pack is unpacked, using a scratch folder with a
 * persistent and a packaged data root. The constructor points the static Global paths at those
 * roots and puts three maps in the shared Loader.Maps table; each test then creates pack folders
 * and asks the checker. Dispose clears the static update list and removes the scratch folder.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Client.World;

namespace Karsu.Client.Tests.Update;

/// <summary>Whether a map's pack is unpacked, in the persistent or the packaged data, and which packs are missing.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ResourceCheckerTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly string _root = Path.Combine(Path.GetTempPath(), "karsu-rescheck-" + Guid.NewGuid().ToString("N"));

    public ResourceCheckerTests()
    {
        Global.PersistentDataPath = Path.Combine(_root, "persistent");
        Global.PackagedDataPath = Path.Combine(_root, "packaged");
        Loader.Maps[1] = new Map { ID = 1, ImageFolder = "Resources/Map/field01/Image" };
        Loader.Maps[2] = new Map { ID = 2, ImageFolder = "Resources/Map/town02/Image" };
        Loader.Maps[3] = new Map { ID = 3, ImageFolder = "Resources/Map/cave03/Image" };
    }

    public void Dispose()
    {
        MainGame.UpdateFiles = null;
        _roots.Dispose();
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Creates the pack folder alone, without the Image folder that ends the map's ImageFolder, so
    /// a true result rests on the parent folder.
    /// </summary>
    private void Unpacked(string where, string pack) => Directory.CreateDirectory(Path.Combine(_root, where, "Data/Resources/Map", pack));

    [Theory]
    [InlineData(null, true)]
    [InlineData("persistent", true)]
    [InlineData("packaged", true)]
    [InlineData("elsewhere", false)]
    public void A_map_is_present_when_its_pack_folder_exists_in_either_data_folder(string? where, bool present)
    {
        if (where is null)
        {
            Assert.True(ResourceChecker.IsMapResExist(99));  // not in the map table
            return;
        }
        Unpacked(where, "field01");
        Assert.Equal(present, ResourceChecker.IsMapResExist(1));
        Assert.False(ResourceChecker.IsMapResExist(2));
    }

    [Fact]
    public void The_missing_list_is_the_map_packs_without_a_folder_in_list_order()
    {
        Unpacked("packaged", "town02");
        UpdateZipFile Pack(int id, int flag, bool isMap) => new() { ID = id, Flag = flag, IsMap = isMap, FileName = $"Data/Resources/Map/p{id}.zip" };
        // Flag holds the map's ID. Pack 1 (map 3) and pack 4 (map 1) have no folder; pack 2 is no
        // map pack, pack 3's town02 is there, and map 99 is not in the table, which counts as
        // present. That leaves 1 and 4.
        MainGame.UpdateFiles = new UpdateFiles { ZipFiles = [Pack(1, 3, true), Pack(2, 1, false), Pack(3, 2, true), Pack(4, 1, true), Pack(5, 99, true)] };

        Assert.Equal([1, 4], ResourceChecker.GetListMissingMapResources().Select(z => z.ID));

        MainGame.UpdateFiles = null;
        Assert.Empty(ResourceChecker.GetListMissingMapResources());
    }
}
