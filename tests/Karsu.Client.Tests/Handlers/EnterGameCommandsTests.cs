/*
 * Drives the PlayZoneCommands handlers for entering play, changing map, version notices, server
 * switches and quitting, and checks the outcome in the role record, the play zone, the message box
 * and the requests sent. MapChangeScene stands in both places where a scene is looked up and
 * records calls instead of loading. Quits are counted through Application.QuitHandler, and the
 * clock is fixed at a known tick. These are statics, so Dispose puts them back before the base
 * class cleans up.
 */
using System.Text;
using Brask.Contract;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Entering play, changing map, the version notice and the end or redirection of the session, read back by the loopback server.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class EnterGameCommandsTests : GameReplyTest
{
    private readonly MapChangeScene _scene = new();
    /// <summary>
    /// Counts calls of the quit handler over the whole test; Application.ResetQuit does not set it
    /// back.
    /// </summary>
    private int _quits;

    public EnterGameCommandsTests()
    {
        // The scene is reachable from the global data and from the play zone, so both must point
        // to the recording one, or a handler could act on a scene the test does not watch.
        Global.Data!.GameScene = _scene;
        Zone.scene = _scene;
        // Clears a quit left by an earlier test before the counting handler is installed.
        Application.ResetQuit();
        Application.QuitHandler = () => _quits++;
        // A fixed, recognisable tick, so that the time stamped at the start of play can be checked
        // exactly.
        ZyGlobal.NowTicks = 123_456;
        // The maps this client has; the tests' other codes are maps it lacks.
        foreach (var code in new[] { 3, 4 }) Loader.Maps[code] = new Karsu.Client.Config.Records.Map { ID = code, Name = "Bản đồ " + code };
    }

    /// <summary>
    /// The quit handler is removed before the base class cleans up, so nothing later in the
    /// teardown adds to a finished test's count.
    /// </summary>
    public override void Dispose()
    {
        AutoFightManager.Instance = null;
        ZyGlobal.NowTicks = 0;
        ZyGlobal.LastChangeMapSuccessfulTicks = -1;
        Application.QuitHandler = null;
        Application.ResetQuit();
        base.Dispose();
    }

    /// <summary>
    /// The canvas may still refer to a box that was destroyed or hidden, so a box counts as shown
    /// only if its object exists and is active.
    /// </summary>
    private static UIMessageBox? ShownBox =>
        Global.MainCanvas?.UIMessageBox is { } box && GameObject.Exists(box) && box.GameObject.ActiveSelf ? box : null;

    /// <summary>A scene that only records the map changes asked of it and how often it was cleared.</summary>
    private sealed class MapChangeScene : GScene
    {
        public List<(int Map, int X, int Y, int Direction, int Value)> Requests { get; } = [];

        public int Clears { get; private set; }

        /// <summary>
        /// Only counts, so a test can prove that the current map was left standing.
        /// </summary>
        public override void ClearScene() => Clears++;

        /// <summary>
        /// Overrides the real map conversion, so the arguments can be compared without a map being
        /// loaded.
        /// </summary>
        public override void ToMapConversionByMapCode(int toMapCode, int mapX, int mapY, int direction, int relife) =>
            Requests.Add((toMapCode, mapX, mapY, direction, relife));
    }

    [Theory]
    [InlineData(-10, "Tài khoản đã bị khóa vĩnh viễn do vi phạm quy định của trò chơi.")]
    [InlineData(-30, "Mật khẩu cấp 2 chưa được kiểm chứng.")]
    [InlineData(-70, "Tài khoản tạm thời bị khóa. Hãy liên lạc với BQT để được hỗ trợ.")]
    [InlineData(-5, "Khởi tạo dữ liệu đăng nhập thất bại.")]
    public void A_refused_entry_shows_its_box_whose_OK_quits(int code, string text)
    {
        // A refused entry comes as an ordinary role record whose RoleID is the negative error
        // code, so the handler must look at the id before it accepts the record.
        Reply(PlayZoneCommands.ReceiveInitGame, new RoleData { RoleID = code });

        var box = ShownBox!;
        Assert.Equal(("Lỗi", text), (box.Title, box.Content));
        // One action per message, kept: the box of the same refusal gets the same one.
        Assert.Same(InitGameRefusals.OkAction(text), box.OK);
        box.PressOK();
        Assert.Equal(1, _quits);
        // The refusal record must not replace the player's own; the same instance has to remain.
        Assert.Same(Role, Global.Data!.RoleData);
    }

    [Fact]
    public void No_record_shows_the_missing_role_box_and_codes_40_and_60_show_none()
    {
        EmptyReply(PlayZoneCommands.ReceiveInitGame);
        Assert.Equal(InitGameRefusals.NoRecordText, ShownBox!.Content);
        // The box is closed here so that the check for no box at the end speaks for codes -40 and
        // -60 alone.
        ShownBox!.PressOK();

        Reply(PlayZoneCommands.ReceiveInitGame, new RoleData { RoleID = -40 });
        Assert.Empty(Zone.ReloadReasons);
        Reply(PlayZoneCommands.ReceiveInitGame, new RoleData { RoleID = -60 });

        // The list was still empty after -40, so the single reload with reason 0 comes from -60.
        Assert.Equal([0], Zone.ReloadReasons);
        Assert.Null(ShownBox);
        Assert.Same(Role, Global.Data!.RoleData);
    }

    [Fact]
    public void The_record_on_the_same_map_starts_play_and_takes_its_bot_settings()
    {
        // The same map code as in the record below. This equality lets play start at once; with
        // different codes the map is loaded first and no request to play goes out.
        Role.MapCode = 3;
        KuaFuLoginManager.ChangeToOriginalServer();
        var settings = new AutoSettingData { General = new AutoSettingData.AutoGeneral { RefuseChallenge = true } };
        // Bot settings travel inside the role record as Base64 text of their serialized bytes.
        // RefuseChallenge is set to true so that the decoded settings can be told from defaults.
        var record = new RoleData { RoleID = OwnRoleID, MapCode = 3, AutoSettings = Convert.ToBase64String(Karsu.Client.Data.DataHelper.ObjectToBytes(settings)) };
        GameInstance.Game.CurrentSession.RoleID = OwnRoleID;

        Reply(PlayZoneCommands.ReceiveInitGame, record);

        Assert.Equal(record.RoleID, Global.Data!.RoleData!.RoleID);
        Assert.Equal(3, Global.Data.RoleData.MapCode);
        Assert.True(ZyAutoAttackSetting.Config.General!.RefuseChallenge);
        Assert.False(KuaFuLoginManager.ChangingServer);
        // The body is the role id of the session, set above, and not a value read back from the
        // reply. The version request must follow it in this order.
        AssertNextText(TCPGameServerCmds.CMD_PLAY_GAME, "7");
        Assert.Equal(TCPGameServerCmds.CMD_SPR_PUSH_VERSION, NextRequest().Cmd);
    }

    [Fact]
    public void The_record_of_another_map_clears_the_scene_and_loads_that_map_without_asking_to_play_yet()
    {
        Role.MapCode = 3;
        // A value other than -1, so the reset on leaving the map can be seen.
        ZyGlobal.LastChangeMapSuccessfulTicks = 99;

        // Stored bot settings, so that none are saved back.
        var settings = Convert.ToBase64String(Karsu.Client.Data.DataHelper.ObjectToBytes(ZyAutoAttackSetting.Defaults()));
        Reply(PlayZoneCommands.ReceiveInitGame, new RoleData { RoleID = OwnRoleID, MapCode = 4, AutoSettings = settings });

        Assert.Equal(4, Global.Data!.RoleData!.MapCode);
        Assert.Equal(-1, ZyGlobal.LastChangeMapSuccessfulTicks);
        Assert.True(Global.Data.WaitingForMapChange);
        // The request to play has to wait until the new map is loaded; this shows that the handler
        // itself sends nothing.
        AssertNothingSentBefore();
    }

    [Fact]
    public void Start_of_play_sets_the_windows_in_order_says_the_leader_entered_and_resumes_a_dropped_fight()
    {
        GameInstance.Game.CurrentSession.PlayGame = false;
        // State 1 marks a fight to be resumed and must become 2 at the start of play. The next
        // test shows that 0 stays 0.
        AutoFightManager.Instance = new AutoFightManager { DisconnectAutoFightState = 1 };

        Reply(PlayZoneCommands.ReceivePlayGame, "17");

        Assert.True(Global.Data!.PlayGame);
        // The order is part of the check: the windows for the scene are set before the zone is
        // told that the player has entered.
        Assert.Equal(["OnChangeSceneUI", "SetMainUIForScene", "OnEnterGame"], Zone.SceneUISteps);
        AssertNext(TCPGameServerCmds.CMD_SPR_ENTERMAP, []);
        // The stamp is the fixed clock value from the constructor, so it was taken during this
        // call.
        Assert.Equal(123_456, ZyGlobal.LastChangeMapSuccessfulTicks);
        Assert.Equal(2, AutoFightManager.Instance.DisconnectAutoFightState);
    }

    [Fact]
    public void Start_of_play_without_a_field_raises_and_a_fight_that_was_off_stays_off()
    {
        AutoFightManager.Instance = new AutoFightManager { DisconnectAutoFightState = 0 };
        // Called directly with an empty field array; the handler needs at least one field and
        // raises instead of starting play without it.
        Assert.ThrowsAny<Exception>(() => PlayZoneCommands.ReceivePlayGame([]));

        Reply(PlayZoneCommands.ReceivePlayGame, "7");
        Assert.Equal(0, AutoFightManager.Instance.DisconnectAutoFightState);
    }

    /// <summary>
    /// Each code has its own text, and 7 shows the one for an unknown error. Null stands for a
    /// reply without a record, which has a text of its own.
    /// </summary>
    [Theory]
    [InlineData(0, "Bản đồ hiện tại không hợp lệ.")]
    [InlineData(2, "Cấp độ không đủ.")]
    [InlineData(5, "Kinh nghiệm bạn âm quá nhiều không thể tiến nhập bản đồ phía trước")]
    [InlineData(7, "Không thể tiến nhập bản đồ phía trước, lỗi chưa rõ!")]
    [InlineData(null, "Không thể chuyển bản đồ do dữ liệu truyền về bị lỗi!")]
    public void A_refused_map_change_closes_the_revive_frame_and_tells_why(int? error, string text)
    {
        // The revive frame is open beforehand, so its closing can be seen even though the map
        // change fails.
        Zone.UIReviveFrame = new UIReviveFrame();
        Role.MapCode = 3;

        if (error is { } code) Reply(PlayZoneCommands.ReceiveMapChange, new SCMapChange { RoleID = OwnRoleID, MapCode = 4, ErrorCode = code });
        else EmptyReply(PlayZoneCommands.ReceiveMapChange);

        Assert.Null(Zone.UIReviveFrame);
        Assert.Equal([text], Notices);
        Assert.Equal(3, Role.MapCode);
    }

    [Fact]
    public void An_accepted_map_change_moves_the_role_record_and_loads_the_map_only_for_the_player()
    {
        Zone.UIReviveFrame = new UIReviveFrame();
        // ErrorCode -1 means success. The record names role 99, not the player, so the revive
        // frame closes but the player's map code stays 0.
        Reply(PlayZoneCommands.ReceiveMapChange, new SCMapChange { RoleID = 99, MapCode = 4, PosX = 10, PosY = 20, Direction = 3, ErrorCode = -1 });
        Assert.Equal(0, Role.MapCode);
        Assert.Null(Zone.UIReviveFrame);

        Reply(PlayZoneCommands.ReceiveMapChange, new SCMapChange { RoleID = OwnRoleID, MapCode = 4, PosX = 10, PosY = 20, Direction = 3, ErrorCode = -1 });

        // Map, position and direction are copied to the role record at once, while the loading of
        // the map is still pending.
        Assert.Equal((4, 10, 20, 3), (Role.MapCode, Role.PosX, Role.PosY, Role.RoleDirection));
        Assert.True(Global.Data!.WaitingForMapChange);
        Assert.Empty(Notices);
    }

    // A change to map 1855771586 made (error -1) for role 10001, as a hostile or newer server may send it.
    private const string ChangeToUnknownMap = "08914E20C2A7F3F40638FFFFFFFFFFFFFFFFFF01";

    /// <summary>
    /// The text picks the way in: "123" goes through the map change reply and "104" through the
    /// entry record. Both must stop at the same check for a known map.
    /// </summary>
    [Theory]
    [InlineData("123")]
    [InlineData("104")]
    public void A_record_naming_a_map_this_client_lacks_keeps_the_current_map_and_shows_the_map_box(string cmd)
    {
        Role.MapCode = 3;
        (Role.PosX, Role.PosY) = (100, 200);
        int unknown;
        if (cmd == "123")
        {
            // The player takes the id named in the encoded record; otherwise the change would
            // count as another role's and never reach the check for the map.
            Role.RoleID = 10001;
            var bytes = Convert.FromHexString(ChangeToUnknownMap);
            // The map id is decoded from the same bytes, so the expected box text cannot drift
            // from what was sent.
            unknown = Karsu.Client.Data.DataHelper.BytesToObject<SCMapChange>(bytes, 0, bytes.Length)!.MapCode;
            PlayZoneCommands.ReceiveMapChange(123, bytes, bytes.Length);
        }
        else
        {
            unknown = 999;
            GameInstance.Game.CurrentSession.roleData = Role;
            Reply(PlayZoneCommands.ReceiveInitGame, new RoleData { RoleID = OwnRoleID, MapCode = unknown, PosX = 5, PosY = 6 });
        }

        // The map must be looked up before anything is cleared or copied. A later check would
        // leave the player with an empty scene or a record naming a map that cannot load.
        Assert.Equal(0, _scene.Clears);
        Assert.Same(Role, Global.Data!.RoleData);
        Assert.Equal((3, 100, 200), (Role.MapCode, Role.PosX, Role.PosY));
        Assert.False(Global.Data.WaitingForMapChange);
        var box = ShownBox!;
        Assert.Equal(("Lỗi nghiêm trọng", $"Không thể tải bản đồ ID = {unknown}. Hãy thoát Game, thử lại hoặc liên hệ với hỗ trợ để được giúp đỡ!"),
            (box.Title, box.Content));
        Assert.Contains(Log, line => line.Contains($"map {unknown}", StringComparison.Ordinal));
        // OK closes the box; play goes on where it was.
        box.PressOK();
        // Unlike the box of a refused entry, OK here only closes the box: no quit is counted and
        // nothing is sent.
        Assert.Null(ShownBox);
        Assert.Equal(0, _quits);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_server_map_change_needs_six_fields_and_passes_the_last_five_on()
    {
        // Five fields are one too few. The log line gives the number that came, and no map change
        // is asked for.
        Reply(PlayZoneCommands.ReceiveNotifyChangeMap, "1:2:300:400:3");
        Assert.Contains("AssertException: 5, Socket: CMD_SPR_NOTIFYCHGMAP", Log);
        Assert.Empty(_scene.Requests);

        // The first field, 9, is left out of the request; the other five become map, x, y,
        // direction and the last value, in that order.
        Reply(PlayZoneCommands.ReceiveNotifyChangeMap, "9:2:300:400:3:1");
        Assert.Equal([(2, 300, 400, 3, 1)], _scene.Requests);
    }

    [Theory]
    [InlineData("0:2.0.0", false)]
    [InlineData("1:2.0.0", true)]
    public void Only_state_1_of_the_version_notice_shows_the_outdated_box(string text, bool shown)
    {
        // The first field is the state and the second the new version, which the box quotes. With
        // state 0 the version is present too but must not be shown.
        Reply(PlayZoneCommands.ReceivePushVersion, text);

        Assert.Equal(shown, ShownBox is not null);
        if (!shown) return;
        var box = ShownBox!;
        Assert.Equal("Thông báo", box.Title);
        Assert.EndsWith("(phiên bản mới là <color=yellow>2.0.0</color>), hãy thoát game và tiến hành cập nhật để có trải nghiệm tốt nhất!", box.Content);
        box.PressOK();
        Assert.Equal(1, _quits);
    }

    [Fact]
    public void A_version_notice_of_one_field_is_logged_and_ignored()
    {
        Reply(PlayZoneCommands.ReceivePushVersion, "1");
        Assert.Contains("AssertException: 1, Socket: CMD_SPR_PUSH_VERSION", Log);
        Assert.Null(ShownBox);
    }

    /// <summary>
    /// Role id 12 means a login on another server, which is kept for the reload; role id 0 sends
    /// the player home and drops the stored login. Both reload with reason 5.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(0, false)]
    public void A_switch_of_server_keeps_the_other_servers_login_or_goes_home_and_reloads_without_a_box(int roleID, bool kuaFu)
    {
        // An older login is in place, so the test shows that it is replaced in one case and
        // removed in the other, not just that none was set.
        KuaFuLoginManager.LoginData = new KuaFuServerLoginData { RoleId = 5 };

        Reply(PlayZoneCommands.ReceiveSwitchServer, new KuaFuServerLoginData { RoleId = roleID, GameId = 4 });

        Assert.Equal(kuaFu, KuaFuLoginManager.IsKuaFuServer);
        Assert.Equal(kuaFu ? 4 : null, KuaFuLoginManager.LoginData?.GameId);
        Assert.Equal([5], Zone.ReloadReasons);
        Assert.Null(ShownBox);
    }

    [Fact]
    public void The_progress_bar_shows_for_type_1_and_hides_for_type_2()
    {
        Reply(PlayZoneCommands.ReceiveUpdateProgressBar, new G2C_ProgressBar { Type = 1, Text = "Thu thập", Duration = 3f, CurrentLifeTime = 1f });
        Assert.Equal(("Thu thập", 3f, 1f), Zone.ProgressBar);
        // Type 3 is neither show nor hide. The bar opened before must stay visible, so an unknown
        // type is ignored.
        Reply(PlayZoneCommands.ReceiveUpdateProgressBar, new G2C_ProgressBar { Type = 3 });
        Assert.True(Zone.IsProgressBarVisible);

        Reply(PlayZoneCommands.ReceiveUpdateProgressBar, new G2C_ProgressBar { Type = 2 });
        Assert.Null(Zone.ProgressBar);
        Assert.False(Zone.IsProgressBarVisible);
    }

    [Fact]
    public void The_pack_window_opens_for_a_reward_and_closes_without_one()
    {
        Reply(PlayZoneCommands.ReceiveBonusDownload, new BonusDownload { CanRevice = true });
        Assert.True(Zone.UIGameResDownload!.Data!.CanRevice);
        // Runs the window's claim action as its button would, to show that the handler has
        // connected it to the request.
        Zone.UIGameResDownload.GetAwards!();
        AssertNext(TCPGameServerCmds.CMD_GET_BONUS_DOWNLOAD, []);  // the claim carries nothing

        Reply(PlayZoneCommands.ReceiveBonusDownload, new BonusDownload { CanRevice = false });
        Assert.Null(Zone.UIGameResDownload);
    }

    [Fact]
    public void The_liveness_reply_allows_the_next_speed_check_and_wants_one_field()
    {
        Karsu.Client.PlayZones.BasePlayZone.IsSpeedCheck = false;
        // A count above 0, so the reset to 0 on a valid reply can be seen.
        Karsu.Client.PlayZones.BasePlayZone.InWaitPingCount = 4;
        // Two fields are one too many; the reply is logged and must not allow the speed check.
        Reply(PlayZoneCommands.ReceiveCheck, "1:2");
        Assert.Contains("AssertException: 2, Socket: CMD_SPR_CHECK", Log);
        Assert.False(Karsu.Client.PlayZones.BasePlayZone.IsSpeedCheck);

        Reply(PlayZoneCommands.ReceiveCheck, "1");
        Assert.True(Karsu.Client.PlayZones.BasePlayZone.IsSpeedCheck);
        Assert.Equal(0, Karsu.Client.PlayZones.BasePlayZone.InWaitPingCount);
    }

    [Fact]
    public void Offline_play_and_the_kick_out_quit_at_once_without_a_box()
    {
        PlayZoneCommands.ReceiveOfflineLive();
        Assert.Equal(1, _quits);
        // Clears the first quit so that the second command can quit again; the counter goes on,
        // which is why 2 is expected below.
        Application.ResetQuit();
        PlayZoneCommands.ReceiveKickOut();

        Assert.Equal(2, _quits);
        Assert.Null(ShownBox);
    }

    [Fact]
    public void The_entry_requests_carry_the_role_the_version_and_nothing()
    {
        GameInstance.Game.CurrentSession.RoleID = 42;
        GameInstance.Game.StartPlayGame();
        // The colon separates fields in text bodies, so the one in "1:2" is dropped and the server
        // reads "12".
        GameInstance.Game.SendVersion("1:2");
        GameInstance.Game.SpriteEnterMap();

        AssertNextText(TCPGameServerCmds.CMD_PLAY_GAME, "42");
        AssertNextText(TCPGameServerCmds.CMD_SPR_PUSH_VERSION, "12", Encoding.UTF8);
        AssertNext(TCPGameServerCmds.CMD_SPR_ENTERMAP, []);
    }
}
