using System.Diagnostics;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Microsoft.Xna.Framework.Audio;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Sound through MonoGame's SoundEffect. OpenAL starts on the first voice, not before, so a run that never
/// plays a sound never touches the device. Where there is none (CI, a machine without a sound card) that
/// first use throws <see cref="NoAudioHardwareException"/>: the mixer then hands over to the silent mixer
/// for good, and sound logic goes on as if it played.
/// </summary>
public sealed class DeviceMixer : IAudioMixer
{
    private IAudioMixer? _fallback;
    private bool _probed;

    public string Name => _fallback is null ? "device" : _fallback.Name;

    /// <summary>True once the device failed and the silent mixer took over.</summary>
    public bool IsSilent => _fallback is not null;

    /// <summary>Makes this the engine's mixer.</summary>
    public static DeviceMixer Install()
    {
        var mixer = new DeviceMixer();
        AudioSystem.Mixer = mixer;
        return mixer;
    }

    public IAudioVoice CreateVoice()
    {
        if (_fallback is not null) return _fallback.CreateVoice();
        if (!_probed)
        {
            try
            {
                using var probe = new SoundEffect(new byte[4], 8000, AudioChannels.Mono);
                _probed = true;
            }
            catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
            {
                EngineLog.Warning($"no sound device ({e.GetType().Name}: {e.Message}); sounds play silently");
                _fallback = AudioSystem.CreateSilent();
                if (ReferenceEquals(AudioSystem.Mixer, this)) AudioSystem.Mixer = _fallback;
                return _fallback.CreateVoice();
            }
        }
        return new Voice();
    }

    private sealed class DeviceSound(SoundEffect effect, int version) : IDisposable
    {
        public SoundEffect Effect { get; } = effect;
        public int Version { get; } = version;

        public void Dispose() => Effect.Dispose();
    }

    private sealed class Voice : IAudioVoice
    {
        private readonly Stopwatch _clock = new();
        private SoundEffectInstance? _instance;
        private AudioClip? _clip;
        private float _volume = 1f;
        private bool _loop;

        public float Volume
        {
            get => _volume;
            set
            {
                _volume = Math.Clamp(value, 0f, 1f);
                if (_instance is not null) _instance.Volume = _volume;
            }
        }

        public bool Loop
        {
            get => _loop;
            set
            {
                _loop = value;
                // OpenAL fixes looping when a sound starts; the flag counts from the next play.
                if (_instance is not null && _instance.State == SoundState.Stopped) _instance.IsLooped = value;
            }
        }

        public bool IsPlaying => _instance?.State == SoundState.Playing && _clip is { IsAlive: true };

        public float Time
        {
            get
            {
                if (_clip is null || _clip.Length <= 0) return 0f;
                var t = _clock.Elapsed.TotalSeconds;
                return (float)(_loop ? t % _clip.Length : Math.Min(t, _clip.Length));
            }
        }

        public void Play(AudioClip clip, bool loop, float volume)
        {
            _instance?.Dispose();
            _instance = null;
            _clip = clip;
            _loop = loop;
            _volume = Math.Clamp(volume, 0f, 1f);
            var effect = Effect(clip);
            if (effect is null) return;
            _instance = effect.CreateInstance();
            _instance.IsLooped = loop;
            _instance.Volume = _volume;
            _instance.Play();
            _clock.Restart();
        }

        public void Stop()
        {
            _instance?.Stop();
            _clock.Reset();
        }

        public void Pause()
        {
            if (_instance?.State != SoundState.Playing) return;
            _instance.Pause();
            _clock.Stop();
        }

        public void Resume()
        {
            if (_instance?.State != SoundState.Paused) return;
            _instance.Resume();
            _clock.Start();
        }

        public void Dispose()
        {
            _instance?.Dispose();
            _instance = null;
        }

        private static SoundEffect? Effect(AudioClip clip)
        {
            if (!clip.IsAlive || clip.Samples == 0) return null;
            if (clip.DeviceSound is DeviceSound s && s.Version == clip.Version) return s.Effect;
            if (clip.Channels > 2)
            {
                EngineLog.Warning($"'{clip.Name}' has {clip.Channels} channels; only mono and stereo play");
                return null;
            }
            var samples = new float[clip.Samples * clip.Channels];
            clip.GetData(samples, 0);
            var pcm = new byte[samples.Length * 2];
            WavFormat.WritePcm16(samples, pcm);
            SoundEffect effect;
            try
            {
                effect = new SoundEffect(pcm, clip.Frequency, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
            }
            catch (ArgumentException e)
            {
                // A clip the device refuses (an odd sample rate from a sound file) stays silent on its own;
                // it must not send every other sound to the silent mixer.
                EngineLog.Warning($"'{clip.Name}' ({clip.Frequency} Hz, {clip.Channels} channels) cannot play on the sound device: {e.Message}");
                return null;
            }
            clip.DeviceSound?.Dispose();
            clip.DeviceSound = new DeviceSound(effect, clip.Version);
            return effect;
        }
    }
}
