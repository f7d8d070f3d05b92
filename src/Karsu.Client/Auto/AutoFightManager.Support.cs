/*
 * Keeps the leader supplied during a fight through background tasks and through helpers that the
 * training loop calls. StartSupportTasks launches the tasks; the potion task polls HP and MP,
 * while training calls the buff routine and the pick-up search in its own rounds. Both sides meet
 * in IsComeBack: running out of a potion or filling the bag can set it, and training and potion
 * use then pause while it stays set. The timers are millisecond stamps compared through Elapsed.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>Keeping the leader fit while it fights by itself: potions, support buffs and the choice of goods to pick up.</summary>
public partial class AutoFightManager
{
    /// <summary>
    /// Compared with the number of goods entries not in use, so a stack counts once whatever its
    /// size.
    /// </summary>
    public const int BagCapacity = 60;
    public const string NoMedicineGoHomeNotice = "Đã hết [{0}], tự về thành mua thêm!";
    public const string NoMedicineNotice = "Đã hết [{0}], hãy mua thêm!";

    /// <summary>
    /// On these maps an empty potion supply gives a plain notice and does not ask for a trip.
    /// </summary>
    private static readonly string[] TownMapTypes = ["city", "village", "faction"];

    /// <summary>A back-to-city trip is wanted.</summary>
    public bool IsComeBack { get; set; }

    /// <summary>A back-to-city trip runs.</summary>
    public bool DoingBackToCity { get; set; }

    /// <summary>
    /// HP and MP keep separate stamps so that one potion's interval does not delay the other.
    /// </summary>
    public long AutoFightLastCheckUseHPTick { get; set; }

    public long AutoFightLastCheckUseMPTick { get; set; }

    /// <summary>
    /// Each buff slot has its own stamp, moved when the slot falls due even if the cast is then
    /// skipped.
    /// </summary>
    public long AutoFightLastCheckAutoActivatePositiveBuffs1 { get; set; }

    public long AutoFightLastCheckAutoActivatePositiveBuffs2 { get; set; }

    public long AutoFightLastCheckAutoActivatePositiveBuffs3 { get; set; }

    public long AutoFightLastCheckAutoPickUpItems { get; set; }

    public long AutoFightLastCheckClearListIgnoreGoodsPack { get; set; }

    /// <summary>
    /// These tasks run beside the fight loop and use the same SkillManager and ZyGlobal state, so a
    /// change to either can affect casts made here.
    /// </summary>
    private void StartSupportTasks()
    {
        StartTask(AutoUseFoodAndMedicine());
        StartTask(AutoBackCityTDP());
        StartTask(AutoBackCityRepairEquips());
        StartTask(AutoFightHoldButton());
        StartTask(AutoFightTargetPostion());
    }

    private IEnumerator AutoUseFoodAndMedicine()
    {
        while (true)
        {
            Global.Data?.Leader?.ComponentCharacter?.HideAttackRange();
            if (DisconnectAutoFightState == 2)
            {
                // Cleared before the waits so that one occurrence is handled once.
                DisconnectAutoFightState = 0;
                yield return Wait.Seconds(5f);
                AutoUseMP();
                AutoUseHP();
                // Must come before StartAuto, so that the settings already say training and not
                // auto-PK when the fight starts.
                ZyAutoAttackSetting.Config.EnableAutoPK = false;
                StartAuto(false);
                var config = ZyAutoAttackSetting.Config;
                // Any one of these services needs a visit to town, so one enabled switch is
                // enough; a missing section counts as switched off.
                if (config.Support is { AutoBuyMedicines: true } or { AutoBackCity: true } or { AutoRepairEquips: true }
                    || config.PickAndSell is { AutoSellItems: true })
                {
                    yield return Wait.Seconds(10f);
                    IsComeBack = true;
                }
            }
            AutoUseMP();
            AutoUseHP();
            yield return Wait.Seconds(0.05f);
        }
    }

    public void AutoUseHP()
    {
        var support = ZyAutoAttackSetting.Config.Support;
        if (support is not { AutoHP: true }) return;
        // A property cannot be passed by ref, so the stamp goes through a local and is written
        // back.
        var tick = AutoFightLastCheckUseHPTick;
        UsePotion(support.AutoHPMilisec, ref tick, support.HPMedicine, support.AutoHPPoints, role => role.CurrentHP);
        AutoFightLastCheckUseHPTick = tick;
    }

    public void AutoUseMP()
    {
        var support = ZyAutoAttackSetting.Config.Support;
        if (support is not { AutoMP: true }) return;
        var tick = AutoFightLastCheckUseMPTick;
        UsePotion(support.AutoMPMilisec, ref tick, support.MPMedicine, support.AutoMPPoints, role => role.CurrentMP);
        AutoFightLastCheckUseMPTick = tick;
    }

    private void UsePotion(int interval, ref long lastCheck, int medicineID, int points, Func<RoleData, int> current)
    {
        // Nothing is drunk by a dead leader or while a trip to town is pending; the latter also
        // keeps the empty-supply notice from repeating.
        if (Global.Data is not { Leader: { } leader, RoleData: { } role } || leader.IsDeath || role.CurrentHP <= 0 || IsComeBack) return;
        if (Elapsed(lastCheck) < interval || role.GoodsDataList is not { } goods) return;
        // Stamped before the remaining checks, so a missing potion is reported at most once per
        // interval and not on every poll.
        lastCheck = ZyGlobal.GetCurrentTimeMilis();
        // The threshold is an absolute amount and is included: with 500 set, a value of 500 drinks
        // and 501 does not.
        if (!Loader.Items.TryGetValue(medicineID, out var item) || current(role) > points) return;
        if (goods.FirstOrDefault(g => g.GoodsID == medicineID && g.GCount > 0) is { } potion)
        {
            // The stack is found by its kind, GoodsID, but the request names the stack itself by
            // Id.
            GameInstance.Game.SpriteUseGoods(potion.Id);
            return;
        }
        var mapType = Loader.Maps.GetValueOrDefault(role.MapCode)?.MapType;
        // A map that is not in the table has a null type, which is not a town type, so it leads to
        // a trip.
        if (ZyAutoAttackSetting.Config.Support is { AutoBuyMedicines: true } && !TownMapTypes.Contains(mapType))
        {
            ZyGlobal.AddNotification(string.Format(NoMedicineGoHomeNotice, item.Name));
            IsComeBack = true;
        }
        else
        {
            ZyGlobal.AddNotification(string.Format(NoMedicineNotice, item.Name));
        }
    }

    /// <summary>Casts the player's chosen support buffs on the leader or its team when each slot is due.</summary>
    public IEnumerator AutoActivatePositiveBuffs()
    {
        var farm = ZyAutoAttackSetting.Config.Farm;
        if (farm is null || !(farm.SkillSupport1 || farm.SkillSupport2 || farm.SkillSupport3) || !ZyGlobal.FinishedUseSkillAction) yield break;
        // Due slots are gathered and stamped before any cast, so the seconds spent casting one
        // buff do not shift the stamps of the others.
        var due = new List<int>();
        var now = ZyGlobal.GetCurrentTimeMilis();
        if (farm.SkillSupport1 && farm.SkillIDSupport1 > 0 && Elapsed(AutoFightLastCheckAutoActivatePositiveBuffs1) > farm.MiliSec_SkillSupport1)
        {
            due.Add(farm.SkillIDSupport1);
            AutoFightLastCheckAutoActivatePositiveBuffs1 = now;
        }
        if (farm.SkillSupport2 && farm.SkillIDSupport2 > 0 && Elapsed(AutoFightLastCheckAutoActivatePositiveBuffs2) > farm.MiliSec_SkillSupport2)
        {
            due.Add(farm.SkillIDSupport2);
            AutoFightLastCheckAutoActivatePositiveBuffs2 = now;
        }
        if (farm.SkillSupport3 && farm.SkillIDSupport3 > 0 && Elapsed(AutoFightLastCheckAutoActivatePositiveBuffs3) > farm.MiliSec_SkillSupport3)
        {
            due.Add(farm.SkillIDSupport3);
            AutoFightLastCheckAutoActivatePositiveBuffs3 = now;
        }
        foreach (var id in due)
        {
            var own = Global.Data?.RoleData?.SkillDataList?.FirstOrDefault(s => s.SkillID == id);
            // A skill that is unlearned, at level 0 or not in the table is passed over, and its
            // slot waits a full interval before the next try.
            if (own is not { SkillLevel: > 0 } || !Loader.Skills.TryGetValue(id, out var skill)) continue;
            if (!SkillManager.IsAbleToUseSkill(skill, own.SkillLevel, false) || skill.TargetType is not ("self" or "team")) continue;
            // The fight target is put aside so that the buff is cast with nothing selected, then
            // restored for the attack step. Each buff holds the calling round for about 1.5
            // seconds, so three due together take about 4.5.
            var saved = SkillManager.SelectedTarget;
            yield return Wait.Seconds(1f);
            SkillManager.SelectedTarget = null;
            ZyDebug.Log("Buff Skill: " + skill.Name);
            SkillManager.LeaderUseSkill(id, false, false, false);
            yield return Wait.Seconds(0.5f);
            SkillManager.SelectedTarget = saved;
        }
    }

    /// <summary>Forgets the goods the pick-up filter turned down, once a minute.</summary>
    public void ResetListIgnoreGoodsPack()
    {
        if (Elapsed(AutoFightLastCheckClearListIgnoreGoodsPack) < AutoFight_AutoClearListIgnoreGoodsPack) return;
        AutoFightLastCheckClearListIgnoreGoodsPack = ZyGlobal.GetCurrentTimeMilis();
        // Clearing lets refused goods be judged again, for instance after the player changed the
        // pick-up option.
        ListIgnoreGoodsPack.Clear();
    }

    /// <summary>The nearest dropped goods worth picking up; none when pick-up is off or the bag is full for selling.</summary>
    public GGoodsPack? AutoPickUpItems()
    {
        var pick = ZyAutoAttackSetting.Config.PickAndSell;
        // Option 0 turns pick-up off even when the main switch is on.
        if (pick is not { EnableAutoPickUp: true } || pick.SelectedPickUpOption == 0) return null;
        AutoFightLastCheckAutoPickUpItems = ZyGlobal.GetCurrentTimeMilis();
        if (Global.Data is not { Leader: { } leader, RoleData: { } role }) return null;
        // A full bag matters here only with auto-sell on. At 60 entries the trip is requested and
        // nothing is picked up; the training loop pauses from its next round.
        if (pick.AutoSellItems && BagItems(role).Count() >= BagCapacity)
        {
            IsComeBack = true;
            return null;
        }
        var packs = ZyObjectsManager.Instance?.GetObjects(GSpriteTypes.GoodsPack).OfType<GGoodsPack>() ?? [];
        // Squared distances sort the same as true ones. The filter also writes to
        // ListIgnoreGoodsPack, so running it has a lasting effect.
        return packs
            .OrderBy(p => (p.PositionInVector2 - leader.PositionInVector2).LengthSquared())
            .FirstOrDefault(p => IsWanted(p, leader, role, pick));
    }

    /// <summary>
    /// The early refusals are not remembered, because distance, ownership or settings may change;
    /// only goods that fail the final content test go on the ignore list.
    /// </summary>
    private bool IsWanted(GGoodsPack pack, GSprite leader, RoleData role, AutoSettingData.AutoPickAndSellItem pick)
    {
        if (ListIgnoreGoodsPack.Contains(pack.BaseID)) return false;
        if (pick.IgnoredItems && Loader.Systems.IgnoredItems.Contains(pack.GoodsID)) return false;
        // An empty owner list shuts nobody out.
        if (pick.IgnoredItemsOwnerOther && pack.OwnerRoleIDs.Count > 0 && !pack.OwnerRoleIDs.Contains(role.RoleID)) return false;
        var farm = ZyAutoAttackSetting.Config.Farm;
        // Measured from StartPos with the full scan range, whereas the next test measures from the
        // leader.
        if (farm is { FarmAround: true } && (pack.PositionInVector2 - StartPos).Length() > farm.ScanRange) return false;
        var offset = pack.PositionInVector2 - leader.PositionInVector2;
        // Half the scan radius scaled by a factor for the direction: a factor of 1 and a radius of
        // 600 allow 300.
        if (offset.Length() > ZyMath.g_Dir2LengthRadio(ZyMath.g_GetDir(offset)) * pick.ScanRadius * 0.5f) return false;
        // Option 2 takes whatever got this far. Option 1 adds goods with at least one counted
        // property line, and the other two tests apply under either option.
        if (pick.SelectedPickUpOption == 2
            || ZyGlobal.IsItemNoCScript(pack.GoodsID)
            || (pick.SelectedPickUpOption == 1 && ZyGlobal.GetLinesCountEquip(pack.Props) > 0)
            || (!string.IsNullOrEmpty(pack.Props) && ZyGlobal.CheckAutoItemPickup(pack.Props)))
        {
            return true;
        }
        // Remembered by BaseID and not by GoodsID, the key used for the configured ignore table.
        ListIgnoreGoodsPack.Add(pack.BaseID);
        return false;
    }

    /// <summary>The goods in the bag (not worn, not the mount).</summary>
    protected static IEnumerable<GoodsData> BagItems(RoleData role) => role.GoodsDataList?.Where(g => g.Using < 0) ?? [];

    // The scene walks the leader to the goods and picks them up, as a click on them does.
    private static void PickUp(GGoodsPack pack) => Global.Data?.GameScene?.DropItemClick(pack);
}
