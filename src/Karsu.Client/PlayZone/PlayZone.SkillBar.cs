/*
 * Makes the bottom bar and turns its skill bar's buttons into requests, notices or clicks on the
 * scene. InitBottomBar opens the bar once and then runs InitSkillBar, which fills the icons and
 * hands the private methods below to the bar as callbacks. Those methods read the current role,
 * leader and scene from Global.Data at each press, so nothing is captured when they are bound. The
 * one value kept here between presses is currentEnemy, the place reached in the list of enemies.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Objects;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.PlayZones;

/// <summary>The bottom bar of the play screen and what the skill bar's buttons do.</summary>
public sealed partial class PlayZone
{
    public const string TextNoJumpSkill = "Bạn chưa học kỹ năng khinh công!";
    public const string TextNoSitWhileRiding = "Đang trong trạng thái cưỡi, không thể thực hiện ngồi!";
    public const string TextCannotToggleMount = "Bạn đang bị khống chế, không thể thay đổi trạng thái cưỡi!";
    public const string TextNoHorse = "Bạn chưa trang bị ngựa cưỡi!";
    public const string TextBagFull = "Túi đồ đã đầy, không thể nhặt thêm!";
    public const string TextJoyStickTurnsOnly = "Mở chức năng dùng JoyStick chỉ đổi hướng nhân vật.";
    public const string TextJoyStickMoves = "Tắt chức năng dùng JoyStick chỉ đổi hướng nhân vật.";

    /// <summary>The equipment position of the horse.</summary>
    public const int HorsePosition = 10;

    /// <summary>Unworn goods at which the bag takes no more.</summary>
    public const int BagFullCount = 60;

    /// <summary>A monster of this type is clicked as a role.</summary>
    public const int RoleLikeMonsterType = 10;

    private const float StandBeforeJumpSeconds = 0.2f;

    /// <summary>Where the find-enemy button is in the list of enemies around.</summary>
    public int currentEnemy { get; private set; }

    public UICollectItem? UICollectItemInfo => Windows.UICollectItemInfo.Current;

    /// <summary>Makes the bottom bar (once) and binds its skill bar.</summary>
    public void InitBottomBar()
    {
        // A second call ends here, so it neither binds nor refreshes; InitSkillBar can be called
        // alone for that.
        if (UIBottomBar is not null) return;
        if (Windows.UIBottomBar.Open(bind: b =>
            {
                BindQuickItems(b);
                BindBottomBarPanels(b);
            }) is not { } bar) return;
        // Must come after Open, because InitSkillBar reaches the skill bar through UIBottomBar and
        // returns without binding when there is none.
        InitSkillBar();
        InitControlButtons();
        bar.ShowUISkillBar(true);
    }

    /// <summary>Fills the skill bar from the role's keys, then binds what its buttons ask for.</summary>
    public void InitSkillBar()
    {
        // Callbacks are assigned, not added, so calling this again replaces them and a press still
        // acts once.
        if (UIBottomBar?.UISkillBar is not { } bar) return;
        bar.RefreshSkillIcon();
        bar.RefreshAruaIcon();
        bar.SkillButtonClicked = (skillID, specifiedPosition) =>
        {
            // A skill id of -1 or a skill on cooldown drops the press without a notice.
            if (skillID == -1 || SkillManager.IsSkillCooldown(skillID)) return;
            SkillManager.LeaderUseSkill(skillID, findNearestTarget: true, ignoreTarget: specifiedPosition, silentMode: false);
        };
        // The id and the switch are read from the bar when pressed, and the switch is sent as 1 or
        // 0.
        bar.AruaButtonClicked = () => ZyTCPSkillManager.SendSaveAndActivateAruaKey(bar.AruaSkillID, bar.ActivateArua ? 1 : 0);
        bar.JumpClicked = Jump;
        bar.SitClicked = Sit;
        bar.WalkClicked = ZyTCPSkillManager.SendLeaderChangeActionWalkOrRun;
        bar.ToggleMountClicked = ToggleMount;
        bar.FindEnemyNearClicked = FindEnemyNear;
        bar.ListItemClicked = PickUpNearby;
        bar.ListItemHovered = OpenUICollectItemInfo;
        bar.LockJoyStickMove = LockJoyStick;
        bar.SetSkillTargetPos = point => Global.Data?.GameScene?.SetSkillMarkTargetPos(point);
        bar.OpenAutoSetting = OpenUIAutoFight;
    }

    private static void Jump()
    {
        if (Global.Data is not { RoleData: { } role } data) return;
        // A missing skill list, no entry for the jump skill and an entry at level 0 all count as
        // not learned; level 1 is enough.
        if (role.SkillDataList?.FirstOrDefault(s => s is not null && s.SkillID == UISkillBar.JumpSkillID) is not { SkillLevel: not 0 })
        {
            ZyGlobal.AddNotification(TextNoJumpSkill);
            return;
        }
        if (data.Leader is not { CanDoLogic: true } leader) return;
        // Both the walk and the chase are stopped first, so that neither carries on alongside the
        // jump.
        ZyLeaderMovingManager.StopMove(true, true);
        ZyLeaderMovingManager.StopChasingTarget();
        // IsMoving is read after the stops: a leader still moving gets the jump as the callback of
        // a 0.2 second stand, any other sends it at once.
        if (leader.IsMoving) leader.DoStand(StandBeforeJumpSeconds, () => ZyTCPSkillManager.SendUseSkill(UISkillBar.JumpSkillID, false));
        else ZyTCPSkillManager.SendUseSkill(UISkillBar.JumpSkillID, false);
    }

    private static void Sit()
    {
        if (Global.Data is not { Leader: { CanDoLogic: true } leader, RoleData: { } role } data) return;
        // Comes before the checks below, so a press that ends in the riding notice has still
        // halted the leader.
        ZyLeaderMovingManager.StopMoveImmediately(true, true);
        // Sitting already, or minding the own stall.
        if (leader.CurrentAction == KE_NPC_DOING.do_sit || data.StallDataItem is { Start: 1, IsBot: false }) return;
        if (role.IsRiding)
        {
            ZyGlobal.AddNotification(TextNoSitWhileRiding);
            return;
        }
        // While a skill action is unfinished the press is dropped, not kept for later.
        if (ZyGlobal.FinishedUseSkillAction) ZyTCPSkillManager.SendLeaderChangeAction(KE_NPC_DOING.do_sit);
    }

    private static void ToggleMount()
    {
        if (Global.Data is not { Leader: { } leader, RoleData: { } role }) return;
        // Tells the player why nothing happens, where Jump and Sit return silently on the same
        // condition.
        if (!leader.CanDoLogic)
        {
            ZyGlobal.AddNotification(TextCannotToggleMount);
            return;
        }
        // Comparing with true makes a missing goods list count as having no horse.
        if (role.GoodsDataList?.Any(g => g is not null && g.Using == HorsePosition) != true)
        {
            ZyGlobal.AddNotification(TextNoHorse);
            return;
        }
        Zy_TCPHandler.SendChangeToggleHorseState();
    }

    private static void PickUpNearby()
    {
        if (Global.Data is not { RoleData: { } role } data) return;
        // Goods with a negative Using are the unworn ones. With 59 of them the press goes on, with
        // 60 it stops, for grow points as well as for goods; a missing list counts as 0.
        if ((role.GoodsDataList?.Count(g => g is not null && g.Using < 0) ?? 0) >= BagFullCount)
        {
            ZyGlobal.AddNotification(TextBagFull);
            return;
        }
        if (data is not { Leader: { } leader, GameScene: { } scene }) return;
        // Grow points come first: goods on the ground are looked for only when no grow point is
        // found.
        var growPoints = scene.GetListGrowPoints(leader.PosX, leader.PosY);
        if (growPoints.Count > 0)
        {
            scene.GrowPointClick(growPoints[0], null);
            return;
        }
        var goods = scene.GetListCollectItem(leader.PosX, leader.PosY);
        if (goods.Count > 0) scene.GoToItemCollect(goods, goods[0], null);
    }

    /// <summary>
    /// Walks through the enemies round the leader one press at a time, back to the first past the last; with
    /// the bots' nearby-target rule always the nearest, in their PK reach instead of their farm reach.
    /// </summary>
    private void FindEnemyNear()
    {
        // With no target selected the walk starts again from the first enemy.
        if (SkillManager.SelectedTarget is null) currentEnemy = 0;
        if (Global.Data is { Leader: { } leader, GameScene: { } scene })
        {
            var config = ZyAutoAttackSetting.Config;
            bool nearest = config.PK is { PriorityNearbyTargetChangeTargets: true };
            // PK cannot be null when nearest is true, since the pattern above matched it. Without
            // Farm settings the radius is 0.
            int radius = nearest ? config.PK!.ScopeOfFindingOpponents : config.Farm?.ScanRange ?? 0;
            var enemies = SkillManager.FindNearestEnemies(leader.PositionInVector2, radius);
            if (enemies.Count > 0)
            {
                // With three enemies the presses take places 0, 1 and 2; the next finds
                // currentEnemy at 3 and goes back to 0. The check also covers a list that has
                // shrunk since the last press.
                if (!nearest && currentEnemy >= enemies.Count) currentEnemy = 0;
                var target = enemies[nearest ? 0 : currentEnemy];
                SkillManager.SelectedTarget = target;
                // Monsters go to MonsterClick, even those without MonsterData; those of
                // RoleLikeMonsterType and all other sprites go to OtherRoleClick.
                if (target.SpriteType == GSpriteTypes.Monster && target.MonsterData?.MonsterType != RoleLikeMonsterType) scene.MonsterClick(target);
                else scene.OtherRoleClick(target);
            }
        }
        // Counts on even when no enemy was found or the nearest rule ignored it, so the value may
        // pass the end of the list until the wrap above.
        currentEnemy++;
    }

    private static void LockJoyStick(bool on)
    {
        if (Global.Data is { } data) data.LockJoyStickMove = on;
        ZyGlobal.AddNotification(on ? TextJoyStickTurnsOnly : TextJoyStickMoves);
    }
}
