using Brask.Contract;
using Karsu.LocalWorld.Accounts;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>A role sent from one world to another: the other takes the account's token and the role, nothing of its own.</summary>
public sealed class HandoverTests : IDisposable
{
    private const int LoginOn = 100, InitGame = 104, Check = 613, SwitchServer = 14000;
    private static readonly SpawnPoint Village = new(MapSet.Village.ID, 500, 500);

    private readonly List<WorldHost> _worlds = [];

    public void Dispose()
    {
        foreach (var world in _worlds) world.Dispose();
    }

    [Fact]
    public void The_client_is_told_the_other_world_whose_game_port_takes_its_login_and_role_and_whose_own_accounts_stay_apart()
    {
        var (home, other) = (Start(), Start(Village));
        var login = home.Accounts.Login("an", "mật khẩu");
        using var client = EnteredAsHoa(home, login, out var roleId);

        Assert.True(home.SendToServer(roleId, other));
        // Pushed before the answer to the client's next command.
        client.SendText(Check, "1:0:0");
        var (_, body) = client.ReadUntil(SwitchServer);
        var data = Karsu.Client.Data.DataHelper.BytesToObject<KuaFuServerLoginData>(body, 0, body.Length)!;
        Assert.Equal((roleId, "127.0.0.1", other.GamePort), (data.RoleId, data.ServerIp, data.ServerPort));
        Assert.Equal((login.UserId, "an"), (data.WebLoginToken!.UserID, data.WebLoginToken.UserName));

        // The home world's token opens the other world's game port; the role enters on that world's spawn point.
        using var there = ScriptedClient.Connect(other.GamePort);
        there.SendText(LoginOn, EnteredRole.LoginText(login));
        Assert.True(int.Parse(there.ReadText(LoginOn)) >= 0);
        there.SendText(InitGame, $"{login.UserId}:{roleId}");
        var role = there.ReadRecord<RoleData>(InitGame);
        Assert.Equal((roleId, "Hoa", Village.MapCode, 500, 500), (role.RoleID, role.RoleName, role.MapCode, role.PosX, role.PosY));

        // No password opens the guest there, and that world's next account and role get ids of their own.
        Assert.Equal(AccountBook.PasswordWrong, other.Accounts.Login("an", "mật khẩu").Message);
        var own = other.Accounts.Login("bình", "x");
        Assert.NotEqual(login.UserId, own.UserId);
        var (result, ownRole) = other.Accounts.CreateRole(own.UserId, "Lan", 0, 1);
        Assert.Equal(CreateRoleResult.Created, result);
        Assert.NotEqual(roleId, ownRole!.RoleID);
        Assert.Equal(CreateRoleResult.NameTaken, other.Accounts.CreateRole(own.UserId, "hoa", 0, 1).Result);
    }

    [Fact]
    public void A_role_is_not_handed_to_a_world_where_its_account_id_or_its_name_is_already_another_s()
    {
        var home = Start();
        home.Accounts.Login("trước", "x");
        var login = home.Accounts.Login("an", "x");
        using var client = EnteredAsHoa(home, login, out var roleId);

        // The other world's own accounts hold the id "2".
        var sameId = Start();
        sameId.Accounts.Login("một", "x");
        sameId.Accounts.Login("hai", "x");
        Assert.False(home.SendToServer(roleId, sameId));
        Assert.Null(sameId.Accounts.FindRole(login.UserId, roleId));

        // Its own role is called "hoa".
        var sameName = Start();
        var own = sameName.Accounts.Login("một", "x");
        sameName.Accounts.CreateRole(own.UserId, "hoa", 0, 1);
        Assert.False(home.SendToServer(roleId, sameName));
        Assert.Null(sameName.Accounts.FindRole(login.UserId, roleId));

        // Nothing reached the client: its next command is answered alone.
        client.SendText(Check, "1:0:0");
        Assert.Equal(Check, client.ReadFrame().Cmd);
        Assert.False(home.SendToServer(roleId + 1, Start()));
    }

    private WorldHost Start(SpawnPoint? spawn = null)
    {
        var world = WorldHost.Start(new WorldOptions { Spawn = spawn ?? WorldHost.SampleSpawn });
        _worlds.Add(world);
        return world;
    }

    private static ScriptedClient EnteredAsHoa(WorldHost world, LoginOutcome login, out int roleId)
    {
        var (client, role) = EnteredRole.Enter(world, login, "Hoa");
        roleId = role.RoleID;
        return client;
    }
}
