/*
 * Lays out the request bar and its pop-up frames as one template registered under TemplateName.
 * Seven buttons come from s_buttons, paired by index with HudPictures.NoticeIcons, and five frames
 * come from the generic Frame helper, which puts the component T on each. The names of the buttons
 * and frames equal the property names in UINotify, so rename both sides together. UINotify's own
 * code then decides which buttons and frames are visible.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UINotify
{
    public const string TemplateName = "MainGame/MainUI/UINotify";

    private static readonly (string Button, string Caption)[] s_buttons =
    [
        ("UIButton_Team", "Mời đội"), ("UIButton_AskTeam", "Xin đội"), ("UIButton_Guild", "Bang"), ("UIButton_Mail", "Thư"),
        ("UIButton_Friend", "Bạn"), ("UIButton_RockPaperScissors", "Oẳn tù tì"), ("UIButton_Exchange", "Giao dịch"),
    ];

    /// <summary>Registers the bar's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UINotify>(TemplateName, root =>
        {
            // The bar runs along the top, right of the role frame; the frames open in the screen's middle.
            root.Stretch();
            root.HorizontalStack("UIList_Buttons", 6, default, bar =>
            {
                // Seven buttons of 64 take 448 of the 520 width, which leaves 72 for the gaps
                // between them; an eighth would need 512 before any gap.
                bar.Anchor(0, 0).At(340, 12).Size(520, 64);
                for (int i = 0; i < s_buttons.Length; i++)
                {
                    // Entry i takes icon i, so NoticeIcons needs an icon for each button in the
                    // same order; a shorter list would fail here.
                    string icon = HudPictures.NoticeIcons[i];
                    var (name, caption) = s_buttons[i];
                    bar.Button(name, "", 64, 64, b =>
                    {
                        HudPictures.Picture(b.Child("UIImage_Icon", p => p.Stretch(6, 4, 6, 16)), icon);
                        b.Label("Text", caption, 12, TextAnchor.LowerCenter);
                    });
                }
            });
            // Five frames serve seven buttons: UINotify binds both team buttons to this one, and
            // the mail button opens no frame.
            Frame<UIInvitedToTeamList_Frame>(root, "UI_FrameTeam", "Tổ đội");
            Frame<UIGuildRequestList_Frame>(root, "UI_FrameGuild", "Bang hội");
            Frame<UIAskToBeFriend_Frame>(root, "UI_FrameFriend", "Hảo hữu");
            Frame<UIInvitedRockPaperScissors_Frame>(root, "UI_FrameRockPaperScissors", "Oẳn tù tì");
            Frame<UIInvitedExchange_Frame>(root, "UI_FrameExchange", "Giao dịch");
        });
    }

    /// <summary>A frame of waiting requests: its title, close button and the hidden row its five rows are made from.</summary>
    private static void Frame<T>(UiNode root, string name, string title) where T : Component, new() =>
        root.Child(name, frame =>
        {
            var content = UiBlocks.StandardFrame(frame, title, 560, 440);
            content.VerticalStack("UIList_Players", 6, default, list =>
            {
                list.Stretch();
                list.RowTemplate<UIRequestList_PlayerInfo>("UI_PlayerInfoTemplate", row =>
                {
                    row.Size(536, 64).With<Image>(i => i.Color = UiBlocks.RowColor);
                    HudPictures.Picture(row.Child("UI_Avatar", a => a.Anchor(0, 0.5f).At(6, 0).Size(52, 52)), "");
                    row.Label("UIText_Name", "", 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(66, 4).Size(220, 28));
                    row.Label("UIText_Faction", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(66, 34).Size(150, 26));
                    row.Label("UIText_Level", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(220, 34).Size(60, 26));
                    row.Label("UIText_Rebirth", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(284, 34).Size(50, 26));
                    // Agree sits 96 further left than Refuse: the button width of 90 plus a gap of
                    // 6.
                    row.Button("UIButton_Agree", "Đồng ý", 90, 40, b => b.Anchor(1, 0.5f).At(-104, 0));
                    row.Button("UIButton_Refuse", "Từ chối", 90, 40, b => b.Anchor(1, 0.5f).At(-8, 0));
                });
            });
            frame.With<T>();
            // The frame starts closed; UINotify fills its rows when a click turns it from inactive
            // to active.
            frame.Hidden();
        });
}
