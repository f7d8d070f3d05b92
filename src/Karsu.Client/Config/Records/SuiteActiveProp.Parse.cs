using System.Xml.Linq;
using static Karsu.Client.Config.ConfigAttributes;
using static Karsu.Client.Config.ConfigXml;

namespace Karsu.Client.Config;

public sealed partial class SuiteActiveProp
{
    /// <summary>
    /// One suite of the suite file; null (logged) when its id is missing or a number does not read, since a
    /// suite without its id would pass for the "no suite" of every plain item.
    /// </summary>
    public static SuiteActiveProp? Parse(XElement element) => OrSkip(element, e => new SuiteActiveProp
    {
        SuiteID = Number<sbyte>(e, "SuiteID"),
        Name = Text(e, "Name"),
        Head = Text(e, "Head"),
        Body = Text(e, "Body"),
        Belt = Text(e, "Belt"),
        Weapon = Text(e, "Weapon"),
        Foot = Text(e, "Foot"),
        Cuff = Text(e, "Cuff"),
        Amulet = Text(e, "Amulet"),
        Ring1 = Text(e, "Ring1"),
        Ring2 = Text(e, "Ring2"),
        Necklace = Text(e, "Necklace"),
        Pendant = Text(e, "Pendant"),
        ListActive = e.Elements("ListActive").Select(ParseActive).ToList(),
        PlatinaActive = e.Elements("PlatinaActive").Select(ParsePlatinaActive).ToList(),
    });

    private static SuiteActive ParseActive(XElement e) => new()
    {
        Index = Number<short>(e, "Index", 0),
        RequestNum = Number<short>(e, "RequestNum", 0),
        SuiteMAPA1 = Number<short>(e, "SuiteMAPA1", 0),
        SuiteMAPA2 = Number<short>(e, "SuiteMAPA2", 0),
        SuiteMAPA3 = Number<short>(e, "SuiteMAPA3", 0),
        SuiteName = Text(e, "SuiteName"),
    };

    private static PlatinaActive ParsePlatinaActive(XElement e) => new()
    {
        Index = Number<short>(e, "Index", 0),
        RequestNum = Number<short>(e, "RequestNum", 0),
        MagicID = Number(e, "MagicID", 0),
        MagicName = Text(e, "MagicName"),
        Value1 = Number(e, "Value1", 0),
        Value2 = Number(e, "Value2", 0),
        Value3 = Number(e, "Value3", 0),
    };
}
