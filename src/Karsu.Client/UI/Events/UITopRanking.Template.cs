/*
 * Builds the window's parts in code and hooks its start-up. Tabs stand on the left, players in the
 * middle and awards on the right, with the player's own rank and the countdown at the bottom. Tab,
 * player, award and item are row templates, which the Show, BuildTabs and award box code copies
 * for each entry. Part names must match the properties, or the lookups, that use them.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UITopRanking
{
    public Button? UIButton_Close { get; set; }
    public Toggle? UIToggle_RankingTabTemplate { get; set; }
    public UITopRanking_PlayerInfo? UI_PlayerInfoTemplate { get; set; }
    public Label? UIText_ValueHeader { get; set; }
    public Label? UIText_SelfRank { get; set; }
    public Label? UIText_CountDown { get; set; }
    public UITopRanking_AwardBox? UI_AwardBoxTemplate { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Đua top", 1000, 580);
        // One group shared by the tabs, so turning one on turns the previous one off.
        var tabs = c.GameObject.AddComponent<ToggleGroup>();
        c.VerticalStack("UIList_Tabs", 4, default, list =>
        {
            list.Anchor(0, 0).Size(180, 460);
            list.RowTemplate("UIToggle_RankingTabTemplate", t =>
            {
                t.Size(180, 40).With<Image>(i => i.Color = UiBlocks.RowColor).With<Toggle>(toggle => toggle.Group = tabs);
                // BuildTabs finds this caption by the name "Label", so renaming it here would
                // leave the tabs blank.
                t.Label("Label", "", 16, TextAnchor.MiddleLeft, build: l => l.Stretch(8, 0, 0, 0));
            });
        });
        // The right edge is 440 + 140 = 580, the same as that of the value column below: 196 + 290
        // + 94.
        c.Label("UIText_ValueHeader", "Giá trị", 16, TextAnchor.MiddleRight, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(440, 0).Size(140, 28));
        c.VerticalStack("UIList_Players", 2, default, list =>
        {
            // Room for ten rows: each takes 32 plus a spacing of 2.
            list.Anchor(0, 0).At(196, 30).Size(390, 10 * 34);
            list.RowTemplate<UITopRanking_PlayerInfo>("UI_PlayerInfoTemplate", row =>
            {
                row.Size(390, 32).With<Image>(i => i.Color = UiBlocks.RowColor);
                row.Label("UIText_Rank", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(4, 0).Size(40, 32));
                row.Label("UIText_Name", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(46, 0).Size(150, 32));
                row.Label("UIText_Faction", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(200, 0).Size(90, 32));
                row.Label("UIText_Value", "", 15, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(290, 0).Size(94, 32));
            });
        });
        // Placed from the bottom edge, 40 above the countdown's place. As both are 34 high, a gap
        // of 6 remains between them.
        c.Label("UIText_SelfRank", "", 16, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 1).Pivot(0, 1).At(196, -40).Size(390, 34));
        c.Label("UIText_CountDown", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 1).Pivot(0, 1).At(196, 0).Size(390, 34));
        c.VerticalStack("UIList_Awards", 4, default, list =>
        {
            list.Anchor(0, 0).At(600, 0).Size(370, 460);
            list.RowTemplate<UITopRanking_AwardBox>("UI_AwardBoxTemplate", box =>
            {
                box.Size(370, 104).With<Image>(i => i.Color = UiBlocks.RowColor);
                box.Label("UIText_AwardName", "", 16, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(8, 2).Size(250, 28));
                box.HorizontalStack("UIList_Items", 4, default, items =>
                {
                    // The items end at 8 + 260 = 268 and the claim button starts at 370 - 8 - 80 =
                    // 282, so a wider list would soon run under the button.
                    items.Anchor(0, 0).At(8, 32).Size(260, UIItemBox.SlotSize);
                    items.RowTemplate<UIItemBox>("UI_ItemTemplate", s =>
                    {
                        s.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
                        UIItemBox.BuildParts(s);
                    });
                });
                box.Button("UIButton_Get", "Nhận", 80, 40, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-8, 0));
            });
        });
    }

    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);

    protected override void Start()
    {
        // The race shown before the window ran its first frame starts counting now.
        if (_shown is { } shown && _countdown is null && SecondsLeft > 0) _countdown = StartTask(CountDown());
    }
}
