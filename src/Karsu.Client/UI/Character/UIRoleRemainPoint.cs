using Karsu.Engine.Core;

namespace Karsu.Client.UI.Character;

/// <summary>The window that spends the role's remaining potential points.</summary>
public sealed partial class UIRoleRemainPoint : Behaviour
{
    public Action? Close { get; set; }
}
