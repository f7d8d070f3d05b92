/*
 * Exercises recording and playback of voice clips on a headless host with a fake microphone and a
 * silent mixer. A recording is made by starting it, stepping simulated frames and stopping it,
 * which yields both a clip and compressed bytes; those bytes, or hand-made ones, are then given to
 * playback. The tests follow which clip is alive and which one the player holds, since playing a
 * new voice frees the old clip while a failed decode must leave it alone. Microphone and mixer are
 * static, so setup installs them before the components exist.
 */
using System.IO.Compression;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class VoiceRecorderTests : IDisposable
{
    /// <summary>
    /// Each step advances the clock by half a second, which is why recording lengths below are
    /// counted in half seconds.
    /// </summary>
    private readonly HeadlessHost _host = new(0.5f);
    private readonly List<string> _errors;
    private readonly FakeMicrophone _microphone = new();
    private readonly AudioRecorderAndPlayer _voice;

    public VoiceRecorderTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _errors = ErrorLog.Capture();
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        Microphone.Device = _microphone;
        var gameObject = new GameObject("Recorder");
        gameObject.AddComponent<AudioRecorder>();
        gameObject.AddComponent<AudioPlayer>();
        _voice = gameObject.AddComponent<AudioRecorderAndPlayer>();
    }

    public void Dispose()
    {
        // The device is static, so the fake one is replaced here and does not reach other tests.
        Microphone.Device = new NoMicrophone();
        _host.Dispose();
    }

    private AudioClip RecordFor(int halfSeconds)
    {
        _voice.Record();
        _host.Step(halfSeconds);
        _voice.StopRecording();
        return Assert.IsType<AudioClip>(_voice.Result);
    }

    /// <summary>
    /// Five steps are 2.5 s, and 2.5 × 44100 = 110250 samples. Twenty-four steps are 12 s, but the
    /// result stops at 441000 samples, which is 10 s at that rate.
    /// </summary>
    [Theory]
    [InlineData(5, 110_250)]
    [InlineData(24, 441_000)]
    public void A_recording_is_trimmed_to_the_time_spoken_and_never_past_its_buffer(int halfSeconds, int samples)
    {
        var clip = RecordFor(halfSeconds);

        Assert.Equal(samples, clip.Samples);
        Assert.Equal(44100, clip.Frequency);
        Assert.Equal("mic", clip.Name);
        // Reading at offset 1000 and comparing with the microphone's sample 1000 shows that
        // trimming cuts the end and does not shift the start.
        var data = new float[3];
        clip.GetData(data, 1000);
        Assert.Equal(FakeMicrophone.SampleAt(1000), data[0]);
        Assert.Equal((string?)"", _microphone.EndedDevice);
    }

    [Fact]
    public void Without_a_microphone_nothing_is_recorded_and_nothing_throws()
    {
        Microphone.Device = new NoMicrophone();
        _voice.Record();
        _host.Step(3);
        _voice.StopRecording();
        _voice.Play();

        Assert.Null(_voice.Result);
        Assert.Null(_voice.ResultData);
        Assert.Null(_voice.Player!.Sound);
    }

    [Fact]
    public void The_own_recording_travels_as_voice_bytes_and_plays_back_from_them()
    {
        var recorded = RecordFor(2);
        // The bytes are taken before Play, because playing them frees the recorded clip and clears
        // Result, as the assertions below check.
        var bytes = Assert.IsType<byte[]>(_voice.ResultData);

        _voice.Play(bytes);

        var played = Assert.IsType<AudioClip>(_voice.Player!.Sound);
        Assert.Equal(recorded.Samples, played.Samples);
        Assert.False(recorded.IsAlive);
        Assert.Null(_voice.Result);
        Assert.True(_voice.Player.audioSource!.IsPlaying);
    }

    /// <summary>
    /// The last two rows damage the eight-byte gzip trailer, which holds a checksum and then a
    /// length. Dropping six bytes leaves it incomplete, and flipping a bit eight from the end
    /// changes the checksum while the audio data stays whole. The bomb is tiny when compressed but
    /// expands to 2 MiB.
    /// </summary>
    public static TheoryData<string, byte[]?> UnplayableVoices => new()
    {
        { "no bytes", null },
        { "garbage", [0x1f, 0x8b, 0x08, 0x00, 0x42, 0x13, 0x37, 0x00, 0xff] },
        { "not gzip at all", "xin chào"u8.ToArray() },
        { "a gzip bomb", ZyGlobal.Compress(new byte[2 * 1024 * 1024]) },
        { "a voice cut short", ZyGlobal.Compress(new byte[4000])[..^6] },
        { "a voice with a wrong sum", Flipped(ZyGlobal.Compress(new byte[4000]), 8) },
    };

    /// <summary>
    /// Changes the given array in place and returns it, so pass a fresh one. The position counts
    /// from 1 at the last byte.
    /// </summary>
    private static byte[] Flipped(byte[] bytes, int fromEnd)
    {
        bytes[^fromEnd] ^= 0x01;
        return bytes;
    }

    [Theory]
    [MemberData(nameof(UnplayableVoices))]
    public void A_voice_that_cannot_be_decoded_keeps_the_current_clip(string what, byte[]? bytes)
    {
        var current = AudioClip.Create("current", 100, 1, 44100);
        _voice.Player!.Sound = current;

        _voice.Play(bytes);

        Assert.Same(current, _voice.Player.Sound);
        Assert.True(current.IsAlive, what);
        // A null voice is ignored silently, while bytes that fail to decode log exactly one error.
        Assert.Equal(bytes is null ? 0 : 1, _errors.Count);
    }

    [Fact]
    public void A_received_voice_replaces_and_frees_the_clip_before_it()
    {
        var current = AudioClip.Create("current", 100, 1, 44100);
        _voice.Player!.Sound = current;
        using var buffer = new MemoryStream();
        // The inner using closes the gzip stream before the buffer is read, since its trailer is
        // written only on closing. The buffer itself stays open.
        using (var gzip = new GZipStream(buffer, CompressionMode.Compress, leaveOpen: true)) gzip.Write(new byte[882]);

        _voice.Play(buffer.ToArray());

        Assert.False(current.IsAlive);
        Assert.Equal(441, _voice.Player.Sound!.Samples);
    }
}
