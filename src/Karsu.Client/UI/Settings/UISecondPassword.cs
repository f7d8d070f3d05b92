using Karsu.Engine.Core;

namespace Karsu.Client.UI.Settings;

/// <summary>Manages the second password: change it, ask for its removal or cancel that.</summary>
public sealed partial class UISecondPassword_Main : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>Seconds until a requested removal takes effect; 0 when none.</summary>
    public int AutoRemoveSecLeft { get; set; }
}

/// <summary>Sets a first second password.</summary>
public sealed partial class UISecondPassword_Set : Behaviour
{
    public Action? Close { get; set; }
}

/// <summary>Replaces the second password.</summary>
public sealed partial class UISecondPassword_Change : Behaviour
{
    public Action? Close { get; set; }
}

/// <summary>Asks for the second password when the server wants it.</summary>
public sealed partial class UISecondPassword_Input : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>Seconds until a requested removal takes effect; 0 when none.</summary>
    public int AutoRemoveSecLeft { get; set; }
}
