/*
 * Holds the world's guilds, which role is in which guild and what a role has dedicated, and
 * answers the commands that read or change them. AddGuildAnswers registers the handlers, the
 * treasury and auction ones included. A handler parses the fields, takes _guildLock and finds its
 * guild, often through OwnGuild for a member or LedGuild for a master or vice master. _guildOfRole
 * and the member lists describe the same membership, so founding, joining and kicking change both
 * under one lock. Refused input mostly ends in Dropped, which logs it and sends nothing.
 */
using System.Globalization;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.LocalWorld.Accounts;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The guilds a client founds, shows and runs: the list, founding, the guild's record, members and ranks, join
/// requests and their rule, the announcement, titles, dedication and the side. Ranks follow the client's table:
/// 1 master, 2 vice master, 3 ambassador; a master gives any rank, a vice master those from 3, an ambassador those from 4.
/// </summary>
internal sealed partial class GameCommands
{
    public const int FirstGuildId = 100, SideChangeCost = 1_000_000;
    /// <summary>
    /// A smaller number ranks higher, except 0, which MayChange puts below the ambassador and gives
    /// no rights.
    /// </summary>
    private const int MasterRank = 1, ViceMasterRank = 2, AmbassadorRank = 3;

    /// <summary>
    /// Guards the guild list, the two role tables and the WorldGuild records, for the treasury and
    /// auction handlers as well; OwnGuild, LedGuild and ListingOf expect it held.
    /// </summary>
    private readonly object _guildLock = new();
    private readonly List<WorldGuild> _guilds = [ScriptedGuilds.Make()];
    /// <summary>
    /// Role id to guild id. A role in no guild has no entry, so a lookup gives 0, an id no guild
    /// has: the scripted one is 77 and founded ones start at 100.
    /// </summary>
    private readonly Dictionary<int, int> _guildOfRole = [];
    /// <summary>
    /// Keyed by role alone, so a total follows the role and not the guild it gave to.
    /// </summary>
    private readonly Dictionary<int, int> _dedicationOfRole = [];
    /// <summary>
    /// Raised before use, so the first founded guild gets 99 + 1 = 100.
    /// </summary>
    private int _lastGuildId = FirstGuildId - 1;

    private void AddGuildAnswers()
    {
        _answers[(int)TCPGameServerCmds.CMD_GUILD_OTHER_LIST] = GuildListAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_CREATE] = CreateGuildAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_GETINFO] = GuildInfoAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_GETMEMBERLIST] = GuildMembersAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_REQUEST_JOIN_LIST] = JoinRequestsAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_RESPONSEASK] = AnswerJoinRequestAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_AUTO_ACCPECT_SETTING] = SaveJoinRuleAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_CHANGE_NOTIFY] = GuildNotificationAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_CHANGERANK] = ChangeRankAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_UPDATE_TITLE_MEMBER] = MemberTitleAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_KICK_ROLE] = KickMemberAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_DONATE] = DedicateAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_CHANGE_PHE] = ChangeSideAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_REQUEST_JOIN] = AskToJoinAsync;
        AddGuildTreasuryAnswers();
        AddGuildAuctionAnswers();
    }

    /// <summary>The id of the guild the role is in, or 0.</summary>
    public int GuildOf(int roleId)
    {
        lock (_guildLock) return _guildOfRole.GetValueOrDefault(roleId);
    }

    private Task GuildListAsync(GameConnection connection, Command command, CancellationToken token)
    {
        List<MiniGuildInfo> list;
        lock (_guildLock) list = _guilds.Select(static g => g.Mini()).ToList();
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(list), token);
    }

    /// <summary>50100 "{name}:{side}": a new guild led by the role; the passer-by asks to join it at once.</summary>
    private Task CreateGuildAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var fields = command.Fields;
        var role = EnteredRole(connection);
        // A refusal is answered here, not dropped: -1 for a bad form or a role already in a guild,
        // -2 for a taken name, and 0 with the new id on success, as in "0:100". Trim serves the
        // blank test alone; the name is compared and stored as sent.
        if (role is null || fields.Length != 2 || fields[0].Trim().Length == 0 || !TryInt(fields[1], out int side) || side is < 1 or > 3)
            return connection.SendTextAsync(command.Id, "-1:0", token);
        WorldGuild guild;
        lock (_guildLock)
        {
            // Both tests sit in the same lock as the additions below, so two clients cannot found
            // the same name at once, nor one role two guilds. Case is ignored: "Rong" blocks
            // "RONG".
            if (_guildOfRole.ContainsKey(role.RoleID)) return connection.SendTextAsync(command.Id, "-1:0", token);
            if (_guilds.Exists(g => string.Equals(g.Name, fields[0], StringComparison.OrdinalIgnoreCase)))
                return connection.SendTextAsync(command.Id, "-2:0", token);
            guild = new WorldGuild(++_lastGuildId, fields[0], side, role.RoleID, role.RoleName);
            guild.Members.Add(MemberOf(role, MasterRank));
            guild.Requests.Add(new RequestJoin
            {
                ID = 1, RoleID = ScriptedObjects.PasserByRoleId, RoleName = ScriptedObjects.PasserByName, RoleLevel = 10, GuildID = guild.Id,
                TimeRequest = _clock.GetUtcNow().UtcDateTime,
            });
            _guilds.Add(guild);
            _guildOfRole[role.RoleID] = guild.Id;
        }
        return connection.SendTextAsync(command.Id, "0:" + Text(guild.Id), token);
    }

    private Task GuildInfoAsync(GameConnection connection, Command command, CancellationToken token)
    {
        // A failed check is not dropped here: info stays null and the client gets an empty body.
        GuildInfo? info = null;
        lock (_guildLock)
        {
            if (OwnGuild(connection, command, 1) is { } guild)
                info = new GuildInfo { TotalDedications = _dedicationOfRole.GetValueOrDefault(connection.RoleId), Data = guild.Mini() };
        }
        return connection.SendAsync(command.Id, info is null ? [] : DataHelper.ObjectToBytes(info), token);
    }

    private Task GuildMembersAsync(GameConnection connection, Command command, CancellationToken token)
    {
        GuildMemberData page;
        lock (_guildLock)
        {
            // The fields are role id, guild id and page. OwnGuild reads the first two and wants
            // them to match the sender, so a member cannot page through another guild's list.
            if (OwnGuild(connection, command, 1) is not { } guild || command.Fields.Length != 3 || !TryInt(command.Fields[2], out int asked))
                return Dropped(connection, command);
            var (rows, index, pages) = WorldGuild.PageOf(guild.Members, asked);
            page = new GuildMemberData { TotalGuildMember = rows, PageIndex = index, TotalPage = pages };
        }
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(page), token);
    }

    private Task JoinRequestsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        RequestJoinInfo page;
        lock (_guildLock)
        {
            if (OwnGuild(connection, command, 1) is not { } guild || command.Fields.Length != 3 || !TryInt(command.Fields[2], out int asked))
                return Dropped(connection, command);
            var (rows, index, pages) = WorldGuild.PageOf(guild.Requests, asked);
            // The rule goes out as level, faction and a fixed 0: level 30 and faction 2 read
            // "30|2|0".
            page = new RequestJoinInfo
            {
                TotalRequestJoin = rows, PageIndex = index, TotalPage = pages, AutoAccept = guild.AutoAccept,
                AutoAcceptRule = $"{Text(guild.RuleLevel)}|{Text(guild.RuleFaction)}|0",
            };
        }
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(page), token);
    }

    /// <summary>60005 "{roleID}:{guildID}": a guildless role asks to join; the guild's master or vice master answers by 50117.</summary>
    private Task AskToJoinAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        var role = EnteredRole(connection);
        lock (_guildLock)
        {
            // The role id sent must be the sender's own, and the sender must be in no guild. The
            // duplicate test looks at this guild alone, so a role may have requests waiting in
            // several guilds.
            if (role is null || f.Length != 2 || !TryInt(f[0], out int roleId) || roleId != role.RoleID || !TryInt(f[1], out int id)
                || _guildOfRole.ContainsKey(roleId) || _guilds.Find(g => g.Id == id) is not { } guild || guild.Requests.Exists(r => r.RoleID == roleId))
                return Dropped(connection, command);
            // Name, level and faction are taken now, since the acceptance builds the member from
            // the request without looking the role up again.
            guild.Requests.Add(new RequestJoin
            {
                ID = guild.Requests.Count + 1, RoleID = roleId, RoleName = role.RoleName, RoleLevel = ProgressOf(role).Level, RoleFactionID = role.FactionID,
                GuildID = id, TimeRequest = _clock.GetUtcNow().UtcDateTime,
            });
        }
        return Task.CompletedTask;
    }

    /// <summary>50117 "{answer}:{requester}:{guild}": the request goes; answer 1 takes the requester in as a member.</summary>
    private Task AnswerJoinRequestAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        lock (_guildLock)
        {
            if (f.Length != 3 || !TryInt(f[0], out int answer) || !TryInt(f[1], out int requester) || LedGuild(connection, f[2]) is not { } guild
                || guild.Requests.Find(r => r.RoleID == requester) is not { } request)
                return Dropped(connection, command);
            // The request goes whatever the answer. With requests waiting at guilds 100 and 101, a
            // yes from 100 enters the role in _guildOfRole, and a later yes from 101 just clears
            // the request, which keeps a role in one guild at most.
            guild.Requests.Remove(request);
            if (answer == 1 && !_guildOfRole.ContainsKey(requester))
            {
                guild.Members.Add(new GuildMember { RoleID = requester, RoleName = request.RoleName, Level = request.RoleLevel, GuildID = guild.Id, FactionID = request.RoleFactionID });
                _guildOfRole[requester] = guild.Id;
            }
        }
        return Task.CompletedTask;
    }

    private Task SaveJoinRuleAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        string reply;
        lock (_guildLock)
        {
            // The fields are guild, switch, level and faction, and they must parse before the rule
            // is written. "100:1:30:2" is answered by "30:2:0:1"; a switch other than 1 counts as
            // off.
            if (f.Length != 4 || LedGuild(connection, f[0]) is not { } guild || !TryInt(f[1], out int on) || !TryInt(f[2], out int level) || !TryInt(f[3], out int faction))
                return Dropped(connection, command);
            (guild.AutoAccept, guild.RuleLevel, guild.RuleFaction) = (on == 1 ? 1 : 0, level, faction);
            reply = $"{Text(level)}:{Text(faction)}:0:{Text(guild.AutoAccept)}";
        }
        return connection.SendTextAsync(command.Id, reply, token);
    }

    private Task GuildNotificationAsync(GameConnection connection, Command command, CancellationToken token)
    {
        // This command carries a serialised record instead of text fields, so the whole payload is
        // read. Its guild id is turned into text below because LedGuild parses a field.
        var slogan = DataHelper.BytesToObject<GuildChangeSlogan>(command.Payload, 0, command.Payload.Length);
        lock (_guildLock)
        {
            if (slogan is null || LedGuild(connection, Text(slogan.GuildID)) is not { } guild) return Dropped(connection, command);
            guild.Notification = slogan.Slogan ?? "";
        }
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(slogan), token);
    }

    private Task ChangeRankAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        if (f.Length != 2 || !TryInt(f[0], out int memberId) || !TryInt(f[1], out int rank) || rank is < 0 or > 5 || memberId == connection.RoleId)
            return Dropped(connection, command);
        lock (_guildLock)
        {
            var guild = _guilds.Find(g => g.Id == _guildOfRole.GetValueOrDefault(connection.RoleId));
            // MayChange is asked twice: for the rank the member has and for the one he would get.
            // A vice master may move a member from 4 to 3, but not from 4 to 2, nor touch another
            // vice master at all.
            if (guild?.Member(connection.RoleId) is not { } own || guild.Member(memberId) is not { } member || !MayChange(own.Rank, member.Rank)
                || !MayChange(own.Rank, rank))
                return Dropped(connection, command);
            member.Rank = rank;
        }
        return connection.SendTextAsync(command.Id, $"{Text(memberId)}:{Text(rank)}", token);
    }

    private Task MemberTitleAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        lock (_guildLock)
        {
            // LedGuild also lets a vice master through, so the rank is tested again to leave
            // titles to the master; the member named must be of the same guild.
            if (f.Length != 3 || LedGuild(connection, f[0]) is not { } guild || guild.Member(connection.RoleId)?.Rank != MasterRank
                || !TryInt(f[1], out int memberId) || guild.Member(memberId) is null)
                return Dropped(connection, command);
            guild.Titles[memberId] = f[2];
        }
        return Task.CompletedTask;
    }

    private Task KickMemberAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        if (f.Length != 2 || !TryInt(f[1], out int memberId) || memberId == connection.RoleId) return Dropped(connection, command);
        lock (_guildLock)
        {
            // LedGuild found the sender among the guild's members under this same lock, so the
            // inner Member call cannot give null. MayChange keeps a vice master from removing the
            // master or another vice master.
            if (LedGuild(connection, f[0]) is not { } guild || guild.Member(memberId) is not { } member || !MayChange(guild.Member(connection.RoleId)!.Rank, member.Rank))
                return Dropped(connection, command);
            // Both records of membership go together; a leftover _guildOfRole entry would keep the
            // role from founding or joining a guild.
            guild.Members.Remove(member);
            _guildOfRole.Remove(memberId);
        }
        return connection.SendTextAsync(command.Id, Text(memberId), token);
    }

    /// <summary>50108: silver (0) and copper (2) go to the guild's money and gold, items (1) to its store; all count as the role's dedication.</summary>
    private Task DedicateAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        lock (_guildLock)
        {
            if (f.Length != 2 || !TryInt(f[0], out int type) || _guilds.Find(g => g.Id == _guildOfRole.GetValueOrDefault(connection.RoleId)) is not { } guild)
                return Dropped(connection, command);
            long given = 0;
            if (type is 0 or 2 && TryInt(f[1], out int amount) && amount > 0)
            {
                // Summed as long and capped, so a large gift stops at int.MaxValue where int
                // addition would wrap to a negative balance.
                if (type == 0) guild.Money = (int)Math.Min(int.MaxValue, (long)guild.Money + amount);
                else guild.Gold = (int)Math.Min(int.MaxValue, (long)guild.Gold + amount);
                given = amount;
            }
            else if (type == 1)
            {
                // Items come as id and count pairs joined by a bar. A bad pair is skipped and the
                // rest still count: "101_5|x|102_0|103_2" stores five of 101 and two of 103, and
                // given becomes 7.
                foreach (string pair in f[1].Split('|'))
                {
                    var p = pair.Split('_');
                    if (p.Length != 2 || !TryInt(p[0], out int item) || !TryInt(p[1], out int count) || count <= 0) continue;
                    guild.Store[item] = (int)Math.Min(int.MaxValue, (long)guild.Store.GetValueOrDefault(item) + count);
                    given += count;
                }
            }
            else return Dropped(connection, command);
            _dedicationOfRole[connection.RoleId] = (int)Math.Min(int.MaxValue, _dedicationOfRole.GetValueOrDefault(connection.RoleId) + given);
        }
        return Task.CompletedTask;
    }

    /// <summary>50177 "{side}": the side changes for a million of the guild's money, told by 50178.</summary>
    private Task ChangeSideAsync(GameConnection connection, Command command, CancellationToken token)
    {
        G2C_GuildChanged changed;
        lock (_guildLock)
        {
            // The message names no guild, so the sender's is looked up and handed to LedGuild,
            // which refuses the 0 of a role without one. Repeating the present side is dropped
            // before any money goes.
            if (command.Fields.Length != 1 || !TryInt(command.Fields[0], out int side) || side is < 1 or > 3
                || LedGuild(connection, Text(_guildOfRole.GetValueOrDefault(connection.RoleId))) is not { } guild || guild.Side == side || guild.Money < SideChangeCost)
                return Dropped(connection, command);
            guild.Side = side;
            guild.Money -= SideChangeCost;
            changed = new G2C_GuildChanged { GuildID = guild.Id, PhePhai = side, Money = SideChangeCost };
        }
        return connection.SendAsync((int)TCPGameServerCmds.CMD_GUILD_UPDATE_INFO, DataHelper.ObjectToBytes(changed), token);
    }

    // A master changes every rank, a vice master those from the ambassador down, an ambassador those below him.
    private static bool MayChange(int own, int other) => own switch
    {
        MasterRank => true,
        ViceMasterRank => other is 0 or >= AmbassadorRank,
        AmbassadorRank => other is 0 or > AmbassadorRank,
        _ => false,
    };

    /// <summary>The guild the command's first fields name, when it is the role's own (caller holds the lock).</summary>
    private WorldGuild? OwnGuild(GameConnection connection, Command command, int guildField)
    {
        // Field 0 must repeat the sender's role id; guildField says where the guild id stands. A
        // short command, a number that does not parse or another guild's id gives null, and the
        // caller decides how to react.
        var f = command.Fields;
        if (connection.RoleId < 0 || f.Length <= guildField || !TryInt(f[0], out int roleId) || roleId != connection.RoleId || !TryInt(f[guildField], out int id))
            return null;
        return id > 0 && _guildOfRole.GetValueOrDefault(roleId) == id ? _guilds.Find(g => g.Id == id) : null;
    }

    /// <summary>The role's guild named by that field, when the role is its master or vice master (caller holds the lock).</summary>
    private WorldGuild? LedGuild(GameConnection connection, string guildField)
    {
        // Checks membership first, then the rank kept in the guild's own member record; a plain
        // member gets null just as an outsider does.
        if (connection.RoleId < 0 || !TryInt(guildField, out int id) || id <= 0 || _guildOfRole.GetValueOrDefault(connection.RoleId) != id) return null;
        var guild = _guilds.Find(g => g.Id == id);
        return guild?.Member(connection.RoleId)?.Rank is MasterRank or ViceMasterRank ? guild : null;
    }

    private GuildMember MemberOf(WorldRole role, int rank) =>
        new() { RoleID = role.RoleID, RoleName = role.RoleName, FactionID = role.FactionID, Level = ProgressOf(role).Level, Rank = rank, OnlineStatus = 1 };

    private WorldRole? EnteredRole(GameConnection connection) =>
        connection.RoleId < 0 || connection.UserId is not { } user ? null : _accounts.FindRole(user, connection.RoleId);

    /// <summary>
    /// Ends a refused command with a log line and a finished task, so the client hears nothing
    /// back.
    /// </summary>
    private Task Dropped(GameConnection connection, Command command)
    {
        _log($"Connection {connection.Id}: guild command {command.Id.ToString(CultureInfo.InvariantCulture)} not of this role's guild, rank or form; dropped");
        return Task.CompletedTask;
    }
}

/// <summary>The guild the world starts with, the scripted master's.</summary>
internal static class ScriptedGuilds
{
    /// <summary>
    /// Called from the initialiser of _guilds, so a new GameCommands starts with its own scripted
    /// guild. The 2,000,000 silver covers two changes of side.
    /// </summary>
    public static WorldGuild Make()
    {
        var guild = new WorldGuild(ScriptedGuild.GuildId, ScriptedGuild.GuildName, 1, ScriptedGuild.MasterRoleId, ScriptedGuild.MasterName) { Level = 3, Money = 2_000_000 };
        guild.Members.Add(new GuildMember { RoleID = ScriptedGuild.MasterRoleId, RoleName = ScriptedGuild.MasterName, Rank = 1, Level = 60, FactionID = 3, GuildID = guild.Id });
        return guild;
    }
}
