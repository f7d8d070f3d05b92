using System.Xml.Linq;

namespace Karsu.Client.Tests.Config;

/// <summary>A complete "Skill" element of the skill table, with the attributes a test names changed or removed (null).</summary>
internal static class SkillXml
{
    private static readonly (string Name, string Value)[] Defaults =
    [
        ("ID", "100"), ("Name", "Võ công"), ("ShortDesc", "Ngắn"), ("FullDesc", "Dài"), ("Form", "0"), ("Type", "1"),
        ("SkillStyle", "melee"), ("MslsGenerate", "0"), ("MslsGenerateData", "0"), ("FactionID", "0"), ("SubID", "0"),
        ("IconBundleDir", "ui/skill"), ("IconAtlasName", "skill"), ("Icon", "s100"), ("CastEffectID", "7"),
        ("MaleCastSound", "cast_m"), ("FemaleCastSound", "cast_f"), ("StateEffectID", "0"), ("IsArua", "False"),
        ("AttackRadius", "200"), ("IsBullet", "0"), ("BulletID", "0"), ("CastActionID", "9"), ("IsPhysical", "True"),
        ("IsCanAddPoint", "True"), ("TargetType", "enemy"), ("WaitTime", "0"), ("StartSkillID", "0"), ("FinishSkillID", "0"),
        ("VanishSkillID", "0"), ("RequireLevel", "1"), ("MaxSkillLevel", "20"), ("IsUpLevelRebirth", "False"),
        ("WeaponLimit", "0"), ("HorseLimit", "False"), ("Properties", "props"), ("FixedAttackActionCount", "-1"),
        ("IsSkillNoTarget", "False"), ("SkillCostType", "1"), ("IsSkillNoAddAttackSpeedCooldown", "False"),
    ];

    public static XElement Element(params (string Name, string? Value)[] changes)
    {
        var element = new XElement("Skill", Defaults.Select(d => new XAttribute(d.Name, d.Value)));
        foreach (var (name, value) in changes) element.SetAttributeValue(name, value);
        return element;
    }
}
