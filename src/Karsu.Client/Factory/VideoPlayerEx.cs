using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>
/// Plays a video into a texture with its sound through the audio source on the same object (the faction
/// introductions of role creation). A device that cannot play it tells the player so.
/// </summary>
public sealed class VideoPlayerEx : GuardedBehaviour
{
    public const string NotSupportedNotice = "Thiết bị không hỗ trợ phát Video giới thiệu môn phái!";

    private const int SoundTrack = 0;

    private VideoPlayer? _videoPlayer;
    private AudioSource? _audioSource;
    private TaskHandle? _playTask;
    private bool _autoPlay = true;
    private bool _failed;

    /// <summary>Whether video and sound start by themselves when the object is made.</summary>
    public bool AutoPlay
    {
        get => _autoPlay;
        set
        {
            _autoPlay = value;
            if (_videoPlayer is not null) _videoPlayer.PlayOnAwake = value;
            if (_audioSource is not null) _audioSource.PlayOnAwake = value;
        }
    }

    public VideoClip? Video
    {
        get => _videoPlayer?.Clip;
        set
        {
            if (_videoPlayer is not null) _videoPlayer.Clip = value;
        }
    }

    public RenderTexture? RenderTexture
    {
        get => _videoPlayer?.TargetTexture;
        set
        {
            if (_videoPlayer is not null) _videoPlayer.TargetTexture = value;
        }
    }

    /// <summary>Loops both the picture and the sound.</summary>
    public bool Repeat
    {
        get => _videoPlayer?.IsLooping ?? false;
        set
        {
            if (_videoPlayer is not null) _videoPlayer.IsLooping = value;
            if (_audioSource is not null) _audioSource.Loop = value;
        }
    }

    public float Volume
    {
        get => _audioSource?.Volume ?? 0f;
        set
        {
            if (_audioSource is not null) _audioSource.Volume = value;
        }
    }

    public bool IsPlaying => _videoPlayer?.IsPlaying ?? false;

    public bool IsPausing => _videoPlayer?.IsPaused ?? false;

    /// <summary>True while a play waits for its video to be prepared.</summary>
    public bool IsPreparing => _playTask is { IsDone: false };

    protected override void Awake()
    {
        _videoPlayer = GetComponent<VideoPlayer>() ?? GameObject.AddComponent<VideoPlayer>();
        _audioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        AutoPlay = _autoPlay;
        _audioSource.Pause();
        _videoPlayer.SetTargetAudioSource(SoundTrack, _audioSource);
        _videoPlayer.ErrorReceived += OnVideoError;
    }

    protected override void OnDestroy()
    {
        if (_videoPlayer is not null) _videoPlayer.ErrorReceived -= OnVideoError;
    }

    public void Play()
    {
        StopTask(_playTask);
        Stop();
        if (!IsActiveAndEnabled) return;
        _playTask = StartGuardedTask<object>(PlayTask()).handle;
    }

    public void Stop()
    {
        _videoPlayer?.Stop();
        _audioSource?.Stop();
    }

    public void Pause()
    {
        _videoPlayer?.Pause();
        _audioSource?.Pause();
    }

    public void Resume()
    {
        _videoPlayer?.Play();
        _audioSource?.UnPause();
    }

    private IEnumerator PlayTask()
    {
        var video = _videoPlayer;
        if (video is null) yield break;
        _failed = false;
        video.EnableAudioTrack(SoundTrack, true);
        video.SetTargetAudioSource(SoundTrack, _audioSource);
        video.Prepare();
        // A video that failed is never prepared: the play ends instead of waiting for ever.
        while (!video.IsPrepared)
        {
            if (_failed) yield break;
            yield return null;
        }
        video.Play();
        _audioSource?.Play();
    }

    private void OnVideoError(VideoPlayer player, string error)
    {
        _failed = true;
        ZyDebug.LogError("Video {0} cannot be played: {1}", player.Clip?.Name ?? "(none)", error);
        ZyGlobal.AddNotification(NotSupportedNotice);
    }
}
