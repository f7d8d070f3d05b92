/*
 * Builds the colony dispute's result window: a line of three captioned totals above two lists
 * standing side by side. Both lists come from the same helper and differ in names, side and number
 * of columns. The column counts must match the values that Refresh supplies for a row.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIColonyDispute_Achievement
{
    public Button? UIButton_Close { get; set; }
    public Label? UIText_SelfTotalPoints { get; set; }
    public Label? UIText_SelfTotalDestroyedColumns { get; set; }
    public Label? UIText_SelfTotalKillEnemies { get; set; }
    public UIEventBoard_Row? UIColonyDispute_Achievement_GuildMemberInfo { get; set; }
    public UIEventBoard_Row? UIColonyDispute_Achievement_FightMapInfo { get; set; }

    /// <summary>Own totals on top; the guild members on the left, the maps on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thành tích Tranh đoạt lãnh thổ", EventBoards.WindowWidth, EventBoards.WindowHeight);
        string[] totals = ["UIText_SelfTotalPoints", "UIText_SelfTotalDestroyedColumns", "UIText_SelfTotalKillEnemies"];
        string[] captions = ["Tổng điểm:", "Trụ phá hủy:", "Hạ gục:"];
        for (int i = 0; i < totals.Length; i++)
        {
            // The captions start at 0, 260 and 520. Each value begins 122 further right and is 130
            // wide, so it ends at 252, 8 short of the next caption.
            float x = i * 260;
            content.Label("Caption" + i, captions[i], 17, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(120, 28));
            content.Label(totals[i], "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(x + 122, 0).Size(130, 28));
        }
        // Two columns for a member's name and points, three for a map's name, points and rank.
        List(content, "UI_GuildMembers", "UIColonyDispute_Achievement_GuildMemberInfo", 0, 2);
        List(content, "UI_FightMaps", "UIColonyDispute_Achievement_FightMapInfo", 1, 3);
    }

    private static void List(UiNode content, string name, string rowName, float anchorX, int columns) =>
        content.VerticalStack(name, 2, default, list =>
        {
            // The same number serves as anchor and pivot: 0 puts the list at the left edge, 1 at
            // the right.
            list.Anchor(anchorX, 0).Pivot(anchorX, 0).At(0, 40).Size(390, 400);
            list.Get<StackLayout>().StretchCross = true;
            // Two columns are 195 wide each, three are 130.
            float width = 390f / columns;
            list.RowTemplate<UIEventBoard_Row>(rowName, row =>
            {
                row.Size(0, 32).With<Image>(i => i.Color = UiBlocks.RowColor);
                // Counting starts at 1 without gaps, because UIEventBoard_Row looks its labels up
                // from 1 and stops at the first missing one.
                for (int c = 1; c <= columns; c++)
                {
                    float x = (c - 1) * width;
                    row.Label(UIEventBoard_Row.ColumnPrefix + c, "", 16, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(width, 32));
                }
            });
        });
}
