namespace Karsu.Client.PlayZones;

public sealed partial class PlayZone
{
    /// <summary>The role whose face the target panel shows; -1 before any.</summary>
    public int TargetFaceRoleID { get; private set; } = -1;

    /// <summary>The object whose face shows, by the name the set-up uses.</summary>
    public int objectFaceRoleID => TargetFaceRoleID;
}
