/*
 * Pushes lines onto the notification stack through ZyGlobal and reads them back from the canvas's
 * tip, both as texts (Pending) and as line objects (listContents). Time moves only when a test
 * steps the host, so the tests without a step check what happens at the moment of the call. The
 * roots are reset before a canvas is made for the test.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>The notification stack: at most a few lines, each opaque for 5 s, fading over 2 s, then gone.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class NotificationTipTests : IDisposable
{
    private readonly ToolkitCanvas _canvas;

    public NotificationTipTests(StaticRootsFixture roots)
    {
        roots.Reset();
        // A frame of 0.1 s makes frame numbers tenths of a second: frame 60 is 6.0 s.
        _canvas = new ToolkitCanvas(delta: 0.1f);
    }

    public void Dispose() => _canvas.Dispose();

    private UINotificationTip Tip => _canvas.Tip;

    [Fact]
    public void A_fifth_line_pushes_the_first_out_at_once_without_its_finish()
    {
        for (int i = 1; i <= 4; i++) ZyGlobal.AddNotification("Dòng " + i);
        var first = Tip.listContents[0];
        bool firstFinished = false;
        first.Finish += () => firstFinished = true;
        ZyGlobal.AddNotification("Dòng 5");
        Assert.Equal(["Dòng 2", "Dòng 3", "Dòng 4", "Dòng 5"], Tip.Pending);
        // No frame has been stepped, so the pushed-out line must die within the AddNotification
        // call itself.
        Assert.False(first.IsAlive);
        Assert.False(firstFinished);
        Assert.False(Tip.UIText_ContentTemplate!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_line_stays_opaque_for_five_seconds_fades_over_two_and_goes()
    {
        ZyGlobal.AddNotification("Không thể tiến nhập bản đồ phía trước.");
        ZyGlobal.AddNotification("");
        var line = Tip.listContents[0];
        var alphaAt = new Dictionary<int, float>();
        // 71 frames are 7.1 s, just past the 5 s opaque and 2 s fading.
        for (int frame = 1; frame <= 71; frame++)
        {
            _canvas.Host.Step();
            if (line.IsAlive) alphaAt[frame] = line.UIText!.Alpha;
        }
        Assert.All(Enumerable.Range(1, 49), f => Assert.Equal(1f, alphaAt[f]));
        // At 6.0 s the line is halfway through its fade, so its alpha is near 0.5; the range
        // leaves room for rounding of the summed frame times.
        Assert.InRange(alphaAt[60], 0.4f, 0.6f);
        Assert.False(line.IsAlive);
        Assert.Empty(Tip.Pending);
        Assert.Empty(Tip.listContents);
    }

    [Fact]
    public void An_empty_text_still_makes_a_line()
    {
        ZyGlobal.AddNotification("");
        Assert.Equal([""], Tip.Pending);
        Assert.True(Tip.listContents[0].GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void Writing_the_capacity_keeps_that_many_newest_lines_and_at_least_one(int capacity, int kept)
    {
        for (int i = 1; i <= 4; i++) ZyGlobal.AddNotification("Dòng " + i);
        Tip.MaxCapacity = capacity;
        Assert.Equal(Enumerable.Range(5 - kept, kept).Select(i => "Dòng " + i), Tip.Pending);
        ZyGlobal.AddNotification("Dòng 5");
        Assert.Equal("Dòng 5", Tip.Pending[^1]);
        Assert.Equal(kept, Tip.Pending.Count);
    }
}
