/*
 * Draws the role window for a made-up character wearing six items and checks the equipment tab in
 * one captured frame. Setup writes the sample icon bundles to a temporary data folder, registers
 * one item record for each worn piece and opens the window through a disabled PlayZone. The test
 * then selects the tab, waits for it to draw, and compares pixels at the centres of the slots and
 * of the figure. Item records, Global.Data and the configured paths are static state, and the
 * final block puts them back before the folder is deleted.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The role window's equipment tab drawn by the real host: six worn sample pieces round a woman's figure, and her name.</summary>
public sealed class RoleInfoEquipsWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The first of a run of item ids, one for each entry of Positions: 7101 to 7106. Setup and
    /// cleanup both walk this same run.
    /// </summary>
    private const int FirstItem = 7101;
    /// <summary>
    /// Values for GoodsData.Using, which also serve as indexes into the tab's Slots. Slot 11 must
    /// stay out of this list, because the test expects it to be empty.
    /// </summary>
    private static readonly int[] Positions = [0, 1, 2, 3, 4, 10];

    [WindowFact]
    public void The_equipment_tab_draws_each_icon_in_its_slot_the_figure_and_the_name()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        var data = Directory.CreateTempSubdirectory("karsu-role-info-").FullName;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        try
        {
            shared.Run(() =>
            {
                // Comes before the bundles are written, as their folder is taken from
                // PersistentDataPath.
                AppPaths.Configure(data);
                foreach (var (path, bundle) in WindowIcons.Bundles())
                {
                    var file = Path.Combine(AppPaths.PersistentDataPath, "Data", path);
                    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                    File.WriteAllBytes(file, bundle);
                }
                screen = new CanvasOnWindow(game, 1280, 720);
                screen.Canvas.GameObject.AddComponent<UIResourceManager>();
                // One sprite name for each worn piece; the loop below reads icons[i] for each
                // position, so at least six are needed.
                var icons = WindowIcons.ItemSprites().Take(Positions.Length).ToArray();
                var worn = new List<GoodsData>();
                for (int i = 0; i < Positions.Length; i++)
                {
                    // The worn piece finds this record by GoodsID, while its own Id is separate.
                    // For i = 5 the record is 7106, the piece has Id 55 and it sits at position
                    // 10.
                    Loader.Items[FirstItem + i] = new ItemData
                    {
                        ItemID = FirstItem + i, Name = "Trang bị " + i, Genre = 0,
                        IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas, Image = icons[i],
                    };
                    worn.Add(new GoodsData { Id = 50 + i, GoodsID = FirstItem + i, Using = Positions[i], GCount = 1 });
                }
                // The figure check further down expects the woman's colour, which rests on RoleSex
                // being 1 here.
                var role = new RoleData { RoleID = 1, RoleName = "Hoa", RoleSex = 1, Rebirth = 1, GoodsDataList = worn };
                Global.Data = new GData { RoleData = role };
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Not entering play: the HUD it would build stands over the window this picture is of.
                zone.Enabled = false;
                zone.ShowUIRoleInfo();
            });
            shared.WaitFrames(2);
            // Selected only after the window has had two frames, then given three more so that the
            // tab's contents are in the captured picture.
            shared.Run(() => zone!.UIRoleInfo!.UITabPanel!.Select(zone.UIRoleInfo.UITab_Equips!));
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "role-info-equips"));

            var (window, slots, empty, figure, name, nameText) = shared.Run(() =>
            {
                var w = zone!.UIRoleInfo!;
                var tab = w.EquipsTab!;
                var all = tab.Slots;
                // Picks the icon of each worn position, in the order of Positions.
                return (screen!.Screen(w), Positions.Select(p => screen.Screen(all[p]!.UIImage_ItemIcon!)).ToArray(),
                    screen.Screen(all[11]!), screen.Screen(w.UISexSprite!), screen.Screen(tab.UIText_Name!), tab.UIText_Name!.Text);
            });
            Assert.Equal((UIRoleInfo.WindowWidth, UIRoleInfo.WindowHeight), (window.Width, window.Height));
            foreach (var icon in slots)
                Assert.True(Near(frame, icon, WindowIcons.ItemColor), $"no item icon colour in the slot at {icon}: {frame[(int)icon.Center.X, (int)icon.Center.Y]}");
            // The counterpart of the loop above: without it, a colour drawn over all slots alike
            // would pass.
            Assert.False(Near(frame, empty, WindowIcons.ItemColor), $"the empty mask slot at {empty} shows an icon");
            Assert.True(Near(frame, figure, WindowIcons.WomanColor), $"no woman's figure at {figure}: {frame[(int)figure.Center.X, (int)figure.Center.Y]}");
            Assert.Equal("Hoa", nameText);
            Assert.True(Ink.Find(frame, (int)name.X, (int)name.Y, (int)name.Width, (int)name.Height, 100).Pixels > 20, $"no name drawn at {name}");
        }
        finally
        {
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                for (int i = 0; i < Positions.Length; i++) Loader.Items.Remove(FirstItem + i);
                Global.Data = null;
                screen?.Dispose();
                AppPaths.Reset();
            });
            // Comes after the paths are reset, so they no longer point at the folder when it goes.
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Compares only the centre pixel of the box, each channel within 11 and alpha ignored. The
    /// byte differences are computed as int, so a darker pixel gives a negative number and not a
    /// wrapped one.
    /// </summary>
    private static bool Near(FrameImage frame, Rect box, (byte R, byte G, byte B) want)
    {
        var (r, g, b, _) = frame[(int)box.Center.X, (int)box.Center.Y];
        return Math.Abs(r - want.R) < 12 && Math.Abs(g - want.G) < 12 && Math.Abs(b - want.B) < 12;
    }
}
