using Karsu.Engine.Core;

namespace Karsu.Desktop.Tests.Window;

public sealed class FramePumpTests
{
    [WindowFact]
    public void Host_steps_the_scene_once_per_frame_with_the_target_delta()
    {
        var host = WindowHost.Shared;
        // Posted actions run at the start of a frame, before that frame is stepped.
        var (counter, startFrame) = host.Run(() =>
        {
            host.Game.SetScene(new Scene());
            return (new GameObject("counter").AddComponent<Counter>(), host.Game.FrameCount);
        });
        host.WaitFrames(10);
        var (updates, delta, frames) = host.Run(() => (counter.Updates, counter.LastDelta, host.Game.FrameCount - startFrame));
        host.Run(() => host.Game.SetScene(new Scene()));

        // Start and the first Update come in the first frame stepped after creation: one Update per frame.
        Assert.Equal(frames, updates);
        Assert.True(frames >= 10);
        Assert.Equal(1f / 60f, delta, 4);
    }

    private sealed class Counter : Behaviour
    {
        public int Updates { get; private set; }
        public float LastDelta { get; private set; }

        protected override void Update()
        {
            Updates++;
            LastDelta = Time.DeltaTime;
        }
    }
}
