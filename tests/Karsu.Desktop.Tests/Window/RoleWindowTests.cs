/*
 * Runs the role-selection window against a world server started inside the test and checks both
 * object state and drawn pixels. Each test starts a WorldHost and a StartupOnWindow and hands them
 * to OpenRoleWindow, which creates the roles, logs in, opens the window and waits for its list.
 * The test then captures a frame, asks for the screen rectangles of labels or rows, and looks for
 * text ink inside them. UI objects are read and clicked inside Shared.Run, while captures and
 * frame waits are called from the test body between those runs.
 */
using Karsu.Client.Core;
using Karsu.Client.Data.Account;
using Karsu.Client.Net.Login;
using Karsu.Client.World;
using Karsu.Engine.Core;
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
        // The usings dispose in reverse order, so the window goes down first, while the world it
        // is connected to still runs.
        using var world = WorldHost.Start();
        using var window = new StartupOnWindow(NetworkReachability.ReachableViaLocalAreaNetwork);
        var roles = OpenRoleWindow(window, world, "Hoa");
        var frame = window.Capture();
        output.WriteLine(WindowHost.SavePng(frame, "role-window-local-world"));

        var (names, row) = window.Shared.Run(() =>
        {
            // Single makes the lookup a check of its own: it throws when no label, or more than
            // one, carries exactly this text, the name followed by two spaces and the level.
            var label = roles.GameObject.GetComponentsInChildren<Label>().Single(l => l.Text == "Hoa  (cấp 1)");
            return (roles.Roles.Select(r => r.RoleName).ToList(), window.Screen(label));
        });
        Assert.Equal(["Hoa"], names);
        // The whole command sequence is compared, so a repeated, extra or reordered request while
        // opening the window fails the test.
        Assert.Equal(new[] { 100, 101 }, world.Game.Received.Select(r => r.CmdId));
        var ink = Ink.Find(frame, (int)row.X, (int)row.Y, (int)row.Width, (int)row.Height, threshold: 170);
        Assert.True(ink.Pixels > 40, $"no name ink in the row {row}");
        // The ink must start in the left half of the label, which text pushed to the right would
        // not do.
        Assert.InRange(ink.Left, (int)row.X, (int)(row.X + row.Width / 2));
    }

    /// <summary>Three roles stand in three rows, top to bottom, each with its name drawn; a click on the third picks it.</summary>
    [WindowFact]
    public void Three_roles_stand_in_three_rows_and_a_click_on_the_third_picks_it()
    {
        string[] names = ["Lữ Khách", "Bạn Đồng", "Mai"];
        using var world = WorldHost.Start();
        using var window = new StartupOnWindow(NetworkReachability.ReachableViaLocalAreaNetwork);
        var roles = OpenRoleWindow(window, world, names);
        var frame = window.Capture();
        output.WriteLine(WindowHost.SavePng(frame, "role-window-three-roles"));

        // Goes from each name's label up to its parent, whose Button is the row. The rectangles
        // follow the order of names, so the loop below proves that the rows on screen stand in
        // that order too.
        var rows = window.Shared.Run(() => names
            .Select(n => window.Screen(roles.GameObject.GetComponentsInChildren<Label>().Single(l => l.Text == n + "  (cấp 1)").Transform.Parent!.GameObject.GetComponent<Button>()!))
            .ToList());
        // Y grows downwards here: a row may touch the next one (YMax equal to Y) but not run into
        // it.
        for (var i = 1; i < rows.Count; i++)
            Assert.True(rows[i - 1].YMax <= rows[i].Y, $"row {i} at {rows[i - 1]} runs into row {i + 1} at {rows[i]}");
        foreach (var row in rows)
            Assert.True(Ink.Find(frame, (int)row.X, (int)row.Y, (int)row.Width, (int)row.Height, threshold: 170).Pixels > 40, $"no name ink in the row {row}");
        // The first role is already selected before any click, so the later check on the third
        // shows a real change.
        Assert.Equal((names[0], names[0]), window.Shared.Run(() => (roles.SelectedRole?.RoleName, roles.UIText_Selected!.Text)));

        window.Shared.Run(() =>
        {
            var canvas = window.Startup!.Canvas;
            var centre = new System.Numerics.Vector2(rows[2].Center.X, rows[2].Center.Y);
            // Press and release at one point go through the canvas, so the row has to be found
            // under the pointer; calling its handler directly would not show that.
            canvas.PointerDown(centre);
            canvas.PointerUp(centre);
        });
        window.Shared.WaitFrames(2);
        var picked = window.Capture();
        output.WriteLine(WindowHost.SavePng(picked, "role-window-third-picked"));

        Assert.Equal((names[2], names[2]), window.Shared.Run(() => (roles.SelectedRole?.RoleName, roles.UIText_Selected!.Text)));
        var label = window.Shared.Run(() => window.Screen(roles.UIText_Selected!));
        // This label holds the bare name, here the three letters of "Mai" without the level, so it
        // is asked for 20 pixels of ink where a row needs 40.
        Assert.True(Ink.Find(picked, (int)label.X, (int)label.Y, (int)label.Width, (int)label.Height, threshold: 170).Pixels > 20, $"no name ink under the list at {label}");
    }

    /// <summary>Logs "demo" in with the given roles made in the world and opens the role window on its game port, once its list is drawn.</summary>
    private static UIRoleManager OpenRoleWindow(StartupOnWindow window, WorldHost world, params string[] names)
    {
        // The id, name and token returned here are passed to ApplyLogin below, so the client acts
        // as the same account that owns the roles.
        var login = world.Accounts.Login("demo", "demo");
        foreach (var name in names)
            Assert.Equal(Karsu.LocalWorld.Accounts.CreateRoleResult.Created, world.Accounts.CreateRole(login.UserId, name, 1, 1).Result);
        window.Shared.WaitFrames(2);
        window.Shared.Run(() =>
        {
            // Login data, address and port are all in place before the connection is made and the
            // role window shown.
            Super.CloseFirstScreen();
            LoginFlow.ApplyLogin(new LoginRep { user_id = login.UserId, user_name = login.UserName, lTime = 1, strCM = "1", strToken = login.Token });
            Global.RootParams["serverip"] = "127.0.0.1";
            Global.RootParams["gameport"] = world.GamePort.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Super.FakeConnectToLineServer();
            Super.ShowRoleManager();
        });

        var canvas = window.Startup!.Game.MainCanvas!;
        // Gives null until a manager holds as many roles as were created, so a window whose list
        // is still empty does not count as ready.
        UIRoleManager? Find() => canvas.DynamicUIRoot!.GameObject.GetComponentsInChildren<UIRoleManager>().SingleOrDefault(r => r.Roles.Count == names.Length);
        // An active message box keeps the wait going even when the list is there. The last lambda
        // supplies the commands received and the box's text as detail for a failed wait.
        window.Shared.Until(() => Find() is not null && canvas.UIMessageBox is not { IsAlive: true, GameObject.ActiveSelf: true }, $"list of {names.Length} roles",
            () => $"commands {string.Join(",", world.Game.Received.Select(r => r.CmdId))}, box \"{(canvas.UIMessageBox is { IsAlive: true, GameObject.ActiveSelf: true } box ? box.Content : "")}\"");
        // The rows are drawn in the frame after the list came.
        window.Shared.WaitFrames(2);
        return window.Shared.Run(() => Find()!);
    }
}
