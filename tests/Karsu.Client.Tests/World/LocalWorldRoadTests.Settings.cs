using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;

namespace Karsu.Client.Tests.World;

/// <summary>The display and bot settings saved in play, kept by the local world and in force again at the next login.</summary>
public sealed partial class LocalWorldRoadTests
{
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

        int systems = Count(SaveSystemSettings), autos = Count(SaveAutoSettings);
        (ZySystemSetting.FieldOfView, ZySystemSetting.HideOtherName) = (300, true);
        ZySystemSetting.SaveSettings();
        ZyAutoAttackSetting.Config.Farm.ScanRange = 700;
        PlayZone.Instance!.ExecuteAutoSettings();
        Pump(() => Count(SaveSystemSettings) > systems && Count(SaveAutoSettings) > autos, "both settings saved");

        // Out to the login window and in again with the same role: the role data brings both texts back.
        EnterAgain();

        Assert.Equal(700, ZyAutoAttackSetting.Config.Farm!.ScanRange);
        Assert.Equal((300, true), (ZySystemSetting.FieldOfView, ZySystemSetting.HideOtherName));
        Assert.Equal(300f, Global.MainCamera!.OrthographicSize);
        lock (_errors) Assert.Empty(_errors);
    }

    /// <summary>Out to the login window and into the map again with the same role.</summary>
    private void EnterAgain()
    {
        PlayZone.Instance!.ReLoadGame(0);
        Pump(() => Window<UILoginGame>() is not null && PlayZone.Instance is null, "the login window");
        var select = LogIn();
        select.Choose(select.Servers[0]);
        Pump(() => Window<UIRoleManager>() is { } r && r.Roles.Any(x => x.RoleName == "Hoa") && Box() is not { GameObject.ActiveSelf: true }, "the role list");
        Window<UIRoleManager>()!.StartGame();
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the map again");
    }
}
