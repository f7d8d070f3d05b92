using Brask.Contract;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Platform;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: entering the game, changing map, the liveness check, and the end or redirection of the session.</summary>
public static partial class PlayZoneCommands
{
    public const string MapChangeNoRecordText = "Không thể chuyển bản đồ do dữ liệu truyền về bị lỗi!";
    public const string MapChangeUnknownText = "Không thể tiến nhập bản đồ phía trước, lỗi chưa rõ!";
    public const string PushVersionTitle = "Thông báo";
    public const string PushVersionText =
        "Phiên bản Client hiện tại <color=green>{0}</color> đã cũ (phiên bản mới là <color=yellow>{1}</color>), hãy thoát game và tiến hành cập nhật để có trải nghiệm tốt nhất!";

    /// <summary>The notification of each refused map change, by its error code; other codes take <see cref="MapChangeUnknownText"/>.</summary>
    public static readonly IReadOnlyDictionary<int, string> MapChangeErrors = new Dictionary<int, string>
    {
        [0] = "Bản đồ hiện tại không hợp lệ.",
        [1] = "Đường đi phía trước không thông.",
        [2] = "Cấp độ không đủ.",
        [3] = "Dữ liệu cổng dịch chuyển không tồn tại.",
        [4] = "Không thể tiến nhập bản đồ phía trước.",
        [5] = "Kinh nghiệm bạn âm quá nhiều không thể tiến nhập bản đồ phía trước",
    };

    // Made once: the outdated-version box always quits.
    private static readonly Action s_quitForNewVersion = Application.Quit;

    /// <summary>
    /// The role record again during play (after a reconnection or a change of server): a refusal shows its box,
    /// the same map starts play at once and another map loads first. A record on a map this client cannot load
    /// is not taken: the current map stays and the box says why.
    /// </summary>
    public static void ReceiveInitGame(int cmdID, byte[] bytes, int length)
    {
        Super.HideNetWaiting();
        var role = DataHelper.BytesToObject<RoleData>(bytes, 0, length);
        if (role is null)
        {
            InitGameRefusals.Show(InitGameRefusals.NoRecordText);
            return;
        }
        if (role.RoleID < 0)
        {
            if (InitGameRefusals.Text(role.RoleID) is { } text) InitGameRefusals.Show(text);
            else if (role.RoleID == InitGameRefusals.ReloadCode) PlayZone.Instance?.ReLoadGame(0);
            return;
        }
        KuaFuLoginManager.OnChangeServerComplete();
        var session = GameInstance.Game.CurrentSession;
        bool sameMap = session.roleData is null || session.roleData.MapCode == role.MapCode;
        if (!sameMap && PlayZone.RefuseUnknownMap(role.MapCode)) return;
        session.roleData = role;
        ZyAutoAttackSetting.SetAutoConfig();
        if (sameMap) PlayZone.Instance?.StartPlayGame();
        else PlayZone.Instance?.ShowLoadingMap();
    }

    /// <summary>"{RoleID}": play begins; the windows are set for the map and the server hears the leader is on it.</summary>
    public static void ReceivePlayGame(string[] fields)
    {
        int roleID = CommandFields.Int(fields, 0);
        Global.Data?.GameScene?.ServerPlayGame(roleID);
        if (PlayZone.Instance is { } zone)
        {
            zone.OnChangeSceneUI();
            zone.SetMainUIForScene();
            zone.OnEnterGame();
        }
        GameInstance.Game.SpriteEnterMap();
        ZyGlobal.LastChangeMapSuccessfulTicks = ZyGlobal.GetCurrentTimeMilis();
        // Auto-fight that was on when the connection dropped resumes now.
        if (AutoFightManager.Instance is { DisconnectAutoFightState: 1 } fight) fight.DisconnectAutoFightState = 2;
    }

    public static void ReceiveMapChange(int cmdID, byte[] bytes, int length)
    {
        PlayZone.Instance?.CloseReviveFrame();
        var change = DataHelper.BytesToObject<SCMapChange>(bytes, 0, length);
        if (change is null)
        {
            ZyGlobal.AddNotification(MapChangeNoRecordText);
            return;
        }
        if (change.ErrorCode == -1)
        {
            PlayZone.Instance?.ServerMapConversion(change.RoleID, change.MapCode, change.PosX, change.PosY, change.Direction);
            return;
        }
        ZyGlobal.AddNotification(MapChangeErrors.GetValueOrDefault(change.ErrorCode, MapChangeUnknownText));
    }

    /// <summary>Six fields; the last five (map code, x, y, direction and a value passed on) ask for the map change.</summary>
    public static void ReceiveNotifyChangeMap(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 6, fields.Length, TCPGameServerCmds.CMD_SPR_NOTIFYCHGMAP)) return;
        int mapCode = CommandFields.Int(fields, 1), x = CommandFields.Int(fields, 2), y = CommandFields.Int(fields, 3);
        int direction = CommandFields.Int(fields, 4), value = CommandFields.Int(fields, 5);
        PlayZone.Instance?.MapConversion(mapCode, x, y, direction, value);
    }

    /// <summary>The liveness check came back: the next one may check speed again and the ping shows.</summary>
    public static void ReceiveCheck(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 1, fields.Length, TCPGameServerCmds.CMD_SPR_CHECK)) return;
        BasePlayZone.IsSpeedCheck = true;
        BasePlayZone.InWaitPingCount = 0;
        if (PlayZone.Instance is { UIRolePart: not null, UIBottomBar.UI_PingInfo: { } ping }) ping.ReceivePing();
    }

    /// <summary>"{state}:{newest version}": state 1 says this client is outdated, in a box that quits.</summary>
    public static void ReceivePushVersion(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length >= 2, fields.Length, TCPGameServerCmds.CMD_SPR_PUSH_VERSION)) return;
        if (CommandFields.Int(fields, 0) != 1) return;
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, PushVersionText, MainGame.Instance?._Version ?? "", CommandFields.Text(fields, 1));
        Super.ShowMessageBox(PushVersionTitle, text, s_quitForNewVersion);
    }

    /// <summary>The server sends the player to another server (a role id of 1 or more) or home; the game reloads there.</summary>
    public static void ReceiveSwitchServer(int cmdID, byte[] bytes, int length)
    {
        var data = DataHelper.BytesToObject<KuaFuServerLoginData>(bytes, 0, length);
        if (!PlayZone.AssertNetworkException(data is not null, 0, TCPGameServerCmds.CMD_SPR_KF_SWITCH_SERVER)) return;
        if (data!.RoleId >= 1) KuaFuLoginManager.ChangeToKuaFuServer(data);
        else KuaFuLoginManager.ChangeToOriginalServer();
        PlayZone.Instance?.ReLoadGame(5);
    }

    /// <summary>Type 1 shows the gathering bar, type 2 hides it; other types change nothing.</summary>
    public static void ReceiveUpdateProgressBar(int cmdID, byte[] bytes, int length)
    {
        var bar = DataHelper.BytesToObject<G2C_ProgressBar>(bytes, 0, length);
        if (bar?.Type == 1) PlayZone.Instance?.ShowProgressBar(bar.Text ?? "", bar.Duration, bar.CurrentLifeTime);
        else if (bar?.Type == 2) PlayZone.Instance?.HideProgressBar();
    }

    /// <summary>The pack window opens while there is a reward to take or a map pack to fetch; otherwise it closes.</summary>
    public static void ReceiveBonusDownload(int cmdID, byte[] bytes, int length)
    {
        var bonus = DataHelper.BytesToObject<BonusDownload>(bytes, 0, length);
        var missing = ResourceChecker.GetListMissingMapResources();
        if (bonus is not null && (bonus.CanRevice || missing.Count > 0)) PlayZone.Instance?.OpenGameResDownload(bonus, missing);
        else PlayZone.Instance?.CloseGameResDownload();
    }

    public static void ReceiveOfflineLive() => Application.Quit();

    public static void ReceiveKickOut() => Application.Quit();
}
