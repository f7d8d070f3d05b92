using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The storehouse ("thương khố"): the player's bag beside the chest shown, the three chest buttons and the stored
/// money. Bag items go into the chest shown and chest items come out; every choice is raised as a callback for the
/// play zone to send. The server's changes reach the chest through <see cref="BagGrid"/>.
/// </summary>
public sealed partial class UIPortableBag : Behaviour
{
    /// <summary>The site of each chest's goods: chest 1, 2 and 3.</summary>
    public const int FirstChestSite = 1, SecondChestSite = 2, ThirdChestSite = 4;

    /// <summary>The button sprite of a chest the role owns.</summary>
    public const string OwnedChestSprite = "Btn";

    /// <summary>The button sprite of a chest still to be opened.</summary>
    public const string ClosedChestSprite = "Btn_Lock";

    private const string NotOpenedFormat = "Chưa mở rương đồ {0}. Hãy đến gặp NPC Thẩm Cửu tại Ba Lăng Huyện để mở.";

    private int _site;
    private int _portablePages;

    public Button? UIButton_Close { get; set; }

    public UIPortableBag_Grid? UIPortableBag_Grid { get; set; }

    public Label? UIText_StoreMoney { get; set; }

    public Button? UIButton_AddMoney { get; set; }

    public Button? UIButton_WithdrawMoney { get; set; }

    public Button? UIButton_SortBag { get; set; }

    public Button? UIButton_Portable1 { get; set; }

    public Button? UIButton_Portable2 { get; set; }

    public Button? UIButton_Portable3 { get; set; }

    public SpriteFromAssetBundle? UIImage_BtnPortable2 { get; set; }

    public GameObject? UIImage_LockPortable2 { get; set; }

    public SpriteFromAssetBundle? UIImage_BtnPortable3 { get; set; }

    public GameObject? UIImage_LockPortable3 { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public Action? Close { get; set; }

    /// <summary>Sorts the chest of that site.</summary>
    public Action<int>? Sort { get; set; }

    /// <summary>A bag item and the site of the chest it goes into.</summary>
    public Action<GoodsData, int>? AddItemToPortableBag { get; set; }

    public Action<GoodsData>? TakeoutItemFromPortableBag { get; set; }

    public Action<int>? AddStoreMoney { get; set; }

    public Action<int>? WithdrawStoreMoney { get; set; }

    /// <summary>Shows the chest of that site.</summary>
    public Action<int>? OpenPortable { get; set; }

    public Action<GoodsData>? Advertise { get; set; }

    /// <summary>The chest grid, which the server's changes of stored goods reach.</summary>
    public UIPortableBag_Grid? BagGrid => UIPortableBag_Grid;

    /// <summary>The site of the chest shown; its button cannot be pressed.</summary>
    public int Site
    {
        get => _site;
        set
        {
            _site = value;
            if (UIPortableBag_Grid is not null) UIPortableBag_Grid.Site = value;
            foreach (var (button, site) in ChestButtons()) SetInteractable(button, site != value);
        }
    }

    /// <summary>How many chests the role owns; an owned chest loses its lock.</summary>
    public int PortablePages
    {
        get => _portablePages;
        set
        {
            _portablePages = value;
            if (value >= 2) ShowOwned(UIImage_BtnPortable2, UIImage_LockPortable2);
            if (value >= 3) ShowOwned(UIImage_BtnPortable3, UIImage_LockPortable3);
        }
    }

    /// <summary>Whether goods of that site lie in one of the three chests.</summary>
    public static bool IsChestSite(int site) => site is FirstChestSite or SecondChestSite or ThirdChestSite;

    protected override void Awake()
    {
        Hook(UIButton_Close, () => Close?.Invoke());
        Hook(UIButton_SortBag, () => Sort?.Invoke(Site));
        Hook(UIButton_AddMoney, PressAddMoney);
        Hook(UIButton_WithdrawMoney, PressWithdrawMoney);
        foreach (var (button, site) in ChestButtons()) Hook(button, () => PressPortable(site));
        if (UIBag_Grid is not null) UIBag_Grid.BagItemClicked = BagItem_Clicked;
        if (UIPortableBag_Grid is not null) UIPortableBag_Grid.BagItemClicked = PortableItem_Clicked;
        RefreshStoreMoney();
    }

    public void RefreshStoreMoney()
    {
        if (UIText_StoreMoney is not null) UIText_StoreMoney.Text = ZyGlobal.GetDisplayMoney(Global.Data?.RoleData?.StoreMoney ?? 0);
    }

    /// <summary>A chest button: a chest not owned yet says where to open it, an owned one is asked for.</summary>
    public void PressPortable(int site)
    {
        if (site == SecondChestSite && PortablePages <= 1) ZyGlobal.AddNotification(string.Format(CultureInfo.InvariantCulture, NotOpenedFormat, 2));
        else if (site == ThirdChestSite && PortablePages <= 2) ZyGlobal.AddNotification(string.Format(CultureInfo.InvariantCulture, NotOpenedFormat, 3));
        else OpenPortable?.Invoke(site);
    }

    public void PressAddMoney()
    {
        int money = Global.Data?.RoleData?.Money ?? 0;
        if (money <= 0)
        {
            ZyGlobal.AddNotification("Không có bạc, không thể gửi vào thương khố!");
            return;
        }
        ZyGlobal.ShowInputNumber("Nhập số tiền cần gửi vào thương khố.", 1, money, 1, n => AddStoreMoney?.Invoke(n));
    }

    public void PressWithdrawMoney()
    {
        int stored = Global.Data?.RoleData?.StoreMoney ?? 0;
        if (stored <= 0)
        {
            ZyGlobal.AddNotification("Không có bạc, không thể rút ra khỏi thương khố!");
            return;
        }
        ZyGlobal.ShowInputNumber("Nhập số tiền muốn rút ra khỏi thương khố.", 1, stored, 1, n => WithdrawStoreMoney?.Invoke(n));
    }

    /// <summary>A bag item tapped: it may go into the chest shown.</summary>
    public void BagItem_Clicked(GoodsData item)
    {
        if (item is null || !Loader.Items.ContainsKey(item.GoodsID)) return;
        ZyGlobal.ShowItemInfo(item, [("Cất vào", () => AddItemToPortableBag?.Invoke(item, Site)), ("Quảng bá", () => Advertise?.Invoke(item))]);
    }

    /// <summary>A chest item tapped: it may come out.</summary>
    public void PortableItem_Clicked(GoodsData item)
    {
        if (item is null || !Loader.Items.ContainsKey(item.GoodsID)) return;
        ZyGlobal.ShowItemInfo(item, [("Lấy ra", () => TakeoutItemFromPortableBag?.Invoke(item)), ("Quảng bá", () => Advertise?.Invoke(item))]);
    }

    private IEnumerable<(Button? Button, int Site)> ChestButtons() =>
        [(UIButton_Portable1, FirstChestSite), (UIButton_Portable2, SecondChestSite), (UIButton_Portable3, ThirdChestSite)];

    private static void ShowOwned(SpriteFromAssetBundle? picture, GameObject? lockIcon)
    {
        lockIcon?.SetActive(false);
        if (picture is null) return;
        picture.SpriteName = OwnedChestSprite;
        picture.Load();
    }

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button is not null) button.Interactable = interactable;
    }

    private static void Hook(Button? button, Action press)
    {
        if (button is not null) button.Clicked += press;
    }
}
