/*
 * Keeps a friend list and a mailbox for each role in memory and answers the client commands that
 * read or change them. FriendsOf and MailsOf create a role's list with its starting entries on
 * first use, and the handlers work on that stored list from then on. Both dictionaries and the
 * mail counter are shared by all connections, so handlers touch them under _mailLock and send the
 * answer after releasing it. A sent mail goes straight into the receiver's mailbox, and taking
 * attachments hands goods and money over to the role's bag.
 */
using System.Globalization;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// Friends and mail: every role has Lan and the passer-by as friends and a welcome mail carrying a stack of cloth,
/// a bound token and silver. A mail the player sends takes its sender from the session, never from the record.
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>
    /// Each role's welcome mail has this same ID, so a mail ID identifies a mail only within one
    /// role's mailbox.
    /// </summary>
    public const int WelcomeMailID = 1;
    public const string WelcomeSender = "Hệ thống";
    public const string WelcomeSubject = "Quà tân thủ";

    /// <summary>
    /// Guards _mails, _friends and the lists inside them, and _lastMailId. An await is not allowed
    /// inside a lock, so handlers take what they need under it and send afterwards.
    /// </summary>
    private readonly object _mailLock = new();
    private readonly Dictionary<int, List<MailData>> _mails = [];
    private readonly Dictionary<int, List<FriendData>> _friends = [];
    /// <summary>
    /// Starts at the welcome mail's ID and is raised before use, so the first mail a player sends
    /// gets 2 and cannot clash with a welcome mail.
    /// </summary>
    private int _lastMailId = WelcomeMailID;

    /// <summary>142, empty: the role's lists.</summary>
    private Task FriendsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        List<FriendData> list;
        // The list is copied under the lock, so another command can add or remove entries while
        // this one is being serialized.
        lock (_mailLock) list = [.. FriendsOf(connection.RoleId)];
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(list), token);
    }

    /// <summary>143 "{id}:{type}": the player goes on that list (any older entry of it gives way).</summary>
    private Task AddFriendAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 2 || !TryInt(command.Fields[0], out var id) || !TryInt(command.Fields[1], out var type)
            || type is < 0 or > 2 || id == connection.RoleId)
        {
            _log($"Connection {connection.Id}: a friend list entry of no other role or list; dropped");
            return Task.CompletedTask;
        }
        // The name comes from the world, not from the client. The two scripted roles are known at
        // any time; another role is found only while it is playing.
        var name = id switch
        {
            ScriptedObjects.PasserByRoleId => ScriptedObjects.PasserByName,
            ScriptedObjects.LanRoleId => ScriptedObjects.LanName,
            _ => _players.Playing(id) is { } other ? PlayerOf(other)?.RoleName : null,
        };
        if (name is null)
        {
            _log($"Connection {connection.Id}: a friend list entry of a role not here; dropped");
            return Task.CompletedTask;
        }
        var entry = new FriendData { OtherRoleID = id, OtherRoleName = name, FriendType = type, OtherLevel = 10, OnlineState = 1 };
        lock (_mailLock)
        {
            var list = FriendsOf(connection.RoleId);
            // Matching on the role ID alone keeps a role on one list at a time: adding a friend of
            // type 0 again with type 2 moves the entry.
            list.RemoveAll(f => f.OtherRoleID == id);
            list.Add(entry);
        }
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(entry), token);
    }

    /// <summary>144 "{id}:{type}": off the list.</summary>
    private Task RemoveFriendAsync(GameConnection connection, Command command, CancellationToken token)
    {
        // The second field must be present but is not read: the entry goes whichever list it is
        // on. An ID that matches no entry gets no answer.
        if (connection.RoleId < 0 || command.Fields.Length != 2 || !TryInt(command.Fields[0], out var id)) return Task.CompletedTask;
        lock (_mailLock)
            if (FriendsOf(connection.RoleId).RemoveAll(f => f.OtherRoleID == id) == 0) return Task.CompletedTask;
        return connection.SendTextAsync(command.Id, Text(id), token);
    }

    /// <summary>145 "{id}": the friend request of that role is turned down.</summary>
    private Task RejectFriendAsync(GameConnection connection, Command command, CancellationToken token) =>
        command.Fields.Length == 1 && TryInt(command.Fields[0], out var id) ? connection.SendTextAsync(command.Id, Text(id), token) : Task.CompletedTask;

    /// <summary>365, empty: the role's mails.</summary>
    private Task MailListAsync(GameConnection connection, Command command, CancellationToken token)
    {
        List<MailData> list;
        // Listed builds new objects under the lock, so what is serialized afterwards is separate
        // from the stored mails.
        lock (_mailLock) list = [.. MailsOf(connection.RoleId).Select(Listed)];
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(list), token);
    }

    /// <summary>366 "{mailID}": the mail, read now.</summary>
    private Task ReadMailAsync(GameConnection connection, Command command, CancellationToken token)
    {
        MailData? mail;
        lock (_mailLock)
        {
            mail = MailOf(connection, command);
            // Marks the stored mail itself, so later lists show it as read and 370 may then remove
            // it.
            if (mail is not null) mail.IsRead = 1;
        }
        return mail is null ? Task.CompletedTask : connection.SendAsync(command.Id, DataHelper.ObjectToBytes(mail), token);
    }

    /// <summary>367 "{mailID}": the attachments go to the bag (130) and the money to the purse (138), once.</summary>
    private async Task FetchMailAsync(GameConnection connection, Command command, CancellationToken token)
    {
        List<GoodsData> goods;
        int money;
        lock (_mailLock)
        {
            // The flag is tested and cleared under one lock, before anything is awaited. A second
            // 367 for the same mail, even one arriving while the goods are still being sent, finds
            // 0 and ends without an answer.
            if (MailOf(connection, command) is not { HasFetchAttachment: 1 } mail) return;
            mail.HasFetchAttachment = 0;
            (goods, money) = (mail.GoodsList ?? [], mail.Money);
        }
        var bag = _bags.Of(connection.RoleId);
        foreach (var item in goods)
            if (bag.Add(item.GoodsID, item.GCount, item.Binding) is { } added) await SendAddedAsync(connection, added, token);
        if (money > 0) await SendMoneyAsync(connection, bag.Receive(money), token);
        // The mail's own answer goes last, after the goods and the money have been told.
        await connection.SendTextAsync(command.Id, command.Fields[0], token);
    }

    /// <summary>368 "{mailID}": the mail is gone.</summary>
    private Task DeleteMailAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_mailLock)
        {
            // Attachments not yet taken do not hold this back; they go with the mail.
            if (MailOf(connection, command) is not { } mail) return Task.CompletedTask;
            MailsOf(connection.RoleId).Remove(mail);
        }
        return connection.SendTextAsync(command.Id, command.Fields[0], token);
    }

    /// <summary>370, empty: every read mail whose attachments were taken is gone.</summary>
    private Task DeleteAllMailAsync(GameConnection connection, Command command, CancellationToken token)
    {
        // A plain text mail has no attachment flag and only needs to be read. A welcome mail that
        // was read but still holds its gifts stays.
        lock (_mailLock) MailsOf(connection.RoleId).RemoveAll(static m => m.IsRead == 1 && m.HasFetchAttachment != 1);
        return connection.SendTextAsync(command.Id, Text(connection.RoleId), token);
    }

    /// <summary>
    /// 369 SendMailData: a text mail to a role playing here, sent by the session's role whatever the record names;
    /// the local world carries no goods or money by mail. "0" when delivered, "-1" otherwise.
    /// </summary>
    private Task SendMailAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var mail = DataHelper.BytesToObject<SendMailData>(command.Payload, 0, command.Payload.Length);
        var sender = PlayerOf(connection);
        var receiver = mail is null ? null : _players.Playing(mail.ReceiverID);
        // The receiver must be playing now and be someone other than the sender.
        if (mail is null || sender is null || receiver is null || mail.ReceiverID == connection.RoleId)
            return connection.SendTextAsync(command.Id, "-1", token);
        // New mails go in front. For a receiver whose mailbox was never used, MailsOf first
        // creates it with the welcome mail, which then stands second. Nothing is pushed to the
        // receiver here; the mail shows when its client next asks for the list.
        lock (_mailLock)
            MailsOf(mail.ReceiverID).Insert(0, new MailData
            {
                MailID = ++_lastMailId, SenderRID = sender.RoleID, SenderRName = sender.RoleName, ReceiverRID = mail.ReceiverID,
                ReveiverRName = mail.ReceiverName, Subject = mail.Subject, Content = mail.Content, SendTime = Now(), MailType = 1,
            });
        return connection.SendTextAsync(command.Id, "0", token);
    }

    /// <summary>
    /// Call with _mailLock held. The search covers only the session role's mailbox, so the ID of a
    /// mail in another role's mailbox does not reach that mail.
    /// </summary>
    private MailData? MailOf(GameConnection connection, Command command) =>
        connection.RoleId >= 0 && command.Fields.Length == 1 && TryInt(command.Fields[0], out var id)
            ? MailsOf(connection.RoleId).Find(m => m.MailID == id)
            : null;

    // The list carries no attachments; reading a mail shows them.
    private static MailData Listed(MailData m) => new()
    {
        MailID = m.MailID, SenderRID = m.SenderRID, SenderRName = m.SenderRName, SendTime = m.SendTime, ReceiverRID = m.ReceiverRID,
        ReveiverRName = m.ReveiverRName, IsRead = m.IsRead, MailType = m.MailType, HasFetchAttachment = m.HasFetchAttachment, Subject = m.Subject,
    };

    /// <summary>
    /// Call with _mailLock held; the result is the stored list, not a copy.
    /// </summary>
    private List<MailData> MailsOf(int roleId)
    {
        // An emptied mailbox still has its entry here, so a role that deleted its welcome mail is
        // not given a second one.
        if (_mails.TryGetValue(roleId, out var list)) return list;
        list =
        [
            new MailData
            {
                MailID = WelcomeMailID, SenderRName = WelcomeSender, ReceiverRID = roleId, Subject = WelcomeSubject, SendTime = Now(),
                Content = "Chúc mừng bạn đến với thế giới! Hãy nhận quà tân thủ.", MailType = 1, HasFetchAttachment = 1, Money = ScriptedObjects.WelcomeMailMoney,
                GoodsList =
                [
                    new GoodsData { GoodsID = TradeSet.StackGoodsID, GCount = TradeSet.StackCount, Using = -1 },
                    new GoodsData { GoodsID = TradeSet.BoundGoodsID, GCount = 1, Binding = 1, Using = -1 },
                ],
            },
        ];
        _mails[roleId] = list;
        return list;
    }

    /// <summary>
    /// Works as MailsOf does: the lock must be held, the stored list is returned, and starting
    /// friends who were removed do not come back.
    /// </summary>
    private List<FriendData> FriendsOf(int roleId)
    {
        if (_friends.TryGetValue(roleId, out var list)) return list;
        list =
        [
            new FriendData { OtherRoleID = ScriptedObjects.LanRoleId, OtherRoleName = ScriptedObjects.LanName, OtherLevel = 95, OnlineState = 1 },
            new FriendData { OtherRoleID = ScriptedObjects.PasserByRoleId, OtherRoleName = ScriptedObjects.PasserByName, OtherLevel = 10, OnlineState = 1 },
        ];
        _friends[roleId] = list;
        return list;
    }

    /// <summary>
    /// The invariant culture keeps the Gregorian calendar and the ':' separators whatever the
    /// machine's regional settings are.
    /// </summary>
    private string Now() => _clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
