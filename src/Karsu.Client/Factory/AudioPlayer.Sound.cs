using Karsu.Engine.Audio;

namespace Karsu.Client.Factory;

/// <summary>The clip an animation hands the player, and whether it plays it again.</summary>
public sealed partial class AudioPlayer
{
    public AudioClip? Sound { get; set; }

    public bool IsRepeat { get; set; }

    /// <summary>Seconds of silence before a repeated clip plays again.</summary>
    public float RepeatTimer { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Sound is not null;

    public void Stop() => IsPlaying = false;
}
