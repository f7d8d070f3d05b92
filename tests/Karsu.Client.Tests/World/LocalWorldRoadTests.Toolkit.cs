using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.LocalWorld;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the shared boxes and notifications of play.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void A_map_change_to_a_map_the_world_lacks_comes_back_refused_as_a_notification_that_fades()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var role = Global.Data!.RoleData!;
        var tip = CanvasManager.Instance!.UINotificationTip!;
        const string refusal = "Không thể tiến nhập bản đồ phía trước.";
        Assert.Equal(refusal, PlayZoneCommands.MapChangeErrors[4]);

        Assert.True(GameInstance.Game.SpriteMapConversion(role.RoleID, 9999, 100, 100, 0));
        Pump(() => tip.Pending.Contains(refusal), "the refusal as a notification");
        var line = tip.listContents.Single(l => l.Text == refusal);
        Assert.True(line.GameObject.ActiveInHierarchy);
        Assert.Equal(WorldHost.SampleSpawn.MapCode, role.MapCode);

        Pump(() => !line.IsAlive, "the refusal faded");
        Assert.DoesNotContain(refusal, tip.Pending);
        lock (_errors) Assert.Empty(_errors);
    }
}
