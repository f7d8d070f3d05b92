using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Audio;

namespace Karsu.Client.Factory;

/// <summary>The voice messages of the chat: records the player's own and plays own or received ones.</summary>
public sealed class AudioRecorderAndPlayer : GuardedBehaviour
{
    private const int VoiceChannels = 1;

    public AudioRecorder? Recorder { get; set; }

    public AudioPlayer? Player { get; set; }

    /// <summary>The recording; none before one is made and without a microphone.</summary>
    public AudioClip? Result => Recorder?.Result;

    /// <summary>The recording as voice bytes for the server; none without a recording.</summary>
    public byte[]? ResultData => Result is { IsAlive: true } clip ? ZyGlobal.AudioClipToBytes(clip) : null;

    protected override void Awake()
    {
        Recorder ??= GetComponent<AudioRecorder>();
        Player ??= GetComponent<AudioPlayer>();
    }

    public void Record()
    {
        Player?.Stop();
        Recorder?.StartRecording();
    }

    public void StopRecording() => Recorder?.StopRecording();

    /// <summary>Plays the own recording, if there is one.</summary>
    public void Play()
    {
        if (Result is not { IsAlive: true } recording || Player is null) return;
        Player.Stop();
        Player.Sound = recording;
        Player.Play();
    }

    /// <summary>
    /// Plays a voice message. The bytes come from other players through the server, so they are decoded
    /// before anything is let go: damaged or oversized data is logged and what was loaded stays.
    /// </summary>
    public void Play(byte[]? data)
    {
        if (data is null) return;
        AudioClip clip;
        try
        {
            clip = ZyGlobal.BytesToAudioClip(data, VoiceChannels, AudioRecorder.Frequency, false, 1f);
        }
        catch (InvalidDataException e)
        {
            ZyDebug.LogError("Voice message of {0} bytes not played: {1}", data.Length, e.Message);
            return;
        }
        Release();
        if (Player is null)
        {
            clip.Destroy();
            return;
        }
        Player.Sound = clip;
        Player.Play();
    }

    public void Release()
    {
        Recorder?.Release();
        if (Player is null) return;
        Player.Stop();
        Player.Sound?.Destroy();
        Player.Sound = null;
    }
}
