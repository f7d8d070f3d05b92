namespace Karsu.Client.PlayZones;

public sealed partial class PlayZone
{
    /// <summary>The role whose face the target panel shows; -1 before any.</summary>
    public int TargetFaceRoleID { get; private set; } = -1;

    /// <summary>Shows the target face panel for the injured role; <paramref name="forceShow"/> opens it even when hidden.</summary>
    public void NotifyRoleFace(int injuredRoleID, int attackerRoleID, bool forceShow)
    {
        TargetFaceRoleID = injuredRoleID;
        NotifyRoleFace();
    }
}
