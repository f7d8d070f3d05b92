/*
 * Lays out the mail box window and connects its buttons. BuildTemplate makes the mail list on the
 * left and the chosen mail's content on the right; Awake ties the buttons to the callbacks held by
 * the other half of the class, and Start draws the first list through Refresh. The callbacks are
 * read when a button is pressed, so they may be assigned after Awake.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIMailBox
{
    public Button? UIButton_Close { get; set; }
    public UIMailBox_Mail? UI_MailTemplate { get; set; }
    public Label? UIText_MailTitle { get; set; }
    public Label? UIText_SenderName { get; set; }
    public Label? UIText_MailContent { get; set; }
    public Label? UIText_Token { get; set; }
    public Label? UIText_Money { get; set; }
    public UIItemBox? UI_StickItemTemplate { get; set; }
    public Button? UIButton_DeleteMail { get; set; }
    public Button? UIButton_DeleteAllMail { get; set; }
    public Button? UIButton_GetAll { get; set; }
    /// <summary>
    /// These four marks tell which kind of money and token is attached; RefreshData shows them by
    /// the mail's type, and ClearContent hides them.
    /// </summary>
    public GameObject? UIMark_Money { get; set; }
    public GameObject? UIMark_BoundMoney { get; set; }
    public GameObject? UIMark_Token { get; set; }
    public GameObject? UIMark_BoundToken { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Hộp thư", 860, 540);
        c.VerticalStack("UIList_Mails", 4, default, list =>
        {
            list.Anchor(0, 0).At(0, 0).Size(320, 400);
            list.RowTemplate<UIMailBox_Mail>("UI_MailTemplate", row =>
            {
                row.Size(320, 56);
                // The button covers the whole row, so a press anywhere on it chooses the mail. Its
                // image is the one UIMailBox_Mail.Active recolours to show the choice.
                row.Button("UIButton", "", 320, 56, b => b.Anchor(0, 0).With<Image>(i => i.Color = UIMailBox_Mail.NormalColor));
                // The read and unread marks share one place and both start hidden; giving the row
                // a mail shows exactly one of them.
                row.Panel("UIImage_ReadMark", UiBlocks.HintColor, p => p.Anchor(0, 0.5f).At(6, 0).Size(14, 14)).Hidden();
                row.Panel("UIImage_UnreadMark", UiBlocks.AccentColor, p => p.Anchor(0, 0.5f).At(6, 0).Size(14, 14)).Hidden();
                row.Label("UIText_MailTitle", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(28, 2).Size(286, 26));
                row.Label("UIText_MailSenderName", "", 14, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(28, 28).Size(130, 26));
                row.Label("UIText_SentDateTime", "", 14, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(160, 28).Size(154, 26));
            });
        });
        c.Label("UIText_MailTitle", "", 20, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(336, 0).Size(490, 30));
        c.Label("UIText_SenderName", "", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(336, 32).Size(490, 24));
        c.Label("UIText_MailContent", "", 16, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(336, 62).Size(490, 190));
        c.HorizontalStack("UIList_StickItems", 6, default, list =>
        {
            list.Anchor(0, 0).At(336, 260).Size(490, UIItemBox.SlotSize);
            list.RowTemplate<UIItemBox>("UI_StickItemTemplate", s =>
            {
                s.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
                UIItemBox.BuildParts(s);
            });
        });
        // Both money marks lie on the same spot, as do the two token marks below, so no more than
        // one of each pair may be shown at a time.
        c.Panel("UIMark_Money", UiBlocks.AccentColor, p => p.Anchor(0, 0).At(336, 338).Size(20, 20)).Hidden();
        c.Panel("UIMark_BoundMoney", UiBlocks.HintColor, p => p.Anchor(0, 0).At(336, 338).Size(20, 20)).Hidden();
        c.Label("UIText_Money", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(362, 334).Size(200, 28));
        c.Panel("UIMark_Token", UiBlocks.AccentColor, p => p.Anchor(0, 0).At(580, 338).Size(20, 20)).Hidden();
        c.Panel("UIMark_BoundToken", UiBlocks.HintColor, p => p.Anchor(0, 0).At(580, 338).Size(20, 20)).Hidden();
        c.Label("UIText_Token", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(606, 334).Size(200, 28));
        // The three buttons hang from the right edge: at 130 wide, with right edges at -280, -140
        // and 0, they stand 10 apart.
        c.Button("UIButton_GetAll", "Nhận", 130, 40, b => b.Anchor(1, 1).Pivot(1, 1).At(-280, 0));
        c.Button("UIButton_DeleteMail", "Xóa thư", 130, 40, b => b.Anchor(1, 1).Pivot(1, 1).At(-140, 0));
        c.Button("UIButton_DeleteAllMail", "Xóa hết", 130, 40, b => b.Anchor(1, 1).Pivot(1, 1).At(0, 0));
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        // Deleting all goes through OnDeleteAll, which first checks that there is something to
        // delete; the two buttons for a single mail raise their callbacks directly.
        if (UIButton_DeleteAllMail is { } all) all.Clicked += OnDeleteAll;
        if (UIButton_GetAll is { } get) get.Clicked += () =>
        {
            // The chosen mail is read at the press, not at wiring time, so the callback gets the
            // current one; with none chosen the press does nothing.
            if (CurrentMailData is { } mail) GetAllStickItemsAndMoney?.Invoke(mail);
        };
        if (UIButton_DeleteMail is { } delete) delete.Clicked += () =>
        {
            if (CurrentMailData is { } mail) DeleteMail?.Invoke(mail);
        };
    }

    /// <summary>
    /// Refresh also blanks the content, so the buttons for a single mail stay disabled until
    /// RefreshData shows one.
    /// </summary>
    protected override void Start() => Refresh();
}
