/*
 * Writes the sample icon bundles to a temporary folder, points the game's data paths at it, and
 * checks which sprite the item slots, avatars and money boxes end up showing. Sprites load through
 * UIResourceManager, whose reference counts tell whether a window still holds a bundle; Held reads
 * them. The money and avatar managers are static, so they are renewed before and after a test. The
 * paths must be set and the files written before anything is drawn.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Config.Records;
using Karsu.Client.Factory;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>Item and money icons and avatars of windows, drawn from the sample icon bundles in a data folder of their own.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class WindowIconTests : IDisposable
{
    private const int Item = 100;

    /// <summary>
    /// A fresh folder for each test instance, so bundles of one test are not seen by another;
    /// Dispose deletes it.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("karsu-window-icons-").FullName;
    private readonly ToolkitCanvas _canvas;
    private readonly UIResourceManager _sprites;
    private readonly string _sampleSprite = WindowIcons.ItemSprites().First();

    public WindowIconTests(StaticRootsFixture roots)
    {
        roots.Reset();
        Global.PackagedDataPath = _data;
        Global.PersistentDataPath = Path.Combine(_data, "persistent");
        foreach (var (name, bundle) in WindowIcons.Bundles())
        {
            var file = Path.Combine(_data, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bundle);
        }
        _canvas = new ToolkitCanvas();
        _sprites = new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
        UIMoneyManager.NewInstance();
        UIRoleAvartaManager.NewInstance();
        // Ids start at 1 while the index starts at 0, and the sex alternates: id 1 gets sex 0, id
        // 2 gets sex 1.
        foreach (var (sprite, i) in WindowIcons.AvartaSprites().Select((n, i) => (n, i)))
            Loader.RoleAvartas[i + 1] = new RoleAvartaXML { ID = i + 1, Sex = i % 2, BundleDir = WindowIcons.AvartaBundleDir, AtlasName = WindowIcons.AvartaAtlas, SpriteName = sprite };
    }

    public void Dispose()
    {
        Loader.RoleAvartas.Clear();
        UIRoleAvartaManager.NewInstance();
        UIMoneyManager.NewInstance();
        // The canvas goes before the folder its bundles were read from.
        _canvas.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    /// <summary>
    /// The resource manager keys its bundles by the full window path, not by the short directory
    /// written in the item table.
    /// </summary>
    private static string WindowPath(string bundleDir) => SpriteFromAssetBundle.WindowRoot + "/" + bundleDir;

    /// <summary>
    /// A bundle missing from the list counts as 0, so "never loaded" and "let go" read the same.
    /// </summary>
    private int Held(string bundleDir) => _sprites.listBundles.TryGetValue(WindowPath(bundleDir), out var b) ? b.ReferenceCount : 0;

    private static string? Shown(SpriteFromAssetBundle icon) => icon.GetComponent<Image>()!.Sprite?.Name;

    /// <summary>
    /// A null sprite stands for the first sample sprite. The first two rows find it, the second
    /// with the atlas name in capitals. The others each break one step: a sprite the atlas lacks, a
    /// bundle that does not exist, a path that climbs out of the data folder, and empty names. All
    /// four must end at the unknown-item icon.
    /// </summary>
    [Theory]
    [InlineData(WindowIcons.ItemBundleDir, WindowIcons.ItemAtlas, null, true)]
    [InlineData(WindowIcons.ItemBundleDir, "ITEM", null, true)]
    [InlineData(WindowIcons.ItemBundleDir, WindowIcons.ItemAtlas, "no_such_icon", false)]
    [InlineData("Icon/Missing.bundle", WindowIcons.ItemAtlas, null, false)]
    [InlineData("../../../../x", WindowIcons.ItemAtlas, null, false)]
    [InlineData("", "", null, false)]
    public void An_item_icon_comes_from_its_bundle_or_else_the_unknown_item_shows(string bundleDir, string atlas, string? sprite, bool found)
    {
        // Capture starts before the slot is given its item, since the assignment itself loads and
        // draws the icon.
        var errors = ErrorLog.Capture();
        Loader.Items[Item] = new ItemData { ItemID = Item, Genre = 1, IconBundleDir = bundleDir, IconAtlasName = atlas, Image = sprite ?? _sampleSprite };
        var slot = UIItemBox.Slot(UiNode.Create("Window"), "UIItemBox_Item");

        slot.Data = new GoodsData { GoodsID = Item, GCount = 2 };

        var icon = slot.UIImage_ItemIcon!;
        Assert.Equal(found ? _sampleSprite : WindowIcons.UnknownSprite, Shown(icon));
        Assert.Equal(found ? bundleDir : UIItemBox.UnknownIconBundleDir, icon.BundleDir);
        // The slot holds the bundle it shows and nothing of a failed one; the rest of the slot is drawn.
        Assert.Equal((found ? 1 : 0, found ? 0 : 1), (Held(WindowIcons.ItemBundleDir), Held(WindowIcons.UnknownBundleDir)));
        Assert.True(icon.GameObject.ActiveSelf);
        Assert.Equal("2", slot.UIText_Quantity!.Text);
        // A picture that is found logs nothing; each failing row, the one with empty names
        // included, must leave at least one error.
        Assert.Equal(found, errors.Count == 0);
        // The icon keeps the slot's size whatever the picture's own.
        Assert.Equal(new System.Numerics.Vector2(-12, -12), icon.GetComponent<RectTransform>()!.SizeDelta);
    }

    [Fact]
    public void An_avatar_shows_its_picture_keeps_it_for_an_unknown_id_and_changes_with_its_own_role_only()
    {
        var window = UiNode.Create("Window");
        var own = UIRoleAvarta.Picture(window, "Own");
        var other = UIRoleAvarta.Picture(window, "Other");
        (own.RoleID, own.AvartaID, other.RoleID, other.AvartaID) = (5, 2, 6, 1);
        Assert.Equal(("avarta_2", "avarta_1"), (Shown(own.UIImage_Avarta!), Shown(other.UIImage_Avarta!)));

        // 99 has no record in the avatar table, so the picture already shown stays instead of
        // going blank.
        own.AvartaID = 99;
        Assert.Equal("avarta_2", Shown(own.UIImage_Avarta!));

        // The update is addressed by role: 5 is the first picture's role, so it moves to avatar 3,
        // while the second, bound to role 6, keeps avatar 1.
        UIRoleAvartaManager.Instance.UpdateAvarta(5, 3);
        Assert.Equal(("avarta_3", "avarta_1"), (Shown(own.UIImage_Avarta!), Shown(other.UIImage_Avarta!)));
        int tapped = 0;
        own.Click = () => tapped++;
        own.UIButton!.Click();
        Assert.Equal(1, tapped);
    }

    [Fact]
    public void A_slot_drawn_again_and_hidden_lets_go_of_what_it_held()
    {
        Loader.Items[Item] = new ItemData { ItemID = Item, Genre = 1, IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas, Image = _sampleSprite };
        Loader.Items[Item + 1] = new ItemData { ItemID = Item + 1, Genre = 1, IconBundleDir = "Icon/Missing.bundle", IconAtlasName = "x", Image = "x" };
        var slot = UIItemBox.Slot(UiNode.Create("Window"), "UIItemBox_Item");

        slot.Data = new GoodsData { GoodsID = Item, GCount = 1 };
        // The same item is set twice on purpose: the count must stay at 1, as a second hold on the
        // bundle would never be given back by a single release.
        slot.Data = new GoodsData { GoodsID = Item, GCount = 1 };
        Assert.Equal((1, 0), (Held(WindowIcons.ItemBundleDir), Held(WindowIcons.UnknownBundleDir)));
        // The missing bundle swaps the holds: the item bundle drops to 0 and the unknown icon's
        // bundle rises to 1.
        slot.Data = new GoodsData { GoodsID = Item + 1, GCount = 1 };
        Assert.Equal((0, 1), (Held(WindowIcons.ItemBundleDir), Held(WindowIcons.UnknownBundleDir)));
        // Clearing the slot must release the fallback icon's bundle as well, not just that of a
        // real item.
        slot.Data = null;
        Assert.Equal((0, 0), (Held(WindowIcons.ItemBundleDir), Held(WindowIcons.UnknownBundleDir)));
    }

    [Fact]
    public void The_money_input_shows_the_icon_of_the_currency_chosen()
    {
        ZyGlobal.ShowInputMoney("Số tiền cược", (_, _) => { });
        var box = _canvas.Single<UIInputMoney>();
        _canvas.Host.Step();
        var icon = box.UIImage_MoneyIcon!;
        Assert.Equal(ZyGlobal.MoneySpriteName[MoneyType.Bac], Shown(icon));

        box.UIToggle_DongOption!.Flip();
        _canvas.Host.Step(2);

        Assert.Equal(ZyGlobal.MoneySpriteName[MoneyType.Dong], Shown(icon));
        // Two icons were shown in turn, yet one hold remains: the silver icon's was released when
        // copper replaced it, or was carried over.
        Assert.Equal(1, Held(WindowIcons.MainBundleDir));
        // The template's size stands.
        Assert.Equal(new System.Numerics.Vector2(28, 28), icon.GetComponent<RectTransform>()!.SizeDelta);
    }

    [Fact]
    public void A_silver_box_shows_the_leaders_silver_grouped_and_only_a_silver_update_redraws_it()
    {
        // The boxes read the leader's record from Global.Data, so it must be in place before they
        // are asked to update.
        var role = new RoleData { RoleID = 7, Money = 1 };
        Global.Data = new GData { RoleData = role };
        var window = UiNode.Create("Shop");
        var silver = UIMoneyBox.Create(window, "UIMoneyBox", MoneyType.Bac);
        var copper = UIMoneyBox.Create(window, "UIMoneyBox_Token", MoneyType.Dong);
        Assert.Equal(ZyGlobal.MoneySpriteName[MoneyType.Bac], Shown(silver.UIImage_Icon!));
        Assert.Equal(ZyGlobal.MoneySpriteName[MoneyType.Dong], Shown(copper.UIImage_Icon!));
        (role.Money, role.Token) = (123_456_789, 5);

        // Both amounts have changed by now, but only silver is announced.
        UIMoneyManager.Instance.UpdateValue(MoneyType.Bac);

        // Grouped by ten thousands: 123,456,789 is 1 × 100,000,000 + 2345 × 10,000 + 6789.
        Assert.Equal("1 Ức 2345 Vạn 6789", silver.UIText_Value!.Text);
        // Copper still has its empty text and 0 although the role now holds 5, which shows that
        // the silver update passed it by.
        Assert.Equal(("", 0L), (copper.UIText_Value!.Text, copper.Value));
    }

    /// <summary>
    /// The amounts differ for each field of the role record, so a box reading its neighbour's field
    /// fails. Fuyuan reads Fate (70) but has no icon; Repute and Goods have neither an icon nor an
    /// amount here and must give 0.
    /// </summary>
    [Theory]
    [InlineData(MoneyType.BacKhoa, 10, true)]
    [InlineData(MoneyType.Bac, 20, true)]
    [InlineData(MoneyType.Dong, 30, true)]
    [InlineData(MoneyType.DongKhoa, 40, true)]
    [InlineData(MoneyType.GuildMoney, 50, true)]
    [InlineData(MoneyType.StoreMoney, 60, true)]
    [InlineData(MoneyType.Fuyuan, 70, false)]
    [InlineData(MoneyType.Repute, 0, false)]
    [InlineData(MoneyType.Goods, 0, false)]
    public void Each_box_reads_its_own_currency_of_the_role_record(MoneyType type, long amount, bool hasIcon)
    {
        Global.Data = new GData
        {
            RoleData = new RoleData { BoundMoney = 10, Money = 20, Token = 30, BoundToken = 40, GuildMoney = 50, StoreMoney = 60, Fate = 70 },
        };
        var box = UIMoneyBox.Create(UiNode.Create("Window"), "UIMoneyBox", type);

        box.Refresh();

        Assert.Equal(amount, box.Value);
        Assert.Equal(hasIcon, box.UIImage_Icon!.GameObject.ActiveSelf);
        // Without an icon the image is switched off and also left with no sprite.
        Assert.Equal(hasIcon, box.UIImage_Icon.Sprite is not null);
    }
}
