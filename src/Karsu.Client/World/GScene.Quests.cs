using Karsu.Client.Core;

namespace Karsu.Client.World;

public partial class GScene
{
    /// <summary>The loaded map's data; null before the first map load.</summary>
    public GMapData? CurrentMapData { get; set; }
}
