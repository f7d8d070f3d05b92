using System.Xml.Linq;

namespace Karsu.Client.Config;

public sealed partial class SuiteActiveProp
{
    /// <summary>
    /// One suite of the suite file; null (logged) when its id is missing or a number does not read, since a
    /// suite without its id would pass for the "no suite" of every plain item.
    /// </summary>
    public static SuiteActiveProp? Parse(XElement element) => AttributeReader.Build(element, r => new SuiteActiveProp
    {
        SuiteID = r.Number<sbyte>("SuiteID"),
        Name = r.OptionalText("Name"),
        Head = r.OptionalText("Head"),
        Body = r.OptionalText("Body"),
        Belt = r.OptionalText("Belt"),
        Weapon = r.OptionalText("Weapon"),
        Foot = r.OptionalText("Foot"),
        Cuff = r.OptionalText("Cuff"),
        Amulet = r.OptionalText("Amulet"),
        Ring1 = r.OptionalText("Ring1"),
        Ring2 = r.OptionalText("Ring2"),
        Necklace = r.OptionalText("Necklace"),
        Pendant = r.OptionalText("Pendant"),
        ListActive = r.Children("ListActive", ParseActive),
        PlatinaActive = r.Children("PlatinaActive", ParsePlatinaActive),
    });

    private static SuiteActive ParseActive(AttributeReader r) => new()
    {
        Index = r.OptionalNumber<short>("Index", 0),
        RequestNum = r.OptionalNumber<short>("RequestNum", 0),
        SuiteMAPA1 = r.OptionalNumber<short>("SuiteMAPA1", 0),
        SuiteMAPA2 = r.OptionalNumber<short>("SuiteMAPA2", 0),
        SuiteMAPA3 = r.OptionalNumber<short>("SuiteMAPA3", 0),
        SuiteName = r.OptionalText("SuiteName"),
    };

    private static PlatinaActive ParsePlatinaActive(AttributeReader r) => new()
    {
        Index = r.OptionalNumber<short>("Index", 0),
        RequestNum = r.OptionalNumber<short>("RequestNum", 0),
        MagicID = r.OptionalInt("MagicID", 0),
        MagicName = r.OptionalText("MagicName"),
        Value1 = r.OptionalInt("Value1", 0),
        Value2 = r.OptionalInt("Value2", 0),
        Value3 = r.OptionalInt("Value3", 0),
    };
}
