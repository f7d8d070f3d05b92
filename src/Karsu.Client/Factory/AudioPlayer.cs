using System.Collections;
using Karsu.Client.World;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// Plays one clip through the audio source on its object: once, looped without gaps, or again and again
/// with a silence between plays. Pooled as "StandaloneAudioPlayer" for skill sounds; windows and the map
/// music carry their own.
/// </summary>
public sealed partial class AudioPlayer : GuardedBehaviour
{
    // A repeat wait is cut into steps of at most this long, so a pause or a new clip is noticed soon.
    private const float MaxRepeatStep = 1f;

    private AudioSource? _audioSource;
    private float _volume = 1f;
    private float _currentPlayTime;
    // The one task a player runs; stopping it alone spares a walk over every task of the scene, which
    // matters because each figure's player is stopped at the start of every action cycle.
    private TaskHandle? _playing;

    public AudioClip? Sound { get; set; }

    /// <summary>Seconds before the first play.</summary>
    public float ActivateAfter { get; set; }

    public bool IsRepeat { get; set; }

    /// <summary>Seconds of silence between repeats; 0 or less loops the clip without a gap.</summary>
    public float RepeatTimer { get; set; }

    /// <summary>Applied to the source at once; a player taken from the pool must be given one (a destroyed one keeps 0).</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            // Set here rather than looked for every frame: every figure carries a player.
            if (_audioSource is not null) _audioSource.Volume = value;
        }
    }

    public bool IsPause { get; private set; }

    public Action? OnPlay { get; set; }

    public Action? OnPause { get; set; }

    public Action? OnResume { get; set; }

    public Action? OnStop { get; set; }

    /// <summary>Raised once by <see cref="Destroy"/>, then dropped.</summary>
    public Action? Destroyed { get; set; }

    /// <summary>The engine's source this player drives; none when its object has none.</summary>
    public AudioSource? audioSource => _audioSource;

    protected override void Awake()
    {
        // The pooled template is a bare object; it gets its source here, as a required component would.
        _audioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        _audioSource.Volume = _volume;
    }

    public void Play()
    {
        StopPlaying();
        if (!IsActiveAndEnabled) return;
        _playing = StartGuardedTask<object>(PlayTask()).handle;
        OnPlay?.Invoke();
    }

    public void Stop()
    {
        StopPlaying();
        if (_audioSource is null) return;
        _audioSource.Stop();
        OnStop?.Invoke();
    }

    private void StopPlaying()
    {
        StopTask(_playing);
        _playing = null;
    }

    public void Pause()
    {
        if (_audioSource is null) return;
        _audioSource.Pause();
        IsPause = true;
        OnPause?.Invoke();
    }

    public void Resume()
    {
        if (_audioSource is null) return;
        _audioSource.UnPause();
        IsPause = false;
        OnResume?.Invoke();
    }

    /// <summary>Resets the player and gives its object back to the world pool.</summary>
    public void Destroy()
    {
        StopAllTasks();
        _playing = null;
        Sound = null;
        ActivateAfter = 0f;
        RepeatTimer = 0f;
        Volume = 0f;
        IsRepeat = false;
        IsPause = false;
        OnPlay = null;
        OnPause = null;
        OnResume = null;
        OnStop = null;
        var destroyed = Destroyed;
        Destroyed = null;
        destroyed?.Invoke();
        ObjectPoolManager.GiveBack(this);
    }

    private IEnumerator PlayTask()
    {
        if (ActivateAfter > 0f) yield return Wait.Seconds(ActivateAfter);
        var source = _audioSource;
        if (source is null || Sound is null) yield break;

        source.Clip = Sound;
        source.Volume = Volume;
        _currentPlayTime = 0f;
        var firstTime = true;

        if (!IsRepeat)
        {
            source.Loop = false;
            source.Play();
            yield return Wait.Seconds(Sound.Length);
            Stop();
            yield break;
        }
        if (RepeatTimer <= 0f)
        {
            source.Loop = true;
            source.Play();
            yield break;
        }

        source.Loop = false;
        while (true)
        {
            var step = Math.Min(RepeatTimer, MaxRepeatStep);
            // Silence is counted only while the sound is found ended and not paused.
            if (!IsPause && !source.IsPlaying)
            {
                _currentPlayTime += step;
                if (firstTime || _currentPlayTime >= RepeatTimer)
                {
                    firstTime = false;
                    _currentPlayTime = 0f;
                    source.Play();
                }
            }
            yield return Wait.Seconds(step);
        }
    }
}
