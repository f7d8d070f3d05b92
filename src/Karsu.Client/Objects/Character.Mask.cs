using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>
/// The mask layer: while a mask is worn (or the settings draw figures plainly) a one-layer monster figure plays
/// the actions in place of the body layers.
/// </summary>
public sealed partial class Character
{
    /// <summary>The plain figures the settings may draw players as, by sex.</summary>
    public const string ReducedManResID = "enemy_man", ReducedWomanResID = "enemy_woman";

    private bool _isActiveMask;

    /// <summary>The animation player of the mask layer; set with the template.</summary>
    public MonsterAnimation2D? maskAnimation { get; set; }

    /// <summary>The mask layer plays in place of the body layers.</summary>
    public bool IsActiveMask => _isActiveMask;

    /// <summary>Wears the mask of that action-set resource, unless the role keeps its mask hidden; empty takes it off.</summary>
    public void SetMaskID(string? maskResID)
    {
        if (string.IsNullOrEmpty(maskResID))
        {
            _isActiveMask = false;
            SetModelVisible(true);
            UpdateActionIcon();
            return;
        }
        _isActiveMask = RoleRecord() is not { IsHiddenMask: true };
        SetModelVisible(true);
        WearMask(maskResID);
        UpdateActionIcon();
        ReloadAnimation();
    }

    /// <summary>Shows or hides a worn mask: the mask layer plays only while the role has one on and it is not hidden.</summary>
    public void HiddenMark(bool hidden)
    {
        _isActiveMask = WornMask(RoleRecord()) is not null && !hidden;
        SetModelVisible(true);
        UpdateActionIcon();
        ReloadAnimation();
    }

    /// <summary>Switches this figure between its full form and the plain figure of its sex.</summary>
    public void SetReducedGraphicalCharacters(bool reduced)
    {
        if (reduced)
        {
            _isActiveMask = true;
            WearMask((RefObject?.RoleData?.RoleSex ?? Data?.RoleSex ?? 0) != 0 ? ReducedWomanResID : ReducedManResID);
            SetModelVisible(true);
            ReloadAnimation();
            return;
        }
        var mask = WornMask(RoleRecord());
        SetMaskID(mask is not null && Loader.Items.TryGetValue(mask.GoodsID, out var item) ? item.MaskResID : "");
    }

    // The body action's counterpart on a one-layer figure.
    private static MonsterActionType MaskAction(PlayerActionType action) => action switch
    {
        PlayerActionType.FightStand => MonsterActionType.FightStand,
        PlayerActionType.NormalWalk or PlayerActionType.NormalRun or PlayerActionType.JunpFly => MonsterActionType.Run,
        PlayerActionType.FightRun => MonsterActionType.RunAttack,
        PlayerActionType.Attack1 or PlayerActionType.Magic => MonsterActionType.NormalAttack,
        PlayerActionType.Attack2 => MonsterActionType.CritAttack,
        PlayerActionType.Wound => MonsterActionType.Wound,
        PlayerActionType.Die => MonsterActionType.Die,
        _ => MonsterActionType.NormalStand,
    };

    private void WearMask(string resID)
    {
        if (maskAnimation is not null) maskAnimation.ResID = resID;
        if (Mask is not null && MonsterAnimationManager.GetComponent(resID) is { } record)
            Mask.Transform.LocalPosition = new Vector3(record.PosX, record.PosY, 0f);
    }

    private void UpdateActionIcon() => UIHeader?.UpdateActionIcon(_isActiveMask, Data?.IsRiding ?? false);

    private static GoodsData? WornMask(RoleData? role) => ZyGlobal.GetEquipData(role, (int)KE_EQUIP_POSITION.emEQUIPPOS_MASK);

    /// <summary>The game data's own record for the leader, else its record of that player; none when unknown.</summary>
    private RoleData? RoleRecord() => RefObject is not { } sprite ? null
        : sprite.SpriteType == GSpriteTypes.Leader ? Global.Data?.RoleData
        : Global.Data is { } data && data.OtherRoles.TryGetValue(sprite.RoleID, out var other) ? other : null;
}
