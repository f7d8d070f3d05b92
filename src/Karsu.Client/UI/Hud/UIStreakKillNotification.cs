namespace Karsu.Client.UI.Hud;

/// <summary>The kill-streak counter of the play screen.</summary>
public sealed partial class UIStreakKillNotification
{
    public int KillNumber { get; set; }

    public bool Visible { get; private set; }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;
}
