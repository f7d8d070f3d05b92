/*
 * Reads one skill that casts by itself from an "AutoSkill" element into a plain record. Parse
 * takes the attributes through a single AttributeReader, and the tables by level go through
 * PerLevel, which turns an attribute's text into a map of numbers. Failures gather in that reader,
 * so one bad attribute makes Parse return null instead of a half-filled skill. The record only
 * holds the conditions and limits; it does not test them or cast anything.
 */
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>A skill cast by itself when its condition holds, with its chances and limits by skill level.</summary>
public sealed class AutoSkill
{
    public int ID { get; set; }
    public int Type { get; set; }
    public string Name { get; set; } = "";
    /// <summary>
    /// Read from "CastPercent", without the ByLevel ending, as are the other tables by level. A
    /// level that the text does not give has no key, so look it up with TryGetValue.
    /// </summary>
    public Dictionary<int, int> CastPercentByLevel { get; set; } = new();
    public int CastSkillID { get; set; }
    public Dictionary<int, int> CastSkillLevelByLevel { get; set; } = new();
    public int ParentSkillID { get; set; }
    public Dictionary<int, int> DelayPerCastByLevel { get; set; } = new();
    public Dictionary<int, int> MaxCastCountByLevel { get; set; } = new();
    /// <summary>
    /// Read as a whole number, not as a flag like the condition after it.
    /// </summary>
    public int ActivateIfLostBuff { get; set; }
    public bool ActivateIfHitTarget { get; set; }
    public int ActivateWhenHPPercentDropBelow { get; set; }
    public bool ActivateWhenBeHit { get; set; }
    public bool ActivateWhenDoCritHit { get; set; }
    public bool ActivateWhenBeCritHit { get; set; }
    public bool ActivateAfterDie { get; set; }
    public int ActivateAfterDoTotalCritHit { get; set; }
    public int ActivateIfNoUseSkillForFrame { get; set; }
    public int ActivateIfNoUseSkillCauseLostInvisibilityForFrame { get; set; }
    public int ActivateEachFrame { get; set; }
    /// <summary>
    /// The attribute is required, so a skill with no such trigger still has to carry it or the
    /// whole skill is dropped.
    /// </summary>
    public List<int> ActivateWhenBeHitBySkills { get; set; } = new();
    public List<int> ActivateWhenHitWithSkills { get; set; } = new();

    // Not read from the file.
    public int StackCount { get; set; }

    /// <summary>An "AutoSkill" element; null (logged) when an attribute is missing or does not read.</summary>
    public static AutoSkill? Parse(XElement element) => AttributeReader.Build(element, r => new AutoSkill
    {
        ID = r.Int("ID"),
        Type = r.Int("Type"),
        Name = r.Text("Name"),
        CastPercentByLevel = PerLevel(r, "CastPercent"),
        CastSkillID = r.Int("CastSkillID"),
        CastSkillLevelByLevel = PerLevel(r, "CastSkillLevel"),
        ParentSkillID = r.Int("ParentSkillID"),
        DelayPerCastByLevel = PerLevel(r, "DelayPerCast"),
        MaxCastCountByLevel = PerLevel(r, "MaxCastCount"),
        ActivateIfLostBuff = r.Int("ActivateIfLostBuff"),
        ActivateIfHitTarget = r.Flag("ActivateIfHitTarget"),
        ActivateWhenHPPercentDropBelow = r.Int("ActivateWhenHPPercentDropBelow"),
        ActivateWhenBeHit = r.Flag("ActivateWhenBeHit"),
        ActivateWhenDoCritHit = r.Flag("ActivateWhenDoCritHit"),
        ActivateWhenBeCritHit = r.Flag("ActivateWhenBeCritHit"),
        ActivateAfterDie = r.Flag("ActivateAfterDie"),
        ActivateAfterDoTotalCritHit = r.Int("ActivateAfterDoTotalCritHit"),
        ActivateIfNoUseSkillForFrame = r.Int("ActivateIfNoUseSkillForFrame"),
        ActivateIfNoUseSkillCauseLostInvisibilityForFrame = r.Int("ActivateIfNoUseSkillCauseLostInvisibilityForFrame"),
        ActivateEachFrame = r.Int("ActivateEachFrame"),
        ActivateWhenBeHitBySkills = r.IntList("ActivateWhenBeHitBySkills"),
        ActivateWhenHitWithSkills = r.IntList("ActivateWhenHitWithSkills"),
    });

    /// <summary>A per-level text; one that does not read fails the element like a missing attribute.</summary>
    private static Dictionary<int, int> PerLevel(AttributeReader r, string name)
    {
        var text = r.Text(name);
        // Failed covers the attributes read earlier as well as this one. The empty table returned
        // here is never seen, because a failed reader makes Parse return null.
        if (r.Failed) return new();
        if (PerLevelValues.FromText(text) is { } values) return values;
        // Reject marks the shared reader as failed. Without it the skill would be kept with an
        // empty table, as if it had no values at any level.
        r.Reject(name, text);
        return new();
    }
}
