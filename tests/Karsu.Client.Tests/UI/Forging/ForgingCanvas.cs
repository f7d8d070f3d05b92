using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Tests.Bag;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Tests.Forging;

/// <summary>
/// The bag canvas with the forging templates, a level-5 sword (genre 0, detail type 0), a cape that cannot be
/// enhanced (detail type 14), a recipe, stone kinds of the values the tests ask for, and one enhancement row (1, 1000).
/// </summary>
internal sealed class ForgingCanvas : IDisposable
{
    public const int Sword = 2001, Cape = 2002, RecipeKind = 2003, Product = 2004, OtherProduct = 2005, Rock = 2006;

    private int _nextStoneKind = 5300;
    private int _nextId = 500;

    public ForgingCanvas(StaticRootsFixture roots)
    {
        Bag = new BagCanvas(roots);
        LeastWindow.Register<UIEnhance>(UIEnhance.TemplateName, UIEnhance.BuildTemplate)();
        LeastWindow.Register<UIEquipLevelUp>(UIEquipLevelUp.TemplateName, UIEquipLevelUp.BuildTemplate)();
        LeastWindow.Register<UIInputEquipAndMaterials>(UIInputEquipAndMaterials.TemplateName, UIInputEquipAndMaterials.BuildTemplate)();
        UIInputItems.RegisterTemplate();
        LeastWindow.Register<UICrystalStoneSynthesis>(UICrystalStoneSynthesis.TemplateName, UICrystalStoneSynthesis.BuildTemplate)();
        LeastWindow.Register<UISplitEquipCrystalStones>(UISplitEquipCrystalStones.TemplateName, UISplitEquipCrystalStones.BuildTemplate)();
        LeastWindow.Register<UISplitCrystalStone>(UISplitCrystalStone.TemplateName, UISplitCrystalStone.BuildTemplate)();
        LeastWindow.Register<UIEquipRefineToFS>(UIEquipRefineToFS.TemplateName, UIEquipRefineToFS.BuildTemplate)();
        LeastWindow.Register<UICrafting>(UICrafting.TemplateName, UICrafting.BuildTemplate)();
        LeastWindow.Register<UICraftPurpleEquip>(UICraftPurpleEquip.TemplateName, UICraftPurpleEquip.BuildTemplate)();
        LeastWindow.Register<UIReforgeGoldFactionEquip>(UIReforgeGoldFactionEquip.TemplateName, UIReforgeGoldFactionEquip.BuildTemplate)();
        LeastWindow.Register<UIUpgradePlatinaEquip>(UIUpgradePlatinaEquip.TemplateName, UIUpgradePlatinaEquip.BuildTemplate)();
        LeastWindow.Register<UISignetEnhance>(UISignetEnhance.TemplateName, UISignetEnhance.BuildTemplate)();
        Loader.Items[Sword] = new ItemData { ItemID = Sword, Name = "Kiếm", Genre = 0, DetailType = 0, Level = 5 };
        Loader.Items[Cape] = new ItemData { ItemID = Cape, Name = "Áo choàng", Genre = 0, DetailType = 14, Level = 5 };
        Loader.Items[RecipeKind] = new ItemData { ItemID = RecipeKind, Name = "Phối phương", Genre = 6 };
        Loader.Items[Product] = new ItemData { ItemID = Product, Name = "Kiếm luyện", Genre = 0, Level = 6 };
        Loader.Items[OtherProduct] = new ItemData { ItemID = OtherProduct, Name = "Kiếm luyện khác", Genre = 0, Level = 6 };
        Loader.Items[Rock] = new ItemData { ItemID = Rock, Name = "Đá", Genre = 6 };
        Loader.ItemValues = new ItemValueCaculation { List_Enhance_Value = [new Enhance_Value { EnhanceTimes = 1, Value = 1000 }] };
        Loader.EquipRefineRecipes.Clear();
        ZyGlobal.ResetCrystalStones();
        Role.Money = 360;
        Role.BoundMoney = 360;
    }

    public BagCanvas Bag { get; }

    public RoleData Role => Bag.Role;

    public HeadlessHost Host => Bag.Host;

    public IReadOnlyList<string> Notices => Bag.Canvas.Tip.Pending;

    /// <summary>A crystal stone kind of that value and level, new each call.</summary>
    public int StoneKind(int itemValue, int level = 1)
    {
        int id = _nextStoneKind++;
        Loader.Items[id] = new ItemData { ItemID = id, Name = "Huyền Tinh", Genre = 18, DetailType = 1, ParticularType = 1, FightPower = itemValue, Level = level };
        ZyGlobal.ResetCrystalStones();
        return id;
    }

    /// <summary>Stone kinds of levels 1 to <paramref name="levels"/>, worth 10 × 4^(level − 1); the kind of level n at [n − 1].</summary>
    public int[] StoneLevels(int levels = 6) =>
        [.. Enumerable.Range(1, levels).Select(level => StoneKind(10 * (1 << (2 * (level - 1))), level))];

    /// <summary>An item of that kind in the bag, at the next free place.</summary>
    public GoodsData Put(int goodsID, int forgeLevel = 0, int? id = null)
    {
        var item = Bag.InBag(id ?? _nextId++, Role.GoodsDataList!.Count, goodsID);
        item.Forge_level = forgeLevel;
        return item;
    }

    public T Open<T>(string template) where T : Behaviour => Bag.Open<T>(template);

    /// <summary>The labels of the item pop-up's buttons; none while it is closed or has none.</summary>
    public static string[] Menu() => BagCanvas.Menu();

    /// <summary>Taps the bag position showing the item and presses the pop-up's button of that label.</summary>
    public static void PutOn(Karsu.Client.UI.Character.UIBag_Grid grid, GoodsData item)
    {
        grid.BagItemClicked!(item);
        BagCanvas.Choose(InputSlotList.PutOnText);
    }

    /// <summary>Taps the slot and presses "Tháo xuống".</summary>
    public static void TakeOff(UIItemBox slot)
    {
        slot.Click!();
        BagCanvas.Choose(InputSlotList.TakeOffText);
    }

    public static bool InGrid(Karsu.Client.UI.Character.UIBag_Grid grid, GoodsData item) => grid.Slots.Any(s => s.Data?.Id == item.Id);

    public void Dispose()
    {
        Loader.ItemValues = new ItemValueCaculation();
        Loader.EquipRefineRecipes.Clear();
        ZyGlobal.ResetCrystalStones();
        Bag.Dispose();
    }
}
