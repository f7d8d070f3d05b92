using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>The chat window.</summary>
public sealed partial class UIChat : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The role the private channel talks to.</summary>
    public string PrivateToRoleName { get; set; } = "";
}
