/*
 * Runs the client's role window on the test thread against a loopback socket that plays the game
 * server. Open shows the window, accepts its connection, sends the key seed and the offset, and
 * reads the login packet. From there the tests alternate ServerSends, which writes a reply, with
 * ReadCommand, which steps the client and decodes its next packet. Packets come off the socket in
 * order, so a test has to read even those it does not check before it can see the next. The
 * session, settings and root parameters are static, so the constructor sets them before a test and
 * Dispose closes the client before the shared state is reset.
 */
using System.Net.Sockets;
using System.Text;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.Settings;
using Karsu.Client.Tests.World;
using Karsu.Client.World;
using Karsu.Engine.Platform;
using Karsu.LocalWorld.Net;
using Server.Data;

namespace Karsu.Client.Tests.Net;

/// <summary>The role window against a loopback game server: key, offset, login verification, role list, creation, entry, failures.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PreGameConnectionTests : NetStateTest
{
    private const byte Key = 0xCB; // seed 0x1234 under the simple generator
    /// <summary>
    /// Comes from the frame 21 body 00 00 E8 03, little-endian 0x03E80000: the high half is 1000,
    /// 1000 % 5000 = 1000, and the low half adds 0. The login command 100 travels without it in
    /// both directions; later ones carry it, so 101 is 1101 on the wire.
    /// </summary>
    private const int Offset = 1000;

    /// <summary>
    /// Assigned in the constructor body, because a field initialiser would run before the base
    /// constructor, which resets the settings, the clock and the main-thread queue.
    /// </summary>
    private readonly ScreenFlowWorld _world;
    private readonly LoopbackPeer _peer = new();

    public PreGameConnectionTests()
    {
        // The settings, key and offset are set once more after the world is built, so the
        // hand-worked Key and Offset hold whatever state that construction leaves. The "n" and
        // "token" values contain colons on purpose: the colon separates the login fields, and the
        // login test expects them stripped.
        _world = new ScreenFlowWorld();
        ClientSettings.Current.Net = SimpleNetSettings();
        DataHelper.ClearKey();
        SessionData.CmdOffset = 0;
        Global.RootParams["uid"] = "u1";
        Global.RootParams["n"] = "a:b";
        Global.RootParams["t"] = "1700000000";
        Global.RootParams["cm"] = "1";
        Global.RootParams["token"] = "t:ok";
        Global.CurrentListData = new LineData { LineID = 1, GameServerIP = "127.0.0.1", GameServerPort = _peer.Port };
    }

    public override void Dispose()
    {
        // The client goes first, while its peer still exists, and the base class restores the
        // saved settings last, after everything that may read them.
        GameInstance.Game.tcpClient.Destroy();
        _peer.Dispose();
        _world.Dispose();
        SessionData.CmdOffset = 0;
        base.Dispose();
    }

    /// <summary>
    /// Looks the window up on each use and fails the test when there is none or more than one.
    /// </summary>
    private UIRoleManager Roles => Assert.Single(_world.Windows<UIRoleManager>());

    [Fact]
    public void The_login_verification_goes_out_after_key_and_offset_with_eight_fields_free_of_colons()
    {
        var (cmd, text) = Open();

        // The login goes out as plain 100 although the offset is already known, which is why
        // Open's callers also answer it with plain 100.
        Assert.Equal(100, cmd);
        var login = ClientSettings.Current.Login;
        Assert.Equal([login.ProtocolConstant, "u1", "ab", "1700000000", "1", "tok", login.ClientKey, MainGame.Instance!.Version.Replace(":", "")],
            text.Split(':'));
        // Neither the client key nor the token may reach the log. The match is on any part of a
        // line, so a message with the word "token" in it would fail here too.
        Assert.DoesNotContain(_world.Log, l => l.Contains(login.ClientKey, StringComparison.Ordinal) || l.Contains("tok", StringComparison.Ordinal));
    }

    /// <summary>
    /// A reply is a count, then one entry per role with its fields split by $. "3:" with a single
    /// entry is logged because the count does not match, and "x" is logged because it is no role
    /// number; the readable entries are kept in both cases. "0" is a valid empty list and logs
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("2:11$0$1$10$Hoa:12$1$2$5$Lan", new[] { "Hoa", "Lan" }, false)]
    [InlineData("3:11$0$1$10$Hoa", new[] { "Hoa" }, true)]
    [InlineData("2:11$0$1$10$Hoa:x$1$2$5$Lan", new[] { "Hoa" }, true)]
    [InlineData("0", new string[0], false)]
    public void The_role_list_keeps_every_entry_that_parses_and_logs_the_rest(string reply, string[] names, bool logged)
    {
        Open();
        // A login reply that is not negative is accepted and kept as the session's token; the
        // client then asks for the role list by itself.
        ServerSends(100, "7");
        Assert.Equal((1101, "u1"), ReadCommand());
        Assert.Equal(7, GameInstance.Game.CurrentSession.RoleRandToken);

        ServerSends(101 + Offset, reply);
        // The message box is up while the client waits, so its disappearance marks the list as
        // handled.
        _world.Pump(() => !_world.Canvas.UIMessageBox!.GameObject.ActiveSelf, "the role list");

        Assert.Equal(names, Roles.Roles.Select(r => r.RoleName));
        Assert.Equal(names.FirstOrDefault(), Roles.SelectedRole?.RoleName);
        Assert.Equal(logged, _world.Log.Any(l => l.Contains("Role list", StringComparison.Ordinal)));
        // Pins the field order: 11$0$1$10$Hoa must fill the entry from left to right.
        if (names.Length > 0) Assert.Equal(new RoleEntry(11, 0, 1, 10, "Hoa"), Roles.Roles[0]);
    }

    [Fact]
    public void Every_role_gets_its_own_row_in_order_and_a_tap_on_a_row_selects_the_role_its_label_names()
    {
        ShowRoleList("2:11$0$1$10$Lữ Khách:12$1$2$5$Bạn Đồng");
        // One more step lets the window build and place its rows before they are measured.
        _world.Host.Step();
        Assert.Equal(("Lữ Khách", "Lữ Khách"), (Roles.SelectedRole?.RoleName, Roles.UIText_Selected!.Text));

        // A role created next joins the list below the others.
        ServerSends(102 + Offset, "1:13$0$3$1$Mai");
        _world.Pump(() => Roles.Roles.Count == 3, "the new role");
        _world.Host.Step();

        var rows = RoleRows();
        Assert.Equal(["Lữ Khách  (cấp 10)", "Bạn Đồng  (cấp 5)", "Mai  (cấp 1)"], rows.Select(r => r.Text));
        var tops = rows.Select(r => r.Rect.Y).ToList();
        // Tops must lie at least 44 canvas units apart, so that a tap in the middle of one row
        // cannot land on its neighbour.
        Assert.True(tops[0] + 44 <= tops[1] && tops[1] + 44 <= tops[2], "rows overlap: " + string.Join(", ", rows.Select(r => r.Rect)));

        var canvas = Karsu.Engine.UI.Canvas.Of(Roles)!;
        foreach (var (text, rect) in rows)
        {
            // Row rectangles are in canvas units but the pointer calls take screen points, so the
            // centre is converted first.
            var centre = canvas.CanvasToScreen(rect.Center);
            canvas.PointerDown(centre);
            canvas.PointerUp(centre);
            // A label reads "Lữ Khách  (cấp 10)". Cutting at the two spaces and bracket keeps the
            // single space inside the name.
            var name = text[..text.IndexOf("  (", StringComparison.Ordinal)];
            Assert.Equal((name, name), (Roles.SelectedRole?.RoleName, Roles.UIText_Selected.Text));
        }
    }

    [Fact]
    public void Enter_in_the_role_name_sends_the_creation_as_the_create_button_does()
    {
        ShowRoleList("0");
        var canvas = Karsu.Engine.UI.Canvas.Of(Roles)!;

        canvas.SetFocus(Roles.Input_RoleName);
        canvas.TextInput("Lan\r");

        // Only the account and the name are compared, since the remaining fields depend on what
        // the window has preselected.
        Assert.Equal("u1:Lan", string.Join(':', ReadCommand().Text.Split(':').Take(2)));
        Assert.Null(canvas.Focused);
    }

    /// <summary>The shown role rows from top to bottom: their label text and where they stand on the canvas.</summary>
    private List<(string Text, Karsu.Engine.Core.Rect Rect)> RoleRows() =>
        Roles.GameObject.GetComponentsInChildren<Karsu.Engine.UI.Button>()
            .Where(b => b.GameObject.GetComponentInChildren<Karsu.Engine.UI.Label>() is { } l && l.Text.Contains("(cấp", StringComparison.Ordinal))
            .Select(b => (Text: b.GameObject.GetComponentInChildren<Karsu.Engine.UI.Label>()!.Text, Rect: b.GameObject.GetComponent<Karsu.Engine.UI.RectTransform>()!.WorldRect))
            .OrderBy(r => r.Rect.Y)
            .ToList();

    [Fact]
    public void A_created_role_joins_the_list_and_the_chosen_role_enters_the_game_on_the_same_connection()
    {
        ShowRoleList("0");

        // A colon in the name would split into an extra field, so the call is refused. Nothing is
        // sent for it: the next packet read is already the one for "Lan".
        Assert.False(PreGameTCPCmdHandler.Instance.SendCreateRole("a:b", 1, 2));
        Assert.True(PreGameTCPCmdHandler.Instance.SendCreateRole("Lan", 1, 2));
        Assert.Equal((1102, "u1:Lan:1:2"), ReadCommand());
        ServerSends(102 + Offset, "1:12$1$2$1$Lan");
        _world.Pump(() => Roles.Roles.Count == 1, "the new role");
        Assert.Equal("Lan", Roles.SelectedRole!.RoleName);

        Roles.StartGame();
        Assert.Equal((1104, "u1:12"), ReadCommand());
        // Emptied so that a role record already held cannot satisfy the checks meant for the
        // server's reply.
        Global.Data!.RoleData = null;
        ServerSendsBytes(104 + Offset, DataHelper.ObjectToBytes(new RoleData { RoleID = 12, RoleName = "Lan", RoleSex = 1, MapCode = 2, PosX = 5, PosY = 6 }));
        _world.Pump(() => PlayZone.Instance is not null, "the play zone");

        var session = GameInstance.Game.CurrentSession;
        Assert.Equal((12, 1, "Lan", 2), (session.RoleID, session.RoleSex, session.RoleName, session.roleData!.MapCode));
        Assert.Empty(_world.Windows<UIRoleManager>());
        // The login handler lets go once play begins, but the socket stays open, because the game
        // goes on over it.
        Assert.False(PreGameTCPCmdHandler.Instance.IsHandling);
        Assert.True(GameInstance.Game.tcpClient.Connected);
    }

    /// <summary>
    /// The saved case differs from the defaults in both checked values, 321 against 500 and pick-up
    /// off against on, so neither assertion can pass by falling back to the defaults.
    /// </summary>
    [Theory]
    [InlineData(321, false)]
    [InlineData(null, true)]
    public void The_bot_settings_of_the_role_record_are_in_force_when_play_begins(int? savedScanRange, bool defaults)
    {
        string? saved = null;
        if (savedScanRange is { } range)
        {
            var config = ZyAutoAttackSetting.Defaults();
            config.Farm!.ScanRange = range;
            config.PickAndSell!.EnableAutoPickUp = false;
            // The record carries the settings as Base64 text of the serialised object.
            saved = Convert.ToBase64String(DataHelper.ObjectToBytes(config));
        }
        Open();
        ServerSends(100, "0");
        // Takes the role list request off the wire; otherwise the next read would return it in
        // place of the entry command.
        ReadCommand();
        PreGameTCPCmdHandler.Instance.SendInitGame(12);
        ReadCommand();
        Global.Data!.RoleData = null;

        ServerSendsBytes(104 + Offset, DataHelper.ObjectToBytes(new RoleData { RoleID = 12, RoleName = "Lan", MapCode = 2, AutoSettings = saved }));
        _world.Pump(() => PlayZone.Instance is not null, "the play zone");

        var farm = ZyAutoAttackSetting.Config.Farm!;
        Assert.Equal(savedScanRange ?? 500, farm.ScanRange);
        Assert.Equal(defaults, ZyAutoAttackSetting.Config.PickAndSell!.EnableAutoPickUp);
        // The defaults are written into the record, to be saved with the next change.
        Assert.False(string.IsNullOrEmpty(GameInstance.Game.CurrentSession.roleData!.AutoSettings));
    }

    [Fact]
    public void A_session_with_a_chosen_role_enters_with_it_without_asking_for_the_list()
    {
        // Has to be set before the window opens, as the window is expected to be in direct login
        // as soon as Open returns.
        GameInstance.Game.CurrentSession.RoleID = 9;
        Open();
        Assert.True(Roles.DirectLogin);

        ServerSends(100, "3");

        // The first packet after the login is 1104, not the list request 1101, which shows that
        // the list was skipped.
        Assert.Equal((1104, "u1:9"), ReadCommand());
    }

    [Fact]
    public void A_failed_receive_closes_the_connection_and_returns_to_server_selection()
    {
        Open();
        // Held from before the failure, so the last check looks at the client that failed even if
        // returning to server selection puts another in its place.
        var game = GameInstance.Game;
        // A reset, not a close: the client's receive fails instead of reading the end of the stream.
        _peer.Socket.LingerState = new LingerOption(true, 0);
        _peer.CloseClient();

        _world.Pump(() => _world.Windows<UISelectServer>().Length == 1, "server selection");

        Assert.Empty(_world.Windows<UIRoleManager>());
        Assert.False(PreGameTCPCmdHandler.Instance.IsHandling);
        Assert.Null(game.tcpClient.CurrentSocket);
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("")]
    public void A_refused_login_shows_a_box_and_returns_to_server_selection(string reply)
    {
        // The server window loads its list over HTTP, so the reply must be in place before the
        // refusal sends the player there. Waiting for the loaded list makes sure the window had
        // its chance to clear the box.
        _world.Http.Replies[ScreenFlowWorld.ListUrl] = new HttpResult(null, ScreenFlowTests.Encoded(new GroupServerListData
        {
            GroupServers = [new BuffServerListDataEx { ListServerData = [new BuffServerInfo { strServerName = "S1" }] }],
        }));
        Open();
        ServerSends(100, reply);

        _world.Pump(() => _world.Windows<UISelectServer>() is [{ Servers.Count: 1 }], "server selection with its list");

        // The server window clears only a waiting form: the refusal stays for the player to read.
        var box = _world.Canvas.UIMessageBox!;
        Assert.Equal((PreGameTCPCmdHandler.LoginRefusedText, true), (box.Content, box.GameObject.ActiveSelf));
        Assert.True(_peer.SeesClose());
    }

    /// <summary>
    /// A refusal arrives as an ordinary role record whose RoleID is the negative code, and each
    /// code selects its own text.
    /// </summary>
    [Theory]
    [InlineData(-10, "Tài khoản đã bị khóa vĩnh viễn do vi phạm quy định của trò chơi.")]
    [InlineData(-70, "Tài khoản tạm thời bị khóa. Hãy liên lạc với BQT để được hỗ trợ.")]
    [InlineData(-99, "Khởi tạo dữ liệu đăng nhập thất bại.")]
    public void A_refused_role_shows_its_box_whose_OK_quits(int code, string text)
    {
        Open();
        ServerSends(100, "0");
        ReadCommand();
        PreGameTCPCmdHandler.Instance.SendInitGame(11);
        ReadCommand();

        ServerSendsBytes(104 + Offset, DataHelper.ObjectToBytes(new RoleData { RoleID = code }));
        var box = _world.Canvas.UIMessageBox!;
        // Waits for the title, not for the box to be visible, because the same box may already be
        // showing something else.
        _world.Pump(() => box.Title == "Lỗi", "the refusal box");

        Assert.Equal(text, box.Content);
        box.PressOK();
        Assert.Equal(2, _world.Startup.Quits); // the first was the start-up's own no-network box
        Assert.True(Application.IsQuitting);
        Assert.Null(PlayZone.Instance);
    }

    /// <summary>Opens the role window, accepts its connection, sends key and offset, and returns the client's first command.</summary>
    private (int Cmd, string Text) Open()
    {
        Super.ShowRoleManager();
        // The step lets the new window start its connection before the peer accepts it.
        _world.Host.Step();
        _peer.Accept();
        // Both bodies are little-endian: 34 12 is the seed 0x1234, which gives Key, and E8 03 in
        // the upper half gives Offset. The key comes first, so the login that follows is already
        // scrambled with it.
        _peer.Send(Concat(ServerFrames.Frame(24, 0x34, 0x12), ServerFrames.Frame(21, 0x00, 0x00, 0xE8, 0x03)));
        return ReadCommand();
    }

    /// <summary>Opens the window, verifies the login and shows the role list the server replies.</summary>
    private void ShowRoleList(string reply)
    {
        Open();
        ServerSends(100, "7");
        // Drops the role list request, which the reply below answers.
        ReadCommand();
        ServerSends(101 + Offset, reply);
        _world.Pump(() => !_world.Canvas.UIMessageBox!.GameObject.ActiveSelf, "the role list");
    }

    private void ServerSends(int cmd, string text) => ServerSendsBytes(cmd, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The command number goes into the frame as given, so callers add Offset themselves for
    /// everything after the login.
    /// </summary>
    private void ServerSendsBytes(int cmd, byte[] body) => _peer.Send(ServerFrames.Frame(cmd, body));

    /// <summary>Steps the client until a whole packet has arrived, then unscrambles it.</summary>
    private (int Cmd, string Text) ReadCommand()
    {
        // The first four bytes are the length of what follows, not counting themselves.
        _world.Pump(() => _peer.Socket.Available >= 4, "a client packet");
        var head = _peer.Read(4).Select(b => (byte)(b ^ Key)).ToArray();
        var length = BitConverter.ToInt32(head);
        // Seven bytes come before the text: two for the command, one more, and four for the time.
        // "u1" therefore has length 9. A packet scrambled with another key gives a length far
        // outside this range and fails here, before a read of that size is tried.
        Assert.InRange(length, 7, 4096);
        var rest = _peer.Read(length).Select(b => (byte)(b ^ Key)).ToArray();
        return (BitConverter.ToUInt16(rest, 0), Encoding.UTF8.GetString(rest, 7, rest.Length - 7));
    }
}
