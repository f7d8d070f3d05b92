/*
 * Builds the node tree of the window that shows another player's role. BuildTemplate makes a
 * standard frame with two pages, one for the worn pieces and one for the values, and a tab strip
 * that ties each tab to its page. The labels start empty and are filled by the other part of the
 * class once role data is set, so the node names here must match its properties.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIOtherRoleInfo
{
    public const float WindowWidth = EquipSlots.Width + 48;
    public const float WindowHeight = EquipSlots.Height + 190;

    public Button? UIButton_Close { get; set; }

    /// <summary>Two tabs: the worn pieces round the role's figure with its name and rebirth, and the role's values.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thông tin nhân vật", WindowWidth, WindowHeight);
        var equips = content.Child("UI_Equips", tab =>
        {
            // Both pages start 8 below the tab strip, so they share one area and must not be
            // visible together.
            tab.Stretch(0, UITabPanel.TabHeight + 8, 0, 0);
            UIRoleAvarta.Picture(tab, "UIImage_Avarta", 72, a => a.Anchor(0, 0).Pivot(0, 0));
            tab.Label("UIText_Name", "", 20, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).Pivot(0, 0).At(84, 0).Size(300, 36));
            tab.Label("UIText_Rebirth", "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(84, 36).Size(300, 30));
            tab.Child("UI_Slots", area =>
            {
                // The picture above is 72 high, so starting at 80 leaves a gap of 8.
                area.Anchor(0, 0).Pivot(0, 0).At(0, 80).Size(EquipSlots.Width, EquipSlots.Height);
                EquipSlots.Build(area, EquipSlots.OtherRoleWindow, "UIImage_Character");
            });
        });
        var properties = content.Child("UI_Properties", tab =>
        {
            tab.Stretch(0, UITabPanel.TabHeight + 8, 0, 0);
            // Named apart from UIText_Name on the first page, since both labels show the role's
            // name.
            Line(tab, 0, "Tên", "UIText_Properties_Name");
            Line(tab, 1, "Cấp", "UIText_Level");
            Line(tab, 2, "Môn phái", "UIText_FactionName");
            Line(tab, 3, "Ngũ hành", "UIText_FactionSeries");
        }).Hidden();
        UITabPanel.Strip(content, ("UITab_Equips", "Trang bị", equips), ("UITab_Properties", "Thuộc tính", properties));
    }

    /// <summary>
    /// Rows are 40 apart: index 2 sits at y 80, with its caption from 0 to 140 and its value from
    /// 150.
    /// </summary>
    private static void Line(UiNode tab, int index, string caption, string name)
    {
        tab.Label(name + "Caption", caption, 17, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(0, index * 40).Size(140, 34));
        tab.Label(name, "", 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(150, index * 40).Size(300, 34));
    }
}
