using Karsu.Client.Factory;

namespace Karsu.Client.World;

public partial class GScene
{
    /// <summary>The sprite of the scene with that role id (the leader included), or none.</summary>
    public GSprite? FindSprite(int roleID)
    {
        if (Leader is { } leader && leader.RoleID == roleID) return leader;
        return ZyObjectsManager.Instance?.FindObject<GSprite>(s => s.RoleID == roleID);
    }
}
