/*
 * Lays out the player search window: the name input and search button on top, the list of found
 * players below, the action popup beside it and the location report at the bottom. The popup and
 * the report start hidden; ShowPopup and ShowPlayerLocationReport bring them up. Awake connects
 * the close button, the search button and the report's link, while the popup connects its own
 * buttons.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIBrowsePlayer
{
    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_PlayerName { get; set; }
    public Button? UIButton_Search { get; set; }
    public UIBrowsePlayer_PlayerInfo? UI_PlayerInfoTemplate { get; set; }
    public UIBrowsePlayer_PlayerInfoPopup? UI_PlayerInfoPopup { get; set; }
    public GameObject? UI_LocationReport { get; set; }
    public Label? UIText_ReportName { get; set; }
    public Label? UIText_ReportFaction { get; set; }
    public Label? UIText_ReportLocation { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Tìm người chơi", 700, 500);
        c.Input("UIInput_PlayerName", "Tên người chơi", 480, 40, i => i.Anchor(0, 0));
        c.Button("UIButton_Search", "Tìm", 120, 40, b => b.Anchor(0, 0).At(490, 0));
        c.VerticalStack("UIList_Players", 4, default, list =>
        {
            list.Anchor(0, 0).At(0, 50).Size(480, 360);
            // The Players setter makes a row from this template for each listed player, and the
            // label names here match the properties of UIBrowsePlayer_PlayerInfo.
            list.RowTemplate<UIBrowsePlayer_PlayerInfo>("UI_PlayerInfoTemplate", row =>
            {
                row.Size(480, 40);
                // The button has the row's full size and no caption, so it serves as both the
                // press area and the background.
                row.Button("UIButton", "", 480, 40, b => b.Anchor(0, 0).With<Image>(i => i.Color = UiBlocks.RowColor));
                row.Label("UIText_Name", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(8, 0).Size(220, 40));
                row.Label("UIText_FactionName", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(236, 0).Size(140, 40));
                row.Label("UIText_Status", "", 15, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(380, 0).Size(92, 40));
            });
        });
        c.Panel("UI_PlayerInfoPopup", UiBlocks.FrameColor, p =>
        {
            p.Anchor(0, 0).At(490, 50).Size(180, 290).With<UIBrowsePlayer_PlayerInfoPopup>();
            // This name is also used in the row template, and UIButton_Close also in the window,
            // so the popup binds its parts from its own object.
            p.Label("UIText_Name", "", 16, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 4).Size(170, 30));
            float y = 40;
            foreach (var (name, caption) in new[]
            {
                ("UIButton_PrivateChat", "Mật đàm"), ("UIButton_CreateNewMail", "Gửi thư"), ("UIButton_AddFriend", "Kết bạn"),
                ("UIButton_AddToBlackList", "Sổ đen"), ("UIButton_AddEnemy", "Kẻ thù"),
            })
            {
                // Each lambda gets its own copy of the offset. The five buttons start at 40, 88,
                // 136, 184 and 232, and the last ends at 272, within the panel's height of 290; a
                // sixth would need a taller panel.
                float at = y;
                p.Button(name, caption, 160, 40, b => b.Anchor(0.5f, 0).At(0, at));
                y += 48;
            }
            p.Button("UIButton_Close", "X", 30, 30, b => b.Anchor(1, 0).At(-2, 2));
        }).Hidden();
        c.Panel("UI_LocationReport", UiBlocks.FrameColor, p =>
        {
            p.Anchor(0, 1).Pivot(0, 1).Size(480, 64);
            p.Label("UIText_ReportName", "", 16, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(8, 2).Size(220, 28));
            p.Label("UIText_ReportFaction", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(236, 2).Size(230, 28));
            p.Label("UIText_ReportLocation", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(8, 32).Size(460, 28));
        }).Hidden();
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Search is { } search) search.Clicked += OnSearch;
        // The popup is inactive from the start, so the search has to include inactive objects.
        UI_PlayerInfoPopup ??= GameObject.GetComponentInChildren<UIBrowsePlayer_PlayerInfoPopup>(includeInactive: true);
        if (UIText_ReportLocation is { } link) link.LinkClicked += id =>
        {
            // The id comes from the link tag that LocationFormat writes around the location.
            if (id == GoToTargetLink) GoToReported();
        };
    }
}
