/*
 * Turns one server action into the three flags of a hint button, looked up in a single table and
 * written together.
 */
using Karsu.Client.UI.Toolkit;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>What each action of the server's function-button vocabulary makes of a hint button.</summary>
internal static class FunctionButtonStates
{
    public static void Apply(UIHintButton button, FunctionButtonAction action)
    {
        (bool visible, bool enable, bool hint)? state = action switch
        {
            FunctionButtonAction.Show or FunctionButtonAction.Enable => (true, true, false),
            FunctionButtonAction.Hide => (false, false, false),
            FunctionButtonAction.Disable => (true, false, false),
            FunctionButtonAction.Hint => (true, true, true),
            _ => null,
        };
        // An action outside the table gives null and leaves the button as it was; Disable, for
        // example, keeps it visible but not enabled.
        if (state is not { } s) return;
        (button.Visible, button.Enable, button.Hint) = s;
    }
}
