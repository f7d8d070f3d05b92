namespace Karsu.Client.PlayZones;

public sealed partial class PlayZone
{
    /// <summary>Closes the revive frame; a closed one stays closed.</summary>
    public void CloseReviveFrame() => Windows.UIReviveFrame.Close();
}
