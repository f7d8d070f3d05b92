using Karsu.Client.UI.Hud;

namespace Karsu.Client.PlayZones;

/// <summary>The play screen's parts that auto-fight switches as it starts and stops.</summary>
public sealed partial class PlayZone
{
    /// <summary>The bot switches, when the screen shows them.</summary>
    public UIMainButtons? UIMainButtons
    {
        get => Windows.UIMainButtons.Current;
        set => Windows.UIMainButtons.Set(value);
    }

    /// <summary>Whether the "auto attack" text of the play screen is shown.</summary>
    public bool IsTextAutoAttackVisible { get; private set; }

    public void ShowTextAutoAttack()
    {
        IsTextAutoAttackVisible = true;
        UITextAutoAttack?.Show();
    }

    public void HideTextAutoAttack()
    {
        IsTextAutoAttackVisible = false;
        UITextAutoAttack?.Hide();
    }
}
