using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the role window from the control buttons, points spent on strength, and a new avatar.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int RoleAttributes = 50001, AddPoints = 516, ChangeAvatar = 50055;

    [Fact]
    public void The_role_button_opens_the_role_window_three_points_go_to_strength_and_a_chosen_avatar_comes_back_as_the_portrait()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        StartNewRole(world, female: true);
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the scene of the sample city");
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);
        var zone = PlayZone.Instance!;
        Assert.Equal(1, Global.Data!.RoleData!.RoleSex);

        // The control button asks for the attributes; the world's answer opens the window on the properties tab.
        var bar = zone.UIBottomBar!;
        bar.ShowUIControlButtons(true);
        Step();
        Tap(bar.UIControlButtons!.UIButton_RoleAttributes!.UIButton!);
        Pump(() => zone.UIRoleInfo is { RoleAttributes: not null }, "the role window with the world's attributes");
        Assert.Equal(1, Count(RoleAttributes));
        var window = zone.UIRoleInfo!;
        var tab = window.PropertiesTab!;
        Assert.Same(window.UITab_Properties, window.UITabPanel!.Current);
        Pump(() => tab.UIText_Str!.Text == "10" && tab.UIText_RemainPoint!.Text == "3", "the role's own strength and points on the tab");

        // Three points on strength, confirmed, go to the world, which adds them.
        Tap(tab.UIButton_OpenRoleRemainPointFrame!);
        Pump(() => zone.UIRoleRemainPoint is { RemainPoint: 3 }, "the points window with three points");
        var points = zone.UIRoleRemainPoint!;
        for (int i = 0; i < 3; i++) Tap(points.UIButton_AddStr!);
        Assert.Equal("13", points.UIText_Str!.Text);
        Tap(points.UIButton_Accept!);
        Pump(() => Question(UIRoleRemainPoint.AcceptQuestion) is not null, "the question before the points go");
        Question(UIRoleRemainPoint.AcceptQuestion)!.PressOK();
        Pump(() => Count(AddPoints) == 1, "the points sent");
        var tip = CanvasManager.Instance!.UINotificationTip!;
        Pump(() => tip.Pending.Contains("Cộng điểm tiềm năng thành công!"), "the notice of the points added");
        Pump(() => tab.UIText_Str!.Text == "13" && tab.UIText_RemainPoint!.Text == "0", "strength +3 and no points left on the tab");
        Pump(() => zone.UIRoleRemainPoint is { RemainPoint: 0, Str: 13 } again && !ReferenceEquals(again, points), "the points window opened again with the new values");
        Tap(zone.UIRoleRemainPoint!.UIButton_Close!);
        Pump(() => zone.UIRoleRemainPoint is null, "the points window closed");

        // The portrait opens the chooser with the women's avatars; the one picked comes back from the world.
        Assert.Equal(2, tab.UIImage_Avatar!.AvartaID);
        Tap(tab.UIImage_Avatar.UIButton!);
        Pump(() => zone.UISelectAvarta is { Avatars.Count: > 0 }, "the avatar chooser");
        var chooser = zone.UISelectAvarta!;
        Assert.Equal([2, 4], chooser.Avatars.Select(a => a.AvartaID));
        Tap(chooser.Avatars.Single(a => a.AvartaID == 4).UIButton!);
        Pump(() => Count(ChangeAvatar) == 1, "the avatar sent");
        Assert.Null(zone.UISelectAvarta);
        Pump(() => tab.UIImage_Avatar.AvartaID == 4, "the new portrait");
        Assert.Equal(("avarta_4", 4), (tab.UIImage_Avatar.UIImage_Avarta!.SpriteName, Global.Data.RoleData.RolePic));
        // The sample world draws no women's figures yet: those are the only pictures missing.
        lock (_errors) Assert.All(_errors, e => Assert.Contains("PlayerRes/Woman/", e, StringComparison.Ordinal));
    }

    /// <summary>The window's own question box on the on-top layer, open with that text.</summary>
    private static UIMessageBox? Question(string text) =>
        CanvasManager.Instance?.OnTopUIRoot?.GameObject.GetComponentsInChildren<UIMessageBox>().FirstOrDefault(b => b.IsAlive && b.Content == text);
}
