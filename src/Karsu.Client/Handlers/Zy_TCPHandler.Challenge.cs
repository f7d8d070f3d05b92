/*
 * Sends the player's duel actions and applies the server's duel and fight messages. An invitation
 * is answered from a message box, or refused at once by the bot setting. Stake, ready, begin and
 * cancel then share one command whose first field selects the action, and the server's replies are
 * read by the same codes. A separate info record opens or refreshes the challenge window, and
 * command replies act only while that window exists. Active fights have no window here: their role
 * ids enter and leave the shared ZyGlobal.ActiveFightWith.
 */
using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Challenges (staked duels between two sides) and active fights against one other player.</summary>
public static partial class Zy_TCPHandler
{
    public const string ChallengeInvitationTitle = "Mời thách đấu";
    public const string ChallengeInvitationText = "Người chơi <color=#66daf4>[{0}]</color> muốn thách đấu với bạn, đồng ý không?";
    public const string ChallengeInfoFailedText = "Có lỗi khi nhận dữ liệu thách đấu, hãy thử lại!";

    // The first field of a challenge command, both ways; a reply's 0 closes the window.
    private const int ChallengeBegin = 0;
    /// <summary>
    /// With a stake of 500 the request carries the fields 1 and 500; the reply carries 1 and then
    /// the stakes of both sides.
    /// </summary>
    private const int ChallengeMoney = 1;
    private const int ChallengeReady = 2;
    /// <summary>
    /// Used for sending only: the reply switch has no case for it, so a reply that starts with -1
    /// changes nothing.
    /// </summary>
    private const int ChallengeCancel = -1;

    public static void SendAskChallenge(int roleID) => SendText(CMD_ASK_CHALLENGE, RequestOptions.Ascii, roleID);

    /// <summary>
    /// The second field is the answer: 1 agrees here, 0 refuses in SendRefuseChallenge.
    /// </summary>
    public static void SendAgreeChallenge(int inviterID) => SendText(CMD_C2G_RESPONSE_CHALLENGE, RequestOptions.Ascii, inviterID, 1);

    public static void SendRefuseChallenge(int inviterID) => SendText(CMD_C2G_RESPONSE_CHALLENGE, RequestOptions.Ascii, inviterID, 0);

    public static void SendSetChallengeMoney(int money) => SendText(CMD_DO_CHALLENGE_COMMAND, RequestOptions.Ascii, ChallengeMoney, money);

    public static void SendChallengeReadyState() => SendText(CMD_DO_CHALLENGE_COMMAND, RequestOptions.Ascii, ChallengeReady);

    public static void SendBeginChallenge() => SendText(CMD_DO_CHALLENGE_COMMAND, RequestOptions.Ascii, ChallengeBegin);

    public static void SendCancelChallenge() => SendText(CMD_DO_CHALLENGE_COMMAND, RequestOptions.Ascii, ChallengeCancel);

    public static void SendActiveFight(int roleID) => SendText(CMD_ASK_ACTIVEFIGHT, RequestOptions.Ascii, roleID);

    /// <summary>
    /// Another player proposes a duel. The bot setting refuses at once; otherwise the box keeps the inviter's id
    /// until the player answers, with no time-out.
    /// </summary>
    public static void ReceiveAskChallenge(string[] fields)
    {
        // Outside play the invitation is dropped whole: no box appears and no refusal is sent.
        if (!Playing) return;
        int inviterID = ReplyFields.Int(fields, 0);
        if (ZyAutoAttackSetting.Config.General?.RefuseChallenge == true)
        {
            SendRefuseChallenge(inviterID);
            return;
        }
        string text = string.Format(CultureInfo.InvariantCulture, ChallengeInvitationText, ReplyFields.Text(fields, 1));
        // Each box captures its own inviterID, so a later invitation cannot redirect the answer
        // given in an earlier box.
        ZyGlobal.ShowMessageBox(ChallengeInvitationTitle, text, () => SendAgreeChallenge(inviterID), () => SendRefuseChallenge(inviterID));
    }

    /// <summary>Stakes, ready flags and the end of the duel; nothing reaches a closed challenge window.</summary>
    public static void ReceiveDoChallengeCommand(string[] fields)
    {
        // One pattern tests both the zone and its window, so the fields are not even read when
        // either is missing.
        if (PlayZone.Instance is not { UIChallenge: { } window } zone) return;
        switch (ReplyFields.Int(fields, 0))
        {
            case ChallengeBegin:
                zone.CloseUIChallenge();
                break;
            case ChallengeMoney:
            {
                int side1 = ReplyFields.Int(fields, 1);
                int side2 = ReplyFields.Int(fields, 2);
                // The keys are the side numbers, not role ids: a reply of 1, 500, 300 gives side 1
                // a stake of 500 and side 2 a stake of 300.
                window.UpdateMoney(new Dictionary<int, int> { [1] = side1, [2] = side2 });
                break;
            }
            case ChallengeReady:
            {
                // Only an exact 1 counts as ready; any other number shows the side as not ready.
                bool side1 = ReplyFields.Int(fields, 1) == 1;
                bool side2 = ReplyFields.Int(fields, 2) == 1;
                window.UpdateReadyState(new Dictionary<int, bool> { [1] = side1, [2] = side2 });
                break;
            }
        }
    }

    public static void ReceiveNewChallengeInfo(int cmdID, byte[] bytes, int length)
    {
        var data = DataHelper.BytesToObject<RoleChallengeData>(bytes, 0, length);
        if (data is null)
        {
            ZyGlobal.AddNotification(ChallengeInfoFailedText);
            return;
        }
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIChallenge, data, zone.OpenUIChallenge, static (w, d) => w.Data = d);
    }

    /// <summary>The player becomes attackable for the leader until the server stops the fight.</summary>
    public static void ReceiveBeginActiveFight(string[] fields)
    {
        if (!Playing) return;
        ZyGlobal.ActiveFightWith.Add(ReplyFields.Int(fields, 0));
    }

    public static void RecieveStopActiveFight(string[] fields)
    {
        if (!Playing) return;
        ZyGlobal.ActiveFightWith.Remove(ReplyFields.Int(fields, 0));
    }

    /// <summary>
    /// Also false while Global.Data is null, so handlers can test it before any role has loaded.
    /// </summary>
    private static bool Playing => Global.Data is { PlayGame: true };
}
