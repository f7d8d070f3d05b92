using System.Xml.Linq;

namespace Karsu.SampleData;

/// <summary>
/// The three skills every sample character learns, one of each kind the skill use tells apart: a blow at a target
/// in reach, a bullet thrown at a target from afar and a buff cast on oneself. Cost (mana), cooldown (frames of
/// 1/18 s) and reach change with the level.
/// </summary>
public static partial class ConfigSet
{
    public const int LeaderMeleeSkill = 1001;
    public const int LeaderBulletSkill = 1002;
    public const int LeaderBuffSkill = 1003;

    /// <summary>The bullet (and its sets) of the ranged skill.</summary>
    public const int LeaderBulletResID = 1;

    /// <summary>The level-1 reach of each of the three skills (0: cast on oneself), as the skill table gives it.</summary>
    public static IReadOnlyDictionary<int, int> LeaderSkillReach { get; } = new Dictionary<int, int>
    {
        [LeaderMeleeSkill] = 150,
        [LeaderBulletSkill] = 400,
        [LeaderBuffSkill] = 0,
    };

    /// <summary>The cooldown of each of the three skills, in frames of 1/18 s, as the skill table gives it.</summary>
    public static IReadOnlyDictionary<int, int> LeaderSkillCooldownFrames { get; } = new Dictionary<int, int>
    {
        [LeaderMeleeSkill] = 18,
        [LeaderBulletSkill] = 36,
        [LeaderBuffSkill] = 180,
    };

    /// <summary>A cooldown of frames (1/18 s) in milliseconds.</summary>
    public static int CooldownMillis(int frames) => frames * 1000 / 18;

    // The properties the skill use reads, under their real symbols.
    private static readonly (int ID, string Symbol)[] s_skillProperties =
        [(1281, "magic_skill_cost_v"), (1283, "magic_skill_mintimepercast_v"), (1301, "magic_skill_attackradius")];

    private static IEnumerable<XElement> SkillPropertyDefinitions() => s_skillProperties.Select(p =>
        E("Property", A("ID", p.ID), A("Name", p.Symbol), A("SymbolName", p.Symbol), A("Description", p.Symbol + ": {0}"), A("Type", 1), A("IsPercent", "false")));

    /// <summary>A skill row of the sample kinds; its properties are the entry <paramref name="properties"/> of the skill attribute table.</summary>
    private static XElement SkillRow(int id, string name, int type, int form, string targetType, bool noTarget, int reach, int isBullet, int bulletID,
        int castAction, string properties, bool aura = false) =>
            E("Skill", A("ID", id), A("Name", name), A("ShortDesc", name), A("FullDesc", name), A("Form", form), A("Type", type), A("SkillStyle", "sample"),
                A("MslsGenerate", 0), A("MslsGenerateData", 0), A("FactionID", 0), A("SubID", 0), A("IconBundleDir", SkillIconBundle),
                A("IconAtlasName", SkillIconAtlas), A("Icon", "skill_" + N(id)), A("CastEffectID", 1), A("MaleCastSound", "skill_cast_male"),
                A("FemaleCastSound", "skill_cast_female"), A("StateEffectID", noTarget ? 1 : 0), A("IsArua", aura ? "True" : "False"), A("AttackRadius", reach),
                A("IsBullet", isBullet), A("BulletID", bulletID), A("CastActionID", castAction), A("IsPhysical", castAction == 9 ? "True" : "False"),
                A("IsCanAddPoint", "True"), A("TargetType", targetType), A("WaitTime", 0), A("StartSkillID", 0), A("FinishSkillID", 0),
                A("VanishSkillID", 0), A("RequireLevel", 1), A("MaxSkillLevel", 20), A("IsUpLevelRebirth", "False"), A("HorseLimit", "False"),
                A("Properties", properties), A("FixedAttackActionCount", -1), A("IsSkillNoTarget", noTarget ? "True" : "False"),
                A("SkillCostType", 1), A("IsSkillNoAddAttackSpeedCooldown", "False"));

    private static IEnumerable<XElement> LeaderSkills()
    {
        XElement Skill(int id, string name, int type, int form, string targetType, bool noTarget, int reach, int isBullet, int bulletID, int castAction) =>
            SkillRow(id, name, type, form, targetType, noTarget, reach, isBullet, bulletID, castAction, "leader_skill_" + N(id));
        yield return Skill(LeaderMeleeSkill, "Thiết Quyền", 0, 0, "enemy", false, LeaderSkillReach[LeaderMeleeSkill], 0, 0, 9);
        yield return Skill(LeaderBulletSkill, "Phi Tiêu", 1, 4, "enemy", false, LeaderSkillReach[LeaderBulletSkill], 1, 1, 11);
        yield return Skill(LeaderBuffSkill, "Hộ Thể", 4, 0, "self", true, LeaderSkillReach[LeaderBuffSkill], 0, 0, 11);
    }

    /// <summary>The skill icons' bundle below the window sprites' folder, and its atlas.</summary>
    public const string SkillIconBundle = "SkillIcon.bundle";
    public const string SkillIconAtlas = "skillicon";

    /// <summary>The skills the skill bar knows by id: the two newbie attacks (bare hand, sword), the jump, a strike, the blink and an aura.</summary>
    public const int HandAttackSkill = 14000, SwordAttackSkill = 14001, JumpSkill = 10, StrikeSkill = 100, BlinkSkill = 10043, AuraSkill = 1101;

    /// <summary>The healing the auto-play bot casts on teammates; the auto-play window names it.</summary>
    public const int TeamHealSkill = 10175;

    private static IEnumerable<XElement> BarSkills()
    {
        XElement Skill(int id, string name, string targetType, bool noTarget, string? weaponLimit = null, bool aura = false)
        {
            var row = SkillRow(id, name, 0, 0, targetType, noTarget, noTarget ? 0 : 150, 0, 0, 9, "leader_skill_" + N(LeaderMeleeSkill), aura);
            if (weaponLimit is not null) row.SetAttributeValue("WeaponLimit", weaponLimit);
            return row;
        }
        yield return Skill(HandAttackSkill, "Quyền Cước", "enemy", false, "11");
        yield return Skill(SwordAttackSkill, "Kiếm Pháp Nhập Môn", "enemy", false, "12");
        yield return Skill(JumpSkill, "Khinh Công", "self", true);
        yield return Skill(StrikeSkill, "Trảm Kích", "enemy", false);
        yield return Skill(BlinkSkill, "Thuấn Di", "enemy", false);
        yield return Skill(AuraSkill, "Hộ Thể Hào Quang", "self", true, aura: true);
        yield return Skill(TeamHealSkill, "Hồi Xuân Thuật", "team", true);
    }

    /// <summary>A skill attribute entry: cost, cooldown (frames) and, for a skill cast at others, reach, from level 1 to level 20.</summary>
    private static XElement SkillPropertiesRow(string name, int cost, int cooldown, int? reach)
    {
        XElement Symbol(string symbol, int atOne, int atTwenty) => E("Symbol", A("Name", symbol),
            E("Value", A("ID", 1), E("SkillLevelValue", A("Level", 1), A("Value", atOne)), E("SkillLevelValue", A("Level", 20), A("Value", atTwenty))));
        return E("Skill", A("Name", name),
            Symbol("magic_skill_cost_v", cost, cost + 19),
            Symbol("magic_skill_mintimepercast_v", cooldown, cooldown),
            reach is { } r ? Symbol("magic_skill_attackradius", r, r + 95) : null);
    }

    private static IEnumerable<XElement> LeaderSkillProperties()
    {
        XElement Entry(int id, int cost, int cooldown, int? reach) => SkillPropertiesRow("leader_skill_" + N(id), cost, cooldown, reach);
        yield return Entry(LeaderMeleeSkill, 5, LeaderSkillCooldownFrames[LeaderMeleeSkill], LeaderSkillReach[LeaderMeleeSkill]);
        yield return Entry(LeaderBulletSkill, 10, LeaderSkillCooldownFrames[LeaderBulletSkill], LeaderSkillReach[LeaderBulletSkill]);
        yield return Entry(LeaderBuffSkill, 20, LeaderSkillCooldownFrames[LeaderBuffSkill], null);
    }
}
