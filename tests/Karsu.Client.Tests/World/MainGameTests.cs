using Karsu.Client.Core;
using Karsu.Client.World;

namespace Karsu.Client.Tests.World;

[Collection(StaticRootsCollection.Name)]
public sealed class MainGameTests : IDisposable
{
    private readonly List<string> _log = [];

    public MainGameTests()
    {
        MainGame.ClearMainThreadQueue();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => { lock (_log) _log.Add(line); };
    }

    public void Dispose()
    {
        MainGame.ClearMainThreadQueue();
        ZyDebug.Sink = null;
        ZyDebug.EnableDebug = false;
    }

    [Fact]
    public void Frame_runs_queued_actions_in_order_and_survives_a_throwing_one()
    {
        var ran = new List<int>();
        MainGame.QueueOnMainThread(() => ran.Add(1));
        MainGame.QueueOnMainThread(() => throw new InvalidOperationException("bad command"));
        MainGame.QueueOnMainThread(() => ran.Add(3));

        MainGame.ProcessMainThreadQueue();

        Assert.Equal([1, 3], ran);
        Assert.Equal(0, MainGame.PendingMainThreadActions);
        Assert.Contains(_log, l => l.Contains("bad command", StringComparison.Ordinal));
    }

    [Fact]
    public void Action_queued_during_a_drain_waits_for_the_next_frame()
    {
        int runs = 0;
        void Again()
        {
            runs++;
            MainGame.QueueOnMainThread(Again);
        }
        MainGame.QueueOnMainThread(Again);

        Assert.Equal(1, MainGame.ProcessMainThreadQueue());
        Assert.Equal(1, runs);
        Assert.Equal(1, MainGame.ProcessMainThreadQueue());
        Assert.Equal(2, runs);
    }

    [Fact]
    public void Actions_from_many_threads_all_arrive()
    {
        int count = 0;
        Parallel.For(0, 1000, _ => MainGame.QueueOnMainThread(() => count++));
        MainGame.ProcessMainThreadQueue();
        Assert.Equal(1000, count);
    }
}
