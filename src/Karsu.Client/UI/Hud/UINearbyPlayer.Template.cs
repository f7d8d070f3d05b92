using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UINearbyPlayer
{
    public const string TemplateName = "MainGame/MainUI/UINearbyPlayers";

    private static readonly Color HPColor = Color.FromRgba(0xc8, 0x28, 0x28);

    /// <summary>Registers the list's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UINearbyPlayer>(TemplateName, root =>
        {
            // Where the mini task frame stands, on the left below the role frame; it takes that frame's place.
            root.Anchor(0, 0).At(8, 170).Size(330, 430);
            root.Panel("UIImage_Frame", UiBlocks.FrameColor, f => f.Stretch());
            root.Label("UIText_Title", "Người chơi xung quanh", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(10, 4).Size(260, 30));
            root.Button("UIButton_Close", "X", 30, 30, b => b.Anchor(1, 0).At(-4, 4));
            root.VerticalStack("UIList_Players", 2, default, list =>
            {
                list.Stretch(6, 38, 6, 6);
                list.RowTemplate<UINearbyPlayer_PlayerInfo>("UIPlayerInfo_Template", row =>
                {
                    row.Size(318, 37);
                    row.Button("UIButton", "", 318, 37, b => b.Anchor(0, 0).With<Image>(i => i.Color = UiBlocks.RowColor));
                    row.Picture("UI_Avarta", null, p => p.Anchor(0, 0.5f).At(2, 0).Size(33, 33).With<SpriteFromAssetBundle>(s => s.PixelPerfect = false));
                    row.Label("UIText_PlayerName", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(40, 0).Size(150, 20));
                    row.Label("UIText_PlayerLevel", "", 13, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(40, 19).Size(36, 17));
                    row.Label("UIText_PlayerFaction", "", 13, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(78, 19).Size(110, 17));
                    row.Panel("UIImage_TeamLeaderIcon", UiBlocks.AccentColor, p => p.Anchor(0, 0).At(192, 4).Size(10, 10)).Hidden();
                    row.Panel("UIImage_TeamMemberIcon", UiBlocks.HintColor, p => p.Anchor(0, 0).At(192, 4).Size(10, 10)).Hidden();
                    row.Panel("UIImage_ActionIcon", UiBlocks.HintColor, p => p.Anchor(0, 0).At(192, 20).Size(10, 10)).Hidden();
                    row.Slider("UISlider_HPBar", 100, 12, s =>
                    {
                        s.Anchor(0, 0).At(206, 4);
                        s.Get<Slider>().Interactable = false;
                        s.GameObject.Transform.Find("Fill")!.GetComponent<Image>()!.Color = HPColor;
                        s.GameObject.Transform.Find("Handle")!.GameObject.SetActive(false);
                    });
                    row.Label("UIText_HP", "", 11, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0).At(206, 4).Size(100, 12));
                    row.Button("UIButton_InviteToTeam", "Mời đội", 76, 18, b => b.Anchor(0, 0).At(230, 18)).Hidden();
                    row.Button("UIButton_AskToJoinTeam", "Xin vào", 76, 18, b => b.Anchor(0, 0).At(230, 18)).Hidden();
                });
            });
        });
    }
}
