/*
 * Registers the side panel's layout: two tab buttons on top, a task page and a team page that
 * share the area below them, and the slide buttons. The element names match the properties of the
 * panel and its pages, so a rename has to be made on both sides. The task page makes its lines
 * from the row template declared here, and its own component binds its parts. Only the task page
 * is visible at first; the panel's ShowPage swaps the two.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIMiniTaskAndTeamFrame
{
    public const string TemplateName = "MainGame/MainUI/UIMiniTaskAndTeamFrame";

    /// <summary>
    /// The 16 taken off the width is the 8 of padding that both lists keep on the left and right.
    /// </summary>
    private const float TabHeight = 36, LineWidth = SidePanel.Width - 16;

    /// <summary>Registers the panel's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        // The check needs the full key with the template root, while the registration below takes
        // the bare name.
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIMiniTaskAndTeamFrame>(TemplateName, root =>
        {
            SidePanel.Place(root);
            root.With<Image>(i => i.Color = UiBlocks.FrameColor with { A = 0.85f });
            root.Button("UIButton_TabTask", "Nhiệm vụ", 120, TabHeight, b => b.Anchor(0, 0).At(8, 6));
            root.Button("UIButton_TabTeam", "Tổ đội", 120, TabHeight, b => b.Anchor(0, 0).At(134, 6));
            root.VerticalStack("UI_MiniTaskBox", 6, new Padding(8, 4, 8, 4), box =>
            {
                // The tabs end at 6 + 36 = 42, so a page starting at 48 leaves a gap of 6; taking
                // the same 48 off the height ends the page at the panel's lower edge.
                box.Anchor(0, 0).At(0, TabHeight + 12).Size(SidePanel.Width, SidePanel.Height - TabHeight - 12);
                box.With<UIMiniTaskAndTeamFrame_MiniTaskBox>();
                box.RowTemplate<UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo>("UI_TaskInfoTemplate", line =>
                {
                    // The button sits on the line itself, where the line's Wire looks for it when
                    // none is bound.
                    line.Size(LineWidth, 84).With<Image>(i => i.Color = UiBlocks.RowColor with { A = 0.6f }).With<Button>();
                    line.Label("UIText_Name", "", 17, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(6, 2).Size(LineWidth - 40, 24));
                    line.Label("UIText_Detail", "", 15, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(6, 28).Size(LineWidth - 12, 32));
                    line.Label("UIText_Progress", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(6, 60).Size(LineWidth - 12, 22));
                    // The mark lies over the clickable line, so it takes no raycasts; it stays
                    // hidden until the line's Write shows it.
                    line.Panel("UIImage_CompletedMark", Color.FromRgba(0x50, 0xd0, 0x60), m => m.Anchor(1, 0).At(-6, 6).Size(20, 20)
                        .Get<Image>().RaycastTarget = false).Hidden();
                });
            });
            root.Child("UI_MiniTeamFrame", team =>
            {
                team.Anchor(0, 0).At(0, TabHeight + 12).Size(SidePanel.Width, SidePanel.Height - TabHeight - 12);
                team.With<UIMiniTaskAndTeamFrame_MiniTeamFrame>();
                team.VerticalStack("UIList_Teammates", 4, new Padding(8, 4, 8, 4), list =>
                {
                    // The page is 58 taller than this list, which leaves room for the 40-high
                    // buttons standing 8 above the lower edge.
                    list.Anchor(0, 0).Size(SidePanel.Width, SidePanel.Height - TabHeight - 70);
                    list.RowTemplate<UIMiniTaskAndTeamFrame_MiniTeamFrame_TeammateInfo>("UI_TeammateInfosTemplate", row =>
                    {
                        row.Size(LineWidth, 52).With<Image>(i => i.Color = UiBlocks.RowColor with { A = 0.6f });
                        HudPictures.Picture(row.Child("UI_Avatar", a => a.Anchor(0, 0.5f).At(4, 0).Size(44, 44)), "");
                        // Level and rebirth, each 22 wide, start at 4 and 26 and so span the
                        // 44-wide avatar.
                        row.Label("UIText_Level", "", 13, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 1).At(4, -2).Size(22, 16));
                        row.Label("UIText_Rebirth", "", 13, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 1).At(26, -2).Size(22, 16));
                        row.Label("UIText_Name", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(54, 4).Size(170, 22));
                        row.Panel("UIImage_TeamLeader_Icon", UiBlocks.AccentColor, i => i.Anchor(0, 0).At(226, 6).Size(16, 16)
                            .Get<Image>().RaycastTarget = false).Hidden();
                        row.Slider("UISlider_HPBar", 170, 12, s => s.Anchor(0, 0).At(54, 32));
                        row.Button("UIButton_MoreFunction", "…", 36, 36, b => b.Anchor(1, 0.5f).At(-4, 0));
                    });
                });
                team.Button("UIButton_CreateTeam", "Tạo đội", 120, 40, b => b.Anchor(0.5f, 1).At(0, -8));
                team.Button("UIButton_LeaveTeam", "Rời đội", 120, 40, b => b.Anchor(0, 1).At(16, -8));
                team.Button("UIButton_OpenTeamBox", "Đội ngũ", 120, 40, b => b.Anchor(1, 1).At(-16, -8));
                // Hidden from the start because it covers the same area as the task page.
                team.Hidden();
            });
            SidePanel.SlideButtons(root);
        });
    }
}
