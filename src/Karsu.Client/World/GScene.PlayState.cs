using Karsu.Client.Core;
using Karsu.Client.Net;

namespace Karsu.Client.World;

/// <summary>The start and stop of play, and players and monsters leaving the leader's view.</summary>
public partial class GScene
{
    /// <summary>Play of the loaded map has begun: the session may now send play requests.</summary>
    public void ServerPlayGame(int roleID) => GameInstance.Game.CurrentSession.PlayGame = true;

    /// <summary>Play has stopped: the request senders and timers fall silent. The connection always holds a session.</summary>
    public void ServerStopGame()
    {
        GameInstance.Game.CurrentSession.PlayGame = false;
    }

    /// <summary>
    /// A player or monster left the view. A player goes with its record; a monster's record goes, but a dying
    /// one keeps its sprite so its death can play out.
    /// </summary>
    public void ServerRoleLeave(int roleID)
    {
        try
        {
            if (!MapLoadingCompleted) return;
            var data = Global.Data;
            // A player announced but not built yet must not appear after it left.
            lock (_waitLock) _waitToBeAddedRole.RemoveAll(r => r.RoleID == roleID);
            if (FindSprite(roleID) is { } sprite)
            {
                if (ReferenceEquals(sprite, Leader)) return;
                if (data is not null && data.OtherRoles.Remove(sprite.RoleID))
                {
                    ZyGlobal.RemoveObject(sprite, true);
                    return;
                }
                data?.SystemMonsters.Remove(sprite.RoleID);
                if (!sprite.IsDeath && sprite.HP > 0) ZyGlobal.RemoveObject(sprite, true);
                return;
            }
            data?.OtherRoles.Remove(roleID);
            data?.SystemMonsters.Remove(roleID);
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
        }
    }
}
