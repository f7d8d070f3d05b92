/*
 * Builds the item auction box once under its template name: a frame, a prompt label left empty for
 * the Text setter to fill, then the rows BuildCommon adds.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIInputAuction
{
    public const string TemplateName = "MainGame/InputBox/UIInputAuction";

    public const float Height = 380;

    public Label? UIText_Text { get; set; }

    /// <summary>Registers the box's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIInputAuction>(TemplateName, root =>
        {
            ModalBox.Frame(root, Width, Height);
            root.Label("UIText_Text", "", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 12).Size(Width - 40, 48));
            // The prompt starts at 12 and is 48 high, so it ends at 60 and the shared rows follow
            // from 64.
            BuildCommon(root, 64);
        });
    }
}
