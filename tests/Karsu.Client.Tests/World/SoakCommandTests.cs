using Karsu.Benchmarks;

namespace Karsu.Client.Tests.World;

/// <summary>The benchmark project's bot session, cut to a few seconds: it reaches play and prints its table.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SoakCommandTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();

    public void Dispose() => _roots.Dispose();

    [Fact]
    public void A_short_soak_logs_in_plays_and_prints_a_row_each_period_with_the_connection_kept()
    {
        var output = new StringWriter();
        using (var soak = new Soak(output))
        {
            soak.Run(TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(1));

            Assert.Empty(soak.Errors);
            Assert.InRange(soak.Rows.Count, 3, 6);
            Assert.All(soak.Rows, row => Assert.Equal(1, row.WorldConnections));
            // Frames and the commands sent only grow; the leader is in the registry from the first row on.
            Assert.Equal(soak.Rows.Select(r => r.Frames).Order(), soak.Rows.Select(r => r.Frames));
            Assert.True(soak.Rows[^1].Frames > soak.Rows[0].Frames);
            Assert.True(soak.Rows[^1].CommandsSent > soak.Rows[0].CommandsSent);
            Assert.All(soak.Rows, row => Assert.True(row.RegistryObjects >= 1 && row.HeapBytes > 0 && row.OpenHandles > 0, row.ToString()));
        }
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(SoakRow.Header, lines[0].TrimEnd());
        Assert.StartsWith("Errors logged: 0;", lines[^2]);
        Assert.StartsWith("In use by pool at the end: ", lines[^1]);
    }
}
