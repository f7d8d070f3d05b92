namespace Karsu.Client.World;

public partial class GScene
{
    /// <summary>Set once the map and the leader are loaded; cleared when the scene is torn down.</summary>
    public bool MapLoadingCompleted { get; internal set; }
}
