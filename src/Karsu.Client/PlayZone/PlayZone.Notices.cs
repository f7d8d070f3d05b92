using Karsu.Client.UI.Events;
using Karsu.Client.UI.Hud;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The pieces of the play screen that the server's notices reach, and the scripted dialog.</summary>
public sealed partial class PlayZone
{
    /// <summary>The notice bar of waiting requests; made with the play screen.</summary>
    public UINotify? UINotify
    {
        get => Windows.UINotify.Current;
        set => Windows.UINotify.Set(value);
    }

    public UIEventBroadboardMini? UIEventBroadboardMini
    {
        get => Windows.UIEventBroadboardMini.Current;
        set => Windows.UIEventBroadboardMini.Set(value);
    }

    public UIMiniTaskAndTeamFrame? UIMiniTaskAndTeamFrame
    {
        get => Windows.UIMiniTaskAndTeamFrame.Current;
        internal set => Windows.UIMiniTaskAndTeamFrame.Set(value);
    }

    public UINearbyPlayer? UINearbyPlayer
    {
        get => Windows.UINearbyPlayer.Current;
        set => Windows.UINearbyPlayer.Set(value);
    }

    public UISpecialEventButtons? UISpecialEventButtons
    {
        get => Windows.UISpecialEventButtons.Current;
        set => Windows.UISpecialEventButtons.Set(value);
    }

    public UIStreakKillNotification? UIStreakKillNotification
    {
        get => Windows.UIStreakKillNotification.Current;
        set => Windows.UIStreakKillNotification.Set(value);
    }

    /// <summary>The scripted dialog of an NPC or an item, or none.</summary>
    public UINPCDialog? UINPCDialog => Windows.UINPCDialog.Current;

    /// <summary>An NPC's scripted dialog; an open dialog takes the new text and choices.</summary>
    public void ShowNPCLuaDialog(int npcID, int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        Windows.UINPCDialog.Open(dialog =>
        {
            FillDialog(dialog, dialogID, text, selections, items, itemSelectable, itemHeaderString, otherParams);
            (dialog.NPCID, dialog.ItemID, dialog.ItemDbID) = (npcID, -1, -1);
        });
    }

    /// <summary>A usable item's scripted dialog; an open dialog takes the new text and choices.</summary>
    public void ShowNPCLuaDialog(int itemID, int itemDbID, int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        Windows.UINPCDialog.Open(dialog =>
        {
            FillDialog(dialog, dialogID, text, selections, items, itemSelectable, itemHeaderString, otherParams);
            (dialog.NPCID, dialog.ItemID, dialog.ItemDbID) = (-1, itemID, itemDbID);
        });
    }

    public void CloseNPCDialog() => Windows.UINPCDialog.Close();

    private static void FillDialog(UINPCDialog dialog, int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        dialog.DialogID = dialogID;
        dialog.Text = text;
        dialog.Selections = selections;
        dialog.Items = items;
        dialog.ItemSelectable = itemSelectable;
        dialog.ItemHeaderString = itemHeaderString;
        dialog.OtherParams = otherParams;
    }
}
