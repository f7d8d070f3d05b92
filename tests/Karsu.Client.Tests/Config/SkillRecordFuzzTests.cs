/*
 * Feeds damaged skill-table elements to the record parsers and passes as long as none of them
 * throws; the records themselves are not checked. Each round copies a valid sample, overwrites a
 * few attribute values with hostile texts and hands the copy to the parser that fits its name.
 * Config tables are static, so they are cleared before and after the test.
 */
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Tests.Config;

/// <summary>Skill-table elements with attribute values swapped for hostile texts: a record or a skip, never a throw.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SkillRecordFuzzTests : IDisposable
{
    /// <summary>
    /// Empty and cut-off texts, numbers past the int range, half-written level anchors, a value too
    /// large for a float (1e40) and a 400-digit number.
    /// </summary>
    private static readonly string[] Hostile =
        ["", "-", "99999999999", "-2147483649", "{", "{1,", "{1,2}{", "{300,1}{1,99999999999}", "NaN", "1e40", "True", "ÿ", new string('9', 400)];

    private readonly StaticRootsFixture _roots = new();
    private readonly ConfigTestLog _log = new();

    public SkillRecordFuzzTests() => ConfigTables.Clear();

    public void Dispose()
    {
        ConfigTables.Clear();
        _log.Dispose();
        _roots.Dispose();
    }

    private static IEnumerable<XElement> Samples()
    {
        yield return SkillXml.Element();
        yield return XElement.Parse("""
            <Skill Name="p"><Symbol Name="magic_skill_attackradius"><Value ID="1" Type="0">
              <SkillLevelValue Level="1" Value="300" /><SkillLevelValue Level="10" Value="390" /></Value></Symbol></Skill>
            """);
        yield return XElement.Parse("""
            <AutoSkill ID="1" Type="2" Name="n" CastPercent="{1,10}{5,50}" CastSkillID="1" CastSkillLevel="3" ParentSkillID="1"
              DelayPerCast="1" MaxCastCount="1" ActivateIfLostBuff="0" ActivateIfHitTarget="True" ActivateWhenHPPercentDropBelow="3"
              ActivateWhenBeHit="False" ActivateWhenDoCritHit="False" ActivateWhenBeCritHit="False" ActivateAfterDie="False"
              ActivateAfterDoTotalCritHit="0" ActivateIfNoUseSkillForFrame="0" ActivateIfNoUseSkillCauseLostInvisibilityForFrame="0"
              ActivateEachFrame="0" ActivateWhenBeHitBySkills="1;2" ActivateWhenHitWithSkills="" />
            """);
        yield return XElement.Parse("""
            <Buff ID="5" StateEffectID="3" IsPositive="1" Name="n" Desc="d" GroupID="1" GroupOrder="2" Duration="4.5" ActivatePeriod="18"
                  KeepOnDeath="0" HP="4"><Period><Property Type="0" TargetType="2"><Attrib ID="1301" Value1="7" /></Property></Period></Buff>
            """);
    }

    [Fact]
    public void Hostile_attribute_values_give_a_record_or_a_logged_skip_never_an_exception()
    {
        // The fixed seed replays the same sequence of choices, so a failing round can be
        // reproduced.
        var random = new Random(29);
        var samples = Samples().ToList();
        for (int round = 0; round < FuzzRounds.Of(400); round++)
        {
            // The copy constructor clones the whole tree; without it the damage would pile up in
            // the samples from round to round.
            var element = new XElement(samples[random.Next(samples.Count)]);
            var attributes = element.DescendantsAndSelf().SelectMany(e => e.Attributes()).ToList();
            // Makes one to three replacements, which may hit the same attribute twice. Only values
            // change, so the dispatch below, which looks at names, still works.
            for (int i = random.Next(1, 4); i > 0; i--) attributes[random.Next(attributes.Count)].Value = Hostile[random.Next(Hostile.Length)];

            // Two samples are named `Skill`; the one without an ID on its root is an attribute
            // entry, the other a skill row.
            _ = element.Name.LocalName switch
            {
                "AutoSkill" => (object?)AutoSkill.Parse(element),
                "Buff" => BuffXML.Parse(element),
                _ when element.Attribute("ID") is null => SkillConfigAttribute.Parse(element),
                _ => SkillDataEx.Parse(element),
            };
            // Runs on every element, whatever its kind, so this parser also meets shapes it was
            // not written for.
            _ = EnchantSkillAttribute.Parse(element);
        }
    }
}
