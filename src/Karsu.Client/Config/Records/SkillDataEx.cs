using Karsu.Client.Data;

namespace Karsu.Client.Config;

/// <summary>One skill of the skill table.</summary>
public sealed partial class SkillDataEx
{
    public static short SystemMaxLevel { get; set; }
    public static float BulletSpawnPeriod { get; set; }
    public static int InitBulletVelocity { get; set; }

    public int ID { get; set; }
    public string Name { get; set; } = "";
    public string ShortDesc { get; set; } = "";
    public string FullDesc { get; set; } = "";
    public int Form { get; set; }
    /// <summary>3 marks a skill that can never be used.</summary>
    public int Type { get; set; }
    public string SkillStyle { get; set; } = "";
    /// <summary>A missile generate style (MISSLES_GENERATE_STYLE).</summary>
    public int GenerateStyle { get; set; }
    public int GenerateStyleData { get; set; }
    /// <summary>0: any faction.</summary>
    public int FactionID { get; set; }
    /// <summary>Route within the faction; 0: any route.</summary>
    public int SubID { get; set; }
    public string IconBundleDir { get; set; } = "";
    public string IconAtlasName { get; set; } = "";
    public string Icon { get; set; } = "";
    public int CastEffectID { get; set; }
    public string MaleCastSound { get; set; } = "";
    public string FemaleCastSound { get; set; } = "";
    public int StateEffectID { get; set; }
    public bool IsArua { get; set; }
    public int AttackRadius { get; set; }
    public bool IsBullet { get; set; }
    public int BulletID { get; set; }
    public int CastActionID { get; set; }
    public bool IsPhysical { get; set; }
    public bool CanAddPoint { get; set; }
    public string TargetType { get; set; } = "";
    public int WaitTime { get; set; }
    public int StartSkillID { get; set; }
    public int FinishSkillID { get; set; }
    public int VanishSkillID { get; set; }
    public int RequireLevel { get; set; }
    public int MaxSkillLevel { get; set; }
    public bool IsUpLevelRebirth { get; set; }
    /// <summary>Weapon categories the skill needs: 0 any weapon, 11 also usable bare-handed.</summary>
    public List<int> WeaponLimit { get; set; } = new() { 0 };
    public bool HorseLimit { get; set; }
    /// <summary>Name of the skill attribute entry that fills <c>Properties</c>.</summary>
    public string RawPropertiesConfig { get; set; } = "";
    public int FixedAttackActionCount { get; set; }
    public bool IsSkillNoTarget { get; set; }
    public int SkillCostType { get; set; }
    public bool IsSkillNoAddAttackSpeedCooldown { get; set; }

    // Not read from the file: set by the client at run time.
    public int ElementalSeries { get; set; }
    public int AutoIndex { get; set; }

    private Dictionary<int, PropertyDictionary>? _properties;
    private (ushort PropertyID, Records.ILevelValues Symbol)[]? _propertySymbols;

    /// <summary>
    /// The skill's magic attributes by skill level (1 to 50); empty bags when it has no attribute entry. A read skill
    /// builds its fifty bags when they are first asked for: a session casts few of the table's skills.
    /// </summary>
    public Dictionary<int, PropertyDictionary> Properties
    {
        get => _properties ??= _propertySymbols is null ? new() : Records.SkillProperties.Build(_propertySymbols);
        set => _properties = value;
    }

    public int GetMaxSkillLevel() => MaxSkillLevel;
}
