/*
 * Checks the timing of silent voices against a clock the test sets by hand. Each voice reads the
 * clock through a delegate, so assigning the field moves voices that already exist, and no test
 * has to wait.
 */
using Karsu.Engine.Audio;

namespace Karsu.Engine.Tests.Audio;

public sealed class SilentMixerTests
{
    private double _now;

    [Fact]
    public void A_one_shot_clip_plays_for_its_length_and_pause_holds_the_position()
    {
        var voice = new SilentMixer(() => _now).CreateVoice();
        var clip = AudioClip.Create("half", 22050, 1, 44100); // 0.5 s

        voice.Play(clip, loop: false, volume: 1f);
        _now = 0.3;
        Assert.True(voice.IsPlaying);
        Assert.Equal(0.3f, voice.Time, 4);

        voice.Pause();
        _now = 5;
        Assert.False(voice.IsPlaying);
        voice.Resume();
        // The pause came at 0.3 s and left 0.2 s to play, so after resuming at 5 the end falls at
        // 5.2.
        _now = 5.19;
        Assert.True(voice.IsPlaying);
        _now = 5.21;
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped_and_play_restarts_it()
    {
        var voice = new SilentMixer(() => _now).CreateVoice();
        var clip = AudioClip.Create("loop", 100, 1, 100); // 1 s
        voice.Play(clip, loop: true, volume: 0.5f);
        _now = 10.25;
        Assert.True(voice.IsPlaying);
        // Ten whole loops are dropped from 10.25 s, leaving 0.25.
        Assert.Equal(0.25f, voice.Time, 4);

        // With looping off, 10.25 s is far past the one-second length, so the voice counts as
        // finished at once.
        voice.Loop = false;
        Assert.False(voice.IsPlaying);
        voice.Play(clip, loop: false, volume: 1f);
        // Half a second after the restart at 10.25.
        _now = 10.75;
        Assert.True(voice.IsPlaying);
        voice.Stop();
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_destroyed_clip_stops_sounding()
    {
        var voice = new SilentMixer(() => _now).CreateVoice();
        var clip = AudioClip.Create("x", 100, 1, 100);
        voice.Play(clip, loop: true, volume: 1f);
        clip.Destroy();
        Assert.False(voice.IsPlaying);
    }
}
