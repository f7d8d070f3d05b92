/*
 * Registers the panel of actions on another player: picture, name, level and faction at the top,
 * and below them a column of buttons generated from one table of names and captions.
 */
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIBrowseOtherRoleInfo
{
    public const string TemplateName = "MainGame/MainUI/UIBrowseOtherRoleInfo";

    /// <summary>
    /// The order here is the order down the column; the first text names the button's object, the
    /// second is what the player reads.
    /// </summary>
    private static readonly (string Name, string Caption)[] s_actions =
    [
        ("UIButton_InviteToTeam", "Mời vào đội"), ("UIButton_AskToJoinTeam", "Xin vào đội"), ("UIButton_OpenEquipInfo", "Xem trang bị"),
        ("UIButton_InviteOTT", "Oẳn tù tì"), ("UIButton_AddFriend", "Kết bạn"), ("UIButton_Exchange", "Giao dịch"),
        ("UIButton_Fight", "Tuyên chiến"), ("UIButton_Challenge", "Tỷ thí"), ("UIButton_PrivateChat", "Nói chuyện riêng"),
        ("UIButton_InviteToGuild", "Mời vào bang"), ("UIButton_AskToJoinGuild", "Xin vào bang"),
    ];

    /// <summary>Registers the panel's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIBrowseOtherRoleInfo>(TemplateName, root =>
        {
            // Beside the target face at the top, its buttons in a column below the player's picture.
            root.Anchor(0.5f, 0).At(0, 150).Size(260, 500);
            root.Panel("UIImage_Frame", UiBlocks.FrameColor, f => f.Stretch());
            root.Button("UIButton_Close", "X", 30, 30, b => b.Anchor(1, 0).At(-4, 4));
            root.Picture("UIImage_RoleAvarta", null, p => p.Anchor(0, 0).At(10, 10).Size(64, 64).With<SpriteFromAssetBundle>(s => s.PixelPerfect = false));
            // Ends at 222, just short of the close button, whose left edge is at 260 - 4 - 30 =
            // 226.
            root.Label("UIText_RoleName", "", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(82, 10).Size(140, 24));
            root.Label("UIText_RoleLevel", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(82, 34).Size(50, 20));
            root.Label("UIText_RoleFaction", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(132, 34).Size(120, 20));
            root.VerticalStack("UIList_Actions", 4, default, list =>
            {
                // Leaves 240 across, exactly a button's width, and 500 - 84 - 8 = 408 down. Eleven
                // buttons of 32 with gaps of 4 take 392, so a twelfth, at 428, would need a taller
                // panel.
                list.Stretch(10, 84, 10, 8);
                foreach (var (name, caption) in s_actions) list.Button(name, caption, 240, 32);
            });
        });
    }
}
