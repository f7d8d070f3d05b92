using Karsu.Engine.Core;

namespace Karsu.Engine.Audio;

/// <summary>The mixer every <see cref="AudioSource"/> plays through; the host sets its device mixer at start.</summary>
public static class AudioSystem
{
    private static IAudioMixer? s_mixer;

    public static IAudioMixer Mixer
    {
        get => s_mixer ??= CreateSilent();
        set => s_mixer = value;
    }

    /// <summary>A silent mixer on the real time of the scene that asks (a manual clock in tests).</summary>
    public static SilentMixer CreateSilent() => new(() => Time.RealTimeSinceStartup);
}
