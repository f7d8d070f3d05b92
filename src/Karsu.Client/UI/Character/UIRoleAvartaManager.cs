using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.UI.Character;

/// <summary>Keeps every shown face picture of a role in step with the role's avatar.</summary>
public sealed class UIRoleAvartaManager : ChainOfResponsibility<UIRoleAvarta>
{
    private readonly Dictionary<int, int> _avatars = [];

    /// <summary>The broadcaster of the current entry into play; an empty one before the first.</summary>
    public static UIRoleAvartaManager Instance { get; private set; } = new();

    /// <summary>The avatar each role's faces show, by role id.</summary>
    public IReadOnlyDictionary<int, int> Avatars => _avatars;

    /// <summary>A fresh, empty broadcaster: pictures of an earlier entry into play are no longer reached.</summary>
    public static void NewInstance() => Instance = new UIRoleAvartaManager();

    /// <summary>Every picture of that role takes the new avatar; pictures of other roles stay.</summary>
    public void UpdateAvarta(int roleID, int avartaID)
    {
        _avatars[roleID] = avartaID;
        NotifyAllElements(picture =>
        {
            if (picture.RoleID == roleID) picture.AvartaID = avartaID;
        });
    }
}
