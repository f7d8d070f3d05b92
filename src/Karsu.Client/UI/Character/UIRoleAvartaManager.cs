namespace Karsu.Client.UI.Character;

/// <summary>Keeps every shown face picture of a role in step with the role's avatar.</summary>
public sealed class UIRoleAvartaManager
{
    private readonly Dictionary<int, int> _avatars = [];

    public static UIRoleAvartaManager? Instance { get; set; }

    /// <summary>The avatar each role's faces show, by role id.</summary>
    public IReadOnlyDictionary<int, int> Avatars => _avatars;

    public void UpdateAvarta(int roleID, int avartaID) => _avatars[roleID] = avartaID;
}
