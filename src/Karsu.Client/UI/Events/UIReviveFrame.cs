using Karsu.Engine.Core;

namespace Karsu.Client.UI.Events;

/// <summary>The frame shown while the player's role lies dead: the server's message and the way back.</summary>
public sealed partial class UIReviveFrame : Behaviour
{
    public string Message { get; set; } = "";

    /// <summary>Whether the server lets the role stand up where it fell.</summary>
    public bool AllowReviveAtPos { get; set; }
}
