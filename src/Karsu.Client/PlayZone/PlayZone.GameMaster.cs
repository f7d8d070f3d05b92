using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;

namespace Karsu.Client.PlayZones;

/// <summary>
/// The game-master window, and the one check of who may use it: only a role whose record carries a game-master
/// right opens it or sends through it, whatever shows its button.
/// </summary>
public sealed partial class PlayZone
{
    public UIGMCommand? UIGMCommand => Windows.UIGMCommand.Current;

    /// <summary>Whether the player's role may send game-master commands.</summary>
    public static bool IsGameMaster => Global.Data?.RoleData is { GMAuth: not 0 };

    /// <summary>Opens the window for a game master, or shows or hides the one kept open.</summary>
    public void ShowGMCommand()
    {
        if (!IsGameMaster)
        {
            ZyDebug.LogWarning("The game-master window was asked for by a role without the right");
            return;
        }
        Windows.UIGMCommand.Open(bind: window => window.ProcessGMCommand = ProcessGMCommand);
    }

    /// <summary>Hides the window; it is kept for the next opening.</summary>
    public void CloseGMCommand() => Windows.UIGMCommand.Hide();

    /// <summary>Sends the command as typed, for a game master only: the right may have gone since the window opened.</summary>
    public static void ProcessGMCommand(string command)
    {
        if (!IsGameMaster)
        {
            ZyDebug.LogWarning("A game-master command from a role without the right was not sent");
            return;
        }
        Zy_TCPHandler.SendGMCommand(command);
    }
}
