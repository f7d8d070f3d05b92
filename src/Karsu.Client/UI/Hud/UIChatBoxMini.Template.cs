/*
 * Builds the node tree of the small chat box and registers it as a window template for
 * UIChatBoxMini. RegisterTemplate lays out the line list, side buttons, send row and three pop-up
 * frames; the behaviour's Awake then hides the frames and the line template and attaches the
 * handlers. Child names match the behaviour's properties, so rename both together. Offsets are
 * hand-fitted to Width and Height, with y growing downward.
 */
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIChatBoxMini
{
    public const string TemplateName = "MainGame/MainUI/UIChatBoxMini";

    public const float Width = 396, Height = 150, LineFontSize = 16;

    /// <summary>The buttons' icons in the play screen's own atlas.</summary>
    public const string OpenSprite = "Chat_Open", VoiceSprite = "Chat_Voice", LocationSprite = "Chat_Location",
        StickerSprite = "Chat_Sticker", ChannelSprite = "Chat_Channel", SendSprite = "Chat_Send";

    /// <summary>Registers the box's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        // The lookup takes the full path with the root in front, while RegisterWindow takes the
        // bare name.
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIChatBoxMini>(TemplateName, root =>
        {
            // Low on the left beside the move stick, above the quick items, clear of the middle where taps walk the leader.
            root.Anchor(0, 1).Pivot(0, 1).At(244, -84).Size(Width, Height);
            root.With<Image>(i => i.Color = UiBlocks.FrameColor with { A = 0.7f });
            root.Child("Viewport", view =>
            {
                // Insets are left, top, right, bottom: 40 on the right clears the side buttons (24
                // wide, 4 from the edge) and 50 below clears the send row, whose top is at 44.
                view.Stretch(6, 6, 40, 50).With<RectMask>();
                view.VerticalStack("Content", 2, default, list =>
                {
                    list.Anchor(0, 1).Pivot(0, 1).Stretch();
                    list.Get<StackLayout>().StretchCross = true;
                    // AddMessage clones this row for each chat line and marks its parent's layout
                    // for rebuild, so it must stay a direct child of the stack.
                    list.RowTemplate("UIText_ChatLine", row =>
                    {
                        // 46 is the viewport's side insets, 6 + 40, giving a row 350 wide; the
                        // height is 16 + 6 = 22.
                        row.Size(Width - 46, LineFontSize + 6);
                        row.With<Label>(l =>
                        {
                            l.FontSize = LineFontSize;
                            l.Alignment = TextAnchor.MiddleLeft;
                            // The row height is fixed for one line, so a wrapped text would not
                            // fit it.
                            l.Wrap = false;
                            l.Color = Color.White;
                        });
                    });
                });
            });
            // The side buttons stand above the send row (its top 44 above the bottom).
            SideButton(root, "UIButton_OpenChatBox", 4, OpenSprite);
            SideButton(root, "UIButton_VoiceChat", 29, VoiceSprite);
            SideButton(root, "UIButton_SendCurrentLocation", 54, LocationSprite);
            SideButton(root, "UIButton_SelectSticker", 79, StickerSprite);
            root.Button("UIButton_SelectChatChannel", "", 110, 38, b =>
            {
                b.Anchor(0, 1).Pivot(0, 1).At(6, -6);
                HudPictures.MainPicture(b.Child("Icon", i => i.Anchor(0, 0.5f).Pivot(0, 0.5f).At(4, 0).Size(24, 24)), ChannelSprite);
                b.Label("UIText_ChatChannel", "", 14, TextAnchor.MiddleCenter, build: l => l.Stretch(30, 0, 4, 0));
            });
            // The width is 396 - 110 - 90 - 24 = 172. Starting at 122, after the channel button's
            // end at 116, the input ends at 294, short of the send button's start at 310.
            root.Input("UIInput_ChatMessage", "", Width - 110 - 90 - 24, 38, i => i.Anchor(0, 1).Pivot(0, 1).At(122, -6));
            root.Button("UIButton_SendChat", "", 80, 38, b =>
            {
                b.Anchor(1, 1).Pivot(1, 1).At(-6, -6);
                HudPictures.MainPicture(b.Child("Icon", i => i.Anchor(0, 0.5f).Pivot(0, 0.5f).At(4, 0).Size(24, 24)), SendSprite);
                b.Label("Text", "Gửi", 18, TextAnchor.MiddleCenter, build: l => l.Stretch(28, 0, 2, 0));
            });
            // Anchored to the box's top edge with the pivot at the frame's own bottom, so the
            // pop-up frames open upward and leave the send row uncovered.
            root.Child("UI_SelectChannelFrame", f => UIChat_SelectChannelFrame.Build(f.Anchor(0, 0).Pivot(0, 1).At(0, 0)));
            root.Child("UI_SelectStickerFrame", f => UIChat_SelectStickerFrame.Build(f.Anchor(0, 0).Pivot(0, 1).At(210, 0)));
            root.Child("UI_VoiceChatFrame", f => UIChat_VoiceChatFrame.Build(f.Anchor(1, 0).Pivot(1, 1).At(0, 0)));
        });
    }

    /// <summary>
    /// The offset counts down from the box's top edge. Steps of 25 leave 1 between buttons 24 high;
    /// the last, at 79, ends at 103, above the send row's top at 150 - 44 = 106.
    /// </summary>
    private static void SideButton(UiNode root, string name, float bottom, string sprite) =>
        root.Button(name, "", 24, 24, b =>
        {
            b.Anchor(1, 0).Pivot(1, 0).At(-4, bottom);
            HudPictures.MainPicture(b.Child("Icon", i => i.Stretch(3, 3, 3, 3)), sprite);
        });
}
