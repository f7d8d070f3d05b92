/*
 * Builds the chaos battle's elimination window with the shared round-board builder, passing its
 * title.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIChaosBattle_Round
{
    public Button? UIButton_Close { get; set; }

    internal static void BuildTemplate(UiNode root) => EventBoards.RoundBoard(root, "Thi đấu Hỗn chiến");
}
