/*
 * Lays out the cargo carriage panel in two parts: an icon with a countdown under it, and a detail
 * frame that starts hidden. UICargoCarriageTaskInfo on the root drives the icon and opens the
 * frame, while the UICargoCarriageTaskInfo_Frame added to the frame node binds and fills the
 * detail. Registration has to come before the panel is created from the template.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UICargoCarriageTaskInfo
{
    public const string TemplateName = "MainGame/SpecialEvents/UICargoCarriageTaskInfo";

    /// <summary>Registers the panel's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        // The check needs the full key, root and name together, while RegisterWindow is given the
        // short name.
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UICargoCarriageTaskInfo>(TemplateName, root =>
        {
            // The icon and its countdown below the radar map; the detail opens at the screen's middle.
            root.Stretch();
            root.Button("UIButton_Icon", "Xe", 64, 64, b => b.Anchor(1, 0).At(-250, 140));
            // Starts at 208, which leaves 4 under the icon's end at 140 + 64 = 204.
            root.Label("UIText_CountdownTimer", "", 16, TextAnchor.MiddleCenter, build: t => t.Anchor(1, 0).At(-238, 208).Size(90, 24));
            root.Child("UI_Frame", frame =>
            {
                var content = UiBlocks.StandardFrame(frame, "", 520, 460);
                frame.With<UICargoCarriageTaskInfo_Frame>();
                content.Label("UIText_Description", "", 17, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).Size(496, 24));
                // The height of 48 is for two lines, since NpcText puts the map under the NPC's
                // name.
                content.Label("UIText_SourceNPC", "", 17, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(0, 28).Size(320, 48));
                content.Button("UIButton_SourceNPC", "Đi", 80, 36, b => b.Anchor(1, 0).At(0, 32));
                content.Label("UIText_DestinationNPC", "", 17, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(0, 84).Size(320, 48));
                content.Button("UIButton_DestinationNPC", "Đi", 80, 36, b => b.Anchor(1, 0).At(0, 88));
                content.Label("UIText_CarriageType", "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(0, 140).Size(320, 26));
                content.VerticalStack("UIList_RequireMoney", 2, default, list =>
                {
                    // Room for the four money kinds: 4 lines of 24 with 3 gaps of 2 take 102 of
                    // the 110. At 240 wide, this list and the award list fit side by side in 496.
                    list.Anchor(0, 0).At(0, 172).Size(240, 110);
                    list.RowTemplate("UIText_RequireMoneyTemplate", line =>
                        line.Size(240, 24).With<Label>(l => (l.FontSize, l.Alignment) = (16, TextAnchor.MiddleLeft)));
                });
                content.VerticalStack("UIList_AwardMoney", 2, default, list =>
                {
                    list.Anchor(1, 0).At(0, 172).Size(240, 110);
                    list.RowTemplate("UIText_AwardMoneyTemplate", line =>
                        line.Size(240, 24).With<Label>(l => (l.FontSize, l.Alignment) = (16, TextAnchor.MiddleLeft)));
                });
                content.HorizontalStack("UIList_AwardItems", 6, default, list =>
                {
                    // Seven slots fit, 7 × 60 + 6 × 6 = 456; an eighth would need 522 of the 496.
                    list.Anchor(0, 1).Size(496, 64);
                    list.RowTemplate<UIItemBox>("UI_AwardItemTemplate", slot => slot.Size(60, 60).With<Image>(i => i.Color = UiBlocks.RowColor));
                });
                content.Panel("UIMark_Completed", Color.FromRgba(0x30, 0xa0, 0x40, 0xc0), m => m.Anchor(1, 1).At(0, -70).Size(96, 32)
                    .Label("Text", "Hoàn thành", 16, TextAnchor.MiddleCenter)).Hidden();
                // The icon's click handler switches the frame on, and its close button or null
                // data switches it off.
                frame.Hidden();
            });
        });
    }
}
