using System.Globalization;
using System.Xml.Linq;

namespace Karsu.SampleData;

/// <summary>What the local world's welcome mail carries for a first trade: a stack of five and an item bound to its owner.</summary>
public static class TradeSet
{
    public const int StackGoodsID = 2003;
    public const string StackName = "Bó Vải Thô";
    public const int StackCount = 5;

    /// <summary>Bound once in a bag: it may not be traded or mailed.</summary>
    public const int BoundGoodsID = 2004;
    public const string BoundName = "Tín Vật Sư Môn";

    /// <summary>Their rows of the quest-key table: the cloth stacks to 99, the token does not stack.</summary>
    internal static XElement StackRow() => Row(StackGoodsID, StackName, 99);

    internal static XElement BoundRow() => Row(BoundGoodsID, BoundName, 1);

    private static XElement Row(int id, string name, int stack) =>
        new("Item", A("ItemID", id), A("Name", name), A("Genre", 20), A("Price", 10), A("Stack", stack), A("Image", "item_" + N(id)),
            A("IconBundleDir", WindowIcons.ItemBundleDir), A("IconAtlasName", WindowIcons.ItemAtlas));

    private static XAttribute A(string name, object value) => new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
