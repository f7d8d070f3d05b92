/*
 * Fills the equipment rule tables from XML roots, each load method passing its root and a record
 * parser on, mostly to the shared readers. The keyed signet tables and the lists are emptied and
 * refilled in place, so a reference to them stays current. The wanted attributes and the single
 * records are replaced by a new object, so a reference taken before a reload keeps the old data. A
 * null root leaves an empty table or a new, empty record.
 */
using System.Xml.Linq;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

/// <summary>Readers of the equipment rule tables: wanted attributes, values, signets, refining, attribute names, crafting.</summary>
public static partial class Loader
{
    /// <summary>The magic attributes the bots look for, by magic id.</summary>
    public static Dictionary<int, AutoMagicAttribXML.MagicAttrib> TotalAutoMagicAttrib { get; set; } = new();

    public static Dictionary<int, SingNetExp> SignetExps { get; } = new();

    public static Dictionary<int, SignetAttr> SignetAttrs { get; } = new();

    public static List<MagicAttribLevelIndexXML> MagicAttribLevelIndex { get; } = new();

    public static Systems Systems { get; set; } = new();

    public static LifeSkill LifeSkills { get; set; } = new();

    public static void LoadAutoMagicAttrib(XElement? root) => TotalAutoMagicAttrib = root is null ? new() : AutoMagicAttribXML.Parse(root);

    public static void LoadItemValue(XElement? root) => ItemValues = ReadSingle(root, ItemValueCaculation.Parse);

    /// <summary>
    /// The level is cast to int to serve as the key, so records whose levels cast alike leave only
    /// the last.
    /// </summary>
    public static void LoadSignetExp(XElement? root) => ReadKeyed(root, "SingNetExp", SignetExps, SingNetExp.Parse, static r => (int)r.Level);

    public static void LoadSignetAttrs(XElement? root) => ReadKeyed(root, "SignetAttr", SignetAttrs, SignetAttr.Parse, static r => r.MagicID);

    public static void LoadEquipRefine(XElement? root) => ReadList(root, "Refine", EquipRefineRecipes, EquipRefineXML.Parse);

    public static void LoadMagicAttribLevelIndex(XElement? root) =>
        ReadList(root, "MagicAttribLevelIndex", MagicAttribLevelIndex, MagicAttribLevelIndexXML.Parse);

    public static void LoadSystems(XElement? root) => Systems = ReadSingle(root, Systems.Parse);

    public static void LoadLifeSkills(XElement? root) => LifeSkills = ReadSingle(root, LifeSkill.Parse);
}
