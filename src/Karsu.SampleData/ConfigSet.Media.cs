using System.Numerics;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

public static partial class ConfigSet
{
    /// <summary>The login screen's music bundle below "Data/" and its clip.</summary>
    public const string LoginMusicBundle = "Resources/Music/Login.bundle";
    public const string LoginMusicName = "login";

    /// <summary>The window sounds bundle below "Data/" ("Resources/Sound/" and a folder) and its half-second clip.</summary>
    public const string UISoundBundle = "Resources/Sound/UI.bundle";
    public const string UISoundName = "click";

    private const int MinimapWidth = 64;
    private const int MinimapHeight = 64;

    /// <summary>The music and window sounds that ship with the first pack, by their name below "Data/".</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> MediaBundles() =>
    [
        (LoginMusicBundle, new BundleWriter().AddAudio(LoginMusicName, Tone(LoginMusicName, 2f)).ToArray()),
        (UISoundBundle, new BundleWriter().AddAudio(UISoundName, Tone(UISoundName, 0.5f)).ToArray()),
    ];

    /// <summary>
    /// The spawn map's minimap below "Data/": "{image folder}/{minimap name}.bundle", a sprite of that name whose
    /// left half is grass green and right half water blue.
    /// </summary>
    public static (string Name, byte[] Bundle) MinimapBundle()
    {
        var name = "minimap_" + N(SpawnMapCode);
        var pixels = new byte[MinimapWidth * MinimapHeight * 4];
        for (var p = 0; p < MinimapWidth * MinimapHeight; p++)
        {
            var grass = p % MinimapWidth < MinimapWidth / 2;
            pixels[p * 4] = (byte)(grass ? 40 : 30);
            pixels[p * 4 + 1] = (byte)(grass ? 160 : 90);
            pixels[p * 4 + 2] = (byte)(grass ? 50 : 200);
            pixels[p * 4 + 3] = 255;
        }
        var bundle = new BundleWriter()
            .AddSprite(name, PngEncoder.Encode(MinimapWidth, MinimapHeight, pixels),
                new SpriteDefinition(name, new Rect(0, 0, MinimapWidth, MinimapHeight), Vector2.Zero))
            .ToArray();
        return (N(SpawnMapCode) + "/" + name + ".bundle", bundle);
    }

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
