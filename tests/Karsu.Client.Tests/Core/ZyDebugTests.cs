/*
 * Checks when ZyDebug writes a line, at which level and with what text. A sink that records level
 * and text replaces the real output, and the constructor resets the static roots first, so tests
 * start with logging off and turn it on themselves. The last test covers bad format strings and a
 * sink that throws.
 */
using Karsu.Client.Core;
using Karsu.Client.Settings;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyDebugTests
{
    private readonly List<(ZyLogLevel Level, string Text)> _lines = [];

    public ZyDebugTests(StaticRootsFixture roots)
    {
        roots.Reset();
        ZyDebug.Sink = (level, text) => _lines.Add((level, text));
    }

    /// <summary>
    /// Seven calls in a fixed order; the test with the switch on relies on that order, with the
    /// exception last at index 6.
    /// </summary>
    private static void WriteOneOfEach()
    {
        ZyDebug.Log("plain");
        ZyDebug.Log("map {0} at {1}", 7, 1.5);
        ZyDebug.LogWarning("warn");
        ZyDebug.LogWarning("warn {0}", "x");
        ZyDebug.LogError("err");
        ZyDebug.LogError("err {0}", 3);
        ZyDebug.LogException(new InvalidOperationException("boom"));
    }

    [Fact]
    public void With_the_switch_off_every_call_is_silent()
    {
        WriteOneOfEach();

        Assert.Empty(_lines);
    }

    [Fact]
    public void With_the_switch_on_each_call_writes_one_line_of_its_level()
    {
        ZyDebug.EnableDebug = true;

        WriteOneOfEach();

        Assert.Equal(
            [
                (ZyLogLevel.Info, "plain"), (ZyLogLevel.Info, "map 7 at 1.5"),
                (ZyLogLevel.Warning, "warn"), (ZyLogLevel.Warning, "warn x"),
                (ZyLogLevel.Error, "err"), (ZyLogLevel.Error, "err 3"),
            ],
            _lines.Take(6));
        // The exception line is checked by level and a fragment, since its full text is not pinned
        // here.
        Assert.Equal(ZyLogLevel.Error, _lines[6].Level);
        Assert.Contains("InvalidOperationException: boom", _lines[6].Text);
        Assert.Equal(7, _lines.Count);
    }

    [Fact]
    public void The_setting_forces_logging_on_while_the_switch_is_off()
    {
        // EnableDebug stays off, so the setting alone must let the line through.
        ClientSettings.Current.ForceDebugLog = true;

        ZyDebug.Log("forced");

        Assert.Equal([(ZyLogLevel.Info, "forced")], _lines);
    }

    [Fact]
    public void A_null_exception_writes_nothing_even_when_logging_is_on()
    {
        ZyDebug.EnableDebug = true;

        ZyDebug.LogException(null);

        Assert.Empty(_lines);
    }

    [Fact]
    public void Bad_formats_and_a_failing_sink_never_throw()
    {
        ZyDebug.EnableDebug = true;

        // Index 1 does not exist with a single argument, so formatting fails and the raw text is
        // expected instead of an exception.
        ZyDebug.Log("value {1}", 5);
        ZyDebug.LogError("no args {0}", null);

        Assert.Equal([(ZyLogLevel.Info, "value {1}"), (ZyLogLevel.Error, "no args {0}")], _lines);

        ZyDebug.Sink = (_, _) => throw new IOException("disk full");
        // There is no assert: the test passes if the sink's IOException does not escape from Log.
        ZyDebug.Log("lost");
    }
}
