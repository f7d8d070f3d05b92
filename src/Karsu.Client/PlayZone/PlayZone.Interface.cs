using System.Collections;
using Karsu.Engine.Core;

namespace Karsu.Client.PlayZones;

/// <summary>
/// The play screen built once on entering: the per-play managers, each part of the screen in its order, the
/// screen's tick and the stored display settings.
/// </summary>
public sealed partial class PlayZone
{
    /// <summary>Seconds between two ticks of the play screen.</summary>
    public const float UITickSeconds = 0.5f;

    /// <summary>The play screen's tick while it runs, else none.</summary>
    public TaskHandle? uiTimer { get; private set; }

    public void InitializeGameInterface()
    {
        InitManagers();
        InitMiniTaskAndTeamFrame();
        InitJoyStick();
        InitJoyStickFight();
        InitDecorationText();
        InitProgressBar();
        InitBottomBar();
        InitTopFunctionButtons();
        InitUIShortcutNPCTalk();
        InitPlayerPetInfo();
        InitPlayerSelfInfo();
        InitializeObjectRoleFace();
        InitializeMonsterFace();
        InitializePetFace();
        InitializeUIBrowseOtherRoleInfo();
        HideBrowseOtherRoleInfo();
        InitChatBoxMini();
        InitSpecialChatBox();
        InitUINearbyPlayer();
        HideUINearbyPlayers();
        InitMiniEventBroadboard();
        if (UIEventBroadboardMini is { } board) board.Visible = false;
        InitUIStreakKillNotification();
        UIStreakKillNotification?.Hide();
        InitUISpecialEventButtons();
        InitUIMainButtons();
        InitNotify();
        InitUINearPlayers();
        StartUITimer();
        // The role's stored view size, glow and display switches take effect before its map is built.
        ExecuteSystemSettings();
        HideAllFace();
    }

    /// <summary>Starts the play screen's tick afresh.</summary>
    public void StartUITimer()
    {
        StopUITimer();
        uiTimer = StartTask(UITick());
    }

    public void StopUITimer()
    {
        if (uiTimer is { } running) StopTask(running);
        uiTimer = null;
    }

    // The tick has no work of its own yet: the parts of the screen that need one run their own.
    private static IEnumerator UITick()
    {
        while (true) yield return Wait.Seconds(UITickSeconds);
    }
}
