/*
 * Registers a handler for each reward command in the shared _answers table, so AddRewardAnswers
 * has to run before these commands can be answered. Every handler that hands out goods goes
 * through GiveAsync, which puts them in the role's bag and tells the client about the item. Online
 * steps and the lucky circle follow the role through two dictionaries keyed by role id, and their
 * replies are built from that state. The five welfare programmes keep no state here: their replies
 * come from the constant records in ProgrammeRecord.
 */
using System.Collections.Concurrent;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The reward windows' road, and Lan's stall (176): the gift code (252), the welfare programmes' queries and claims (541-544, 634/635,
/// 637/638, 850/851, 50155/50156) and the lucky circle (50154), whose turns stop on one scripted cell.
/// </summary>
internal sealed partial class GameCommands
{
    // A claim's answer: done, or refused.
    private const string ClaimDone = "0", ClaimRefused = "1";

    // The highest online step each role claimed, and whether its lucky circle prize waits.
    private readonly ConcurrentDictionary<int, int> _onlineSteps = new();
    /// <summary>
    /// A role without an entry reads as no prize waiting, just as a missing online step reads as 0.
    /// Snapshot copies neither dictionary, so both start empty with each run of the world.
    /// </summary>
    private readonly ConcurrentDictionary<int, bool> _circlePrize = new();

    /// <summary>
    /// Assigning by index replaces a handler already held for the same command id instead of
    /// throwing.
    /// </summary>
    private void AddRewardAnswers()
    {
        _answers[(int)TCPGameServerCmds.CMD_SPR_GETSONGLIGIFT] = GiftCodeAsync;
        _answers[(int)TCPGameServerCmds.CMD_SPR_UPDATEEVERYDAYONLINEAWARDGIFTINFO] = (c, _, t) => SendOnlineAsync(c, t);
        _answers[(int)TCPGameServerCmds.CMD_SPR_GETEVERYDAYONLINEAWARDGIFT] = ClaimOnlineAsync;
        _answers[(int)TCPGameServerCmds.CMD_LUCKYCIRCLE] = LuckyCircleAsync;
        // Each pair names the command that asks for a programme's record and the one that claims
        // its reward. The loop variables are new on each pass, so each lambda keeps its own pair.
        foreach (var (query, claim) in new[]
        {
            (TCPGameServerCmds.CMD_SPR_UPDATEEVERYDAYSERIESLOGININFO, TCPGameServerCmds.CMD_SPR_GETEVERYDAYSERIESLOGINAWARDGIFT),
            (TCPGameServerCmds.CMD_SPR_QUERYUPLEVELGIFTINFO, TCPGameServerCmds.CMD_SPR_GETUPLEVELGIFTAWARD),
            (TCPGameServerCmds.CMD_SPR_QUERY_REPAYACTIVEINFO, TCPGameServerCmds.CMD_SPR_GET_REPAYACTIVEAWARD),
            (TCPGameServerCmds.CMD_SPR_GET_YUEKA_DATA, TCPGameServerCmds.CMD_SPR_GET_YUEKA_AWARD),
            (TCPGameServerCmds.CMD_CHECKPOINT_INFO, TCPGameServerCmds.CMD_CHECKPOINT_GETAWARD),
        })
        {
            _answers[(int)query] = (c, _, t) => c.SendAsync((int)query, ProgrammeRecord(query), t);
            // The goods go out first, then the result, then the record under the query's id, so
            // the window is refreshed without asking again. The claim's own fields are not read.
            _answers[(int)claim] = async (c, _, t) =>
            {
                await GiveAsync(c, TownSet.MPMedicineGoodsID, 1, t);
                await c.SendTextAsync((int)claim, ClaimDone, t);
                await c.SendAsync((int)query, ProgrammeRecord(query), t);
            };
        }
    }

    /// <summary>The online record of the role, as the world pushes it or answers its query.</summary>
    public byte[] OnlineRecord(int roleId) => DataHelper.ObjectToBytes(new EveryDayOnLineEvent
    {
        Name = "Online", IsOpen = true, Item = RewardSet.OnlineSteps(), DayOnlineSecond = RewardSet.OnlineSecondsOnEntry + 10,
        EveryDayOnLineAwardStep = _onlineSteps.GetValueOrDefault(roleId),
    });

    /// <summary>252 "{RoleID}:{code}": the known code gives its goods; any other is refused in the log only.</summary>
    private async Task GiftCodeAsync(GameConnection connection, Command command, CancellationToken token)
    {
        // The code must match exactly, including case. The role id in the text must be the
        // connection's own, so a client cannot redeem for another role.
        var f = command.Fields;
        if (f.Length != 2 || !TryInt(f[0], out var roleID) || roleID != connection.RoleId || f[1] != RewardSet.GiftCode)
        {
            _log($"Connection {connection.Id}: a gift code of another role or unknown; dropped");
            return;
        }
        // No text goes back on 252; the client learns of success only through the added item.
        await GiveAsync(connection, RewardSet.GiftCodeGoodsID, 1, token);
    }

    /// <summary>
    /// Shared by the query and the claim, so both show the record in the same form.
    /// </summary>
    private Task SendOnlineAsync(GameConnection connection, CancellationToken token) =>
        connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_UPDATEEVERYDAYONLINEAWARDGIFTINFO, OnlineRecord(connection.RoleId), token);

    /// <summary>542 "{StepID}": the next step once its time is reached gives its goods, then the new record.</summary>
    private async Task ClaimOnlineAsync(GameConnection connection, Command command, CancellationToken token)
    {
        // 0 when nothing has been claimed, which makes step 1 the first that can be accepted.
        int done = _onlineSteps.GetValueOrDefault(connection.RoleId);
        // A wrong field count, a field that is not a number and an unknown step all give null
        // here, so they share the one refusal below.
        var step = RewardSet.OnlineSteps().FirstOrDefault(s => command.Fields.Length == 1 && TryInt(command.Fields[0], out var id) && id == s.StepID);
        // Steps are claimed strictly in order: with done at 1, only step 2 passes, and both 1
        // again and 3 are refused. The time limit is the same sum OnlineRecord sends as
        // DayOnlineSecond; change the two together, or the window will offer steps that are
        // refused here.
        if (step is null || step.StepID != done + 1 || step.TimeSecs > RewardSet.OnlineSecondsOnEntry + 10)
        {
            await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_GETEVERYDAYONLINEAWARDGIFT, ClaimRefused, token);
            return;
        }
        // Stored before the first send, so a repeat of this claim that arrives while the goods go
        // out is already refused, and the record sent at the end carries the new step.
        _onlineSteps[connection.RoleId] = step.StepID;
        // A step without an award list gives nothing but still counts as claimed.
        foreach (var award in step.RollAwardItem ?? []) await GiveAsync(connection, award.ItemID, award.Number, token);
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_GETEVERYDAYONLINEAWARDGIFT, ClaimDone, token);
        await SendOnlineAsync(connection, token);
    }

    /// <summary>50154 "{sub}[:{arg}]": 0 opens, 1 turns to the scripted cell, 2 hands over the waiting prize.</summary>
    private async Task LuckyCircleAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (command.Fields.Length < 1 || !TryInt(command.Fields[0], out var sub)) return;
        // This local copy is updated along with the dictionary in each case below, because the
        // reply is built from it after the switch.
        bool waiting = _circlePrize.GetValueOrDefault(connection.RoleId);
        switch (sub)
        {
            // A turn is accepted only while no prize waits; a second 1 before the 2 falls through
            // to the default case, so a prize cannot be replaced or stacked.
            case 1 when !waiting:
                _circlePrize[connection.RoleId] = waiting = true;
                break;
            case 2 when waiting:
                // The prize is read at the same index the reply sends as LastStopPos, so the goods
                // match the cell the client sees the circle stop on.
                var cell = RewardSet.LuckyCircleCells()[RewardSet.LuckyCircleStop];
                await GiveAsync(connection, cell.ItemID, cell.Quantity, token);
                // Cleared only after the goods are given, so the prize still waits if giving them
                // throws.
                _circlePrize[connection.RoleId] = waiting = false;
                break;
            case 0:
                break;
            default:
                _log($"Connection {connection.Id}: a lucky circle step out of turn; dropped");
                return;
        }
        // Sent after an opening, a turn and a collection alike. Fields is [1, 0] with no prize
        // waiting and [0, 1] with one, so 0, 1, 2 sent in order by a new role answer [1, 0], [0,
        // 1], [1, 0].
        await connection.SendAsync((int)TCPGameServerCmds.CMD_LUCKYCIRCLE, DataHelper.ObjectToBytes(new G2C_LuckyCircle
        {
            Items = RewardSet.LuckyCircleCells(), LastStopPos = RewardSet.LuckyCircleStop, Fields = [waiting ? 0 : 1, waiting ? 1 : 0],
        }), token);
    }

    private async Task GiveAsync(GameConnection connection, int goodsID, int count, CancellationToken token)
    {
        // The client is told only when Add returns an item; otherwise nothing is sent and the
        // caller gets no sign of it.
        if (_bags.Of(connection.RoleId).Add(goodsID, count) is { } item) await SendAddedAsync(connection, item, token);
    }

    /// <summary>A programme's record with one reward ready to claim.</summary>
    private static byte[] ProgrammeRecord(TCPGameServerCmds query) => query switch
    {
        TCPGameServerCmds.CMD_SPR_UPDATEEVERYDAYSERIESLOGININFO => DataHelper.ObjectToBytes(new SevenDayEvent
        {
            SevenDaysLogin = new SevenDaysLogin { IsOpen = true, DayID = 1, SevenDaysLoginItem = [new SevenDaysLoginItem { ID = 1, Days = 1, RollAwardItem = [new RollAwardItem { ItemID = TownSet.MPMedicineGoodsID, Number = 1 }] }] },
        }),
        TCPGameServerCmds.CMD_SPR_QUERYUPLEVELGIFTINFO => DataHelper.ObjectToBytes(new LevelUpGiftConfig
        {
            BitFlags = "0", LevelUpItem = [new LevelUpItem { ID = 1, ToLevel = 1, LevelUpGift = RewardSet.ProgrammeGoods }],
        }),
        TCPGameServerCmds.CMD_SPR_QUERY_REPAYACTIVEINFO => DataHelper.ObjectToBytes(new RechageAcitivty
        {
            _FistRechage = new FistRechage { Title = "Nạp đầu", AtivityID = 1, BtnState = "1", TotalItem = [new TotalItem { ItemID = TownSet.MPMedicineGoodsID, Number = 1 }] },
        }),
        TCPGameServerCmds.CMD_SPR_GET_YUEKA_DATA => DataHelper.ObjectToBytes(new YueKaData
        {
            HasYueKa = true, CurrDay = 1, RemainDay = 29, AwardInfo = "0", Config = new ConfigCard { Card = [new Card { Day = 1, ItemCard = RewardSet.ProgrammeGoods }] },
        }),
        _ => DataHelper.ObjectToBytes(new CheckPontConfig
        {
            IsOpen = true, DayID = 1, HistoryRevice = "", CheckPointItem = [new CheckPointItem { Day = 1, ItemCard = RewardSet.ProgrammeGoods }],
        }),
    };
}
