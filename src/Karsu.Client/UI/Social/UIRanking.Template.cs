/*
 * Lays out the ranking window in code and starts it up. BuildTemplate makes the node tree, whose
 * node names repeat the widget property names, so a rename has to be made in both. Awake then
 * hooks up the buttons and makes the one ranking tab, and Start switches on the first tab and its
 * first sub-tab, which sends the first page request through AskPage. Player rows appear only when
 * RefreshData runs on what was placed in Data; until then the list is empty.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIRanking
{
    public const string TopTenTabName = "Thập đại cao thủ";
    public const string ExperienceSubTabName = "Kinh nghiệm";
    public const int TopTenRankType = 0;
    /// <summary>
    /// Click passes this sub-tab key, not the tab's TopTenRankType, so this is the number that
    /// reaches QueryPage.
    /// </summary>
    public const int ExperienceRankType = 0;

    public Button? UIButton_Close { get; set; }
    public UIRanking_PlayerInfo? UI_PlayerInfoTemplate { get; set; }
    public UIRanking_RankTab? UI_RankTabTemplate { get; set; }
    public Label? UIText_ValueLabel { get; set; }
    public Button? UIButton_NextPage { get; set; }
    public Button? UIButton_PreviousPage { get; set; }
    public Label? UIText_PageNumber { get; set; }
    public Label? UIText_SelfRank { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Bảng xếp hạng", 900, 560);
        c.VerticalStack("UIList_RankTabs", 4, default, list =>
        {
            list.Anchor(0, 0).At(0, 0).Size(200, 440);
            list.RowTemplate<UIRanking_RankTab>("UI_RankTabTemplate", tab =>
            {
                // The 80 high tab is the 36 high toggle plus the sub-tab group at 40, which has
                // room for one 34 high sub-tab; a second would need 34 + 2 + 34 = 70.
                tab.Size(200, 80);
                tab.Toggle("UIToggle", "", build: t => t.Anchor(0, 0).Size(200, 36));
                tab.Label("UIText_RankName", "", 17, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(36, 0).Size(160, 36));
                tab.VerticalStack("UIGroup_SubRanks", 2, default, sub =>
                {
                    sub.Anchor(0, 0).At(16, 40).Size(184, 40);
                    sub.RowTemplate("UIToggle_SubRankTemplate", s =>
                    {
                        s.Size(184, 34).With<Image>(i => i.Color = UiBlocks.RowColor).With<Toggle>();
                        s.Label("Label", "", 15, TextAnchor.MiddleLeft, build: t => t.Stretch(8, 0, 0, 0));
                    });
                });
            });
        });
        c.Label("UIText_RankTitle", "Hạng", 16, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(216, 0).Size(60, 28));
        c.Label("UIText_NameTitle", "Tên", 16, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(280, 0).Size(200, 28));
        c.Label("UIText_ValueLabel", ExperienceSubTabName, 16, TextAnchor.MiddleRight, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(700, 0).Size(160, 28));
        c.VerticalStack("UIList_Players", 2, default, list =>
        {
            // Ten rows of 34 with nine gaps of 2 take 358 of the 360, so a page of
            // MaxPlayersEachPage fits.
            list.Anchor(0, 0).At(216, 30).Size(650, 10 * 36);
            list.RowTemplate<UIRanking_PlayerInfo>("UI_PlayerInfoTemplate", row =>
            {
                row.Size(650, 34).With<Image>(i => i.Color = UiBlocks.RowColor);
                // Column offsets count from the list's left edge at 216, so they must move with
                // the titles above: the name at 64 stands under its title at 280, and the value
                // ends at 644, under its title's right edge at 860.
                row.Label("UIText_Rank", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(4, 0).Size(56, 34));
                row.Label("UIText_Name", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(64, 0).Size(200, 34));
                row.Label("UIText_Rebirth", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(270, 0).Size(50, 34));
                row.Label("UIText_Level", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(324, 0).Size(50, 34));
                row.Label("UIText_FactionName", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(380, 0).Size(120, 34));
                row.Label("UIText_Value", "", 15, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(500, 0).Size(144, 34));
            });
        });
        c.Label("UIText_SelfRankTitle", "Hạng của bạn:", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 1).Pivot(0, 1).At(216, 0).Size(130, 40));
        c.Label("UIText_SelfRank", "", 16, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 1).Pivot(0, 1).At(346, 0).Size(160, 40));
        c.Button("UIButton_PreviousPage", "<", 50, 36, b => b.Anchor(1, 1).Pivot(1, 1).At(-170, 0));
        c.Label("UIText_PageNumber", "0/0", 18, TextAnchor.MiddleCenter, build: t => t.Anchor(1, 1).Pivot(1, 1).At(-60, 0).Size(100, 36));
        c.Button("UIButton_NextPage", ">", 50, 36, b => b.Anchor(1, 1).Pivot(1, 1).At(0, 0));
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        // The page is worked out at click time and _rankType is the ranking last asked for, so
        // paging stays in the chosen ranking.
        if (UIButton_PreviousPage is { } previous) previous.Clicked += () => AskPage(_rankType, CurrentPage - 1);
        if (UIButton_NextPage is { } next) next.Clicked += () => AskPage(_rankType, CurrentPage + 1);
        if (HudParts.NewRow(UI_RankTabTemplate) is { } tab)
        {
            tab.RankType = TopTenRankType;
            tab.RankName = TopTenTabName;
            tab.SubRankTypes = new() { [ExperienceRankType] = ExperienceSubTabName };
            // Build reads SubRankTypes, so it has to come after that is set; Click may follow,
            // because the sub-tabs look it up only when chosen.
            tab.Build();
            tab.Click = type => AskPage(type, 1);
            _tabs.Add(tab);
        }
        HudParts.MarkLayout(UI_RankTabTemplate);
        // With no data yet this shows 0/0 and turns both page buttons off, since 0 > 1 and 0 < 0
        // both fail.
        ShowPage();
    }

    // The first tab and its first sub-tab are chosen once the opener has bound the page request.
    protected override void Start()
    {
        if (_tabs.Count == 0 || _tabs[0].UIToggle is not { } first) return;
        first.IsOn = true;
        if (_tabs[0].SubTabs.Count > 0) _tabs[0].SubTabs[0].IsOn = true;
    }
}
