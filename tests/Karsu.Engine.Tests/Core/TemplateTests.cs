/*
 * Checks that Templates stores a builder under a name and runs it again for each Instantiate, so
 * copies are built and not cloned. The registry is static, so the tests use a fresh GUID-based
 * name and Dispose unregisters it. The headless host exists before the tests make GameObjects and
 * is disposed last.
 */
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Core;

[Collection(EngineLogCollection.Name)]
public sealed class TemplateTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly string _name = "Test/Prefabs/" + Guid.NewGuid().ToString("N");

    public void Dispose()
    {
        Templates.Unregister(_name);
        _log.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Each_copy_reruns_the_builder_and_shares_nothing()
    {
        var built = 0;
        Templates.Register(_name, () =>
        {
            built++;
            var root = new GameObject("UIBag");
            new GameObject("UIBag_Grid").Transform.SetParent(root.Transform);
            return root;
        });

        var a = Templates.Instantiate(_name)!;
        var b = Templates.Instantiate(_name)!;
        // Only a's child moves to x 5; b's child still reading 0 proves the two trees are
        // separate.
        a.Transform.Find("UIBag_Grid")!.LocalPosition = new System.Numerics.Vector3(5, 0, 0);

        Assert.Equal(2, built);
        Assert.NotSame(a, b);
        Assert.Equal(0f, b.Transform.Find("UIBag_Grid")!.LocalPosition.X);
    }

    [Fact]
    public void Registering_again_replaces_the_builder()
    {
        Templates.Register(_name, () => new GameObject("old"));
        Templates.Register(_name, () => new GameObject("new"));
        Assert.Equal("new", Templates.Instantiate(_name)!.Name);
    }

    [Fact]
    public void Unknown_name_and_failing_builder_give_null_and_a_log_line()
    {
        // Nothing is registered yet, so this call gives the warning. The throwing builder gives
        // the error, and its exception stays inside Instantiate.
        Assert.Null(Templates.Instantiate(_name));
        Templates.Register(_name, () => throw new InvalidOperationException("broken builder"));
        Assert.Null(Templates.Instantiate(_name));

        Assert.Contains(_log.Lines, l => l.Level == EngineLogLevel.Warning && l.Text.Contains(_name));
        Assert.Contains(_log.Lines, l => l.Level == EngineLogLevel.Error && l.Text.Contains("broken builder"));
    }
}
