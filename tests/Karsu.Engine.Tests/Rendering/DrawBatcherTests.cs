using System.Numerics;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Rendering;

public sealed class DrawBatcherTests
{
    private static readonly Texture Ground = new("ground", 8, 8);
    private static readonly Texture Body = new("body", 8, 8);

    // Each case: quads as (texture, x, y, blend), all 10×10 with their bottom-left corner at (x, y),
    // and the drawing order expected.
    public static TheoryData<string, (Texture, float, float, BlendMode)[], int[]> Cases => new()
    {
        { "apart: same textures join", [(Ground, 0, 0, BlendMode.Alpha), (Body, 20, 0, BlendMode.Alpha), (Ground, 40, 0, BlendMode.Alpha)], [0, 2, 1] },
        { "overlap keeps the order", [(Ground, 0, 0, BlendMode.Alpha), (Body, 20, 0, BlendMode.Alpha), (Ground, 25, 5, BlendMode.Alpha)], [0, 1, 2] },
        { "touching edges do not block", [(Ground, 0, 0, BlendMode.Alpha), (Body, 10, 0, BlendMode.Alpha), (Ground, 20, 0, BlendMode.Alpha)], [0, 2, 1] },
        { "blending is part of the batch", [(Body, 0, 0, BlendMode.Alpha), (Body, 0, 0, BlendMode.Additive), (Body, 40, 0, BlendMode.Alpha)], [0, 2, 1] },
        { "blocked by an earlier group on the way", [(Ground, 0, 0, BlendMode.Alpha), (Body, 100, 0, BlendMode.Alpha), (Ground, 200, 0, BlendMode.Alpha), (Body, 205, 5, BlendMode.Alpha), (Ground, 300, 0, BlendMode.Alpha)], [0, 2, 4, 1, 3] },
        { "an overlap two groups back stops the move", [(Ground, 0, 0, BlendMode.Alpha), (Body, 0, 5, BlendMode.Alpha), (Body, 50, 0, BlendMode.Alpha), (Ground, 3, 8, BlendMode.Alpha)], [0, 1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Quads_join_earlier_batches_only_past_quads_they_do_not_cover(string name, (Texture, float, float, BlendMode)[] quads, int[] expected)
    {
        var items = quads.Select(q => new DrawItem { Texture = q.Item1, Position = new Vector2(q.Item2, q.Item3), Size = new Vector2(10, 10), Blend = q.Item4 }).ToList();
        var order = new List<int>();
        new DrawBatcher().Order(items, order);
        Assert.True(expected.SequenceEqual(order), $"{name}: got {string.Join(",", order)}");
    }

    [Fact]
    public void A_turned_quad_is_checked_by_its_turned_corners()
    {
        // A 40×2 bar turned 90° about its left end at (0, 0) covers x -2..0, y 0..40.
        var items = new List<DrawItem>
        {
            new() { Texture = Ground, Position = new Vector2(-5, 30), Size = new Vector2(10, 10) },
            new() { Texture = Body, Position = new Vector2(0, 0), Size = new Vector2(40, 2), Rotation = 90 },
            new() { Texture = Ground, Position = new Vector2(-5, 30), Size = new Vector2(10, 10) },
            new() { Texture = Body, Position = new Vector2(0, 0), Size = new Vector2(40, 2), Origin = new Vector2(0, 0.5f) },
            new() { Texture = Ground, Position = new Vector2(10, 30), Size = new Vector2(10, 10) },
        };
        var order = new List<int>();
        new DrawBatcher().Order(items, order);
        // The second ground quad lies on the turned bar, so it may not join the first (it would if the turn were
        // ignored: the bar would lie flat along y 0..2). The flat bar clears it and joins the turned one's batch.
        Assert.Equal([0, 1, 3, 2, 4], order);
    }

    [Fact]
    public void A_scattered_crowd_needs_far_fewer_batches_and_keeps_every_quad()
    {
        var random = new Random(3);
        var textures = Enumerable.Range(0, 4).Select(i => new Texture($"t{i}", 4, 4)).ToArray();
        var items = Enumerable.Range(0, 2000).Select(i => new DrawItem
        {
            Texture = textures[i % 4],
            Position = new Vector2(random.Next(0, 4000), random.Next(0, 4000)),
            Size = new Vector2(32, 32),
        }).ToList();
        var order = new List<int>();
        var batcher = new DrawBatcher();
        batcher.Order(items, order);
        Assert.Equal(Enumerable.Range(0, 2000), order.Order());
        Assert.True(batcher.GroupCount < 400, $"{batcher.GroupCount} batches");
    }
}
