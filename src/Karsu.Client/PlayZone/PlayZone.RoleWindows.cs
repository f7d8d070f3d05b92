using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Settings;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The windows that the bag, money, task, pet and role state commands redraw or open.</summary>
public sealed partial class PlayZone
{
    public UIPortableBag? UIPortableBag { get; internal set; }

    public UIRoleInfo? UIRoleInfo { get; internal set; }

    public UIRoleRemainPoint? UIRoleRemainPoint { get; internal set; }

    public UIRolePart? UIRolePart { get; internal set; }

    public UIBottomBar? UIBottomBar { get; internal set; }

    public UITaskBox? UITaskBox { get; internal set; }

    public UILocalMap? UILocalMap { get; internal set; }

    public UIPet? UIPet { get; internal set; }

    public UIPet_StudySkill? UIPetStudySkill { get; internal set; }

    public UIOtherRolePet? UIOtherRolePet { get; internal set; }

    public UIReviveFrame? UIReviveFrame { get; internal set; }

    public UISecondPassword_Main? UISecondPassword_Main { get; internal set; }

    public UISecondPassword_Set? UISecondPassword_Set { get; internal set; }

    public UISecondPassword_Change? UISecondPassword_Change { get; internal set; }

    public UISecondPassword_Input? UISecondPassword_Input { get; internal set; }

    /// <summary>How many times the experience bar and level were redrawn.</summary>
    public int LeaderExpAndLevelRefreshes { get; private set; }

    /// <summary>How many times the role face was redrawn.</summary>
    public int RoleFaceRefreshes { get; private set; }

    /// <summary>Opens the portable store on that page; an open store stays as it is.</summary>
    public void OpenUIPortableBag(int site)
    {
        if (UIPortableBag is not null) return;
        UIPortableBag = new UIPortableBag { Site = site, PortablePages = Global.Data?.RoleData?.PortablePages ?? 0 };
        UIPortableBag.RefreshStoreMoney();
    }


    public void ShowUIRoleRemainPoint() => UIRoleRemainPoint ??= new UIRoleRemainPoint();

    public void CloseUIRoleRemainPoint() => UIRoleRemainPoint = null;

    public void ShowUIRoleInfo() => UIRoleInfo ??= new UIRoleInfo();

    public void ShowUIPet(List<PetData> pets)
    {
        if (UIPet is not null) return;
        UIPet = new UIPet { Data = pets };
    }

    public void ShowUIOtherRolePet(OtherRolePetData data)
    {
        if (UIOtherRolePet is not null) return;
        UIOtherRolePet = new UIOtherRolePet { Data = data };
    }

    /// <summary>Opens the revive frame; a second message while it is open only replaces the text.</summary>
    public void ShowReviveFrame(string message, bool allowReviveAtPos)
    {
        UIReviveFrame ??= new UIReviveFrame();
        UIReviveFrame.Message = message;
        UIReviveFrame.AllowReviveAtPos = allowReviveAtPos;
    }

    public void OpenUISecondPassword_Main(int removeSecLeft)
    {
        UISecondPassword_Main ??= new UISecondPassword_Main();
        UISecondPassword_Main.AutoRemoveSecLeft = removeSecLeft;
    }

    public void OpenUISecondPassword_Set() => UISecondPassword_Set ??= new UISecondPassword_Set();

    public void OpenUISecondPassword_Change() => UISecondPassword_Change ??= new UISecondPassword_Change();

    public void OpenUISecondPassword_Input(int removeSecLeft)
    {
        UISecondPassword_Input ??= new UISecondPassword_Input();
        UISecondPassword_Input.AutoRemoveSecLeft = removeSecLeft;
    }
}
