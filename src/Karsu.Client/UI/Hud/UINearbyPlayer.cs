namespace Karsu.Client.UI.Hud;

/// <summary>The panel of players nearby.</summary>
public sealed partial class UINearbyPlayer
{
    public bool Visible { get; private set; }

    public void Hide() => Visible = false;
}
