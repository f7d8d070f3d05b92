/*
 * Builds the chaos battle's ranking window with the shared board builder: a label for the own rank
 * and seven columns.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIChaosBattle_Ranking
{
    public Button? UIButton_Close { get; set; }
    public Label? UIText_MyRank { get; set; }

    internal static void BuildTemplate(UiNode root) =>
        EventBoards.Board(root, "Bảng xếp hạng Hỗn chiến", ["UIText_MyRank"], ["Hạng", "Tên", "Môn phái", "Cấp", "Điểm", "Hạ gục", "Liên trảm"]);
}
