using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>
/// Requests for information and their replies: the top-ranking race, player rankings, the player search and
/// another player's location, information and equipment, the cargo carriage task, the captcha, the black market
/// pages, the special monsters of the local map and the quick-item bar.
/// </summary>
public static partial class Zy_TCPHandler
{
    public const string TopRankingFailedText = "Lấy thông tin đua top thất bại. Hãy thử lại sau!";
    public const string BrowsePlayerNotFoundText = "Không tìm thấy người chơi nào phù hợp với tên yêu cầu tìm kiếm!";
    public const string OtherPlayerEquipFailedText = "Kiểm tra thông tin người chơi thất bại, hãy thử lại sau giây lát!";

    // The first field of a cargo task state update.
    private const int CargoTaskEnded = 0;
    private const int CargoTaskCompleted = 1;
    private const int CargoTaskTimeLeft = 2;

    public static void SendGetTopRankingInfo() => SendBytes(CMD_TOPRANKING_INFO, RequestOptions.None, []);

    public static void SendGetTopRankingAward(int rankType, int awardIndex) =>
        SendText(CMD_TOPRANKING_GETAWARD, RequestOptions.None, rankType, awardIndex);

    public static void SendQueryPlayerRanking(int type, int pageID)
    {
        if (OwnRole() is { } own) SendText(CMD_QUERY_PLAYERRANKING, RequestOptions.Ascii, own.RoleID, type, pageID);
    }

    public static void SendBrowsePlayer(string playerName) =>
        SendText(CMD_BROWSE_PLAYER, RequestOptions.None, RequestText.Typed(playerName));

    public static void SendCheckPlayerLocation(int roleID) => SendText(CMD_CHECK_PLAYER_LOCATION, RequestOptions.Ascii, roleID);

    public static void SendCheckPlayerInfo(int roleID) => SendText(CMD_GET_PLAYER_INFO, RequestOptions.Ascii, roleID);

    public static void RequestGetOtherPlayerEquipInfo(int roleID) => SendText(CMD_OTHER_ROLE_DATA, RequestOptions.Ascii, roleID);

    /// <summary>The answer is typed: a ':' sends nothing, and a letter above 127 reaches the server as '?'.</summary>
    public static void SendAnswerCaptcha(string answer) =>
        SendText(CMD_CAPTCHA, RequestOptions.Ascii, RequestText.Typed(answer));

    public static void SendOpenBlackMarket() =>
        SendBytes(CMD_OPEN_BLACKMARKET, RequestOptions.InPlay, []);

    public static void SendGetItemsBlackMarketByTab(int tabID, int pageNum) =>
        SendText(CMD_CHANGE_TAB_BLACKMARKET, RequestOptions.InPlay | RequestOptions.Ascii, tabID, pageNum);

    public static void SendUpdateLocalMapSpecialMonster() => SendBytes(CMD_UPDATE_LOCALMAP_MONSTER, RequestOptions.None, []);

    /// <summary>The bottom bar keeps the quick-item bar in the role data; it goes out whole.</summary>
    public static void SendSaveQuickItems()
    {
        if (OwnRole() is { } own) SendText(CMD_C2G_SET_QUICK_ITEMS, RequestOptions.None, own.QuickItems ?? "");
    }

    public static void ReceiveTopRankingInfo(int cmdID, byte[] bytes, int length)
    {
        var rankings = DataHelper.BytesToObject<List<TopRankingConfig>>(bytes, 0, length);
        if (rankings is null)
        {
            ZyGlobal.AddNotification(TopRankingFailedText);
            return;
        }
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UITopRanking, rankings, zone.ShowUITopRanking, static (w, d) => w.Data = d);
    }

    public static void ReceiveGetTopRankingAward(string[] fields)
    {
        int rankType = ReplyFields.Int(fields, 0);
        int awardIndex = ReplyFields.Int(fields, 1);
        PlayZone.Instance?.UITopRanking?.UpdateState(rankType, awardIndex);
    }

    /// <summary>The search window opens even when nothing was found, and then says so.</summary>
    public static void ReceiveBrowsePlayer(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        if (PlayZone.Instance is not { } zone) return;
        var players = DataHelper.BytesToObject<List<RoleDataMini>>(bytes, 0, length);
        if (zone.UIBrowsePlayer is null) zone.ShowUIBrowsePlayer();
        if (players is { Count: > 0 } && zone.UIBrowsePlayer is { } window) window.Players = players;
        else ZyGlobal.AddNotification(BrowsePlayerNotFoundText);
    });

    public static void ReceiveCheckPlayerLocation(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var player = DataHelper.BytesToObject<RoleDataMini>(bytes, 0, length);
        if (player is not null) PlayZone.Instance?.UIBrowsePlayer?.ShowPlayerLocationReport(player);
    });

    public static void ReceiveCheckPlayerInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var player = DataHelper.BytesToObject<RoleDataMini>(bytes, 0, length);
        if (player is not null) PlayZone.Instance?.OpenUIPlayerInfo(player);
    });

    /// <summary>An open window keeps the player it shows; a second reply meanwhile is dropped.</summary>
    public static void ReceiveGetOtherPlayerEquipInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var role = DataHelper.BytesToObject<RoleData>(bytes, 0, length);
        if (role is null)
        {
            ZyGlobal.AddNotification(OtherPlayerEquipFailedText);
            return;
        }
        if (PlayZone.Instance is { UIOtherRoleInfo: null } zone) zone.OpenUIOtherRoleInfo(role);
    });

    /// <summary>A new cargo task plays the quest-received effect; no record means the task is gone.</summary>
    public static void ReceiveTakeNewCargoCarriageTask(int cmdID, byte[] bytes, int length)
    {
        var task = DataHelper.BytesToObject<G2C_CargoCarriageTaskData>(bytes, 0, length);
        PlayZone? zone = PlayZone.Instance;
        if (task is null)
        {
            zone?.CloseUICargoCarriageTaskInfo();
            return;
        }
        ZyGlobal.PlayRoleReceiveQuestEffect();
        if (zone is not null)
            OpenOrRefresh(zone.UICargoCarriageTaskInfo, task, zone.OpenUICargoCarriageTaskInfo, static (w, d) => w.Data = d);
    }

    /// <summary>The completion effect plays whether or not the task window is open.</summary>
    public static void ReceiveUpdateCargoCarriageTaskState(string[] fields)
    {
        PlayZone? zone = PlayZone.Instance;
        switch (ReplyFields.Int(fields, 0))
        {
            case CargoTaskEnded:
                zone?.CloseUICargoCarriageTaskInfo();
                break;
            case CargoTaskTimeLeft:
                if (zone?.UICargoCarriageTaskInfo is { } window) window.TimeLeft = ReplyFields.Int(fields, 1);
                break;
            case CargoTaskCompleted:
                ZyGlobal.PlayRoleCompleteQuestEffect();
                if (zone?.UICargoCarriageTaskInfo is { } done) done.Completed = true;
                break;
        }
    }

    public static void ReceiveCaptcha(int cmdID, byte[] bytes, int length)
    {
        var captcha = DataHelper.BytesToObject<G2C_Captcha>(bytes, 0, length);
        if (captcha is { Data.Length: > 0 }) PlayZone.Instance?.ShowUICaptcha(captcha);
    }

    /// <summary>An empty list never clears the monsters shown; only a visible map takes a list.</summary>
    public static void ReceiveUpdateLocalMapSpecialMonster(int cmdID, byte[] bytes, int length)
    {
        var monsters = DataHelper.BytesToObject<List<LocalMapMonsterData>>(bytes, 0, length);
        if (monsters is not { Count: > 0 }) return;
        if (PlayZone.Instance?.UILocalMap is { Visible: true } map) map.UpdateSpecialMonsterList(monsters);
    }
}
