using Karsu.Client.Data;
using Karsu.Client.Settings;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>A scripted client past login, role creation and entering the game, with the role record the world sent.</summary>
internal static class EnteredRole
{
    private const int LoginOn = 100, CreateRole = 102, InitGame = 104;

    public static (ScriptedClient Client, RoleData Role) Enter(WorldHost world, string account, string roleName, int sex = 0, int faction = 1, string password = "x")
    {
        var (client, userId) = LoggedIn(world, account, password);
        client.SendText(CreateRole, $"{userId}:{roleName}:{sex}:{faction}");
        var roleId = client.ReadText(CreateRole).Split(':')[1].Split('$')[0];
        return (client, Init(client, userId, roleId));
    }

    /// <summary>A new connection of the account entering the game with a role it already has.</summary>
    public static (ScriptedClient Client, RoleData Role) Reenter(WorldHost world, string account, int roleId, string password = "x")
    {
        var (client, userId) = LoggedIn(world, account, password);
        return (client, Init(client, userId, roleId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    private static (ScriptedClient Client, string UserId) LoggedIn(WorldHost world, string account, string password)
    {
        var login = world.Accounts.Login(account, password);
        Assert.True(login.Ok, login.Message);
        var fixedFields = new ClientSettings().Login;
        var client = ScriptedClient.Connect(world.GamePort);
        client.SendText(LoginOn, $"{fixedFields.ProtocolConstant}:{login.UserId}:{login.UserName}:1700000000:1:{login.Token}:{fixedFields.ClientKey}:1.0.10");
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
