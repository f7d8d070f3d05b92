/*
 * Takes the leader back to town and out to the farm spot again as part of auto-fight. Two endless
 * loops poll: the one-second loop checks health, renews timed buffs and runs DoAutoBackToCity, and
 * the fifteen-second loop checks worn gear. The checks do not travel themselves; they raise
 * IsComeBack, which DoAutoBackToCity turns into a trip by setting DoingBackToCity. The trip is a
 * state machine on BACKCITYSTATE, moved on partly by the coroutine and partly by the callbacks of
 * walks that arrive. Clearing DoingBackToCity ends it at the next loop test.
 */
using System.Collections;
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>
/// The trip back to town: a town portal, then the merchant, the blacksmith, the chest keeper and the medicine
/// seller as the settings ask, and the carrier back to the farm spot, where auto-train starts again.
/// </summary>
public partial class AutoFightManager
{
    public const int MerchantNpcID = 6781;
    public const int BlacksmithNpcID = 6777;
    public const int ChestKeeperNpcID = 2599;
    public const int MedicineSellerNpcID = 6780;
    public const int CarrierNpcID = 3698;
    public const string NoTownPortalNotice = "Bạn không mang theo thổ địa phù...";

    /// <summary>
    /// Any one of these will do; the trip uses the first match in the order of the role's goods
    /// list, not in the order given here.
    /// </summary>
    private static readonly int[] TownPortalIDs = [598, 1149, 1244, 1245];

    /// <summary>
    /// Written by the trip's coroutine and by the arrival callbacks of its walks, so a step that
    /// starts a walk must set its waiting state before asking for the walk.
    /// </summary>
    public AUTOSELLSTATE BACKCITYSTATE { get; set; }

    /// <summary>
    /// Milliseconds from ZyGlobal.GetCurrentTimeMilis at the last health check, whether or not that
    /// check called for a trip.
    /// </summary>
    public long AutoFightLastCheckHPBackCityTick { get; set; }

    public long AutoFightLastCheckEatX2 { get; set; }

    public long AutoFightLastUseMedicalBagTick { get; set; }

    /// <summary>The player moved by hand: the trip ends at its next step.</summary>
    public virtual void StopAutoBackCity()
    {
        // Both flags must go: DoingBackToCity stops the running loops, and a leftover IsComeBack
        // would let the next poll begin a new trip. BACKCITYSTATE may keep its old value, as each
        // trip resets it to NONE.
        DoingBackToCity = false;
        IsComeBack = false;
    }

    /// <summary>
    /// One of these four options is enough. AutoPutInChest and AutoSortBag are not among them: they
    /// are served during a trip but do not justify one.
    /// </summary>
    private static bool TripWanted(AutoSettingData config) =>
        config.Support is { AutoBuyMedicines: true } or { AutoBackCity: true } or { AutoRepairEquips: true }
        || config.PickAndSell is { AutoSellItems: true };

    private static bool LeaderAlive(out RoleData role)
    {
        // Assigned even when the answer is false, and may then be null; callers may read role only
        // after a true result.
        role = Global.Data?.RoleData!;
        return Global.Data is { Leader: { IsDeath: false }, RoleData: { CurrentHP: > 0 } };
    }

    public void AutoBackCityByHP()
    {
        var support = ZyAutoAttackSetting.Config.Support;
        if (support is not { AutoBackCity: true } || IsComeBack || !LeaderAlive(out var role)) return;
        if (Elapsed(AutoFightLastCheckHPBackCityTick) < 1000) return;
        // Stamped before the comparison, so it spaces out the checks themselves. The threshold is
        // in health points and is exclusive: with 500 set, 500 health stays and 499 goes back.
        AutoFightLastCheckHPBackCityTick = ZyGlobal.GetCurrentTimeMilis();
        if (role.CurrentHP >= support.AutoBackCityHPPoints) return;
        ZyGlobal.AddNotification("Máu dưới ngưỡng tự động phù về thành");
        IsComeBack = true;
    }

    public void AutoBackCityByRepairEquips()
    {
        if (ZyAutoAttackSetting.Config.Support is not { AutoGoBackRepairEquips: true } || IsComeBack || !LeaderAlive(out var role)) return;
        // Looks at goods with Using from 0 to 5 and asks for a trip once one has Strong of 2 or
        // less; 3 is still enough. A missing goods list gives null, which also counts as nothing
        // to repair.
        if (role.GoodsDataList?.Any(g => g.Using is >= 0 and <= 5 && g.Strong <= 2) != true) return;
        ZyGlobal.AddNotification("Trang bị sắp hỏng tự động phù về thành");
        IsComeBack = true;
    }

    public void AutoEatX2()
    {
        // A property cannot be passed by ref, so the tick goes through a local and is written back
        // afterwards, changed or not.
        var tick = AutoFightLastCheckEatX2;
        UseTimedGoods(ZyAutoAttackSetting.Config.Support is { AutoX2: true }, AutoFight_AutoEatX2Tick, ref tick, [1997, 1998], [1343, 232]);
        AutoFightLastCheckEatX2 = tick;
    }

    public void AutoMedicalBag()
    {
        var tick = AutoFightLastUseMedicalBagTick;
        UseTimedGoods(ZyAutoAttackSetting.Config.Support is { AutoMedicalBag: true }, AutoFight_AutoUseMedicalBagTick, ref tick, [15001], [2187]);
        AutoFightLastUseMedicalBagTick = tick;
    }

    // Goods whose effect is a buffer: used when the buffer is not on, at most once per interval.
    private static void UseTimedGoods(bool enabled, int interval, ref long lastCheck, int[] bufferIDs, int[] goodsIDs)
    {
        if (!enabled || !LeaderAlive(out var role) || Elapsed(lastCheck) < interval) return;
        // Stamped before the buffer and the goods are looked up, so a buffer already on or an
        // empty stock also waits a full interval before the next look.
        lastCheck = ZyGlobal.GetCurrentTimeMilis();
        if (role.BufferDataList?.Any(b => bufferIDs.Contains(b.BufferID)) == true) return;
        // The order of goodsIDs gives no preference: the first matching entry of the role's list
        // with a count above zero is used, and it is sent by its own Id, not by its GoodsID.
        if (role.GoodsDataList?.FirstOrDefault(g => goodsIDs.Contains(g.GoodsID) && g.GCount > 0) is not { } goods) return;
        ZyGlobal.AddNotification("Tự sử dụng :" + (Loader.Items.GetValueOrDefault(goods.GoodsID)?.Name ?? ""));
        GameInstance.Game.SpriteUseGoods(goods.Id);
    }

    private IEnumerator AutoBackCityTDP()
    {
        while (true)
        {
            // The health check comes before the trip, so a flag it raises is acted on in the same
            // pass.
            AutoBackCityByHP();
            AutoEatX2();
            AutoMedicalBag();
            yield return DoAutoBackToCity();
            yield return Wait.Seconds(1f);
        }
    }

    private IEnumerator AutoBackCityRepairEquips()
    {
        while (true)
        {
            // Raises the flag at most; the trip itself is started by the loop in AutoBackCityTDP.
            AutoBackCityByRepairEquips();
            yield return Wait.Seconds(15f);
        }
    }

    /// <summary>
    /// The extra second after the last successful map change keeps the trip from acting on a scene
    /// that has only just appeared.
    /// </summary>
    private static bool MapSettled() =>
        Global.Data is { GameScene: not null, Leader: not null, WaitingForMapChange: false }
        && Elapsed(ZyGlobal.LastChangeMapSuccessfulTicks) >= 1000;

    /// <summary>One trip back to town and out again, when one is wanted.</summary>
    public IEnumerator DoAutoBackToCity()
    {
        var config = ZyAutoAttackSetting.Config;
        if (!TripWanted(config) || !IsComeBack)
        {
            DoingBackToCity = false;
            yield break;
        }
        // Leaves IsComeBack raised, so a later call can still make the trip once auto-fight is on.
        if (!IsAutoFighting) yield break;
        DoingBackToCity = true;
        const int MoneyType = 1;
        BACKCITYSTATE = AUTOSELLSTATE.NONE;
        // Copied before leaving, so the walk back at the end heads for this spot whatever StartPos
        // holds by then. Fractions are cut off.
        var XPostion = (int)StartPos.X;
        var YPostion = (int)StartPos.Y;
        var mapCode = -1;
        // Both lists are filled once, on arrival at the NPC, and walked by index in a later state;
        // goods leaving the bag meanwhile do not shift the indexes.
        var TmpGoodWillBeSoul = new List<GoodsData>();
        var TmpGoodWillBePut = new List<GoodsData>();
        var support = config.Support!;
        var pick = config.PickAndSell!;

        // Walks to an NPC of the town; the state moves on when the walk arrives.
        void GoToNpc(int npcID, Action arrived)
        {
            // GOTONPC has no case of its own, so the loop idles in the default branch until the
            // callback sets the next state. It is set before the walk is asked for, so a callback
            // that fires at once is not overwritten.
            BACKCITYSTATE = AUTOSELLSTATE.GOTONPC;
            ZyGlobal.QuestAutoFindPathToNPC(mapCode, npcID, arrived);
        }

        while (DoingBackToCity && BACKCITYSTATE != AUTOSELLSTATE.END)
        {
            var role = Global.Data?.RoleData;
            switch (BACKCITYSTATE)
            {
                case AUTOSELLSTATE.NONE:
                    // Set before the portal is looked for: without one the state stays USINGTDP,
                    // which has no case, so the notice is shown once per trip instead of on every
                    // pass.
                    BACKCITYSTATE = AUTOSELLSTATE.USINGTDP;
                    if (role?.GoodsDataList?.FirstOrDefault(g => TownPortalIDs.Contains(g.GoodsID)) is { } portal)
                    {
                        StopAutoFight();
                        GameInstance.Game.SpriteUseGoods(portal.Id);
                        yield return Wait.Seconds(1f);
                        BACKCITYSTATE = AUTOSELLSTATE.WAITLOADMAP;
                    }
                    else
                    {
                        ZyGlobal.AddNotification(NoTownPortalNotice);
                        yield return Wait.Seconds(3f);
                    }
                    break;
                case AUTOSELLSTATE.WAITLOADMAP:
                    while (!MapSettled()) yield return Wait.Seconds(1f);
                    yield return Wait.Seconds(1f);
                    // Read again because the map changed while this case was waiting, after the
                    // role at the top of the pass was taken.
                    role = Global.Data?.RoleData;
                    // The IsRiding test keeps the toggle from being sent for a leader who is
                    // already riding.
                    if (role?.GoodsDataList?.Any(g => g.Using == 10) == true && !role.IsRiding) Zy_TCPHandler.SendChangeToggleHorseState();
                    // The map the portal led to; the walks to all the town's NPCs, the carrier
                    // included, search on this map.
                    mapCode = role?.MapCode ?? -1;
                    yield return Wait.Seconds(1f);
                    BACKCITYSTATE = AUTOSELLSTATE.GOTONPCSELLITEMS;
                    break;
                case AUTOSELLSTATE.GOTONPCSELLITEMS:
                    // The merchant is visited even when selling is off; the setting is looked at
                    // on arrival, and the trip then goes straight on to the blacksmith.
                    GoToNpc(MerchantNpcID, () =>
                    {
                        AutoPathManager.Instance?.StopAutoPath();
                        if (!pick.AutoSellItems)
                        {
                            BACKCITYSTATE = AUTOSELLSTATE.GOTONPCBLACKSMITH;
                            return;
                        }
                        TmpGoodWillBeSoul.AddRange(BagItems(Global.Data?.RoleData ?? new RoleData()).Where(ToSell));
                        BACKCITYSTATE = AUTOSELLSTATE.CLICKSELL;
                    });
                    break;
                case AUTOSELLSTATE.CLICKSELL:
                    BACKCITYSTATE = AUTOSELLSTATE.STARTSELL;
                    // Sends one sale a second, so ten goods take about ten seconds; the flag test
                    // lets a cancelled trip stop between two sales.
                    for (var i = 0; i < TmpGoodWillBeSoul.Count && DoingBackToCity; i++)
                    {
                        var goods = TmpGoodWillBeSoul[i];
                        var when = MyDateTime.Now().ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
                        ZyGlobal.AddNotification("[" + when + "] Bán vật phẩm: " + ItemName(goods) + " thành công!");
                        GameInstance.Game.SpriteBuyOutGoodsEx(goods.Id);
                        yield return Wait.Seconds(1f);
                    }
                    BACKCITYSTATE = AUTOSELLSTATE.GOTONPCBLACKSMITH;
                    break;
                case AUTOSELLSTATE.GOTONPCBLACKSMITH:
                    if (support.AutoRepairEquips) GoToNpc(BlacksmithNpcID, () => BACKCITYSTATE = AUTOSELLSTATE.REPAIREQUIPS);
                    else BACKCITYSTATE = AUTOSELLSTATE.GOTONPCCHEST;
                    break;
                case AUTOSELLSTATE.REPAIREQUIPS:
                    GameInstance.Game.AutoRepairEquips();
                    BACKCITYSTATE = AUTOSELLSTATE.GOTONPCCHEST;
                    break;
                case AUTOSELLSTATE.GOTONPCCHEST:
                    if (pick.AutoPutInChest)
                    {
                        GoToNpc(ChestKeeperNpcID, () =>
                        {
                            // Taken on arrival, after the selling, so it covers the equipment
                            // still in the bag by then.
                            TmpGoodWillBePut.AddRange(BagItems(Global.Data?.RoleData ?? new RoleData()).Where(g => ZyGlobal.IsEquip(g.GoodsID)));
                            BACKCITYSTATE = AUTOSELLSTATE.PUTINCHEST;
                        });
                    }
                    else
                    {
                        BACKCITYSTATE = AUTOSELLSTATE.GOTONPCMEDICINE;
                    }
                    break;
                case AUTOSELLSTATE.PUTINCHEST:
                    // PutInChest sets the following state itself, as ClickBuyItem does below; a
                    // change to either must keep that, or the trip stalls.
                    yield return PutInChest(TmpGoodWillBePut);
                    break;
                case AUTOSELLSTATE.GOTONPCMEDICINE:
                    if (support.AutoBuyMedicines) GoToNpc(MedicineSellerNpcID, () => BACKCITYSTATE = AUTOSELLSTATE.CLICKBUYITEM);
                    else BACKCITYSTATE = AUTOSELLSTATE.MOVEBACK;
                    break;
                case AUTOSELLSTATE.CLICKBUYITEM:
                    yield return ClickBuyItem(MoneyType);
                    break;
                case AUTOSELLSTATE.MOVEBACK:
                    ZyGlobal.AddNotification("Thực hiện quay về bãi");
                    // Set ahead of the walk for the same reason as in GoToNpc: the callback must
                    // have the last word on the state.
                    BACKCITYSTATE = AUTOSELLSTATE.GOTONPCSHIPPER;
                    if (pick.AutoSortBag) GameInstance.Game.SpriteSortBag();
                    ZyGlobal.QuestAutoFindPathToNPC(mapCode, CarrierNpcID, () =>
                    {
                        AutoPathManager.Instance?.StopAutoPath();
                        Zy_TCPHandler.SendAutoGoBackOldLocation();
                        BACKCITYSTATE = AUTOSELLSTATE.WAITINGLOADMAPGOBACK;
                    });
                    break;
                case AUTOSELLSTATE.WAITINGLOADMAPGOBACK:
                    // The state stays here until the leader arrives, so the case repeats and asks
                    // for the walk again about every three seconds. A request made before the farm
                    // map is ready is thus followed by another.
                    yield return Wait.Seconds(2f);
                    ZyLeaderMovingManager.AutoFindRoad(new Karsu.Drawing.Point(XPostion, YPostion), () => BACKCITYSTATE = AUTOSELLSTATE.STARTAUTO);
                    yield return Wait.Seconds(1f);
                    break;
                case AUTOSELLSTATE.STARTAUTO:
                    while (!MapSettled()) yield return Wait.Seconds(1f);
                    // The flags are cleared before auto-fight restarts, so the next poll makes no
                    // trip unless a check raises IsComeBack anew.
                    DoingBackToCity = false;
                    BACKCITYSTATE = AUTOSELLSTATE.END;
                    IsComeBack = false;
                    StopAutoFight();
                    StartAuto(false);
                    yield return Wait.Seconds(1f);
                    yield break;
                // States without a case, such as GOTONPC, GOTONPCSHIPPER and USINGTDP, end up
                // here. The wait hands control back to the engine; without it the loop would spin
                // and no walk could ever arrive.
                default:
                    // Waiting for a walk to an NPC, or idling without a town portal until the trip is cleared.
                    yield return Wait.Seconds(1f);
                    break;
            }
        }
    }

    /// <summary>Stores the goods in the portable chest, two seconds apart, as far as the chest has room.</summary>
    internal IEnumerator PutInChest(List<GoodsData> goodsToPut)
    {
        var pick = ZyAutoAttackSetting.Config.PickAndSell!;
        BACKCITYSTATE = AUTOSELLSTATE.STARTPUTINCHEST;
        // A missing chest list counts as empty, and an overfull chest as no room rather than a
        // negative number.
        var room = Math.Max(0, BagCapacity - (Global.Data?.RoleData?.PortableGoodsDataList?.Count ?? 0));
        var toStore = goodsToPut.Count;
        if (toStore > room)
        {
            toStore = room;
            // With 5 goods and room for 3, three are stored and the option is switched off, so
            // later trips pass the chest keeper by until it is turned on again.
            pick.AutoPutInChest = false;
        }
        // Needs DoingBackToCity to be set already; called outside a trip, it stores nothing and
        // just moves the state on.
        for (var i = 0; i < toStore && DoingBackToCity; i++)
        {
            var goods = goodsToPut[i];
            ZyGlobal.AddNotification("Cất vật phẩm: " + ItemName(goods) + " vào rương!");
            GameInstance.Game.SpriteModGoods(3, goods.Id, goods.GoodsID, -1, 1, goods.GCount, -1, "");
            yield return Wait.Seconds(2f);
        }
        BACKCITYSTATE = AUTOSELLSTATE.GOTONPCMEDICINE;
    }

    /// <summary>Buys the medicine missing of the wanted amounts; buying is switched off for what cannot be bought.</summary>
    internal IEnumerator ClickBuyItem(int moneyType)
    {
        var support = ZyAutoAttackSetting.Config.Support!;
        ZyGlobal.AddNotification("Thực hiện mua thuốc");
        BACKCITYSTATE = AUTOSELLSTATE.STARTSELL;
        var hpAsked = BuyMedicine(support.HPMedicine, support.AutoBuyHPQuantity, moneyType);
        var mpAsked = BuyMedicine(support.MPMedicine, support.AutoBuyMPQuantity, moneyType);
        // Gives the bought goods time to show up in the role's list before the counts below are
        // read.
        yield return Wait.Seconds(2f);
        // Judges by an empty stock, not by the amount bought: with 10 left of 50 wanted, a
        // purchase that brings nothing leaves buying on. Switching it off stops both kinds of
        // medicine, since they share one option.
        if (hpAsked && Held(support.HPMedicine) == 0)
        {
            ZyGlobal.AddNotification("Tự động tắt Auto mua máu vì không mua được máu");
            support.AutoBuyMedicines = false;
        }
        if (mpAsked && Held(support.MPMedicine) == 0)
        {
            ZyGlobal.AddNotification("Tự động tắt Auto mua máu vì không mua được mana");
            support.AutoBuyMedicines = false;
        }
        BACKCITYSTATE = AUTOSELLSTATE.MOVEBACK;
    }

    private static bool ToSell(GoodsData goods)
    {
        var pick = ZyAutoAttackSetting.Config.PickAndSell!;
        // Each condition must hold for goods to be sold, so a new exception belongs here as a
        // further "and" term. Jewelry is sold unless NotSellJewelry is set.
        return goods.Forge_level <= 0
            && ZyGlobal.IsNormalEquip(goods.GoodsID, goods.Kind)
            && !ZyGlobal.IsHorse(goods.GoodsID)
            && !ZyGlobal.IsGoldEquip(goods.GoodsID)
            && ZyGlobal.IsCanBeSold(goods)
            && !ZyGlobal.CheckAutoItemPickup(goods.Props)
            && !(pick.NotSellJewelry && ZyGlobal.IsJewelry(goods.GoodsID));
    }

    /// <summary>
    /// Adds up the stacks, so 20 and 15 of an item give 35; no role or no goods list gives 0.
    /// </summary>
    private static int Held(int itemID) =>
        Global.Data?.RoleData?.GoodsDataList?.Where(g => g.GoodsID == itemID).Sum(g => g.GCount) ?? 0;

    // Buys what is missing of the wanted amount; true when an amount was asked for.
    private static bool BuyMedicine(int itemID, int wanted, int moneyType)
    {
        // An item missing from the item table reports false, so the caller does not take it for a
        // failed purchase and leaves buying on.
        if (!Loader.Items.ContainsKey(itemID)) return false;
        // Only the shortfall is ordered: 100 wanted with 30 held asks for 70, and 120 held asks
        // for none.
        var amount = Math.Max(0, wanted - Held(itemID));
        if (amount <= 0) return false;
        GameInstance.Game.AutoBuyMachine(itemID, amount, moneyType);
        // Means that the order was sent, not that the goods arrived; ClickBuyItem checks that by
        // counting afterwards.
        return true;
    }

    /// <summary>
    /// An item without a table entry yields an empty name, so the notices can still be put
    /// together.
    /// </summary>
    private static string ItemName(GoodsData goods) => Loader.Items.GetValueOrDefault(goods.GoodsID)?.Name ?? "";
}
