/*
 * Builds the object tree of the role panel: portrait toggle, texts, four bars, the PK box and,
 * below the frame, the buff strip with its detail box. Part names repeat the property names of
 * UIRolePart and its child components, so keep the two in step when renaming. Value labels start
 * empty and both boxes start hidden; setters and click handlers fill and open them at run time.
 */
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.UI.Hud.HudTemplates;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIRolePart
{
    internal static void BuildTemplate(UiNode root)
    {
        root.Anchor(0, 0).At(8, 8).Size(420, 150);
        root.Panel("UIImage_Frame", UiBlocks.FrameColor, f => f.Stretch());
        root.Toggle("UIToggle_RolePart", "", build: t =>
        {
            t.Anchor(0, 0).At(6, 6).Size(96, 96);
            Sprite(t, "UIImage_RoleAvarta", 0, 0, 96, 96);
        });
        root.Label("UIText_RoleName", "", 20, build: l => l.Anchor(0, 0).At(110, 6).Size(220, 26));
        // Level and rebirth split the 96 units under the portrait: 6 to 54 and 54 to 102.
        root.Label("UIText_RoleLevel", "", 18, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0, 0).At(6, 104).Size(48, 22));
        root.Label("UIText_RoleRebirth", "", 18, TextAnchor.MiddleCenter, UiBlocks.AccentColor, l => l.Anchor(0, 0).At(54, 104).Size(48, 22));
        root.Picture("UIImage_ElementalIcon", null, p => p.Anchor(0, 0).At(336, 6).Size(26, 26));
        root.Button("UIButton_PKStatus", "", 44, 44, b =>
        {
            b.Anchor(0, 0).At(368, 4);
            Sprite(b, "UIButton_PKStatusIcon", 4, 4, 36, 36);
        });
        // The bars stack with a gap of 4: 38 + 22 ends at 60 and the next starts at 64, then 82
        // and 86, 100 and 104. A changed height means shifting the bars below it.
        Bar(root, "UISlider_HPBar", "UIText_HPValue", HPColor, 110, 38, 300, 22);
        Bar(root, "UISlider_MPBar", "UIText_MPValue", MPColor, 110, 64, 300, 18);
        Bar(root, "UISlider_VitalityBar", "UIText_VitalityValue", VitalityColor, 110, 86, 300, 14);
        Bar(root, "UISlider_ExpBar", "UIText_ExpValue", ExpColor, 110, 104, 300, 14);
        root.Panel("UIRect_PKDetailBox", UiBlocks.FrameColor, box =>
        {
            box.Anchor(0, 0).At(300, 52).Size(120, 150);
            // The part name, not the caption, ties a button to its mode: UIRolePart_PKSelectionBox
            // wires UIButton_Peace to PKMode.Peace.
            box.Button("UIButton_Peace", "Hòa bình", 110, 42, b => b.Anchor(0, 0).At(5, 5));
            box.Button("UIButton_Moral", "Thiện ác", 110, 42, b => b.Anchor(0, 0).At(5, 53));
            box.Button("UIButton_All", "Đồ sát", 110, 42, b => b.Anchor(0, 0).At(5, 101));
            WidgetBinder.Bind(box.GameObject.AddComponent<UIRolePart_PKSelectionBox>(), box.GameObject);
            // Starts hidden because the PK button flips the current visibility, so the first click
            // opens it.
            box.Hidden();
        });
        root.Child("UI_ListBuff", list =>
        {
            list.Anchor(0, 0).At(0, 154).Size(420, 44);
            list.HorizontalStack("UIRect_BuffListRoot", 4, default, row =>
            {
                row.Stretch();
                // UIRolePart_ListBuff copies this row for a newly listed buff and puts the copy
                // under UIRect_BuffListRoot.
                row.RowTemplate<UIRolePart_BuffInfo>("UIRolePart_BuffInfo", r =>
                {
                    r.Size(40, 40);
                    r.Button("UIButton_Buff", "", 40, 40, b =>
                    {
                        b.Stretch();
                        b.Picture("UIImage_BuffIcon", null, p => p.Stretch().With<SpriteFromAssetBundle>(s => s.PixelPerfect = false));
                    });
                    r.Label("UIText_TimerText", "", 13, TextAnchor.LowerCenter, build: l => l.Stretch());
                });
            });
            list.Panel("UI_BuffDetailBox", UiBlocks.FrameColor, box =>
            {
                // No position is given here: ShowDetails sets it from the pressed icon when the
                // box opens.
                box.Anchor(0, 0).Size(300, 140);
                box.Label("UIText_BuffName", "", 18, build: l => l.Anchor(0, 0).At(52, 4).Size(200, 24));
                box.Label("UIText_BuffLevel", "", 16, build: l => l.Anchor(0, 0).At(252, 4).Size(44, 24));
                box.Label("UIText_BuffDetail", "", 15, TextAnchor.UpperLeft, build: l => l.Anchor(0, 0).At(8, 48).Size(284, 88));
                Sprite(box, "UIImage_BuffIcon", 4, 4, 40, 40);
                box.Button("UIButton_Close", "X", 28, 28, b => b.Anchor(1, 0).At(-2, 2));
                WidgetBinder.Bind(box.GameObject.AddComponent<UIRolePart_BuffDetailBox>(), box.GameObject);
                box.Hidden();
            });
            // Comes last, when the row root, the row template and the detail box that the list
            // refers to already exist.
            WidgetBinder.Bind(list.GameObject.AddComponent<UIRolePart_ListBuff>(), list.GameObject);
        });
    }
}
