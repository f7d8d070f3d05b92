/*
 * Keeps the mail list and the chosen mail's content on screen. Refresh rebuilds the rows from the
 * shared mail list and blanks the content; pressing a row records it in CurrentMailData and raises
 * ReadMail, but draws no content. That happens when RefreshData or UpdateCurrentMailData is called
 * afterwards. CurrentMailData is the state that ties these steps together, and the single-mail
 * buttons act on it too.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The mail box: the player's mails, the chosen one's content with its attached items and money, and taking the
/// attachments, deleting one mail or every read one. It only raises callbacks; mail changes come from the server.
/// </summary>
public sealed partial class UIMailBox : Behaviour
{
    public const string NothingToDeleteText = "Không có thư đã đọc và đã nhận vật phẩm nào để có thể xóa!!";

    /// <summary>
    /// These two lists hold the objects created here. Each object has to be destroyed before its
    /// list is cleared, since clearing only drops the references and would leave the old rows on
    /// screen.
    /// </summary>
    private readonly List<UIMailBox_Mail> _rows = [];
    private readonly List<UIItemBox> _stickItems = [];

    public Action? Close { get; set; }
    public Action<MailData>? DeleteMail { get; set; }
    public Action? DeleteAllMail { get; set; }
    public Action<MailData>? GetAllStickItemsAndMoney { get; set; }
    public Action<MailData>? ReadMail { get; set; }

    /// <summary>
    /// Assigning this draws nothing by itself; RefreshData has to follow.
    /// </summary>
    public MailData? CurrentMailData { get; set; }

    public IReadOnlyList<UIMailBox_Mail> Rows => _rows;

    public IReadOnlyList<UIItemBox> StickItems => _stickItems;

    /// <summary>The mail list changed: one row per mail, the chosen one still chosen if it is there.</summary>
    public void Refresh()
    {
        foreach (var row in _rows) GameObject.Destroy(row.GameObject);
        _rows.Clear();
        // Must be read before ClearContent, which sets CurrentMailData to null; otherwise the
        // choice would be lost at every refresh.
        int currentID = CurrentMailData?.MailID ?? -1;
        ClearContent();
        foreach (var mail in Global.Data?.MailDataList ?? [])
        {
            if (mail is null || HudParts.NewRow(UI_MailTemplate) is not { } row) continue;
            row.Data = mail;
            row.Active = false;
            // The row's Data is read at the press, so a mail replaced by UpdateCurrentMailData is
            // the one handed to ReadMail.
            row.Selected = () =>
            {
                foreach (var other in _rows) other.Active = false;
                row.Active = true;
                CurrentMailData = row.Data;
                if (row.Data is { } data) ReadMail?.Invoke(data);
            };
            _rows.Add(row);
            // Compared by id because the list may hold a new object for the same mail. ReadMail is
            // not raised here, and the content stays blank until RefreshData.
            if (mail.MailID == currentID)
            {
                row.Active = true;
                CurrentMailData = mail;
            }
        }
        HudParts.MarkLayout(UI_MailTemplate);
    }

    /// <summary>The chosen mail's content arrived: title, sender, text, and what is still attached.</summary>
    public void RefreshData()
    {
        // The old boxes go first, so that neither the early return nor a mail without attachments
        // leaves items of the previous mail.
        foreach (var box in _stickItems) GameObject.Destroy(box.GameObject);
        _stickItems.Clear();
        if (CurrentMailData is not { } mail)
        {
            ClearContent();
            return;
        }
        HudParts.SetText(UIText_MailTitle, mail.Subject);
        HudParts.SetText(UIText_SenderName, mail.SenderRName);
        HudParts.SetText(UIText_MailContent, mail.Content);
        // Everything about attachments below depends on this: when it is false, the amounts are
        // blank, the marks hidden and the take button disabled.
        bool waiting = mail.HasFetchAttachment == 1;
        if (waiting)
        {
            foreach (var item in mail.GoodsList ?? [])
            {
                if (item is null || HudParts.NewRow(UI_StickItemTemplate) is not { } box) continue;
                box.Data = item;
                _stickItems.Add(box);
            }
            HudParts.MarkLayout(UI_StickItemTemplate);
        }
        HudParts.SetText(UIText_Money, waiting ? ZyGlobal.GetDisplayMoney(mail.Money) : "");
        HudParts.SetText(UIText_Token, waiting ? ZyGlobal.GetDisplayMoney(mail.Token) : "");
        // Type 0 shows the bound marks and type 1 the other two; any other type shows none.
        UIMark_BoundMoney?.SetActive(waiting && mail.MailType == 0);
        UIMark_BoundToken?.SetActive(waiting && mail.MailType == 0);
        UIMark_Money?.SetActive(waiting && mail.MailType == 1);
        UIMark_Token?.SetActive(waiting && mail.MailType == 1);
        // Counts the boxes just made, so it has to come after the loop. A waiting mail with one
        // item and no money enables the button; one with no items and zero amounts does not.
        SetInteractable(UIButton_GetAll, waiting && (_stickItems.Count > 0 || mail.Money > 0 || mail.Token > 0));
        SetInteractable(UIButton_DeleteMail, true);
    }

    /// <summary>A mail changed: its row is redrawn and chosen, and its content shown.</summary>
    public void UpdateCurrentMailData(MailData mail)
    {
        // The mail becomes the chosen one even if no row has its id; then no row is marked, but
        // its content is still shown.
        CurrentMailData = mail;
        foreach (var row in _rows)
        {
            bool same = row.Data?.MailID == mail.MailID;
            if (same) row.Data = mail;
            row.Active = same;
        }
        RefreshData();
    }

    public void OnDeleteAll()
    {
        // A mail counts only when it is read and has nothing left to take: a read mail with a
        // waiting attachment does not, nor does an unread one without any.
        bool any = (Global.Data?.MailDataList ?? []).Exists(static m => m is { IsRead: 1 } && m.HasFetchAttachment != 1);
        if (!any)
        {
            ZyGlobal.AddNotification(NothingToDeleteText);
            return;
        }
        DeleteAllMail?.Invoke();
    }

    private void ClearContent()
    {
        // Refresh relies on this reset: CurrentMailData is set again only if the mail is still in
        // the list.
        CurrentMailData = null;
        HudParts.SetText(UIText_MailTitle, "");
        HudParts.SetText(UIText_SenderName, "");
        HudParts.SetText(UIText_MailContent, "");
        HudParts.SetText(UIText_Money, "");
        HudParts.SetText(UIText_Token, "");
        foreach (var mark in new[] { UIMark_Money, UIMark_BoundMoney, UIMark_Token, UIMark_BoundToken }) mark?.SetActive(false);
        foreach (var box in _stickItems) GameObject.Destroy(box.GameObject);
        _stickItems.Clear();
        SetInteractable(UIButton_GetAll, false);
        SetInteractable(UIButton_DeleteMail, false);
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }
}
