using Karsu.Client.Config;

namespace Karsu.Client.Core;

public static partial class ZyGlobal
{
    private static List<ItemData>? _listHPMedicines;
    private static List<ItemData>? _listMPMedicines;

    /// <summary>The medicine kinds the bot may drink for life, by ascending id; built on first use.</summary>
    public static IReadOnlyList<ItemData> ListHPMedicines => ItemKindList(ref _listHPMedicines, Medicines);

    /// <summary>The medicine kinds the bot may drink for inner power, by ascending id; built on first use.</summary>
    public static IReadOnlyList<ItemData> ListMPMedicines => ItemKindList(ref _listMPMedicines, Medicines);

    /// <summary>Forgets every list of kinds taken from the item table, so the next use builds it again.</summary>
    internal static void ResetItemKindLists()
    {
        ResetCrystalStones();
        _listHPMedicines = null;
        _listMPMedicines = null;
    }

    // The tables name no life or inner-power medicine apart, so both lists offer every medicine.
    private static IEnumerable<ItemData> Medicines(IEnumerable<ItemData> items) =>
        items.Where(i => i.IsMedicine).OrderBy(i => i.ItemID);

    /// <summary>
    /// A list of kinds picked from the item table and kept once it has any: an empty list is not kept, so
    /// a use before the items are loaded does not stick.
    /// </summary>
    private static IReadOnlyList<ItemData> ItemKindList(ref List<ItemData>? cache, Func<IEnumerable<ItemData>, IEnumerable<ItemData>> pick)
    {
        if (cache is not null) return cache;
        var kinds = pick(Loader.Items.Values).ToList();
        if (kinds.Count > 0) cache = kinds;
        return kinds;
    }
}
