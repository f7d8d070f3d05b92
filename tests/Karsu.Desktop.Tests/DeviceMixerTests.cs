/*
 * Plays a short tone through the mixer that DeviceMixer installs, on a machine with or without a
 * sound device. Only the silent case checks that the clip ends by itself.
 */
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests;

public sealed class DeviceMixerTests(ITestOutputHelper output) : IDisposable
{
    private readonly HeadlessHost _host = new(delta: 0.1f);

    public void Dispose()
    {
        // The mixer is static, so a silent one is put back for later tests.
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        _host.Dispose();
    }

    [Fact]
    public void Playing_through_the_device_mixer_never_throws_and_falls_back_to_silence_without_a_device()
    {
        var mixer = DeviceMixer.Install();
        var source = new GameObject("sound").AddComponent<AudioSource>();
        source.Clip = AudioClip.Create("beep", 4410, 1, 44100); // 0.1 s
        source.Clip.SetData(Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.06f) * 0.2f).ToArray(), 0);

        source.Play();
        output.WriteLine($"mixer: {mixer.Name}, now {AudioSystem.Mixer.Name}");
        Assert.True(source.IsPlaying);
        if (mixer.IsSilent)
        {
            Assert.IsType<SilentMixer>(AudioSystem.Mixer);
            // Two steps of 0.1 s outlast the 0.1 s clip.
            _host.Step(2);
            Assert.False(source.IsPlaying);
        }
        source.Stop();
        Assert.False(source.IsPlaying);
    }
}
