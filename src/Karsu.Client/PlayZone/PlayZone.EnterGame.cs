using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.Objects;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>
/// Entering play on a map, changing map, reloading the game, the gathering progress bar and the map pack
/// download window: what the entry and map change commands ask of the play zone.
/// </summary>
public sealed partial class PlayZone
{
    private readonly List<string> _sceneUISteps = [];

    /// <summary>The window set-ups of the start of play run so far, in order.</summary>
    public IReadOnlyList<string> SceneUISteps => _sceneUISteps;

    public int LeaderRoleFaceRefreshes { get; private set; }

    /// <summary>The text, length and elapsed seconds of the progress bar while it shows.</summary>
    public (string Text, float Duration, float Elapsed)? ProgressBar { get; private set; }

    public UIGameResDownload? UIGameResDownload => Windows.UIGameResDownload.Current;

    /// <summary>Asks the server to start play on the loaded map, then tells it the client's version.</summary>
    public void StartPlayGame()
    {
        var game = GameInstance.Game;
        game.StartPlayGame();
        game.SendVersion(MainGame.Instance?.Version ?? "");
    }

    /// <summary>Clears the scene and shows the map loading screen; when the map is in, play starts again there.</summary>
    public void ShowLoadingMap(Action? after = null)
    {
        ClearScene();
        ZyGlobal.LastChangeMapSuccessfulTicks = -1;
        Super.DestroyLoadingMap();
        Super.ShowLoadingMap(() =>
        {
            StartPlayGame();
            after?.Invoke();
        });
    }

    /// <summary>
    /// The server moves the leader to another map: the role record takes it and the map loads. A map this client
    /// cannot load leaves the leader where it is, with the box that says so.
    /// </summary>
    public void ServerMapConversion(int roleID, int mapCode, int posX, int posY, int direction)
    {
        try
        {
            if (Global.Data?.RoleData is not { } role || role.RoleID != roleID) return;
            if (RefuseUnknownMap(mapCode)) return;
            (role.MapCode, role.PosX, role.PosY, role.RoleDirection) = (mapCode, posX, posY, direction);
            ShowLoadingMap();
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
        }
    }

    /// <summary>
    /// True, with the map-load box shown, when the map is not in this client's table. Checked before the current
    /// map is torn down: the player keeps playing on it instead of facing an empty scene, and may still quit.
    /// </summary>
    public static bool RefuseUnknownMap(int mapCode)
    {
        if (Map.IsKnown(mapCode)) return false;
        ZyDebug.LogWarning("The server sent the leader to map {0}, which this client does not have; the current map stays", mapCode);
        Map.ShowUnknownMap(mapCode, null);
        return true;
    }

    /// <summary>Closes what must not outlive a map change.</summary>
    public void OnChangeSceneUI()
    {
        _sceneUISteps.Add(nameof(OnChangeSceneUI));
        HideAllFace();
        Windows.CloseGroup(CloseTogether.StartOfPlay);
    }

    /// <summary>The task list of the mini task frame, for the map entered.</summary>
    public void SetMainUIForScene()
    {
        _sceneUISteps.Add(nameof(SetMainUIForScene));
        UIMiniTaskAndTeamFrame?.UIMiniTaskBox?.RefreshTasks();
    }

    /// <summary>
    /// Play begins on the map: the radar, the completed quests, the event board and task frame, the leader's buffs
    /// on its sprite and in the role frame and the skill bar are set for it, and the bots stand down.
    /// </summary>
    public void OnEnterGame()
    {
        _sceneUISteps.Add(nameof(OnEnterGame));
        UIRadarMap?.Refresh();
        Global.Data?.BuildCompletedTasks();
        // The board and the task frame share one place: the board while an event runs, the frame otherwise.
        bool eventRuns = Global.Data?.ShowUIMiniEventBroadboard == true;
        if (UIEventBroadboardMini is { } board) board.Visible = eventRuns;
        if (UIMiniTaskAndTeamFrame is { } frame)
        {
            frame.Visible = !eventRuns;
            frame.UIMiniTaskBox?.RefreshTasks();
        }
        Windows.CloseGroup(CloseTogether.EnterGame);
        UIMiniTaskAndTeamFrame?.UITeamFrame?.RemoveAllTeamMembers();
        PutBuffsOnLeader();
        UIRolePart?.UI_ListBuff?.RefreshDataList();
        if (UIBottomBar?.UISkillBar is { } bar)
        {
            bar.RefreshAruaIcon();
            bar.RefreshCooldowns();
            bar.RefreshSkillIcon();
        }
        Auto.AutoFightManager.Instance?.StopAutoFight();
    }

    // The new map's leader sprite has none of the buffs the role record carries: each goes on again with what is
    // left of its time by the server's clock (or for good, -1); one the buff table lacks is skipped.
    private void PutBuffsOnLeader()
    {
        if (Global.Data is not { RoleData.BufferDataList: { } buffs, Leader: { } leader }) return;
        long now = ZyGlobal.GetServerTime();
        foreach (var buff in buffs.ToArray())
        {
            if (!Config.Loader.Buffs.TryGetValue(buff.BufferID, out var record)) continue;
            long left = buff.BufferSecs == -1 ? -1 : buff.BufferSecs + buff.StartTime - now;
            leader.AddBuff(record.StateEffectID, left, buff.Tag ?? "");
        }
    }


    /// <summary>Opens the pack window afresh with the reward record and the packs still missing.</summary>
    public void OpenGameResDownload(BonusDownload data, List<UpdateZipFile> missing)
    {
        Windows.UIGameResDownload.Open(
            window => (window.Data, window.NeedDownloadFiles) = (data, missing),
            window => window.GetAwards = () => GameInstance.Game.SendGetFirstDownloadResourceAward())?.Refresh();
    }

    public void CloseGameResDownload() => Windows.UIGameResDownload.Close();
}
