using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>The window in which a player names and founds a new guild.</summary>
public sealed partial class UIGuildEx_CreateNew : Behaviour
{
    public Action? Close { get; set; }
}
