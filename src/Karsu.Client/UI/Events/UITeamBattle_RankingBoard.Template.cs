/*
 * Declares the board's bound parts and builds its frame, with seven column headings in the order
 * Refresh fills the cells.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UITeamBattle_RankingBoard
{
    public Button? UIButton_Close { get; set; }
    public Label? UIText_LastUpdateTime { get; set; }

    internal static void BuildTemplate(UiNode root) =>
        EventBoards.Board(root, "Bảng xếp hạng Võ lâm liên đấu", ["UIText_LastUpdateTime"], ["Hạng", "Đội", "Thành viên", "Điểm", "Vòng", "Số trận", "Thắng gần nhất"]);
}
