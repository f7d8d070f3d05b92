/*
 * Builds the number box once under its template name: the prompt, the number field and the answer
 * buttons. UIInputNumber supplies the texts and keeps the number within its bounds.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIInputNumber
{
    public const string TemplateName = "MainGame/InputBox/UIInputNumber";

    public const float Width = 460;
    public const float Height = 230;

    /// <summary>Registers the box's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIInputNumber>(TemplateName, root =>
        {
            ModalBox.Frame(root, Width, Height);
            root.Label("UIText_Text", "", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 16).Size(Width - 40, 56));
            // The prompt runs from 16 to 72, which leaves a gap of 16 above the field.
            UiBlocks.NumberField(root, "Number", 300, 44).Anchor(0.5f, 0).At(0, 88);
            ModalBox.AnswerButtons(root);
        });
    }
}
