/*
 * Lays out the window for writing a mail and connects its parts. Awake wires the buttons and makes
 * the bag's slots; then Start empties the fields and draws the bag. Pressing a bag item goes to
 * OnBagItemClick in the other half of the class, while pressing an item already in the mail offers
 * to take it out. Both ways end in ShowBag, which redraws the bag with the mail's current items.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UINewMailBox
{
    /// <summary>
    /// Has no boxes to fill until Awake calls Make with the slot template, so ShowBag must not come
    /// before that.
    /// </summary>
    private readonly ItemSlots _bagSlots = new(SocialParts.BagSlots);

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_Subject { get; set; }
    public Label? UIText_ReceiverName { get; set; }
    public InputField? UIInput_Content { get; set; }
    public Label? UIText_Token { get; set; }
    public Button? UIButton_Token { get; set; }
    public Label? UIText_Money { get; set; }
    public Button? UIButton_Money { get; set; }
    public UIBag_Grid? UIBagGrid { get; set; }
    public GameObject? UIBagGrid_Slots { get; set; }
    public UINewMailBox_BagGrid? UINewMailBox_BagGrid { get; set; }
    public Button? UIButton_Send { get; set; }

    public IReadOnlyList<Toolkit.UIItemBox> BagSlots => _bagSlots.Boxes;

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Thư mới", 900, 520);
        SocialParts.Bag(c, 0, 0);
        c.Label("UIText_ReceiverTitle", "Người nhận:", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(360, 0).Size(110, 34));
        c.Label("UIText_ReceiverName", "", 16, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(470, 0).Size(380, 34));
        c.Input("UIInput_Subject", "Tiêu đề", 500, 38, i => i.Anchor(0, 0).At(360, 40));
        c.Input("UIInput_Content", "Nội dung", 500, 120, i => i.Anchor(0, 0).At(360, 86));
        c.Label("UIText_MoneyTitle", "Bạc:", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(360, 216).Size(60, 34));
        c.Label("UIText_Money", "0", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(420, 216).Size(150, 34));
        c.Button("UIButton_Money", "Nhập", 70, 34, b => b.Anchor(0, 0).At(570, 216));
        c.Label("UIText_TokenTitle", "Đồng:", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(360, 256).Size(60, 34));
        c.Label("UIText_Token", "0", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(420, 256).Size(150, 34));
        c.Button("UIButton_Token", "Nhập", 70, 34, b => b.Anchor(0, 0).At(570, 256));
        // Three columns and one row give the three places for items that a mail can carry.
        SocialParts.SlotGrid(c, "UINewMailBox_BagGrid", 360, 300, 3, 1).With<UINewMailBox_BagGrid>();
        c.Button("UIButton_Send", "Gửi", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1).At(0, 0));
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Send is { } send) send.Clicked += OnSend;
        // The limit is worked out at each press as the smaller of the player's own silver and
        // MaxMoney: owning 2000 allows up to 2000, and missing role data allows 0. The minimum of
        // MinMoney is not enforced here but in OnSend, since 0 is a valid choice.
        if (UIButton_Money is { } money) money.Clicked += () => ZyGlobal.ShowInputNumber("Nhập số bạc muốn gửi.", 0,
            Math.Min(Global.Data?.RoleData?.Money ?? 0, MaxMoney), 0, amount => Money = amount);
        // The same rule with the player's own Token and MaxToken.
        if (UIButton_Token is { } token) token.Clicked += () => ZyGlobal.ShowInputNumber("Nhập số đồng muốn gửi.", 0,
            Math.Min(Global.Data?.RoleData?.Token ?? 0, MaxToken), 0, amount => Token = amount);
        _bagSlots.Make(SocialParts.SlotTemplate(UIBagGrid_Slots));
        _bagSlots.ItemClick = OnBagItemClick;
        if (UINewMailBox_BagGrid is { } grid)
            grid.ItemClick = item => ZyGlobal.ShowItemInfo(item, [("Gỡ xuống", () =>
            {
                // Removed before ShowBag runs, because that reads GoodsList from this grid and
                // would otherwise still count the item as placed in the mail.
                grid.RemoveItem(item);
                ZyGlobal.CloseItemInfo();
                ShowBag();
            })]);
    }

    protected override void Start()
    {
        // Empties the texts and amounts but writes the receiver's name again, so a receiver set
        // before the window started is kept.
        Refresh();
        ShowBag();
    }

    /// <summary>
    /// GoodsList is read from the mail's grid at each call, so this has to be called again after an
    /// item is put in or taken out.
    /// </summary>
    private void ShowBag() => SocialParts.ShowBag(_bagSlots, UIBagGrid, GoodsList);
}
