/*
 * Reads the glow settings of one weapon category into two nested dictionaries, first by element
 * and then by enhancement level. Parsing runs from the outside in, and a null from an inner Parse
 * is passed straight up, so one bad level discards the whole category. Clone copies all three
 * layers, which lets a caller take a loaded configuration, change its category or glow values, and
 * leave the loaded one as it was.
 */
using System.Xml.Linq;
using Karsu.Engine.Core;

namespace Karsu.Client.Config.Records;

/// <summary>The glow of an enhanced weapon of one category, by element and enhancement level.</summary>
public sealed class WeaponEnhanceConfigXML
{
    public int Category { get; set; }

    /// <summary>
    /// Each key equals the Series of its value; code that adds entries must keep the two equal.
    /// </summary>
    public Dictionary<Enum.Elemental, EffectBySeries> EffectsBySeries { get; set; } = new();

    /// <summary>"Category", then each "Effect" (by "Series") with its "Detail" children (by "Level").</summary>
    public static WeaponEnhanceConfigXML? Parse(XElement element)
    {
        var r = new AttributeReader(element);
        var config = new WeaponEnhanceConfigXML { Category = r.Int("Category") };
        // The category is checked before the children, so an element without one is given up
        // without reading its effects.
        if (r.Failed) return null;
        foreach (var effect in element.Elements("Effect"))
        {
            var series = EffectBySeries.Parse(effect);
            if (series is null) return null;
            // The indexer overwrites, so when two Effect elements have the same Series the later
            // one wins.
            config.EffectsBySeries[series.Series] = series;
        }
        return config;
    }

    /// <summary>
    /// A deep copy: sharing the inner objects would let ChangeValue on the copy alter the source
    /// too.
    /// </summary>
    public WeaponEnhanceConfigXML Clone() => new()
    {
        Category = Category,
        EffectsBySeries = EffectsBySeries.ToDictionary(pair => pair.Key, pair => pair.Value.Clone()),
    };

    /// <summary>
    /// Only the number changes; the effects stay attached, so call it on a clone if the source must
    /// keep its category.
    /// </summary>
    public void ChangeCategory(int category) => Category = category;

    public sealed class EffectBySeries
    {
        public Enum.Elemental Series { get; set; }

        /// <summary>
        /// Keyed by the Level of each value. Levels the file does not list are absent, so look them
        /// up with TryGetValue.
        /// </summary>
        public Dictionary<int, EffectDetails> EffectsByLevel { get; set; } = new();

        public static EffectBySeries? Parse(XElement element)
        {
            var r = new AttributeReader(element);
            // A plain cast, so the number in the file has to be that of an Elemental member.
            var result = new EffectBySeries { Series = (Enum.Elemental)r.Int("Series") };
            if (r.Failed) return null;
            foreach (var detail in element.Elements("Detail"))
            {
                var details = EffectDetails.Parse(detail);
                if (details is null) return null;
                // A repeated Level replaces the earlier one; an Effect without Detail children is
                // still valid and keeps an empty dictionary.
                result.EffectsByLevel[details.Level] = details;
            }
            return result;
        }

        public EffectBySeries Clone() => new()
        {
            Series = Series,
            EffectsByLevel = EffectsByLevel.ToDictionary(pair => pair.Key, pair => pair.Value.Clone()),
        };
    }

    public sealed class EffectDetails
    {
        public int Level { get; set; }

        // Colours that do not read stay at the zero colour, so that level simply has no glow.
        public Color BodyGlowColorFrom { get; set; }

        public Color BodyGlowColorTo { get; set; }

        public int BodyGlowThreshold { get; set; }

        /// <summary>Written as a percentage ("55"), held as a fraction.</summary>
        public float BodyAlpha { get; set; }

        public Color StarColor { get; set; }

        /// <summary>Written as a percentage, held as a fraction.</summary>
        public float StarAlpha { get; set; }

        public static EffectDetails? Parse(XElement element)
        {
            var r = new AttributeReader(element);
            var details = new EffectDetails
            {
                Level = r.Int("Level"),
                BodyGlowColorFrom = r.HtmlColor("BodyGlowColorFrom"),
                BodyGlowColorTo = r.HtmlColor("BodyGlowColorTo"),
                StarColor = r.HtmlColor("StarColor"),
            };
            // The optional reads come before the Failed check, like the others. BodyAlpha="55"
            // arrives as 0.55, and a missing alpha or threshold as 0.
            details.ChangeValue(r.OptionalInt("BodyGlowThreshold", 0), r.OptionalHundredths("BodyAlpha", 0f), r.OptionalHundredths("StarAlpha", 0f));
            return r.Failed ? null : details;
        }

        /// <summary>
        /// A memberwise copy is enough because this level holds only numbers and colours, no
        /// collections.
        /// </summary>
        public EffectDetails Clone() => (EffectDetails)MemberwiseClone();

        /// <summary>
        /// Takes the alphas as fractions and does not scale them: pass 0.55, not 55.
        /// </summary>
        public void ChangeValue(int bodyGlowThreshold, float bodyAlpha, float starAlpha)
        {
            BodyGlowThreshold = bodyGlowThreshold;
            BodyAlpha = bodyAlpha;
            StarAlpha = starAlpha;
        }
    }
}
