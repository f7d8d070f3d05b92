using Karsu.Client.Net;
using Karsu.Engine.Platform;
using Server.Data;

namespace Karsu.Client.Core;

/// <summary>What the game data reads through the game connection's current session.</summary>
public sealed partial class GData
{
    /// <summary>The leader's role record, held by the current session of the game connection.</summary>
    public RoleData? RoleData
    {
        get => GameInstance.Game.CurrentSession.roleData;
        set => GameInstance.Game.CurrentSession.roleData = value;
    }

    /// <summary>Whether play has begun in the current session.</summary>
    public bool PlayGame => GameInstance.Game.CurrentSession.PlayGame;

    /// <summary>The current session's user id.</summary>
    public string UserID => GameInstance.Game.CurrentSession.UserID;

    /// <summary>The server the player last entered, as the server list stored it; 1 before any was chosen.</summary>
    public int GameServerID
    {
        get
        {
            var stored = Preferences.GetInt("NewLastServerInfoID", 0);
            return stored == 0 ? 1 : stored;
        }
    }

    /// <summary>Fills <see cref="CompletedTasks"/> from the role record's quest progress; called on entering the game.</summary>
    public void BuildCompletedTasks() => BuildCompletedTasks(RoleData?.QuestInfo);
}
