using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Data.Account;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Server.Data;

namespace Karsu.Client.Net.Login;

/// <summary>One role of the role list: "RoleID$RoleSex$FactionID$Level$RoleName".</summary>
public sealed record RoleEntry(int RoleID, int RoleSex, int FactionID, int Level, string RoleName);

/// <summary>
/// Every wire form of the way in, from the account login to the chosen role. A server that lets this client
/// in answers exactly these forms.
///
/// 1. Account login: HTTP POST (form fields "username", "password"; 10 s) to the version file's
///    <c>LoginAccountSDK</c>. The reply body is the Base64 of a protocol-buffers <see cref="LoginRep"/>. Only a
///    reply that decodes, has <c>status</c> true and a non-empty <c>user_id</c> is a login; anything else is a
///    failure whose text is <c>msg</c> (a default text when empty). A login stores "uid" = <c>user_id</c>,
///    "n" = <c>user_name</c>, "t" = <c>lTime</c>, "cm" = <c>strCM</c>, "token" = <c>strToken</c> in the
///    start-up parameters and the session.
/// 2. Server list: HTTP POST (form fields "uid", "token"; 10 s) to the version file's <c>ServerListURL</c>. The
///    reply body is the Base64 of a protocol-buffers <see cref="GroupServerListData"/>. Each server's
///    <c>strURL</c> is the cipher text (Base64, the built-in password of <see cref="ZyCrypto"/>) of its host;
///    <c>nServerPort</c> is its game port. Choosing a server sets "serverip" to the host and "gameport" and
///    "loginport" to the port; a server without a host or with a port outside 1..65535 cannot be chosen.
/// 3. Game connection to the chosen line. On accepting, the server sends the key seed (command 24) and then the
///    command offset (command 21); the client answers the offset with the login verification, all further
///    commands in that frame's key and offset. Text commands are UTF-8 fields joined by ':'.
///    - 100 <c>CMD_LOGIN_ON</c>: "{protocol}:{uid}:{n}:{t}:{cm}:{token}:{client key}:{client version}", every
///      field with its ':' removed; protocol constant and client key come from the login settings. Reply: field
///      0 as an integer, 0 or more is the session's <c>RoleRandToken</c>, a negative value a refusal.
///    - 101 <c>CMD_ROLE_LIST</c>: "{uid}". Reply: "{n}" and then n fields, each "RoleID$RoleSex$FactionID$Level$RoleName".
///    - 102 <c>CMD_CREATE_ROLE</c>: "{uid}:{name}:{sex}:{faction}" (a name holding ':' is not sent). Reply:
///      "{result}:{entry}", result 1 with the new role's entry in the role list form; any other result a refusal.
///    - 104 <c>CMD_INIT_GAME</c>: "{uid}:{RoleID}". Reply: the protocol-buffers <see cref="RoleData"/> of the role; a
///      negative <c>RoleID</c> in it is a refusal code.
///    A refusal or a lost connection closes the connection and leads back to the server list.
/// </summary>
public static class LoginFlow
{
    public const string UserNameField = "username";
    public const string PasswordField = "password";
    public const int HttpTimeoutSeconds = 10;
    public const char RoleFieldSeparator = '$';

    public const string LoginFailedText = "Đăng nhập thất bại. Hãy kiểm tra tài khoản và mật khẩu!";

    /// <summary>The form of the account login. The password goes nowhere but this form.</summary>
    public static Dictionary<string, string> AccountLoginFields(string account, string password) => new(StringComparer.Ordinal)
    {
        [UserNameField] = account,
        [PasswordField] = password,
    };

    /// <summary>The login in the reply, or none with the text to show the player.</summary>
    public static LoginRep? ParseLoginReply(string? text, out string failure)
    {
        failure = LoginFailedText;
        var rep = DecodeBase64Record<LoginRep>(text, "login");
        if (rep is null) return null;
        if (!rep.status || string.IsNullOrEmpty(rep.user_id))
        {
            if (!string.IsNullOrEmpty(rep.msg)) failure = rep.msg;
            return null;
        }
        return rep;
    }

    /// <summary>Stores a login in the start-up parameters and the game connection's session.</summary>
    public static void ApplyLogin(LoginRep rep)
    {
        var time = rep.lTime.ToString(CultureInfo.InvariantCulture);
        Global.RootParams["uid"] = rep.user_id;
        Global.RootParams["n"] = rep.user_name;
        Global.RootParams["t"] = time;
        Global.RootParams["cm"] = rep.strCM;
        Global.RootParams["token"] = rep.strToken;
        FillSession(GameInstance.Game.CurrentSession);
    }

    /// <summary>The session's account fields from the start-up parameters.</summary>
    public static void FillSession(Session session)
    {
        session.UserID = Global.GetRootParam("uid", "");
        session.UserName = Global.GetRootParam("n", "");
        session.UserToken = Global.GetRootParam("token", "");
        session.Cm = Global.GetRootParam("cm", "");
        session.TimeActive = long.TryParse(Global.GetRootParam("t", "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) ? t : 0;
    }

    public static Dictionary<string, string> ServerListFields() => new(StringComparer.Ordinal)
    {
        ["uid"] = Global.GetRootParam("uid", ""),
        ["token"] = Global.GetRootParam("token", ""),
    };

    public static GroupServerListData? ParseServerList(string? text) => DecodeBase64Record<GroupServerListData>(text, "server list");

    /// <summary>The host of a server row, or none (logged) when it does not decipher to a host.</summary>
    public static string? ServerHost(BuffServerInfo server)
    {
        if (string.IsNullOrEmpty(server.strURL)) return null;
        try
        {
            var host = ZyCrypto.Decrypt(server.strURL).Trim();
            return host.Length == 0 ? null : host;
        }
        catch (Exception ex) when (ex is FormatException or ArgumentException or System.Security.Cryptography.CryptographicException)
        {
            ZyDebug.LogWarning("Server {0}: its address does not decipher", server.nServerID);
            return null;
        }
    }

    /// <summary>Makes the server the one to connect to; false (logged) for a row without a usable host or port.</summary>
    public static bool ChooseServer(BuffServerInfo server)
    {
        var host = ServerHost(server);
        if (host is null || server.nServerPort is < 1 or > 65535)
        {
            ZyDebug.LogWarning("Server {0} refused: no host or a port outside 1..65535", server.nServerID);
            return false;
        }
        var port = server.nServerPort.ToString(CultureInfo.InvariantCulture);
        Global.RootParams["serverip"] = host;
        Global.RootParams["gameport"] = port;
        Global.RootParams["loginport"] = port;
        return true;
    }

    /// <summary>The eight fields of the login verification, each without ':'.</summary>
    public static string[] LoginOnFields(LoginSettings settings, string clientVersion) =>
    [
        Strip(settings.ProtocolConstant),
        Strip(Global.GetRootParam("uid", "")),
        Strip(Global.GetRootParam("n", "")),
        Strip(Global.GetRootParam("t", "")),
        Strip(Global.GetRootParam("cm", "")),
        Strip(Global.GetRootParam("token", "")),
        Strip(settings.ClientKey),
        Strip(clientVersion),
    ];

    /// <summary>The role random token of an accepted login, or none for a refusal or a bad reply.</summary>
    public static int? ParseLoginOnReply(string[]? fields)
    {
        if (fields is not { Length: > 0 } || !TryInt(fields[0], out var token))
        {
            ZyDebug.LogWarning("Login verification reply unreadable");
            return null;
        }
        return token >= 0 ? token : null;
    }

    /// <summary>The roles of the reply; an entry that does not parse, or a count that does not match, is logged and the rest kept.</summary>
    public static List<RoleEntry> ParseRoleList(string[]? fields)
    {
        var roles = new List<RoleEntry>();
        if (fields is not { Length: > 0 } || !TryInt(fields[0], out var count) || count < 0)
        {
            ZyDebug.LogWarning("Role list reply without a role count");
            return roles;
        }
        if (count != fields.Length - 1)
            ZyDebug.LogWarning("Role list announces {0} roles and carries {1}", count, fields.Length - 1);
        var carried = Math.Min(count, fields.Length - 1);
        for (var i = 1; i <= carried; i++)
        {
            var entry = ParseRoleEntry(fields[i]);
            if (entry is null) ZyDebug.LogWarning("Role list entry {0} unreadable", i);
            else roles.Add(entry);
        }
        return roles;
    }

    public static RoleEntry? ParseRoleEntry(string? text)
    {
        var parts = text?.Split(RoleFieldSeparator, 5);
        if (parts is not { Length: 5 }
            || !TryInt(parts[0], out var id) || !TryInt(parts[1], out var sex)
            || !TryInt(parts[2], out var faction) || !TryInt(parts[3], out var level) || parts[4].Length == 0)
            return null;
        return new RoleEntry(id, sex, faction, level, parts[4]);
    }

    /// <summary>The result code of a create reply and, for a success (1), the new role.</summary>
    public static (int Result, RoleEntry? Role) ParseCreateRoleReply(string[]? fields)
    {
        if (fields is not { Length: > 0 } || !TryInt(fields[0], out var result))
        {
            ZyDebug.LogWarning("Role creation reply unreadable");
            return (0, null);
        }
        if (result != 1) return (result, null);
        var role = fields.Length > 1 ? ParseRoleEntry(fields[1]) : null;
        if (role is null) ZyDebug.LogWarning("Role creation reply without a readable role");
        return (role is null ? 0 : 1, role);
    }

    private static string Strip(string? text) => Global.StringReplaceAll(text, ":", "");

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static T? DecodeBase64Record<T>(string? text, string what) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            ZyDebug.LogWarning("Empty {0} reply", what);
            return null;
        }
        try
        {
            var bytes = Convert.FromBase64String(text.Trim());
            var record = DataHelper.BytesToObject<T>(bytes, 0, bytes.Length);
            if (record is null) ZyDebug.LogWarning("The {0} reply holds no record", what);
            return record;
        }
        catch (FormatException)
        {
            ZyDebug.LogWarning("The {0} reply is not Base64", what);
            return null;
        }
    }
}
