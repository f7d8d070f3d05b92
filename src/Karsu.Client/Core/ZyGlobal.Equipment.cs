/*
 * Answers questions about equipment: which picture a piece uses, whether the leader may wear it,
 * which suite steps are reached, and what the tooltip blocks say. Most methods resolve a goods
 * record to its item kind through FindItemKind, then read that kind's pictures, requirements or
 * suite. Methods about the leader start from LeaderRoleData and its goods list, where the Using
 * value of each record gives its wear position. Suite methods build on WornSuiteKinds for counts
 * and FindSuiteProp for steps, and the tooltip builders return rich text with colour tags. Missing
 * roles, lists and kinds mostly yield a neutral result, such as an empty string, null, zero or a
 * default picture.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Karsu.Client.Config;
using Karsu.Client.Data;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>Worn equipment, equipment pictures, wear requirements and suites.</summary>
public static partial class ZyGlobal
{
    /// <summary>
    /// Stands in for armour and helms alike, both when the item kind is unknown and when its
    /// picture is -1.
    /// </summary>
    private const int DefaultArmorRes = 20;
    private const int DefaultWeaponRes = 2;
    /// <summary>From this enhancement level on, a weapon shows its upgraded picture.</summary>
    private const int WeaponUpgradedPictureLevel = 7;
    /// <summary>The platinum suite step that raises the level of one skill instead of a property.</summary>
    private const int SkillLevelMagicID = 1801;
    /// <summary>
    /// Only opens the tag, so the text appended after it has to close it with &lt;/color&gt;, or
    /// the red runs on into the following lines.
    /// </summary>
    private const string RequirementFailColor = "<color=#F44336>";

    /// <summary>
    /// Any value other than 0 selects the woman's picture, so an unexpected sex value still gets
    /// one.
    /// </summary>
    private static bool IsWomanPicture(int sex) => sex != 0;

    public static int GetArmorResByID(int id, int sex) => ResOrDefault(FindItemKind(id), sex, DefaultArmorRes);

    public static int GetHelmResByID(int id, int sex) => ResOrDefault(FindItemKind(id), sex, DefaultArmorRes);

    /// <summary>
    /// Two choices pick one of four pictures: the enhancement level picks the normal or the
    /// upgraded pair, and the sex picks within it. Level 6 still reads ResManID or ResWomanID,
    /// while level 7 reads ResManIDUp or ResWomanIDUp.
    /// </summary>
    public static int GetWeaponResByID(int id, int sex, int enhanceLevel)
    {
        if (FindItemKind(id) is not { } item) return DefaultWeaponRes;
        int res = enhanceLevel < WeaponUpgradedPictureLevel
            ? (IsWomanPicture(sex) ? item.ResWomanID : item.ResManID)
            : (IsWomanPicture(sex) ? item.ResWomanIDUp : item.ResManIDUp);
        // A kind can be known and still have -1 for the chosen picture; it then gets the same
        // default as an unknown kind.
        return res == -1 ? DefaultWeaponRes : res;
    }

    /// <summary>
    /// Unlike armour and weapons, a mantle has no default picture: the caller receives -1 for an
    /// unknown kind as well as for a kind whose own picture is -1.
    /// </summary>
    public static int GetMantleResByID(int id, int sex) =>
        FindItemKind(id) is { } item ? (IsWomanPicture(sex) ? item.ResWomanID : item.ResManID) : -1;

    /// <summary>
    /// Horses have no picture per sex here; ResManID serves both.
    /// </summary>
    public static int GetHorseResByID(int id) => FindItemKind(id)?.ResManID ?? -1;

    private static int ResOrDefault(ItemData? item, int sex, int fallback)
    {
        if (item is null) return fallback;
        int res = IsWomanPicture(sex) ? item.ResWomanID : item.ResManID;
        return res == -1 ? fallback : res;
    }

    /// <summary>A goods record for the tooltip of an item that nobody owns, such as a shop item.</summary>
    public static GoodsData? CreateItemPreview(ItemData? itemData)
    {
        if (itemData is null) return null;
        return new GoodsData { GoodsID = itemData.ItemID, GCount = 1, Strong = 100, Series = itemData.Series };
    }

    /// <summary>
    /// Tolerates a null role, a null list and null entries. When several records share the
    /// position, the first in list order is returned.
    /// </summary>
    public static GoodsData? GetEquipData(RoleData? roleData, int equipPos) =>
        roleData?.GoodsDataList?.FirstOrDefault(g => g is not null && g.Using == equipPos);

    /// <summary>The weapon another character shows, made from the short record.</summary>
    public static GoodsData? GetWeaponData(RoleDataMini? roleDataMini)
    {
        // A weapon ID without an item kind gives null, so a caller never receives a record that
        // cannot be resolved back to a kind.
        if (roleDataMini is null || FindItemKind(roleDataMini.WeaponID) is null) return null;
        return new GoodsData
        {
            GoodsID = roleDataMini.WeaponID,
            Forge_level = roleDataMini.WeaponEnhanceLevel,
            Series = roleDataMini.WeaponSeries,
            GCount = 1,
        };
    }

    /// <summary>
    /// Builds a new dictionary on each call, so changing it does not touch the role's goods list.
    /// </summary>
    public static Dictionary<KE_EQUIP_POSITION, GoodsData> GetEquips(RoleData? roleData)
    {
        var equips = new Dictionary<KE_EQUIP_POSITION, GoodsData>();
        if (roleData?.GoodsDataList is not { } list) return equips;
        foreach (var goods in list)
        {
            // Only positions 0 to 16 are taken, both ends included. The indexer overwrites, so the
            // last record wins if two share a position, whereas GetEquipData returns the first.
            if (goods.Using >= 0 && goods.Using <= 16) equips[(KE_EQUIP_POSITION)goods.Using] = goods;
        }
        return equips;
    }

    /// <summary>
    /// Gives the series from the item kind, not from the goods record. A record at the position
    /// whose kind is unknown is passed over, and 0 means that nothing matched.
    /// </summary>
    public static int GetItemSeriesByPostion(int position)
    {
        foreach (var goods in ItemRulesLeaderGoods())
        {
            if (goods.Using == position && FindItemKind(goods.GoodsID) is { } item) return item.Series;
        }
        return 0;
    }

    public static int RecaculationPercent(int min, int max, int current)
    {
        // An empty range would divide by zero, so it reads as 0 percent.
        if (max == min) return 0;
        // Both the product and the difference are computed as long, because either can exceed int.
        // Integer division drops the remainder: with min 0, max 3 and current 1, the result is 33.
        return (int)(current * 100L / ((long)max - min));
    }

    public static int GetRecommendSeries(ItemData? itemData) => 0;

    public static string GetRecommendSeriesText(GoodsData? goods) => "";

    public static string InitRequestActiveItem(ItemDataByteCode? props, ItemData? itemData, int series, int position) => "";

    public static string GetShopItemRequiration(object? shopItem) => "";

    /// <summary>Whether the leader meets every wear requirement of the item.</summary>
    public static bool IsCanUseEquip(GoodsData goods)
    {
        // One pattern rejects both an unknown kind and a kind that is not equipment.
        if (FindItemKind(goods.GoodsID) is not { IsEquip: true } item) return false;
        // This comes before the leader check, so equipment without a requirement list counts as
        // usable even when there is no leader.
        if (item.ListReqProp is not { } requirements) return true;
        if (LeaderRoleData is not { } role) return false;
        foreach (var req in requirements)
        {
            if (!MeetsRequirement(role, req)) return false;
        }
        return true;
    }

    /// <summary>
    /// Attributes and level are minimums, while series, sex and faction must match exactly.
    /// </summary>
    private static bool MeetsRequirement(RoleData role, ReqProp req)
    {
        int value = req.ReqPropValue;
        switch ((KE_ITEM_REQUIREMENT)req.ReqPropType)
        {
            case KE_ITEM_REQUIREMENT.emEQUIP_REQ_STR: return role.m_wStrength >= value;
            case KE_ITEM_REQUIREMENT.emEQUIP_REQ_DEX: return role.m_wDexterity >= value;
            case KE_ITEM_REQUIREMENT.emEQUIP_REQ_VIT: return role.m_wVitality >= value;
            case KE_ITEM_REQUIREMENT.emEQUIP_REQ_ENG: return role.m_wEnergy >= value;
            case KE_ITEM_REQUIREMENT.emEQUIP_REQ_LEVEL: return role.Level >= value;
            case KE_ITEM_REQUIREMENT.emEQUIP_REQ_SERIES:
                // The series compared is the element of the role's faction, so a role whose
                // faction is not in the table fails whatever value is required.
                return Loader.Factions.TryGetValue(role.FactionID, out var faction) && (int)faction.Elemental == value;
            case KE_ITEM_REQUIREMENT.emEQUIP_REQ_SEX: return role.RoleSex == value;
            case KE_ITEM_REQUIREMENT.emEQUIP_REQ_FACTION: return role.FactionID == value;
            // An unrecognised requirement type does not block wearing. BuildEquipRequiration
            // likewise writes no line for such a type.
            default: return true;
        }
    }

    /// <summary>The requirement block of a tooltip, one line per requirement; failed ones in red.</summary>
    public static string BuildEquipRequiration(List<ReqProp>? listReq)
    {
        if (listReq is null) return "";
        // Without a leader every requirement reads as failed rather than breaking the tooltip.
        var role = LeaderRoleData ?? new RoleData();
        var text = new StringBuilder();
        foreach (var req in listReq)
        {
            int value = req.ReqPropValue;
            switch ((KE_ITEM_REQUIREMENT)req.ReqPropType)
            {
                case KE_ITEM_REQUIREMENT.emEQUIP_REQ_STR:
                    RequirementAttributeLine(text, "Yêu cầu sức mạnh: ", role.m_wStrength, value);
                    break;
                case KE_ITEM_REQUIREMENT.emEQUIP_REQ_DEX:
                    RequirementAttributeLine(text, "Yêu cầu thân pháp: ", role.m_wDexterity, value);
                    break;
                case KE_ITEM_REQUIREMENT.emEQUIP_REQ_VIT:
                    RequirementAttributeLine(text, "Yêu cầu thể lực: ", role.m_wVitality, value);
                    break;
                case KE_ITEM_REQUIREMENT.emEQUIP_REQ_ENG:
                    RequirementAttributeLine(text, "Yêu cầu nội lực: ", role.m_wEnergy, value);
                    break;
                case KE_ITEM_REQUIREMENT.emEQUIP_REQ_LEVEL:
                    // The level line is written even for a value of 0, whereas
                    // RequirementAttributeLine leaves out values that are not positive.
                    if (role.Level < value) text.Append(RequirementFailColor);
                    text.Append("Đẳng cấp yêu cầu: ").Append(Number(value)).Append("</color>\n");
                    break;
                case KE_ITEM_REQUIREMENT.emEQUIP_REQ_SERIES:
                {
                    var name = GetElementString(value, out var color);
                    if (role.Series == value)
                    {
                        // The element's own colour is written as two hex digits per channel, so
                        // 255, 128, 0 becomes FF8000. Alpha is dropped.
                        var (r, g, b, _) = color.ToRgba();
                        text.Append("Yêu cầu ngũ hành: <color=#")
                            .Append(string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}", r, g, b))
                            .Append('>').Append(name).Append("</color>\n");
                    }
                    else
                    {
                        text.Append(RequirementFailColor).Append("Yêu cầu ngũ hành: ").Append(name).Append("</color>\n");
                    }
                    break;
                }
                case KE_ITEM_REQUIREMENT.emEQUIP_REQ_SEX:
                    if (role.RoleSex == value)
                        text.Append("Giới tính: ").Append(SexToString(role.RoleSex)).Append("</color>\n");
                    else
                        text.Append(RequirementFailColor).Append("Giới tính: ").Append(SexToString(value)).Append("</color>\n");
                    break;
                case KE_ITEM_REQUIREMENT.emEQUIP_REQ_FACTION:
                    // The faction's name comes from the table, so an unknown faction gets no line.
                    // This break leaves the switch only, and the loop goes on to the next
                    // requirement.
                    if (!Loader.Factions.TryGetValue(value, out var faction)) break;
                    if (role.FactionID == value)
                        text.Append("Môn phái: ").Append(faction.Name).Append('\n');
                    else
                        text.Append(RequirementFailColor).Append("Môn phái: ").Append(faction.Name).Append("</color>\n");
                    break;
            }
        }
        return text.ToString();
    }

    private static void RequirementAttributeLine(StringBuilder text, string label, int have, int value)
    {
        // A requirement of zero or less is met by default and would only add noise to the tooltip.
        if (value <= 0) return;
        if (have < value) text.Append(RequirementFailColor);
        text.Append(label).Append(Number(value)).Append(" điểm</color>\n");
    }

    /// <summary>Distinct item kinds of the suite that the leader wears; two of one kind count once.</summary>
    public static int CountAllSuiteID(int suite) =>
        WornSuiteKinds(suite, goods => true);

    /// <summary>As <see cref="CountAllSuiteID"/>, counting only platinum pieces above platinum level 1.</summary>
    public static int CountAllPlatinaSuiteID(int suite) =>
        WornSuiteKinds(suite, goods => IsPlatinaEquip(goods.GoodsID) && goods.Forge_level > 1);

    /// <summary>
    /// Shared counter behind both suite counts; the counts predicate narrows which worn pieces
    /// qualify. The set holds item IDs rather than records, which is what makes duplicates
    /// collapse: two identical rings and a belt of one suite give 2.
    /// </summary>
    private static int WornSuiteKinds(int suite, Func<GoodsData, bool> counts)
    {
        var kinds = new HashSet<int>();
        foreach (var goods in ItemRulesLeaderGoods())
        {
            // The position test runs first, so counts is asked only about pieces at positions 0 to
            // 99.
            if (goods.Using < 0 || goods.Using > 99 || !counts(goods)) continue;
            if (FindItemKind(goods.GoodsID) is { } item && item.SuiteID == suite) kinds.Add(item.ItemID);
        }
        return kinds.Count;
    }

    /// <summary>-1 no suite bonus, 1 all ornaments, 2 a suite active.</summary>
    public static int GetActiveSuiteStatusLevel()
    {
        if (LeaderRoleData?.GoodsDataList is not { } list) return -1;
        int status = -1;
        foreach (var goods in list)
        {
            // Skips records with a negative position, unknown kinds and kinds that belong to no
            // suite.
            if (goods.Using < 0 || FindItemKind(goods.GoodsID) is not { SuiteID: > 0 } item) continue;
            if (FindSuiteProp(item.SuiteID) is not { } suite) return status;
            int count = CountAllSuiteID(item.SuiteID);
            foreach (var step in suite.ListActive)
            {
                // A step needs at least RequestNum distinct kinds: one that asks for 3 is passed
                // over when 2 are worn.
                if (step.RequestNum > count) continue;
                // The status only ever rises. An active suite replaces 1 with 2, and the ornament
                // step applies only while nothing has been found, so it cannot lower a 2.
                if (step.SuiteName == "active_suit" && status < 2) status = 2;
                else if (step.SuiteName == "active_all_ornament" && status <= 0) status = 1;
            }
        }
        return status;
    }

    public static bool GetActiveSuteIDByPos(int suite, int position) =>
        ItemRulesLeaderGoods().Any(g => g.Using == position && FindItemKind(g.GoodsID) is { } item && item.SuiteID == suite);

    /// <summary>
    /// Either ring position will do. Which of the suite's two rings it is comes from the Ring
    /// number of the item kind, so a ring lights its own line whichever position holds it.
    /// </summary>
    public static bool GetActiveSuteIDByPosRing(int suite, int ring) =>
        ItemRulesLeaderGoods().Any(g => g.Using is 7 or 8
            && FindItemKind(g.GoodsID) is { } item && item.SuiteID == suite && item.Ring == ring);

    private static SuiteActiveProp? FindSuiteProp(int suiteID) =>
        Loader.SuiteActiveProps.FirstOrDefault(s => s.SuiteID == suiteID);

    /// <summary>The suite block of a tooltip: the suite's name and count, then its pieces, worn ones lit.</summary>
    public static string InitActiveSuite(ItemData? itemData)
    {
        if (itemData is null || itemData.SuiteID <= 0 || FindSuiteProp(itemData.SuiteID) is not { } suite) return "";
        // Serves twice: first as the count shown in the heading, then as the number of pieces that
        // may still be lit below.
        int n = CountAllSuiteID(itemData.SuiteID);
        // Max throws on an empty list, hence the guard. With steps asking for 2, 4 and 6 pieces
        // and 3 kinds worn, the heading ends in (3/6).
        int m = suite.ListActive.Count == 0 ? 0 : suite.ListActive.Max(s => (int)s.RequestNum);
        var text = new StringBuilder("\n");
        text.Append("<color=#6060ff>").Append(suite.Name).Append('(').Append(Number(n)).Append('/').Append(Number(m))
            .Append(")</color>\n");

        // Pairs each piece name with its wear check; the numbers are wear positions. The order is
        // the tooltip's order and also decides which pieces are lit first when the count runs out.
        // The checks are delegates, so they run only when their line is reached with some count
        // left.
        var pieces = new (string Piece, Func<bool> Worn)[]
        {
            (suite.Head, () => GetActiveSuteIDByPos(itemData.SuiteID, 0)),
            (suite.Body, () => GetActiveSuteIDByPos(itemData.SuiteID, 1)),
            (suite.Belt, () => GetActiveSuteIDByPos(itemData.SuiteID, 2)),
            (suite.Weapon, () => GetActiveSuteIDByPos(itemData.SuiteID, 3)),
            (suite.Foot, () => GetActiveSuteIDByPos(itemData.SuiteID, 4)),
            (suite.Cuff, () => GetActiveSuteIDByPos(itemData.SuiteID, 5)),
            (suite.Amulet, () => GetActiveSuteIDByPos(itemData.SuiteID, 6)),
            (suite.Ring1, () => GetActiveSuteIDByPosRing(itemData.SuiteID, 1)),
            (suite.Ring2, () => GetActiveSuteIDByPosRing(itemData.SuiteID, 2)),
            (suite.Pendant, () => GetActiveSuteIDByPos(itemData.SuiteID, 9)),
        };
        foreach (var (piece, worn) in pieces)
        {
            // A suite need not fill each slot; an empty name gets no line and uses up none of the
            // count.
            if (string.IsNullOrEmpty(piece)) continue;
            // Lit pieces never outnumber the distinct kinds counted, so two rings of one kind light one line.
            if (n > 0 && worn())
            {
                // Safe to lower here because the heading has already been written with the full
                // count.
                n--;
                text.Append("<color=#fff200>").Append(piece).Append("</color>\n");
            }
            else
            {
                text.Append("<color=#c2c2c2>").Append(piece).Append("</color>\n");
            }
        }
        return text.ToString();
    }

    /// <summary>The platinum suite block of a tooltip: one line per step, lit once enough pieces are worn.</summary>
    public static string InitPlatinaSuite(ItemData? itemData)
    {
        if (itemData is null || itemData.SuiteID <= 0 || FindSuiteProp(itemData.SuiteID) is not { } suite) return "";
        int worn = CountAllPlatinaSuiteID(itemData.SuiteID);
        var text = new StringBuilder("\n");
        foreach (var step in suite.PlatinaActive)
        {
            // Each step is coloured on its own: with 3 qualifying pieces, a step asking for 3 is
            // lit and one asking for 4 is grey.
            string c = worn < step.RequestNum ? "#c2c2c2" : "#fffb29";
            if (step.MagicID == SkillLevelMagicID)
            {
                // For this step Value3 holds the skill's ID and Value1 the added levels. A skill
                // missing from the table drops the line, and the remaining steps still follow.
                if (!Loader.Skills.TryGetValue(step.Value3, out var skill)) continue;
                text.Append("<color=").Append(c).Append(">(").Append(Number(step.RequestNum))
                    .Append(" món) Kỹ năng [").Append(skill.Name).Append("]: +").Append(Number(PlatinaValue(step.Value1)))
                    .Append(" cấp</color>\n");
            }
            else if (step.MagicID is >= 0 and <= ushort.MaxValue && PropertyDefine.PropertiesByID.ContainsKey((ushort)step.MagicID))
            {
                // The step's three values are passed in table order, so its text follows the same
                // sign and unit rules as an ordinary attribute.
                string description = GetAttributeDescription(new KMagicAttrib((MAGIC_ATTRIB)step.MagicID, step.Value1, step.Value2, step.Value3));
                text.Append("<color=").Append(c).Append(">(").Append(Number(step.RequestNum)).Append(" món) ")
                    .Append(description).Append("</color>\n");
            }
            else
            {
                // An attribute the property table lacks still shows its number, which makes the
                // gap in the tables visible in the tooltip.
                text.Append('(').Append(Number(step.RequestNum)).Append(" món) Symbol Not Found :")
                    .Append(Number(step.MagicID)).Append('\n');
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The line of one magic attribute: its property's description, tags removed, filled with the signed first
    /// value, the second as eighteenths and the third; "" for an attribute the property table lacks.
    /// </summary>
    public static string GetAttributeDescription(KMagicAttrib? attribute)
    {
        // The range is tested before the cast because an unchecked cast to ushort wraps: 65537
        // would become 1 and fetch the description of another property.
        if (attribute is null || (int)attribute.nAttribType is < 0 or > ushort.MaxValue
            || !PropertyDefine.PropertiesByID.TryGetValue((ushort)attribute.nAttribType, out var property)) return "";
        // A null array becomes an empty one, and ElementAtOrDefault reads 0 past the end, so
        // attributes with fewer than three values need no special case.
        int[] values = attribute.nValue ?? [];
        int value1 = PlatinaValue(values.ElementAtOrDefault(0));
        int value2 = PlatinaValue(values.ElementAtOrDefault(1));
        int value3 = PlatinaValue(values.ElementAtOrDefault(2));
        // The sign turns only after -1 has become 0; otherwise an unused value of a negated
        // property would show as 1. A stored 5 becomes -5 for such a property.
        int signed = NegatesValue(property.SymbolName) ? -value1 : value1;
        // The arguments fill placeholders {0}, {1} and {2} in this order. Dividing by 18.0 keeps
        // the fraction, which is then cut to one decimal: 45 shows as 2.5 and 50 as 2.7.
        return FillPropertyDescription(RemoveAllHTMLTags(property.Description ?? ""),
            " " + AttributeToString(signed),
            PlatinaTruncate(value2 / 18.0).ToString(CultureInfo.InvariantCulture),
            Number(value3));
    }

    // -1 in a table stands for a value the attribute does not use.
    private static int PlatinaValue(int value) => value == -1 ? 0 : value;

    // Resistance times and rates are stored as reductions; the tooltip shows them with the opposite sign.
    private static bool NegatesValue(string? symbolName) =>
        symbolName is not null
        && (symbolName.Contains("_resisttime", StringComparison.Ordinal)
            || symbolName.Contains("_resistrate", StringComparison.Ordinal)
            || symbolName.Contains("poisontimereduce_p", StringComparison.Ordinal));

    private static string FillPropertyDescription(string description, string arg0, string arg1, string arg2)
    {
        try
        {
            // Arguments the description does not mention are ignored, but a placeholder above {2}
            // throws FormatException, just as a stray brace does.
            return string.Format(CultureInfo.InvariantCulture, description, arg0, arg1, arg2);
        }
        catch (FormatException)
        {
            // A description with stray braces in the table still shows, unfilled.
            ZyDebug.LogWarning("Property description is not a valid format: {0}", description);
            return description;
        }
    }

    /// <summary>
    /// Lets callers loop without null checks when there is no leader or no goods list. It hands out
    /// the role's own list, not a copy, so the list must not be changed during such a loop.
    /// </summary>
    private static IEnumerable<GoodsData> ItemRulesLeaderGoods() =>
        LeaderRoleData?.GoodsDataList ?? Enumerable.Empty<GoodsData>();

    /// <summary>
    /// Cuts toward zero instead of rounding, so 2.77 gives 2.7 and -2.77 gives -2.7.
    /// </summary>
    private static double PlatinaTruncate(double value) => Math.Truncate(value * 10) / 10;
}
