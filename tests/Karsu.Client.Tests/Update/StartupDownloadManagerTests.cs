/*
 * Steps the start-up scene for one frame with the network unreachable and checks that the static
 * DownloadManager.Instance is the scene's own enabled component. Disposing the world must clear
 * the reference, or a later scene would find a dead manager.
 */
using Karsu.Client.Tests.World;
using Karsu.Client.Update;

namespace Karsu.Client.Tests.Update;

[Collection(StaticRootsCollection.Name)]
public sealed class StartupDownloadManagerTests
{
    public StartupDownloadManagerTests(StaticRootsFixture roots) => roots.Reset();

    [Fact]
    public void The_start_up_scene_holds_the_one_download_manager_for_the_run()
    {
        using (var world = new StartupWorld(Karsu.Engine.Platform.NetworkReachability.NotReachable))
        {
            world.Host.Step();

            Assert.Same(StartupWorld.Find<DownloadManager>(nameof(DownloadManager)), DownloadManager.Instance);
            Assert.True(DownloadManager.Instance!.IsActiveAndEnabled);
        }

        Assert.Null(DownloadManager.Instance);
    }
}
