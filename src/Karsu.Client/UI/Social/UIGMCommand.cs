using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>The game-master command window: the typed command goes to the play zone, which decides whether it is sent.</summary>
public sealed partial class UIGMCommand : Behaviour
{
    /// <summary>The command text as typed.</summary>
    public Action<string>? ProcessGMCommand { get; set; }

    public Action? Close { get; set; }

    /// <summary>Shows or hides the window's object.</summary>
    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }
}
