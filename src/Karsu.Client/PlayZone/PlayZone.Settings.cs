using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.UI.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Platform;

namespace Karsu.Client.PlayZones;

/// <summary>The auto-play and system settings windows, and what saving them does.</summary>
public sealed partial class PlayZone
{
    public UIAutoFight? UIAutoFight => Windows.UIAutoFight.Current;

    public UISystemSetting? UISystemSetting => Windows.UISystemSetting.Current;

    /// <summary>Stores the bot settings in force on the server.</summary>
    public void ExecuteAutoSettings() => ZyAutoAttackSetting.SaveSettings();

    /// <summary>Puts the display settings on the screen and the world objects.</summary>
    public void ExecuteSystemSettings() => ZySystemSetting.Apply();

    /// <summary>Opens the auto-play window on the settings in force; an open one stays as it is.</summary>
    public void OpenUIAutoFight() => Windows.UIAutoFight.Open(w => w.ReadConfig(ZyAutoAttackSetting.Config), w => w.SaveSetting = () => SaveAutoFight(w));

    /// <summary>The two settings windows leave through the canvas, which takes them off its layer.</summary>
    public void CloseUIAutoFight() => LeaveByCanvas(Windows.UIAutoFight);

    /// <summary>Opens the system window on the stored options; an open one stays as it is.</summary>
    public void ShowSystemSetting() => Windows.UISystemSetting.Open(w => w.ReadSettings(), w =>
    {
        w.SaveSetting = () => SaveSystemSetting(w);
        w.QuitGame = Application.Quit;
        w.BackToLogin = () =>
        {
            CloseSystemSetting();
            Super.BackToLoginFromGame();
        };
        w.OfflineLive = () =>
        {
            CloseSystemSetting();
            GameInstance.Game.SpriteOfflineLive();
        };
        w.OutMap = () =>
        {
            CloseSystemSetting();
            GameInstance.Game.SpriteOutMap();
        };
    });

    public void CloseSystemSetting() => LeaveByCanvas(Windows.UISystemSetting);

    private static void LeaveByCanvas<T>(WindowSlot<T> slot) where T : Engine.Core.Behaviour, new()
    {
        if (slot.Current is not { } window) return;
        if (CanvasManager.Instance is { } canvas) canvas.RemoveUI(window);
        else slot.Close();
        // A window the canvas kept in its pool is closed all the same.
        slot.Set(null);
    }

    /// <summary>
    /// The controls go into the settings in force and to the server once; the window closes; a running bot starts
    /// again on them, an idle one stays idle.
    /// </summary>
    private void SaveAutoFight(UIAutoFight window)
    {
        var config = ZyAutoAttackSetting.Config;
        window.WriteConfig(config);
        // A filter of which nothing was read keeps its text: written back empty it would want every property.
        if (ZyAutoAttackSetting.TotalAutoMagicAttr.Count > 0)
            config.PickAndSell!.AutoMagicAttr = ZyAutoAttackSetting.ConvertDictAutoMagicToString(ZyAutoAttackSetting.TotalAutoMagicAttr);
        if (config.PK is not { SupportChangeMainSkill: true }) UIBottomBar?.UISkillBar?.SetMainSkillToMainButton();
        ZyAutoAttackSetting.SaveSettings();
        ZyGlobal.AddNotification("Lưu thiết lập tự đánh thành công!");
        CloseUIAutoFight();
        if (AutoFightManager.Instance is { IsAutoFighting: true } bot)
        {
            bot.StopAutoFight();
            bot.StartAuto(false);
        }
    }

    /// <summary>The options go into the role record and to the server, and onto the screen; the window stays open.</summary>
    private void SaveSystemSetting(UISystemSetting window)
    {
        window.WriteSettings();
        ZySystemSetting.SaveSettings();
        ZyGlobal.AddNotification("Lưu thiết lập hệ thống thành công!");
        ExecuteSystemSettings();
    }
}
