using System.Diagnostics;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Client.Tests.World;

/// <summary>
/// The whole road on the local world, headless, as the desktop runs it by default: the world in process, a
/// fresh data folder, then every screen from the first one to the loaded map, driven only through the windows.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed partial class LocalWorldRoadTests(ITestOutputHelper output) : IDisposable
{
    // The budget of each wait, in wall time: on a loaded machine the world's threads starve while frames go on,
    // so a count of frames runs out long before the world has answered.
    private static readonly TimeSpan WaitLimit = TimeSpan.FromSeconds(60);

    private readonly StaticRootsFixture _roots = new();
    private readonly string _root = Directory.CreateTempSubdirectory("karsu-road-").FullName;
    private readonly List<string> _errors = [];
    private readonly Stopwatch _clock = new();
    private readonly string _savedMainSkill = ZyGlobal.MainSkill;
    private WorldHost? _world;
    private HeadlessHost? _host;
    private int _frames;

    public void Dispose()
    {
        EndRun();
        ZyGlobal.MainSkill = _savedMainSkill;
        _roots.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void A_fresh_client_updates_logs_in_makes_a_role_and_loads_the_sample_city_and_a_second_start_downloads_nothing()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        Pump(() => GameObject.Exists(Super.FirstScreen), "the first screen");

        // Update: the shipped version file is older than the world's, so the client asks before it downloads.
        Pump(() => Box()?.Content == MainGame.DownloadResourceText, "the download prompt");
        Box()!.PressOK();
        Pump(() => Window<UILoadingResources>() is not null, "the resource loading screen");
        Pump(() => Window<UILoadingGame>() is { UIText_LoadingPercent.Text: "100%" }, "the game loading at 100%");
        Pump(() => Window<UILoginGame>() is not null, "the login window");
        var persistent = AppPaths.PersistentDataPath;
        var set = world.Updates;
        Assert.Equal(set.Download(UpdateSetGenerator.ConfigBundleName), File.ReadAllBytes(Path.Combine(persistent, UpdateSetGenerator.ConfigBundleName)));
        foreach (var (path, bundle) in BasePack.Bundles()) Assert.Equal(bundle, File.ReadAllBytes(Path.Combine(persistent, path)));
        var saved = UpdateFiles.Parse(UpdateXml.ParseRoot(File.ReadAllBytes(Path.Combine(persistent, set.ServerInfo.FileUpdateURL)), 1 << 20));
        Assert.Equal(set.List.Files.Select(f => f.MD5), saved.Files.Select(f => f.MD5));
        foreach (var pack in set.List.ZipFiles.Where(z => z.IsFirstDownload)) Assert.Equal(pack.MD5, saved.ZipFiles.Single(z => z.ID == pack.ID).MD5);

        // Login (the account kept for the next start), server, role, entry.
        var select = LogIn(save: true);
        Assert.Equal("Máy chủ 1", select.Servers[0].strServerName);
        select.Choose(select.Servers[0]);

        Pump(() => world.Game.Received.Any(r => r.CmdId == 101) && Box() is not { GameObject.ActiveSelf: true }, "the role list");
        var roles = Window<UIRoleManager>()!;
        Assert.Empty(roles.Roles);
        roles.Input_RoleName!.Text = "Hoa";
        roles.CreateRole();
        Pump(() => roles.Roles.Any(r => r.RoleName == "Hoa"), "the new role");
        roles.StartGame();

        Pump(() => PlayZone.Instance is not null && Global.Data is { WaitingForMapChange: false }, "the loaded map");
        Assert.True(GameObject.Exists(PlayZone.Instance!.GameObject));
        Assert.Equal(WorldHost.SampleSpawn.MapCode, Global.Data!.RoleData!.MapCode);
        Assert.Equal([100, 101, 102, 104], world.Game.Received.Select(r => r.CmdId).Where(id => id is >= 100 and <= 104));
        // The play zone's start loads the sample city into its scene: the leader on the spawn point, the city's teleport listed.
        Pump(() => PlayZone.Instance!.scene is { MapLoadingCompleted: true }, "the scene of the sample city");
        var scene = PlayZone.Instance!.scene!;
        Assert.Equal(WorldHost.SampleSpawn.MapCode, scene.MapCode);
        Assert.Equal((WorldHost.SampleSpawn.PosX, WorldHost.SampleSpawn.PosY), (scene.Leader!.PosX, scene.Leader.PosY));
        Assert.Same(scene.Leader, Karsu.Client.Factory.ZyObjectsManager.Instance!.FindObject(Global.Data.RoleData.RoleID));
        Assert.Equal(MapSet.Field.ID, Assert.Single(scene.listTeleport).To);
        // The city's ground comes in the first pack: the part under the leader is drawn without a download.
        var underLeader = Global.CurrentMap!.GetLayerID(scene.Leader.PosX, scene.Leader.PosY);
        Pump(() => Global.CurrentMap.ListRenderers?[underLeader].Sprite is not null, "the ground under the leader");
        Assert.Null(Box());
        Assert.DoesNotContain(CanvasManager.Instance!.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>(), b => b.IsAlive && b.GameObject.ActiveSelf);
        lock (_errors) Assert.Empty(_errors);
        output.WriteLine($"First start to the loaded map: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");

        // On the map: the world's start of play makes the client say it entered, and the world shows what is around.
        var monsters = ScriptedObjects.MonsterIds;
        var registry = ZyObjectsManager.Instance!;
        // Both the leader and the passer-by wear the sample sets: body, head and weapon layers are drawn (the
        // passer-by only stays a moment, so every frame is watched).
        static bool Drawn(IObject? o) => o is GSprite { ComponentCharacter.animation: { } a }
            && a.Armor?.Sprite is not null && a.Head?.Sprite is not null && a.RightWeapon?.Sprite is not null;
        var passerDrawn = false;
        bool Watch() => (passerDrawn |= Drawn(registry.FindObject(ScriptedObjects.PasserByRoleId))) || true;
        Pump(() => Watch() && Confirmed(world).Count == monsters.Count && registry.FindObject(monsters[0]) is null,
            "the three monsters built and the first one gone");
        Assert.Equal([104, 106, 124], world.Game.Received.Select(r => r.CmdId).Where(id => id is 104 or 106 or 124));
        Assert.Equal(monsters, Confirmed(world).Order());
        Assert.All(monsters.Skip(1), id => Assert.NotNull(registry.FindObject(id)));
        // The monsters left stand in the sample figures, which came in the first pack.
        Pump(() => monsters.Skip(1).All(id => registry.FindObject(id) is GSprite { ComponentMonster.animation.Body.Sprite: not null }),
            "the monsters drawn in the sample figures");
        Assert.Equal([MonsterSets.Folded, MonsterSets.Single], monsters.Skip(1).Select(id => ((GSprite)registry.FindObject(id)!).ComponentMonster!.ResID));
        // The passer-by walks out of view: its sprite and its record go.
        Pump(() => Watch() && registry.FindObject(ScriptedObjects.PasserByRoleId) is null && !Global.Data.OtherRoles.ContainsKey(ScriptedObjects.PasserByRoleId),
            "the passer-by gone");
        Assert.True(passerDrawn, "the passer-by was never drawn in the sample sets");
        Pump(() => Drawn(scene.Leader), "the leader drawn");
        // The world's download reward opened the pack window: the field's pack is still to fetch.
        Assert.NotNull(PlayZone.Instance.UIGameResDownload);
        lock (_errors) Assert.Empty(_errors);

        // A tap beyond the city's middle wall walks round it through the gap; the world keeps the route and moves the role.
        var roleId = Global.Data.RoleData.RoleID;
        var tap = Global.MainCamera!.WorldToScreenPoint(new Vector3(800, 2000, 0));
        Karsu.Engine.Input.InputState.Current.MovePointer(new Vector2(tap.X, tap.Y));
        Karsu.Engine.Input.InputState.Current.PressButton(0);
        Pump(() => world.Game.LastRouteOf(roleId) is not null, "the route beyond the wall");
        Karsu.Engine.Input.InputState.Current.ReleaseButton(0);
        output.WriteLine($"Route beyond the wall: {world.Game.LastRouteOf(roleId)}");
        var route = world.Game.LastRouteOf(roleId)!.Split('|').Select(p => p.Split('_').Select(int.Parse).ToArray()).ToList();
        Assert.Equal([WorldHost.SampleSpawn.PosX, WorldHost.SampleSpawn.PosY], route[0]);
        Assert.InRange(route[^1][0], 790, 810);
        Assert.InRange(route[^1][1], 1990, 2010);
        // The wall is the column of cells at x 1280..1289, open only for y 1230..1339.
        for (var i = 1; i < route.Count; i++)
        {
            var (from, to) = (route[i - 1], route[i]);
            if (from[0] < 1280 == to[0] < 1280) continue;
            var y = from[1] + (to[1] - from[1]) * (1285 - from[0]) / (to[0] - from[0]);
            Assert.InRange(y, 1230, 1339);
        }
        Assert.Equal((route[^1][0], route[^1][1]), world.Game.PositionOf(roleId));
        lock (_errors) Assert.Empty(_errors);

        // The scene's timers against the world: its heartbeat answer sets the offset to server time, each answered
        // speed check lets the next one out 2 s later, the leader's position goes out every 800 ms.
        Pump(() => ZyGlobal.LastDiffTimeToServer != 0, "the heartbeat's answer");
        long expectedDiff = (long)(DateTime.Now - Time.Now).TotalMilliseconds;
        Assert.InRange(ZyGlobal.LastDiffTimeToServer, expectedDiff - 5000, expectedDiff + 5000);
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);
        long Now() => ZyGlobal.GetCurrentTimeMilis();
        int checks = Count(613), positions = Count(112);
        long playFrom = Now();
        Pump(() => Now() - playFrom >= 8000, "8 s of play");
        Pump(() => Count(613) - checks >= 4 && Count(112) - positions >= 10, "the checks and position reports of 8 s");
        Assert.InRange(Count(613) - checks, 4, 5);
        Assert.InRange(Count(112) - positions, 10, 11);
        lock (_errors) Assert.Empty(_errors);

        // Silenced, the world leaves the client to time out after 22 s without a command.
        long? timedOut = null;
        GameInstance.Game.tcpClient.SocketConnect += (_, e) =>
        {
            if (e.Error == TCPGame.PingTimeOutError) timedOut ??= ZyGlobal.GetCurrentTimeMilis();
        };
        world.Game.Silent = true;
        long silentFrom = Now();
        Pump(() => timedOut is not null, "the ping time-out");
        Assert.InRange(timedOut!.Value - silentFrom, 20_000, 24_100);
        // The lost connection opens its window; once the world answers again, its reconnect button resumes play.
        Pump(() => PlayZone.Instance?.UIDisconnected is { GameObject.ActiveInHierarchy: true }, "the connection-lost window");
        world.Game.Silent = false;
        int beforeReconnect = world.Game.Received.Count;
        PlayZone.Instance!.UIDisconnected!.UIButton_Reconnect!.Click();
        Pump(() => world.Game.Received.Skip(beforeReconnect).Any(r => r.CmdId == 124), "play again after the reconnect button");
        Assert.Null(Window<UILoginGame>());
        Assert.NotNull(PlayZone.Instance);
        lock (_errors) Assert.Empty(_errors);

        // A second start, on other ports, finds every file current: the version file the first one kept names the
        // world that is gone, and is pointed at the new one.
        EndRun();
        StartRun(httpPort: 0, gamePort: 0);
        Pump(() => Window<UILoginGame>() is not null, "the login window of the second start");
        Pump(() => Window<UILoginGame>() is { Input_LoginUserName.Text: "demo", Input_LoginPassword.Text: "demo" }, "the kept account filled in");
        output.WriteLine($"Second start to the login window: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");
        var downloads = _world!.Updates.ServerFiles.Keys.Where(n => n.StartsWith(UpdateSetGenerator.ZipFolder, StringComparison.Ordinal));
        Assert.DoesNotContain(downloads, n => _world.Http.RequestCount(Karsu.LocalWorld.Http.LocalHttpServer.PathOf(n)) > 0);
        lock (_errors) Assert.Empty(_errors);
    }

    [Fact]
    public void A_tapped_monster_out_of_reach_and_the_skill_key_bring_the_leader_to_it_and_the_melee_skill_strikes_it_in_the_world()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var leader = PlayZone.Instance!.scene!.Leader!;
        var roleId = Global.Data!.RoleData!.RoleID;
        // The farthest monster stands well beyond a blow's reach of the spawn point.
        var monster = Assert.IsType<GSprite>(ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[^1]), exactMatch: false);
        Assert.True(Vector2.Distance(leader.PositionInVector2, monster.PositionInVector2) > ConfigSet.LeaderSkillReach[ConfigSet.LeaderMeleeSkill]);
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);
        int uses = Count(45009);
        ZyGlobal.LastUseSkillID = 0;
        var lifeBefore = monster.MonsterData!.HP;
        Assert.True(lifeBefore > 0);

        // The player taps the monster's figure, as drawn where the view has settled on the leader: it becomes the target.
        WaitForViewOnLeader(leader);
        TapFigure(monster);
        Pump(() => SkillManager.SelectedTarget == monster, "the monster selected by the tap");
        // The tap on an object walks nowhere: once its ground walk has been let go, the leader still stands.
        var tapped = Time.GameTime;
        Pump(() => Time.GameTime - tapped > 0.3f && !ZyGlobal.IsClickOnTarget, "the tap settled");
        Assert.False(leader.IsMoving);
        Assert.Null(world.Game.LastRouteOf(roleId));

        // The skill key, as the skill bar binds it: the skill on the target, the nearest enemy only when there is none.
        Assert.True(SkillManager.LeaderUseSkill(ConfigSet.LeaderMeleeSkill, findNearestTarget: true, ignoreTarget: false, silentMode: false));
        Assert.Same(monster, SkillManager.SelectedTarget);
        Assert.Equal(uses, Count(45009));

        // The chase walks the leader up to the monster (the world keeps its route), then the blow goes out on it,
        // and the world's cast answer (45010) comes only for a target in reach, with the monster's new life behind it.
        Pump(() => world.Game.LastRouteOf(roleId) is not null, "the route to the monster");
        Pump(() => Count(45009) > uses, "the skill use after the chase");
        var use = world.Game.Received.Where(r => r.CmdId == 45009).Skip(uses).First();
        Assert.Equal(monster.RoleID, use.ObjectId);
        Pump(() => ZyGlobal.LastUseSkillID == ConfigSet.LeaderMeleeSkill && !SkillManager.IsWaitingToUseSkill, "the cast shown by the world");
        var end = world.Game.LastRouteOf(roleId)!.Split('|')[^1].Split('_').Select(int.Parse).ToArray();
        Assert.True(Vector2.Distance(new Vector2(end[0], end[1]), monster.PositionInVector2) <= ConfigSet.LeaderSkillReach[ConfigSet.LeaderMeleeSkill]);
        // The world's new life of the monster (166) reaches its sprite and its life bar.
        Pump(() => monster.MonsterData.HP < lifeBefore, "the monster's lower life");
        Assert.True(monster.MonsterData.HP > 0);
        Assert.Equal(monster.MonsterData.HP * 100 / monster.MonsterData.MaxHP, monster.ComponentMonster!.HPPercent);
        lock (_errors) Assert.Empty(_errors);
        output.WriteLine($"Entry, chase and blow: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");
    }

    [Fact]
    public void A_monster_the_world_no_longer_knows_gets_no_target_and_the_auto_fight_moves_on_to_one_it_knows_and_strikes_it()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var scene = PlayZone.Instance!.scene!;
        var leader = scene.Leader!;
        var registry = ZyObjectsManager.Instance!;
        var monsters = ScriptedObjects.MonsterIds;
        Pump(() => registry.FindObject(monsters[0]) is null, "the first monster gone");
        var known = Assert.IsType<GSprite>(registry.FindObject(monsters[1]), exactMatch: false);

        // A monster the world has already dropped still stands in the client's view, nearer the leader than any other.
        const int forgottenId = 1999;
        var forgotten = new MonsterData
        {
            RoleID = forgottenId, RoleName = "Sói Lạc", Level = 1, PosX = leader.PosX - 60, PosY = leader.PosY, HP = 100, MaxHP = 100, Camp = known.Camp,
        };
        Global.Data!.SystemMonsters[forgottenId] = forgotten;
        scene.ToLoadMonster(forgotten, forgotten.PosX, forgotten.PosY, 0);
        Pump(() => registry.FindObject(forgottenId) is GSprite, "the forgotten monster built");
        var knownLife = known.MonsterData!.HP;

        // The auto-fight picks the nearest monster and strikes with the melee skill: the world has no such target ("7").
        ZyGlobal.MainSkill = "0_" + ConfigSet.LeaderMeleeSkill.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var fight = AutoFightManager.Instance!;
        fight.StartAuto(false);
        Pump(() => world.Game.Received.Any(r => r.CmdId == 45009 && r.ObjectId == forgottenId), "the skill use on the forgotten monster");
        Pump(() => CanvasManager.Instance!.UINotificationTip!.Pending.Contains("Không có mục tiêu!"), "the no-target notice");

        // The answer turns the fight to a monster the world knows; it walks there and the blow lowers its life.
        Pump(() => fight.AutoFightLastTarget?.RoleID == known.RoleID, "the fight's new target");
        Assert.Same(known, SkillManager.SelectedTarget);
        Pump(() => world.Game.Received.Any(r => r.CmdId == 45009 && r.ObjectId == known.RoleID), "the skill use on the known monster");
        Pump(() => known.MonsterData.HP < knownLife, "the known monster's lower life");
        Assert.False(forgotten.HP < 100);
        fight.StopAutoFight();
        lock (_errors) Assert.Empty(_errors);
        output.WriteLine($"Entry, refused blow and retarget: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");
    }

    [Fact]
    public void The_bot_makes_a_team_on_the_local_world_the_passer_by_joins_it_and_the_bot_leaves_it()
    {
        StartRun(httpPort: 0, gamePort: 0);
        EnterWithMonsters(_world!);
        var data = Global.Data!;
        var fight = Karsu.Client.Auto.AutoFightManager.Instance!;
        var general = Karsu.Client.Auto.ZyAutoAttackSetting.Config.General!;
        (general.AutoCreateTeam, general.AutoLeaveTeam) = (true, true);

        fight.ProcessCreateTeam();
        Pump(() => data.RoleData!.TeamID != Karsu.Client.Handlers.Zy_TCPHandler.NoTeam, "the team made");
        Assert.Equal(data.RoleData!.RoleID, data.RoleData.TeamLeaderRoleID);
        Karsu.Client.Handlers.Zy_TCPHandler.SendInviteToTeam(ScriptedObjects.PasserByRoleId);
        Pump(() => data.Teammates.Any(m => m.RoleID == ScriptedObjects.PasserByRoleId), "the passer-by in the team");
        Assert.Equal([data.RoleData.RoleID, ScriptedObjects.PasserByRoleId], data.Teammates.Select(m => m.RoleID));

        fight.ProcessLeaveTeam();
        Pump(() => data.RoleData.TeamID == Karsu.Client.Handlers.Zy_TCPHandler.NoTeam, "the team left");
        Assert.Empty(data.Teammates);
        lock (_errors) Assert.Empty(_errors);
    }

    /// <summary>From the first screen into the sample city with a new role, until the world's monsters stand built.</summary>
    private void EnterWithMonsters(WorldHost world)
    {
        StartNewRole(world);
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the scene of the sample city");
        var registry = ZyObjectsManager.Instance!;
        Pump(() => Confirmed(world).Count == ScriptedObjects.MonsterIds.Count && registry.FindObject(ScriptedObjects.MonsterIds[^1]) is GSprite, "the monsters built");
    }

    /// <summary>From the first screen through login and the server list to a new role's start button, pressed.</summary>
    private void StartNewRole(WorldHost world, bool female = false)
    {
        Pump(() => Box()?.Content == MainGame.DownloadResourceText, "the download prompt");
        Box()!.PressOK();
        Pump(() => Window<UILoginGame>() is not null, "the login window");
        var select = LogIn();
        select.Choose(select.Servers[0]);
        Pump(() => world.Game.Received.Any(r => r.CmdId == 101) && Box() is not { GameObject.ActiveSelf: true }, "the role list");
        var roles = Window<UIRoleManager>()!;
        roles.Input_RoleName!.Text = "Hoa";
        if (roles.UIToggle_Female is { } toggle) toggle.IsOn = female;
        roles.CreateRole();
        Pump(() => roles.Roles.Any(r => r.RoleName == "Hoa"), "the new role");
        roles.StartGame();
    }

    /// <summary>The demo account's login from the login window, up to the listed servers; <paramref name="save"/> keeps the account.</summary>
    private UISelectServer LogIn(bool save = false)
    {
        var login = Window<UILoginGame>()!;
        login.Input_LoginUserName!.Text = "demo";
        login.Input_LoginPassword!.Text = "demo";
        login.UIToggle_SaveAccountInfo!.IsOn = save;
        Step();
        login.Login();
        Pump(() => Window<UISelectServer>() is { Servers.Count: 1 }, "the server list");
        var select = Window<UISelectServer>()!;
        return select;
    }

    private static List<int> Confirmed(WorldHost world) =>
        world.Game.Received.Where(r => r.CmdId == 211 && r.ObjectId is not null).Select(r => r.ObjectId!.Value).ToList();

    /// <summary>What the desktop does at launch with no server set, then the start-up scene on a headless host.</summary>
    private void StartRun(int httpPort, int gamePort, float frameTime = 1f / 20f, SpawnPoint? spawn = null, IReadOnlySet<string>? gameMasters = null,
        bool fullBags = false, bool forgingKits = false)
    {
        _roots.Reset();
        AppPaths.Configure(_root);
        ClientSettings.Current.ForceDebugLog = true;
        ZyDebug.Sink = (level, line) =>
        {
            // Closing the game connection keeps the role record with an error-level line of its own; no fault.
            if (level == ZyLogLevel.Error && !line.EndsWith("CopyRoleData", StringComparison.Ordinal)) lock (_errors) _errors.Add(line);
        };
        EngineLog.Sink = (level, line) =>
        {
            if (level == EngineLogLevel.Error) lock (_errors) _errors.Add(line);
        };
        Application.QuitHandler = () =>
        {
            lock (_errors) _errors.Add("the client quit");
        };
        _world = EmbeddedWorld.Start(AppPaths.PersistentDataPath, httpPort, gamePort, spawn: spawn, gameMasterRoles: gameMasters, fullBags: fullBags,
            forgingKits: forgingKits);
        _host = new HeadlessHost(frameTime);
        StartupScene.Build(new Vector2(1280, 720));
        _frames = 0;
        _clock.Restart();
    }

    private void EndRun()
    {
        _host?.Dispose();
        _host = null;
        _world?.Dispose();
        _world = null;
        EngineLog.Sink = null;
    }

    private void Step()
    {
        _frames++;
        _host!.Step();
    }

    /// <summary>Steps frames, with time for the sockets between them, until the condition holds or the wait's time is up.</summary>
    private void Pump(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        var from = _frames;
        while (!condition())
        {
            if (waited.Elapsed > WaitLimit)
            {
                throw new TimeoutException($"No {what} after {_frames - from} frames and {waited.Elapsed.TotalSeconds:0.0} s "
                    + $"({_frames} frames, {_clock.Elapsed.TotalSeconds:0.0} s since the start). {Seen()}");
            }
            Step();
            // Sockets and HTTP run on pool threads: a short pause per frame keeps the frame budget for the screens.
            Thread.Sleep(4);
        }
    }

    /// <summary>What a wait that gave up saw: the world's last commands, the connection, the box, the screen and the errors.</summary>
    private string Seen()
    {
        var received = _world?.Game.Received ?? [];
        var last = string.Join(", ", received.TakeLast(16).Select(r => r.ObjectId is { } id ? $"{r.CmdId}({id})@{r.Connection}" : $"{r.CmdId}@{r.Connection}"));
        var scene = PlayZone.Instance?.scene;
        var state = scene is null ? "no scene" : $"scene of map {scene.MapCode}, loaded {scene.MapLoadingCompleted}, leader {(scene.Leader is { } l ? $"at ({l.PosX}, {l.PosY}) doing {l.CurrentAction}" : "none")}";
        string errors;
        lock (_errors) errors = string.Join("\n", _errors);
        return $"The world received {received.Count} commands, the last: {last}. The client: connected {GameInstance.Game?.tcpClient?.Connected}, "
            + $"waiting for a map change {Global.Data?.WaitingForMapChange}, {state}, {MainGame.PendingMainThreadActions} actions queued, "
            + $"box \"{Box()?.Content}\", waiting to use a skill {SkillManager.IsWaitingToUseSkill}, skill action finished {ZyGlobal.FinishedUseSkillAction}, "
            + $"fight on {AutoFightManager.Instance?.AutoFightLastTarget?.RoleID}, selected {SkillManager.SelectedTarget?.RoleID}, skill uses {received.Count(r => r.CmdId == 45009)}. Errors:\n{errors}";
    }

    private static UIMessageBox? Box()
    {
        var box = CanvasManager.Instance?.UIMessageBox;
        return box is not null && GameObject.Exists(box) && box.GameObject.ActiveSelf ? box : null;
    }

    private static T? Window<T>() where T : Behaviour =>
        CanvasManager.Instance?.DynamicUIRoot?.GameObject.GetComponentsInChildren<T>().FirstOrDefault(w => w.IsAlive);
}
