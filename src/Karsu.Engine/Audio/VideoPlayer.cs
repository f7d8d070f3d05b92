using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Audio;

/// <summary>A video file to play; the data stays with the caller.</summary>
public sealed class VideoClip(string name, byte[] data) : Asset(name)
{
    public byte[] Data { get; } = data;
}

/// <summary>A video decoder. Where the machine has none, every clip fails with an error the game reports.</summary>
public interface IVideoBackend
{
    /// <summary>Null when the clip can be played, else why not.</summary>
    string? CheckPlayable(VideoClip clip);
}

public sealed class NoVideoBackend : IVideoBackend
{
    public string? CheckPlayable(VideoClip clip) => "this machine has no video decoder";
}

/// <summary>
/// Plays a <see cref="VideoClip"/> into <see cref="TargetTexture"/>, its sound through an audio source.
/// With the default backend (no decoder) <see cref="Prepare"/> and <see cref="Play"/> raise
/// <see cref="ErrorReceived"/> instead, so the caller's failure path runs.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    public static IVideoBackend Backend { get; set; } = new NoVideoBackend();

    public VideoClip? Clip { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    public bool IsLooping { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public event Action<VideoPlayer, string>? ErrorReceived;

    private readonly Dictionary<int, AudioSource?> _trackTargets = [];
    private readonly HashSet<int> _enabledTracks = [];

    /// <summary>Sends the sound of <paramref name="track"/> through <paramref name="source"/> (its volume, pause and stop).</summary>
    public void SetTargetAudioSource(int track, AudioSource? source) => _trackTargets[track] = source;

    public AudioSource? GetTargetAudioSource(int track) => _trackTargets.GetValueOrDefault(track);

    public void EnableAudioTrack(int track, bool enabled)
    {
        if (enabled) _enabledTracks.Add(track);
        else _enabledTracks.Remove(track);
    }

    public bool IsAudioTrackEnabled(int track) => _enabledTracks.Contains(track);

    public void Prepare()
    {
        IsPrepared = false;
        if (Clip is null)
        {
            Fail("no video clip is set");
            return;
        }
        var error = Backend.CheckPlayable(Clip);
        if (error is not null) Fail(error);
        else IsPrepared = true;
    }

    public void Play()
    {
        if (!IsPrepared) Prepare();
        if (!IsPrepared) return;
        IsPlaying = true;
        IsPaused = false;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        IsPaused = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
    }

    protected override void Start()
    {
        if (PlayOnAwake && Clip is not null) Play();
    }

    private void Fail(string error)
    {
        IsPlaying = false;
        try
        {
            ErrorReceived?.Invoke(this, error);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, "Video error handler");
        }
    }
}
