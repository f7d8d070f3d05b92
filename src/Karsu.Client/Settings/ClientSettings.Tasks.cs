namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>Maps whose own wandering-task NPC the task line walks to; on any other map the NPC of map 25 is sought.</summary>
    public List<int> DaTauTaskMaps { get; set; } = [];
}
