using Server.Data;

namespace Karsu.Client.World;

public partial class GScene
{
    /// <summary>Applies a role's life and state change to its world object.</summary>
    public void ServerUpdateRoleData(SpriteLifeChangeData data)
    {
    }
}
