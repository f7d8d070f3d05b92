/*
 * Puts figures on the cost of decoding one AddNewObjects body at three points: far over the
 * inflate cap, exactly at it, and at an ordinary size. Bodies are built first and only the decode
 * is measured, so the time and allocation limits apply to the reading side alone. Settings and the
 * log sink are static and are swapped for each test, then put back by Dispose.
 */
using System.Diagnostics;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Settings;
using Server.Data;

namespace Karsu.Client.Tests.Data;

/// <summary>
/// What one frame's body may cost to decode. Every two inflated bytes of an empty sub-record ("12 00") make a
/// player record of a few hundred bytes, so the inflate cap bounds the memory of the decoded record too.
/// Allocations are counted on the decoding thread, so tests running beside it do not blur the figure.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class DecodedSizeBoundsTests : IDisposable
{
    private const long MemoryBound = 400L * 1024 * 1024;
    private static readonly TimeSpan TimeBound = TimeSpan.FromSeconds(2);

    private readonly List<string> _log = [];
    private readonly ClientSettings _settings = ClientSettings.Current;

    public DecodedSizeBoundsTests()
    {
        // The limits are checked against the default cap, so settings left by other code must not
        // leak in.
        ClientSettings.Current = new ClientSettings();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => _log.Add(line);
    }

    public void Dispose()
    {
        ZyDebug.Sink = null;
        ZyDebug.EnableDebug = false;
        ClientSettings.Current = _settings;
    }

    /// <summary>A compressed <see cref="AddNewObjects"/> body of empty players inflating to the given size.</summary>
    private static byte[] EmptyPlayers(int inflatedBytes)
    {
        // The array starts zeroed, so setting each even byte to 0x12 gives pairs of a field 2 key
        // and a length of zero. Sizes should be even, since a lone last byte would not form a
        // pair.
        var plain = new byte[inflatedBytes];
        for (int i = 0; i + 1 < plain.Length; i += 2) plain[i] = 0x12;
        return DataHelper.Compress(plain);
    }

    private static (AddNewObjects? Result, TimeSpan Time, long Allocated) Decode(byte[] body)
    {
        // This counter only grows, whatever the garbage collector frees, so the difference is the
        // total allocated during the decode and not the peak in use.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        AddNewObjects? result = DataHelper.BytesToObject<AddNewObjects>(body, 0, body.Length);
        watch.Stop();
        return (result, watch.Elapsed, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_default_cap_holds_a_ten_second_voice_clip_and_stays_near_one_mebibyte()
    {
        // 10 s of 44,100 Hz mono 16-bit samples.
        Assert.InRange(ClientSettings.Current.MaxInflatedRecordBytes, 882_000, 2 * 1024 * 1024);
        // Voice data passes through the same cap, so lowering the default below this size would
        // break long clips.
        Assert.Equal(882_000, ZyGlobal.Decompress(ZyGlobal.Compress(new byte[882_000])).Length);
    }

    [Fact]
    public void Sixteen_mebibytes_of_empty_players_in_one_frame_are_refused_quickly_and_cheaply()
    {
        byte[] bomb = EmptyPlayers(16 * 1024 * 1024);
        // The packed body has to fit a frame, or the case would not show what a single frame can
        // demand.
        Assert.True(bomb.Length <= TCPInPacket.MaxFrameLength - 2, $"{bomb.Length} bytes do not fit one frame");

        var (result, time, allocated) = Decode(bomb);

        Assert.Null(result);
        Assert.True(time < TimeBound, $"refused after {time}");
        Assert.True(allocated < MemoryBound, $"{allocated:N0} bytes allocated");
        // A null result alone could come from any decode failure; the message shows that the cap
        // stopped it.
        Assert.Contains(_log, l => l.Contains("inflates past", StringComparison.Ordinal));
    }

    [Fact]
    public void The_largest_body_under_the_cap_decodes_within_the_bounds()
    {
        int cap = ClientSettings.Current.MaxInflatedRecordBytes;
        // The body inflates to exactly the cap, which is still accepted, and two bytes for each
        // player give cap / 2 of them.
        var (result, time, allocated) = Decode(EmptyPlayers(cap));

        Assert.Equal(cap / 2, result!.Players!.Count);
        Assert.True(time < TimeBound, $"decoded after {time}");
        Assert.True(allocated < MemoryBound, $"{allocated:N0} bytes allocated");
    }

    [Fact]
    public void A_normal_view_of_five_hundred_players_decodes_as_before()
    {
        var players = Enumerable.Range(0, 500).Select(i =>
        {
            // The filler populates the record, then the id and name are set from the index so that
            // a swapped or lost player is noticed.
            var player = (RoleDataMini)new RecordFiller().Fill(typeof(RoleDataMini));
            player.RoleID = 1000 + i;
            player.RoleName = "Người chơi " + i;
            return player;
        }).ToList();
        byte[] body = DataHelper.ObjectToBytes(new AddNewObjects { Players = players });
        // Confirms that the body was compressed, so the decode below goes through zlib.
        Assert.Equal(0x78, body[0]);

        AddNewObjects decoded = Decode(body).Result!;

        Assert.Equal(players.Select(p => (p.RoleID, p.RoleName)), decoded.Players!.Select(p => (p.RoleID, p.RoleName)));
        var faults = new List<string>();
        // Ids and names are compared for the whole list, in order; the full field comparison is
        // made on the last player only.
        RecordFiller.Compare(players[499], decoded.Players![499], "Players[499]", faults);
        Assert.Empty(faults);
        Assert.Empty(_log);
    }
}
