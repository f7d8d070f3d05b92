using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Tests.Toolkit;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Bag;

/// <summary>
/// A window canvas with the bag and storehouse templates, the item information pop-up, and a role whose bag has
/// <see cref="BagNum"/> places; item kinds: a medicine, a script item, a plain item and a piece of equipment.
/// </summary>
internal sealed class BagCanvas : IDisposable
{
    public const int Medicine = 100, Script = 101, Plain = 102, Sword = 103, OtherMedicine = 104;

    private readonly WindowTemplates _tooltip = new((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));

    public BagCanvas(StaticRootsFixture roots, int bagNum = 60)
    {
        roots.Reset();
        Canvas = new ToolkitCanvas();
        UIBag.RegisterTemplate();
        UIPortableBag.RegisterTemplate();
        UIBagManager.NewInstance();
        Loader.Items[Medicine] = new ItemData { ItemID = Medicine, Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_medicine };
        Loader.Items[OtherMedicine] = new ItemData { ItemID = OtherMedicine, Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_medicine };
        Loader.Items[Script] = new ItemData { ItemID = Script, Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_script, ScriptID = 5 };
        Loader.Items[Plain] = new ItemData { ItemID = Plain, Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_stuff };
        Loader.Items[Sword] = new ItemData { ItemID = Sword, Genre = 0 };
        Role = new RoleData { RoleID = 7, BagNum = bagNum, GoodsDataList = [], PortableGoodsDataList = [], PortablePages = 1 };
        Global.Data = new GData { RoleData = Role };
    }

    public ToolkitCanvas Canvas { get; }

    public RoleData Role { get; }

    public HeadlessHost Host => Canvas.Host;

    public int BagNum => Role.BagNum;

    /// <summary>A bag item at that place, put in the role's list.</summary>
    public GoodsData InBag(int id, int bagIndex, int goodsID = Plain, int count = 1, int binding = 1)
    {
        var item = new GoodsData { Id = id, GoodsID = goodsID, GCount = count, Using = -1, Site = 0, BagIndex = bagIndex, Binding = binding };
        Role.GoodsDataList!.Add(item);
        return item;
    }

    /// <summary>A stored item of that chest at that place, put in the role's stored list.</summary>
    public GoodsData InChest(int id, int bagIndex, int site = 1, int count = 1)
    {
        var item = new GoodsData { Id = id, GoodsID = Plain, GCount = count, Using = -1, Site = site, BagIndex = bagIndex, Binding = 1 };
        Role.PortableGoodsDataList!.Add(item);
        return item;
    }

    /// <summary>A window from its template on the dynamic root, shown for two frames.</summary>
    public T Open<T>(string template) where T : Behaviour
    {
        var window = Canvas.Manager.LoadUITemplate<T>(template)!;
        Canvas.Manager.AddUI(window);
        Host.Step(2);
        return window;
    }

    public UIBag OpenBag() => Open<UIBag>(UIBag.TemplateName);

    public UIPortableBag OpenStore(int site = 1, int pages = 1)
    {
        var store = Canvas.Manager.LoadUITemplate<UIPortableBag>(UIPortableBag.TemplateName)!;
        Canvas.Manager.AddUI(store);
        (store.Site, store.PortablePages) = (site, pages);
        Host.Step(2);
        return store;
    }

    /// <summary>The number box asked for, shown one frame: its prompt, minimum, maximum and start.</summary>
    public (string Text, int Min, int Max, int Start) AskedNumber(out UIInputNumber input)
    {
        input = Canvas.Single<UIInputNumber>();
        Host.Step();
        return (input.Text, input.MinValue, input.MaxValue, input.InitValue);
    }

    /// <summary>Types the number into the box and confirms it.</summary>
    public static void Enter(UIInputNumber input, int n)
    {
        input.UIInput_Number!.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        input.PressOK();
    }

    /// <summary>The labels of the item information pop-up's buttons; none while it is closed.</summary>
    public static string[] Menu() => ZyGlobal.ItemInfo?.Buttons.Select(b => b.Label).ToArray() ?? [];

    public static void Choose(string label) => ZyGlobal.ItemInfo!.Buttons.Single(b => b.Label == label).Action();

    public void Dispose()
    {
        UIBagManager.NewInstance();
        _tooltip.Dispose();
        Canvas.Dispose();
    }
}
