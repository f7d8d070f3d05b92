using Karsu.Engine.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The panel of players nearby.</summary>
public sealed partial class UINearbyPlayer : Behaviour
{
    public bool Visible { get; private set; }

    public void Show()
    {
        Visible = true;
        GameObject.SetActive(true);
    }

    public void Hide()
    {
        Visible = false;
        GameObject.SetActive(false);
    }
}
