/*
 * Builds an ItemData from one XML element, attribute by attribute and then list by list. Unlike
 * the records that return null, Parse uses a throwing reader, so the first bad value ends the work
 * and the caller gets either a whole item or an ItemFormatException. The List helper runs one of
 * the small Parse methods below on each child of a given name. The number type given to the
 * reader, not the type of the property, sets the accepted range, so several int properties accept
 * only byte, sbyte or short values.
 */
using System.Xml.Linq;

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
        // Created outside the try so that the catch can still read whatever ItemID and Name were
        // set before the failure.
        var item = new ItemData();
        // This reader raises ConfigAttributeException at the bad attribute, which is why Failed is
        // not tested anywhere in this method.
        var r = AttributeReader.Throwing(element);
        try
        {
            // The only required attribute of the item itself. Keep it and the name first: anything
            // read earlier would fail with id 0 and an empty name in the message.
            item.ItemID = r.Int("ItemID");
            item.Name = r.OptionalText("Name");
            // The explicit type narrows the range although the property is an int: Genre takes
            // -128 to 127, and Level, read as a byte, takes 0 to 255, so a Level of 300 fails
            // instead of wrapping to 44.
            item.Genre = r.OptionalNumber<sbyte>("Genre", 0);
            item.DetailType = r.OptionalNumber<short>("DetailType", 0);
            item.ParticularType = r.OptionalNumber<short>("ParticularType", 0);
            item.Level = r.OptionalNumber<byte>("Level", 0);
            // With no type argument the width comes from the second argument, here int. Passing
            // the property's current value keeps its initializer as the default, so a default
            // changed in ItemData also takes effect here.
            item.SuiteID = r.OptionalNumber("SuiteID", item.SuiteID);
            item.IconBundleDir = r.OptionalText("IconBundleDir");
            item.IconAtlasName = r.OptionalText("IconAtlasName");
            item.Image = r.OptionalText("Image");
            item.Descript = r.OptionalText("Descript");
            item.MaskResID = r.OptionalText("MaskResID");
            // The cast does two things: it makes the reader use the sbyte range, and it passes on
            // the -1 default, which fits. Without it the attribute would be read as an int.
            item.BindType = r.OptionalNumber("BindType", (sbyte)item.BindType);
            item.Series = r.OptionalNumber<sbyte>("Series", 0);
            item.Price = r.OptionalNumber("Price", item.Price);
            item.Ring = r.OptionalNumber("Ring", item.Ring);
            // The four resource ids start at -1, so an absent attribute stays distinct from a
            // written 0.
            item.ResManID = r.OptionalNumber("ResManID", item.ResManID);
            item.ResWomanID = r.OptionalNumber("ResWomanID", item.ResWomanID);
            item.ResManIDUp = r.OptionalNumber("ResManIDUp", item.ResManIDUp);
            item.ResWomanIDUp = r.OptionalNumber("ResWomanIDUp", item.ResWomanIDUp);
            item.BuffID = r.OptionalNumber("BuffID", item.BuffID);
            item.ScriptID = r.OptionalNumber("ScriptID", item.ScriptID);
            item.Category = r.OptionalNumber("Category", item.Category);
            item.FightPower = r.OptionalNumber("FightPower", item.FightPower);
            // Not in every table, but the enhancement cap and the dropped-item picture read them.
            item.IsArtifact = r.OptionalFlag("IsArtifact", item.IsArtifact);
            item.MapSpriteBundleDir = r.OptionalText("MapSpriteBundleDir");
            item.MapSpriteAtlasName = r.OptionalText("MapSpriteAtlasName");

            // The lists are read inside the try as well, so a bad number in a child element is
            // also reported with the item's id and name.
            item.ListBasicProp = List(r, "ListBasicProp", ParseBasicProp);
            item.ListReqProp = List(r, "ListReqProp", ParseReqProp);
            item.ListEnhance = List(r, "ListEnhance", ParseEnhance);
            item.MedicineProp = List(r, "MedicineProp", ParseMedicine);
            // Green and hidden properties have the same shape and share one parser; a change to
            // ParsePropMagic affects both lists.
            item.GreenProp = List(r, "GreenProp", ParsePropMagic);
            item.HiddenProp = List(r, "HiddenProp", ParsePropMagic);
            item.PlatinaProp = List(r, "PlatinaProp", ParsePlatinaProp);
            item.RiderProp = List(r, "RiderProp", ParseRiderProp);
            item.SignetProp = List(r, "SignetProp", ParseSignetProp);
        }
        catch (ConfigAttributeException e)
        {
            // Keeps the reader's exception as the inner one and puts its message after the id and
            // name. As the new type is a FormatException, a handler for that type catches it too.
            throw new ItemFormatException(item.ItemID, item.Name, e);
        }
        return item;
    }

    /// <summary>Null when the element has no child of that name, so "no list" stays apart from an empty one.</summary>
    private static List<T>? List<T>(AttributeReader r, string childName, Func<AttributeReader, T> parse)
    {
        var list = r.Children(childName, parse);
        // Code that uses these lists has to test for null before looping or counting.
        return list.Count == 0 ? null : list;
    }

    /// <summary>
    /// The plain 0 defaults make the six bounds read as full ints, while Index is limited to -128
    /// to 127.
    /// </summary>
    private static BasicProp ParseBasicProp(AttributeReader r) => new()
    {
        Index = r.OptionalNumber<sbyte>("Index", 0),
        BasicPropPA1Min = r.OptionalNumber("BasicPropPA1Min", 0),
        BasicPropPA1Max = r.OptionalNumber("BasicPropPA1Max", 0),
        BasicPropPA2Min = r.OptionalNumber("BasicPropPA2Min", 0),
        BasicPropPA2Max = r.OptionalNumber("BasicPropPA2Max", 0),
        BasicPropPA3Min = r.OptionalNumber("BasicPropPA3Min", 0),
        BasicPropPA3Max = r.OptionalNumber("BasicPropPA3Max", 0),
        BasicPropType = r.OptionalText("BasicPropType"),
    };

    /// <summary>
    /// The type is read as a short but the value as an int, so a requirement may exceed 32767.
    /// </summary>
    private static ReqProp ParseReqProp(AttributeReader r) => new()
    {
        ReqPropType = r.OptionalNumber<short>("ReqPropType", 0),
        ReqPropValue = r.OptionalNumber("ReqPropValue", 0),
    };

    /// <summary>
    /// The widths match the fields of ENH. A bound of 40000 does not fit a short and fails the
    /// item, where a plain cast would have stored -25536.
    /// </summary>
    private static ENH ParseEnhance(AttributeReader r) => new()
    {
        EnhMAName = r.OptionalText("EnhMAName"),
        EnhTimes = r.OptionalNumber<byte>("EnhTimes", 0),
        EnhMAPA1Min = r.OptionalNumber<short>("EnhMAPA1Min", 0),
        EnhMAPA1Max = r.OptionalNumber<short>("EnhMAPA1Max", 0),
        EnhMAPA2Min = r.OptionalNumber<short>("EnhMAPA2Min", 0),
        EnhMAPA2Max = r.OptionalNumber<short>("EnhMAPA2Max", 0),
        EnhMAPA3Min = r.OptionalNumber<short>("EnhMAPA3Min", 0),
        EnhMAPA3Max = r.OptionalNumber<short>("EnhMAPA3Max", 0),
    };

    /// <summary>
    /// Value is held as an int but read as a short, so 32767 is the largest amount a table can
    /// give.
    /// </summary>
    private static Medicine ParseMedicine(AttributeReader r) => new()
    {
        MagicName = r.OptionalText("MagicName"),
        Value = r.OptionalNumber<short>("Value", 0),
    };

    /// <summary>
    /// The id and bounds are read as shorts into int properties, and Index as a byte, so a negative
    /// Index fails the item. An absent IsActive means false.
    /// </summary>
    private static PropMagic ParsePropMagic(AttributeReader r) => new()
    {
        MAGIC_ID = r.OptionalNumber<short>("MAGIC_ID", 0),
        MagicName = r.OptionalText("MagicName"),
        Magic1Min = r.OptionalNumber<short>("Magic1Min", 0),
        Magic1Max = r.OptionalNumber<short>("Magic1Max", 0),
        Magic1Min10 = r.OptionalNumber<short>("Magic1Min10", 0),
        Magic1Max10 = r.OptionalNumber<short>("Magic1Max10", 0),
        Magic2Min = r.OptionalNumber<short>("Magic2Min", 0),
        Magic2Max = r.OptionalNumber<short>("Magic2Max", 0),
        Magic3Min = r.OptionalNumber<short>("Magic3Min", 0),
        Magic3Max = r.OptionalNumber<short>("Magic3Max", 0),
        IsActive = r.OptionalFlag("IsActive", false),
        Index = r.OptionalNumber<byte>("Index", 0),
    };

    /// <summary>
    /// Takes three single values where ParsePropMagic takes bounds; the numbers are shorts here
    /// too, except Index, a byte.
    /// </summary>
    private static PlatinaProp ParsePlatinaProp(AttributeReader r) => new()
    {
        MAGIC_ID = r.OptionalNumber<short>("MAGIC_ID", 0),
        MagicName = r.OptionalText("MagicName"),
        Value1 = r.OptionalNumber<short>("Value1", 0),
        Value2 = r.OptionalNumber<short>("Value2", 0),
        Value3 = r.OptionalNumber<short>("Value3", 0),
        LevelActive = r.OptionalNumber<short>("LevelActive", 0),
        Index = r.OptionalNumber<byte>("Index", 0),
    };

    /// <summary>
    /// Every bound is a short, and an absent one is 0, so a row may give just the pairs it needs.
    /// </summary>
    private static RiderProp ParseRiderProp(AttributeReader r) => new()
    {
        RidePropType = r.OptionalText("RidePropType"),
        RidePropPA1Min = r.OptionalNumber<short>("RidePropPA1Min", 0),
        RidePropPA1Max = r.OptionalNumber<short>("RidePropPA1Max", 0),
        RidePropPA2Min = r.OptionalNumber<short>("RidePropPA2Min", 0),
        RidePropPA2Max = r.OptionalNumber<short>("RidePropPA2Max", 0),
        RidePropPA3Min = r.OptionalNumber<short>("RidePropPA3Min", 0),
        RidePropPA3Max = r.OptionalNumber<short>("RidePropPA3Max", 0),
    };

    /// <summary>
    /// Same layout as ParseRiderProp under other attribute names; an added pair needs a line here
    /// and a property in SignetProp.
    /// </summary>
    private static SignetProp ParseSignetProp(AttributeReader r) => new()
    {
        SignetPropType = r.OptionalText("SignetPropType"),
        SignetPropPA1Min = r.OptionalNumber<short>("SignetPropPA1Min", 0),
        SignetPropPA1Max = r.OptionalNumber<short>("SignetPropPA1Max", 0),
        SignetPropPA2Min = r.OptionalNumber<short>("SignetPropPA2Min", 0),
        SignetPropPA2Max = r.OptionalNumber<short>("SignetPropPA2Max", 0),
        SignetPropPA3Min = r.OptionalNumber<short>("SignetPropPA3Min", 0),
        SignetPropPA3Max = r.OptionalNumber<short>("SignetPropPA3Max", 0),
    };
}

/// <summary>An item element that cannot be built; carries the id and name read before the failure.</summary>
public sealed class ItemFormatException(int itemID, string name, ConfigAttributeException inner)
    : FormatException($"item {itemID} \"{name}\": {inner.Message}", inner)
{
    /// <summary>
    /// Still 0 when the id itself was what failed to read.
    /// </summary>
    public int ItemID { get; } = itemID;
    /// <summary>
    /// Empty when the failure came before the name was read, or when the element has no name.
    /// </summary>
    public string ItemName { get; } = name;
}
