using Brask.Contract;

namespace Karsu.Client.Net.Login;

/// <summary>Moving between the home server and a cross-server map.</summary>
public static partial class KuaFuLoginManager
{
    /// <summary>Set while the client is on the other server's map.</summary>
    public static bool IsKuaFuServer { get; private set; }

    /// <summary>Set from the order to change server until the role record of the new server arrives.</summary>
    public static bool ChangingServer { get; private set; }

    /// <summary>The next reload logs in on the other server with the login data it sent.</summary>
    public static void ChangeToKuaFuServer(KuaFuServerLoginData data)
    {
        LoginData = data;
        IsKuaFuServer = true;
        ChangingServer = true;
    }

    /// <summary>The next reload logs in on the home server again.</summary>
    public static void ChangeToOriginalServer()
    {
        ClearLoginInfo();
        IsKuaFuServer = false;
        ChangingServer = true;
    }

    /// <summary>The role record of the server changed to has arrived.</summary>
    public static void OnChangeServerComplete() => ChangingServer = false;

    /// <summary>Back to the state of a fresh run; for tests.</summary>
    internal static void ResetState()
    {
        LoginData = null;
        IsKuaFuServer = false;
        ChangingServer = false;
    }
}
