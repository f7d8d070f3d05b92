using Karsu.Client.Auto;

namespace Karsu.Client.PlayZones;

/// <summary>The bots that live on the play zone's object for as long as the play zone runs.</summary>
public sealed partial class PlayZone
{
    /// <summary>Adds the route walker (with its map graphs built once), the quest walker, the pet and the pick-up.</summary>
    public void InitManagers()
    {
        GameObject.AddComponent<AutoPathManager>().PrepareData();
        GameObject.AddComponent<AutoQuest>();
        GameObject.AddComponent<AutoPetManager>();
        GameObject.AddComponent<AutoPickUpItemAround>();
    }
}
