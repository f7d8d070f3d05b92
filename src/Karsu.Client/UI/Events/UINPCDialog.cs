using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The scripted dialog of an NPC or of a usable item, with the choices the server offers.</summary>
public sealed partial class UINPCDialog : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The NPC that speaks; -1 in an item's dialog.</summary>
    public int NPCID { get; set; } = -1;

    /// <summary>The kind and database id of the item whose dialog this is; -1 in an NPC's dialog.</summary>
    public int ItemID { get; set; } = -1;

    public int ItemDbID { get; set; } = -1;

    public int DialogID { get; set; }

    public string Text { get; set; } = "";

    public Dictionary<int, string> Selections { get; set; } = [];

    public List<DialogItemSelectionInfo> Items { get; set; } = [];

    public bool ItemSelectable { get; set; }

    public string ItemHeaderString { get; set; } = "";

    public Dictionary<int, string> OtherParams { get; set; } = [];
}
