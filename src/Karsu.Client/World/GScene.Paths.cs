using System.Numerics;

namespace Karsu.Client.World;

public partial class GScene
{
    /// <summary>
    /// A walk for the sprite from one world point to another, start first; none when there is no way. Until the
    /// grid search is plugged into the scene the way is the straight line.
    /// </summary>
    public virtual List<Vector2>? FindPath(GSprite sprite, Vector2 from, Vector2 to) => [from, to];
}
