/*
 * Builds the beacon-fire scoreboard with the shared board builder: a label for the own rank and
 * five columns.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIFHLCScoreboard
{
    public Button? UIButton_Close { get; set; }
    public Label? UIText_SelfRank { get; set; }

    internal static void BuildTemplate(UiNode root) =>
        EventBoards.Board(root, "Bảng điểm Phong Hỏa Liên Thành", ["UIText_SelfRank"], ["Hạng", "Tên", "Cấp", "Môn phái", "Điểm"]);
}
