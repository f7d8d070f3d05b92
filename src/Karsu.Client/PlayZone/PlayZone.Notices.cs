using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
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

    /// <summary>An NPC's scripted dialog, titled with the NPC's name when it is in the scene; an open dialog takes the new record.</summary>
    public void ShowNPCLuaDialog(int npcID, int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        string title = Global.Data?.GameScene?.FindSprite(npcID)?.RoleName ?? "";
        Windows.UINPCDialog.Open(
            dialog =>
            {
                (dialog.NPCID, dialog.ItemID, dialog.ItemDbID) = (npcID, -1, -1);
                FillDialog(dialog, title, dialogID, text, selections, items, itemSelectable, itemHeaderString, otherParams);
            },
            dialog =>
            {
                dialog.SelectionClick = id => Zy_TCPHandler.SendNPCSelection(npcID, dialogID, id, null, otherParams);
                dialog.AcceptSelectItem = item => Zy_TCPHandler.SendNPCSelection(npcID, dialogID, 0, item, otherParams);
            });
    }

    /// <summary>A usable item's scripted dialog, titled with the item's name; an item of unknown kind opens nothing.</summary>
    public void ShowNPCLuaDialog(int itemID, int itemDbID, int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        if (!Loader.Items.TryGetValue(itemID, out var kind))
        {
            ZyDebug.LogError("Item dialog {0} for item kind {1}, which this client does not know", dialogID, itemID);
            return;
        }
        Windows.UINPCDialog.Open(
            dialog =>
            {
                (dialog.NPCID, dialog.ItemID, dialog.ItemDbID) = (-1, itemID, itemDbID);
                FillDialog(dialog, kind.Name, dialogID, text, selections, items, itemSelectable, itemHeaderString, otherParams);
            },
            dialog =>
            {
                dialog.SelectionClick = id => Zy_TCPHandler.SendItemSelection(itemDbID, itemID, dialogID, id, null, otherParams);
                dialog.AcceptSelectItem = item => Zy_TCPHandler.SendItemSelection(itemDbID, itemID, dialogID, 0, item, otherParams);
            });
    }

    public void CloseNPCDialog() => Windows.UINPCDialog.Close();

    // A record is written as a whole, the item flag and items before the choices: the choices then refresh
    // against this record's items, not the last one's.
    private static void FillDialog(UINPCDialog dialog, string title, int dialogID, string text, Dictionary<int, string> selections,
        List<DialogItemSelectionInfo> items, bool itemSelectable, string itemHeaderString, Dictionary<int, string> otherParams)
    {
        dialog.DialogID = dialogID;
        dialog.OtherParams = otherParams;
        dialog.Title = title;
        dialog.Content = text;
        dialog.ItemSelectable = itemSelectable;
        dialog.ShowButtonAccept = itemSelectable && items.Count > 0;
        dialog.Items = items;
        dialog.Selections = selections;
        dialog.ItemHeaderString = itemHeaderString;
    }
}
