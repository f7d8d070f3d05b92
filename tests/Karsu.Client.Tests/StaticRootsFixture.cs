/*
 * Brings the client's static state back to fixed values, so that tests which share it do not see
 * what an earlier one left. The constructor and Dispose both go through Reset, and the test
 * classes call it again from their own constructors, so it has to be repeatable at any point.
 * Stored preferences are sent to a temporary folder with a random name, which is emptied on each
 * Reset and removed at the end.
 */
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Settings;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Tests;

/// <summary>Puts the static roots back to their start-of-run state.</summary>
public sealed class StaticRootsFixture : IDisposable
{
    // Stored preferences go to a folder of this run, never the player's own.
    private readonly string _persistent = Path.Combine(Path.GetTempPath(), "karsu-client-tests-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Field initialisers run before this body, so Reset already has its folder path.
    /// </summary>
    public StaticRootsFixture() => Reset();

    /// <summary>
    /// xUnit builds a new test class object for each test, so a call from the class constructor
    /// runs before each one. Static state that a test changes and that is not put back here can
    /// reach the next test.
    /// </summary>
    public void Reset()
    {
        ClientSettings.Current = new ClientSettings();
        ZyDebug.EnableDebug = false;
        ZyDebug.Sink = null;
        EngineLog.Sink = null;
        // Needed after tests that install a manual clock, such as the item slot tests; otherwise
        // their frozen time would carry on.
        DeviceClock.Current = DeviceClock.System;
        Global.ResetState();
        GameInstance.Game = new TCPGame();
        MainGame.ResetState();
        Super.ResetState();
        PreGameTCPCmdHandler.ResetState();
        KuaFuLoginManager.ResetState();
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Empty();
        ZySystemSetting.ResetState();
        ZyGlobal.LastChangeMapSuccessfulTicks = -1;
        ZyGlobal.LastDiffTimeToServer = 0;
        Karsu.Client.UI.Social.UIChat.ClearStore();
        ZyGlobal.LastPrivateToRoleName = "";
        Karsu.Engine.Audio.Microphone.Device = new Karsu.Engine.Audio.NoMicrophone();
        SkillManager.ClearBullets();
        // The last cast's times are of the clock of the run that made them.
        (ZyGlobal.LastUseSkillID, ZyGlobal.LastUseSkillNoAffectAtkSpeedTick, ZyGlobal.TimeSendUseSkill, ZyGlobal.TimeSendUseBlinkSkill) = (0, 0, 0, 0);
        (SkillManager.IsWaitingToUseSkill, SkillManager.SelectedTarget, SkillManager.LastWaitingTarget, SkillManager.CurrentWaitingSkillID) = (false, null, null, -1);
        SkillManager.ClearExplosions();
        // The skill bar writes the main-skill mark and the held skill.
        (ZyGlobal.MainSkill, ZyGlobal.AttackSkill, ZyGlobal.BtnUsedSkill) = ("0_14000", -1, -1);
        (ZySystemSetting.HideSkillBullet, ZySystemSetting.HideSkillExplodeEffect, ZySystemSetting.DisableTrailEffect) = (false, false, false);
        ZySystemSetting.SkillVolume = 100;
        Loader.BulletConfigs.Clear();
        Loader.BulletActionSetXML = new();
        Karsu.Client.Factory.BulletAnimationManager.Sounds.Clear();
        SimpleHttpTask.Transport = new HttpClientTransport();
        DispatcherTimerDriver.Clear();
        BasePlayZone.InWaitPingCount = 0;
        Reachability.Probe = null;
        UrlOpener.Launcher = null;
        Application.QuitHandler = null;
        Application.ResetQuit();
        Loader.Maps = [];
        Loader.Tasks = [];
        Loader.TotalAutoMagicAttrib = new();
        // The folder goes first, then the paths are set and the preferences reset, so that no
        // stored values of the last test are read back. The check is needed because deleting a
        // missing folder throws, and on the first call there is none.
        if (Directory.Exists(_persistent)) Directory.Delete(_persistent, recursive: true);
        AppPaths.Configure(_persistent);
        Preferences.Reset();
    }

    public void Dispose()
    {
        // Reset points the paths at the temporary folder again, so AppPaths.Reset has to come
        // last. The delete between them removes the folder if it was created again after the one
        // inside Reset.
        Reset();
        if (Directory.Exists(_persistent)) Directory.Delete(_persistent, recursive: true);
        AppPaths.Reset();
    }
}
