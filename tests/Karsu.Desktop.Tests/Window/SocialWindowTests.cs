/*
 * Shows two social windows, the exchange and the team frame, from hand-made data and checks their
 * pixels and texts. Each test creates its own canvas, sets Global.Data, registers the window's
 * template, loads it by the same path and adds it to the manager. After four frames it captures
 * the picture, reads rectangles from the window and counts colours inside them with the helpers of
 * PixelCounts and the colour tests at the end. The exchange test also needs icon files and an item
 * record, so it restores the item table and removes its temporary folder. Both tests put the
 * earlier Global.Data back.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;
using static Karsu.Desktop.Tests.Window.PixelCounts;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The exchange with both offers confirmed and the team frame with its leader first, drawn by the real host.</summary>
public sealed class SocialWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The player's own role id, the partner's role id and the item id shared by all offered goods.
    /// </summary>
    private const int Own = 7, Partner = 9, Cloth = 2003;

    /// <summary>
    /// Both sides have locked their offers, so both confirm marks must be lit and the exchange
    /// button usable.
    /// </summary>
    [WindowFact]
    public void The_exchange_draws_both_offers_icons_the_confirmed_marks_and_the_tax()
    {
        var shared = WindowHost.Shared;
        CanvasOnWindow? screen = null;
        UIExchange? window = null;
        // The item table is copied because it is cleared at the end, while Global.Data just needs
        // its old reference.
        var (items, data) = (new Dictionary<int, ItemData>(Loader.Items), Global.Data);
        // Creates the folder with the icon bundles and returns its path, which UseIcons makes the
        // client's data path and the finally block deletes.
        var root = WriteWindowIcons("karsu-social-");
        try
        {
            shared.Run(() =>
            {
                UseIcons(root);
                screen = new CanvasOnWindow(shared.Game, 1280, 720);
                new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
                // One record is enough, since Goods gives every offered stack this item id.
                Loader.Items[Cloth] = new ItemData
                {
                    ItemID = Cloth, Genre = 20, Stack = 99, Image = WindowIcons.ItemSprites().First(), IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas,
                };
                var role = new RoleData { RoleID = Own, RoleName = "Lãnh Đạo", Money = 50_000 };
                // The exchange id 3 is the same here and in the data item, and the three
                // dictionaries are keyed by the two role ids. Own offers two stacks and 10 000,
                // Partner one stack and 12 345, and the 1 in LockDict marks each side as locked.
                Global.Data = new GData
                {
                    RoleData = role,
                    GameScene = new GScene { Leader = new GSprite { RoleID = Own, RoleData = role } },
                    ExchangeID = 3,
                    ExchangeDataItem = new ExchangeData
                    {
                        ExchangeID = 3, RequestRoleID = Own, AgreeRoleID = Partner,
                        GoodsDict = new() { [Own] = [Goods(1, 5), Goods(2, 1)], [Partner] = [Goods(3, 2)] },
                        MoneyDict = new() { [Own] = 10_000, [Partner] = 12_345 },
                        LockDict = new() { [Own] = 1, [Partner] = 1 },
                    },
                };
                // Register returns a delegate that is called on the spot. This comes before
                // LoadUITemplate, which asks for the template under the same path.
                LeastWindow.Register<UIExchange>("MainGame/UIExchange", UIExchange.BuildTemplate)();
                window = screen.Manager.LoadUITemplate<UIExchange>("MainGame/UIExchange")!;
                (window.PartnerID, window.PartnerName) = (Partner, "Lan");
                // The partner's id and name are set on the window before it is added, so they are
                // there when it first shows its data.
                screen.Manager.AddUI(window);
            });
            shared.WaitFrames(4);
            var frame = shared.Run(shared.Game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "social-exchange"));

            var parts = shared.Run(() => new
            {
                SelfIcons = window!.UIExchangeBag_SelfBag!.Boxes.Take(2).Select(b => screen!.Screen(b.UIImage_ItemIcon!)).ToArray(),
                PartnerIcon = screen!.Screen(window.UIExchangeBag_PartnerBag!.Boxes[0].UIImage_ItemIcon!),
                SelfConfirm = screen.Screen(window.UIButton_SelfConfirm!),
                PartnerConfirm = screen.Screen(window.UIImage_PartnerConfirm!),
                Tax = (window.UIText_ExchangeTax!.Text, screen.Screen(window.UIText_ExchangeTax)),
                Partner = (window.UIText_PartnerName!.Text, window.UIText_PartnerMoney!.Text),
                window.SelfConfirmShown,
                window.PartnerConfirmShown,
                Exchange = window.UIButton_Exchange!.Interactable,
            });
            // The own bag's first two boxes and the partner's first box are the ones filled by the
            // goods above. More than half of each icon's middle must have the icon colour.
            foreach (var icon in parts.SelfIcons.Append(parts.PartnerIcon))
                Assert.True(Count(frame, Inner(icon), IsItemIcon) > Area(Inner(icon)) / 2, $"no item icon at {icon}");
            Assert.True(Count(frame, Inner(parts.SelfConfirm), IsActive) > Area(Inner(parts.SelfConfirm)) / 2, "the own confirm is not drawn active");
            // The partner's mark needs a third of its middle in the active colour, where the own
            // button needs half.
            Assert.True(Count(frame, Inner(parts.PartnerConfirm), IsActive) > Area(Inner(parts.PartnerConfirm)) / 3, "the partner's confirm is not drawn active");
            // A tenth of the partner's 12 345, with the fraction dropped. The own 10 000 would
            // give 1000, so the text also shows which side's money is taxed.
            Assert.Equal("1234", parts.Tax.Item1);
            Assert.True(Ink.Find(frame, (int)parts.Tax.Item2.X, (int)parts.Tax.Item2.Y, (int)parts.Tax.Item2.Width, (int)parts.Tax.Item2.Height, 120).Pixels > 20, "no tax drawn");
            Assert.Equal("Lan", parts.Partner.Item1);
            Assert.True(parts.SelfConfirmShown && parts.PartnerConfirmShown && parts.Exchange);
        }
        finally
        {
            // The canvas is disposed before the item table is emptied and refilled from the copy.
            // Both data paths are cleared before the folder is removed.
            shared.Run(() =>
            {
                screen?.Dispose();
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
                Loader.Items.Clear();
                foreach (var (id, item) in items) Loader.Items[id] = item;
                Global.Data = data;
            });
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The player is an ordinary member here and role 20 leads, which decides both the order of the
    /// rows and which buttons are usable.
    /// </summary>
    [WindowFact]
    public void The_team_frame_draws_two_members_the_leader_first()
    {
        var shared = WindowHost.Shared;
        CanvasOnWindow? screen = null;
        UITeamFrame? frame = null;
        var data = Global.Data;
        try
        {
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(shared.Game, 1280, 720);
                Global.Data = new GData { RoleData = new RoleData { RoleID = Own, RoleName = "Lãnh Đạo", TeamID = 4, TeamLeaderRoleID = 20 } };
                LeastWindow.Register<UITeamFrame>("MainGame/UITeamFrame", UITeamFrame.BuildTemplate)();
                frame = screen.Manager.LoadUITemplate<UITeamFrame>("MainGame/UITeamFrame")!;
                // The leader is second in this list on purpose of the check: rows that merely kept
                // the incoming order would fail it.
                var members = new List<RoleDataMini>
                {
                    new() { RoleID = Own, RoleName = "Lãnh Đạo", TeamID = 4, TeamLeaderID = 20 },
                    new() { RoleID = 20, RoleName = "Đội Trưởng Hùng", TeamID = 4, TeamLeaderID = 20 },
                };
                // Set before AddUI, so that the callback is in place when the window becomes ready
                // and the members are added at that point.
                frame.Ready = () => frame.AddTeammates(members);
                screen.Manager.AddUI(frame);
            });
            shared.WaitFrames(4);
            var image = shared.Run(shared.Game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(image, "social-team-frame"));

            // Rows without RoleData hold no member and are skipped, so the name comparison below
            // also fixes the number of filled rows at two.
            var rows = shared.Run(() => frame!.MemberRowsInOrder.Where(r => r.RoleData is not null)
                .Select(r => (r.UIText_RoleName!.Text, screen!.Screen(r.UIText_RoleName))).ToArray());
            var (invite, leave) = shared.Run(() => (screen!.Screen(frame!.UIButton_InviteTeam!), screen.Screen(frame.UIButton_LeaveTeam!)));
            // Another leads: invite is greyed, leave stays usable.
            Assert.True(Count(image, Inner(invite), p => IsColor(p, UiBlocks.HintColor)) > Area(Inner(invite)) / 3, "invite is not greyed");
            // Leave must show the normal button colour in over a third of its middle, while invite
            // is tested against the hint colour.
            Assert.True(Count(image, Inner(leave), p => IsColor(p, UiBlocks.ButtonColor)) > Area(Inner(leave)) / 3, "leave is greyed");
            Assert.Equal(["Đội Trưởng Hùng", "Lãnh Đạo"], rows.Select(r => r.Text));
            foreach (var (_, at) in rows)
                Assert.True(Ink.Find(image, (int)at.X, (int)at.Y, (int)at.Width, (int)at.Height, 170).Pixels > 30, $"no name drawn at {at}");
            // The order of MemberRowsInOrder says nothing about the place on screen, so the
            // leader's label must also stand at least 30 pixels higher.
            Assert.True(rows[1].Item2.Y >= rows[0].Item2.Y + 30, $"the leader is not above: {rows[0].Item2.Y} {rows[1].Item2.Y}");
        }
        finally
        {
            shared.Run(() =>
            {
                screen?.Dispose();
                Global.Data = data;
            });
        }
    }

    /// <summary>
    /// A stack of the one test item: id tells the stacks apart, count is its size, and the
    /// remaining fields are the same for each.
    /// </summary>
    private static GoodsData Goods(int id, int count) => new() { Id = id, GoodsID = Cloth, GCount = count, Using = -1, Endtime = Global.ConstGoodsEndTime };

    private static void UseIcons(string root)
    {
        Global.PersistentDataPath = root;
        Global.PackagedDataPath = root;
    }

    /// <summary>
    /// The icons have one flat colour, so each channel may be off by no more than 5.
    /// </summary>
    private static bool IsItemIcon((byte R, byte G, byte B, byte A) p) =>
        Math.Abs(p.R - WindowIcons.ItemColor.R) < 6 && Math.Abs(p.G - WindowIcons.ItemColor.G) < 6 && Math.Abs(p.B - WindowIcons.ItemColor.B) < 6;

    /// <summary>
    /// Color holds channels from 0 to 1, so they are scaled to 255 before comparing. A channel of
    /// 0.5 becomes 127.5 and accepts 114 to 141.
    /// </summary>
    private static bool IsColor((byte R, byte G, byte B, byte A) p, Color c) =>
        Math.Abs(p.R - c.R * 255) < 14 && Math.Abs(p.G - c.G * 255) < 14 && Math.Abs(p.B - c.B * 255) < 14;

    /// <summary>
    /// The active colour is written as bytes, with the same tolerance as IsColor: red 0x2a is 42,
    /// so 29 to 55 passes.
    /// </summary>
    private static bool IsActive((byte R, byte G, byte B, byte A) p) =>
        Math.Abs(p.R - 0x2a) < 14 && Math.Abs(p.G - 0xa8) < 14 && Math.Abs(p.B - 0xc8) < 14;
}
