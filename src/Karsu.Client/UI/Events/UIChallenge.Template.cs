/*
 * Declares the challenge window's widgets and builds their node tree, with one Side call for each
 * team. Node names must match the property names, or the UiPart names for the two lists, as that
 * is how the widgets are bound. The player rows are templates, to be copied once for each member
 * shown.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIChallenge
{
    public const float WindowWidth = 760;
    public const float WindowHeight = 480;

    public Button? UIButton_Close { get; set; }
    public UIChallenge_PlayerInfo? UI_OpponentInfoTemplate { get; set; }
    public UIChallenge_PlayerInfo? UI_TeammateInfoTemplate { get; set; }
    public Label? UIText_SelfMoney { get; set; }
    public Label? UIText_OpponentMoney { get; set; }
    public Button? UIButton_InputSelfMoney { get; set; }
    public Button? UIButton_Confirm { get; set; }
    public Button? UIButton_Fight { get; set; }
    public Image? UIMark_OpponentConfirmed { get; set; }
    public Image? UIMark_OpponentNotConfirmed { get; set; }

    [UiPart("UI_TeammateList")] public Transform? transformTeammateList { get; set; }

    [UiPart("UI_OpponentList")] public Transform? transformOpponentTeammateList { get; set; }

    /// <summary>The own team on the left with its stake and buttons, the other team on the right with its state.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thách đấu", WindowWidth, WindowHeight);
        // The last argument is the side: 0 for the left edge and 1 for the right. Two sides of 360
        // take 720 of the window's 760.
        Side(content, "UI_TeammateList", "UI_TeammateInfoTemplate", "UIText_SelfMoney", 0);
        Side(content, "UI_OpponentList", "UI_OpponentInfoTemplate", "UIText_OpponentMoney", 1);
        content.Button("UIButton_InputSelfMoney", "Đặt cược", 120, 40, b => b.Anchor(0, 1).Pivot(0, 1));
        // The buttons are 120 wide and start at 0, 128 and 256, which leaves gaps of 8.
        content.Button("UIButton_Confirm", "Xác nhận", 120, 40, b => b.Anchor(0, 1).Pivot(0, 1).At(128, 0));
        // Starts hidden, unlike the other two buttons.
        content.Button("UIButton_Fight", "Chiến đấu", 120, 40, b => b.Anchor(0, 1).Pivot(0, 1).At(256, 0)).Hidden();
        content.Panel("UIMark_OpponentConfirmed", Color.FromRgba(0x40, 0xe0, 0x60), m => m.Anchor(1, 1).Pivot(1, 1).Size(150, 36)
            .Label("Text", "Đã xác nhận", 17, TextAnchor.MiddleCenter)).Hidden();
        // Takes the same corner and size as the confirmed mark, so only one of them should be
        // active at a time; the window opens with this one.
        content.Panel("UIMark_OpponentNotConfirmed", UiBlocks.RowColor, m => m.Anchor(1, 1).Pivot(1, 1).Size(150, 36)
            .Label("Text", "Chưa xác nhận", 17, TextAnchor.MiddleCenter));
    }

    private static void Side(UiNode content, string listName, string templateName, string moneyName, float anchorX)
    {
        // Using anchorX as the pivot too puts the label's matching edge on the content's edge, so
        // at 1 it grows leftwards and stays inside.
        content.Label(moneyName, "0", 18, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(anchorX, 0).Pivot(anchorX, 0).Size(360, 30));
        content.VerticalStack(listName, 4, default, list =>
        {
            // Starts 6 below the 30 high money label. Seven rows fit the height, 7 × 40 + 6 × 4 =
            // 304 of 320.
            list.Anchor(anchorX, 0).Pivot(anchorX, 0).At(0, 36).Size(360, 320);
            list.Get<StackLayout>().StretchCross = true;
            list.RowTemplate<UIChallenge_PlayerInfo>(templateName, row =>
            {
                // The width of 0 is replaced by the list's, through StretchCross.
                row.Size(0, 40).With<Image>(i => i.Color = UiBlocks.RowColor);
                // Hidden in the template, so a copied row shows no leader until its mark is
                // switched on.
                row.Panel("UIMark_TeamLeader", UiBlocks.AccentColor, m => m.Anchor(0, 0.5f).Pivot(0, 0.5f).At(6, 0).Size(12, 12)).Hidden();
                row.Picture("UIImage_RolePreview", null, p => p.Anchor(0, 0.5f).Pivot(0, 0.5f).At(22, 0).Size(32, 36));
                row.Label("UIText_PlayerName", "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(60, 0).Size(150, 36));
                row.Label("UIText_Level", "", 17, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(212, 0).Size(50, 36));
                // The columns are placed by hand and this one ends at 264 + 90 = 354 of the row's
                // 360, so widening an earlier column means moving those after it.
                row.Label("UIText_FactionName", "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(264, 0).Size(90, 36));
            });
        });
    }
}
