/*
 * Prices and submits the reforging of the attribute lines a player ticks on one gold item. Awake
 * prepares the row list; Start copies the texts and creates the slot, handing it Redraw as its
 * callback so the rows follow the item held. Redraw ends in Recount, which also runs on each
 * toggle change and writes the cost. Title, Description, OtherDetail and Predicate are read in
 * Start, so set them before it runs; Tag is read anew by Fits and Recount.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that reforges chosen attribute lines of gold faction equipment.</summary>
public sealed partial class UIReforgeGoldFactionEquip : Behaviour
{
    public const string ReforgeTag = "ReforgeGoldFactionEquip";
    public const string ExquisiteTag = "ReforgeExquisiteGoldEquip";
    public const string NoItemText = "Chưa đặt vào vật phẩm!";
    public const int SetsPerLine = 15;
    public const int ExquisiteSetsPerLine = 7;

    private RowList<UIReforgeGoldFactionEquip_Row>? _rows;
    private OneItemSlot? _slot;

    public Action? Close { get; set; }

    /// <summary>Raised with the item and the numbers of the ticked lines, in row order.</summary>
    public Action<GoodsData, List<int>>? OK { get; set; }

    public Func<GoodsData, bool>? Predicate { get; set; }

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string OtherDetail { get; set; } = "";

    /// <summary>Which reforging the server asked for; it decides which items fit.</summary>
    public string Tag { get; set; } = ReforgeTag;

    public IReadOnlyList<UIReforgeGoldFactionEquip_Row> Rows => _rows?.Rows ?? [];

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _rows = new RowList<UIReforgeGoldFactionEquip_Row>(UI_RowTemplate);
        UI_RowTemplate?.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (UIText_Title is { } title) title.Text = Title;
        if (UIText_Description is { } description) description.Text = Description;
        if (UIText_OtherDetail is { } detail) detail.Text = OtherDetail;
        _slot = new OneItemSlot(UI_EquipBox, UIBag_Grid, Fits, Predicate, UICraftPurpleEquip.TakeOffEquipText, Redraw);
        if (UIButton_OK is { } ok) ok.Clicked += ButtonOK_Clicked;
        Redraw();
    }

    /// <summary>
    /// An item must be gold and also listed in the table that belongs to Tag; with a tag other than
    /// the two constants nothing fits.
    /// </summary>
    private bool Fits(GoodsData item) =>
        ZyGlobal.IsGoldEquip(item.GoodsID) && Tag switch
        {
            ReforgeTag => Loader.Systems.ReforgeEquips.Contains(item.GoodsID),
            ExquisiteTag => Loader.Systems.ReforgeExquisiteGoldEquips.Contains(item.GoodsID),
            _ => false,
        };

    private void Redraw()
    {
        _rows?.Clear();
        if (_slot?.Item is { } item)
        {
            foreach (var line in AttributeLines.InColumns(AttributeLines.Of(item)))
            {
                if (_rows?.Add() is not { } row) break;
                row.Show(line);
                // A tick changes only the cost, so Recount runs alone; calling Redraw here would
                // clear the rows together with their ticks.
                if (row.UIToggle is { } toggle) toggle.ValueChanged += _ => Recount();
            }
        }
        Recount();
    }

    /// <summary>
    /// Worked out anew at each read and shared by the cost and the confirmation, so both count the
    /// same lines; a ticked row without a name is left out.
    /// </summary>
    private List<UIReforgeGoldFactionEquip_Row> Ticked => [.. Rows.Where(r => r.Ticked && r.LineName.Length > 0)];

    private void Recount()
    {
        // Three ticked lines cost 3 * 15 = 45 sets, or 3 * 7 = 21 under ExquisiteTag.
        int perLine = Tag == ExquisiteTag ? ExquisiteSetsPerLine : SetsPerLine;
        if (UIText_Cost is { } cost) cost.Text = (Ticked.Count * perLine).ToString(CultureInfo.InvariantCulture) + " bộ";
    }

    private void ButtonOK_Clicked()
    {
        if (_slot?.Item is not { } item)
        {
            ZyGlobal.AddNotification(NoItemText);
            return;
        }
        OK?.Invoke(item, [.. Ticked.Select(r => r.Index)]);
        Close?.Invoke();
    }
}
