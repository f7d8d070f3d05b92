/*
 * Declares the captcha window's widgets and builds the node tree they are bound to. Node names
 * repeat the property names, except for the answers list, which UiPart ties to its node, so a
 * rename must be made on both sides.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UICaptcha
{
    public const float WindowWidth = 480;
    public const float WindowHeight = 420;
    public const float PictureWidth = 200;
    public const float PictureHeight = 80;

    public Button? UIButton_Close { get; set; }
    public Label? UIText_Countdown { get; set; }
    public Image? UIImage_Captcha { get; set; }
    public UICaptcha_ToggleAnswer? UI_AnswerTemplate { get; set; }
    public Button? UIButton_Submit { get; set; }

    [UiPart("UI_AnswersList")] public Transform? uiTransformAnswersList { get; set; }

    /// <summary>The picture at the top, the countdown beside the title, the answers, then the submit button.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Xác minh", WindowWidth, WindowHeight);
        content.Label("UIText_Countdown", "", 18, TextAnchor.MiddleRight, UiBlocks.AccentColor, t => t.Anchor(1, 0).Pivot(1, 0).Size(120, 28));
        content.Panel("UI_PictureFrame", UiBlocks.InputColor, f =>
        {
            // The frame is 208 by 88, a border of 4 on each side of the picture, and starts at 32,
            // just under the 28 high countdown.
            f.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 32).Size(PictureWidth + 8, PictureHeight + 8);
            // Stays hidden until ShowPicture has decoded a picture it accepts.
            f.Picture("UIImage_Captcha", null, p => p.Anchor(0.5f, 0.5f).Size(PictureWidth, PictureHeight)).Hidden();
        });
        content.VerticalStack("UI_AnswersList", 6, default, list =>
        {
            // The list starts at 80 + 52 = 132, which leaves 12 below the frame's end at 32 + 88 =
            // 120.
            list.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, PictureHeight + 52).Size(300, 160);
            list.Get<StackLayout>().StretchCross = true;
            list.RowTemplate<UICaptcha_ToggleAnswer>("UI_AnswerTemplate", row =>
            {
                // The width is 0 because StretchCross on the list gives rows their width.
                row.Size(0, 34);
                row.Toggle("UIToggle", "", build: t =>
                {
                    t.Stretch();
                    t.Get<Image>().Color = UiBlocks.RowColor;
                    t.Label("UIText_Answer", "", 18, TextAnchor.MiddleLeft, build: l => l.Stretch(40, 0, 8, 0));
                });
            });
        });
        content.Button("UIButton_Submit", "Xác nhận", 140, 42, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1));
    }
}
