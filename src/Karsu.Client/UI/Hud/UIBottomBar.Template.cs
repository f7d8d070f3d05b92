using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIBottomBar
{
    public const string TemplateName = "MainGame/MainUI/UIBottomBar";

    /// <summary>Registers the bar's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIBottomBar>(TemplateName, root =>
        {
            root.Stretch();
            root.Child("UISkillBar", UISkillBar.Build);
            root.Child("UIQuickItemsBox", BuildQuickItems);
        });
    }

    // Above the skill bar's left end: the two medicines, the expand toggle and the three other items.
    private static void BuildQuickItems(UiNode box)
    {
        const float slot = UIItemBox.SlotSize, gap = 6;
        box.Anchor(1, 1).Pivot(1, 1).At(-640, -8).Size(5 * (slot + gap) + 40, slot + 8);
        for (var i = 0; i < BottomBar_QuickItemsBox.MedicineSlots; i++)
            UIItemBox.Slot(box, "UIItemBox_Item" + i, slot, s => s.Anchor(0, 0.5f).Pivot(0, 0.5f).At(i * (slot + gap), 0));
        box.Toggle("UIToggle_ExpandItems", "", build: t =>
        {
            t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(2 * (slot + gap), 0).Size(32, 32);
            t.Get<Toggle>().SetIsOnWithoutNotify(true);
        });
        box.Child("UIExpandableItems", panel =>
        {
            panel.Anchor(0, 0.5f).Pivot(0, 0.5f).At(2 * (slot + gap) + 38, 0).Size(3 * (slot + gap), slot);
            for (var i = BottomBar_QuickItemsBox.MedicineSlots; i < BottomBar_QuickItemsBox.SlotCount; i++)
            {
                var x = (i - BottomBar_QuickItemsBox.MedicineSlots) * (slot + gap);
                UIItemBox.Slot(panel, "UIItemBox_Item" + i, slot, s => s.Anchor(0, 0.5f).Pivot(0, 0.5f).At(x, 0));
            }
        });
        box.Panel("UISelectItem", UiBlocks.FrameColor, chooser =>
        {
            chooser.Anchor(0, 0).Pivot(0, 1).At(0, -8).Size(320, 240);
            chooser.Label("UIText_Title", "", 18, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).Size(300, 32));
            chooser.With<UISelectItem>();
            WidgetBinder.Bind(chooser.Get<UISelectItem>(), chooser.GameObject);
        });
        box.With<BottomBar_QuickItemsBox>();
        WidgetBinder.Bind(box.Get<BottomBar_QuickItemsBox>(), box.GameObject);
    }
}
