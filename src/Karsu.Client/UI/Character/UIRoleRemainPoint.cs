namespace Karsu.Client.UI.Character;

/// <summary>The window that spends the role's remaining potential points.</summary>
public sealed class UIRoleRemainPoint
{
}
