using Karsu.Engine.Assets;
using Karsu.Engine.Audio;

namespace Karsu.SampleData;

public static partial class ConfigSet
{
    /// <summary>The login screen's music bundle below "Data/" and its clip.</summary>
    public const string LoginMusicBundle = "Resources/Music/Login.bundle";
    public const string LoginMusicName = "login";

    /// <summary>The window sounds bundle below "Data/" ("Resources/Sound/" and a folder) and its half-second clip.</summary>
    public const string UISoundBundle = "Resources/Sound/UI.bundle";
    public const string UISoundName = "click";

    /// <summary>The music and window sounds that ship with the first pack, by their name below "Data/".</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> MediaBundles() =>
    [
        (LoginMusicBundle, new BundleWriter().AddAudio(LoginMusicName, Tone(LoginMusicName, 2f)).ToArray()),
        (UISoundBundle, new BundleWriter().AddAudio(UISoundName, Tone(UISoundName, 0.5f)).ToArray()),
    ];

    /// <summary>A quiet 440 Hz tone, so a player on a real device hears that the sound is there.</summary>
    private static AudioClip Tone(string name, float seconds)
    {
        const int Frequency = 8000;
        var clip = AudioClip.Create(name, (int)(seconds * Frequency), 1, Frequency);
        var samples = new float[clip.Samples];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.1f * MathF.Sin(2f * MathF.PI * 440f * i / Frequency);
        clip.SetData(samples, 0);
        return clip;
    }
}
