using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class DebugAidTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);

    public DebugAidTests(StaticRootsFixture roots) => roots.Reset();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, ZyGlobal.DebugConsoleLogType.Log)]
    [InlineData(1, ZyGlobal.DebugConsoleLogType.Success)]
    [InlineData(2, ZyGlobal.DebugConsoleLogType.Info)]
    [InlineData(3, ZyGlobal.DebugConsoleLogType.Warning)]
    [InlineData(4, ZyGlobal.DebugConsoleLogType.Error)]
    [InlineData(5, ZyGlobal.DebugConsoleLogType.Exception)]
    public void Each_line_type_goes_to_its_writer_of_the_console(int type, ZyGlobal.DebugConsoleLogType kind)
    {
        var console = new GameObject("UIDebugConsole").AddComponent<UIDebugConsole>();

        ZyGlobal.WriteDebugConsoleLog((ZyGlobal.DebugConsoleLogType)type, "dòng");

        Assert.Equal([(kind, "dòng")], console.Lines);
    }

    [Fact]
    public void Unknown_types_and_a_missing_console_write_nothing()
    {
        var holder = new GameObject("UIDebugConsole");
        var console = holder.AddComponent<UIDebugConsole>();

        ZyGlobal.WriteDebugConsoleLog((ZyGlobal.DebugConsoleLogType)6, "x");
        ZyGlobal.WriteDebugConsoleLog((ZyGlobal.DebugConsoleLogType)(-1), "x");
        Assert.Empty(console.Lines);

        GameObject.Destroy(holder);
        _host.Step();
        Assert.Null(UIDebugConsole.Instance);
        ZyGlobal.WriteDebugConsoleLog(ZyGlobal.DebugConsoleLogType.Log, "x");
    }

    [Fact]
    public void A_debug_marker_sits_at_the_position_with_its_size_and_goes_after_its_life_time()
    {
        ZyGlobal.ShowDebugObjectAtPos(120f, 340f, 16, 0.5f);

        var marker = _host.Scene.RootObjects.Select(o => o.GetComponent<DebugObject>()).Single(m => m is not null)!;
        Assert.Equal(new Vector2(120f, 340f), marker.Pos);
        Assert.Equal(new Vector3(120f, 340f, 0.034f), marker.Transform.LocalPosition);
        Assert.Equal(16, marker.Size);
        Assert.Equal(0.5f, marker.LifeTime);

        _host.Step(3);
        Assert.True(GameObject.Exists(marker));
        Assert.True(_host.StepUntil(() => !GameObject.Exists(marker), maxFrames: 10));
    }
}
