using System.Diagnostics;
using Karsu.Client.Core;
using Karsu.Client.Data.Account;
using Karsu.Client.Net.Login;
using Karsu.Client.World;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.LocalWorld;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

public sealed class RoleWindowTests(ITestOutputHelper output)
{
    /// <summary>The role window connected to the local world: the role list comes over the game port and "Hoa" is drawn in its row.</summary>
    [WindowFact]
    public void The_role_window_lists_the_worlds_role_and_draws_its_name_in_the_row()
    {
        using var world = WorldHost.Start();
        var login = world.Accounts.Login("demo", "demo");
        Assert.Equal(Karsu.LocalWorld.Accounts.CreateRoleResult.Created, world.Accounts.CreateRole(login.UserId, "Hoa", 1, 1).Result);
        using var window = new StartupOnWindow(NetworkReachability.ReachableViaLocalAreaNetwork);
        window.Shared.WaitFrames(2);
        window.Shared.Run(() =>
        {
            Super.CloseFirstScreen();
            LoginFlow.ApplyLogin(new LoginRep { user_id = login.UserId, user_name = login.UserName, lTime = 1, strCM = "1", strToken = login.Token });
            Global.RootParams["serverip"] = "127.0.0.1";
            Global.RootParams["gameport"] = world.GamePort.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Super.FakeConnectToLineServer();
            Super.ShowRoleManager();
        });

        var clock = Stopwatch.StartNew();
        UIRoleManager? roles = null;
        while (roles is null)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the role list never came");
            window.Shared.WaitFrames(1);
            roles = window.Shared.Run(() => window.Startup!.Game.MainCanvas!.DynamicUIRoot!.GameObject
                .GetComponentsInChildren<UIRoleManager>().SingleOrDefault(r => r.Roles.Count > 0));
        }
        window.Shared.WaitFrames(3);
        var frame = window.Capture();
        output.WriteLine(WindowHost.SavePng(frame, "role-window-local-world"));

        var (names, row) = window.Shared.Run(() =>
        {
            var label = roles.GameObject.GetComponentsInChildren<Label>().Single(l => l.Text == "Hoa  (cấp 1)");
            return (roles.Roles.Select(r => r.RoleName).ToList(), window.Screen(label));
        });
        Assert.Equal(["Hoa"], names);
        Assert.Equal(new[] { 100, 101 }, world.Game.Received.Select(r => r.CmdId));
        var ink = Ink.Find(frame, (int)row.X, (int)row.Y, (int)row.Width, (int)row.Height, threshold: 170);
        Assert.True(ink.Pixels > 40, $"no name ink in the row {row}");
        Assert.InRange(ink.Left, (int)row.X, (int)(row.X + row.Width / 2));
    }
}
