/*
 * Checks audio sources, video and microphone on a machine with no sound device. The silent mixer
 * produces no sound but keeps time by the game clock, so each test moves playback on by stepping
 * the host and then reads the state. The mixer is static, so it is set anew before and after each
 * test.
 */
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Audio;

[Collection(EngineStaticsCollection.Name)]
public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Twenty steps make one second of game time.
    /// </summary>
    private readonly HeadlessHost _host = new(delta: 0.05f);
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        _source = new GameObject("music").AddComponent<AudioSource>();
        // 22050 frames at 44100 Hz last 0.5 s, or ten steps.
        _source.Clip = AudioClip.Create("half second", 22050, 1, 44100);
    }

    public void Dispose()
    {
        // One test installs a mixer that throws; replacing it keeps that from reaching later
        // tests.
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        _host.Dispose();
    }

    [Fact]
    public void Without_a_device_playing_follows_the_clip_length_on_the_game_clock()
    {
        _source.Play();
        _host.Step(9); // 0.45 s
        Assert.True(_source.IsPlaying);
        _host.Step(2); // 0.55 s
        Assert.False(_source.IsPlaying);

        _source.Loop = true;
        _source.Play();
        // Ten seconds, twenty times the clip's length, so only looping can keep it playing.
        _host.Step(200);
        Assert.True(_source.IsPlaying);
        _source.Stop();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_and_disabling_stops()
    {
        _source.Play();
        _host.Step(4); // 0.2 s
        _source.Pause();
        // Five seconds would end the clip ten times over if the pause did not hold its position.
        _host.Step(100);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0.2f, _source.Time, 3);
        _source.UnPause();
        _host.Step(5); // 0.45 s of clip
        Assert.True(_source.IsPlaying);

        _source.GameObject.SetActive(false);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Playing_without_a_clip_does_nothing_and_a_broken_device_falls_back_to_silence()
    {
        _source.Clip = null;
        _source.Play();
        Assert.False(_source.IsPlaying);

        AudioSystem.Mixer = new BrokenMixer();
        var other = new GameObject("other").AddComponent<AudioSource>();
        other.Clip = AudioClip.Create("c", 100, 1, 100);
        // The mixer throws when asked for a voice. The exception must not reach the caller: the
        // system switches to the silent mixer and this same Play carries on there.
        other.Play();
        Assert.True(other.IsPlaying);
        Assert.IsType<SilentMixer>(AudioSystem.Mixer);
    }

    [Fact]
    public void Without_a_decoder_a_video_reports_an_error_and_the_microphone_has_no_device()
    {
        var video = new GameObject("intro").AddComponent<VideoPlayer>();
        string? error = null;
        video.ErrorReceived += (_, e) => error = e;
        video.Clip = new VideoClip("intro.mp4", [1, 2, 3]);
        var sound = video.GameObject.AddComponent<AudioSource>();
        video.EnableAudioTrack(0, true);
        video.SetTargetAudioSource(0, sound);
        Assert.Same(sound, video.GetTargetAudioSource(0));
        Assert.True(video.IsAudioTrackEnabled(0));
        Assert.Null(video.GetTargetAudioSource(1));
        video.Play();
        Assert.False(video.IsPlaying);
        Assert.NotNull(error);

        Assert.Empty(Microphone.Devices);
        Assert.Null(Microphone.Start(null, false, 10, 44100));
    }

    private sealed class BrokenMixer : IAudioMixer
    {
        public string Name => "broken";

        public IAudioVoice CreateVoice() => throw new InvalidOperationException("no audio hardware");
    }
}
