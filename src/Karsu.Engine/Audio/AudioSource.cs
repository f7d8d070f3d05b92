using Karsu.Engine.Core;

namespace Karsu.Engine.Audio;

/// <summary>
/// Plays a clip through the current mixer (<see cref="AudioSystem.Mixer"/>): the device, or the silent
/// mixer whose playing state follows the clip's length. Disabling the object stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private IAudioVoice? _voice;
    private float _volume = 1f;
    private bool _loop;
    private bool _paused;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            if (_voice is not null) _voice.Volume = _volume;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice is not null) _voice.Loop = value;
        }
    }

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    public bool IsPaused => _paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time => _voice?.Time ?? 0f;

    public void Play()
    {
        if (Clip is not { IsAlive: true } clip || !IsActiveAndEnabled) return;
        _paused = false;
        try
        {
            Voice().Play(clip, _loop, _volume);
        }
        catch (Exception e)
        {
            FallBackToSilence(e);
            Voice().Play(clip, _loop, _volume);
        }
    }

    public void Stop()
    {
        _paused = false;
        _voice?.Stop();
    }

    public void Pause()
    {
        if (_voice is null || _paused) return;
        _paused = true;
        _voice.Pause();
    }

    public void UnPause()
    {
        if (_voice is null || !_paused) return;
        _paused = false;
        _voice.Resume();
    }

    protected override void Start()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        _voice?.Dispose();
        _voice = null;
    }

    private IAudioVoice Voice()
    {
        if (_voice is not null) return _voice;
        try
        {
            _voice = AudioSystem.Mixer.CreateVoice();
        }
        catch (Exception e)
        {
            FallBackToSilence(e);
            _voice = AudioSystem.Mixer.CreateVoice();
        }
        return _voice;
    }

    private void FallBackToSilence(Exception e)
    {
        // A device that fails after start-up must not take sound logic down: go on silently.
        EngineLog.Warning($"sound device failed ({e.Message}); playing silently from now on");
        if (AudioSystem.Mixer is not SilentMixer) AudioSystem.Mixer = AudioSystem.CreateSilent();
        _voice?.Dispose();
        _voice = null;
    }
}
