using Karsu.Client.World;

namespace Karsu.Client.Objects;

public sealed partial class SelectTargetDeco
{
    /// <summary>The sprite the ring follows, or none.</summary>
    public GSprite? TargetSprite { get; set; }
}
