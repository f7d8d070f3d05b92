using Karsu.Client.UI.Events;
using Karsu.Client.UI.Hud;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The pieces of the play screen that the server's notices reach, and the scripted dialog.</summary>
public sealed partial class PlayZone
{
    /// <summary>The notice bar of waiting requests; made with the play screen.</summary>
    public UINotify? UINotify { get; set; }

    public UIEventBroadboardMini? UIEventBroadboardMini { get; set; }

    public UIMiniTaskAndTeamFrame? UIMiniTaskAndTeamFrame { get; internal set; }

    public UINearbyPlayer? UINearbyPlayer { get; set; }

    public UISpecialEventButtons? UISpecialEventButtons { get; set; }

    public UIStreakKillNotification? UIStreakKillNotification { get; set; }

    /// <summary>The scripted dialog of an NPC or an item, or none.</summary>
    public UINPCDialog? UINPCDialog { get; private set; }

    /// <summary>An NPC's scripted dialog; an open dialog takes the new text and choices.</summary>
    public void ShowNPCLuaDialog(int npcID, int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        UINPCDialog dialog = FillDialog(dialogID, text, selections, items, itemSelectable, itemHeaderString, otherParams);
        dialog.NPCID = npcID;
        dialog.ItemID = -1;
        dialog.ItemDbID = -1;
    }

    /// <summary>A usable item's scripted dialog; an open dialog takes the new text and choices.</summary>
    public void ShowNPCLuaDialog(int itemID, int itemDbID, int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        UINPCDialog dialog = FillDialog(dialogID, text, selections, items, itemSelectable, itemHeaderString, otherParams);
        dialog.NPCID = -1;
        dialog.ItemID = itemID;
        dialog.ItemDbID = itemDbID;
    }

    public void CloseNPCDialog() => UINPCDialog = null;

    private UINPCDialog FillDialog(int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        UINPCDialog dialog = UINPCDialog ??= new UINPCDialog();
        dialog.DialogID = dialogID;
        dialog.Text = text;
        dialog.Selections = selections;
        dialog.Items = items;
        dialog.ItemSelectable = itemSelectable;
        dialog.ItemHeaderString = itemHeaderString;
        dialog.OtherParams = otherParams;
        return dialog;
    }
}
