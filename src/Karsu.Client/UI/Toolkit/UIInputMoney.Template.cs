/*
 * Builds the money box once under its template name: the prompt, two currency options, a button
 * that shows the amount beside the currency's icon, and the answer buttons. UIInputMoney fills the
 * texts and picks the icon.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIInputMoney
{
    public const string TemplateName = "MainGame/InputBox/UIInputMoney";

    public const float Width = 460;
    public const float Height = 280;

    /// <summary>Registers the box's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIInputMoney>(TemplateName, root =>
        {
            ModalBox.Frame(root, Width, Height);
            root.Label("UIText_Text", "", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 12).Size(Width - 40, 48));
            root.Child("Options", options =>
            {
                options.Anchor(0.5f, 0).At(0, 70).Size(300, 36);
                // Both options share this group, which makes them exclusive. Neither is chosen
                // here: UIInputMoney.Awake turns Bạc on.
                var group = options.GameObject.AddComponent<ToggleGroup>();
                options.Toggle("UIToggle_BacOption", "Bạc", group, t => t.Anchor(0, 0.5f));
                options.Toggle("UIToggle_DongOption", "Đồng", group, t => t.Anchor(1, 0.5f));
            });
            root.Button("UIButton_InputMoney", "", 300, 44, b =>
            {
                b.Anchor(0.5f, 0).At(0, 124);
                b.Get<Image>().Color = UiBlocks.InputColor;
                // No picture is named here; the first Update of UIInputMoney loads the one for the
                // chosen currency.
                b.Picture("UIImage_MoneyIcon", null, i => MoneyIcon.Build(i.Anchor(0, 0.5f).At(8, 0).Size(28, 28)));
                // The icon ends at 8 + 28 = 36, so the inset of 44 keeps long amounts off it.
                b.Label("UIText_InputMoney", "", 20, TextAnchor.MiddleCenter, build: l => l.Stretch(44, 0, 8, 0));
            });
            ModalBox.AnswerButtons(root);
        });
    }
}
