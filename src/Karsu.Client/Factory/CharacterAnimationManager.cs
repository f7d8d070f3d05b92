namespace Karsu.Client.Factory;

/// <summary>Character sprite sets and sounds; the configuration loader fills the sounds by action name.</summary>
public static partial class CharacterAnimationManager
{
    public static Dictionary<string, SoundByAction> MaleSounds { get; } = new(StringComparer.Ordinal);

    public static Dictionary<string, SoundByAction> FemaleSounds { get; } = new(StringComparer.Ordinal);

    public sealed class SoundByAction
    {
        public string ActionName { get; set; } = "";
        public string SoundName { get; set; } = "";
    }
}
