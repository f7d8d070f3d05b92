/*
 * Checks the upkeep around automatic fighting: drinking and buying potions, selling or storing
 * goods, picking up drops and the trip to town. The constructor sets a leader at 400 of 1000 HP,
 * one potion type and a field map, and the tests mostly call the fight manager's methods directly.
 * Steps of the trip that run over several frames go through RunAlone and the host. Outcomes are
 * read from the sent requests, the notices, BACKCITYSTATE and the settings, which the manager
 * itself may switch off. Settings, maps and the clock are static, so each test starts from fresh
 * defaults.
 */
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.Client.Tests.Objects;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Auto;

/// <summary>What keeps the leader fit while it fights by itself: potions, a full bag and the wanted properties.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoSupportTests : NetStateTest
{
    private const int Potion = 1000;

    private readonly SkillWorld _w;
    private readonly AutoFightManager _fight;
    /// <summary>
    /// MainSkill is static and one test overwrites it, so the value is kept here for Dispose to
    /// restore.
    /// </summary>
    private readonly string _savedMainSkill = ZyGlobal.MainSkill;

    public AutoSupportTests()
    {
        _w = new SkillWorld(WaitUntil);
        _w.World.Zone.Enabled = false;
        _fight = _w.World.Zone.GetComponent<AutoFightManager>()!;
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Defaults();
        // A potion is due at 500 HP and at most once in 2000 ms; the leader's 400 HP set below is
        // already under that.
        var support = ZyAutoAttackSetting.Config.Support!;
        (support.AutoHPPoints, support.AutoHPMilisec, support.HPMedicine) = (500, 2000, Potion);
        _w.Role.CurrentHP = 400;
        _w.Role.MaxHP = 1000;
        _w.Role.MapCode = 8;
        Loader.Items[Potion] = new ItemData { ItemID = Potion, Name = "Bình máu" };
        Loader.Maps[8] = new Karsu.Client.Config.Records.Map { ID = 8, MapType = "field" };
    }

    public override void Dispose()
    {
        _fight.StopAutoFight();
        ZyGlobal.MainSkill = _savedMainSkill;
        Loader.Maps = [];
        Loader.TotalAutoMagicAttrib = new();
        _w.Dispose();
        base.Dispose();
    }

    // Runs one step of the trip without the manager's own always-on tasks.
    private void RunAlone(System.Collections.IEnumerator step)
    {
        // Disabling the manager halts its own tasks, which could otherwise send requests in
        // between. The step then needs another enabled behaviour to run it.
        _fight.Enabled = false;
        new Karsu.Engine.Core.GameObject("Steps").AddComponent<StepHost>().StartTask(step);
    }

    private sealed class StepHost : Karsu.Engine.Core.Behaviour
    {
    }

    private static GoodsData Goods(int id, int goodsID, int count = 1) => new() { Id = id, GoodsID = goodsID, GCount = count, Using = -1 };

    [Fact]
    public void A_potion_is_used_at_the_threshold_and_not_again_before_its_interval()
    {
        // The request carries the stack's Id 55, not the GoodsID 1000 by which the potion is
        // looked up.
        _w.Role.GoodsDataList = [Goods(55, Potion, 3)];

        _fight.AutoUseHP();
        _w.Requests.AssertNext(TCPGameServerCmds.CMD_SPR_USEGOODS, "55"u8.ToArray());
        // At 1999 ms the interval is one short and nothing goes out; one more makes exactly 2000,
        // which is enough.
        ZyGlobal.NowTicks += 1999;
        _fight.AutoUseHP();
        _w.Requests.AssertNothingSentBefore();

        ZyGlobal.NowTicks += 1;
        _fight.AutoUseHP();
        _w.Requests.AssertNext(TCPGameServerCmds.CMD_SPR_USEGOODS, "55"u8.ToArray());

        // A clock set back an hour does not hold potions back for that hour.
        ZyGlobal.NowTicks -= 3_600_000;
        _fight.AutoUseHP();
        _w.Requests.AssertNext(TCPGameServerCmds.CMD_SPR_USEGOODS, "55"u8.ToArray());

        // 501 is one above the threshold, and the 5000 ms rule out the interval as the reason for
        // the silence.
        _w.Role.CurrentHP = 501;
        ZyGlobal.NowTicks += 5000;
        _fight.AutoUseHP();
        _w.Requests.AssertNothingSentBefore();
    }

    [Theory]
    [InlineData("field", true, "Đã hết [Bình máu], tự về thành mua thêm!")]
    [InlineData("city", true, "Đã hết [Bình máu], hãy mua thêm!")]
    [InlineData("field", false, "Đã hết [Bình máu], hãy mua thêm!")]
    public void Out_of_potions_goes_home_to_buy_only_from_outside_a_town(string mapType, bool autoBuy, string notice)
    {
        Loader.Maps[8].MapType = mapType;
        ZyAutoAttackSetting.Config.Support!.AutoBuyMedicines = autoBuy;
        // The stack is still in the bag with a count of 0, so potions must be judged by count and
        // not by the presence of an entry.
        _w.Role.GoodsDataList = [Goods(55, Potion, 0)];

        _fight.AutoUseHP();

        Assert.Equal([notice], _w.Notices);
        // Only the notice that announces the way home goes with a trip. That takes both a map
        // outside town and buying switched on.
        Assert.Equal(notice.Contains("tự về", StringComparison.Ordinal), _fight.IsComeBack);
        _w.Requests.AssertNothingSentBefore();
    }

    /// <summary>
    /// The bag counts as full at 60. The worn item brings the second row to 60 goods in all, so
    /// counting it would wrongly start a trip there.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(59, false)]
    public void A_full_bag_with_selling_on_asks_for_a_trip(int bagItems, bool trip)
    {
        ZyAutoAttackSetting.Config.PickAndSell!.AutoSellItems = true;
        // Worn goods do not count.
        _w.Role.GoodsDataList = [.. Enumerable.Range(1, bagItems).Select(i => Goods(i, 5000)), new GoodsData { Id = 99, GoodsID = 5000, Using = 0 }];

        Assert.Null(_fight.AutoPickUpItems());
        Assert.Equal(trip, _fight.IsComeBack);
    }

    /// <summary>
    /// The wanted range leaves out 100 but still takes 200, so its upper end is included.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(100, false)]
    [InlineData(200, true)]
    public void A_property_line_matches_when_its_value_lies_in_the_wanted_range(int value, bool wanted)
    {
        Loader.TotalAutoMagicAttrib[85] = new AutoMagicAttribXML.MagicAttrib { MAGIC_ID = 85, MA1Min = 0, MA1Max = 999 };
        ZyAutoAttackSetting.ConvertStringAutoMagicToDict(ZyAutoAttackSetting.DefaultAutoMagicAttr);
        var props = new ItemDataByteCode { GreenPropCount = 1, GreenProp = [new KMagicInfo { nAttribType = 85, Value_1 = value }] };
        // Goods carry their properties as a serialised object in base64 text, so the test builds
        // the same form.
        var text = Convert.ToBase64String(DataHelper.ObjectToBytes(props));

        Assert.Equal(wanted, ZyGlobal.CheckAutoItemPickup(text));
        Assert.Equal(1, ZyGlobal.GetLinesCountEquip(text));
        // Text that cannot be decoded gives no match instead of an exception, and empty text
        // counts as no lines.
        Assert.False(ZyGlobal.CheckAutoItemPickup("not base64"));
        Assert.Equal(0, ZyGlobal.GetLinesCountEquip(""));
    }

    [Fact]
    public void Storing_ten_goods_beside_fifty_five_in_the_chest_stores_five_and_stops_storing()
    {
        _fight.DoingBackToCity = true;
        // The chest holds 60: 55 are taken, so goods 1 to 5 fit and 6 to 10 do not.
        _w.Role.PortableGoodsDataList = [.. Enumerable.Range(1, 55).Select(i => Goods(1000 + i, 7))];
        var goods = Enumerable.Range(1, 10).Select(i => Goods(i, 5000, 2)).ToList();

        RunAlone(_fight.PutInChest(goods));
        _w.Host.Step(16 * 25);

        for (var i = 1; i <= 5; i++) _w.Requests.AssertNext(TCPGameServerCmds.CMD_SPR_MOD_GOODS, System.Text.Encoding.UTF8.GetBytes($"3:{i}:5000:-1:1:2:-1:"));
        _w.Requests.AssertNothingSentBefore();
        // A full chest switches storing off for later trips too, and the trip goes on to the
        // medicine seller instead of stopping.
        Assert.False(ZyAutoAttackSetting.Config.PickAndSell!.AutoPutInChest);
        Assert.Equal(AUTOSELLSTATE.GOTONPCMEDICINE, _fight.BACKCITYSTATE);
    }

    [Theory]
    [InlineData(30, "1000:20:1")]
    [InlineData(60, null)]
    public void Medicine_is_bought_up_to_the_wanted_amount(int held, string? request)
    {
        ZyAutoAttackSetting.Config.Support!.AutoBuyHPQuantity = 50;
        ZyAutoAttackSetting.Config.Support.AutoBuyMedicines = true;
        // The potions lie in two stacks that must be added up: 20 + 10 = 30 leaves 20 to buy for
        // the wanted 50, while 50 + 10 = 60 needs no request.
        _w.Role.GoodsDataList = [Goods(55, Potion, held - 10), Goods(56, Potion, 10)];

        RunAlone(_fight.ClickBuyItem(1));
        _w.Host.Step(16 * 3);

        if (request is not null) _w.Requests.AssertNext(TCPGameServerCmds.CMD_SPR_NPC_BUY, System.Text.Encoding.UTF8.GetBytes(request));
        _w.Requests.AssertNothingSentBefore();
        // Potions are in the bag, so buying stays on whether or not a request was needed, and the
        // trip turns back.
        Assert.True(ZyAutoAttackSetting.Config.Support.AutoBuyMedicines);
        Assert.Equal(AUTOSELLSTATE.MOVEBACK, _fight.BACKCITYSTATE);
    }

    [Fact]
    public void Medicine_that_could_not_be_bought_switches_buying_off()
    {
        ZyAutoAttackSetting.Config.Support!.AutoBuyMedicines = true;
        _w.Role.GoodsDataList = [];

        // The bag is still empty when the purchase is checked, which counts as a failure.
        // Switching buying off keeps an empty bag from starting trip after trip.
        RunAlone(_fight.ClickBuyItem(1));
        _w.Host.Step(16 * 3);

        Assert.Contains("Tự động tắt Auto mua máu vì không mua được máu", _w.Notices);
        Assert.False(ZyAutoAttackSetting.Config.Support.AutoBuyMedicines);
    }

    [Fact]
    public void Without_a_town_portal_the_trip_says_so_once_and_idles_until_the_player_moves()
    {
        ZyGlobal.MainSkill = "x";
        _w.Host.Step();
        _fight.StartAuto(false);
        ZyAutoAttackSetting.Config.Support!.AutoBuyMedicines = true;
        _fight.IsComeBack = true;

        // The trip stays in the portal state through all these frames, and the notice must not
        // repeat with each of them.
        _w.Host.Step(16 * 12);

        Assert.True(_fight.DoingBackToCity);
        Assert.Equal(AUTOSELLSTATE.USINGTDP, _fight.BACKCITYSTATE);
        Assert.Single(_w.Notices, n => n == AutoFightManager.NoTownPortalNotice);

        // Ending the trip clears both flags. The frames after it show that it does not start again
        // and gives no second notice.
        _fight.StopAutoBackCity();
        _w.Host.Step(16 * 3);
        Assert.False(_fight.DoingBackToCity || _fight.IsComeBack);
        Assert.Single(_w.Notices, n => n == AutoFightManager.NoTownPortalNotice);
    }

    private GGoodsPack DropAt(int id, int x, int y, int goodsID = 5000)
    {
        var pack = new GGoodsPack { BaseID = id, GoodsID = goodsID, PosX = x, PosY = y };
        Karsu.Client.Factory.ZyObjectsManager.Instance!.AddObject(pack);
        return pack;
    }

    [Fact]
    public void Pick_up_takes_the_nearest_pack_in_reach_and_remembers_the_ones_turned_down()
    {
        var pick = ZyAutoAttackSetting.Config.PickAndSell!;
        ZyAutoAttackSetting.Config.Farm!.FarmAround = false;
        // 801 is the nearest pack and 802 the next, while 803 is out of reach. Since 803 is not
        // looked at, it must not show up among the packs turned down.
        var near = DropAt(801, 520, 500);
        DropAt(802, 530, 500);
        DropAt(803, 900, 500);

        Assert.Same(near, _fight.AutoPickUpItems());

        // Only goods with wanted properties: the plain ones are turned down and not looked at again.
        pick.SelectedPickUpOption = 1;
        Assert.Null(_fight.AutoPickUpItems());
        Assert.Equal([801, 802], _fight.ListIgnoreGoodsPack.Order());

        // Option 2 would accept the pack, as the end of the test shows, but a pack once turned
        // down stays ignored until the list is reset.
        pick.SelectedPickUpOption = 2;
        Assert.Null(_fight.AutoPickUpItems());
        // The clock is moved on a minute before the reset, after which the pack turned down
        // earlier is offered again.
        ZyGlobal.NowTicks += 60_000;
        _fight.ResetListIgnoreGoodsPack();
        Assert.Same(near, _fight.AutoPickUpItems());
        // With option 0 nothing is taken, although the pack is in reach and no longer ignored.
        pick.SelectedPickUpOption = 0;
        Assert.Null(_fight.AutoPickUpItems());
    }
}
