/*
 * Shows one signet's attributes and sends its id when the player asks to enhance it. The item
 * itself is held by UI_SignetEnhanceBox, which Signet reads and writes, so Redraw and the OK
 * button work from the same record. Redraw runs at Start, when the slot calls back and when Signet
 * or MagicID is set; it rebuilds the rows and marks the one whose attribute type equals _magicID.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Forging;

/// <summary>The signet enhancement window: the signet's attributes with their levels; it stays open between enhancements.</summary>
public sealed partial class UISignetEnhance : Behaviour
{
    public const string TakeOffSignetText = "Hãy gỡ Chiến Ấn hiện tại xuống trước!";
    public const string NoSignetText = "Chưa đặt vào Chiến Ấn!";
    public const int EmptyTotalMax = 10;

    private RowList<UISignetEnhance_Row>? _rows;
    private OneItemSlot? _slot;
    private int _magicID = -1;

    public Action? Close { get; set; }

    /// <summary>Raised with the signet's id.</summary>
    public Action<int>? OK { get; set; }

    public Func<GoodsData, bool>? Predicate { get; set; }

    /// <summary>The signet in the window's slot, or none; the server's answer puts the new record here.</summary>
    public GoodsData? Signet
    {
        get => UI_SignetEnhanceBox?.Data;
        set
        {
            if (UI_SignetEnhanceBox is { } slot) slot.Data = value;
            Redraw();
        }
    }

    /// <summary>The attribute the last enhancement raised; -1 for a signet the player placed.</summary>
    public int MagicID
    {
        get => _magicID;
        set
        {
            _magicID = value;
            Redraw();
        }
    }

    public IReadOnlyList<UISignetEnhance_Row> Rows => _rows?.Rows ?? [];

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _rows = new RowList<UISignetEnhance_Row>(UI_RowTemplate);
        UI_RowTemplate?.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        // The callback resets the raised mark before it redraws; in the other order a newly placed
        // signet could show a green row for an attribute raised on the one before.
        _slot = new OneItemSlot(UI_SignetEnhanceBox, UIBag_Grid, item => ZyGlobal.IsSignet(item.GoodsID), Predicate, TakeOffSignetText, () =>
        {
            _magicID = -1;
            Redraw();
        });
        if (UIButton_OK is { } ok) ok.Clicked += ButtonOK_Clicked;
        Redraw();
    }

    private void Redraw()
    {
        // Cleared ahead of the return below, so an emptied slot keeps no rows of the last signet.
        _rows?.Clear();
        if (UIText_Total is { } total) total.Text = Total(Signet);
        if (Signet is not { } signet) return;
        // One maximum level serves all the rows; it is 0 when the parameter is missing or is not a
        // number.
        int max = ReadInt(signet.OtherParams?.GetValueOrDefault(ItemPramenter.Pram_2));
        foreach (var line in AttributeLines.SignetOf(signet))
        {
            if (_rows?.Add() is not { } row) break;
            // An attribute absent from the table gives a null icon, and the row then leaves its
            // sprite name as it was.
            string? icon = Loader.SignetAttrs.TryGetValue(line.Magic.nAttribType, out var attr) ? attr.Icon : null;
            row.Show(line, max, icon, line.Magic.nAttribType == _magicID);
        }
    }

    /// <summary>"points/total" from the signet's first parameter; 0 of 10 without a signet.</summary>
    internal static string Total(GoodsData? signet)
    {
        if (signet is null) return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", 0, EmptyTotalMax);
        // "3|20" is shown as "3/20" and a lone "3" as "3/0": ElementAtOrDefault gives null for the
        // missing part, which ReadInt turns into 0.
        string[] parts = (signet.OtherParams?.GetValueOrDefault(ItemPramenter.Pram_1) ?? "").Split('|');
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", ReadInt(parts.ElementAtOrDefault(0)), ReadInt(parts.ElementAtOrDefault(1)));
    }

    private static int ReadInt(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private void ButtonOK_Clicked()
    {
        if (Signet is not { } signet)
        {
            ZyGlobal.AddNotification(NoSignetText);
            return;
        }
        OK?.Invoke(signet.Id);
    }
}
