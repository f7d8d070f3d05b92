using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: exchange and rock-paper-scissors.</summary>
public static partial class PlayZoneCommands
{
    /// <summary>A player challenges the player to rock-paper-scissors; the challenge waits on the notice bar.</summary>
    public static void ReceiveInviteRockPaperScissors(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<InviteRockPaperScissors>(bytes, length) is { } invite)
            Zy_TCPHandler.AddWaitingRequest(Global.Data!.InvitedRockPaperScissorsList, invite, static r => r.RoleID);
    }

    /// <summary>A game was agreed: its record becomes the current game and the window opens on the other player.</summary>
    public static void ReceiveAgreeRockPaperScissors(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<RockPaperScissorsData>(bytes, length) is not { } game || Global.Data is not { } data) return;
        int own = data.RoleData?.RoleID ?? -1;
        if (own != game.RequestRoleID && own != game.AgreeRoleID)
        {
            ZyDebug.LogWarning("Rock-paper-scissors game {0} is not the role's own; ignored", game.RockPaperScissorsID);
            return;
        }
        data.RockPaperScissorsDataItem = game;
        data.RockPaperScissorsID = game.RockPaperScissorsID;
        bool requested = own == game.RequestRoleID;
        var zone = PlayZone.Instance;
        zone?.ShowUIRockPaperScissors((requested ? game.AgreeRoleName : game.RequestRoleName) ?? "", requested ? game.AgreeRoleID : game.RequestRoleID);
        zone?.UIRockPaperScissors?.RefreshRockPaperScissorsData();
    }

    /// <summary>Fields: the other player, the action and three values; action 4 ends the game on the other side's word.</summary>
    public static void ReceiveRockPaperScissors(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length >= 2, fields.Length, CMD_SPR_ROCKPAPERSCISSORS)) return;
        if (CommandFields.Int(fields, 1) != RockPaperScissorsCancel) return;
        if (Global.Data is { } data)
        {
            data.RockPaperScissorsDataItem = null;
            data.RockPaperScissorsID = -1;
        }
        PlayZone.Instance?.CloseUIRockPaperScissors();
    }

    /// <summary>A new state of the current game; a record of another game is ignored.</summary>
    public static void ReceiveRockPaperScissorsData(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<RockPaperScissorsData>(bytes, length) is not { } game || Global.Data is not { } data) return;
        if (data.RockPaperScissorsDataItem is null || data.RockPaperScissorsID != game.RockPaperScissorsID)
        {
            ZyDebug.LogWarning("Rock-paper-scissors record {0} is not the current game {1}; ignored", game.RockPaperScissorsID, data.RockPaperScissorsID);
            return;
        }
        data.RockPaperScissorsDataItem = game;
        PlayZone.Instance?.UIRockPaperScissors?.RefreshRockPaperScissorsData();
    }

    private const int RockPaperScissorsCancel = 4;

    /// <summary>A player invites the player to exchange; the invitation waits on the notice bar.</summary>
    public static void ReceiveInviteExchange(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<InviteExchange>(bytes, length) is { } invite)
            Zy_TCPHandler.AddWaitingRequest(Global.Data!.InvitedExchangeList, invite, static r => r.RoleID);
    }

    /// <summary>The exchange both agreed to begins: its record is kept and the window opens on the other side.</summary>
    public static void ReceiveAgreeExchange(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<ExchangeData>(bytes, length) is not { } exchange) return;
        var data = Global.Data!;
        int own = data.RoleData?.RoleID ?? -1;
        if (own != exchange.RequestRoleID && own != exchange.AgreeRoleID)
        {
            ZyDebug.LogWarning("Exchange {0} is between other roles; ignored", exchange.ExchangeID);
            return;
        }
        data.ExchangeID = exchange.ExchangeID;
        data.ExchangeDataItem = exchange;
        bool requested = own == exchange.RequestRoleID;
        int partnerID = requested ? exchange.AgreeRoleID : exchange.RequestRoleID;
        string? partnerName = requested ? exchange.AgreeRoleName : exchange.RequestRoleName;
        if (PlayZone.Instance is not { } zone) return;
        if (zone.UIExchange is { } open)
        {
            (open.PartnerID, open.PartnerName) = (partnerID, partnerName ?? PlayZone.DefaultPartnerName);
            open.RefreshExchangeData();
        }
        else zone.ShowUIExchange(partnerID, partnerName);
    }

    /// <summary>
    /// "{type}:{ExchangeID}": the exchange ended, cancelled (4) or done (14). The record goes and the window closes;
    /// bag and money change only by their own commands.
    /// </summary>
    public static void ReceiveExchange(string[] fields)
    {
        int type = CommandFields.Int(fields, 0);
        int exchangeID = CommandFields.Int(fields, 1);
        if (Global.Data is not { } data) return;
        if (exchangeID != data.ExchangeID || type is not (PlayZone.ExchangeCancel or PlayZone.ExchangeDone))
        {
            ZyDebug.LogWarning("Exchange step {0} of exchange {1} not the one running; ignored", type, exchangeID);
            return;
        }
        data.ExchangeID = -1;
        data.ExchangeDataItem = null;
        PlayZone.Instance?.CloseUIExchange();
    }

    /// <summary>The running exchange's record as the server holds it now; a record of another exchange is ignored.</summary>
    public static void ReceiveExchangeData(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<ExchangeData>(bytes, length) is not { } exchange) return;
        var data = Global.Data!;
        if (exchange.ExchangeID != data.ExchangeID || data.ExchangeDataItem is null)
        {
            ZyDebug.LogWarning("Record of exchange {0} while {1} runs; ignored", exchange.ExchangeID, data.ExchangeID);
            return;
        }
        data.ExchangeDataItem = exchange;
        PlayZone.Instance?.UIExchange?.RefreshExchangeData();
    }

    /// <summary>A request record from another player, or none (logged) when it cannot be read or no game runs.</summary>
    internal static T? Waiting<T>(byte[] bytes, int length) where T : class
    {
        var record = DataHelper.BytesToObject<T>(bytes, 0, length);
        if (record is null || Global.Data is null)
        {
            ZyDebug.LogWarning("{0} unreadable or no game data; ignored", typeof(T).Name);
            return null;
        }
        return record;
    }
}
