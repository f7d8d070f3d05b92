/*
 * Registers the message box's widget tree, a title strip, a content text and two buttons, whose
 * texts and button visibility are set later through Title, Content, ShowButtonOK and
 * ShowButtonCancel.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIMessageBox
{
    public const string TemplateName = "MainGame/UIMessageBox";

    /// <summary>Registers the box's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIMessageBox>(TemplateName, root =>
        {
            ModalBox.Frame(root, 520, 260);
            root.Label("UIText_Title", "", 22, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t =>
            {
                t.Rect.AnchorMin = Vector2.Zero;
                t.Rect.AnchorMax = new Vector2(1, 0);
                t.Rect.Pivot = new Vector2(0.5f, 0);
                t.Rect.SizeDelta = new Vector2(0, UiBlocks.TitleHeight);
                t.Rect.AnchoredPosition = Vector2.Zero;
                t.Get<Label>().Bold = true;
            });
            // The bottom margin of 72 keeps the text off the 44-high buttons.
            root.Label("UIText_Content", "", 18, TextAnchor.MiddleCenter, build: c => c.Stretch(20, UiBlocks.TitleHeight + 8, 20, 72));
            root.Button("UIButton_OK", "Đồng ý", 150, 44, b => b.Anchor(0.5f, 1).At(0, -14));
            // Shares its spot with OK until PlaceButtons moves them to 0.3 and 0.7 when both show:
            // 208 units apart in a 520 box, which leaves 58 between buttons 150 wide.
            root.Button("UIButton_Cancel", "Hủy", 150, 44, b => b.Anchor(0.5f, 1).At(0, -14));
        });
    }
}
