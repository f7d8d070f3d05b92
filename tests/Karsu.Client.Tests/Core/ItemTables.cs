/*
 * Fills static configuration tables and the leader for one test at a time. xUnit builds a new
 * instance of the test class per test, so the constructor resets the shared roots and the tables
 * before the test body runs, and Dispose clears them again afterwards. The helpers write straight
 * into the statics of Loader and Global, so nothing has to be passed on to the rules. Wear needs a
 * role whose goods list exists, which SetLeader makes sure of.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Core;

/// <summary>
/// The configuration tables and the leader the item, equipment, forging and skill rules read, filled per test
/// from small in-code rows and emptied again afterwards.
/// </summary>
public abstract class ItemTablesTestBase : IDisposable
{
    protected ItemTablesTestBase(StaticRootsFixture roots)
    {
        Roots = roots;
        roots.Reset();
        ResetTables();
    }

    protected StaticRootsFixture Roots { get; }

    public void Dispose()
    {
        ResetTables();
        Roots.Reset();
        GC.SuppressFinalize(this);
    }

    private static void ResetTables()
    {
        Loader.Items.Clear();
        Loader.SuiteActiveProps.Clear();
        Loader.ItemValues = new ItemValueCaculation();
        Loader.EquipRefineRecipes.Clear();
        Loader.Factions.Clear();
        Loader.Elements.Clear();
        Loader.Skills.Clear();
        Loader.EnchantSkills.Clear();
        PropertyDefine.PropertiesByID.Clear();
        PropertyDefine.PropertiesBySymbolName.Clear();
        ZyGlobal.ResetCrystalStones();
        Global.Data = null;
    }

    protected static ItemData AddItem(int id, int genre = 0, int detailType = 0, string? name = null, int level = 0)
    {
        var item = new ItemData { ItemID = id, Genre = genre, DetailType = detailType, Name = name ?? $"Item {id}", Level = level };
        // The indexer overwrites, so a second call with the same id replaces the first row instead
        // of throwing.
        Loader.Items[id] = item;
        return item;
    }

    protected static RoleData SetLeader(RoleData? role = null)
    {
        role ??= new RoleData();
        role.GoodsDataList ??= new List<GoodsData>();
        Global.Data = new GData { RoleData = role };
        return role;
    }

    protected static GoodsData Wear(RoleData role, int goodsID, int position, int forgeLevel = 0)
    {
        // Ids follow the list length, so the first goods get 1 and the next 2; they stay unique
        // only while nothing is removed from the list.
        var goods = new GoodsData { Id = role.GoodsDataList!.Count + 1, GoodsID = goodsID, Using = position, Forge_level = forgeLevel };
        role.GoodsDataList.Add(goods);
        return goods;
    }

    /// <summary>The five elements with their names as the element file holds them.</summary>
    protected static void AddElements()
    {
        (Elemental Kind, string Name)[] elements =
        {
            (Elemental.METAL, "Kim"), (Elemental.WOOD, "Mộc"), (Elemental.WATER, "Thủy"),
            (Elemental.FIRE, "Hỏa"), (Elemental.EARTH, "Thổ"),
        };
        foreach (var (kind, name) in elements) Loader.Elements[kind] = new ElementData { ElementType = kind, Name = name };
    }
}
