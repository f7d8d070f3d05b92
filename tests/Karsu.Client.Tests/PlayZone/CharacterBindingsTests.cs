/*
 * Opens the bag, storehouse, role, avatar and settings windows through the play zone and calls
 * their callbacks directly, as a button press would. The constructor gives the own role known
 * goods and money, so each expected request text can be worked out by hand. Two tables drive most
 * tests: Requests pairs a binding name with the command and text it sends, and Refusals pairs one
 * with the notice it shows. Raise and Refuse turn such a name into the call, so a new row needs an
 * arm there too. The remaining tests cover closing, window positions and the confirmation before
 * an item is thrown away.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.PlayZones;

/// <summary>The bag, storehouse, role, avatar and settings windows as the play zone binds them: what each callback sends or refuses.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class CharacterBindingsTests : GameReplyTest
{
    /// <summary>
    /// Item kinds, used as keys in Loader.Items. The Id constants below name single pieces instead,
    /// so the bag sword (50) and the stored sword (60) are two pieces of kind 3001.
    /// </summary>
    private const int Sword = 3001, Potion = 3002;
    private const int SwordId = 50, PotionId = 51, StoredSwordId = 60;

    /// <summary>
    /// Registers the tooltip template for the life of the test. Dispose closes any item info before
    /// this goes.
    /// </summary>
    private readonly WindowTemplates _tooltip = new((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));

    public CharacterBindingsTests()
    {
        Loader.Items[Sword] = new ItemData { ItemID = Sword, Name = "Kiếm", Genre = 0 };
        Loader.Items[Potion] = new ItemData { ItemID = Potion, Name = "Bình Máu", Genre = (int)KE_ITEM_GENRE.item_medicine };
        // Called after the items are added, and again in Dispose after they are removed, so that
        // the kind lists match Loader.Items. The medicine genre of the potion is what the "store
        // medicine" refusal turns on.
        ZyGlobal.ResetItemKindLists();
        // The zone is kept from running by itself, so the requests a test sees come from the
        // callbacks it raises.
        Zone.Enabled = false;
        GameInstance.Game.CurrentSession.RoleID = OwnRoleID;
        (Role.CurrentHP, Role.Money, Role.Token, Role.StoreMoney) = (100, 1_000_000, 500_000, 2000);
        // Using = -1 marks goods that are not worn. The bag indexes 4 and 5 come back near the end
        // of the equip, split and throw requests.
        Role.GoodsDataList =
        [
            new GoodsData { Id = SwordId, GoodsID = Sword, GCount = 1, Using = -1, BagIndex = 4 },
            new GoodsData { Id = PotionId, GoodsID = Potion, GCount = 3, Using = -1, BagIndex = 5 },
        ];
        Role.PortableGoodsDataList = [new GoodsData { Id = StoredSwordId, GoodsID = Sword, GCount = 1, Using = -1, Site = 1 }];
        // The leader holds the same RoleData object as Role, so a change a test makes to Role,
        // such as CurrentHP = 0, is seen through the leader too.
        Global.Data!.GameScene = new GScene { Leader = new GSprite { RoleData = Role, RoleID = OwnRoleID } };
    }

    public override void Dispose()
    {
        // The item info is closed while its template is still registered, and the base class is
        // cleaned up last because the steps before it work on state it set up.
        ZyGlobal.CloseItemInfo();
        Loader.Items.Remove(Sword);
        Loader.Items.Remove(Potion);
        ZyGlobal.ResetItemKindLists();
        _tooltip.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Single throws if the id is missing or held twice, so a broken bag fails here and not in a
    /// later comparison. It returns the object in the role's own list, so changes to it are seen by
    /// the window.
    /// </summary>
    private GoodsData Bag(int id) => Role.GoodsDataList!.Single(g => g.Id == id);

    /// <summary>
    /// The Step gives the new window a frame to start before its callbacks are used.
    /// </summary>
    private UI.Character.UIBag OpenBag()
    {
        Zone.ShowUIBag();
        Step();
        return Zone.UIBag!;
    }

    private UI.Character.UIPortableBag OpenChest()
    {
        Zone.OpenUIPortableBag(1);
        Step();
        return Zone.UIPortableBag!;
    }

    /// <summary>
    /// In the CMD_SPR_MOD_GOODS rows the second to last fields are piece id, kind, use slot, site,
    /// count and bag index, closed by a colon. Splitting 2 off the potion gives 51, 3002, -1, 0, 2,
    /// 5. Storing the sword names site 1 and taking one out site 0, both with bag index -1. The
    /// auction rows use the allowed ends: 100 and 2,000,000 copper, and 50,000 silver.
    /// </summary>
    public static TheoryData<string, TCPGameServerCmds, string> Requests => new()
    {
        { "avatar", CMD_CHANGE_AVARTA, "3" },
        { "title", CMD_UPDATE_CURRENT_ROLETITLE, "7" },
        { "sub set", CMD_C2G_CHANGE_SUBSET, "" },
        { "second password", CMD_DO_SECONDPASSWORD_CMD, "0:0" },
        { "sort bag", CMD_SPR_RESETBAG, "" },
        { "use", CMD_SPR_USEGOODS, "51" },
        { "equip", CMD_SPR_MOD_GOODS, "1:50:3001:3:0:1:4:" },
        { "split", CMD_SPR_MOD_GOODS, "5:51:3002:-1:0:2:5:" },
        { "auction lowest copper", CMD_SPR_SALEGOODS2, "50:2:100:12" },
        { "auction highest copper", CMD_SPR_SALEGOODS2, "50:2:2000000:12" },
        { "auction lowest silver", CMD_SPR_SALEGOODS2, "50:1:50000:24" },
        { "sell copper", CMD_SPR_MARKETSALEMONEY2, "2:100:1:1000:12" },
        { "sell silver", CMD_SPR_MARKETSALEMONEY2, "1:100000:2:100:6" },
        { "sort chest", CMD_SPR_RESETPORTABLEBAG, "" },
        { "deposit", CMD_SPR_STORE_MONEY_CHANGE, "0:500" },
        { "withdraw", CMD_SPR_STORE_MONEY_CHANGE, "1:2000" },
        { "open chest", CMD_GETGOODSLISTBYSITE, "2" },
        { "store sword", CMD_SPR_MOD_GOODS, "3:50:3001:-1:1:1:-1:" },
        { "take out", CMD_SPR_MOD_GOODS, "3:60:3001:-1:0:1:-1:" },
    };

    private void Raise(string binding)
    {
        // The switch only picks a delegate. Windows open and goods are looked up when act runs, so
        // one row never opens the window of another. An unknown name throws, which makes a
        // misspelt row fail.
        Action act = binding switch
        {
            "avatar" => () => { Zone.ShowUISelectAvatar(); Zone.UISelectAvarta!.AvartaSelected!(3); },
            "title" => () => { Zone.ShowUIRoleInfo(); Zone.UIRoleInfo!.SetAsCurrentRoleTitle!(7); },
            "sub set" => () => { Zone.ShowUIRoleInfo(); Zone.UIRoleInfo!.ChangeSubSet!(); },
            "second password" => () => OpenBag().OpenSecondPasswordManager!(),
            "sort bag" => () => OpenBag().Sort!(),
            "use" => () => OpenBag().Use!(Bag(PotionId)),
            "equip" => () => OpenBag().Equip!(Bag(SwordId)),
            "split" => () => OpenBag().Split!(Bag(PotionId), 2),
            "auction lowest copper" => () => OpenBag().Auction!(Bag(SwordId), 2, 100, 12),
            "auction highest copper" => () => OpenBag().Auction!(Bag(SwordId), 2, 2_000_000, 12),
            "auction lowest silver" => () => OpenBag().Auction!(Bag(SwordId), 1, 50_000, 24),
            "sell copper" => () => OpenBag().MoneySell!(2, 100, 1, 1000, 12),
            "sell silver" => () => OpenBag().MoneySell!(1, 100_000, 2, 100, 6),
            "sort chest" => () => OpenChest().Sort!(1),
            "deposit" => () => OpenChest().AddStoreMoney!(500),
            "withdraw" => () => OpenChest().WithdrawStoreMoney!(2000),
            "open chest" => () => OpenChest().OpenPortable!(2),
            "store sword" => () => OpenChest().AddItemToPortableBag!(Bag(SwordId), 1),
            "take out" => () => OpenChest().TakeoutItemFromPortableBag!(Role.PortableGoodsDataList![0]),
            _ => throw new ArgumentOutOfRangeException(nameof(binding), binding, null),
        };
        act();
    }

    /// <summary>
    /// An empty notice list is part of the check: a binding that sends its request but also shows a
    /// refusal fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_binding_sends_its_request(string binding, TCPGameServerCmds cmd, string text)
    {
        Raise(binding);
        AssertNextText(cmd, text);
        Assert.Empty(Notices);
    }

    [Fact]
    public void A_chosen_avatar_closes_the_chooser()
    {
        Raise("avatar");
        Assert.Null(Zone.UISelectAvarta);
    }

    /// <summary>
    /// The texts are compared letter by letter with what the player reads, spelling included, so a
    /// changed notice has to be changed here as well.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "stall riding", "Trong trạng thái cưỡi không thể mở sạp hàng!" },
        { "auction copper too low", "Số Đồng muốn đấu giá tối thiểu 100 Đồng và tối đa 200 Vạn Đồng!" },
        { "auction copper too high", "Số Đồng muốn đấu giá tối thiểu 100 Đồng và tối đa 200 Vạn Đồng!" },
        { "auction silver too low", "Số Bạc muốn đấu giá tối thiểu 5 Vạn Bạc và tối đa 5 Ức Bạc!" },
        { "auction bound", "Vật phẩm đã khóa, không thể đấu giá!" },
        { "auction held", "Trong trạng thái bị khống chế không thể đấu gía vật phẩm!" },
        { "sell copper not carried", "Số Đồng trong túi không đủ!" },
        { "sell silver too little", "Số Bạc bán tối thiểu 10 Vạn Bạc và tối đa 1 Ức Bạc!" },
        { "sell price too low", "Giá Bạc tối thiểu 1000 Bạc và tối đa 1 Ức Bạc!" },
        { "sell fee not carried", "Số bạc trong túi không đủ!" },
        { "equip held", "Trong trạng thái bị khống chế không thể thay đổi trang bị!" },
        { "use unknown", "Vật phẩm bị lỗi, hãy thông báo với hỗ trợ để được xử lý!" },
        { "throw bound", "Vật phẩm đã khóa, không thể ném!" },
        { "store medicine", "Không thể cất thuốc vào trong rương chưa đồ!" },
        { "store missing", "Vật phẩm không tồn tại!" },
        { "deposit more than carried", "Số bạc trong túi không đủ!" },
        { "withdraw more than stored", "Số bạc trong thương khố không đủ!" },
    };

    private void Refuse(string binding)
    {
        // This is the object in the role's list, so setting Binding on it locks the piece in the
        // bag itself.
        var sword = Bag(SwordId);
        // Amounts sit one step outside a limit: 99 and 2,000,001 copper, 49,999 and 99,999 silver,
        // a price of 999. For the fee, 11,999 carried is one short of 1000 × 12, while the same
        // sale passes in Requests with 1,000,000. "use unknown" has a kind that this fixture never
        // adds to Loader.Items, while "store missing" has a known kind but a piece id absent from
        // the bag, so the two reach different checks.
        Action act = binding switch
        {
            "stall riding" => () => { Role.IsRiding = true; OpenBag().OpenMyselfShop!(); },
            "auction copper too low" => () => OpenBag().Auction!(sword, 2, 99, 12),
            "auction copper too high" => () => OpenBag().Auction!(sword, 2, 2_000_001, 12),
            "auction silver too low" => () => OpenBag().Auction!(sword, 1, 49_999, 12),
            "auction bound" => () => { sword.Binding = 1; OpenBag().Auction!(sword, 2, 100, 12); },
            "auction held" => () => { Role.CurrentHP = 0; OpenBag().Auction!(sword, 2, 100, 12); },
            "sell copper not carried" => () => { Role.Token = 99; OpenBag().MoneySell!(2, 100, 1, 1000, 12); },
            "sell silver too little" => () => OpenBag().MoneySell!(1, 99_999, 2, 100, 12),
            "sell price too low" => () => OpenBag().MoneySell!(2, 100, 1, 999, 12),
            "sell fee not carried" => () => { Role.Money = 11_999; OpenBag().MoneySell!(2, 100, 1, 1000, 12); },
            "equip held" => () => { Role.CurrentHP = 0; OpenBag().Equip!(sword); },
            "use unknown" => () => OpenBag().Use!(new GoodsData { Id = 99, GoodsID = 9999 }),
            "throw bound" => () => { sword.Binding = 1; OpenBag().ThrowAway!(sword); },
            "store medicine" => () => OpenChest().AddItemToPortableBag!(Bag(PotionId), 1),
            "store missing" => () => OpenChest().AddItemToPortableBag!(new GoodsData { Id = 98, GoodsID = Sword }, 1),
            "deposit more than carried" => () => OpenChest().AddStoreMoney!(1_000_001),
            "withdraw more than stored" => () => OpenChest().WithdrawStoreMoney!(2001),
            _ => throw new ArgumentOutOfRangeException(nameof(binding), binding, null),
        };
        act();
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Each_refusal_shows_its_notice_and_sends_nothing(string binding, string notice)
    {
        Refuse(binding);
        // The whole list is compared, so a second notice, or the same one shown twice, fails too.
        Assert.Equal([notice], Notices);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_own_stall_hides_the_bag_and_asks_for_the_role_s_stall()
    {
        // The session keeps OwnRoleID from the constructor, so a request reading 42 proves that
        // the id is taken from the role data.
        Role.RoleID = 42;
        OpenBag().OpenMyselfShop!();
        Step();
        Assert.Null(Zone.UIBag);
        AssertNextText(CMD_SPR_STALLDATA, "42");
    }

    [Fact]
    public void An_empty_bag_is_not_sorted()
    {
        // The list is empty, not null. Compare the "sort bag" row, where the same callback sends a
        // request because the bag holds goods.
        Role.GoodsDataList = [];
        OpenBag().Sort!();
        AssertNothingSentBefore();
    }

    [Fact]
    public void Throwing_away_asks_first_and_only_the_OK_sends()
    {
        var bag = OpenBag();
        bag.ThrowAway!(Bag(SwordId));
        var box = Box<UIMessageBox>();
        Assert.Equal(("Ném", "Xác nhận ném <color=yellow>Kiếm</color>?"), (box.Title, box.Content));
        // Cancel must leave nothing on the wire. This is checked before the second try, so that a
        // request sent by the first box is not taken for the second one's.
        box.PressCancel();
        AssertNothingSentBefore();

        bag.ThrowAway!(Bag(SwordId));
        Step();
        // Last picks the newest box, whether or not the cancelled one is still listed. The Step
        // before it lets the new box come up.
        Boxes<UIMessageBox>().Last().PressOK();
        AssertNextText(CMD_SPR_MOD_GOODS, "0:50:3001:-1:0:1:4:");
    }

    [Fact]
    public void The_role_window_stands_beside_an_open_bag_and_gives_it_back_the_middle_when_it_closes()
    {
        var bag = OpenBag();
        Zone.ShowUIRoleInfo();
        // Asking again for the open window must change nothing: the frames are expected at -350
        // and 450, not moved a second time.
        Zone.ShowUIRoleInfo();
        Step();
        Assert.Equal(new System.Numerics.Vector2(-350, 0), Zone.UIRoleInfo!.RectTransform_Frame!.AnchoredPosition);
        Assert.Equal(new System.Numerics.Vector2(450, 0), bag.RectTransform_Frame!.AnchoredPosition);

        // Closing moves the bag, so this callback reaches into another window. The next test
        // closes with no bag open, where there is nothing to move.
        Zone.UIRoleInfo.Close!();
        Assert.Null(Zone.UIRoleInfo);
        Assert.Equal(System.Numerics.Vector2.Zero, bag.RectTransform_Frame.AnchoredPosition);
    }

    [Fact]
    public void The_role_window_closes_without_a_bag()
    {
        // No bag has been opened, so Zone.UIBag has nothing to offer and the closing callback has
        // to cope with that.
        Zone.ShowUIRoleInfo();
        Step();
        Zone.UIRoleInfo!.Close!();
        Assert.Null(Zone.UIRoleInfo);
    }

    [Fact]
    public void The_settings_windows_leave_by_the_canvas()
    {
        Zone.ShowSystemSetting();
        Step();
        // Kept in a local because closing clears the zone's property. The test then asks three
        // things: the property is null, no such window is left to find, and the window object
        // itself is no longer alive.
        var system = Zone.UISystemSetting!;
        system.Close!();
        Assert.Null(Zone.UISystemSetting);
        Assert.Empty(Windows<UI.Settings.UISystemSetting>());
        Assert.False(system.IsAlive);
    }
}
