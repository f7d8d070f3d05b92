/*
 * Checks that SmoothDamp.Towards approaches its target steadily, with short and very long frames,
 * and starts gently. The caller owns the velocity and passes it by reference from step to step.
 */
using System.Numerics;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Rendering;

public sealed class SmoothDampTests
{
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void Following_closes_in_without_ever_passing_the_target(float delta)
    {
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        var target = new Vector3(100, -40, 0);
        var previousGap = float.MaxValue;
        // Covers about two seconds but at least three steps: a delta of 0.5 gives 4, and a delta
        // of 3 gives 0, raised to 3.
        for (var step = 0; step < Math.Max(3, (int)(2f / delta)); step++)
        {
            position = SmoothDamp.Towards(position, target, ref velocity, 0.05f, delta);
            var gap = Vector3.Distance(position, target);
            Assert.True(gap <= previousGap + 1e-4f, $"moved away at step {step}");
            // The target is at positive x and negative y, so passing it means a larger x or a
            // smaller y.
            Assert.True(position.X <= 100f + 1e-3f && position.Y >= -40f - 1e-3f, $"passed the target: {position}");
            previousGap = gap;
        }
        Assert.True(previousGap < 0.01f, $"still {previousGap} away");
    }

    [Fact]
    public void The_first_step_of_a_short_frame_is_a_small_part_of_the_way()
    {
        var velocity = Vector3.Zero;
        var p = SmoothDamp.Towards(Vector3.Zero, new Vector3(100, 0, 0), ref velocity, 0.5f, 1f / 60f);
        Assert.InRange(p.X, 0.01f, 5f);
        Assert.True(velocity.X > 0f);
    }
}
