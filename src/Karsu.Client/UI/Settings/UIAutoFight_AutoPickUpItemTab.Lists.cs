/*
 * Adds to the pick-up tab the parts that are more than a plain switch or number: the pick-up
 * option, the rows of the property filter and the button for the no-pick list. The static builders
 * create the widgets, and Wire then attaches the handlers and fills the filter rows. The option
 * has two ways into the settings: the player's change goes straight to the configuration in force,
 * while ReadSpecial and WriteSpecial copy it from and to a given record as part of ReadFrom and
 * WriteTo.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Settings;

public sealed partial class UIAutoFight_AutoPickUpItemTab
{
    /// <summary>The pick-up options by index.</summary>
    public static readonly string[] PickUpOptions = ["Không nhặt thêm gì", "Nhặt thêm đồ màu", "Nhặt tất cả", "Nhặt theo thuộc tính bên cạnh"];

    /// <summary>
    /// Holds the hidden rows too, so its count follows the property table and not the filter. With
    /// 8 properties and 3 filter entries it has 8 rows, of which the first 3 carry Data.
    /// </summary>
    private readonly List<UIAutoFight_AutoPickItemTab_PickUpMagicAttr_MagicAttr> _magicAttrRows = [];

    /// <summary>
    /// The same name as the node made by PickUpOptionCell.
    /// </summary>
    [UiPart("Cbb_Option")]
    public Dropdown? Cbb_Option { get; set; }
    public ScrollList? UI_MagicAttrViewport { get; set; }
    public UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame? UI_SelectNoPickItemFrame { get; set; }
    public Button? UIButton_OpenNoPickItemFrame { get; set; }

    /// <summary>The chosen option; the player's change goes into the settings in force at once, before any save.</summary>
    public int SelectedPickUpOption
    {
        // A missing dropdown reads as 0, the first option, and WriteSpecial would store that.
        get => Cbb_Option?.Value ?? 0;
        // Set without notifying, so that showing a record does not run the handler in Wire and
        // write to the configuration in force.
        set => Cbb_Option?.SetValueWithoutNotify(value);
    }

    /// <summary>The rows shown, one per entry of the filter in force.</summary>
    public IReadOnlyList<UIAutoFight_AutoPickItemTab_PickUpMagicAttr_MagicAttr> MagicAttrRows => _magicAttrRows;

    /// <summary>Wires the tab's controls; the window does it when it opens, shown tab or not.</summary>
    internal void Wire()
    {
        // Handlers are added with +=, so Wire is meant to run once per tab; a second call would
        // attach them again.
        if (Cbb_Option is { } options) options.ValueChanged += index =>
        {
            // With no pick-and-sell part in the configuration the change stays in the dropdown
            // until WriteTo copies it.
            if (ZyAutoAttackSetting.Config.PickAndSell is { } pick) pick.SelectedPickUpOption = index;
        };
        if (UIButton_OpenNoPickItemFrame is { } open) open.Clicked += () => UI_SelectNoPickItemFrame?.Show();
        BuildMagicAttrRows();
    }

    /// <summary>
    /// One row per property of the configuration's table; the filter's entries fill them in order and a row without
    /// one is hidden.
    /// </summary>
    private void BuildMagicAttrRows()
    {
        if (UI_MagicAttrViewport is not { } list) return;
        // The scroll list and the row list are emptied together, so _magicAttrRows keeps no row of
        // an earlier build.
        list.Clear();
        _magicAttrRows.Clear();
        // Advanced by hand beside the row index, because the filter and the property table can
        // differ in length. Entries beyond the table's count get no row.
        using var entries = ZyAutoAttackSetting.TotalAutoMagicAttr.Values.GetEnumerator();
        for (var i = 0; i < Loader.TotalAutoMagicAttrib.Count; i++)
        {
            // Stops at the first row that can't be made or lacks the row component; the rows made
            // so far remain.
            if (list.AddRow()?.GetComponent<UIAutoFight_AutoPickItemTab_PickUpMagicAttr_MagicAttr>() is not { } row) break;
            // Once the entries run out MoveNext keeps returning false, so the remaining rows are
            // all hidden.
            if (entries.MoveNext()) row.Data = entries.Current;
            else row.GameObject.SetActive(false);
            _magicAttrRows.Add(row);
        }
    }

    private void ReadSpecial(AutoSettingData.AutoPickAndSellItem part) => SelectedPickUpOption = part.SelectedPickUpOption;

    // The filter's text is written by the save from the filter in force.
    private void WriteSpecial(AutoSettingData.AutoPickAndSellItem part) => part.SelectedPickUpOption = SelectedPickUpOption;

    private static void PickUpOptionCell(AutoFightLayout grid) =>
        grid.Cell("UI_PickUpOptionCell", cell => cell.Dropdown("Cbb_Option", AutoFightLayout.CellWidth, AutoFightLayout.CellHeight - 6, PickUpOptions));

    private static void BuildMagicAttrsAndNoPickFrame(AutoFightLayout grid)
    {
        // Starts 6 below the grid's cells, so the cells have to be in place before this is called.
        float top = grid.Bottom + 6;
        var panel = grid.Panel;
        panel.Label("UIText_MagicAttrCaption", "Thuộc tính cần nhặt", 18, build: t => t.Anchor(0, 0).Pivot(0, 0).At(0, top).Size(400, 32));
        panel.Button("UIButton_OpenNoPickItemFrame", "Vật phẩm không nhặt", 220, 36, b => b.Anchor(1, 0).Pivot(1, 0).At(0, top));
        panel.Child("UI_MagicAttrViewport", view =>
        {
            // As wide as three grid cells with the two gaps between them, so the list lines up
            // with the columns above.
            view.Anchor(0, 0).Pivot(0, 0).At(0, top + 40).Size(3 * AutoFightLayout.CellWidth + 2 * AutoFightLayout.Gap, 150);
            view.With<RectMask>();
            // Assigned inside the nested builders and read afterwards for the scroll list, which
            // relies on those builders having run by then.
            UiNode? content = null, template = null;
            view.VerticalStack("UIList_MagicAttrs", 2, default, list =>
            {
                content = list;
                // The anchors span the full width and the size delta is zero, so the list takes
                // the view's width; its height comes from FitHeight as rows are added.
                list.Rect.AnchorMin = Vector2.Zero;
                list.Rect.AnchorMax = new Vector2(1, 0);
                list.Rect.Pivot = Vector2.Zero;
                list.Rect.SizeDelta = Vector2.Zero;
                var stack = list.Get<StackLayout>();
                (stack.StretchCross, stack.FitHeight) = (true, true);
                template = list.RowTemplate<UIAutoFight_AutoPickItemTab_PickUpMagicAttr_MagicAttr>("UIAutoFight_AutoPickItemTab_PickUpMagicAttr_MagicAttr", row =>
                {
                    UiBlocks.Row(row, "Background", 34);
                    row.Rect.SizeDelta = new Vector2(0, 34);
                    // The 300 on the right is kept for the two buttons. Each is 120 wide and
                    // placed by its right edge, so they cover 10 to 130 and 150 to 270 from the
                    // right border.
                    row.Label("UIText_Name", "", 16, build: t => t.Stretch(10, 0, 300, 0));
                    NumberButton(row, "UIButton_MinInput", "UIText_Min", -150);
                    NumberButton(row, "UIButton_MaxInput", "UIText_Max", -10);
                });
            });
            view.With<ScrollList>(scroll => (scroll.Content, scroll.RowTemplate) = (content!.Rect, template!.GameObject));
        });
        UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame.Build(panel);
    }

    private static void NumberButton(UiNode row, string button, string label, float x) =>
        row.Button(button, "", 120, 30, b =>
        {
            b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(x, 0);
            b.Get<Image>().Color = UiBlocks.InputColor;
            b.Label(label, "", 16, TextAnchor.MiddleCenter, UiBlocks.TitleColor);
        });
}
