using Brask.Contract;

namespace Karsu.Client.Net.Login;

/// <summary>The login data of a cross-server entry while one is under way.</summary>
public static partial class KuaFuLoginManager
{
    /// <summary>The other server's login data, or none.</summary>
    public static KuaFuServerLoginData? LoginData { get; set; }

    /// <summary>When held login data names a role (1 or more), makes it the session's role and answers yes.</summary>
    public static bool DirectLogin()
    {
        if (LoginData is not { RoleId: >= 1 } data) return false;
        GameInstance.Game.CurrentSession.RoleID = data.RoleId;
        return true;
    }

    public static void ClearLoginInfo() => LoginData = null;

    /// <summary>The other server's game address while its login data is held; false (and nothing) otherwise.</summary>
    public static bool LoginKuaFuServer(out string ip, out int port)
    {
        (ip, port) = ("", 0);
        if (LoginData is not { ServerIp: { Length: > 0 } host, ServerPort: > 0 and <= 65535 } data) return false;
        (ip, port) = (host, data.ServerPort);
        return true;
    }
}
