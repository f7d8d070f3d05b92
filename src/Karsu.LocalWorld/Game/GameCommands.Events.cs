using Karsu.Client.Data;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>What the world's scripted death says.</summary>
public static class ScriptedDeath
{
    public const string Message = "Bạn đã bị trọng thương!";
}

/// <summary>
/// Death and revival, a dropped quest, the camp battle's board and a rock-paper-scissors game against the
/// passer-by, who always loses: enough of each for a client to play them through.
/// </summary>
internal sealed partial class GameCommands
{
    // The client's steps of a game: 1 invites, 4 ends it, 7 lays silver, 9 locks a hand, 11 confirms.
    private const int RpsInvite = 1, RpsCancel = 4, RpsMoney = 7, RpsLock = 9, RpsConfirm = 11;
    private const int Paper = 1, Rock = 3;
    private const int Win = 1, Lose = 2;
    private const int TaskDropped = -1;

    private readonly object _gameLock = new();
    private readonly Dictionary<int, RockPaperScissorsData> _gamesByRole = [];
    private int _lastGameId;

    /// <summary>The two commands a death sends: the role's life at 0 (166), then the revive frame (50010).</summary>
    internal static IEnumerable<(int Cmd, byte[] Body)> Death(int roleId)
    {
        yield return ((int)TCPGameServerCmds.CMD_SPR_UPDATE_ROLEDATA, DataHelper.ObjectToBytes(new SpriteLifeChangeData { RoleID = roleId, HP = 0, MaxHP = 100 }));
        yield return ((int)TCPGameServerCmds.CMD_G2C_SHOWREVIVEFRAME, DataHelper.ObjectToBytes(new G2C_ShowReviveFrame { Message = ScriptedDeath.Message }));
    }

    /// <summary>50011, a revive choice: every choice brings the role back to life at the city's spawn (119).</summary>
    private async Task ClientReviveAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || DataHelper.BytesToObject<C2G_ClientRevive>(command.Payload, 0, command.Payload.Length) is null)
        {
            _log($"Connection {connection.Id}: a revive before entry or without its choice; dropped");
            return;
        }
        connection.Position = (_spawn.PosX, _spawn.PosY);
        var revived = new MonsterRealiveData
        {
            RoleID = connection.RoleId, PosX = _spawn.PosX, PosY = _spawn.PosY, Direction = connection.Direction, CurrentHP = 100, CurrentMP = 100, CurrentStamina = 100,
        };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_REALIVE, DataHelper.ObjectToBytes(revived), token);
    }

    /// <summary>156 "{RoleID}:{DbID}:{DoingTaskID}": the quest is dropped, told by 139 with value -1.</summary>
    private async Task AbandonTaskAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 3 || !TryInt(command.Fields[0], out var roleId) || roleId != connection.RoleId
            || !TryInt(command.Fields[1], out var dbId) || !TryInt(command.Fields[2], out var taskId) || !_tasks.Abandon(roleId, dbId, taskId))
        {
            _log($"Connection {connection.Id}: a dropped quest the entered role does not have; dropped");
            return;
        }
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_MODTASK, string.Join(':', Text(dbId), Text(taskId), Text(TaskDropped), "0", "0"), token);
    }

    /// <summary>50064, empty: the camp battle's board, the passer-by and a neighbour above the asking role's own last entry.</summary>
    private async Task SongJinRankingAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var board = new SongJinBattleRankingInfo
        {
            SongTotalScore = "1200", JinTotalScore = "950",
            PlayerRanks =
            [
                new() { Rank = 1, PlayerName = ScriptedObjects.PasserByName, Level = 10, Score = 800, KillCount = 8, MaxKillStreak = 3, Camp = "Tống" },
                new() { Rank = 2, PlayerName = "Lính Kim", Level = 12, Score = 500, KillCount = 5, MaxKillStreak = 2, Camp = "Kim" },
                new() { Rank = 3, PlayerName = "", Level = 1, Score = 0, Camp = "Tống" },
            ],
        };
        await connection.SendAsync(command.Id, DataHelper.ObjectToBytes(board), token);
    }

    /// <summary>
    /// 50302 "{opponent}:{action}:{item or amount}:{hand}:-1" with the passer-by: an invitation is accepted at once
    /// (50301), silver, a lock and a confirm each come back as the game's record (50303), and an end is answered in kind.
    /// </summary>
    private async Task RockPaperScissorsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 5 || !TryInt(command.Fields[0], out var other) || other != ScriptedObjects.PasserByRoleId
            || !TryInt(command.Fields[1], out var action) || !TryInt(command.Fields[2], out var value) || !TryInt(command.Fields[3], out var hand))
        {
            _log($"Connection {connection.Id}: a rock-paper-scissors step not with the passer-by, or not of five numbers; dropped");
            return;
        }
        int own = connection.RoleId;
        RockPaperScissorsData? game;
        int reply = (int)TCPGameServerCmds.CMD_SPR_ROCKPAPERSCISSORSDATA;
        lock (_gameLock)
        {
            game = _gamesByRole.GetValueOrDefault(own);
            switch (action)
            {
                case RpsInvite when game is null:
                    game = new RockPaperScissorsData
                    {
                        RockPaperScissorsID = ++_lastGameId, RequestRoleID = own, AgreeRoleID = other, AgreeRoleName = ScriptedObjects.PasserByName,
                        GoodsDict = new() { [own] = [], [other] = [] }, MoneyDict = new() { [own] = 0, [other] = 0 },
                        LockDict = new() { [own] = 0, [other] = 0 }, SelectedBoxs = [], Results = [],
                    };
                    _gamesByRole[own] = game;
                    reply = (int)TCPGameServerCmds.CMD_SPR_AGREE_ROCKPAPERSCISSORS;
                    break;
                case RpsCancel when game is not null:
                    _gamesByRole.Remove(own);
                    break;
                case RpsMoney when game is not null && value >= 0:
                    game.MoneyDict![own] = value;
                    break;
                case RpsLock when game is not null && hand is >= Paper and <= Rock:
                    (game.LockDict![own], game.SelectedBoxs![own]) = (1, hand);
                    // The passer-by locks at once, on the hand that loses to the player's.
                    (game.LockDict[other], game.SelectedBoxs[other]) = (1, hand == Paper ? Rock : hand - 1);
                    break;
                case RpsConfirm when game is not null && game.LockDict![own] == 1:
                    (game.Results![own], game.Results[other]) = (Win, Lose);
                    _gamesByRole.Remove(own);
                    break;
                default:
                    game = null;
                    break;
            }
        }
        if (game is null)
        {
            _log($"Connection {connection.Id}: rock-paper-scissors step {Text(action)} does not fit the game; dropped");
            return;
        }
        if (action == RpsCancel)
        {
            await connection.SendTextAsync(command.Id, string.Join(':', Text(other), Text(RpsCancel), "-1", "-1", "-1"), token);
            return;
        }
        await connection.SendAsync(reply, DataHelper.ObjectToBytes(game), token);
    }
}
