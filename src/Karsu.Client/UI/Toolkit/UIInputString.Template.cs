/*
 * Builds the text box once under its template name: a description, one input field and the answer
 * buttons, whose texts and handlers UIInputString sets in Awake.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIInputString
{
    public const string TemplateName = "MainGame/InputBox/UIInputString";

    public const float Width = 460;
    public const float Height = 230;

    /// <summary>Registers the box's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIInputString>(TemplateName, root =>
        {
            ModalBox.Frame(root, Width, Height);
            root.Label("UIText_Description", "", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 16).Size(Width - 40, 56));
            // The field is 460 - 60 = 400 wide and starts 16 below the description, which ends at
            // 72.
            root.Input("UIInput_Text", "", Width - 60, 44, i => i.Anchor(0.5f, 0).At(0, 88));
            ModalBox.AnswerButtons(root);
        });
    }
}
