using Karsu.Engine.Core;

namespace Karsu.Client.UI.Forging;

/// <summary>The equipment level-up (refining by recipe) window.</summary>
public sealed partial class UIEquipLevelUp : Behaviour
{
    public Action? Close { get; set; }
}
