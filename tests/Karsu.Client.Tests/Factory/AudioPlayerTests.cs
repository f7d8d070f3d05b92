/*
 * Drives an AudioPlayer through repeats, delays, pauses and destruction, and observes it through
 * its audio source and its callbacks. Time moves only when the host steps, a quarter of a second
 * each, so expected start times are exact multiples of 0.25. Most timing checks go through
 * PlayStarts, which itself steps the host and therefore continues from wherever the test left the
 * clock.
 */
using Karsu.Client.Factory;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Factory;

/// <summary>The player on the silent mixer, whose voices sound for exactly the clip's length of the stepped clock.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AudioPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.25f);
    private readonly AudioPlayer _player;

    public AudioPlayerTests(StaticRootsFixture roots)
    {
        roots.Reset();
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        _player = new GameObject("Player").AddComponent<AudioPlayer>();
        // 22050 samples at 44100 per second last 0.5 s, which is two host steps.
        _player.Sound = AudioClip.Create("half", 22050, 1, 44100);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Game times at which the source went from silent to sounding, up to <paramref name="until"/>.</summary>
    private List<float> PlayStarts(float until)
    {
        var starts = new List<float>();
        var was = false;
        // The source is sampled before each step, so a sound already running on entry counts as a
        // start at the current time. The small margin keeps the last frame in when the clock
        // carries a rounding error.
        while (_host.Clock.GameTime <= until + 1e-4f)
        {
            var now = _player.audioSource!.IsPlaying;
            if (now && !was) starts.Add(_host.Clock.GameTime);
            was = now;
            _host.Step();
        }
        return starts;
    }

    [Fact]
    public void A_repeat_timer_of_three_plays_a_half_second_clip_at_zero_three_and_six_seconds()
    {
        _player.IsRepeat = true;
        _player.RepeatTimer = 3f;
        _player.Play();

        // The timer runs from start to start; counted from the clip's end, the second start would
        // fall at 3.5 s.
        Assert.Equal([0f, 3f, 6f], PlayStarts(7f));
        Assert.False(_player.audioSource!.Loop);
    }

    [Fact]
    public void A_repeat_timer_of_zero_loops_the_source_without_gaps()
    {
        _player.IsRepeat = true;
        _player.Play();

        Assert.Equal([0f], PlayStarts(5f));
        Assert.True(_player.audioSource!.Loop);
        Assert.True(_player.audioSource.IsPlaying);
    }

    [Fact]
    public void A_single_play_stops_after_the_clip_and_says_so()
    {
        var stops = 0;
        _player.OnStop = () => stops++;
        _player.Play();

        // At 0.25 s the half-second clip is still sounding; two more steps reach 0.75 s, past its
        // end.
        _host.Step(1);
        Assert.Equal(0, stops);
        _host.Step(2);
        Assert.Equal(1, stops);
        Assert.False(_player.audioSource!.IsPlaying);
    }

    [Fact]
    public void Playing_again_during_the_delay_restarts_the_delay()
    {
        _player.ActivateAfter = 1f;
        _player.Play();
        _host.Step(2);
        _player.Play();

        // The second Play comes at 0.5 s and waits a full second again. Had the first delay
        // survived, a start would show at 1 s.
        Assert.Equal([1.5f], PlayStarts(2.5f));
    }

    [Fact]
    public void A_paused_repeat_counts_no_silence_until_resumed()
    {
        _player.IsRepeat = true;
        _player.RepeatTimer = 2f;
        _player.Play();
        // Four steps reach 1 s, the sixteen paused ones reach 5 s, and the remaining second of the
        // timer puts the next start at 6 s.
        _host.Step(4);
        _player.Pause();
        _host.Step(16);
        Assert.True(_player.IsPause);
        _player.Resume();

        // One second of silence was counted before the pause; the second one comes after it.
        Assert.Equal([6f], PlayStarts(7f));
    }

    [Fact]
    public void Volume_reaches_the_source_on_the_next_frame_and_destroy_resets_the_player()
    {
        _player.Volume = 0.4f;
        _host.Step();
        Assert.Equal(0.4f, _player.audioSource!.Volume);

        var destroyed = 0;
        var stops = 0;
        _player.Destroyed = () => destroyed++;
        _player.OnStop = () => stops++;
        _player.IsRepeat = true;
        _player.Destroy();
        // A second Destroy and a late Stop must stay silent: Destroyed fires once and OnStop not
        // at all.
        _player.Destroy();
        _player.Stop();

        Assert.Equal(1, destroyed);
        Assert.Equal(0, stops);
        Assert.Null(_player.Sound);
        Assert.Equal(0f, _player.Volume);
        Assert.False(_player.IsRepeat);
    }

    [Fact]
    public void Without_a_clip_a_play_does_nothing()
    {
        _player.Sound = null;
        _player.Play();

        Assert.Empty(PlayStarts(1f));
    }
}
