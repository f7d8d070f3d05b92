using System.Xml.Linq;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

public sealed partial class SkillDataEx
{
    /// <summary>
    /// A "Skill" element of the skill table; null (logged) when an attribute other than <c>WeaponLimit</c> is
    /// missing or does not read. The properties come from the skill attribute entry that <c>Properties</c> names,
    /// which the store reads before the skills; without one every level's bag stays empty.
    /// </summary>
    public static SkillDataEx? Parse(XElement element)
    {
        var r = new AttributeReader(element);
        var s = new SkillDataEx
        {
            ID = r.Int("ID"),
            Name = r.Text("Name"),
            ShortDesc = r.Text("ShortDesc"),
            FullDesc = r.Text("FullDesc"),
            Form = r.Int("Form"),
            Type = r.Int("Type"),
            SkillStyle = r.Text("SkillStyle"),
            GenerateStyle = r.Int("MslsGenerate"),
            GenerateStyleData = r.Int("MslsGenerateData"),
            FactionID = r.Int("FactionID"),
            SubID = r.Int("SubID"),
            IconBundleDir = r.Text("IconBundleDir"),
            IconAtlasName = r.Text("IconAtlasName"),
            Icon = r.Text("Icon"),
            CastEffectID = r.Int("CastEffectID"),
            MaleCastSound = r.Text("MaleCastSound"),
            FemaleCastSound = r.Text("FemaleCastSound"),
            StateEffectID = r.Int("StateEffectID"),
            IsArua = r.Flag("IsArua"),
            AttackRadius = r.Int("AttackRadius"),
            IsBullet = r.IntFlag("IsBullet"),
            BulletID = r.Int("BulletID"),
            CastActionID = r.Int("CastActionID"),
            IsPhysical = r.Flag("IsPhysical"),
            CanAddPoint = r.Flag("IsCanAddPoint"),
            TargetType = r.Text("TargetType"),
            WaitTime = r.Int("WaitTime"),
            StartSkillID = r.Int("StartSkillID"),
            FinishSkillID = r.Int("FinishSkillID"),
            VanishSkillID = r.Int("VanishSkillID"),
            RequireLevel = r.Int("RequireLevel"),
            MaxSkillLevel = r.Int("MaxSkillLevel"),
            IsUpLevelRebirth = r.Flag("IsUpLevelRebirth"),
            WeaponLimit = WeaponLimitOf(r),
            HorseLimit = r.Flag("HorseLimit"),
            RawPropertiesConfig = r.Text("Properties"),
            FixedAttackActionCount = r.Int("FixedAttackActionCount"),
            IsSkillNoTarget = r.Flag("IsSkillNoTarget"),
            SkillCostType = r.Int("SkillCostType"),
            IsSkillNoAddAttackSpeedCooldown = r.Flag("IsSkillNoAddAttackSpeedCooldown"),
        };
        if (r.Failed) return null;
        s._propertySymbols = SkillProperties.Resolve(Loader.SkillAttributeLists.TryGetValue(s.RawPropertiesConfig, out var attribute)
            ? attribute.Symbols.Values
            : []);
        return s;
    }

    /// <summary>
    /// The weapon categories, in the file's order. A skill that names none works with any weapon: it is stored as
    /// category 0, so the weapon rules let it pass instead of asking for a weapon from an empty list.
    /// </summary>
    private static List<int> WeaponLimitOf(AttributeReader r)
    {
        if (r.Element.Attribute("WeaponLimit") is null) return [AnyWeapon];
        var limit = r.IntList("WeaponLimit");
        return limit.Count == 0 ? [AnyWeapon] : limit;
    }

    private const int AnyWeapon = (int)Enum.KE_EQUIP_WEAPON_CATEGORY.emKEQUIP_WEAPON_CATEGORY_ALL;
}
