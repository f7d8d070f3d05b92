using Karsu.Engine.Core;

namespace Karsu.Client.UI.Character;

/// <summary>The avatar picture of a role. It joins the avatar broadcaster for as long as it exists.</summary>
public sealed class UIRoleAvarta : Behaviour
{
    public int RoleID { get; set; }

    /// <summary>The avatar shown.</summary>
    public int AvartaID { get; set; }

    protected override void Awake() => UIRoleAvartaManager.Instance.AddElement(this);

    protected override void OnDestroy() => UIRoleAvartaManager.Instance.RemoveElement(this);
}
