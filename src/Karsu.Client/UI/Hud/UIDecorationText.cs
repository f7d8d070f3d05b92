using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>A label under the play screen's pieces that tells the bot is walking or fighting by itself.</summary>
public sealed class UIDecorationText : Behaviour
{
    public const string AutoFindPathTemplateName = "MainGame/MainUI/UITextAutoFindPath";
    public const string AutoAttackTemplateName = "MainGame/MainUI/UITextAutoAttack";
    public const string AutoFindPathText = "Đang tự động tìm đường...";
    public const string AutoAttackText = "Đang tự động đánh quái...";

    public bool Visible => GameObject.ActiveSelf;

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Registers both labels' templates once; templates already registered stand.</summary>
    public static void RegisterTemplates()
    {
        Register(AutoFindPathTemplateName, AutoFindPathText, 0);
        Register(AutoAttackTemplateName, AutoAttackText, 36);
    }

    // Both sit above the bottom bar in the middle of the screen; the attack label under the path one.
    private static void Register(string name, string text, float below)
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + name)) return;
        UiTemplates.RegisterWindow<UIDecorationText>(name, root =>
        {
            root.Anchor(0.5f, 1).At(0, -230 + below).Size(420, 34);
            root.Label("UIText_Text", text, 22, TextAnchor.MiddleCenter, Color.FromRgba(0xff, 0xe8, 0x70),
                t => t.Get<Label>().Bold = true);
        });
    }
}
