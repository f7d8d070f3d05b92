/*
 * Runs a real play zone on a headless host and checks its pacing, map loading, reloads by reason
 * and teardown. The constructor links the canvas roots, sets up the static game state and steps
 * one frame so that the zone has started before a test body runs. Tests then move time through
 * ZyGlobal.NowTicks and the host's steps, and use loopback peers where a connection has to be
 * dialled. Most of what is checked hangs on statics such as Global.Data, PlayZone.Instance and
 * GameInstance.Game, so the class belongs to the shared static-roots collection, whose tests do
 * not run in parallel with one another.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Net;
using Server.Data;

namespace Karsu.Client.Tests.PlayZones;

/// <summary>The play zone's own steps: the role face's pace, the radar map's name, the reloads by reason and the teardown.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PlayZoneCoreTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the static roots
    /// come first and the host exists before an object is made. Dispose releases them in the
    /// reverse order.
    /// </summary>
    private readonly StaticRootsFixture _roots = new();
    private readonly HeadlessHost _host = new(0.1f);
    /// <summary>
    /// Registers the one window these tests open by template: the message box is made by adding its
    /// component to the object it is handed.
    /// </summary>
    private readonly WindowTemplates _templates = new([("MainGame/UIMessageBox", g => g.AddComponent<UIMessageBox>())]);
    private readonly CanvasManager _canvas;
    private readonly PlayZone _zone;

    /// <summary>
    /// The canvas and its roots must be complete before the step at the end, because the zone's
    /// first run already hangs the radar map on them.
    /// </summary>
    public PlayZoneCoreTests()
    {
        _canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        // Each name is paired with the setter of its canvas property, so one loop can make, parent
        // and store all four roots.
        foreach (var (name, set) in new (string, Action<Transform>)[]
                 {
                     ("UnderLayUIRoot", t => _canvas.UnderLayUIRoot = t), ("DynamicUIRoot", t => _canvas.DynamicUIRoot = t),
                     ("OnTopUIRoot", t => _canvas.OnTopUIRoot = t), ("StaticUIRoot", t => _canvas.StaticUIRoot = t),
                 })
        {
            var root = new GameObject(name).Transform;
            root.SetParent(_canvas.Transform, false);
            set(root);
        }
        // The main root is a child of the dynamic root, not of the canvas. The teardown test
        // depends on this: it is the one child of the dynamic root that has to survive.
        _canvas.MainUIRoot = new GameObject("MainUIRoot").Transform;
        _canvas.MainUIRoot.SetParent(_canvas.DynamicUIRoot, false);
        Global.Data = new GData();
        ZyGlobal.NowTicks = 0;
        _zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        // Its first run, with no role yet: the play screen, the scene, the radar map and the connection's events.
        _host.Step();
    }

    /// <summary>
    /// The zone goes first, with one more frame while the canvas, templates and host still exist
    /// for its teardown to use. The existence check is there because the teardown test has already
    /// destroyed the zone.
    /// </summary>
    public void Dispose()
    {
        if (GameObject.Exists(_zone)) GameObject.Destroy(_zone.GameObject);
        _host.Step();
        PlayZone.Instance = null;
        _templates.Dispose();
        _host.Dispose();
        ZyGlobal.NowTicks = 0;
        _roots.Dispose();
    }

    /// <summary>
    /// Fails unless exactly one message box lies under the on-top root, so reading it also checks
    /// that no second box was opened.
    /// </summary>
    private UIMessageBox OnTopBox => Assert.Single(_canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>());

    /// <summary>
    /// The canvas's own message box, or null when it is unset, destroyed or inactive. It is
    /// separate from the boxes found under the on-top root.
    /// </summary>
    private UIMessageBox? ShownBox => _canvas.UIMessageBox is { } box && GameObject.Exists(box) && box.GameObject.ActiveSelf ? box : null;

    /// <summary>
    /// A refresh at 1000 shows 850. At 1150 only 150 ms have passed, so 850 stays; at 1200 exactly
    /// 200 have passed and 700 appears; at 1350 it is 150 again, so 600 is not shown. At 500 the
    /// clock lies before the last refresh, and 500 shows at once.
    /// </summary>
    [Fact]
    public void The_role_face_is_refreshed_every_200_ms_at_the_most_and_at_once_when_the_clock_goes_back()
    {
        var role = new RoleData { CurrentHP = 850, MaxHP = 1000, CurrentMP = 5, MaxMP = 9, CurrentStamina = 3, MaxStamina = 4 };
        GameInstance.Game.CurrentSession.roleData = role;
        _zone.UIRolePart = Karsu.Client.Tests.Hud.HudFaces.RolePart();
        var seen = new List<int>();
        foreach (var (at, hp) in new[] { (1000L, 850), (1150L, 800), (1200L, 700), (1350L, 600), (500L, 500) })
        {
            role.CurrentHP = hp;
            ZyGlobal.NowTicks = at;
            _host.Step();
            seen.Add(_zone.UIRolePart.HP);
        }

        Assert.Equal([850, 850, 700, 700, 500], seen);
        Assert.Equal((1000, 5, 9, 3, 4), (_zone.UIRolePart.HPMax, _zone.UIRolePart.MP, _zone.UIRolePart.MPMax, _zone.UIRolePart.Vitality, _zone.UIRolePart.VitalityMax));
    }

    /// <summary>
    /// The constructor's single step is the whole arrangement here: scene, radar map and timer must
    /// exist after the zone's first run, without any role data.
    /// </summary>
    [Fact]
    public void The_entered_play_zone_owns_the_game_scene_and_its_radar_map_stands_on_the_main_root()
    {
        Assert.Same(_zone.scene, Global.Data!.GameScene);
        Assert.Same(_canvas.MainUIRoot, _zone.UIRadarMap!.Transform.Parent);
        Assert.NotNull(_zone.uiTimer);
    }

    [Fact]
    public void A_failing_map_lookup_shows_its_box_with_OK_only_and_play_goes_on()
    {
        var comparer = new ThrowingComparer();
        // The dictionary hashes its key while being filled, so the comparer may only start
        // throwing afterwards. From then on a lookup by key fails with "boom", the text expected
        // inside the box.
        Loader.Maps = new Dictionary<int, Map>(comparer) { [5] = new Map() };
        comparer.Throws = true;

        _zone.LoadRadarMap();

        var box = OnTopBox;
        Assert.Equal(("Lỗi phát sinh", "Lỗi phát sinh khi tải bản đồ thu nhỏ của bản đồ: boom. Hãy báo lại với hỗ trợ, sau đó ấn OK để bỏ qua"), (box.Title, box.Content));
        Assert.True(box.ShowButtonOK);
        Assert.False(box.ShowButtonCancel);
        Assert.True(GameObject.Exists(_zone));
    }

    /// <summary>
    /// Buff 300 started at 9000 and lasts 5000, so at 10000 there are 9000 + 5000 - 10000 = 4000
    /// left. It is keyed on the leader by its StateEffectID 31, not by 300, and buff 999, which
    /// gets no config entry here, is left out.
    /// </summary>
    [Fact]
    public void Entering_play_puts_the_role_data_buffs_back_on_the_leader_refreshes_the_skill_bar_and_closes_the_challenge()
    {
        Loader.Buffs[300] = new BuffXML { ID = 300, StateEffectID = 31 };
        ZyGlobal.NowTicks = 10_000;
        GameInstance.Game.CurrentSession.roleData = new RoleData
        {
            BufferDataList = [new BufferData { BufferID = 300, StartTime = 9_000, BufferSecs = 5_000 }, new BufferData { BufferID = 999 }],
        };
        var leader = new GSprite { SpriteType = GSpriteTypes.Leader };
        _zone.scene!.Leader = leader;
        _zone.UIBottomBar = Hud.HudBars.New();
        // Keys, aura and a cooldown the bar has not read yet.
        var role = GameInstance.Game.CurrentSession.roleData;
        Loader.Skills[7] = new SkillDataEx { ID = 7 };
        // One skill followed by nineteen "-1" entries makes twenty slots, with only the first in
        // use. The bar was made before these values were set, so they can reach it only through
        // OnEnterGame.
        role.MainQuickBarKeys = "7" + string.Concat(Enumerable.Repeat("|-1", 19));
        role.OtherQuickBarKeys = "5_1";
        role.SkillDataList = [new SkillData { SkillID = 7, CooldownTick = 2000, LastUsedTick = ZyGlobal.GetServerTime() }];
        _zone.OpenUIChallenge(new RoleChallengeData());
        try
        {
            _zone.OnEnterGame();
        }
        finally
        {
            // The config tables are static, so the entries are taken out even when OnEnterGame
            // throws.
            Loader.Buffs.Remove(300);
            Loader.Skills.Remove(7);
        }

        Assert.Equal(4_000, Assert.Single(leader.Buffs).Value.Duration);
        Assert.Equal(31, leader.Buffs.Keys.Single());
        var bar = _zone.UIBottomBar.UISkillBar!;
        // "5_1" is read as aura skill 5, switched on, and the cooldown of 2000 ticks reaches the
        // button as 2.
        Assert.Equal((5, true, 7, 2f), (bar.AruaSkillID, bar.ActivateArua, bar.UI_SkillButton_Main!.SkillID, bar.UI_SkillButton_Main.CooldownTick));
        Assert.Null(_zone.UIChallenge);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void Reasons_without_a_step_of_their_own_only_close_the_cargo_panel(int reason)
    {
        var game = GameInstance.Game;
        // The panel is opened first, as its closing is the only effect these reasons may have; the
        // same game instance and the absence of boxes rule out the others.
        _zone.OpenUICargoCarriageTaskInfo(new G2C_CargoCarriageTaskData());

        _zone.ReLoadGame(reason);

        Assert.Null(_zone.UICargoCarriageTaskInfo);
        Assert.Same(game, GameInstance.Game);
        Assert.Null(ShownBox);
        Assert.Empty(_canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>());
    }

    [Fact]
    public void Reconnecting_says_so_and_connects_the_same_connection_to_the_chosen_line()
    {
        using var line = new LoopbackPeer();
        Global.CurrentListData = new LineData { GameServerIP = "127.0.0.1", GameServerPort = line.Port };
        var game = GameInstance.Game;

        _zone.ReLoadGame(PlayZone.ReconnectReason);

        Assert.Equal(PlayZone.ReconnectingText, ShownBox!.Content);
        // Accepting on the peer shows that the client really dialled the port of the chosen line.
        line.Accept();
        Assert.Same(game, GameInstance.Game);
    }

    /// <summary>
    /// The home peer is the chosen line and the other peer is the server named in the login data.
    /// Accepting on the other one proves that the login data wins, while the role's id, sex and
    /// name carry over into the session.
    /// </summary>
    [Fact]
    public void A_change_of_server_with_its_login_data_connects_there_under_the_kept_role()
    {
        using var home = new LoopbackPeer();
        using var other = new LoopbackPeer();
        Global.CurrentListData = new LineData { GameServerIP = "127.0.0.1", GameServerPort = home.Port };
        GameInstance.Game.CurrentSession.roleData = new RoleData { RoleID = 7, RoleName = "Hoa", RoleSex = 1 };
        KuaFuLoginManager.ChangeToKuaFuServer(new Brask.Contract.KuaFuServerLoginData { RoleId = 7, ServerIp = "127.0.0.1", ServerPort = other.Port });

        _zone.ReLoadGame(5);

        other.Accept();
        var session = GameInstance.Game.CurrentSession;
        Assert.Equal((7, 1, "Hoa"), (session.RoleID, session.RoleSex, session.RoleName));
        Assert.True(PreGameTCPCmdHandler.Instance.IsReconnecting);
    }

    [Fact]
    public void The_teardown_empties_every_root_but_the_main_root_and_the_message_box_and_a_loss_queued_before_it_opens_nothing()
    {
        Super.ShowNetWaiting("hộp");
        var window = new GameObject("window").Transform;
        window.SetParent(_canvas.DynamicUIRoot, false);
        var onTop = new GameObject("on top").Transform;
        onTop.SetParent(_canvas.OnTopUIRoot, false);
        var decoration = new GameObject("decoration").Transform;
        decoration.SetParent(_canvas.UnderLayUIRoot, false);
        // The loss is only queued here. It is drained after the zone is gone, so its action has to
        // notice that and open no window.
        GameInstance.Game.tcpClient.RaiseSocketConnect(new SocketConnectEventArgs { NetSocketType = (int)NetSocketTypes.SOCKET_CLOSE, Error = "Success" });

        GameObject.Destroy(_zone.GameObject);
        _host.Step();
        MainGame.ProcessMainThreadQueue();

        // Children are filtered by IsAlive so that destroyed transforms still present in the list
        // do not count.
        Assert.Equal([_canvas.MainUIRoot], _canvas.DynamicUIRoot!.Children.Where(c => c.IsAlive));
        Assert.DoesNotContain(_canvas.MainUIRoot!.Children, c => c.IsAlive);
        Assert.DoesNotContain(_canvas.OnTopUIRoot!.Children, c => c.IsAlive);
        Assert.DoesNotContain(_canvas.UnderLayUIRoot!.Children, c => c.IsAlive);
        Assert.NotNull(ShownBox);
        Assert.Null(PlayZone.Instance);
        Assert.Null(_zone.UIDisconnected);
    }

    /// <summary>
    /// Compares like plain int equality until Throws is set, which lets a test fill a dictionary
    /// first and make its lookups fail later.
    /// </summary>
    private sealed class ThrowingComparer : IEqualityComparer<int>
    {
        public bool Throws { get; set; }

        public bool Equals(int x, int y) => Throws ? throw new InvalidOperationException("boom") : x == y;

        public int GetHashCode(int obj) => Throws ? throw new InvalidOperationException("boom") : obj;
    }
}
