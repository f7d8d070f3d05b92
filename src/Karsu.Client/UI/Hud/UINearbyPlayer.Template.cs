/*
 * Registers the nearby list's window: a frame, a title, a close button and a stack holding one
 * hidden-by-default row template. UINearbyPlayer copies that row into its ten slots, and
 * UINearbyPlayer_PlayerInfo fills each copy. Positions inside a row are fixed numbers, so widening
 * one column means moving those after it.
 */
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UINearbyPlayer
{
    public const string TemplateName = "MainGame/MainUI/UINearbyPlayers";

    /// <summary>
    /// RowWidth comes to 380: the 392 of the frame less the margin of 6 on each side of the list.
    /// Ten rows of 22 with nine gaps of 2 take 238 in height.
    /// </summary>
    public const float Width = 392, RowWidth = Width - 12, RowHeight = 22, RowGap = 2;

    private static readonly Color HPColor = Color.FromRgba(0xc8, 0x28, 0x28);

    /// <summary>Registers the list's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UINearbyPlayer>(TemplateName, root =>
        {
            // Where the mini task frame stands, on the left below the role frame; it takes that frame's place. One line a
            // player, so the ten fit above the move stick.
            root.Anchor(0, 0).At(8, SidePanel.Top).Size(Width, SidePanel.Height);
            root.Panel("UIImage_Frame", UiBlocks.FrameColor, f => f.Stretch());
            root.Label("UIText_Title", "Người chơi xung quanh", 17, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(10, 2).Size(260, 26));
            root.Button("UIButton_Close", "X", 26, 26, b => b.Anchor(1, 0).At(-4, 2));
            root.VerticalStack("UIList_Players", RowGap, default, list =>
            {
                // The top inset of 30 clears the title, which starts at 2 and is 26 high.
                list.Stretch(6, 30, 6, 2);
                list.RowTemplate<UINearbyPlayer_PlayerInfo>("UIPlayerInfo_Template", row =>
                {
                    row.Size(RowWidth, RowHeight);
                    row.Button("UIButton", "", RowWidth, RowHeight, b => b.Anchor(0, 0).With<Image>(i => i.Color = UiBlocks.RowColor));
                    row.Picture("UI_Avarta", null, p => p.Anchor(0, 0.5f).At(1, 0).Size(20, 20).With<SpriteFromAssetBundle>(s => s.PixelPerfect = false));
                    // The columns run left to right: name 24 to 148, level 150 to 180, faction 182
                    // to 246, marks 248 to 256, life 258 to 320, team buttons 322 to 380.
                    row.Label("UIText_PlayerName", "", 14, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(24, 0).Size(124, RowHeight));
                    row.Label("UIText_PlayerLevel", "", 12, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(150, 0).Size(30, RowHeight));
                    row.Label("UIText_PlayerFaction", "", 12, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(182, 0).Size(64, RowHeight));
                    // The leader and member marks share one spot, since a row shows at most one of
                    // them.
                    row.Panel("UIImage_TeamLeaderIcon", UiBlocks.AccentColor, p => p.Anchor(0, 0).At(248, 2).Size(8, 8)).Hidden();
                    row.Panel("UIImage_TeamMemberIcon", UiBlocks.HintColor, p => p.Anchor(0, 0).At(248, 2).Size(8, 8)).Hidden();
                    row.Panel("UIImage_ActionIcon", UiBlocks.HintColor, p => p.Anchor(0, 0).At(248, 12).Size(8, 8)).Hidden();
                    row.Slider("UISlider_HPBar", 62, 14, s =>
                    {
                        s.Anchor(0, 0).At(258, 4);
                        // The slider only displays life, so it takes no input and its handle is
                        // hidden below.
                        s.Get<Slider>().Interactable = false;
                        // Fill and Handle must exist under the slider; a missing one fails here
                        // while the template is being built.
                        s.GameObject.Transform.Find("Fill")!.GetComponent<Image>()!.Color = HPColor;
                        s.GameObject.Transform.Find("Handle")!.GameObject.SetActive(false);
                    });
                    // Has the same place and size as the bar, so the figures lie over it.
                    row.Label("UIText_HP", "", 11, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0).At(258, 4).Size(62, 14));
                    // Both team buttons use this place, ending at the row's edge of 380; Fill
                    // shows at most one.
                    row.Button("UIButton_InviteToTeam", "Mời đội", 58, 20, b => b.Anchor(0, 0).At(322, 1)).Hidden();
                    row.Button("UIButton_AskToJoinTeam", "Xin vào", 58, 20, b => b.Anchor(0, 0).At(322, 1)).Hidden();
                });
            });
        });
    }
}
