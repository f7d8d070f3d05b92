using System.Text;
using System.Xml.Linq;

namespace Karsu.SampleData;

/// <summary>
/// Sample goods for a bag and the storehouse: the item kinds drawn from the item icon bundle, so every one shows
/// its icon; a full bag of 60 places begins with a stack of five life potions, and each of the three chests holds
/// a few kinds.
/// </summary>
public static class BagSet
{
    /// <summary>The places of a bag, and of a chest.</summary>
    public const int Capacity = 60;

    /// <summary>The sites of the three chests' goods.</summary>
    public static readonly IReadOnlyList<int> ChestSites = [1, 2, 4];

    /// <summary>The stack at place 0 of a full bag.</summary>
    public const int PotionCount = 5;

    /// <summary>How many of a kind that is not equipment lie in one stack of the samples.</summary>
    public const int StackCount = 3;

    /// <summary>The item kinds with an icon in the item bundle, in table order: id, genre and icon sprite.</summary>
    public static IReadOnlyList<(int GoodsID, int Genre, string Image)> IconItems() =>
        ConfigSet.Entries().Where(e => e.IsText)
            .SelectMany(e => XElement.Parse(Encoding.UTF8.GetString(e.Data)).Descendants("Item"))
            .Where(i => (string?)i.Attribute("IconBundleDir") == WindowIcons.ItemBundleDir)
            .Select(i => ((int)i.Attribute("ItemID")!, (int?)i.Attribute("Genre") ?? 0, (string)i.Attribute("Image")!))
            .DistinctBy(k => k.Item1)
            .ToList();

    /// <summary>The item kinds of <see cref="IconItems"/>, and whether each is equipment.</summary>
    public static IReadOnlyList<(int GoodsID, bool IsEquip)> IconKinds() =>
        IconItems().Select(i => (i.GoodsID, i.Genre is 0 or 2 or 3 or 7)).ToList();

    /// <summary>A full bag by place: five life potions first, then the kinds in turn, equipment one each.</summary>
    public static IReadOnlyList<(int GoodsID, int Count)> FullBag()
    {
        var kinds = IconKinds().Where(k => k.GoodsID != TownSet.HPMedicineGoodsID).ToList();
        var bag = new List<(int, int)> { (TownSet.HPMedicineGoodsID, PotionCount) };
        for (int i = 0; bag.Count < Capacity; i++)
        {
            var (id, equip) = kinds[i % kinds.Count];
            bag.Add((id, equip ? 1 : StackCount));
        }
        return bag;
    }

    /// <summary>What each chest holds to begin with: chest k the k-th run of four kinds, by site.</summary>
    public static IReadOnlyList<(int Site, int GoodsID, int Count)> Chests()
    {
        var kinds = IconKinds();
        return ChestSites.SelectMany((site, chest) => Enumerable.Range(chest * 4, 4)
            .Select(i => kinds[i % kinds.Count])
            .Select(k => (site, k.GoodsID, k.IsEquip ? 1 : StackCount))).ToList();
    }
}
