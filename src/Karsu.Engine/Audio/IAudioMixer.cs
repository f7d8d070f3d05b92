namespace Karsu.Engine.Audio;

/// <summary>A sound output: the host's device, or the silent mixer where there is none.</summary>
public interface IAudioMixer
{
    string Name { get; }

    /// <summary>One playing slot; an <see cref="AudioSource"/> owns one.</summary>
    IAudioVoice CreateVoice();
}

public interface IAudioVoice : IDisposable
{
    void Play(AudioClip clip, bool loop, float volume);

    void Stop();

    void Pause();

    void Resume();

    /// <summary>Sounding now: false while paused, after a one-shot clip has run its length, or after stop.</summary>
    bool IsPlaying { get; }

    float Volume { get; set; }

    bool Loop { get; set; }

    /// <summary>Seconds into the clip.</summary>
    float Time { get; }
}
