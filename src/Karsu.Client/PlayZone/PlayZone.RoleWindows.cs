using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Settings;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The windows that the bag, money, task and role state commands redraw or open.</summary>
public sealed partial class PlayZone
{
    private const float RoleFrameBesideBagX = -350;
    private const float BagFrameBesideRoleX = 450;

    public UIPortableBag? UIPortableBag => Windows.UIPortableBag.Current;

    public UIRoleInfo? UIRoleInfo => Windows.UIRoleInfo.Current;

    public UIRoleRemainPoint? UIRoleRemainPoint => Windows.UIRoleRemainPoint.Current;

    public UIRolePart? UIRolePart
    {
        get => Windows.UIRolePart.Current;
        internal set => Windows.UIRolePart.Set(value);
    }

    public UIBottomBar? UIBottomBar
    {
        get => Windows.UIBottomBar.Current;
        internal set => Windows.UIBottomBar.Set(value);
    }

    public UITaskBox? UITaskBox => Windows.UITaskBox.Current;

    public UILocalMap? UILocalMap => Windows.UILocalMap.Current;

    public UIReviveFrame? UIReviveFrame => Windows.UIReviveFrame.Current;

    public UISecondPassword_Main? UISecondPassword_Main => Windows.UISecondPassword_Main.Current;

    public UISecondPassword_Set? UISecondPassword_Set => Windows.UISecondPassword_Set.Current;

    public UISecondPassword_Change? UISecondPassword_Change => Windows.UISecondPassword_Change.Current;

    public UISecondPassword_Input? UISecondPassword_Input => Windows.UISecondPassword_Input.Current;

    /// <summary>How many times the experience bar and level were redrawn.</summary>
    public int LeaderExpAndLevelRefreshes { get; private set; }

    /// <summary>How many times the role face was redrawn.</summary>
    public int RoleFaceRefreshes { get; private set; }

    /// <summary>Opens the points window with the attributes the role window last received; the window sends the points itself.</summary>
    public void ShowUIRoleRemainPoint() => Windows.UIRoleRemainPoint.Open(w =>
    {
        if (UIRoleInfo?.RoleAttributes is { } attributes)
            (w.Str, w.Dex, w.Sta, w.Int, w.RemainPoint) = (attributes.Str, attributes.Dex, attributes.Sta, attributes.Int, attributes.RemainPoint);
        w.Accept = static (_, _, _, _) => { };
    });

    public void CloseUIRoleRemainPoint() => Windows.UIRoleRemainPoint.Close();

    /// <summary>Opens the role window; an open one moves its frame and is bound again.</summary>
    public void ShowUIRoleInfo()
    {
        UIRoleInfo?.MoveFrame();
        Windows.UIRoleInfo.Open(bind: w =>
        {
            w.ChangeSubSet = Zy_TCPHandler.SendChangeSubEquip;
            w.SetAsCurrentRoleTitle = Zy_TCPHandler.SendChangeMyselfRoleTitle;
            w.OpenRoleRemainPointFrame = OpenRoleRemainPointFrame;
            if (w.PropertiesTab is { } properties) properties.OpenSelectAvatar = ShowUISelectAvatar;
            if (w.EquipsTab is { } equips) equips.SendChangeHiddenMark = Zy_TCPHandler.SendChangeHiddenMark;
        });
        PlaceRoleAndBagSideBySide();
    }

    // With both open, the role window stands left of the bag so neither covers the other.
    private void PlaceRoleAndBagSideBySide()
    {
        if (UIRoleInfo is not { } role || UIBag is not { } bag) return;
        role.MoveFrame(RoleFrameBesideBagX, 0);
        bag.MoveFrame(BagFrameBesideRoleX, 0);
    }

    // The role window's points button: an open points window stays as the player left it.
    private void OpenRoleRemainPointFrame()
    {
        if (UIRoleRemainPoint is null) ShowUIRoleRemainPoint();
    }

    /// <summary>Closes the role window; a bag that stood beside it goes back to the middle.</summary>
    public void CloseUIRoleInfo()
    {
        if (UIRoleInfo is null) return;
        UIBag?.MoveFrame(0, 0);
        Windows.UIRoleInfo.Close();
    }

    public void ShowUITaskBox() => Windows.UITaskBox.Open(bind: static box =>
    {
        box.AbandonTask = static task =>
        {
            if (Global.Data?.RoleData is { } role) GameInstance.Game.SpriteAbandonTask(role.RoleID, task.DbID, task.DoingTaskID);
        };
        box.TrackTask = TrackTask;
    });

    // Following a task hands it to the automatic quest, which walks and fights for it; the box gives way to the world.
    private static void TrackTask(TaskData task)
    {
        if (AutoQuest.Instance is { } autoQuest)
        {
            autoQuest.Task = task;
            autoQuest.StartAutoQuest();
        }
        Instance?.CloseUITaskBox();
    }

    public void CloseUITaskBox() => Windows.UITaskBox.Close();

    /// <summary>Opens the revive frame; a second message while it is open only replaces the text.</summary>
    public void ShowReviveFrame(string message, bool allowReviveAtPos) =>
        Windows.UIReviveFrame.Open(w => (w.Message, w.AllowReviveAtPos) = (message, allowReviveAtPos),
            static w => w.BackToCity = static () => Zy_TCPHandler.ClientRevive(BackToCityChoice));

    private const int BackToCityChoice = 1;
}
