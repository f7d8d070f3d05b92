/*
 * Puts a confirmation box, three item slots, a number box and a money box on one canvas, and
 * checks them in a single captured frame. The setup points the data paths at a temporary icon
 * folder, registers the box templates, fills the item table and role data, and only then builds
 * the controls. After a few frames, one read collects texts, flags and screen rectangles, and the
 * pixel helpers at the end count matching colours inside those rectangles. The paths, item table
 * and role data are shared by the whole process, so the finally block resets them.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;
using static Karsu.Desktop.Tests.Window.PixelCounts;
using Vector2 = System.Numerics.Vector2;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The shared boxes and item slots drawn: a guild confirmation on top, three slots, a number and a money box, the
/// icons from the sample window bundles.
/// </summary>
public sealed class ToolkitWindowTests(ITestOutputHelper output)
{
    private const int Weapon = 12500;
    private const int Potion = 2501;

    [WindowFact]
    public void Confirmation_slots_and_input_boxes_draw_their_texts_marks_and_sizes()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        CanvasOnWindow? screen = null;
        UIMessageBox? box = null;
        UIItemBox[] slots = [];
        UIInputNumber? number = null;
        UIInputMoney? money = null;
        // The dictionary is copied because the test edits it in place; Global.Data is swapped
        // whole, so its reference is enough.
        var (items, data) = (new Dictionary<int, ItemData>(Loader.Items), Global.Data);
        // Being a using declaration, the folder is disposed when the method exits, after the
        // finally block has already cleared the paths that point to it.
        using var folder = new WindowIconFolder("karsu-toolkit-");
        var root = folder.Root;
        try
        {
            shared.Run(() =>
            {
                Global.PersistentDataPath = root;
                Global.PackagedDataPath = root;
                screen = new CanvasOnWindow(game, 1280, 720);
                // The grey level of 90 stays below both ink thresholds used here, 100 and 170, and
                // far from the icon, button and glow colours being counted.
                game.ClearColor = Karsu.Engine.Core.Color.FromRgba(90, 90, 90);
                screen.Manager.OnTopUIRoot = UiNode.Create("OnTopUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                // Registration comes before ShowMessageBox and the LoadUITemplate calls below,
                // which look the boxes up by template.
                UIMessageBox.RegisterTemplate();
                UIInputNumber.RegisterTemplate();
                UIInputMoney.RegisterTemplate();
                new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
                // Level 10 is below the weapon's required level of 50, which is what puts the lock
                // mark on its slot.
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, Level = 10 } };
                Loader.Items[Potion] = new ItemData
                {
                    ItemID = Potion, Genre = 1, Image = WindowIcons.ItemSprites().First(), IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas,
                };
                Loader.Items[Weapon] = new ItemData
                {
                    ItemID = Weapon, Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_equip_gold, Image = "item_12500",
                    // A row naming a bundle outside the window root: the weapon shows the unknown item.
                    IconBundleDir = "../../../../x", IconAtlasName = WindowIcons.ItemAtlas,
                    ListReqProp = [new ReqProp { ReqPropType = (int)Karsu.Client.Config.Enum.KE_ITEM_REQUIREMENT.emEQUIP_REQ_LEVEL, ReqPropValue = 50 }],
                };

                // Both callbacks are passed, though empty, and the test expects an OK and a Cancel
                // button. The colour tag should turn only the amount yellow.
                ZyGlobal.ShowMessageBox("Cống hiến bang hội", "Xác nhận cống hiến <color=yellow>100 Bạc</color> vào ngân quỹ của bang hội?", () => { }, () => { });
                box = screen.Manager.OnTopUIRoot.GameObject.GetComponentInChildren<UIMessageBox>()!;
                // Moves the confirmation away from its default place; with the offsets given to
                // the number and money boxes below, the three stand apart and their pixels can be
                // counted separately.
                box.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -110);

                var row = UiNode.Create("Slots", screen.Manager.DynamicUIRoot!).Anchor(0, 0).At(40, 30).Size(400, 80);
                slots = [UIItemBox.Slot(row, "Stack", build: n => n.Anchor(0, 0).At(0, 0)), UIItemBox.Slot(row, "Weapon", build: n => n.Anchor(0, 0).At(110, 0)), UIItemBox.Slot(row, "Empty", build: n => n.Anchor(0, 0).At(220, 0))];
                // The expiry label shows whole hours, so 23.5 hours reads "23h". The spare half
                // hour keeps that text stable while the test runs, where exactly 23 hours could
                // already have dropped to 22. The invariant culture keeps the string independent
                // of the machine's settings.
                var endtime = DateTime.Now.AddHours(23.5).ToString(UIItemBox.EndtimeFormat, CultureInfo.InvariantCulture);
                slots[0].Data = new GoodsData { GoodsID = Potion, GCount = 2, Endtime = endtime };
                slots[1].Data = new GoodsData { GoodsID = Weapon, GCount = 1 };
                slots[2].TypeText = "Vũ khí";
                // A slot without goods shows its TypeText label and hides its icon; both are
                // asserted below.
                slots[2].Data = null;

                number = screen.Manager.LoadUITemplate<UIInputNumber>(UIInputNumber.TemplateName)!;
                screen.Manager.AddUI(number, true);
                number.Text = "Nhập số Bạc";
                number.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-380, 200);
                money = screen.Manager.LoadUITemplate<UIInputMoney>(UIInputMoney.TemplateName)!;
                screen.Manager.AddUI(money, true);
                money.Text = "Số tiền cược";
                money.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(370, 180);
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "toolkit-boxes-and-slots"));

            // Everything is gathered in one step after the capture, so the rectangles belong to
            // the same layout as the frame. Flags and strings are copied out, leaving the
            // assertions free of live controls.
            var parts = shared.Run(() => new
            {
                OnTop = ReferenceEquals(box!.Transform.Parent, screen!.Manager.OnTopUIRoot),
                Title = screen.Screen(box.UIText_Title!),
                Content = screen.Screen(box.UIText_Content!),
                Ok = screen.Screen(box.UIButton_OK!),
                Cancel = screen.Screen(box.UIButton_Cancel!),
                Buttons = (box.UIButton_OK!.GameObject.ActiveInHierarchy, box.UIButton_Cancel!.GameObject.ActiveInHierarchy),
                StackIcon = screen.Screen(slots[0].UIImage_ItemIcon!),
                WeaponIcon = screen.Screen(slots[1].UIImage_ItemIcon!),
                MoneyIcon = screen.Screen(money!.UIImage_MoneyIcon!),
                Count = (slots[0].UIText_Quantity!.Text, screen.Screen(slots[0].UIText_Quantity!)),
                Duration = (slots[0].UIText_Duration!.Text, screen.Screen(slots[0].UIText_Duration!)),
                Lock = screen.Screen(slots[1].UIImage_LockIcon!),
                Weapon = screen.Screen(slots[1]),
                Glow = slots[1].EnhanceType,
                Label = (slots[2].UIText_ItemType!.Text, screen.Screen(slots[2].UIText_ItemType!)),
                EmptyIcon = slots[2].UIImage_ItemIcon!.GameObject.ActiveInHierarchy,
                NumberSize = screen.Screen(number!).Size,
                MoneySize = screen.Screen(money!).Size,
                NumberPrompt = screen.Screen(number!.UIText_Text!),
            });

            Assert.True(parts.OnTop);
            Assert.Equal((true, true), parts.Buttons);
            Assert.True(InkIn(frame, parts.Title) > 150, "no ink for the title");
            Assert.True(InkIn(frame, parts.Content) > 300, "no ink for the content");
            Assert.True(Count(frame, parts.Content, IsYellow) > 30, "no yellow amount in the content");
            // A third of the area is enough, because the caption covers part of the button's
            // colour and the edges may differ.
            Assert.True(Count(frame, parts.Ok, IsButton) > parts.Ok.Width * parts.Ok.Height / 3, "no OK button drawn");
            Assert.True(Count(frame, parts.Cancel, IsButton) > parts.Cancel.Width * parts.Cancel.Height / 3, "no Cancel button drawn");
            // The right edge of OK may touch the left edge of Cancel, but not pass it.
            Assert.True(parts.Ok.X + parts.Ok.Width <= parts.Cancel.X, "the buttons overlap");

            Assert.Equal("2", parts.Count.Item1);
            Assert.True(InkIn(frame, parts.Count.Item2) > 10, "no ink for the count");
            Assert.Equal("23h", parts.Duration.Item1);
            Assert.True(InkIn(frame, parts.Duration.Item2) > 10, "no ink for the expiry");
            // More than half of the mark's rectangle must be strong red, so a few reddish pixels
            // from elsewhere don't pass for a lock.
            Assert.True(Count(frame, parts.Lock, p => p.R > 180 && p.G < 80 && p.B < 80) > parts.Lock.Width * parts.Lock.Height / 2, "no lock mark");
            Assert.Equal(3, parts.Glow);
            // The platinum glow shows as a ring just outside the slot's edge.
            var ring = new Rect(parts.Weapon.X - 3, parts.Weapon.Y + 10, 2, parts.Weapon.Height - 20);
            // The ring is 2 pixels wide, so needing more matches than its height means over half
            // of its pixels. For a height of 60 that is at least 61 of 120.
            Assert.True(Count(frame, ring, p => p.B > 200 && p.G > 180 && p.R < 160) > ring.Height, "no platinum glow beside the weapon");
            // The item icons fill their slots inside the frame: the potion's green, the weapon's unknown-item white.
            Assert.True(Count(frame, Inner(parts.StackIcon), IsItemIcon) > Area(Inner(parts.StackIcon)) * 3 / 4, "no item icon in the stack's slot");
            Assert.True(Count(frame, Inner(parts.WeaponIcon), IsUnknownIcon) > Area(Inner(parts.WeaponIcon)) / 2, "no unknown-item icon in the weapon's slot");
            // Cross-check: the potion has a real sprite, so no pixel in its middle may have the
            // unknown-item colour.
            Assert.Equal(0, Count(frame, Inner(parts.StackIcon), IsUnknownIcon));
            // Pure white is ruled out as well, so a blank white block can't pass for the
            // unknown-item icon.
            Assert.Equal(0, Count(frame, Inner(parts.WeaponIcon), p => p is (255, 255, 255, _)));
            Assert.True(Count(frame, parts.MoneyIcon, IsMoneyIcon) > Area(parts.MoneyIcon) * 3 / 4, "no silver icon in the money box");
            Assert.Equal("Vũ khí", parts.Label.Item1);
            Assert.True(InkIn(frame, parts.Label.Item2, 100) > 10, "no ink for the placeholder label");
            Assert.False(parts.EmptyIcon);

            // Sizes are compared exactly, which holds only while one canvas unit maps to one
            // screen pixel on this 1280 by 720 canvas.
            Assert.Equal(new Vector2(UIInputNumber.Width, UIInputNumber.Height), parts.NumberSize);
            Assert.Equal(new Vector2(UIInputMoney.Width, UIInputMoney.Height), parts.MoneySize);
            Assert.True(InkIn(frame, parts.NumberPrompt) > 100, "no ink for the number box's prompt");
        }
        finally
        {
            // Runs on failure too, when screen may still be null. The paths go back to null rather
            // than to a saved value, and the item dictionary is refilled in place so that other
            // holders of it see the old rows.
            shared.Run(() =>
            {
                screen?.Dispose();
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
                Loader.Items.Clear();
                foreach (var (id, item) in items) Loader.Items[id] = item;
                Global.Data = data;
            });
        }
    }

    // The middle of an icon, clear of the marks and texts drawn over its edges.
    private static Rect Inner(Rect r) => new(r.X + r.Width / 4, r.Y + r.Height / 4, r.Width / 2, r.Height / 2);

    /// <summary>
    /// Each side is cut to a whole number before multiplying: 30.5 by 20.5 gives 600, not 625.
    /// </summary>
    private static int Area(Rect r) => (int)r.Width * (int)r.Height;

    private static bool Near((byte R, byte G, byte B, byte A) p, (byte R, byte G, byte B) c) => WindowIconFolder.Near(p, c);

    private static bool IsItemIcon((byte R, byte G, byte B, byte A) p) => WindowIconFolder.IsItemIcon(p);

    private static bool IsUnknownIcon((byte R, byte G, byte B, byte A) p) => Near(p, WindowIcons.UnknownColor);

    private static bool IsMoneyIcon((byte R, byte G, byte B, byte A) p) => Near(p, WindowIcons.MoneyColor);

    /// <summary>
    /// Position and size are truncated to whole pixels, so a fractional rectangle may lose a sliver
    /// at its right and bottom edges. A caller lowers the threshold for dimmer text, as the
    /// placeholder label does with 100.
    /// </summary>
    private static int InkIn(FrameImage frame, Rect r, int threshold = 170) =>
        Ink.Find(frame, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, threshold).Pixels;

    private static int Count(FrameImage frame, Rect r, Func<(byte R, byte G, byte B, byte A), bool> match) => WindowIconFolder.Count(frame, r, match);

    /// <summary>
    /// Blue must be low as well, which keeps white text out of the count.
    /// </summary>
    private static bool IsYellow((byte R, byte G, byte B, byte A) p) => p.R > 200 && p.G > 200 && p.B < 80;

    /// <summary>
    /// Each channel may be off by at most 11, so red passes from 127 to 149 around 0x8a (138). The
    /// grey background fails, since its red of 90 is far too low.
    /// </summary>
    private static bool IsButton((byte R, byte G, byte B, byte A) p) => Math.Abs(p.R - 0x8a) < 12 && Math.Abs(p.G - 0x5a) < 12 && Math.Abs(p.B - 0x22) < 12;
}
