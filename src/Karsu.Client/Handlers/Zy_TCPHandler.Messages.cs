/*
 * Carries the exchange between the server and the player's dialogs: clicks and chosen answers go
 * out as requests, while server packets open, fill or close windows. A selection names the dialog
 * and the NPC or item it belongs to. Server questions take another path: the callbacks handed to
 * the input box capture the question's id, and SendAnswer returns it with the kind, so no pending
 * question is stored here. Windows are reached through PlayZone.Instance, and a packet that finds
 * none changes no window. For the event board, a state packet shows it blank or hides it and a
 * notification packet fills it.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Server messages, questions, scripted dialogs and event notices, and the clicks that start a dialog.</summary>
public static partial class Zy_TCPHandler
{
    public const string AnswerOK = "OK";
    public const string AnswerCancel = "Cancel";

    /// <summary>The value of an answer that carries none: a confirmation or any cancel.</summary>
    public const int NoAnswerValue = -1;

    /// <summary>Kinds of server question.</summary>
    public const int QuestionMessage = 0, QuestionNumber = 1, QuestionText = 2;

    /// <summary>A message question whose first parameter is this shows both buttons.</summary>
    private const int TwoButtons = 1;

    /// <summary>
    /// Opens nothing by itself: the dialog is shown by ReceiveOpenNPCDialog once the server sends
    /// one.
    /// </summary>
    public static void NPCClick(int npcID) => SendText(CMD_CLICKON_NPC, RequestOptions.InPlay, npcID);

    public static void GrowPointClick(int id) => SendText(CMD_C2G_GROWPOINT_CLICK, RequestOptions.InPlay, id);

    public static void SendNPCSelection(int npcID, int dialogID, int selectionID, DialogItemSelectionInfo? selectItemInfo,
        Dictionary<int, string>? otherParams) =>
        SendRecord(CMD_C2G_NPCDIALOG, RequestOptions.InPlay, new C2G_LuaNPCDialog
        {
            ID = dialogID,
            NPCID = npcID,
            SelectionID = selectionID,
            SelectedItem = selectItemInfo,
            OtherParams = otherParams,
        });

    /// <summary>
    /// Takes itemDbID before itemID, while the call in ReceiveOpenItemDialog passes ItemID before
    /// DbID. They are plain ints, so a swapped pair would still compile.
    /// </summary>
    public static void SendItemSelection(int itemDbID, int itemID, int dialogID, int selectionID, DialogItemSelectionInfo? selectItemInfo,
        Dictionary<int, string>? otherParams) =>
        SendRecord(CMD_C2G_ITEMDIALOG, RequestOptions.InPlay, new C2G_LuaItemDialog
        {
            ID = dialogID,
            ItemID = itemID,
            DbID = itemDbID,
            SelectionID = selectionID,
            SelectedItem = selectItemInfo,
            OtherParams = otherParams,
        });

    /// <summary>
    /// The payload is bare UTF-8 text, not a serialized record, so its first length bytes are
    /// decoded directly.
    /// </summary>
    public static void ReceiveShowNotificationTip(int cmdID, byte[] bytes, int length)
    {
        // The pattern fails on null Data as well as on PlayGame being false, so one test covers
        // both.
        if (Global.Data is not { PlayGame: true }) return;
        ZyGlobal.AddNotification(Utf8.GetString(bytes, 0, length));
    }

    public static void ReceiveOpenNPCDialog(int cmdID, byte[] bytes, int length)
    {
        if (Global.Data is not { PlayGame: true }) return;
        var dialog = DataHelper.BytesToObject<G2C_LuaNPCDialog>(bytes, 0, length);
        if (dialog is null) return;
        // Absent texts and collections become empty ones here, so the dialog window gets no null
        // for them.
        PlayZone.Instance?.ShowNPCLuaDialog(dialog.NPCID, dialog.ID, dialog.Text ?? "", dialog.Selections ?? [], dialog.Items ?? [],
            dialog.ItemSelectable, dialog.ItemHeaderString ?? "", dialog.OtherParams ?? []);
    }

    public static void ReceiveOpenItemDialog(int cmdID, byte[] bytes, int length)
    {
        if (Global.Data is not { PlayGame: true }) return;
        var dialog = DataHelper.BytesToObject<G2C_LuaItemDialog>(bytes, 0, length);
        if (dialog is null) return;
        // The three leading ids (item, DbID, dialog) pick the item overload; the NPC call passes
        // only two.
        PlayZone.Instance?.ShowNPCLuaDialog(dialog.ItemID, dialog.DbID, dialog.ID, dialog.Text ?? "", dialog.Selections ?? [],
            dialog.Items ?? [], dialog.ItemSelectable, dialog.ItemHeaderString ?? "", dialog.OtherParams ?? []);
    }

    public static void ReceiveCloseDialog()
    {
        if (Global.Data is { PlayGame: true }) PlayZone.Instance?.CloseNPCDialog();
    }

    /// <summary>
    /// A question of the server: a message box, a number or a text input, whose buttons send the answer with the
    /// question's id and kind. An absent parameter list and an empty one arrive alike.
    /// </summary>
    public static void ReceiveMessageBox(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var question = DataHelper.BytesToObject<G2C_ShowMessageBox>(bytes, 0, length);
        if (question is null) return;
        // The callbacks below run when a button is pressed, after this method has returned, so
        // they capture this local id.
        int id = question.ID;
        string text = question.Text ?? "";
        // From here on a non-null list holds at least one entry, which is what makes index 0 valid
        // in the cases below.
        List<string>? parameters = question.Params is { Count: > 0 } p ? p : null;
        switch (question.MessageType)
        {
            case QuestionMessage:
                // A message question needs its first parameter to choose the buttons; without one
                // no box opens and no answer is sent.
                if (parameters is null) return;
                bool twoButtons = ReplyFields.Int([.. parameters], 0) == TwoButtons;
                Action ok = () => SendAnswer(id, QuestionMessage, AnswerOK, NoAnswerValue, RequestOptions.Ascii);
                // A null cancel action stands for a box with only the OK button.
                Action? cancel = twoButtons ? () => SendAnswer(id, QuestionMessage, AnswerCancel, NoAnswerValue, RequestOptions.Ascii) : null;
                ZyGlobal.ShowMessageBox(question.Title ?? "", text, ok, cancel);
                break;
            case QuestionNumber:
                (int min, int max, int init) = NumberLimits(parameters);
                ZyGlobal.ShowInputNumber(text, min, max, init,
                    value => SendAnswer(id, QuestionNumber, AnswerOK, value, RequestOptions.Ascii),
                    () => SendAnswer(id, QuestionNumber, AnswerCancel, NoAnswerValue, RequestOptions.Ascii));
                break;
            case QuestionText:
                // The first parameter is the text the input starts with. This is the one kind
                // whose answer carries typed text, and both its answers go out with None where the
                // other kinds use Ascii.
                ZyGlobal.ShowInputString(text, parameters?[0] ?? "",
                    value => SendAnswer(id, QuestionText, AnswerOK, RequestText.Typed(value), RequestOptions.None),
                    () => SendAnswer(id, QuestionText, AnswerCancel, NoAnswerValue, RequestOptions.None));
                break;
        }
    });

    public static void ReceiveEventNotification(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var notice = DataHelper.BytesToObject<G2C_EventNotification>(bytes, 0, length);
        // Without a board the notice is dropped, not kept for a board that appears later.
        if (notice is null || PlayZone.Instance?.UIEventBroadboardMini is not { } board) return;
        board.EventName = notice.EventName ?? "";
        board.ShortDesc = notice.ShortDetail ?? "";
        board.CustomContents = notice.TotalInfo ?? [];
    });

    public static void ReceiveStreakKill(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var streak = DataHelper.BytesToObject<G2C_KillStreak>(bytes, 0, length);
        if (streak is null || PlayZone.Instance?.UIStreakKillNotification is not { } notice) return;
        notice.KillNumber = streak.KillNumber;
        notice.Show();
    });

    /// <summary>A running event (state 1) shows its board in place of the mini task frame; any other state hides it.</summary>
    public static void ReceiveEventStateChange(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var state = DataHelper.BytesToObject<G2C_EventState>(bytes, 0, length);
        if (state is null || PlayZone.Instance is not { UIEventBroadboardMini: { } board } zone) return;
        bool running = state.State == 1;
        // The flag is written only after the zone and board were found, so it changes together
        // with what is on screen.
        if (Global.Data is { } data) data.ShowUIMiniEventBroadboard = running;
        if (running)
        {
            board.Visible = true;
            // Cleared so that a newly running event does not show the texts of the previous one;
            // ReceiveEventNotification fills them.
            board.EventName = "";
            board.ShortDesc = "";
            board.CustomContents = [];
            if (zone.UIMiniTaskAndTeamFrame is { } frame) frame.Visible = false;
        }
        else
        {
            board.Visible = false;
            if (zone.UIMiniTaskAndTeamFrame is { } frame) frame.Visible = true;
        }
        // Runs for both outcomes: the nearby player list is hidden whether the event starts or
        // ends, and the event's button follows the same flag.
        zone.UINearbyPlayer?.Hide();
        zone.UISpecialEventButtons?.SetButtonState(state.EventID, running);
    });

    /// <summary>
    /// The field order is fixed: question id, kind, button, value. Entering 25 for number question
    /// 7 sends 7, 1, OK, 25, and cancelling it sends 7, 1, Cancel, -1.
    /// </summary>
    private static void SendAnswer(int id, int messageType, string button, object value, RequestOptions options) =>
        SendText(CMD_SHOW_MESSAGEBOX, options, id, messageType, button, value);

    /// <summary>Lowest, highest and starting value, read in this order until one is missing or no number.</summary>
    private static (int Min, int Max, int Init) NumberLimits(List<string>? parameters)
    {
        // These defaults mean no limits and a start at 0, and remain for each value that is not
        // read. The list "1", "x", "5" gives 1, int.MaxValue and 0, because reading ends at "x".
        int[] limits = [int.MinValue, int.MaxValue, 0];
        for (int i = 0; i < limits.Length && parameters is not null && i < parameters.Count; i++)
        {
            // Only digits with an optional leading sign pass; blanks, separators and numbers
            // beyond the int range end the reading. Stopping instead of skipping keeps a later
            // entry from being taken alone.
            if (!int.TryParse(parameters[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)) break;
            limits[i] = value;
        }
        return (limits[0], limits[1], limits[2]);
    }
}
