/*
 * Lays out the trade window and connects its controls to the rest of UIExchange. BuildTemplate
 * places the own bag on the left, the own offer in the middle and the partner's offer on the
 * right, using Side for what both offers share. Awake attaches the handlers, which pass requests
 * on through callbacks and do not change the shown offers themselves. Start then draws the current
 * state through RefreshExchangeData, and ShowBag fills the bag slots from Global.Data.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIExchange
{
    /// <summary>
    /// The two confirm states differ by background colour; the partner's mark is built in the
    /// normal one.
    /// </summary>
    public static readonly Color ConfirmNormalColor = UiBlocks.ButtonColor;
    public static readonly Color ConfirmActiveColor = Color.FromRgba(0x2a, 0xa8, 0xc8);

    /// <summary>
    /// Holds the item boxes of the own bag. It has no boxes to draw into until Awake calls Make, so
    /// ShowBag is of use only after that.
    /// </summary>
    private readonly ItemSlots _bagSlots = new(SocialParts.BagSlots);

    public Button? UIButton_Close { get; set; }
    public UIBag_Grid? UIBagGrid { get; set; }
    public GameObject? UIBagGrid_Slots { get; set; }
    public UIExchange_ExchangeBagGrid? UIExchangeBag_SelfBag { get; set; }
    public Label? UIText_SelfMoney { get; set; }
    public Label? UIText_SelfGold { get; set; }
    public Button? UIButton_SelfConfirm { get; set; }
    public Button? UIButton_InputMoney { get; set; }
    public Button? UIButton_InputGold { get; set; }
    public Label? UIText_SelfPetName { get; set; }
    public Button? UIButton_SelfPetInfo { get; set; }
    public Button? UIButton_SelectSelfPet { get; set; }
    public Button? UIButton_RemoveSelfPet { get; set; }
    public Label? UIText_PartnerName { get; set; }
    public UIExchange_ExchangeBagGrid? UIExchangeBag_PartnerBag { get; set; }
    public Image? UIImage_PartnerConfirm { get; set; }
    public Label? UIText_PartnerMoney { get; set; }
    public Label? UIText_PartnerGold { get; set; }
    public Label? UIText_PartnerPetName { get; set; }
    public Button? UIButton_CheckPartnerPet { get; set; }
    public Label? UIText_ExchangeTax { get; set; }
    public Button? UIButton_Exchange { get; set; }

    /// <summary>The names of the confirm marks' pictures; the drawn window marks them by colour.</summary>
    public string ButtonConfirm_NormalSprite { get; set; } = "ButtonConfirm_Normal";
    public string ButtonConfirm_ActiveSprite { get; set; } = "ButtonConfirm_Active";

    /// <summary>The slots that draw the own bag.</summary>
    public IReadOnlyList<Toolkit.UIItemBox> BagSlots => _bagSlots.Boxes;

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Giao dịch", 1000, 600);
        SocialParts.Bag(c, 0, 0);
        // The own offer starts at 360 and the partner's at 660. Side's widest labels are 280, so
        // the own column ends at 640 and leaves a gap of 20.
        Side(c, 360, "UIText_SelfName", "Bản thân", "UIExchangeBag_SelfBag", "UIText_SelfMoney", "UIText_SelfGold", "UIText_SelfPetName");
        // The amount buttons stand at 560, just right of the amount labels, which run from 410 to
        // 550. The partner's side has no such buttons, as those amounts can only be read.
        c.Button("UIButton_InputMoney", "Bạc", 70, 28, b => b.Anchor(0, 0).At(560, 246));
        c.Button("UIButton_InputGold", "Đồng", 70, 28, b => b.Anchor(0, 0).At(560, 278));
        c.Button("UIButton_SelectSelfPet", "Chọn", 70, 28, b => b.Anchor(0, 0).At(360, 344));
        // Shares its place with the select button and starts hidden. The two are meant to
        // alternate, so showing one requires hiding the other.
        c.Button("UIButton_RemoveSelfPet", "Gỡ", 70, 28, b => b.Anchor(0, 0).At(360, 344)).Hidden();
        c.Button("UIButton_SelfPetInfo", "Xem", 70, 28, b => b.Anchor(0, 0).At(440, 344));
        c.Button("UIButton_SelfConfirm", "Xác nhận", 140, 40, b => b.Anchor(0, 0).At(360, 390));
        Side(c, 660, "UIText_PartnerName", "", "UIExchangeBag_PartnerBag", "UIText_PartnerMoney", "UIText_PartnerGold", "UIText_PartnerPetName");
        c.Button("UIButton_CheckPartnerPet", "Xem", 70, 28, b => b.Anchor(0, 0).At(660, 344));
        // A panel rather than a button, because it displays the partner's confirmation and the
        // player cannot press it.
        c.Panel("UIImage_PartnerConfirm", ConfirmNormalColor, p => p.Anchor(0, 0).At(660, 390).Size(140, 40))
            .Label("UIText_PartnerConfirm", "Xác nhận", 18, TextAnchor.MiddleCenter, build: t => t.Stretch());
        c.Label("UIText_ExchangeTaxTitle", "Thuế:", 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 1).Pivot(0, 1).At(360, -10).Size(60, 40));
        c.Label("UIText_ExchangeTax", "0", 18, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 1).Pivot(0, 1).At(420, -10).Size(200, 40));
        c.Button("UIButton_Exchange", "Giao dịch", 160, 44, b => b.Anchor(1, 1).Pivot(1, 1).At(0, 0));
    }

    /// <summary>
    /// The node names are parameters because both sides need distinct ones for their own
    /// properties. All positions are relative to x, so a column can be moved by changing one
    /// number.
    /// </summary>
    private static void Side(UiNode c, float x, string nameLabel, string name, string grid, string money, string gold, string pet)
    {
        c.Label(nameLabel, name, 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(x, 0).Size(280, 26));
        // The grid's node gets the UIExchange_ExchangeBagGrid component here, which is what the
        // self and partner bag properties refer to.
        SocialParts.SlotGrid(c, grid, x, 30, 3).With<UIExchange_ExchangeBagGrid>();
        c.Label(money + "_Title", "Bạc:", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(x, 246).Size(50, 28));
        // The amount begins 50 to the right of its title, where the title's width ends: for x =
        // 360 that is 410.
        c.Label(money, "0", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(x + 50, 246).Size(140, 28));
        c.Label(gold + "_Title", "Đồng:", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(x, 278).Size(50, 28));
        c.Label(gold, "0", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(x + 50, 278).Size(140, 28));
        c.Label(pet, "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(x, 310).Size(280, 28));
    }

    protected override void Awake()
    {
        // Close is read when the button is tapped, so the callback may be assigned after Awake;
        // the same holds for the other callbacks invoked from lambdas here.
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        // The number box is limited to the range from 0 to the money held at the moment of the
        // tap, and to 0 when no role data is loaded. The amount is only passed on as a request.
        if (UIButton_InputMoney is { } money) money.Clicked += () =>
            ZyGlobal.ShowInputNumber("Nhập số tiền bạc giao dịch.", 0, Global.Data?.RoleData?.Money ?? 0, amount => AddMoneyToExchangeField?.Invoke(amount));
        // Despite the name gold, the upper limit comes from the role's Token, matching the label
        // with the "Đồng" title.
        if (UIButton_InputGold is { } gold) gold.Clicked += () =>
            ZyGlobal.ShowInputNumber("Nhập số tiền đồng giao dịch.", 0, Global.Data?.RoleData?.Token ?? 0, amount => AddGoldToExchangeField?.Invoke(amount));
        if (UIButton_SelfConfirm is { } confirm) confirm.Clicked += OnConfirm;
        if (UIButton_Exchange is { } exchange) exchange.Clicked += OnExchange;
        if (UIButton_SelectSelfPet is { } select) select.Clicked += OnSelectSelfPet;
        if (UIButton_RemoveSelfPet is { } remove) remove.Clicked += OnRemoveSelfPet;
        // PartnerID is evaluated at the tap rather than here, so the button follows the partner of
        // the current trade.
        if (UIButton_CheckPartnerPet is { } check) check.Clicked += () => ShowPetInfo(PartnerID);
        // Uses -1 as the role number when there is no role data.
        if (UIButton_SelfPetInfo is { } info) info.Clicked += () => ShowPetInfo(Global.Data?.RoleData?.RoleID ?? -1);
        // The boxes are made from the template found under UIBagGrid_Slots before the first
        // refresh in Start needs them.
        _bagSlots.Make(SocialParts.SlotTemplate(UIBagGrid_Slots));
        _bagSlots.ItemClick = OnBagItemClick;
        // Tapping an own offered item opens its info with one action, which requests the removal
        // and then closes the info. The item is not taken out of the grid here.
        if (UIExchangeBag_SelfBag is { } self)
            self.ItemClick = item => ZyGlobal.ShowItemInfo(item, [(TakeOffLabel, () =>
            {
                RemoveItemFromExchangeField?.Invoke(item);
                ZyGlobal.CloseItemInfo();
            })]);
        // The partner's items open the same info without any action, since the player may look at
        // them but not take them off.
        if (UIExchangeBag_PartnerBag is { } partner) partner.ItemClick = item => ZyGlobal.ShowItemInfo(item);
    }

    /// <summary>
    /// Runs after Awake, so the slots and handlers already exist when the trade data is first
    /// drawn.
    /// </summary>
    protected override void Start() => RefreshExchangeData();

    /// <summary>
    /// Looks up the own entry in GoodsDict by the player's RoleID and passes it on with the slots.
    /// Without a running trade, or when the dictionary has no entry for that number, null is passed
    /// instead; -1 stands in for a missing role.
    /// </summary>
    private void ShowBag() =>
        SocialParts.ShowBag(_bagSlots, UIBagGrid, Global.Data?.ExchangeDataItem?.GoodsDict?.GetValueOrDefault(Global.Data.RoleData?.RoleID ?? -1));
}
