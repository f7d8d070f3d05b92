/*
 * Builds the streak counter's view, a panel behind a centred row of digit pictures, and the table
 * that gives each digit its sprite name.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIStreakKillNotification
{
    public const string TemplateName = "MainGame/MainUI/UIStreakKillNotification";

    /// <summary>Registers the counter's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIStreakKillNotification>(TemplateName, root =>
        {
            // Above the middle of the play screen, clear of the leader.
            root.Anchor(0.5f, 0).At(0, 110).Size(260, 80);
            root.Panel("UIImage_Background", Color.FromRgba(0x60, 0x10, 0x10, 0xc0), b => b.Stretch().Get<Image>().RaycastTarget = false);
            root.HorizontalStack("UIList_Digits", 2, default, list =>
            {
                list.Anchor(0.5f, 0.5f).Size(240, 64);
                // The stack's width follows its digits, so the centred anchor keeps both short and
                // long counts in the middle.
                list.Get<StackLayout>().FitWidth = true;
                list.RowTemplate("UIImage_NumberIconTemplate", digit => HudPictures.Picture(digit.Size(44, 60), ""));
            });
        });
    }

    /// <summary>
    /// Gives ten entries, 0 to 9; digit 7 gets the prefix followed by 7, and WriteDigits finds it
    /// by Number.
    /// </summary>
    private static List<NumberSprite> DigitSprites() =>
        [.. Enumerable.Range(0, 10).Select(n => new NumberSprite { Number = n, SpriteName = HudPictures.DigitPrefix + n })];
}
