/*
 * Previews what the next level would do to a platinum item's attributes and submits the item for
 * upgrading. Start copies the texts and creates the slot with Redraw as its callback, so Title,
 * Description, OtherDetail and Predicate must be set before it. Redraw takes the item from the
 * slot, shows the chance from SuccessRate, and gives each row its present value and the result of
 * UpValue. Confirming raises OK and then Close.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Forging;

/// <summary>The platinum upgrade window: each attribute line previews its value after the next level.</summary>
public sealed partial class UIUpgradePlatinaEquip : Behaviour
{
    public const string EmptyTipsText = "Trang bị Bạch Kim muốn tiến cấp";
    public const string UnknownRateText = "Tỉ lệ thành công: chưa xác định";
    /// <summary>
    /// The level at which a line's range is exactly min10 to max10; UpValue also divides by it to
    /// spread the growth evenly over the levels.
    /// </summary>
    public const int TopLevel = 10;

    private RowList<UIUpgradePlatinaEquip_Row>? _rows;
    private OneItemSlot? _slot;

    public Action? Close { get; set; }

    /// <summary>Raised with the item and, as the server reads it, an empty line list.</summary>
    public Action<GoodsData, List<int>>? OK { get; set; }

    public Func<GoodsData, bool>? Predicate { get; set; }

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string OtherDetail { get; set; } = "";

    public string Tag { get; set; } = UIReforgeGoldFactionEquip.ReforgeTag;

    public IReadOnlyList<UIUpgradePlatinaEquip_Row> Rows => _rows?.Rows ?? [];

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        _rows = new RowList<UIUpgradePlatinaEquip_Row>(UI_RowTemplate);
        UI_RowTemplate?.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (UIText_Title is { } title) title.Text = Title;
        if (UIText_Description is { } description) description.Text = Description;
        if (UIText_OtherDetail is { } detail) detail.Text = OtherDetail;
        _slot = new OneItemSlot(UI_EquipBox, UIBag_Grid, item => ZyGlobal.IsPlatinaEquip(item.GoodsID), Predicate,
            UICraftPurpleEquip.TakeOffEquipText, Redraw);
        if (UIButton_OK is { } ok) ok.Clicked += ButtonOK_Clicked;
        Redraw();
    }

    /// <summary>The chance of the next level by the current one.</summary>
    public static int SuccessRate(int forgeLevel) => forgeLevel switch
    {
        <= 2 => 50,
        <= 4 => 35,
        <= 6 => 20,
        _ => 10,
    };

    /// <summary>The value after level <paramref name="level"/> of a line now at <paramref name="current"/>.</summary>
    public static int UpValue(int level, int current, int min1, int max1, int min10, int max10)
    {
        // First finds the range at that level, going in a straight line from the base range to the
        // top one. With a base of 10 to 20 and a top of 30 to 60, level 5 gives lo = 10 + 5 * 20 /
        // 10 = 20 and hi = 20 + 5 * 40 / 10 = 40. Multiplying before the integer division keeps
        // the fraction from being lost too early.
        var (lo, hi) = level <= 0 ? (min1, max1)
            : level == TopLevel ? (min10, max10)
            : (min1 + level * (min10 - min1) / TopLevel, max1 + level * (max10 - max1) / TopLevel);
        // Keeps the line's relative place in its range: 15 lies halfway in 10 to 20, so in 20 to
        // 40 it becomes 20 + 20 * 5 / 10 = 30. A base range without width yields lo, which avoids
        // dividing by zero.
        return min1 < max1 ? lo + (hi - lo) * (current - min1) / (max1 - min1) : lo;
    }

    private void Redraw()
    {
        _rows?.Clear();
        if (_slot?.Item is not { } item)
        {
            ShowTips(EmptyTipsText, UnknownRateText);
            return;
        }
        // The name carries the next level but the chance is looked up by the present one: an item
        // at +3 shows +4 with 35%.
        ShowTips(string.Format(CultureInfo.InvariantCulture, "Tiến cấp {0} +{1}", ZyGlobal.GetItemName(item.GoodsID), item.Forge_level + 1),
            string.Format(CultureInfo.InvariantCulture, "Tỉ lệ thành công: {0}%", SuccessRate(item.Forge_level)));
        var current = AttributeLines.ParameterValues(item, ItemPramenter.Pram_1);
        foreach (var line in AttributeLines.InColumns(AttributeLines.Of(item)))
        {
            if (_rows?.Add() is not { } row) break;
            // Values are matched by attribute type together with Value_3, not by row position; a
            // line with no stored value counts as 0.
            int now = current.GetValueOrDefault(AttributeLines.Key(line.Magic.nAttribType, line.Magic.Value_3));
            var r = line.Range;
            row.Show(line, now, UpValue(item.Forge_level + 1, now, r?.Magic1Min ?? 0, r?.Magic1Max ?? 0, r?.Magic1Min10 ?? 0, r?.Magic1Max10 ?? 0));
        }
    }

    private void ShowTips(string tips, string rate)
    {
        if (UIText_Tips is { } tipsText) tipsText.Text = tips;
        if (UIText_Rate is { } rateText) rateText.Text = rate;
    }

    private void ButtonOK_Clicked()
    {
        if (_slot?.Item is not { } item)
        {
            ZyGlobal.AddNotification(UIReforgeGoldFactionEquip.NoItemText);
            return;
        }
        OK?.Invoke(item, []);
        Close?.Invoke();
    }
}
