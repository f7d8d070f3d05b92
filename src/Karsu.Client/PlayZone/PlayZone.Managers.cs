using Karsu.Client.Auto;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;

namespace Karsu.Client.PlayZones;

/// <summary>The managers of one entry into play: the widget broadcasters, and the bots on the play zone's object.</summary>
public sealed partial class PlayZone
{
    /// <summary>
    /// Empty broadcasters, so only the widgets of this play are reached; then the route walker (with its map
    /// graphs built once), the quest walker, the pet and the pick-up.
    /// </summary>
    public void InitManagers()
    {
        UIBagManager.NewInstance();
        UIMoneyManager.NewInstance();
        UIRoleAvartaManager.NewInstance();
        GameObject.AddComponent<AutoPathManager>().PrepareData();
        GameObject.AddComponent<AutoQuest>();
        GameObject.AddComponent<AutoPetManager>();
        GameObject.AddComponent<AutoPickUpItemAround>();
    }
}
