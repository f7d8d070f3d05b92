/*
 * Declares the window's widget properties and builds the node tree that goes with them.
 * BuildTemplate draws the frame, fills the left column with tabs, texts, slot panels, the material
 * grid and two buttons, then adds the bag grid and a hidden preview panel. Panel lays out the
 * slots of one tab, while PreviewHeader and PreviewCells share one column table. A node meant for
 * a property carries that property's name, so rename both together.
 */
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UICraftPurpleEquip
{
    public const string TemplateName = "MainGame/UICraftPurpleEquip";

    /// <summary>
    /// Nullable like the other widget properties, so code that reads it has to allow for an absent
    /// part.
    /// </summary>
    public Toggle? UIToggle_RefineCrystalStoneTab { get; set; }
    public Toggle? UIToggle_UpgradeCrystalStoneTab { get; set; }
    public Toggle? UIToggle_PullTab { get; set; }
    public Toggle? UIToggle_CraftTab { get; set; }
    public Toggle? UIToggle_PushTab { get; set; }

    public Label? UIText_Title { get; set; }
    public Label? UIText_Description { get; set; }

    public UIItemBox? UI_RingBox { get; set; }
    public UIItemBox? UI_PendantBox { get; set; }
    public UIItemBox? UI_AmuletBox { get; set; }
    public UIItemBox? UI_CrystalStone1Box { get; set; }
    public UIItemBox? UI_CrystalStone2Box { get; set; }
    public UIItemBox? UI_CrystalStone3Box { get; set; }
    public UIItemBox? UI_PullEquipBox { get; set; }
    public UIItemBox? UI_PullCrystalStoneBox { get; set; }
    public UIItemBox? UI_PullStoneBox { get; set; }
    public UIItemBox? UI_CraftEquipBox { get; set; }
    public UIItemBox? UI_CraftCrystalStoneBox { get; set; }
    public UIItemBox? UI_PushEquipBox { get; set; }
    public UIItemBox? UI_PushCrystalStoneBox { get; set; }
    public UIItemBox? UI_PushStoneBox { get; set; }

    /// <summary>
    /// This panel and the four below are drawn at one position and size, so showing two together
    /// would stack their slots.
    /// </summary>
    public Image? UI_RefineCrystalStoneItemsBox { get; set; }
    public Image? UI_UpgradeCrystalStoneItemsBox { get; set; }
    public Image? UI_PullItemsBox { get; set; }
    public Image? UI_CraftItemsBox { get; set; }
    public Image? UI_PushItemsBox { get; set; }
    public Image? UI_ListItemsBox { get; set; }

    /// <summary>The hidden material slot the twelve are copied from; its parent is the material list.</summary>
    public UIItemBox? UIItemBox_MaterialTemplate { get; set; }

    public Button? UIButton_Preview { get; set; }
    public Button? UIButton_OK { get; set; }
    public Label? UIText_Button_OK { get; set; }
    public Button? UIButton_Close { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public UICraftPurpleEquip_PreviewRate? UICraftPurpleEquip_PreviewRate { get; set; }

    /// <summary>
    /// Five tabs with gaps of 4 take 5 * 84 + 4 * 4 = 436 of the panel's 440, so a wider tab or a
    /// sixth would run past the edge.
    /// </summary>
    private const float TabWidth = 84;
    /// <summary>
    /// Just under the description, which ends at 68 + 128 = 196. The slot panels are 96 high and
    /// end at 296; the material list starts at 300.
    /// </summary>
    private const float PanelTop = 200;

    /// <summary>Five tabs, the rules text, a slot panel per tab, the material grid, the buttons, the bag grid and the preview panel.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Trang bị Huyền Tinh", ForgingTemplates.Width, ForgingTemplates.Height);
        content.Child("UI_Left", left =>
        {
            left.Anchor(0, 0).Pivot(0, 0).Size(ForgingTemplates.PanelWidth, ForgingTemplates.Height - 64);
            // The shared group makes the five tabs exclusive: turning one on turns the others off.
            var tabs = left.GameObject.AddComponent<ToggleGroup>();
            string[] names = ["UIToggle_RefineCrystalStoneTab", "UIToggle_UpgradeCrystalStoneTab", "UIToggle_PullTab", "UIToggle_CraftTab", "UIToggle_PushTab"];
            string[] captions = ["Luyện", "Nâng", "Rút", "Chế", "Khảm"];
            for (int i = 0; i < names.Length; i++)
            {
                // A copy for each pass, because a lambda captures the loop's single i, which would
                // read 5 if the builder ran after the loop.
                int at = i;
                left.Toggle(names[i], captions[i], tabs, t =>
                {
                    t.Anchor(0, 0).Pivot(0, 0).At(at * (TabWidth + 4), 0).Size(TabWidth, 36);
                    // The refine tab starts on, so the group opens with one selection.
                    if (at == 0) t.Get<Toggle>().IsOn = true;
                });
            }
            left.Label("UIText_Title", "Trang bị Huyền Tinh", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, l => l.Anchor(0, 0).Pivot(0, 0).At(0, 42).Size(ForgingTemplates.PanelWidth, 24));
            left.Label("UIText_Description", "", 14, TextAnchor.UpperLeft, build: l =>
            {
                l.Anchor(0, 0).Pivot(0, 0).At(0, 68).Size(ForgingTemplates.PanelWidth, 128);
                // The descriptions in TabTexts contain color tags, which would appear as literal
                // text without this.
                l.Get<Label>().RichText = true;
            });
            Panel(left, "UI_RefineCrystalStoneItemsBox", ("UI_RingBox", "Nhẫn"), ("UI_PendantBox", "Ngọc bội"), ("UI_AmuletBox", "Dây chuyền"));
            Panel(left, "UI_UpgradeCrystalStoneItemsBox", ("UI_CrystalStone1Box", "Huyền Tinh"), ("UI_CrystalStone2Box", "Huyền Tinh"), ("UI_CrystalStone3Box", "Huyền Tinh"));
            Panel(left, "UI_PullItemsBox", ("UI_PullEquipBox", "Trang bị"), ("UI_PullCrystalStoneBox", "Huyền Tinh"), ("UI_PullStoneBox", "Nguyên Khoáng"));
            // Two slots instead of three, so Panel gives each a share of 220.
            Panel(left, "UI_CraftItemsBox", ("UI_CraftEquipBox", "Trang bị"), ("UI_CraftCrystalStoneBox", "Huyền Tinh"));
            Panel(left, "UI_PushItemsBox", ("UI_PushEquipBox", "Trang bị"), ("UI_PushCrystalStoneBox", "Huyền Tinh"), ("UI_PushStoneBox", "Khoáng Thạch"));
            left.Child("UI_ListItemsBox", list =>
            {
                list.Anchor(0, 0).Pivot(0, 0).At(0, PanelTop + 100).Size(ForgingTemplates.PanelWidth, 3 * UIItemBox.SlotSize + 24);
                list.With<Image>(i => i.Color = UiBlocks.RowColor);
                // The grid sits inside this box, so its top of 4 is measured from the box and not
                // from the left panel.
                ForgingTemplates.SlotGrid(list, "UITransform_Materials", "UIItemBox_MaterialTemplate", 4);
            });
            // Offsets of -80 and 80 put the two 140-wide buttons at -150 to -10 and 10 to 150
            // around the middle, 20 apart.
            left.Button("UIButton_Preview", "Xem trước", 140, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(-80, -4));
            left.Button("UIButton_OK", "", 140, 44, b =>
            {
                b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(80, -4);
                // The button's own caption is empty and this named label carries the text, so it
                // can change with the tab. It starts with the refine tab's caption, matching the
                // toggle that starts on.
                b.Label("UIText_Button_OK", "Tinh luyện", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Stretch(0, 0, 0, 0));
            });
        });
        BagGridTemplate.BagGrid(content, place: g => g.Anchor(1, 0).Pivot(1, 0));
        PreviewPanel(content);
    }

    // A row of captioned slots, shown for one tab.
    private static void Panel(UiNode left, string name, params (string Slot, string Caption)[] slots) =>
        left.Child(name, panel =>
        {
            panel.Anchor(0, 0).Pivot(0, 0).At(0, PanelTop).Size(ForgingTemplates.PanelWidth, 96);
            panel.With<Image>(i => i.Color = UiBlocks.RowColor);
            // A float division: three slots get about 146.7 each, two get 220.
            float step = ForgingTemplates.PanelWidth / slots.Length;
            for (int i = 0; i < slots.Length; i++)
            {
                // Centres the slot in its share by leaving half of the spare width on either side.
                float x = step * i + (step - UIItemBox.SlotSize) / 2;
                UIItemBox.Slot(panel, slots[i].Slot, UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(x, 4));
                // The position builder reads i itself, so it relies on Label running it before the
                // loop moves on.
                panel.Label(slots[i].Slot + "_Caption", slots[i].Caption, 14, TextAnchor.MiddleCenter, UiBlocks.HintColor,
                    l => l.Anchor(0, 0).Pivot(0, 0).At(step * i, 70).Size(step, 22));
            }
        });

    private const float PreviewWidth = 520, PreviewHeight = 420, PreviewRowHeight = 30;

    private static void PreviewPanel(UiNode content) =>
        content.Child("UICraftPurpleEquip_PreviewRate", panel =>
        {
            panel.Anchor(0.5f, 0.5f).Size(PreviewWidth, PreviewHeight);
            panel.With<Image>(i => i.Color = UiBlocks.RowColor);
            panel.Label("UIText_Caption", "Tỉ lệ thuộc tính", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 6).Size(300, 30));
            panel.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
            PreviewHeader(panel, 44);
            panel.Child("UI_List", list =>
            {
                // The list begins under the header, at 44 + 30 = 74, and is 420 - 80 = 340 high,
                // so it ends at 414, inside the panel.
                list.Anchor(0, 0).Pivot(0, 0).At(0, 44 + PreviewRowHeight).Size(PreviewWidth, PreviewHeight - 80);
                list.With<StackLayout>(s => s.Axis = StackAxis.Vertical);
                list.RowTemplate<UICraftPurpleEquip_PreviewRate_Item>("UI_ItemTemplate", row => PreviewCells(row));
            });
            // Binding comes after the caption, button and list are added, so they already exist
            // under the panel when the binder is given it.
            WidgetBinder.Bind(panel.GameObject.AddComponent<UICraftPurpleEquip_PreviewRate>(), panel.GameObject);
        }).Hidden();

    /// <summary>
    /// Header and rows both take their widths from here, which keeps the columns aligned. The
    /// widths add up to 90 + 190 + 3 * 80 = 520, exactly PreviewWidth, so widening one column means
    /// narrowing another or widening the panel.
    /// </summary>
    private static readonly (string Name, string Header, float Width)[] PreviewColumns =
        [("UIText_Level", "Phẩm chất", 90), ("UIText_Name", "Thuộc tính", 190), ("UIText_Rate", "Tỉ lệ", 80), ("UIText_Min", "Thấp nhất", 80), ("UIText_Max", "Cao nhất", 80)];

    private static void PreviewHeader(UiNode panel, float top) =>
        panel.Child("UI_Header", row =>
        {
            row.Anchor(0, 0).Pivot(0, 0).At(0, top).Size(PreviewWidth, PreviewRowHeight);
            float x = 0;
            foreach (var (cell, header, width) in PreviewColumns)
            {
                float at = x;
                // The suffix keeps header labels from sharing names with the cells of the rows.
                row.Label(cell + "_Header", header, 16, TextAnchor.MiddleCenter, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(at, 0).Size(width, PreviewRowHeight));
                x += width;
            }
        });

    /// <summary>
    /// Draws the cells of the row template: same widths as the header, plain column names, and
    /// empty texts to be filled for each row.
    /// </summary>
    private static void PreviewCells(UiNode row)
    {
        row.Size(PreviewWidth, PreviewRowHeight);
        float x = 0;
        foreach (var (cell, _, width) in PreviewColumns)
        {
            // Copied because x moves on after each label; the columns start at 0, 90, 280, 360 and
            // 440.
            float at = x;
            row.Label(cell, "", 16, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0, 0).Pivot(0, 0).At(at, 0).Size(width, PreviewRowHeight));
            x += width;
        }
    }
}
