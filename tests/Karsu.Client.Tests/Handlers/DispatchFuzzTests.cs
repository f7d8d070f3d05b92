using System.Diagnostics;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Data;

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

    public static TheoryData<TCPGameServerCmds, byte[]> Found => new()
    {
        // A field read past the end of the body.
        { TCPGameServerCmds.CMD_PET_UPDATE_BASE_ATTRIBUTES, "1001"u8.ToArray() },
        { TCPGameServerCmds.CMD_PET_UPDATE_LEVEL, "1"u8.ToArray() },
        { TCPGameServerCmds.CMD_SPR_LEVEL_CHANGED, "1001"u8.ToArray() },
        { TCPGameServerCmds.CMD_SPR_UPDATENPCSTATE, "10001"u8.ToArray() },
        { TCPGameServerCmds.CMD_CREATE_NEW_PORTABLE, "0"u8.ToArray() },
        { TCPGameServerCmds.CMD_SPR_GET_STORE_MONEY, [] },
        { TCPGameServerCmds.CMD_SPR_STORE_MONEY_CHANGE, [] },
        { TCPGameServerCmds.CMD_CREATETEAM, "0"u8.ToArray() },
        // A refusal that a catch-all logged as a fault, with its trace.
        { TCPGameServerCmds.CMD_TOGGLE_HORSE_STATE, [] },
        // No record where one is needed.
        { TCPGameServerCmds.CMD_GETGOODSLISTBYSITE, [] },
        // A question whose button count is no number.
        { TCPGameServerCmds.CMD_SHOW_MESSAGEBOX, Karsu.Client.Data.DataHelper.ObjectToBytes(new Server.Data.G2C_ShowMessageBox { ID = 4, MessageType = 0, Params = ["*L*J"] }) },
        // A damaged goods change.
        { TCPGameServerCmds.CMD_SPR_MOD_GOODS, Convert.FromHexString("0A03613A6210AC02") },
    };

    /// <summary>Bodies the fuzz found getting past their handler, each sent twice so that a fault of the next frame shows.</summary>
    [Theory]
    [MemberData(nameof(Found))]
    public void Bodies_that_got_past_their_handler_are_refused_and_play_goes_on(TCPGameServerCmds cmd, byte[] body)
    {
        using var road = new DispatchRoad();

        Assert.Null(road.Send((int)cmd, body));
        Assert.NotEmpty(road.Errors);
        Assert.Null(road.Send((int)cmd, body));
        Assert.Null(road.StillPlays());
    }

    /// <summary>
    /// Two object lists, then a 34 KB list nested ten thousand records deep, and the frames their routines and
    /// the scene's building take: the decoder stops at its depth limit and the heap stays within its bound.
    /// </summary>
    [Fact]
    public void A_deeply_nested_object_list_after_two_others_keeps_the_heap_bounded()
    {
        using var road = new DispatchRoad();
        byte[] filled = FuzzBodies.Serialized(new RecordFiller().Fill(typeof(Server.Data.AddNewObjects)));
        byte[] nested = FuzzBodies.Nested(new Random(34), 10_000, field: 2);
        Assert.InRange(nested.Length, 34_000, 35_000);
        long heap = GC.GetTotalMemory(forceFullCollection: true);

        foreach (byte[] body in new[] { filled, filled, nested })
            Assert.Null(road.Send((int)TCPGameServerCmds.CMD_NEW_OBJECTS, body));
        for (int frame = 0; frame < 300; frame++) Assert.Null(road.Send((int)TCPGameServerCmds.CMD_LOG_OUT, []));

        long grown = GC.GetTotalMemory(forceFullCollection: true) - heap;
        Assert.True(grown < 64L << 20, $"the heap grew by {grown >> 20} MB");
        Assert.Null(road.StillPlays());
    }
}
