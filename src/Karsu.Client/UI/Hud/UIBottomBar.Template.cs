using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIBottomBar
{
    public const string TemplateName = "MainGame/MainUI/UIBottomBar";

    /// <summary>How far below its place each panel waits while the other shows.</summary>
    public const float HiddenDrop = 700;

    /// <summary>Registers the bar's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIBottomBar>(TemplateName, Build);
    }

    /// <summary>The bar's tree: the skill bar and the window buttons share the bottom-right corner.</summary>
    public static void Build(UiNode root)
    {
        root.Stretch();
        root.Child("UISkillBar", UISkillBar.Build);
        root.Child("UIQuickItemsBox", BuildQuickItems);
        root.Child("UIControlButtons", BuildControlButtons);
        // Left of the skill bar's column of buttons, above the quick items.
        root.Toggle("UIToggle_SkillChangeHand", "", build: t => t.Anchor(1, 1).Pivot(0.5f, 0.5f).At(-655, -374));
        root.Button("UIToggle_Auto", "Auto", 70, 40, b => b.Anchor(1, 1).Pivot(0.5f, 0.5f).At(-670, -330));
        // Beside the top of the task frame, whose place the nearby list takes.
        root.Button("UIButton_ShowNearbyPlayer", "", 40, 40, b => b.Anchor(0, 0).At(406, SidePanel.Top));
        root.Child("UI_PingInfo", ping =>
        {
            // The role panel's bottom line, under its bars: the top middle stays clear for the faces and the field.
            ping.Anchor(0, 0).At(118, 132).Size(300, 24);
            ping.Label("UIText_PingInfo", "", 12, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Size(240, 24));
            ping.Slider("UISlider_BaterryLevel", 54, 18, s =>
            {
                s.Anchor(1, 0.5f).At(0, 0);
                s.Get<Slider>().Interactable = false;
                s.Label("Text", "", 12, TextAnchor.MiddleCenter);
            });
            WidgetBinder.Bind(ping.GameObject.AddComponent<UIRolePart_PingInfo>(), ping.GameObject);
        });
    }

    public const string CollapseArrowName = "UIImage_CollapseArrow";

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
            var toggle = t.Get<Toggle>();
            // Folded, the box shows the arrow that opens it; open, the check mark covers it with the one that folds it.
            HudPictures.MainPicture(new UiNode(toggle.Checkmark!.Transform.Parent!.GameObject), BottomBar_QuickItemsBox.ExpandSprite);
            var check = new UiNode(toggle.Checkmark).Stretch();
            check.Get<Image>().Color = UiBlocks.InputColor;
            HudPictures.MainPicture(check.Child(CollapseArrowName, a => a.Stretch()), BottomBar_QuickItemsBox.CollapseSprite);
            toggle.SetIsOnWithoutNotify(true);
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

    private static void BuildControlButtons(UiNode panel)
    {
        panel.Anchor(1, 1).At(-8, -8).Size(560, 130);
        panel.Panel("UIImage_Frame", UiBlocks.FrameColor, f => f.Stretch());
        (string Name, string Caption)[] buttons =
        [
            ("UIButton_RoleAttributes", "Nhân vật"), ("UIButton_Bag", "Túi"), ("UIButton_SkillTree", "Kỹ năng"),
            ("UIButton_QuestManager", "Nhiệm vụ"), ("UIButton_FriendsFrame", "Bạn bè"), ("UIButton_GuildManager", "Bang hội"),
            ("UIButton_Setting", "Cài đặt"), ("UIButton_BrowsePlayer", "Tìm"), ("UIButton_OpenMailBox", "Thư"),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (col, row) = (i % 5, i / 5);
            UIHintButton.Build(panel, buttons[i].Name, buttons[i].Caption, 100, 56, b => b.Anchor(0, 0).At(6 + col * 110, 6 + row * 62));
        }
        panel.Button("UIButton_GMCommand", "GM", 100, 56, b => b.Anchor(0, 0).At(6 + 4 * 110, 68).Hidden());
        WidgetBinder.Bind(panel.GameObject.AddComponent<UIControlButtons>(), panel.GameObject);
    }
}
