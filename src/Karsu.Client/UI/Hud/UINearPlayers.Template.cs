/*
 * Registers the window UINearPlayers runs on: a column of three buttons, each with a hidden mark,
 * a name label and its own UINearPlayers_EnemyButton. The nodes carry the names of the properties
 * in those two behaviours, so rename them together.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UINearPlayers
{
    public const string TemplateName = "MainGame/MainUI/UINearPlayers";

    /// <summary>Registers the strip's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UINearPlayers>(TemplateName, root =>
        {
            // A column under the bot switches, above the skill bar and clear of the radar.
            root.Anchor(1, 0).At(-290, 272).Size(170, 3 * 48 + 2 * 6);
            // Three buttons of 48 and two gaps of 6 fill the root's height of 156 exactly.
            root.VerticalStack("UIList_Enemies", 6, default, list =>
            {
                list.Stretch();
                // The number of names matches MaxEnemies; another button also needs a property and
                // an entry in UINearPlayers.Awake.
                foreach (string name in (string[])["UIButton_Enemy", "UIButton_Enemy1", "UIButton_Enemy2"])
                {
                    list.Button(name, "", 170, 48, b =>
                    {
                        b.With<Image>(i => i.Color = Color.FromRgba(0x70, 0x18, 0x18, 0xe0));
                        // The mark takes no raycasts, so a tap on it still reaches the button; it
                        // stays hidden until IsActive is set.
                        b.Panel("UIImage_Active", Color.FromRgba(0xff, 0xd0, 0x40), a => a.Anchor(0, 0.5f).At(4, 0).Size(10, 36).Get<Image>().RaycastTarget = false).Hidden();
                        b.Label("UIText_RoleName", "", 17, TextAnchor.MiddleLeft, build: t => t.Stretch(20, 0, 6, 0));
                        b.With<UINearPlayers_EnemyButton>();
                    });
                }
            });
        });
    }
}
