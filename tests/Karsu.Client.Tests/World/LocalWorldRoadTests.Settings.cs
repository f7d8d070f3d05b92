/*
 * Checks what the local world keeps for a role between logins and within play: display and bot
 * settings, the second password, and the ways out of a map and of the game. The first two tests
 * save settings, log out and in through EnterAgain, and compare what comes back. The third stays
 * in one session and follows the windows and map changes that the world's answers cause. A new
 * login makes a new play zone, so PlayZone.Instance has to be read again after EnterAgain.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Platform;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The display and bot settings saved in play, kept by the local world and in force again at the next login.</summary>
public sealed partial class LocalWorldRoadTests
{
    /// <summary>
    /// Command ids under which the world receives the display settings and the bot settings.
    /// </summary>
    private const int SaveSystemSettings = 50014, SaveAutoSettings = 50015;

    [Fact]
    public void Settings_saved_in_play_come_back_at_the_next_login_and_the_view_size_is_put_on_the_camera_at_entry()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);
        // A new role's empty display text reads as the wide view, and the play zone's start puts it on the camera.
        Assert.Equal(450, ZySystemSetting.FieldOfView);
        Assert.Equal(450f, Global.MainCamera!.OrthographicSize);
        Assert.Equal(500, ZyAutoAttackSetting.Config.Farm!.ScanRange);

        // Saves may already have been received during entry, so the wait below asks for more than
        // these counts and not for a fixed number.
        int systems = Count(SaveSystemSettings), autos = Count(SaveAutoSettings);
        (ZySystemSetting.FieldOfView, ZySystemSetting.HideOtherName) = (300, true);
        ZySystemSetting.SaveSettings();
        ZyAutoAttackSetting.Config.Farm.ScanRange = 700;
        PlayZone.Instance!.ExecuteAutoSettings();
        // The two settings travel as separate commands, and leaving before both have arrived could
        // lose one of them.
        Pump(() => Count(SaveSystemSettings) > systems && Count(SaveAutoSettings) > autos, "both settings saved");

        // Out to the login window and in again with the same role: the role data brings both texts back.
        EnterAgain();

        Assert.Equal(700, ZyAutoAttackSetting.Config.Farm!.ScanRange);
        Assert.Equal((300, true), (ZySystemSetting.FieldOfView, ZySystemSetting.HideOtherName));
        // The stored view size has to reach the camera as well as the setting: 450 at first entry,
        // 300 now.
        Assert.Equal(300f, Global.MainCamera!.OrthographicSize);
        lock (_errors) Assert.Empty(_errors);
    }

    [Fact]
    public void The_hud_opens_both_settings_windows_and_a_saved_auto_play_change_returns_at_the_next_login()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;
        int autos = world.Game.Received.Count(r => r.CmdId == SaveAutoSettings);

        zone.UIBottomBar!.UIToggle_Auto!.Click();
        var window = zone.UIAutoFight ?? throw new InvalidOperationException("no auto-play window from the bottom bar");
        // The value is changed on the window's own tab and reaches the world only through the
        // window's save action.
        window.AutoFarm!.ScanRange = 650;
        window.SaveSetting!();
        Pump(() => world.Game.Received.Count(r => r.CmdId == SaveAutoSettings) > autos, "the bot settings saved");
        Assert.Null(zone.UIAutoFight);

        zone.UIBottomBar.UIControlButtons!.OpenSystemSetting!();
        Assert.NotNull(zone.UISystemSetting);

        EnterAgain();
        Assert.Equal(650, ZyAutoAttackSetting.Config.Farm!.ScanRange);
        // Opened on the new play zone, as the zone variable still refers to the one left at
        // logout.
        PlayZone.Instance!.OpenUIAutoFight();
        Assert.Equal(650, PlayZone.Instance.UIAutoFight!.AutoFarm!.ScanRange);
        // The sample skill table has the team healing the support tab's prompt names.
        Assert.Equal("Nhập % sinh lực đồng đội để tự dùng <color=yellow>[Hồi Xuân Thuật]</color>.", Karsu.Client.UI.Settings.UIAutoFight_AutoSupportTab.TeamHealPrompt());
        lock (_errors) Assert.Empty(_errors);
    }

    [Fact]
    public void The_world_opens_the_key_windows_by_what_it_keeps_and_the_system_window_leaves_a_stuck_map_and_the_game()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;

        // The same request is sent twice in this test: without a key the world answers with the
        // set window, with one it answers with the manager.
        Zy_TCPHandler.SendOpenSecondPasswordManager();
        Pump(() => zone.UISecondPassword_Set is not null, "the set window for a role without a key");
        var set = zone.UISecondPassword_Set!;
        (set.UIInput_Password!.Text, set.UIInput_ReinputPassword!.Text) = ("12345678", "12345678");
        set.UIButton_Submit!.Click();
        Assert.Null(zone.UISecondPassword_Set);
        Zy_TCPHandler.SendOpenSecondPasswordManager();
        Pump(() => zone.UISecondPassword_Main is not null, "the manager once the key is set");
        // Zero means that no removal is running; the request below turns it into a countdown in
        // seconds.
        Assert.Equal(0, zone.UISecondPassword_Main!.AutoRemoveSecLeft);
        zone.UISecondPassword_Main.UIButton_RequestRemove!.Click();
        Pump(() => zone.UISecondPassword_Main is { AutoRemoveSecLeft: > 0 }, "the manager counting the removal down");
        // The world makes a removal take a day.
        Assert.InRange(zone.UISecondPassword_Main!.AutoRemoveSecLeft, 86400 - 5, 86400);
        Assert.True(zone.UISecondPassword_Main.UIButton_CancelRemove!.GameObject.ActiveSelf);

        // The step count is noted before the map change, so the wait ends only when the scene's
        // steps have grown as well as the map code having changed.
        int steps = zone.SceneUISteps.Count;
        zone.MapConversion(MapSet.Field.ID, 400, 400, 0, 0);
        Pump(() => zone.scene is { MapLoadingCompleted: true, MapCode: var code } && code == MapSet.Field.ID && zone.SceneUISteps.Count > steps, "the field entered");
        // Noted again because entering the field added steps of its own; the old number would
        // already be exceeded.
        steps = zone.SceneUISteps.Count;
        zone.ShowSystemSetting();
        zone.UISystemSetting!.UIButton_OutMap!.Click();
        LastBox().PressOK();
        Pump(() => zone.scene is { MapLoadingCompleted: true, MapCode: var code } && code == MapSet.City.ID && zone.SceneUISteps.Count > steps, "the city after the way out");

        var quits = 0;
        // The handler must be in place before the box is confirmed, since the world's answer then
        // triggers the quit that it counts.
        Application.QuitHandler = () => quits++;
        zone.ShowSystemSetting();
        zone.UISystemSetting!.UIButton_OfflineLive!.Click();
        LastBox().PressOK();
        Pump(() => quits > 0, "the client ended by the world's offline answer");
        Assert.Null(zone.UISystemSetting);
        lock (_errors) Assert.Empty(_errors);
    }

    /// <summary>
    /// Takes the last live, active message box on the on-top layer. It doesn't wait, so the box
    /// must already be open when this is called; otherwise it throws.
    /// </summary>
    private static UIMessageBox LastBox() =>
        CanvasManager.Instance?.OnTopUIRoot?.GameObject.GetComponentsInChildren<UIMessageBox>().LastOrDefault(b => b.IsAlive && b.GameObject.ActiveSelf)
        ?? throw new InvalidOperationException("no message box open");

    /// <summary>Out to the login window and into the map again with the same role.</summary>
    private void EnterAgain()
    {
        // Both conditions below matter: the login window must be up and the old play zone gone, or
        // the later wait for the map could be met by the old scene.
        PlayZone.Instance!.ReLoadGame(0);
        Pump(() => Window<UILoginGame>() is not null && PlayZone.Instance is null, "the login window");
        var select = LogIn();
        select.Choose(select.Servers[0]);
        // The list must hold the role by name and no message box may still be showing before the
        // game is started.
        Pump(() => Window<UIRoleManager>() is { } r && r.Roles.Any(x => x.RoleName == "Hoa") && Box() is not { GameObject.ActiveSelf: true }, "the role list");
        Window<UIRoleManager>()!.StartGame();
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the map again");
    }
}
