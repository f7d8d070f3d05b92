using System.Xml.Linq;
using static Karsu.Client.Config.ConfigAttributes;
using static Karsu.Client.Config.ConfigXml;

namespace Karsu.Client.Config;

public sealed partial class ItemData
{
    /// <summary>
    /// Builds an item kind from one element of an item file. An absent attribute keeps the field's default
    /// (the −1 "none" of resources, scripts and categories, else 0 or empty); unknown attributes and children
    /// are ignored. The id is read first and the name next, so a failure further on can name the item.
    /// </summary>
    /// <exception cref="ItemFormatException">The id is missing, or a number does not read as its width.</exception>
    public static ItemData Parse(XElement element)
    {
        var item = new ItemData();
        try
        {
            item.ItemID = Number<int>(element, "ItemID");
            item.Name = Text(element, "Name");
            item.Genre = Number<sbyte>(element, "Genre", 0);
            item.DetailType = Number<short>(element, "DetailType", 0);
            item.ParticularType = Number<short>(element, "ParticularType", 0);
            item.Level = Number<byte>(element, "Level", 0);
            item.SuiteID = Number(element, "SuiteID", item.SuiteID);
            item.IconBundleDir = Text(element, "IconBundleDir");
            item.IconAtlasName = Text(element, "IconAtlasName");
            item.Image = Text(element, "Image");
            item.Descript = Text(element, "Descript");
            item.MaskResID = Text(element, "MaskResID");
            item.BindType = Number(element, "BindType", (sbyte)item.BindType);
            item.Series = Number<sbyte>(element, "Series", 0);
            item.Price = Number(element, "Price", item.Price);
            item.Ring = Number(element, "Ring", item.Ring);
            item.ResManID = Number(element, "ResManID", item.ResManID);
            item.ResWomanID = Number(element, "ResWomanID", item.ResWomanID);
            item.ResManIDUp = Number(element, "ResManIDUp", item.ResManIDUp);
            item.ResWomanIDUp = Number(element, "ResWomanIDUp", item.ResWomanIDUp);
            item.BuffID = Number(element, "BuffID", item.BuffID);
            item.ScriptID = Number(element, "ScriptID", item.ScriptID);
            item.Category = Number(element, "Category", item.Category);
            item.FightPower = Number(element, "FightPower", item.FightPower);
            // Not in every table, but the enhancement cap and the dropped-item picture read them.
            item.IsArtifact = Flag(element, "IsArtifact", item.IsArtifact);
            item.MapSpriteBundleDir = Text(element, "MapSpriteBundleDir");
            item.MapSpriteAtlasName = Text(element, "MapSpriteAtlasName");

            item.ListBasicProp = List(element, "ListBasicProp", ParseBasicProp);
            item.ListReqProp = List(element, "ListReqProp", ParseReqProp);
            item.ListEnhance = List(element, "ListEnhance", ParseEnhance);
            item.MedicineProp = List(element, "MedicineProp", ParseMedicine);
            item.GreenProp = List(element, "GreenProp", ParsePropMagic);
            item.HiddenProp = List(element, "HiddenProp", ParsePropMagic);
            item.PlatinaProp = List(element, "PlatinaProp", ParsePlatinaProp);
            item.RiderProp = List(element, "RiderProp", ParseRiderProp);
            item.SignetProp = List(element, "SignetProp", ParseSignetProp);
        }
        catch (ConfigAttributeException e)
        {
            throw new ItemFormatException(item.ItemID, item.Name, e);
        }
        return item;
    }

    /// <summary>Null when the element has no child of that name, so "no list" stays apart from an empty one.</summary>
    private static List<T>? List<T>(XElement element, string childName, Func<XElement, T> parse)
    {
        List<T>? list = null;
        foreach (var child in element.Elements(childName)) (list ??= []).Add(parse(child));
        return list;
    }

    private static BasicProp ParseBasicProp(XElement e) => new()
    {
        Index = Number<sbyte>(e, "Index", 0),
        BasicPropPA1Min = Number(e, "BasicPropPA1Min", 0),
        BasicPropPA1Max = Number(e, "BasicPropPA1Max", 0),
        BasicPropPA2Min = Number(e, "BasicPropPA2Min", 0),
        BasicPropPA2Max = Number(e, "BasicPropPA2Max", 0),
        BasicPropPA3Min = Number(e, "BasicPropPA3Min", 0),
        BasicPropPA3Max = Number(e, "BasicPropPA3Max", 0),
        BasicPropType = Text(e, "BasicPropType"),
    };

    private static ReqProp ParseReqProp(XElement e) => new()
    {
        ReqPropType = Number<short>(e, "ReqPropType", 0),
        ReqPropValue = Number(e, "ReqPropValue", 0),
    };

    private static ENH ParseEnhance(XElement e) => new()
    {
        EnhMAName = Text(e, "EnhMAName"),
        EnhTimes = Number<byte>(e, "EnhTimes", 0),
        EnhMAPA1Min = Number<short>(e, "EnhMAPA1Min", 0),
        EnhMAPA1Max = Number<short>(e, "EnhMAPA1Max", 0),
        EnhMAPA2Min = Number<short>(e, "EnhMAPA2Min", 0),
        EnhMAPA2Max = Number<short>(e, "EnhMAPA2Max", 0),
        EnhMAPA3Min = Number<short>(e, "EnhMAPA3Min", 0),
        EnhMAPA3Max = Number<short>(e, "EnhMAPA3Max", 0),
    };

    private static Medicine ParseMedicine(XElement e) => new()
    {
        MagicName = Text(e, "MagicName"),
        Value = Number<short>(e, "Value", 0),
    };

    private static PropMagic ParsePropMagic(XElement e) => new()
    {
        MAGIC_ID = Number<short>(e, "MAGIC_ID", 0),
        MagicName = Text(e, "MagicName"),
        Magic1Min = Number<short>(e, "Magic1Min", 0),
        Magic1Max = Number<short>(e, "Magic1Max", 0),
        Magic1Min10 = Number<short>(e, "Magic1Min10", 0),
        Magic1Max10 = Number<short>(e, "Magic1Max10", 0),
        Magic2Min = Number<short>(e, "Magic2Min", 0),
        Magic2Max = Number<short>(e, "Magic2Max", 0),
        Magic3Min = Number<short>(e, "Magic3Min", 0),
        Magic3Max = Number<short>(e, "Magic3Max", 0),
        IsActive = Flag(e, "IsActive", false),
        Index = Number<byte>(e, "Index", 0),
    };

    private static PlatinaProp ParsePlatinaProp(XElement e) => new()
    {
        MAGIC_ID = Number<short>(e, "MAGIC_ID", 0),
        MagicName = Text(e, "MagicName"),
        Value1 = Number<short>(e, "Value1", 0),
        Value2 = Number<short>(e, "Value2", 0),
        Value3 = Number<short>(e, "Value3", 0),
        LevelActive = Number<short>(e, "LevelActive", 0),
        Index = Number<byte>(e, "Index", 0),
    };

    private static RiderProp ParseRiderProp(XElement e) => new()
    {
        RidePropType = Text(e, "RidePropType"),
        RidePropPA1Min = Number<short>(e, "RidePropPA1Min", 0),
        RidePropPA1Max = Number<short>(e, "RidePropPA1Max", 0),
        RidePropPA2Min = Number<short>(e, "RidePropPA2Min", 0),
        RidePropPA2Max = Number<short>(e, "RidePropPA2Max", 0),
        RidePropPA3Min = Number<short>(e, "RidePropPA3Min", 0),
        RidePropPA3Max = Number<short>(e, "RidePropPA3Max", 0),
    };

    private static SignetProp ParseSignetProp(XElement e) => new()
    {
        SignetPropType = Text(e, "SignetPropType"),
        SignetPropPA1Min = Number<short>(e, "SignetPropPA1Min", 0),
        SignetPropPA1Max = Number<short>(e, "SignetPropPA1Max", 0),
        SignetPropPA2Min = Number<short>(e, "SignetPropPA2Min", 0),
        SignetPropPA2Max = Number<short>(e, "SignetPropPA2Max", 0),
        SignetPropPA3Min = Number<short>(e, "SignetPropPA3Min", 0),
        SignetPropPA3Max = Number<short>(e, "SignetPropPA3Max", 0),
    };
}

/// <summary>An item element that cannot be built; carries the id and name read before the failure.</summary>
public sealed class ItemFormatException(int itemID, string name, ConfigAttributeException inner)
    : FormatException($"item {itemID} \"{name}\": {inner.Message}", inner)
{
    public int ItemID { get; } = itemID;
    public string ItemName { get; } = name;
}
