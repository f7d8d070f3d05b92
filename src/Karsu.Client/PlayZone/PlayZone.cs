namespace Karsu.Client.PlayZones;

/// <summary>
/// The play-zone window controller. Only the members the quest walking uses are here so far.
/// </summary>
public class PlayZone
{
    public static PlayZone? Instance { get; set; }

    /// <summary>Whether the gathering or item-use progress bar is shown.</summary>
    public bool IsProgressBarVisible { get; set; }

    /// <summary>Whether the "auto find path" text of the play screen is shown.</summary>
    public bool IsTextAutoFindPathVisible { get; private set; }

    public virtual void ShowTextAutoFindPath() => IsTextAutoFindPathVisible = true;

    public virtual void HideTextAutoFindPath() => IsTextAutoFindPathVisible = false;
}
