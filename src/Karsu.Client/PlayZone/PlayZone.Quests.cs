namespace Karsu.Client.PlayZones;

public sealed partial class PlayZone
{
    /// <summary>Whether the gathering or item-use progress bar is shown.</summary>
    public bool IsProgressBarVisible { get; set; }

    /// <summary>Whether the "auto find path" text of the play screen is shown.</summary>
    public bool IsTextAutoFindPathVisible { get; private set; }

    public void ShowTextAutoFindPath()
    {
        IsTextAutoFindPathVisible = true;
        UITextAutoFindPath?.Show();
    }

    public void HideTextAutoFindPath()
    {
        IsTextAutoFindPathVisible = false;
        UITextAutoFindPath?.Hide();
    }
}
