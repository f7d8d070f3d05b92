/*
 * Shows one award's range of places and its items, and forwards clicks on its button to Get.
 * Setting Data replaces the item cells with new ones parsed from AwardList. Whether the button can
 * be used is decided by UITopRanking, not here.
 */
using System.Globalization;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>One award of a top ranking: the places it is for, its items and the button that claims it.</summary>
public sealed class UITopRanking_AwardBox : Behaviour
{
    private readonly List<UIItemBox> _items = [];
    private AwardConfig? _data;
    /// <summary>
    /// Wire is called from both Awake and the Data setter; without this flag one click would run
    /// Get twice.
    /// </summary>
    private bool _wired;

    public Label? UIText_AwardName { get; set; }
    public UIItemBox? UI_ItemTemplate { get; set; }
    public Button? UIButton_Get { get; set; }

    public Action? Get { get; set; }

    public IReadOnlyList<UIItemBox> Items => _items;

    public AwardConfig? Data
    {
        get => _data;
        set
        {
            // Data may be set before Awake has run, so the button is hooked here as well.
            Wire();
            _data = value;
            foreach (var box in _items) GameObject.Destroy(box.GameObject);
            _items.Clear();
            // A null award removes the items but leaves the name label as it was.
            if (value is null) return;
            // A single place gives "Top 1", a range "Top 4 - 10".
            HudParts.SetText(UIText_AwardName, value.RankStart == value.RankEnd
                ? string.Format(CultureInfo.InvariantCulture, "Top {0}", value.RankStart)
                : string.Format(CultureInfo.InvariantCulture, "Top {0} - {1}", value.RankStart, value.RankEnd));
            foreach (var item in AwardItems(value.AwardList))
            {
                // Without a cell to put it in, this item and the rest are not shown.
                if (HudParts.NewRow(UI_ItemTemplate) is not { } box) break;
                box.Data = item;
                _items.Add(box);
            }
            HudParts.MarkLayout(UI_ItemTemplate);
        }
    }

    /// <summary>The award's items: "id_count" pairs joined by "|"; a pair that is no two numbers is left out.</summary>
    public static List<GoodsData> AwardItems(string? awardList)
    {
        // "101_5|x_2|102_0" gives only item 101 with count 5: "x" is no number and a count must be
        // above 0. A pair with more than two fields is left out too, and null gives an empty list.
        var items = new List<GoodsData>();
        foreach (var pair in (awardList ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var fields = pair.Split('_');
            if (fields.Length == 2 && int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count > 0)
                items.Add(new GoodsData { GoodsID = id, GCount = count, Using = -1 });
        }
        return items;
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // Reads Get at the moment of the click, so it can be set after Data, as Show does.
        if (UIButton_Get is { } get) get.Clicked += () => Get?.Invoke();
    }
}
