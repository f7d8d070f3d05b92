namespace Karsu.Client.Factory;

/// <summary>Bullet sprite sets and sounds; the configuration loader fills the sounds by bullet resource id.</summary>
public static partial class BulletAnimationManager
{
    public static Dictionary<int, SoundInfo> Sounds { get; } = new();

    public sealed class SoundInfo
    {
        public int ID { get; set; }
        public string SoundFly { get; set; } = "";
        public string SoundFadeOut { get; set; } = "";
        public string SoundExplode { get; set; } = "";
    }
}
