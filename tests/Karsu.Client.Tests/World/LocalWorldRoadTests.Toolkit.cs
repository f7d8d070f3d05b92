/*
 * Checks two pieces of shared play UI, the item list box and the notification tip, with a headless
 * client joined to an in-process world. Each test starts a run, enters the sample city through
 * EnterWithMonsters, triggers the UI, and then steps frames with Pump until the result appears.
 * Order matters: StartRun creates the world and host that the other helpers use, and the error
 * list is checked last so that it covers the whole run.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.LocalWorld;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the shared boxes and notifications of play.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void A_sample_items_list_box_draws_its_icon_from_the_bundle_the_world_served()
    {
        StartRun(httpPort: 0, gamePort: 0);
        EnterWithMonsters(_world!);
        // Picking the item by its bundle folder lets one known bundle serve for both the file
        // check and the icon check.
        var item = Loader.Items.Values.First(i => i.IconBundleDir == WindowIcons.ItemBundleDir);
        var served = Path.Combine(AppPaths.PersistentDataPath, "Data", WindowIcons.Root + WindowIcons.ItemBundleDir);
        // Byte equality ties the file on disk to the generated bundle before the drawn icon is
        // judged.
        Assert.Equal(WindowIcons.Bundles().Single(b => b.Name == WindowIcons.Root + WindowIcons.ItemBundleDir).Bundle, File.ReadAllBytes(served));

        var box = ZyGlobal.ShowItemListBox([new GoodsData { GoodsID = item.ItemID, GCount = 3 }])!;
        Pump(() => box.Slots.Any(), "the list box's slot");

        var icon = Assert.Single(box.Slots).UIImage_ItemIcon!;
        Assert.True(icon.GameObject.ActiveInHierarchy);
        Assert.Equal((WindowIcons.ItemBundleDir, item.Icon), (icon.BundleDir, icon.Sprite?.Name));
        Assert.Same(icon.Sprite, icon.GetComponent<Image>()!.Sprite);
        // The game's loading kept the icon folder's bundles in the asset cache: the window sprites serve from there.
        var path = SpriteFromAssetBundle.WindowRoot + "/" + WindowIcons.ItemBundleDir;
        Assert.Same(icon.Sprite, ResourceManager.Instance!.GetSubAsset<Karsu.Engine.Rendering.Sprite>(path, WindowIcons.ItemAtlas, item.Icon));
        Assert.False(UIResourceManager.Instance!.listBundles.ContainsKey(path));
        lock (_errors) Assert.Empty(_errors);
    }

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
        // The line is taken while it still shows, because the fade check below needs this very
        // object; Single also fails if the refusal was listed twice.
        var line = tip.listContents.Single(l => l.Text == refusal);
        Assert.True(line.GameObject.ActiveInHierarchy);
        // The refused change must leave the role on its spawn map.
        Assert.Equal(WorldHost.SampleSpawn.MapCode, role.MapCode);

        Pump(() => !line.IsAlive, "the refusal faded");
        Assert.DoesNotContain(refusal, tip.Pending);
        lock (_errors) Assert.Empty(_errors);
    }
}
