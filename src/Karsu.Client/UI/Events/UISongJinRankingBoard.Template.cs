/*
 * Hands EventBoards.Board the title, three label names that repeat the properties here, and eight
 * column headings in the same order as the cells Refresh gives each row.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UISongJinRankingBoard
{
    public Button? UIButton_Close { get; set; }
    public Label? UIText_MyRank { get; set; }
    public Label? UIText_SongScore { get; set; }
    public Label? UIText_JinScore { get; set; }

    internal static void BuildTemplate(UiNode root) =>
        EventBoards.Board(root, "Bảng xếp hạng Tống Kim", ["UIText_MyRank", "UIText_SongScore", "UIText_JinScore"], ["Hạng", "Tên", "Môn phái", "Cấp", "Điểm", "Hạ gục", "Liên trảm", "Phe"]);
}
