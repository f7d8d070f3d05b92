namespace Karsu.Engine.Audio;

/// <summary>
/// The mixer of machines without a sound device (CI, headless): plays nothing, yet a voice reports playing
/// for exactly the clip's length (for ever when looping), and pause holds the position, so sound logic that
/// waits for a clip to end behaves as on a real device.
/// </summary>
public sealed class SilentMixer : IAudioMixer
{
    private readonly Func<double> _clock;

    /// <param name="clock">Seconds; the engine's real time since start by default.</param>
    public SilentMixer(Func<double> clock)
    {
        _clock = clock;
    }

    public string Name => "silent";

    public IAudioVoice CreateVoice() => new Voice(_clock);

    private sealed class Voice(Func<double> clock) : IAudioVoice
    {
        private AudioClip? _clip;
        private double _startedAt;
        private double _pausedAt;
        private bool _playing;
        private bool _paused;

        public float Volume { get; set; } = 1f;

        public bool Loop { get; set; }

        public bool IsPlaying => _playing && !_paused && _clip is { IsAlive: true } && (Loop || Elapsed() < _clip.Length);

        public float Time
        {
            get
            {
                if (!_playing || _clip is null || _clip.Length <= 0) return 0f;
                var t = Elapsed();
                if (Loop) return (float)(t % _clip.Length);
                return (float)Math.Min(t, _clip.Length);
            }
        }

        public void Play(AudioClip clip, bool loop, float volume)
        {
            _clip = clip;
            Loop = loop;
            Volume = volume;
            _startedAt = clock();
            _playing = true;
            _paused = false;
        }

        public void Stop()
        {
            _playing = false;
            _paused = false;
        }

        public void Pause()
        {
            if (!_playing || _paused) return;
            _paused = true;
            _pausedAt = clock();
        }

        public void Resume()
        {
            if (!_paused) return;
            _paused = false;
            _startedAt += clock() - _pausedAt;
        }

        public void Dispose() => Stop();

        private double Elapsed() => (_paused ? _pausedAt : clock()) - _startedAt;
    }
}
