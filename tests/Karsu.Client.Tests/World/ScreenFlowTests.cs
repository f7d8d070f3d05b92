/*
 * Walks the screens that follow start-up, from login through server and role choice to the play
 * zone and back, by calling Super and the windows' own handlers. ScreenFlowWorld supplies the
 * engine host, the canvas and an HTTP double whose replies a test must enter before the request is
 * made. Some steps complete inside the call and are asserted at once; others need frames, which
 * Host.Step counts exactly and Pump runs until a condition holds. The screens pass their results
 * on through static state such as Global, GameInstance.Game and Templates, so the order of steps
 * within a test matters.
 */
using Brask.Contract;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Data.Account;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>A scene that only remembers where it was asked to load.</summary>
public sealed class RecordingScene : GScene
{
    public List<(int Map, int X, int Y, double Direction)> Loads { get; } = [];

    /// <summary>
    /// Does not call the base method, so no map is loaded and a test can check the arguments alone.
    /// </summary>
    public override void LoadScene(int mapCode, int leaderX, int leaderY, double direction) => Loads.Add((mapCode, leaderX, leaderY, direction));
}

/// <summary>
/// The tests of one xUnit collection do not run in parallel, which matters here because the screens
/// keep their state in statics. Each test gets its own instance and with it a new world.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ScreenFlowTests : IDisposable
{
    /// <summary>"127.0.0.1" under the built-in cipher password.</summary>
    public const string LoopbackCipherText = "+8ydCSvAS/CVbyumn69QrA==";

    private readonly ScreenFlowWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds a reply body in the form the login and list requests expect: the serialized record as
    /// Base64 text.
    /// </summary>
    public static string Encoded<T>(T record) => Convert.ToBase64String(DataHelper.ObjectToBytes(record));

    [Fact]
    public void The_line_list_comes_from_the_start_up_parameters_with_their_defaults()
    {
        Super.FakeConnectToLineServer();
        var line = Assert.Single(Global.LineDataList!);
        Assert.Same(line, Global.CurrentListData);
        Assert.Equal((1, "127.0.0.1", 4503, 0), (line.LineID, line.GameServerIP, line.GameServerPort, line.OnlineCount));

        // A given address replaces the default, but a port that is not a number becomes -1 instead
        // of falling back to 4503.
        Global.RootParams["serverip"] = "10.1.2.3";
        Global.RootParams["gameport"] = "x";
        Super.FakeConnectToLineServer();
        Assert.Equal(("10.1.2.3", -1), (Global.CurrentListData!.GameServerIP, Global.CurrentListData.GameServerPort));
    }

    /// <summary>
    /// A session role of -1 means none is chosen. A cross-server role of 5 is copied into the
    /// session and enters directly, while 0 does not count as a role: it leaves -1 as it is and
    /// does not overwrite a chosen 7.
    /// </summary>
    [Theory]
    [InlineData(null, -1, false, -1)]
    [InlineData(5, -1, true, 5)]
    [InlineData(0, -1, false, -1)]
    [InlineData(0, 7, true, 7)]
    public void The_role_window_enters_at_once_for_a_chosen_role_or_a_cross_server_role(int? crossServerRole, int sessionRole,
        bool direct, int roleAfter)
    {
        GameInstance.Game.CurrentSession.RoleID = sessionRole;
        // A null row leaves LoginData untouched, which covers the case of no cross-server login at
        // all.
        if (crossServerRole is { } id) KuaFuLoginManager.LoginData = new KuaFuServerLoginData { RoleId = id };

        Super.ShowRoleManager();

        var roles = Assert.Single(_world.Windows<UIRoleManager>());
        Assert.Equal(direct, roles.DirectLogin);
        Assert.Equal(roleAfter, GameInstance.Game.CurrentSession.RoleID);
    }

    [Fact]
    public void The_road_from_login_through_server_and_role_to_the_play_zone()
    {
        // Entered before the login is sent, because the HTTP double answers an unknown address
        // with "HTTP 404".
        _world.Http.Replies[ScreenFlowWorld.LoginUrl] = new HttpResult(null, Encoded(new LoginRep
        {
            user_id = "u1", user_name = "Hoa", lTime = 1700000000, strCM = "1", strToken = "tok",
        }));
        Super.ShowGameLogin();
        Assert.NotNull(Super.LoginScene);
        var login = Assert.Single(_world.Windows<UILoginGame>());
        login.Input_LoginUserName!.Text = "hoa";
        login.Input_LoginPassword!.Text = "bí mật";
        _world.Host.Step();

        login.Login();
        // Stops on the very frame the server window appears. One more frame could start that
        // window and send the list request before its reply is in the table.
        _world.Pump(() => _world.Windows<UISelectServer>().Length == 1, "the server window");

        // The login is done, the server window not yet started: the waiting box stands alone.
        var box = _world.Canvas.UIMessageBox!;
        Assert.Equal(("Đang tải thông tin Server...", false, false), (box.Content, box.ShowButtonOK, box.ShowButtonCancel));
        Assert.True(box.GameObject.ActiveSelf);
        Assert.Empty(_world.Windows<UILoginGame>());
        var (url, fields) = Assert.Single(_world.Http.Requests);
        Assert.Equal((ScreenFlowWorld.LoginUrl, "hoa", "bí mật"), (url, fields["username"], fields["password"]));
        Assert.Equal(("u1", "Hoa", "1700000000", "tok"), (Global.RootParams["uid"], Global.RootParams["n"], Global.RootParams["t"], Global.RootParams["token"]));
        Assert.Equal("u1", GameInstance.Game.CurrentSession.UserID);
        // Neither the password nor the token may reach the log. The match is on any substring, so
        // a log line with the word "token" would fail here too.
        Assert.DoesNotContain(_world.Log, l => l.Contains("bí mật", StringComparison.Ordinal) || l.Contains("tok", StringComparison.Ordinal));

        var server = new BuffServerInfo { nServerID = 3, strServerName = "Thiên Long", strURL = LoopbackCipherText, nServerPort = 4600 };
        _world.Http.Replies[ScreenFlowWorld.ListUrl] = new HttpResult(null, Encoded(new GroupServerListData
        {
            GroupServers = [new BuffServerListDataEx { ID = 1, Label = "Mới", ListServerData = [server] }],
        }));
        var select = _world.Windows<UISelectServer>()[0];
        _world.Pump(() => select.Servers.Count == 1, "the server list");
        // The waiting box is hidden again once the list has arrived, without the player pressing
        // anything.
        Assert.False(box.GameObject.ActiveSelf);
        Assert.Single(Global.Data!.ServerData!.GroupServers);
        // The last request is the list request; it carries the user id and token that the login
        // reply stored.
        var (listUrl, listFields) = _world.Http.Requests.Last();
        Assert.Equal((ScreenFlowWorld.ListUrl, "u1", "tok"), (listUrl, listFields["uid"], listFields["token"]));

        // Starts at -1 so that a role window that was never built cannot pass for one built with
        // no server window left. The expected 1 proves the order: the role window is made first
        // and the server window removed after it, so the screen is not left empty in between.
        int serverWindowsWhenRolesCame = -1;
        WithRoleTemplate(() => serverWindowsWhenRolesCame = _world.Windows<UISelectServer>().Length, () =>
        {
            select.Choose(select.Servers[0]);
            Assert.Equal(1, serverWindowsWhenRolesCame);
            Assert.Empty(_world.Windows<UISelectServer>());
            Assert.Equal(("127.0.0.1", 4600), (Global.CurrentListData!.GameServerIP, Global.CurrentListData.GameServerPort));

            // Map 3 is one of the two maps ScreenFlowWorld puts in the map table and gives a
            // folder. The position is checked again at the second map load.
            Global.Data.RoleData = new RoleData { RoleID = 11, MapCode = 3, PosX = 10, PosY = 20 };
            Assert.Single(_world.Windows<UIRoleManager>()).StartGameByRole!();
        });
        Assert.Empty(_world.Windows<UIRoleManager>());
        // The flag is raised inside the call that starts the game and falls when the map is in, so
        // it serves as the signal to pump on.
        Assert.True(Global.Data.WaitingForMapChange);

        _world.Pump(() => !Global.Data.WaitingForMapChange, "the first map");
        var zone = Assert.Single(_world.Host.Scene.RootObjects, o => o.Name == "PlayZone");
        Assert.Same(zone, PlayZone.Instance!.GameObject);
        Assert.False(GameObject.Exists(Super.LoginScene));
        Assert.Equal(3, Global.CurrentMap!.MapCode);
        Assert.Empty(_world.Windows<UILoadingMap>());
        Assert.Null(Super.CurrentLoadingMap);

        // The play zone's start enters the game with a scene of its own; later maps load into the scene it holds.
        _world.Pump(() => PlayZone.Instance.scene is not null, "the play zone's start");
        // Swapped in after the zone's start has set its own scene; done earlier, the start would
        // replace the recorder.
        var scene = new RecordingScene();
        PlayZone.Instance.scene = scene;
        int completed = 0;
        Super.ShowLoadingMap(() => completed++);
        _world.Pump(() => !Global.Data.WaitingForMapChange, "the second map");
        Assert.Equal([(3, 10, 20, 0.0)], scene.Loads);
        Assert.Equal(1, completed);
        // The second map reuses the zone and leaves a single map root, so loading again does not
        // pile up root objects.
        Assert.Single(_world.Host.Scene.RootObjects, o => o.Name == "PlayZone");
        Assert.Single(_world.Host.Scene.RootObjects, o => o.Name == Super.MapRootName);
    }

    [Fact]
    public void Leaving_the_game_leaves_no_game_data_for_two_frames_then_opens_login_on_a_fresh_connection()
    {
        var old = GameInstance.Game;
        var data = Global.Data!;
        // Opens a play zone and lets it run a frame, so that leaving has something to tear down.
        Super.ShowGamePlayZone();
        _world.Host.Step();

        Super.BackToLoginFromGame();

        Assert.Null(Global.Data);
        Assert.True(old.ActiveDisconnect);
        Assert.NotSame(old, GameInstance.Game);
        Assert.False(GameInstance.Game.ActiveDisconnect);
        Assert.False(GameObject.Exists(PlayZone.Instance));
        // The first frame must still show neither data nor login window; both appear on the
        // second, with a new data object rather than the old one.
        _world.Host.Step();
        Assert.Null(Global.Data);
        Assert.Empty(_world.Windows<UILoginGame>());
        _world.Host.Step();
        Assert.NotNull(Global.Data);
        Assert.NotSame(data, Global.Data);
        Assert.Single(_world.Windows<UILoginGame>());
        Assert.True(GameObject.Exists(Super.LoginScene));
    }

    /// <summary>
    /// Unlike leaving the game, going back from the role window keeps Global.Data. It still marks
    /// the old connection as closed by the client and replaces it, and the server window is there
    /// without a frame in between.
    /// </summary>
    [Fact]
    public void Going_back_from_the_role_window_marks_the_old_connection_and_shows_the_servers_again()
    {
        var old = GameInstance.Game;
        Super.ShowRoleManager();
        var roles = _world.Windows<UIRoleManager>()[0];

        roles.Back();

        Assert.True(old.ActiveDisconnect);
        Assert.False(GameInstance.Game.ActiveDisconnect);
        Assert.NotNull(Global.Data);
        Assert.Empty(_world.Windows<UIRoleManager>());
        Assert.Single(_world.Windows<UISelectServer>());
    }

    /// <summary>
    /// The swap of windows is complete when Back returns; no frame is stepped before the checks.
    /// </summary>
    [Fact]
    public void The_server_window_back_button_opens_login_and_removes_itself()
    {
        Super.ShowSelectServer();
        _world.Windows<UISelectServer>()[0].Back();

        Assert.Empty(_world.Windows<UISelectServer>());
        Assert.Single(_world.Windows<UILoginGame>());
    }

    [Fact]
    public void A_saved_login_fills_every_later_login_window_until_the_toggle_is_unticked_and_no_file_holds_the_password()
    {
        // A reply with nothing but a user id is enough to count as a login.
        _world.Http.Replies[ScreenFlowWorld.LoginUrl] = new HttpResult(null, Encoded(new LoginRep { user_id = "u1" }));
        Super.ShowGameLogin();
        var login = _world.Windows<UILoginGame>()[0];
        login.Input_LoginUserName!.Text = "hoa";
        login.Input_LoginPassword!.Text = "bí mật";
        login.UIToggle_SaveAccountInfo!.IsOn = true;

        login.Login();
        _world.Pump(() => _world.Windows<UISelectServer>().Length == 1, "the server window");

        Assert.True(File.Exists(LoadSavedAccountInfo.FilePath));
        // Searches the stored files for the password's UTF-8 bytes, so it would be found inside a
        // larger record as well as alone.
        var secret = System.Text.Encoding.UTF8.GetBytes("bí mật");
        var stored = Directory.EnumerateFiles(AppPaths.PersistentDataPath, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes);
        Assert.DoesNotContain(stored, bytes => bytes.AsSpan().IndexOf(secret) >= 0);

        Super.ShowGameLogin();
        var next = _world.Windows<UILoginGame>()[0];
        // A new window opens unticked and empty of saved data; the saved account is filled in
        // during the frames that follow, which is why the texts are read after three steps.
        Assert.False(next.UIToggle_SaveAccountInfo!.IsOn);
        _world.Host.Step(3);
        Assert.Equal(("hoa", "bí mật"), (next.Input_LoginUserName!.Text, next.Input_LoginPassword!.Text));
        Assert.True(next.UIToggle_SaveAccountInfo.IsOn);

        // Shown and closed without a login, as when the player quits at the login window: still saved.
        GameObject.Destroy(next.GameObject);
        Super.ShowGameLogin();
        // Leaves out the window just destroyed, so the lookup does not depend on when its removal
        // takes effect.
        var again = _world.Windows<UILoginGame>().Single(w => w != next);
        _world.Host.Step(3);
        Assert.Equal(("hoa", "bí mật"), (again.Input_LoginUserName!.Text, again.Input_LoginPassword!.Text));

        // Unticking alone deletes the saved file, with no login and no further frame.
        again.UIToggle_SaveAccountInfo!.IsOn = false;
        Assert.False(File.Exists(LoadSavedAccountInfo.FilePath));
    }

    /// <summary>
    /// Covers replies that fail at different stages: text that cannot be decoded, a record that
    /// reports failure, and a record that reports success but names no user.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not base64 !!")]
    [InlineData("CAA=")] // status false
    [InlineData("EgdraMOzYSBp")] // status true (default), no user_id
    public void A_login_reply_that_is_not_a_login_stores_nothing_and_does_not_lead_on(string reply)
    {
        _world.Http.Replies[ScreenFlowWorld.LoginUrl] = new HttpResult(null, reply);
        Super.ShowGameLogin();
        var login = _world.Windows<UILoginGame>()[0];
        int leads = 0;
        // Takes the place of the normal continuation, so a wrongly accepted reply would be counted
        // instead of opening the server window.
        login.LoginSuccess = () => leads++;
        login.Input_LoginUserName!.Text = "hoa";
        login.Input_LoginPassword!.Text = "pw";

        login.Login();
        // Waits for the OK button because the waiting box has none; any visible box would not
        // prove the failure was reported.
        _world.Pump(() => _world.Canvas.UIMessageBox is { ShowButtonOK: true }, "the failure box");

        Assert.Equal(0, leads);
        Assert.Equal("", Global.GetRootParam("uid", ""));
        Assert.Single(_world.Windows<UILoginGame>());
    }

    /// <summary>
    /// Ports 0 and 65536 lie just outside the valid range of 1 to 65535. A refused server leaves
    /// the "serverip" parameter unset, and an accepted one writes its single port to both the game
    /// and the login parameter.
    /// </summary>
    [Theory]
    [InlineData(LoopbackCipherText, 4600, "127.0.0.1")]
    [InlineData("!!", 4600, null)]
    [InlineData("", 4600, null)]
    [InlineData(LoopbackCipherText, 0, null)]
    [InlineData(LoopbackCipherText, 65536, null)]
    public void A_server_is_chosen_only_with_a_host_that_deciphers_and_a_port_in_range(string url, int port, string? host)
    {
        var chosen = LoginFlow.ChooseServer(new BuffServerInfo { strURL = url, nServerPort = port });

        Assert.Equal(host is not null, chosen);
        Assert.Equal(host ?? "", Global.GetRootParam("serverip", ""));
        if (chosen) Assert.Equal(("4600", "4600"), (Global.RootParams["gameport"], Global.RootParams["loginport"]));
    }

    /// <summary>Runs <paramref name="body"/> with a bare role window whose making calls <paramref name="made"/>.</summary>
    private static void WithRoleTemplate(Action made, Action body)
    {
        // Replaces the stock role window so the callback runs at the moment the window is made.
        // Templates is static, so the body must do all its work before this method returns.
        var name = CanvasManager.TemplateRoot + UIRoleManager.TemplateName;
        Templates.Unregister(name);
        Templates.Register(name, () =>
        {
            made();
            return UiTemplates.BuildWindow<UIRoleManager>("UIRoleManager", _ => { });
        });
        try
        {
            body();
        }
        finally
        {
            // Runs even when an assertion in the body throws, so later tests find the stock
            // template again and not this callback.
            Templates.Unregister(name);
            LoginTemplates.Register();
        }
    }
}
