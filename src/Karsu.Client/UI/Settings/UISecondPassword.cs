namespace Karsu.Client.UI.Settings;

/// <summary>Manages the second password: change it, ask for its removal or cancel that.</summary>
public sealed class UISecondPassword_Main
{
    /// <summary>Seconds until a requested removal takes effect; 0 when none.</summary>
    public int AutoRemoveSecLeft { get; set; }
}

/// <summary>Sets a first second password.</summary>
public sealed class UISecondPassword_Set
{
}

/// <summary>Replaces the second password.</summary>
public sealed class UISecondPassword_Change
{
}

/// <summary>Asks for the second password when the server wants it.</summary>
public sealed class UISecondPassword_Input
{
    /// <summary>Seconds until a requested removal takes effect; 0 when none.</summary>
    public int AutoRemoveSecLeft { get; set; }
}
