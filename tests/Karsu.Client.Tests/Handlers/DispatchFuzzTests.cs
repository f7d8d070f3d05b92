using System.Diagnostics;
using Karsu.Client.Handlers;
using Karsu.Client.Net;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// Seeded bad bodies for every row of the dispatch table, each through the whole road of a server frame. No
/// exception may get past a handler's refusal, no call may take long or allocate much, the heap stays bounded, and
/// afterwards a valid money change and a move still apply.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class DispatchFuzzTests
{
    private static readonly TimeSpan CallBound = TimeSpan.FromSeconds(2);
    private const long CallAllocationBound = 64L << 20;
    private const long HeapBound = 1L << 30;

    public DispatchFuzzTests(StaticRootsFixture roots) => roots.Reset();

    [Fact]
    public void Every_row_refuses_bad_bodies_within_its_bounds_and_play_goes_on()
    {
        List<(string Kind, byte[] Body)> bodies = FuzzBodies.Make(71_000, FuzzRounds.Of(40));
        var faults = new List<string>();
        foreach (NetCommandRow row in NetCommandTable.Game.Rows)
        {
            using var road = new DispatchRoad();
            foreach ((string kind, byte[] body) in bodies)
            {
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                var watch = Stopwatch.StartNew();
                string? fault = road.Send(row.Id, body);
                watch.Stop();
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                string where = $"{row.Cmd} {kind} {DispatchRoad.Hex(body)}";
                if (fault is not null) faults.Add($"{where}: {fault}");
                if (watch.Elapsed > CallBound) faults.Add($"{where}: took {watch.ElapsedMilliseconds} ms");
                if (allocated > CallAllocationBound) faults.Add($"{where}: allocated {allocated >> 20} MB");
            }
            if (road.StillPlays() is { } broken) faults.Add($"{row.Cmd}: after its bodies {broken}");
            long heap = GC.GetTotalMemory(forceFullCollection: false);
            if (heap > HeapBound) faults.Add($"{row.Cmd}: the heap holds {heap >> 20} MB after its bodies");
            if (faults.Count > 50) break;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Bodies the fuzz found getting past their handler, each sent twice so that a fault of the next frame shows.</summary>
    [Theory]
    [InlineData(TCPGameServerCmds.CMD_SPR_ROLE_START_STALL, "0:1001:77:1001")]
    [InlineData(TCPGameServerCmds.CMD_SPR_ROLE_START_STALL, "1:1001:77:1001")]
    [InlineData(TCPGameServerCmds.CMD_SPR_ROLE_START_STALL, "2:1001:77:1001")]
    public void Bodies_that_got_past_their_handler_are_refused_or_served(TCPGameServerCmds cmd, string body)
    {
        using var road = new DispatchRoad();

        Assert.Null(road.Send(cmd, body));
        Assert.Null(road.Send(cmd, body));
        Assert.Null(road.StillPlays());
    }
}
