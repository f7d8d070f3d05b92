/*
 * Keeps a guild's auction as a list of listings plus a table of bids keyed by item and role, both
 * on the guild record and used under _guildLock. A handler checks the fields, finds the guild
 * through the sender's role, changes the record and replies after leaving the lock. Listing comes
 * first, since bids, refunds and withdrawals look the item up through ListingOf. A command that
 * fails a check goes to Dropped, which logs it and sends nothing.
 */
using System.Globalization;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The guild auction: a member lists an unbound bag item without an end time for Đồng, the guild's members bid
/// on it and may take their bid back; the lister may withdraw it. The item stays in the lister's bag meanwhile.
/// </summary>
internal sealed partial class GameCommands
{
    private const int MinStartPrice = 500, MaxStartPrice = 1_000_000, MinStep = 100, MaxStep = 100_000, MaxAuctionHours = 12;

    private void AddGuildAuctionAnswers()
    {
        _answers[(int)TCPGameServerCmds.CMD_GUILD_ADD_ITEM_AUCTION] = ListAuctionItemAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_GET_ITEMS_AUCTION] = AuctionItemsAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_REMOVE_ITEM_AUCTION] = WithdrawAuctionItemAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_GET_ITEMS_AUCTION_SHOP] = OwnAuctionItemsAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_ADD_BID_ITEM_AUCTION] = BidAuctionItemAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_REMOVE_BID_ITEM_AUCTION] = RefundAuctionBidAsync;
    }

    /// <summary>50400 "{item}:{start}:{step}:{hours}": the listing, told to the lister as a record.</summary>
    private Task ListAuctionItemAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        // The fields are checked before any state is touched. The start may not lie under the
        // step, so 500 with a step of 600 is dropped though each number is in its own range.
        if (f.Length != 4 || !TryInt(f[0], out int itemId) || !TryInt(f[1], out int start) || !TryInt(f[2], out int step) || !TryInt(f[3], out int hours)
            || start is < MinStartPrice or > MaxStartPrice || step is < MinStep or > MaxStep || start < step || hours is < 1 or > MaxAuctionHours)
            return Dropped(connection, command);
        var bag = _bags.Of(connection.RoleId);
        GoodsData? item;
        // The bag has its own lock, left again before _guildLock is taken, so this method never
        // holds both.
        lock (bag.Gate) item = bag.InBag(itemId);
        if (item is null || item.Binding != 0 || item.Endtime != Karsu.Client.Core.Global.ConstGoodsEndTime) return Dropped(connection, command);
        GuildAuctionGoodsData listing;
        lock (_guildLock)
        {
            // The duplicate test and the Add below share one lock, so two quick commands cannot
            // list the same item twice. A role without a guild finds none here and is dropped.
            if (_guilds.Find(g => g.Id == _guildOfRole.GetValueOrDefault(connection.RoleId)) is not { } guild || guild.Auction.Exists(l => l.Id == itemId))
                return Dropped(connection, command);
            // The listing takes the item's id as its own and copies its fields as they stand.
            // Before a bid the current price equals the start price. The end is local time as
            // text: 12 hours from 20:00:00 reads 08:00:00 on the next day.
            listing = new GuildAuctionGoodsData
            {
                Id = item.Id, GuildID = guild.Id, RoleID = connection.RoleId, GoodsID = item.GoodsID, Using = item.Using, Kind = item.Kind,
                Forge_level = item.Forge_level, Starttime = item.Starttime, Endtime = item.Endtime, Site = item.Site, Props = item.Props, GCount = item.GCount,
                Binding = item.Binding, BagIndex = item.BagIndex, Strong = item.Strong, Series = item.Series, InitPrice = start, MinAuctionPrice = step,
                CurrentAuctionPrice = start, ExpriedTime = _clock.GetLocalNow().DateTime.AddHours(hours).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            };
            guild.Auction.Add(listing);
        }
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(listing), token);
    }

    private Task AuctionItemsAsync(GameConnection connection, Command command, CancellationToken token) => SendListingsAsync(connection, command, own: false, token);

    private Task OwnAuctionItemsAsync(GameConnection connection, Command command, CancellationToken token) => SendListingsAsync(connection, command, own: true, token);

    // Each listing carries the asking role's own bid.
    private Task SendListingsAsync(GameConnection connection, Command command, bool own, CancellationToken token)
    {
        byte[] body;
        lock (_guildLock)
        {
            if (_guilds.Find(g => g.Id == _guildOfRole.GetValueOrDefault(connection.RoleId)) is not { } guild) return Dropped(connection, command);
            var list = guild.Auction.Where(l => !own || l.RoleID == connection.RoleId).Select(l => ForRole(guild, l, connection.RoleId)).ToList();
            // Serialising under the lock keeps a bid from changing a listing halfway through.
            body = DataHelper.ObjectToBytes(list);
        }
        return connection.SendAsync(command.Id, body, token);
    }

    /// <summary>
    /// Goes through bytes to make a separate object: setting MeAuctionPrice on the stored listing
    /// would show one role's bid to the others. A role without a bid gets 0.
    /// </summary>
    private static GuildAuctionGoodsData ForRole(WorldGuild guild, GuildAuctionGoodsData listing, int roleId)
    {
        byte[] bytes = DataHelper.ObjectToBytes(listing);
        var copy = DataHelper.BytesToObject<GuildAuctionGoodsData>(bytes, 0, bytes.Length)!;
        copy.MeAuctionPrice = guild.Bids.GetValueOrDefault((listing.Id, roleId));
        return copy;
    }

    /// <summary>50402 "{item}": the lister takes the listing back; the bids on it lapse.</summary>
    private Task WithdrawAuctionItemAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_guildLock)
        {
            if (command.Fields.Length != 1 || !TryInt(command.Fields[0], out int itemId) || ListingOf(connection, itemId) is not var (guild, listing)
                || listing.RoleID != connection.RoleId)
                return Dropped(connection, command);
            guild.Auction.Remove(listing);
            // Bids are keyed by item id, and a relisted item keeps its id, so bids left here would
            // count toward the new listing. The keys are gathered first because the loop removes
            // from the table it reads.
            foreach (var key in guild.Bids.Keys.Where(k => k.Item == itemId).ToList()) guild.Bids.Remove(key);
        }
        return connection.SendTextAsync(command.Id, command.Fields[0], token);
    }

    /// <summary>50404 "{item}:{amount}": the amount adds to the bidder's bid, which must pass the price by the step; told by 50406.</summary>
    private Task BidAuctionItemAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        string reply;
        lock (_guildLock)
        {
            if (f.Length != 2 || !TryInt(f[0], out int itemId) || !TryInt(f[1], out int amount) || amount <= 0 || ListingOf(connection, itemId) is not var (guild, listing)
                || EnteredRole(connection) is not { } role)
                return Dropped(connection, command);
            long bid = (long)guild.Bids.GetValueOrDefault((itemId, connection.RoleId)) + amount;
            bool first = listing.Bidder == 0;
            // The first bid may equal the start price; a later one must reach the current price
            // plus the step. With start 500 and step 100, A's 500 is taken, B then needs 600, and
            // A, already holding 500, must add 200 to reach 700. The sum is a long, so it cannot
            // wrap before the int.MaxValue test.
            if (bid > int.MaxValue || bid < (first ? listing.InitPrice : (long)listing.CurrentAuctionPrice + listing.MinAuctionPrice)) return Dropped(connection, command);
            guild.Bids[(itemId, connection.RoleId)] = (int)bid;
            (listing.CurrentAuctionPrice, listing.Bidder) = ((int)bid, connection.RoleId);
            reply = $"{Text(itemId)}:{Text((int)bid)}:{role.RoleName}:{Text((int)bid)}";
        }
        return connection.SendTextAsync((int)TCPGameServerCmds.CMD_GUILD_NOTIFY_ADD_BID_ITEM_AUCTION, reply, token);
    }

    /// <summary>50405 "{item}": a bidder who is not the highest takes the bid back.</summary>
    private Task RefundAuctionBidAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_guildLock)
        {
            // Remove runs last, so a bid goes only once the sender is known not to be the highest,
            // and its false result drops a role that had no bid. After 500 by A and 600 by B, A
            // can take back the 500, B cannot, and the price stays 600.
            if (command.Fields.Length != 1 || !TryInt(command.Fields[0], out int itemId) || ListingOf(connection, itemId) is not var (guild, listing)
                || listing.Bidder == connection.RoleId || !guild.Bids.Remove((itemId, connection.RoleId)))
                return Dropped(connection, command);
        }
        return connection.SendTextAsync(command.Id, command.Fields[0], token);
    }

    // The listing of the role's guild (caller holds the lock).
    private (WorldGuild, GuildAuctionGoodsData)? ListingOf(GameConnection connection, int itemId) =>
        _guilds.Find(g => g.Id == _guildOfRole.GetValueOrDefault(connection.RoleId)) is { } guild && guild.Auction.Find(l => l.Id == itemId) is { } listing
            ? (guild, listing)
            : null;
}
