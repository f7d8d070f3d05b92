using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: mail.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveMailList(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_GETUSERMAILLIST);

    public static void ReceiveMailData(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_GETUSERMAILDATA);

    public static void ReceiveFetchMailGoods(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_FETCHMAILGOODS);

    public static void ReceiveDeleteMail(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_DELETEUSERMAIL);

    public static void ReceiveSendMail(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_SENDMAIL);

    public static void ReceiveDeleteAllMail(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_DELETEUSERALLMAIL);

    public static void ReceiveMailOfUsers(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_GET_MAIL_OF_USERS);
}
