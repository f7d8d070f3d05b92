using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>
/// Commands the play zone applies itself: mail. The client never moves goods for a mail: taking the attachments
/// only marks the mail; bag and money change by their own commands.
/// </summary>
public static partial class PlayZoneCommands
{
    /// <summary>The role's mails: the mail box opens on them, or an open one lists them afresh.</summary>
    public static void ReceiveMailList(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<List<MailData>>(bytes, length) is not { } mails) return;
        var data = Global.Data!;
        data.MailDataList = [.. mails.Where(static m => m is not null)];
        if (PlayZone.Instance is not { } zone) return;
        if (zone.UIMailBox is { } box) box.Refresh();
        else zone.ShowUIMailBox();
    }

    /// <summary>One mail's full content, read now; it replaces the listed one and shows in an open mail box.</summary>
    public static void ReceiveMailData(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<MailData>(bytes, length) is not { } mail) return;
        var list = Global.Data!.MailDataList;
        int at = list?.FindIndex(m => m.MailID == mail.MailID) ?? -1;
        if (at < 0)
        {
            ZyDebug.LogWarning("Mail {0} is not in the mail list; ignored", mail.MailID);
            return;
        }
        list![at] = mail;
        PlayZone.Instance?.UIMailBox?.UpdateCurrentMailData(mail);
    }

    /// <summary>"{MailID}": the mail's attachments were taken.</summary>
    public static void ReceiveFetchMailGoods(string[] fields)
    {
        int mailID = CommandFields.Int(fields, 0);
        if (Global.Data?.MailDataList?.Find(m => m.MailID == mailID) is not { } mail) return;
        mail.HasFetchAttachment = 0;
        if (PlayZone.Instance?.UIMailBox is { } box && box.CurrentMailData?.MailID == mailID) box.UpdateCurrentMailData(mail);
    }

    /// <summary>"{MailID}": the mail is deleted.</summary>
    public static void ReceiveDeleteMail(string[] fields)
    {
        int mailID = CommandFields.Int(fields, 0);
        if (Global.Data?.MailDataList is not { } list || list.RemoveAll(m => m.MailID == mailID) == 0) return;
        PlayZone.Instance?.UIMailBox?.Refresh();
    }

    /// <summary>"{result}": the server took the mail or refused it; either way it may be sent again.</summary>
    public static void ReceiveSendMail(string[] fields)
    {
        int result = CommandFields.Int(fields, 0);
        ZyDebug.Log("Mail sent with result {0}", result);
        PlayZone.Instance?.UINewMailBox?.EnableBtnSend(true);
    }

    /// <summary>"{RoleID}": every mail read and emptied of its attachments is deleted.</summary>
    public static void ReceiveDeleteAllMail(string[] fields)
    {
        CommandFields.Int(fields, 0);
        if (Global.Data?.MailDataList is not { } list) return;
        list.RemoveAll(static m => m.IsRead == 1 && m.HasFetchAttachment != 1);
        PlayZone.Instance?.UIMailBox?.Refresh();
    }

    /// <summary>"{count}": how many mails wait unread.</summary>
    public static void ReceiveMailOfUsers(string[] fields) =>
        ZyDebug.Log("{0} mails wait unread", CommandFields.Int(fields, 0));
}
