/*
 * Declares the controls of the guild's main window and builds its layout in code. Captions and
 * values are placed from parallel arrays, as are the buttons and their labels, so an entry's index
 * decides both its text and its position. The announcement box, the item store and the
 * announcement editor are added separately.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_Main
{
    public const float Width = 760, Height = 540;

    public Button? UIButton_Close { get; set; }
    public Label? UIText_GuildName { get; set; }
    public Label? UIText_MasterName { get; set; }
    public Label? UIText_GuildLevel { get; set; }
    public Label? UIText_GuildExp { get; set; }
    public Label? UIText_MemberCount { get; set; }
    public Label? UIText_CopySceneCount { get; set; }
    public Label? UIText_GuildPhePhai { get; set; }
    public Label? UIText_GuildMoney { get; set; }
    public Label? UIText_GuildGold { get; set; }
    public Label? UIText_Notification { get; set; }
    public Label? UIText_TotalMoney { get; set; }
    public Label? UIText_SelfTotalDedication { get; set; }
    public Label? UIText_SelfWeekDedication { get; set; }
    public Slider? UISlider_GuildExp { get; set; }
    public Button? UIButton_LevelUp { get; set; }
    public Button? UIButton_ChangeNotification { get; set; }
    public Button? UIButton_OpenGuildSkills { get; set; }
    public Button? UIButton_OpenGuildBattle { get; set; }
    public Button? UIButton_OpenGuildAuctionShop { get; set; }
    public Button? UIButton_OpenGuildMemberList { get; set; }
    public Button? UIButton_OpenGuildDedication { get; set; }
    public Button? UIButton_OpenGuildQuest { get; set; }
    public Button? UIButton_OpenGuildShop { get; set; }
    public Button? UIButton_OpenChangePhe { get; set; }
    public Button? UIButton_WithdrawMoney { get; set; }
    public Button? UIButton_OpenGuildSalary { get; set; }
    public Button? UIButton_QuitGuild { get; set; }
    public UIGuildEx_Main_ItemInfo? UIGuildEx_Main_ItemInfo_Template { get; set; }
    public UiGuildEx_Main_ChangeNotification? UI_ChangeNotificationFrame { get; set; }

    /// <summary>Facts on the left, the announcement and the store on the right, the doors in two rows below.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Bang hội", Width, Height);
        // Captions and parts are paired by index, 12 each. An entry added to one needs its partner
        // at the same place in the other: a missing caption throws in the loop, and a shifted one
        // labels the wrong value.
        string[] captions = ["Tên bang", "Bang chủ", "Cấp", "Kinh nghiệm", "Thành viên", "Phó bản tuần", "Phe phái", "Ngân quỹ", "Đồng", "Tài sản",
            "Cống hiến", "Cống hiến tuần"];
        // These names are spelled exactly as the label properties above; keep them the same when
        // renaming.
        string[] parts = ["UIText_GuildName", "UIText_MasterName", "UIText_GuildLevel", "UIText_GuildExp", "UIText_MemberCount", "UIText_CopySceneCount",
            "UIText_GuildPhePhai", "UIText_GuildMoney", "UIText_GuildGold", "UIText_TotalMoney", "UIText_SelfTotalDedication", "UIText_SelfWeekDedication"];
        for (int i = 0; i < parts.Length; i++)
        {
            // Rows are 28 apart and 26 high, so the sixth entry, index 5, stands at 140. The
            // variable is declared inside the loop, which gives each lambda its own value.
            float y = i * 28;
            content.Label("Caption_" + parts[i], captions[i], 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(0, y).Size(120, 26));
            content.Label(parts[i], "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(124, y).Size(200, 26));
        }
        content.Slider("UISlider_GuildExp", 200, 6, s =>
        {
            // The 3 is the index of UIText_GuildExp in parts: 3 * 28 + 24 = 108 puts the bar at
            // the foot of that row. Moving the entry in the array means changing this number too.
            s.Anchor(0, 0).At(124, 3 * 28 + 24);
            // The bar only displays progress, so it takes no input and its handle is hidden below.
            s.Get<Slider>().Interactable = false;
            // The exclamation mark only quiets the compiler; if no child named Handle were found,
            // this line would throw.
            s.GameObject.Transform.Find("Handle")!.GameObject.SetActive(false);
        });
        content.Panel("UIImage_NotificationBox", UiBlocks.InputColor, p => p.Anchor(0, 0).At(340, 0).Size(396, 120));
        // The panel is added before the text it frames; the text is inset by 8 across and 6 down,
        // which leaves the same margins on the far sides.
        content.Label("UIText_Notification", "", 15, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(348, 6).Size(380, 108));
        content.VerticalStack("UIList_ItemStore", 4, default, list =>
        {
            // The width of 396 is also the one UIGuildEx_Main_ItemInfo.BuildRow uses for its rows.
            list.Anchor(0, 0).At(340, 130).Size(396, 200);
            list.RowTemplate<UIGuildEx_Main_ItemInfo>("UIGuildEx_Main_ItemInfo_Template", UIGuildEx_Main_ItemInfo.BuildRow);
        });
        // Paired by index with labels, 13 each, and placed in this order, so moving a name means
        // moving its label as well.
        string[] doors = ["UIButton_OpenGuildMemberList", "UIButton_OpenGuildDedication", "UIButton_OpenGuildQuest", "UIButton_OpenGuildSkills",
            "UIButton_OpenGuildBattle", "UIButton_OpenGuildShop", "UIButton_OpenGuildAuctionShop", "UIButton_QuitGuild",
            "UIButton_LevelUp", "UIButton_ChangeNotification", "UIButton_OpenChangePhe", "UIButton_WithdrawMoney", "UIButton_OpenGuildSalary"];
        string[] labels = ["Thành viên", "Cống hiến", "Nhiệm vụ", "Kỹ năng", "Công thành", "Cửa hàng", "Đấu giá", "Rời bang",
            "Thăng cấp", "Công cáo", "Đổi phe", "Rút tiền", "Phát lương"];
        for (int i = 0; i < doors.Length; i++)
        {
            // Seven buttons to a row: index 6 stands at x 624, y 350, and index 8 at x 104, y 394.
            // The integer division i / 7 picks the row.
            float x = i % 7 * 104, y = 350 + i / 7 * 44;
            content.Button(doors[i], labels[i], 98, 38, b => b.Anchor(0, 0).At(x, y).Get<Button>().ZoomOnPress = false);
        }
        UiGuildEx_Main_ChangeNotification.Build(root);
    }
}
