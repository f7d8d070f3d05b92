/*
 * Checks four spinning windows: the turn plate, the lucky circle, the seashell circle and the
 * prayer wheel. A colon-separated text or a record given to a handler opens the window, a later
 * one names the stop, and RunSpin steps frames until the highlight rests. Order matters: results
 * are checked after the run, and some values also just before it, to show that they wait for the
 * stop.
 */
using Karsu.Client.Handlers;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Shops;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Shops;

/// <summary>The turn plate and the lucky circle: the server picks the stop, the window runs to it in steps.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class WheelTests : GameReplyTest
{
    /// <summary>
    /// At 60 frames a second, a tenth of a second is six frames.
    /// </summary>
    private const int FramesPerTenth = 6;

    /// <summary>Runs frames until the spin ends, noting each box or cell the highlight moves to and the frames it took.</summary>
    private (List<int> Lit, int Frames) RunSpin(Func<bool> spinning, Func<int> pos)
    {
        var lit = new List<int>();
        // Starting at -1 makes the first position count even when it is box 0.
        int frames = 0, last = -1;
        // The 2000-frame cap turns a spin that does not end into a failure that lists the path so
        // far, instead of a hang.
        while (spinning() && frames < 2000)
        {
            if (pos() != last) lit.Add(last = pos());
            Step();
            frames++;
        }
        Assert.False(spinning(), "the spin did not end in " + frames + " frames; lit so far: " + string.Join(",", lit));
        return (lit, frames);
    }

    [Fact]
    public void The_turn_plate_runs_nineteen_tenths_from_box_one_to_box_three_and_offers_the_claim()
    {
        Reply(Zy_TCPHandler.ReceiveTurnPlateResponse, "0:1:0:" + string.Join("|", Enumerable.Range(1, 8).Select(i => 100 + i + "_1")));
        Step(2);
        var plate = Zone.UITurnPlate!;
        Assert.Equal(8, plate.Boxes.Count);

        // The 3 is the stop and 1900 the run in milliseconds, so 19 steps of a tenth: boxes 1 to
        // 7, 0 to 7, then 0 to 3, as 19 % 8 = 3. That is about 114 frames, with one step of slack
        // either way.
        Reply(Zy_TCPHandler.ReceiveTurnPlateResponse, "1:2:3:1900");
        var (lit, frames) = RunSpin(() => plate.IsPlaying, () => plate.CurrentPos);

        Assert.Equal(Enumerable.Range(1, 19).Select(i => i % 8), lit);
        Assert.InRange(frames, 18 * FramesPerTenth, 20 * FramesPerTenth);
        Assert.Equal([3], plate.Boxes.Select((b, i) => (b, i)).Where(x => x.b.Active).Select(x => x.i));
        Assert.True(plate.UIButton_Get!.Interactable);
        Assert.False(plate.UIButton_Start!.Interactable);

        Reply(Zy_TCPHandler.ReceiveTurnPlateResponse, "2");
        Assert.DoesNotContain(plate.Boxes, b => b.Active);
    }

    /// <summary>
    /// Ten cells whose quantity is index + 1, so cell 2 reads 3 and cell 6 reads 7.
    /// </summary>
    private static G2C_LuckyCircle Circle(int stop, int pending = 0) => new()
    {
        LastStopPos = stop, Fields = [1, pending],
        Items = [.. Enumerable.Range(0, 10).Select(i => new G2C_LuckyCircle_ItemInfo { ItemID = 200 + i, Quantity = i + 1 })],
    };

    [Fact]
    public void The_lucky_circle_stops_on_the_server_cell_after_whole_rounds_and_waits_for_the_claim()
    {
        Reply(Zy_TCPHandler.ReceiveLuckyCircleResponse, Circle(0));
        Step(2);
        var circle = Zone.UILuckyCircle!;
        circle.Seed = 7;
        Assert.Equal("SL: 3", circle.Cells[2].UIText_Quantity!.Text);

        circle.PressStart(1);
        Reply(Zy_TCPHandler.ReceiveLuckyCircleResponse, Circle(6));
        var (lit, _) = RunSpin(() => circle.IsSpinning, () => circle.CurrentPos);

        Assert.Equal(6, circle.CurrentPos);
        // Six cells to the stop plus three, four or five rounds of ten; the test leaves the number
        // of rounds open.
        Assert.Contains(lit.Count, new[] { 36, 46, 56 });
        Assert.True(circle.Cells[6].Active && circle.HasPendingAward);
        Assert.Single(circle.History);
        Assert.StartsWith("Nhận được <color=#1afff4>7 cái</color>", circle.UIText_Result!.Text);

        circle.PressStart(1);
        Assert.Equal(UILuckyCircle.ClaimFirst, Notices[^1]);
        circle.PressGet();
        // The record has the same content as the one that ended the spin; coming after PressGet,
        // it clears the pending award.
        Reply(Zy_TCPHandler.ReceiveLuckyCircleResponse, Circle(6, pending: 0));
        Assert.False(circle.HasPendingAward);
        circle.PressGet();
        Assert.Equal(UILuckyCircle.NothingPending, Notices[^1]);
    }

    [Fact]
    public void Garbage_or_truncated_lucky_circle_records_change_nothing()
    {
        byte[] good = Karsu.Client.Data.DataHelper.ObjectToBytes(Circle(3));
        foreach (byte[] body in new[] { new byte[] { 0xff, 0xff, 0xff, 0x07 }, good[..(good.Length / 2)] })
            Zy_TCPHandler.ReceiveLuckyCircleResponse(0, body, body.Length);

        // A partly read record would show as an item count other than 10; no window, no data or
        // the full ten pass.
        Assert.True(Zone.UILuckyCircle is null || Zone.UILuckyCircle.Data?.Items?.Count is null or 10);
    }

    [Fact]
    public void The_seashell_circle_wants_a_bet_and_takes_the_pool_only_once_the_selection_stops()
    {
        Reply(Zy_TCPHandler.ReceiveSeashellCircleResponse, "0:0:99:1:500");
        Step(2);
        var shell = Zone.UISeashellCircle!;
        Assert.Equal((0, "Hệ thống hiện tích trữ <color=green>500</color> vỏ sò."), (shell.CurrentPos, shell.UIText_Pool!.Text));
        shell.PressStart();
        Assert.Equal(UISeashellCircle.NoBet, Notices[^1]);

        // Stop 4, stage 2 and pool 800 arrive together, but the pool must still read 500 until the
        // run is over.
        Reply(Zy_TCPHandler.ReceiveSeashellCircleResponse, "1:4:2:800:0:0");
        Assert.Equal(500, shell.ServerTotalSeashells);
        var (lit, frames) = RunSpin(() => shell.IsPlaying, () => shell.CurrentPos);
        Assert.Equal((4, 800, 2), (shell.CurrentPos, shell.ServerTotalSeashells, shell.CurrentStage));
        // One full round plus the four cells to the stop.
        Assert.Equal(UISeashellCircle.ItemCount + 4, lit.Count);
        // Each wait ends on a whole frame, so 16 steps of 0.1875 s take 12 frames each.
        Assert.InRange(frames, 175, 200);
        Assert.Equal("Thật đáng tiếc, cần chút may mắn nữa thôi!", shell.UIText_Result!.Text);
    }

    [Fact]
    public void The_prayer_wheel_rests_on_the_server_series_before_it_shows_the_blessing()
    {
        Reply(Zy_TCPHandler.ReceivePlayerPrayData, "0:3:-1:0");
        Step(2);
        var pray = Zone.UIPlayerPray!;
        Assert.Equal((UIPlayerPray.NotPrayed, "Số lượt còn lại: <color=green>3</color>"), (pray.UIText_State!.Text, pray.UIText_Turns!.Text));

        Reply(Zy_TCPHandler.ReceivePlayerPrayData, "1:2:4:2");
        // The reply already holds the blessing, yet the text must not change before the wheel
        // stops.
        Assert.Equal(UIPlayerPray.NotPrayed, pray.UIText_State.Text);
        // The returned path is not needed; the call runs the wheel to its end and fails if it does
        // not stop.
        RunSpin(() => pray.IsRolling, () => pray.CurrentPos);
        Assert.Equal((2, "<color=#29b4ff>Thủy</color> (Cấp 4)"), (pray.CurrentPos, pray.UIText_State.Text));
        Assert.True(pray.UIImage_Thuy!.GameObject.ActiveSelf && !pray.UIImage_Kim!.GameObject.ActiveSelf);
    }
}
