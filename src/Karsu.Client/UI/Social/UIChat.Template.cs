/*
 * Lays out the chat window as a tree of named nodes: a tab row on top, the scrolled lines in the
 * middle, a bar with the input and the buttons below, and four pop-up frames under the root.
 * RegisterTemplate hands BuildTemplate to the toolkit under TemplateName, and the node names
 * repeat the names of the widget properties. The line and tab nodes are only patterns: Awake hides
 * them and takes their parents as the containers for copies. Renaming or re-nesting a node
 * therefore has to be matched in the properties and in Awake.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIChat
{
    public const string TemplateName = "MainGame/UIChat";
    /// <summary>
    /// Width also sets the inner rows: 820 - 24 = 796 for the tab row and the bottom bar.
    /// </summary>
    public const float Width = 820, Height = 500, LineFontSize = 18;
    /// <summary>The longest message the input takes.</summary>
    public const int InputCharacterLimit = 100;

    /// <summary>The hidden line template; its parent holds the lines, three levels below the scroll list.</summary>
    public Label? UIText_ChatLine { get; set; }
    /// <summary>The hidden tab template; its parent is the tab row.</summary>
    public Toggle? UIToggle_Tab { get; set; }
    public InputField? UIInput_ChatMessage { get; set; }
    public Button? UIButton_Close { get; set; }
    public Button? UIButton_SelectChatChannel { get; set; }
    /// <summary>The channel button's caption: the send channel, with the partner on the private one.</summary>
    public Label? UIText_ChatChannel { get; set; }
    public Button? UIButton_SelectSticker { get; set; }
    public Button? UIButton_VoiceChat { get; set; }
    public Button? UIButton_Clear { get; set; }
    public Button? UIButton_SendChat { get; set; }
    public Button? UIButton_SendCurrentLocation { get; set; }
    /// <summary>
    /// The string is the name of the child that BuildTemplate adds to the root, so the two change
    /// together.
    /// </summary>
    [UiPart("UI_SelectChannelFrame")] public UIChat_SelectChannelFrame? UI_SelectChannelFrame { get; set; }
    [UiPart("UI_SelectStickerFrame")] public UIChat_SelectStickerFrame? UI_SelectStickerFrame { get; set; }
    [UiPart("UI_PlayerInfoPopup")] public UIChat_PlayerInfoPopup? UI_PlayerInfoPopup { get; set; }
    [UiPart("UI_VoiceChatFrame")] public UIChat_VoiceChatFrame? UI_VoiceChatFrame { get; set; }

    /// <summary>Registers the window's template once; a template already registered stands.</summary>
    public static void RegisterTemplate() => Toolkit.LeastWindow.Register<UIChat>(TemplateName, BuildTemplate)();

    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Trò chuyện", Width, Height);
        content.HorizontalStack("Tabs", 4, default, row =>
        {
            // Ten tabs of 76 with nine gaps of 4 take 760 + 36 = 796, the whole row; one more tab
            // needs narrower tabs or a wider window.
            row.Anchor(0, 0).Pivot(0, 0).At(0, 0).Size(Width - 24, 34);
            row.Get<StackLayout>().CrossAlign = 0.5f;
            // BuildTabs reads this group from the tab template's parent and gives it to the
            // copies.
            row.With<ToggleGroup>();
            row.RowTemplate("UIToggle_Tab", tab => ToggleRow(tab, 76, 32, 14));
        });
        content.Child("ScrollView", scroll =>
        {
            // The insets of 40 and 50 keep the list clear of the 34-high tab row and the 42-high
            // bar.
            scroll.Stretch(0, 40, 0, 50);
            scroll.With<Image>(i => i.Color = UiBlocks.InputColor with { A = 0.6f });
            scroll.Child("Viewport", view =>
            {
                view.Stretch(4, 4, 4, 4).With<RectMask>();
                view.VerticalStack("Content", 2, default, list =>
                {
                    list.Anchor(0, 0).Pivot(0, 0).At(0, 0);
                    // Only the right anchor moves to 1, which stretches the list across the
                    // viewport; it has to follow the Anchor call, which sets the anchors first.
                    list.Rect.AnchorMax = new System.Numerics.Vector2(1, 0);
                    var stack = list.Get<StackLayout>();
                    stack.StretchCross = true;
                    stack.ControlChildSize = true;
                    stack.FitHeight = true;
                    list.RowTemplate("UIText_ChatLine", line =>
                    {
                        line.Size(Width - 40, LineFontSize + 8);
                        line.With<Label>(l =>
                        {
                            l.FontSize = LineFontSize;
                            l.Alignment = TextAnchor.MiddleLeft;
                            l.Color = Color.White;
                            l.RichText = true;
                        });
                    });
                });
                // Configured inside the viewport's builder, after the stack, because it needs both
                // the viewport and the finished "Content" node.
                scroll.With<ScrollList>(s =>
                {
                    s.Viewport = view.Rect;
                    s.Content = WidgetBinder.FindDescendant(view.GameObject.Transform, "Content")!.GetComponent<RectTransform>();
                });
            });
        });
        content.Child("Bottom", bar =>
        {
            bar.Anchor(0, 1).Pivot(0, 1).At(0, 0).Size(Width - 24, 42);
            bar.Button("UIButton_SelectChatChannel", "", 170, 40, b =>
            {
                b.Anchor(0, 0.5f).Pivot(0, 0.5f).At(0, 0);
                b.Label("UIText_ChatChannel", "", 15, TextAnchor.MiddleCenter, build: l => l.Stretch(4, 0, 4, 0));
            });
            bar.Input("UIInput_ChatMessage", "Nhập nội dung chat...", 330, 40, i =>
            {
                i.Anchor(0, 0.5f).Pivot(0, 0.5f).At(176, 0);
                i.Get<InputField>().CharacterLimit = InputCharacterLimit;
            });
            // Left to right the bar holds 0-170 channel, 176-506 input, 512-552, 556-596 and
            // 600-640 icons, 644-704 clear; the send button hangs on the right edge and takes
            // 712-796.
            IconButton(bar, "UIButton_SelectSticker", 512, Hud.UIChatBoxMini.StickerSprite);
            IconButton(bar, "UIButton_SendCurrentLocation", 556, Hud.UIChatBoxMini.LocationSprite);
            IconButton(bar, "UIButton_VoiceChat", 600, Hud.UIChatBoxMini.VoiceSprite);
            bar.Button("UIButton_Clear", "Xóa", 60, 40, b => b.Anchor(0, 0.5f).Pivot(0, 0.5f).At(644, 0));
            bar.Button("UIButton_SendChat", "Gửi", 84, 40, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(0, 0));
        });
        // The frames tied to the bar sit 60 up from the bottom edge, so the 42-high bar stays
        // visible below them.
        root.Child("UI_SelectChannelFrame", f => UIChat_SelectChannelFrame.Build(f.Anchor(0, 1).Pivot(0, 1).At(12, -60)));
        root.Child("UI_SelectStickerFrame", f => UIChat_SelectStickerFrame.Build(f.Anchor(0, 1).Pivot(0, 1).At(480, -60)));
        root.Child("UI_VoiceChatFrame", f => UIChat_VoiceChatFrame.Build(f.Anchor(1, 1).Pivot(1, 1).At(-12, -60)));
        root.Child("UI_PlayerInfoPopup", f => UIChat_PlayerInfoPopup.Build(f.Anchor(0.5f, 0.5f).Pivot(0.5f, 0.5f)));
    }

    private static void IconButton(UiNode bar, string name, float x, string sprite) =>
        bar.Button(name, "", 40, 40, b =>
        {
            b.Anchor(0, 0.5f).Pivot(0, 0.5f).At(x, 0);
            // The inset of 6 on each side leaves a 28 by 28 picture in the 40 by 40 button.
            Hud.HudPictures.MainPicture(b.Child("Icon", i => i.Stretch(6, 6, 6, 6)), sprite);
        });
}
