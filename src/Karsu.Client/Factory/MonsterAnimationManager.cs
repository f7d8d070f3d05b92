namespace Karsu.Client.Factory;

/// <summary>Monster sprite sets and sounds; the configuration loader fills the sounds by resource id.</summary>
public static partial class MonsterAnimationManager
{
    public static Dictionary<string, SoundByRes> Sounds { get; } = new(StringComparer.Ordinal);

    public sealed class SoundByRes
    {
        public string ResID { get; set; } = "";
        public string FightStand { get; set; } = "";
        public string NormalStand { get; set; } = "";
        public string Run { get; set; } = "";
        public string Wound { get; set; } = "";
        public string Die { get; set; } = "";
        public string NormalAttack { get; set; } = "";
        public string CritAttack { get; set; } = "";
    }
}
