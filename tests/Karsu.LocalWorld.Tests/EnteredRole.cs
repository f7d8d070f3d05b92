using Karsu.Client.Data;
using Karsu.Client.Settings;
using Karsu.LocalWorld.Accounts;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>A scripted client past login, role creation and entering the game, with the role record the world sent.</summary>
internal static class EnteredRole
{
    private const int LoginOn = 100, CreateRole = 102, InitGame = 104;

    public static (ScriptedClient Client, RoleData Role) Enter(WorldHost world, string account, string roleName, int sex = 0, int faction = 1, string password = "x") =>
        Enter(world, world.Accounts.Login(account, password), roleName, sex, faction);

    /// <summary>The same after the account's web login, made by the caller.</summary>
    public static (ScriptedClient Client, RoleData Role) Enter(WorldHost world, LoginOutcome login, string roleName, int sex = 0, int faction = 1)
    {
        var (client, userId) = LoggedIn(world, login);
        client.SendText(CreateRole, $"{userId}:{roleName}:{sex}:{faction}");
        var roleId = client.ReadText(CreateRole).Split(':')[1].Split('$')[0];
        return (client, Init(client, userId, roleId));
    }

    /// <summary>A new connection of the account entering the game with a role it already has.</summary>
    public static (ScriptedClient Client, RoleData Role) Reenter(WorldHost world, string account, int roleId, string password = "x")
    {
        var (client, userId) = LoggedIn(world, world.Accounts.Login(account, password));
        return (client, Init(client, userId, roleId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>The login command's text for the account's web login.</summary>
    public static string LoginText(LoginOutcome login)
    {
        var fixedFields = new ClientSettings().Login;
        return $"{fixedFields.ProtocolConstant}:{login.UserId}:{login.UserName}:1700000000:1:{login.Token}:{fixedFields.ClientKey}:1.0.10";
    }

    private static (ScriptedClient Client, string UserId) LoggedIn(WorldHost world, LoginOutcome login)
    {
        Assert.True(login.Ok, login.Message);
        var client = ScriptedClient.Connect(world.GamePort);
        client.SendText(LoginOn, LoginText(login));
        client.ReadText(LoginOn);
        return (client, login.UserId);
    }

    private static RoleData Init(ScriptedClient client, string userId, string roleId)
    {
        client.SendText(InitGame, $"{userId}:{roleId}");
        var (_, body) = client.ReadFrame();
        return DataHelper.BytesToObject<RoleData>(body, 0, body.Length)!;
    }
}
