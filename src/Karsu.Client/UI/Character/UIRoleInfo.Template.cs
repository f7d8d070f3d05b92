/*
 * Builds the node tree of the role information window: a standard frame with a tab strip over
 * three contents laid out by PropertiesPart, EquipsPart and TitlesPart. Each part creates its
 * nodes first, then its tab component is added and bound to them. Captions are fixed here, but
 * value labels start empty and are filled later by the tab components. Positions are measured from
 * the top left corner of each tab, mostly in steps of LineHeight.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIRoleInfo
{
    public const float WindowWidth = 820;
    public const float WindowHeight = 600;
    /// <summary>
    /// Both the height of a text line and the step between lines, so stacked lines touch without
    /// overlapping.
    /// </summary>
    public const float LineHeight = 30;

    public Button? UIButton_Close { get; set; }

    /// <summary>The tab strip over three contents: properties in three columns, the pieces round the figure, the titles beside their description.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thông tin nhân vật", WindowWidth, WindowHeight);
        var properties = content.Child("UIRoleInfo_PropertiesTab", PropertiesPart);
        // Only the properties content starts visible, matching the tab that Awake selects.
        // RefreshPropertiesTabData draws nothing while that content is inactive.
        var equips = content.Child("UIRoleInfo_EquipsTab", EquipsPart).Hidden();
        var titles = content.Child("UIRoleInfo_TitlesTab", TitlesPart).Hidden();
        // Binding waits until the whole subtree exists. Each tab looks only inside itself because
        // names repeat: UIText_Name occurs in all three contents.
        properties.With<UIRoleInfo_PropertiesTab>(Bind);
        equips.With<UIRoleInfo_EquipsTab>(Bind);
        titles.With<UIRoleInfo_TitlesTab>(Bind);
        UITabPanel.Strip(content, ("UITab_Properties", "Thuộc tính", properties), ("UITab_Equips", "Trang bị", equips), ("UITab_Titles", "Danh hiệu", titles));
    }

    // The tabs are parts of the window, bound from their own subtree before the window binds its own.
    private static void Bind(Component tab) => WidgetBinder.Bind(tab, tab.GameObject);

    private static void PropertiesPart(UiNode tab)
    {
        // The top inset leaves room for the tab strip and a gap of 8.
        tab.Stretch(0, UITabPanel.TabHeight + 8, 0, 0);
        // The outer node is spelled UIImage_Avatar and the picture inside it UIImage_Avarta. The
        // texts beside it start at 108, which is 12 past its width of 96.
        UIRoleAvarta.Picture(tab, "UIImage_Avatar", 96, a => a.Anchor(0, 0).Pivot(0, 0));
        Value(tab, "UIText_Name", 108, 0, 140, UiBlocks.TitleColor);
        Value(tab, "UIText_Faction", 108, LineHeight, 140);
        Line(tab, 0, 110, "Cấp", "UIText_Level");
        Line(tab, 0, 110 + LineHeight, "Ngũ hành", "UIText_Series");
        Line(tab, 0, 110 + 2 * LineHeight, "Danh vọng", "UIText_Repute");
        Line(tab, 0, 110 + 3 * LineHeight, "Phúc duyên", "UIText_Fate");
        Line(tab, 0, 110 + 4 * LineHeight, "Kinh nghiệm", "UIText_Experience");
        Line(tab, 0, 110 + 5 * LineHeight, "Sinh lực", "UIText_HP");
        Line(tab, 0, 110 + 6 * LineHeight, "Nội lực", "UIText_MP");
        Line(tab, 0, 110 + 7 * LineHeight, "Thể lực", "UIText_Vitality");

        // Each entry is a caption, the name of its value label and, for defence and the
        // resistances, the name of a second label for the added amount.
        string[][] combat =
        [
            ["Sát thương", "UIText_Damage"], ["Tốc đánh", "UIText_AtkSpeed"], ["Tốc chạy", "UIText_MoveSpeed"],
            ["Chí mạng", "UIText_CritAtk"], ["Chính xác", "UIText_Hit"], ["Né tránh", "UIText_Dodge"],
            ["Phòng thủ", "UIText_Def", "UIText_AddDef"], ["Kháng băng", "UIText_IceRes", "UIText_AddIceRes"],
            ["Kháng hỏa", "UIText_FireRes", "UIText_AddFireRes"], ["Kháng lôi", "UIText_LightningRes", "UIText_AddLightningRes"],
            ["Kháng độc", "UIText_PoisonRes", "UIText_AddPoisonRes"],
        ];
        for (int i = 0; i < combat.Length; i++)
        {
            // The caption takes 90, so the value starts at 360; the seventh entry, at index 6,
            // lies at y 180.
            Line(tab, 270, i * LineHeight, combat[i][0], combat[i][1], 90);
            if (combat[i].Length > 2) Value(tab, combat[i][2], 470, i * LineHeight, 60, UiBlocks.AccentColor);
        }

        string[][] attributes = [["Sức mạnh", "UIText_Str"], ["Thân pháp", "UIText_Dex"], ["Sinh khí", "UIText_Sta"], ["Nội công", "UIText_Int"], ["Tiềm năng", "UIText_RemainPoint"]];
        for (int i = 0; i < attributes.Length; i++) Line(tab, 560, i * LineHeight, attributes[i][0], attributes[i][1], 90);
        // The 5 counts the attribute lines above: they end at 150, the button runs from 156 to 192
        // and the panel starts at 202. Another attribute means raising the 5 in both places.
        tab.Button("UIButton_OpenRoleRemainPointFrame", "Cộng điểm", 120, 36, b => b.Anchor(0, 0).Pivot(0, 0).At(560, 5 * LineHeight + 6));
        tab.Panel("UI_OtherProperties", UiBlocks.InputColor, box =>
        {
            box.Anchor(0, 0).Pivot(0, 0).At(560, 5 * LineHeight + 52).Size(236, 290);
            box.VerticalStack("UIList_Properties", 2, default, list =>
            {
                list.Stretch(4, 4, 4, 4);
                // The list sets the width of its rows, which is why the row template gives only a
                // height.
                list.Get<StackLayout>().StretchCross = true;
                list.RowTemplate<UIRoleInfo_PropertiesTab_PropertyInfo>("UIRoleInfo_PropertiesTab_PropertyInfo", row =>
                {
                    row.Size(0, 26);
                    // The right inset of 60 equals the width of the value label, so a long name
                    // cannot run under the number.
                    row.Label("UIText_PropertyName", "", 15, TextAnchor.MiddleLeft, build: t => t.Stretch(0, 0, 60, 0));
                    row.Label("UIText_PropertyValue", "", 15, TextAnchor.MiddleRight, UiBlocks.AccentColor, t => t.Anchor(1, 0.5f).Pivot(1, 0.5f).Size(60, 26));
                });
            });
        });
    }

    private static void EquipsPart(UiNode tab)
    {
        tab.Stretch(0, UITabPanel.TabHeight + 8, 0, 0);
        tab.Child("UI_Slots", area =>
        {
            area.Anchor(0, 0).Pivot(0, 0).Size(EquipSlots.Width, EquipSlots.Height);
            // The tab's Slots property searches with the same RoleWindow layout, so the two must
            // stay alike. UISexSprite is a part of the window, not of this tab; the window's Awake
            // sets its figure.
            EquipSlots.Build(area, EquipSlots.RoleWindow, "UISexSprite");
        });
        // The text column starts 24 to the right of the slot area.
        float x = EquipSlots.Width + 24;
        Value(tab, "UIText_Name", x, 0, 240, UiBlocks.TitleColor);
        Line(tab, x, LineHeight + 8, "Trùng sinh", "UIText_Rebirth", 110);
        Line(tab, x, 2 * LineHeight + 8, "Sát khí", "UIText_PK", 110);
        tab.Toggle("UIToggle_HiddenMark", "Ẩn mặt nạ", build: t => t.Anchor(0, 0).Pivot(0, 0).At(x, 3 * LineHeight + 16));
        tab.Button("UIButton_ChangeSubSet", "Đổi bộ trang bị", 180, 40, b => b.Anchor(0, 0).Pivot(0, 0).At(x, 4 * LineHeight + 40));
    }

    private static void TitlesPart(UiNode tab)
    {
        tab.Stretch(0, UITabPanel.TabHeight + 8, 0, 0);
        tab.Panel("UI_TitleList", UiBlocks.InputColor, box =>
        {
            box.Anchor(0, 0).Pivot(0, 0).Size(300, 460);
            box.VerticalStack("UIList_Titles", 4, default, list =>
            {
                list.Stretch(4, 4, 4, 4);
                list.Get<StackLayout>().StretchCross = true;
                list.With<ToggleGroup>();
                list.RowTemplate<UIRoleInfo_TitlesTab_Item>("UIRoleInfo_TitlesTab_Item", row =>
                {
                    row.Size(0, 40);
                    row.With<Image>(i => i.Color = UiBlocks.RowColor);
                    row.Child("UIToggle", toggle =>
                    {
                        toggle.Stretch();
                        // The mark is made before the toggle component, which needs its object as
                        // Checkmark.
                        var mark = toggle.Panel("Checkmark", UiBlocks.ButtonColor, m => m.Stretch());
                        // The mark, the name and the current-title sign ignore raycasts, so a tap
                        // anywhere on the row reaches the toggle, whose clear image takes it.
                        mark.Get<Image>().RaycastTarget = false;
                        toggle.With<Image>(i => i.Color = Color.Clear);
                        toggle.With<Toggle>(t => t.Checkmark = mark.GameObject);
                    });
                    // The inset of 40 keeps the name clear of the sign at the right edge, which
                    // takes up 28: 20 wide and 8 in.
                    row.Label("UIText_Name", "", 17, TextAnchor.MiddleLeft, build: t => t.Stretch(10, 0, 40, 0).Get<Label>().RaycastTarget = false);
                    row.Panel("UITransform_SetAsCurrentTitle", UiBlocks.AccentColor, m => m.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-8, 0).Size(20, 20).Get<Image>().RaycastTarget = false).Hidden();
                });
            });
        });
        tab.Label("UIText_Description", "", 17, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(316, 0).Size(460, 380));
        // Starts hidden, as no title has been chosen when the window is built.
        tab.Button("UIButton_SetAsCurrentTitle", "Dùng danh hiệu", 180, 44, b => b.Anchor(0, 0).Pivot(0, 0).At(316, 400)).Hidden();
    }

    /// <summary>
    /// Puts a caption and its value side by side: with x 560 and a caption width of 90, the value
    /// starts at 650 and ends at 780. The caption's node gets the suffix "Caption", which leaves
    /// the plain name to the value label that the tab looks up.
    /// </summary>
    private static void Line(UiNode tab, float x, float y, string caption, string name, float captionWidth = 110)
    {
        tab.Label(name + "Caption", caption, 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(captionWidth, LineHeight));
        Value(tab, name, x + captionWidth, y, 130);
    }

    private static void Value(UiNode tab, string name, float x, float y, float width, Color? colour = null) =>
        tab.Label(name, "", 16, TextAnchor.MiddleLeft, colour, t => t.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(width, LineHeight));
}
