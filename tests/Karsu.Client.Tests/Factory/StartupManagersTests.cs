/*
 * Starts the whole start-up scene without a network and checks that the shared managers exist and
 * that the pools are set up from the expected models.
 */
using Karsu.Client.Factory;
using Karsu.Client.Tests.World;
using Karsu.Engine.Platform;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class StartupManagersTests
{
    public StartupManagersTests(StaticRootsFixture roots) => roots.Reset();

    [Fact]
    public void The_start_up_scene_holds_the_registry_the_pools_and_the_asset_cache_for_the_whole_run()
    {
        using var world = new StartupWorld(NetworkReachability.NotReachable);

        Assert.NotNull(ZyObjectsManager.Instance);
        Assert.NotNull(ResourceManager.Instance);
        var pools = ObjectPoolManager.Instance!;
        var windows = UIElementPoolManager.Instance!;
        Assert.Equal(ScenePools.WorldModels().Select(m => m.Name), pools.Models.Select(m => m.Name));

        // The pools need frames to create their objects, so the spawn counts are compared only
        // after 60 of them.
        world.Host.Step(60);

        Assert.All(pools.Models, m => Assert.Equal(m.SpawnCount, pools.listSpawns[m.Name].Count));
        Assert.NotNull(windows.Instantiate("UIBottomText"));
        Assert.Equal(ZyObjectsManager.DefaultRenders().Length, ZyObjectsManager.Instance!.Renders.Length);
    }
}
