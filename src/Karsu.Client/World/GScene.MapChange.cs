using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Net;
using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.World;

/// <summary>Loading a map into the scene, clearing it again, and asking the server for another map.</summary>
public partial class GScene
{
    /// <summary>The root object of a loaded map's ground; the map loading screen makes it.</summary>
    public const string SceneRootName = "Scene 2D Root";

    public const string ErrorTitle = "Lỗi phát sinh";
    public const string LoadErrorPrefix = "Lỗi phát sinh khi đọc dữ liệu bản đồ: ";
    public const string ClearErrorPrefix = "Lỗi phát sinh khi xóa tài nguyên bản đồ: ";
    public const string ErrorSuffix = ". Hãy báo lại với hỗ trợ, sau đó ấn OK để bỏ qua";

    /// <summary>The code of the map loaded last.</summary>
    public int MapCode { get; private set; }

    /// <summary>Set once the map data and the leader are loaded; cleared by <see cref="ClearScene"/>.</summary>
    public bool MapLoadingCompleted { get; internal set; }

    /// <summary>The map's grid path finder; made on the first path request, dropped with the map.</summary>
    public PathFinderFast? pathFinderFast { get; set; }

    /// <summary>
    /// Loads the map's data, then the leader at the given world position and facing. A failure is shown in a box
    /// and the scene stays as far as it got.
    /// </summary>
    public virtual void LoadScene(int mapCode, int leaderX, int leaderY, double direction)
    {
        try
        {
            MapCode = mapCode;
            LoadMapData();
            LoadLeader(leaderX, leaderY, (int)direction);
            MapLoadingCompleted = true;
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
            ZyGlobal.ShowMessageBox(ErrorTitle, LoadErrorPrefix + e.Message + ErrorSuffix, true);
        }
    }

    /// <summary>
    /// Removes everything of the current map. Every step runs even when one before it fails: a half-cleared
    /// scene would leave views out of their pools and objects in the registry for the next map. Failures are
    /// logged one by one and shown in one box.
    /// </summary>
    public virtual void ClearScene()
    {
        Exception? first = null;
        void Step(Action step)
        {
            try
            {
                step();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
                first ??= e;
            }
        }

        Step(() =>
        {
            Leader?.StopMove(true, true);
            ZyLeaderMovingManager.StopChasingTarget();
        });
        Step(() =>
        {
            AutoFightManager.Instance?.StopAutoFight();
            // Cleared, then started again: nothing else restarts the pet's tasks for the next map.
            if (AutoPetManager.Instance is { } pet)
            {
                pet.Clear();
                pet.Restart();
            }
        });
        Step(() => SkillManager.IsWaitingToUseSkill = false);
        Step(SkillManager.Refresh);
        Step(ClearWaitingLists);
        Step(ClearTeleports);
        Step(DestroyMarkers);
        Step(() =>
        {
            UIHintItemManager.Instance?.Clear();
            UIBottomTextManager.Instance?.Clear();
        });
        Step(() => RolePreviewManager.Instance?.RemoveAllInstances());
        Step(() => AutoFightManager.Instance?.StopAutoFight());
        Step(() =>
        {
            CurrentMapData?.Dispose();
            if (ReferenceEquals(Global.CurrentMapData, CurrentMapData)) Global.CurrentMapData = null;
            CurrentMapData = null;
        });
        Step(ZyGlobal.RemoveAllObjects);
        Leader = null;
        pathFinderFast = null;
        MapLoadingCompleted = false;
        if (first is not null) ZyGlobal.ShowMessageBox(ErrorTitle, ClearErrorPrefix + first.Message + ErrorSuffix, true);
    }

    /// <summary>Asks to move the leader to another map: the leader stands and the request goes out with its role id.</summary>
    public virtual void ToMapConversionByMapCode(int toMapCode, int mapX, int mapY, int direction, int relife) =>
        RequestMapChange(toMapCode, mapX, mapY, direction, -1);

    /// <summary>As <see cref="ToMapConversionByMapCode"/>, through the teleport of that code.</summary>
    public virtual void ToMapConversionByTeleportCode(int teleportCode, int toMapCode, int mapX, int mapY, int direction) =>
        RequestMapChange(toMapCode, mapX, mapY, direction, teleportCode);

    private void RequestMapChange(int toMapCode, int mapX, int mapY, int direction, int teleportID)
    {
        if (Leader is not { } leader) return;
        leader.StopMove(true, true);
        var roleID = Global.Data?.RoleData?.RoleID ?? leader.RoleID;
        GameInstance.Game.SpriteMapConversion(roleID, toMapCode, mapX, mapY, direction, teleportID);
    }
}
