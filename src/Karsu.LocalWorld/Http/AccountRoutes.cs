using System.Text;
using Karsu.Client.Data;
using Karsu.Client.Data.Account;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.LocalWorld.Accounts;
using Server.Data;

namespace Karsu.LocalWorld.Http;

/// <summary>
/// The account login and the server list, at the paths the served version file names. Replies are the
/// Base64 of the encoded records; the one server is this world's game port on the loopback.
/// </summary>
internal sealed class AccountRoutes
{
    public const string ServerName = "Máy chủ 1";
    public const string GroupName = "Cụm máy chủ";
    public const string ServerHost = "127.0.0.1";

    private readonly AccountBook _accounts;
    private readonly int _gamePort;
    private readonly UpdateSettings _update;
    private readonly Action<string> _log;

    public AccountRoutes(AccountBook accounts, int gamePort, string loginUrl, string serverListUrl, UpdateSettings update, Action<string> log)
    {
        _accounts = accounts;
        _gamePort = gamePort;
        _update = update;
        _log = log;
        LoginPath = new Uri(loginUrl).AbsolutePath;
        ServerListPath = new Uri(serverListUrl).AbsolutePath;
    }

    public string LoginPath { get; }

    public string ServerListPath { get; }

    /// <summary>The answer (status, body) to a POST; null when the path is not one of these.</summary>
    public (int Status, byte[] Body)? Answer(HttpRequest request)
    {
        if (request.Path == LoginPath) return Login(request.Form());
        if (request.Path == ServerListPath) return ServerList(request.Form());
        return null;
    }

    private (int, byte[]) Login(IReadOnlyDictionary<string, string> form)
    {
        var outcome = _accounts.Login(form.GetValueOrDefault("username"), form.GetValueOrDefault("password"));
        // The account name may be logged; the password and the token never are.
        _log(outcome.Ok ? $"Account login of \"{outcome.UserName}\" (uid {outcome.UserId})" : "Account login refused: " + outcome.Message);
        var reply = outcome.Ok
            ? new LoginRep { status = true, user_id = outcome.UserId, user_name = outcome.UserName, lTime = _accounts.Now, strCM = "1", strToken = outcome.Token }
            : new LoginRep { status = false, msg = outcome.Message };
        return (200, Base64Of(reply));
    }

    private (int, byte[]) ServerList(IReadOnlyDictionary<string, string> form)
    {
        var userId = form.GetValueOrDefault("uid");
        if (!_accounts.CheckToken(userId, form.GetValueOrDefault("token")))
        {
            _log("Server list refused: unknown account or token");
            return (403, []);
        }
        var server = new BuffServerInfo
        {
            nServerOrder = 1,
            nServerID = 1,
            strServerName = ServerName,
            nStatus = 1,
            strURL = ZyCrypto.Cryptography.Encrypt(ServerHost, _update.CipherPassword, _update),
            nServerPort = _gamePort,
        };
        var list = new GroupServerListData { GroupServers = [new BuffServerListDataEx { ID = 1, Label = GroupName, ListServerData = [server] }] };
        return (200, Base64Of(list));
    }

    private static byte[] Base64Of<T>(T record) => Encoding.ASCII.GetBytes(Convert.ToBase64String(DataHelper.ObjectToBytes(record)));
}
