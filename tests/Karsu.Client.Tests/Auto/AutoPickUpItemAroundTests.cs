/*
 * Checks which dropped packs one pick-up step clicks. The constructor turns pick-up on in the
 * static settings and installs a scene that records clicks, and each test drops packs at offsets
 * from the leader before it calls PickUpStep. Dispose empties the settings again, as they outlive
 * the test.
 */
using Karsu.Client.Auto;
using Karsu.Client.Tests.Core;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Auto;

/// <summary>Dropped packs round a leader at (500, 500) with a scan radius of 100: reach 50 up or down, 100 sideways.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoPickUpItemAroundTests : IDisposable
{
    private readonly WorldFixture _world = new();
    private readonly PickScene _scene;

    public AutoPickUpItemAroundTests()
    {
        _scene = new PickScene { Leader = _world.Leader };
        _world.Data.GameScene = _scene;
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Empty();
        ZyAutoAttackSetting.Config.PickAndSell!.EnableAutoPickUp = true;
        ZyAutoAttackSetting.Config.PickAndSell.ScanRadius = 100;
    }

    public void Dispose()
    {
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Empty();
        _world.Dispose();
    }

    private sealed class PickScene : GScene
    {
        public List<int> Clicked { get; } = [];

        public override void DropItemClick(GGoodsPack pack) => Clicked.Add(pack.BaseID);
    }

    private void Drop(int id, int dx, int dy) =>
        _world.Registry.AddObject(new GGoodsPack { BaseID = id, PosX = 500 + dx, PosY = 500 + dy });

    [Fact]
    public void Packs_within_the_squashed_scan_radius_are_clicked()
    {
        // The reach is an ellipse, half as high as it is wide: 45 up or down and 95 sideways lie
        // inside 50 and 100, while 55 and 105 lie just outside.
        Drop(1, 0, 45);
        Drop(2, 95, 0);
        Drop(3, 0, -55);
        Drop(4, -105, 0);
        Drop(5, 0, -45);

        AutoPickUpItemAround.PickUpStep();

        Assert.Equal([1, 2, 5], _scene.Clicked.Order());
    }

    [Fact]
    public void Nothing_is_clicked_while_a_map_change_is_awaited_or_pick_up_is_off()
    {
        Drop(1, 0, 10);
        _world.Data.WaitingForMapChange = true;
        AutoPickUpItemAround.PickUpStep();
        // The flag is cleared before pick-up is switched off, so each of the two steps is blocked
        // by one cause alone.
        _world.Data.WaitingForMapChange = false;
        ZyAutoAttackSetting.Config.PickAndSell!.EnableAutoPickUp = false;
        AutoPickUpItemAround.PickUpStep();

        Assert.Empty(_scene.Clicked);
    }
}
