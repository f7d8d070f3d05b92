/*
 * Declares the parts of the crafting window and builds their node tree in code. `BuildTemplate`
 * makes the frame first and hangs everything else on the content node it returns, with lists and
 * points to the left, product and material templates to the right and the action buttons at the
 * bottom. Node names repeat the property names here and in the row classes, so a rename has to be
 * made in both.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UICrafting
{
    public const string TemplateName = "MainGame/UICrafting";

    public Button? UIButton_Close { get; set; }

    public Toggle? UIToggle_GatheringTab { get; set; }

    public Toggle? UIToggle_CraftingTab { get; set; }

    public Label? UIText_MakingPoint { get; set; }

    public Label? UIText_GatherPoint { get; set; }

    public Label? UIText_RequirePoint { get; set; }

    public Dropdown? UIDropdown_Category { get; set; }

    public Dropdown? UIDropdown_KindOfCrafting { get; set; }

    public UICrafting_CraftingItem? UI_CraftingItemTemplate { get; set; }

    public UICrafting_ProductItem? UI_ProductItemTemplate { get; set; }

    public UIItemBox? UI_CraftingMaterialTemplate { get; set; }

    public Slider? UISlider_Progress { get; set; }

    public Button? UIButton_Craft { get; set; }

    public Button? UIButton_CraftAll { get; set; }

    public Button? UIButton_StopCraftAll { get; set; }

    /// <summary>The tabs, points, lists, row templates, progress bar and buttons of the crafting shell.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Chế tạo", ForgingTemplates.Width, ForgingTemplates.Height);
        // Has to exist before the toggles, which both receive it so that they act as one group of
        // tabs.
        var tabs = content.GameObject.AddComponent<ToggleGroup>();
        content.Toggle("UIToggle_GatheringTab", "Thu thập", tabs, t => t.Anchor(0, 0).Pivot(0, 0).At(0, 0));
        // The crafting tab is the one switched on at the start.
        content.Toggle("UIToggle_CraftingTab", "Chế tạo", tabs, t => t.Anchor(0, 0).Pivot(0, 0).At(200, 0).Get<Toggle>().IsOn = true);
        // The three lines are 34 apart: 48, 82, 116.
        Point(content, "UIText_MakingPoint", "Điểm chế tạo:", 48);
        Point(content, "UIText_GatherPoint", "Điểm thu thập:", 82);
        Point(content, "UIText_RequirePoint", "Điểm cần:", 116);
        content.Dropdown("UIDropdown_Category", 200, 36, build: d => d.Anchor(0, 0).Pivot(0, 0).At(0, 160));
        // Starts at 220 because the first dropdown is 200 wide, leaving a gap of 20.
        content.Dropdown("UIDropdown_KindOfCrafting", 200, 36, build: d => d.Anchor(0, 0).Pivot(0, 0).At(220, 160));
        content.RowTemplate<UICrafting_CraftingItem>("UI_CraftingItemTemplate", row =>
        {
            row.Anchor(0, 0).Pivot(0, 0).At(0, 210).Size(420, 72);
            // Has no caption and is stretched to all four edges, so the whole row acts as the
            // toggle that selects the recipe.
            row.Toggle("UIToggle", "", build: t => t.Stretch(0, 0, 0, 0));
            UIItemBox.Slot(row, "UIItemBox", UIItemBox.SlotSize, s => s.Anchor(0, 0.5f).Pivot(0, 0.5f).At(4, 0));
            // Texts start at 80 to clear the item slot and end at 400 within the row's 420.
            // Vertically the name takes 6 to 36 and the series 38 to 66 of the 72 available.
            row.Label("UIText_ItemName", "", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, l => l.Anchor(0, 0).Pivot(0, 0).At(80, 6).Size(320, 30));
            row.Label("UIText_ItemSeries", "", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(80, 38).Size(320, 28));
        });
        content.RowTemplate<UICrafting_ProductItem>("UI_ProductItemTemplate", row =>
        {
            // Anchor and pivot are both at the top right, so the row grows leftwards from the
            // right edge.
            row.Anchor(1, 0).Pivot(1, 0).At(0, 0).Size(420, 72);
            UIItemBox.Slot(row, "UIItemBox", UIItemBox.SlotSize, s => s.Anchor(0, 0.5f).Pivot(0, 0.5f).At(4, 0));
            row.Label("UIText_ItemName", "", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, l => l.Anchor(0, 0).Pivot(0, 0).At(80, 6).Size(320, 30));
            row.Label("UIText_ProductRate", "", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(80, 38).Size(320, 28));
        });
        content.RowTemplate<UIItemBox>("UI_CraftingMaterialTemplate", slot =>
        {
            // A top of 100 leaves 28 below the product row, which is 72 high.
            slot.Anchor(1, 0).Pivot(1, 0).At(0, 100).Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
            UIItemBox.BuildParts(slot);
        });
        // Offsets from the bottom edge are negative. At -60 the bar ends 16 above the buttons,
        // which are 44 high.
        content.Slider("UISlider_Progress", 420, 24, s => s.Anchor(1, 1).Pivot(1, 1).At(0, -60));
        // The right edges lie at -290, -145 and 0, which leaves 15 between buttons 130 wide.
        // Together they span 420, the width of the progress bar.
        content.Button("UIButton_Craft", "Chế tạo", 130, 44, b => b.Anchor(1, 1).Pivot(1, 1).At(-290, 0));
        content.Button("UIButton_CraftAll", "Chế tạo hết", 130, 44, b => b.Anchor(1, 1).Pivot(1, 1).At(-145, 0));
        content.Button("UIButton_StopCraftAll", "Dừng", 130, 44, b => b.Anchor(1, 1).Pivot(1, 1).At(0, 0));
    }

    /// <summary>
    /// `Figure` takes the caption before the name, the reverse of this method; as both are strings,
    /// the compiler would not notice a swap.
    /// </summary>
    private static void Point(UiNode panel, string name, string caption, float top) => ForgingTemplates.Figure(panel, caption, name, top);
}
