/*
 * Answers each step of a scripted trade and keeps its running record per connection. An invite
 * must come first: it stores a fresh record, which the later steps look up and change. Adding or
 * removing goods and setting money edit that record and send it back whole, while cancel and
 * confirm drop it from the dictionary and send their own replies. Edits to a stored record and its
 * serialisation happen under one lock, and the sends happen outside it.
 */
using Karsu.Client.Data;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// Exchanges with Lan: she agrees at once, keeps the offer the player makes, locks when the player locks and then
/// cancels; the record that follows her cancel comes late, as a busy server's may. Goods and money never move.
/// </summary>
internal sealed partial class GameCommands
{
    public const int ExchangeInvite = 1, ExchangeCancel = 4, ExchangeAddItem = 5, ExchangeRemoveItem = 6, ExchangeAddMoney = 7, ExchangeConfirm = 12;

    private readonly object _exchangeLock = new();
    /// <summary>
    /// Keyed by connection id, not role id; a second invite on the same connection replaces the
    /// record under way.
    /// </summary>
    private readonly Dictionary<int, ExchangeData> _exchanges = [];
    private int _lastExchangeId;

    /// <summary>50352 "{RoleID}:{partnerRoleID}:{type}:{value}".</summary>
    private async Task ExchangeAsync(GameConnection connection, Command command, CancellationToken token)
    {
        // The field count is tested first so that the indexing after it stays in range; past this
        // check own equals the connection's role id.
        if (connection.RoleId < 0 || command.Fields.Length != 4 || !TryInt(command.Fields[0], out var own) || own != connection.RoleId
            || !TryInt(command.Fields[1], out var partner) || !TryInt(command.Fields[2], out var type) || !TryInt(command.Fields[3], out var value))
        {
            _log($"Connection {connection.Id}: an exchange step not of the session's role or not of four numbers; dropped");
            return;
        }
        if (partner != ScriptedObjects.LanRoleId)
        {
            _log($"Connection {connection.Id}: an exchange with a role who does not trade here; dropped");
            return;
        }
        if (type == ExchangeInvite)
        {
            var started = new ExchangeData
            {
                ExchangeID = Interlocked.Increment(ref _lastExchangeId), RequestRoleID = own, RequestRoleName = PlayerOf(connection)?.RoleName,
                AgreeRoleID = partner, AgreeRoleName = ScriptedObjects.LanName, GoodsDict = [], MoneyDict = [], GoldDict = [], LockDict = [], PetDict = [],
            };
            // The id in this new record is what cancel and confirm must quote, so a step quoting a
            // replaced exchange's id is refused.
            lock (_exchangeLock) _exchanges[connection.Id] = started;
            await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_AGREE_EXCHANGE, DataHelper.ObjectToBytes(started), token);
            return;
        }
        ExchangeData? exchange;
        lock (_exchangeLock) exchange = _exchanges.GetValueOrDefault(connection.Id);
        if (exchange is null)
        {
            _log($"Connection {connection.Id}: an exchange step without an exchange; dropped");
            return;
        }
        // The meaning of value depends on the step: the exchange id for cancel and confirm, a bag
        // item's id for adding and removing, an amount for money.
        switch (type)
        {
            case ExchangeCancel when value == exchange.ExchangeID:
                lock (_exchangeLock) _exchanges.Remove(connection.Id);
                await connection.SendTextAsync(command.Id, $"{Text(ExchangeCancel)}:{Text(exchange.ExchangeID)}", token);
                return;
            case ExchangeAddItem when _bags.Of(own).InBag(value) is { GCount: > 0, Binding: not 1 } item:
                lock (_exchangeLock)
                {
                    var offered = exchange.GoodsDict!.TryGetValue(own, out var list) ? list : exchange.GoodsDict[own] = [];
                    // Offering the same item twice leaves one entry, yet the record is still sent
                    // back.
                    if (!offered.Exists(g => g.Id == item.Id)) offered.Add(item);
                }
                break;
            case ExchangeRemoveItem:
                lock (_exchangeLock) exchange.GoodsDict!.GetValueOrDefault(own)?.RemoveAll(g => g.Id == value);
                break;
            // The amount replaces the earlier one: 500 and then 300 leaves 300. The bag's whole
            // money may be offered, and nothing is deducted.
            case ExchangeAddMoney when value >= 0 && value <= _bags.Of(own).Money:
                lock (_exchangeLock) exchange.MoneyDict![own] = value;
                break;
            case ExchangeConfirm when value == exchange.ExchangeID:
                lock (_exchangeLock) exchange.LockDict![own] = 1;
                await SendExchangeAsync(connection, exchange, token);
                lock (_exchangeLock) exchange.LockDict![ScriptedObjects.LanRoleId] = 1;
                // The client gets two records in turn, first with its own lock alone, then with
                // both.
                await SendExchangeAsync(connection, exchange, token);
                // Lan thinks better of it: her cancel, then the record a busy server still had on its way.
                lock (_exchangeLock) _exchanges.Remove(connection.Id);
                await connection.SendTextAsync(command.Id, $"{Text(ExchangeCancel)}:{Text(exchange.ExchangeID)}", token);
                // The local reference outlives the dictionary entry, so this last record still
                // carries both locks at 1.
                await SendExchangeAsync(connection, exchange, token);
                return;
            default:
                _log($"Connection {connection.Id}: exchange step {type} refused or not answered here; dropped");
                return;
        }
        await SendExchangeAsync(connection, exchange, token);
    }

    private Task SendExchangeAsync(GameConnection connection, ExchangeData exchange, CancellationToken token)
    {
        byte[] bytes;
        // Serialising under the lock keeps another step from changing the lists midway; the send
        // waits until it is released.
        lock (_exchangeLock) bytes = DataHelper.ObjectToBytes(exchange);
        return connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_EXCHANGEDATA, bytes, token);
    }
}
