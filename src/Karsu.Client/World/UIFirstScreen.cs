using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.World;

/// <summary>The first screen: shown from the application's start until the game loading screen takes over.</summary>
public sealed class UIFirstScreen : Behaviour
{
    public const string TemplateName = "FirstScreen/UIFirstScreen";

    public const string LoadingText = "Đang tải...";

    public Label? UIText_Loading { get; set; }

    /// <summary>Registers the screen's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIFirstScreen>(TemplateName, root =>
        {
            root.Stretch();
            root.Label("UIText_Loading", LoadingText, 32, TextAnchor.MiddleCenter);
        });
    }
}
