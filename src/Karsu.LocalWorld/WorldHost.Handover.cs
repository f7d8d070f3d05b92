using Brask.Contract;
using Karsu.Client.Data;
using Karsu.Client.Net;

namespace Karsu.LocalWorld;

/// <summary>
/// A role sent to another world, as a home server sends a player to the server of a cross-server map: the
/// other world takes the account and the role in, and the client is told where to log in next (14000).
/// </summary>
public sealed partial class WorldHost
{
    /// <summary>
    /// Hands the role playing here to <paramref name="other"/> and sends its client the other world's login data;
    /// the client logs in there with the token of its login here. False, and nothing sent, when no open connection
    /// plays the role or the other world has an account or role of its own by that id or name. Throws
    /// <see cref="InvalidOperationException"/> when the other world keeps a world file: guests are not written.
    /// </summary>
    public bool SendToServer(int roleId, WorldHost other)
    {
        if (other._store is not null) throw new InvalidOperationException("A world with a world file takes no roles of another world");
        if (Game.UserOf(roleId) is not { } userId || Accounts.Credentials(userId) is not { } account
            || Accounts.FindRole(userId, roleId) is not { } role || !other.Accounts.TakeGuest(userId, account.Name, account.Token, role))
            return false;
        var data = new KuaFuServerLoginData
        {
            RoleId = roleId,
            ServerIp = "127.0.0.1",
            ServerPort = other.GamePort,
            WebLoginToken = new WebLoginToken { UserID = userId, UserName = account.Name },
        };
        return Game.Push(roleId, (int)TCPGameServerCmds.CMD_SPR_KF_SWITCH_SERVER, DataHelper.ObjectToBytes(data));
    }

    /// <summary>
    /// Sends the role playing here back to its home world: 14000 naming the account and no role. False when no
    /// open connection plays the role.
    /// </summary>
    public bool SendHome(int roleId)
    {
        if (Game.UserOf(roleId) is not { } userId) return false;
        var name = Accounts.Credentials(userId)?.Name ?? "";
        var data = new KuaFuServerLoginData { WebLoginToken = new WebLoginToken { UserID = userId, UserName = name } };
        return Game.Push(roleId, (int)TCPGameServerCmds.CMD_SPR_KF_SWITCH_SERVER, DataHelper.ObjectToBytes(data));
    }
}
